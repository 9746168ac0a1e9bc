/*
 * Runs the game's content through its loaders and through simulated play, so that a broken
 * reference fails here. Pictures, templates, clips and sounds are walked as lists, while the last
 * test taps its way through each room in Rooms. Lookups that throw fail a test by themselves; the
 * tests that place or touch things in a room also end with AssertNothingWasMissed, which reads the
 * log.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>A missing picture, child, clip or sound throws or logs its own name; these tests go wherever one might be missed.</summary>
public sealed class ContentTests
{
    public static TheoryData<SceneNameType> Rooms => [SceneNameType.SelectRoom, .. PlayedRooms.Rooms];

    [Fact]
    public void EveryPictureCanBeReadAndShowsSomething()
    {
        using var game = Play.Empty();
        var folder = Path.Combine(Assets.Folder, "art");
        Assert.All(Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories), file =>
        {
            // The name is the path below the art folder, without its ending and with forward
            // slashes: food/cake.svg becomes food/cake.
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            var parts = Drawing.Load(name).Parts.ToNodes();
            // Without this, a picture whose parts all start hidden would count as empty.
            parts.Subtree().ForEach(part => part.Active = true);
            using var thumbnail = SKBitmap.Decode(Camera.Capture(parts, Art.Load(name).Bounds, 16, Color.Clear).ToPng());
            Assert.Contains(thumbnail.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void EveryTemplateCanBeBuiltAndEveryThingAndEffectAmongThemCanLiveInARoom()
    {
        using var game = BareRooms.In(SceneNameType.Floor1);
        // Each template is built, even if the filter then drops it. ToList keeps the built nodes;
        // a lazy query would build them again for the room.
        var made = new Inventory(game.World.Templates).All<Template>().Select(template => template.Make())
            .Where(node => node.Has<Goods>() || node.Has<Effect>()).ToList();
        Assert.NotEmpty(made);

        MyGlobal.Instance.ActiveScene_Tf!.With(made);
        game.Wait(3);

        AssertNothingWasMissed(game);
    }

    // Some clips are only played by chance, or after many taps.
    [Fact]
    public void EveryClipThatAPropIsSetToPlayIsInItsRig()
    {
        using var game = Play.FromStart();
        // Reads the public string fields of components that share a node with a Rig. Null fields
        // and empty strings ask for no clip, and waterName holds a drink.
        var asked =
            from prop in new Inventory(game.World.Templates).All<Component>()
            where prop.Node?.Has<Rig>() == true && prop is not Rig
            from field in prop.GetType().GetFields()
            where field.Name != nameof(Kettle.waterName)
            from clip in field.GetValue(prop) switch { string one => [one], IEnumerable<string> many => many, _ => [] }
            where clip != ""
            select (Rig: prop.Node.Get<Rig>(), Clip: clip);

        // ToList makes GetClip run for every pair, where NotEmpty alone would stop at the first.
        Assert.NotEmpty(asked.Select(it => it.Rig.GetClip(it.Clip)).ToList());
    }

    [Fact]
    public void EverySoundHasARecordingAndAFileNameOfItsOwn()
    {
        using var game = Play.Empty();
        // A sound other than none that lacks its clip appears in this list and breaks the
        // equality.
        Assert.Equal([SoundType.none], Enum.GetValues<SoundType>().Where(sound => AudioManager.Instance.GetAudioClip(sound) is null));

        var files = AudioManager.Instance.SoundPathDic!.Values.Select(path => Assets.Find($"sound/{path}.ogg")!).ToList();
        // Folders and case are ignored, so a/Bell.ogg and b/bell.ogg clash. The hashes then find
        // one recording stored under two names.
        Assert.Distinct(files.Select(Path.GetFileName), StringComparer.OrdinalIgnoreCase);
        Assert.Distinct(files.Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EverythingInARoomTakesTwoTapsAndALiftWithoutMissingAnything(SceneNameType room)
    {
        using var game = Play.InRoom(room);
        // Paths outlast a restart of the room, after which each thing has to be found again.
        var paths = MyGlobal.Instance.ActiveScene_Tf!.Subtree()
            .Where(node => node.Has<MyCollButton>() || node.Has<TouchItem>())
            .Select(node => node.Path).ToList();
        Assert.NotEmpty(paths);

        Try(thing => game.Tap(thing));
        Try(thing =>
        {
            game.Tap(thing);
            // The tap may have hidden the thing, so it is checked again before the lift.
            if (thing is { ActiveInTree: true } && thing.Has<Goods>()) game.Press(thing).MoveBy((0, 0.5), steps: 2).Release();
        });
        game.Wait(5);

        AssertNothingWasMissed(game);

        void Try(Action<Node> gesture)
        {
            foreach (var path in paths)
            {
                if (game.World.Root.Child(path) is not { ActiveInTree: true } thing) continue;
                gesture(thing);
                if (!DontDestory.Instance.IsSwitching) game.Wait(0.1f);

                // A door or a game spot takes the player away, and a panel would take all further taps.
                var away = DontDestory.Instance.IsSwitching || !MyGlobal.Instance.ActiveScene_Tf!.ActiveInTree;
                // An open panel is noticed by the UI at the middle of the screen.
                if (!away && !DontDestory.IsPointerHitUI(Screen.Center.X, Screen.Center.Y)) continue;
                game.RestartInRoom(room);
            }
        }
    }

    static void AssertNothingWasMissed(Play game) =>
        Assert.Empty(game.Logged.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text).Distinct());
}
