using Microsoft.Extensions.Logging;

namespace Ribbonbell.Tests;

/// <summary>A missing picture, child, clip or sound throws or logs its own name; these tests go wherever one might be missed.</summary>
public class ContentTests
{
    public static TheoryData<SceneNameType> Rooms =>
        [.. Enum.GetValues<SceneNameType>().Where(room => Town.Templates().Find(MyGlobal.RoomTemplate(room)) is not null)];

    [Fact]
    public void Every_template_can_be_built()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom);
        Assert.All(game.World.Templates, template => template.Make());
    }

    [Fact]
    public void Every_sound_has_a_clip()
    {
        using var game = Play.Empty();
        Assert.Equal([SoundType.none], Enum.GetValues<SoundType>().Where(sound => AudioManager.Instance.GetAudioClip(sound) is null));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Everything_in_a_room_takes_two_taps_without_missing_anything(SceneNameType room)
    {
        using var game = Play.InRoom(room);
        var paths = MyGlobal.Instance.ActiveScene_Tf!.Subtree()
            .Where(node => node.Has<MyCollButton>() || node.Has<TouchItem>())
            .Select(node => node.Path).ToList();
        Assert.NotEmpty(paths);

        foreach (var path in paths.Concat(paths))
        {
            if (game.World.Root.Child(path) is not { ActiveInTree: true } thing) continue;
            game.Tap(thing);
            if (!DontDestory.Instance.IsSwitching) game.Wait(0.1f);

            // A door or a game spot takes the player away.
            if (DontDestory.Instance.IsSwitching || !MyGlobal.Instance.ActiveScene_Tf!.ActiveInTree) game.RestartInRoom(room);
        }
        game.Wait(5);

        Assert.Empty(game.Logged.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text).Distinct());
    }
}
