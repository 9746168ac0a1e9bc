/*
 * Rests a lipstick on a character's face and follows the face, the lipstick and the finger that
 * held it. A long enough rest puts on the make-up face for a few seconds and sends the lipstick to
 * a hand; a sweep or a sleeping face changes nothing. Each test works in the small room that Salon
 * builds.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Making up a character's face with a lipstick.</summary>
public sealed class MakeUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RestedOnAFaceItMakesItUpForAWhileAndGoesToAHand(bool hiddenMeanwhile)
    {
        using var game = Salon();
        var (leah, lipstick) = (game.BringOut("Leah"), game.Find<Goods>("Lipstick"));
        var finger = game.Press(lipstick).MoveTo(Face(leah)).Hold(0.5f);
        // The game has ended the drag by itself, although the test has not yet released: the
        // lipstick has no finger (-1) and none is counted, so the move that follows cannot pull it
        // along.
        Assert.Equal((CharacterFace.huazhuang, -1, 0), (leah.GetNowFace(), lipstick.FingerID, TouchFrame.Instance.fingerCount));
        finger.MoveBy((3, 0)).Release();
        Assert.IsType<CharaHandVessel>(lipstick.parentVessel);
        Assert.True(leah.Node["yanying"].AllBelow<Sprite>().Exists(shadow => shadow.Art is not null));

        leah.Node.Active = !hiddenMeanwhile;
        leah.Node.Active = true;
        // A change asked for meanwhile must not take effect: the make-up stays its full time and
        // then gives way to moren, not kaixin.
        leah.ChangeFace(CharacterFace.kaixin);
        Assert.InRange(game.Until(() => leah.GetNowFace() != CharacterFace.huazhuang), 4, 7);
        Assert.Equal((CharacterFace.moren, true), (leah.GetNowFace(), leah.canChangeFace));
    }

    [Theory]
    [InlineData(CharacterFace.moren, 0)]
    [InlineData(CharacterFace.shui, 1)]
    public void ASweepOrASleeperGetsNoMakeUp(CharacterFace face, float seconds)
    {
        using var game = Salon();
        var leah = game.BringOut("Leah");
        leah.ChangeFace(face);
        game.Press("Lipstick").MoveTo(Face(leah)).Hold(seconds).MoveBy((-4, 0)).Release();
        Assert.Equal((face, _MyTitleEnum.ground), (leah.GetNowFace(), game.Find<Goods>("Lipstick").parentVessel?.Mytitle));
    }

    [Fact]
    public void WithNoHeadsAboutItIsAnOrdinaryToy()
    {
        using var game = Salon();
        // With the list of heads gone, the lipstick must still drag and land without failing.
        DontDestory.Instance.AllCharaVesselDic.Remove(_MyTitleEnum.characters_Tou);
        game.Press("Lipstick").MoveBy((0, 2)).Hold(1).Release();
        Assert.NotNull(game.Find<Goods>("Lipstick").parentVessel);
    }

    static Play Salon() => With(() => [MakeUp("Lipstick", "salon/lipstick", (4, -4))]);
    static Vec2 Face(Character character) => character.Node["HitTouPoint"].XY + Vec2.Down * 0.5f;
}
