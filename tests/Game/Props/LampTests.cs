/*
 * Taps lamps and reads the darkness that each adds to the room's global light. A lamp that is out
 * adds its step, and lighting it again takes the darkness back to 0. Further tests cover taps
 * during a change, a wand that works the chandelier from afar and a sign that blinks by itself.
 */
namespace Ribbonbell.Tests;

/// <summary>Lamps, and the darkness that they leave.</summary>
public sealed class LampTests
{
    static float Darkness => MyGlobalLight.Instance.endFade;

    [Theory]
    [InlineData(SceneNameType.Floor1, "FloorLamp", "Light", 0.1f, SoundType.cllight, SoundType.oplight)]
    [InlineData(SceneNameType.Floor1, "Fireplace", "Fire", 0.1f, SoundType.fireclose, SoundType.fireopen)]
    [InlineData(SceneNameType.Floor1, "FairyLights", "Bulb9", 0.05f, SoundType.clickLight, SoundType.clickLight)]
    [InlineData(SceneNameType.Floor2, "LeftCandelabra", "Flames", 0.1f, SoundType.fireopen, SoundType.fireopen)]
    public void ALampDarkensItsRoomUntilItIsLitAgain(SceneNameType room, string lamp, string part, float step, SoundType off, SoundType on)
    {
        using var game = Play.InRoom(room);
        var light = game.Find(lamp)[part];
        game.Tap(lamp);
        game.Wait(0.1f);
        Assert.True(game.Heard(off));
        // The room is left a tenth of a second after the tap, so the change has to come out right
        // across the absence.
        game.LeaveAndReturn();
        game.Wait(1);
        Assert.Equal(step, Darkness, 0.001f);
        // A flame may go out by being switched off or by shrinking flat; either is accepted.
        Assert.False(light.Active && light.LocalScale.Y > 0.01f);

        // Some lamps use one sound for both off and on, so the first must be forgotten or it would
        // satisfy the check for the second.
        game.Sounds.Clear();
        game.Tap(lamp);
        game.Wait(1.5f);
        Assert.Equal(0, Darkness, 0.001f);
        Assert.True(game.Heard(on) && light.Active && light.LocalScale.Y == 1);
    }

    [Theory]
    [InlineData("Fireplace", 0.1f)]
    [InlineData("FairyLights", 0.05f)]
    public void ALampThatIsStillChangingIgnoresTaps(string lamp, float step)
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        game.Tap(lamp);
        game.Wait(0.2f);
        // Had this tap counted, the lamp would be lit again and its step of darkness gone.
        game.Tap(lamp);
        Assert.Equal(step, Darkness, 0.001f);
    }

    [Fact]
    public void TheWandSwitchesTheChandelierButNotFromAnotherRoom()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (wand, chandelier) = (game.Find<Goods>("LightWand"), game.Find<OpenLight>("Chandelier"));
        // Closes the chandelier to direct clicks, so the change can come only through the wand.
        chandelier.canClick = false;
        game.Tap(wand);
        Assert.False(chandelier.isLighting);

        game.GoTo(SceneNameType.Floor2);
        wand.OutVessel(clearWasVessel: true);
        wand.Node.XY = (0, -4.5);
        game.Tap(wand);
        Assert.Equal((false, "Ground"), (chandelier.isLighting, wand.parentVessel?.Name));
    }

    [Fact]
    public void TheSignTwinklesAlsoAfterComingBack()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        game.LeaveAndReturn();
        var (odd, even) = (game.Find("HeartSign/Bulb1"), game.Find("HeartSign/Bulb2"));
        game.Until(() => odd.Active && !even.Active);
        game.Until(() => even.Active && !odd.Active);
        // Timed from the moment the even bulbs took over, so it measures one whole half-second
        // phase.
        Assert.Equal(0.5f, game.Until(() => odd.Active), 0.02f);
    }
}
