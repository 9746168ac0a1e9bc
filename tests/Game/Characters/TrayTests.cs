/*
 * Takes characters out of the tray, moves them about and puts them back, checking the row, the
 * floor and the characters' looks on the way. The tray must be open before somebody in it can be
 * pressed or dropped between two others. Whatever is tried, a character ends either in the room or
 * in the tray, which AssertNobodyIsLost confirms. The last two tests stay in the room and cover
 * swinging limbs and the rules for changing a face.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.Playing;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Taking characters out of the tray, carrying them about and putting them back.</summary>
public sealed class TrayTests
{
    [Fact]
    public void EverybodyComesOutSayingHerNameAndStandsOnTheFloor()
    {
        using var game = With(() => []);
        foreach (var who in Cast.Members)
        {
            var character = game.BringOut(who.Name);
            Assert.Contains(who.Name.ToLowerInvariant(), game.Sounds);
            Assert.Equal(("Ground", 1f, who.Garment),
                (character.parentVessel?.Name, character.Node.LocalScale.X, character.setClothes.clothesName));
            Assert.NotNull(character.Node["CBody"].Get<Sprite>().Art);
        }
        game.BringOut<Character_DB>("Mochi");
        // With the whole cast and Mochi brought out, the row has to be empty. Anybody left in it
        // would be there twice.
        Assert.Empty(game.Tray.FitScroll.Characters);

        game.Find<Figure>("Yoko").PutInBanShi();
        game.AssertNobodyIsLost();
    }

    /// <summary>
    /// The two rises lie just either side of one unit, 95 and 105 pixels, so the limit is somewhere
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(1.05f, true)]
    public void OnlyAPullUpwardsTakesHerOutAndALetGoInThatVeryStepLosesNothing(float rise, bool comesOut)
    {
        using var game = With(() => []);
        game.OpenTray();
        var (yoko, left) = (game.Find<Character>("Yoko"), false);
        game.Tray.onCharacterOutBanshi += _ => left = true;

        var finger = game.PressInTray(yoko);
        Assert.Equal(CharacterFace.kaixin, yoko.GetNowFace());
        // The move is given to the input directly and the release follows without a step between,
        // so both are met at once. Even when she has come out, she must end in the tray again with
        // her moren face.
        game.World.Input.Move(finger.Id, finger.Pixel + new Vec2(0, rise * 100));
        finger.Release();
        game.Wait(1);

        Assert.Equal((comesOut, true, CharacterFace.moren), (left, yoko.IsInTray, yoko.GetNowFace()));
        game.AssertNobodyIsLost();
    }

    [Fact]
    public void OneDroppedOnTheTraySlipsIntoTheRowThereAndKeepsHerToy()
    {
        using var game = With(() => [Toy("Teddy", "cake-shop/teddy", (4, -4))]);
        var leah = game.Stand("Leah", -3);
        var teddy = game.Give("Teddy", leah.lArm_Hand.HitPointTf);
        game.OpenTray();

        var (yoko, connor) = (game.Find("Yoko"), game.Find("Connor"));
        // Halfway between two neighbours is the gap she should slip into, and the names below show
        // her between Yoko and Connor.
        game.Drag(leah, (yoko.XY + connor.XY) / 2);
        game.Wait(1);

        Assert.Equal(["Aaron", "Yoko", "Leah", "Connor"], game.Tray.FitScroll.Characters.Take(4).Select(who => who.Name));
        // The toy stays in her hand in the tray but cannot be taken from it there. Bringing her
        // out must make it touchable again.
        Assert.Equal((leah.lArm_Hand, false), (teddy.parentVessel, teddy.canTouch));
        game.AssertNobodyIsLost();
        game.BringOut("Leah", new Vec2(0, -5.05f));
        Assert.True(teddy.canTouch);

        // At the very front of the floor she stands behind the open tray, not in it.
        game.OpenTray();
        game.Tap(leah);
        Assert.False(leah.IsInTray);
    }

    [Fact]
    public void ASwipeScrollsTheRowAndNotTheRoomAndTheTrayClosesWhenLeftAlone()
    {
        using var game = With(() => []);
        game.OpenTray();
        game.Wait(8);
        var (camera, row) = (game.World.Camera!.Node, game.Tray.FitScroll.Node.X);
        Assert.Equal(-1.3f, camera.Y, 0.01f);

        game.Press("Gemma").MoveBy((-4, 0)).Release();
        Assert.True(game.Tray.FitScroll.Node.X < row - 3);
        // Eight have already passed before the swipe, and the tray still takes more than ten to
        // close after it. The swipe must therefore start the countdown anew.
        Assert.InRange(game.Until(() => !game.Tray.isBanShiOpen), 10.4f, 10.8f);
        Assert.Equal((Vec2.Zero, true), (camera.XY, game.Tray.open_Btn.Node.Active));

        game.OpenTray();
        game.GoTo(SceneNameType.SelectRoom);
        Assert.Equal((false, false), (game.Tray.isBanShiOpen, game.Tray.open_Btn.Node.Active));
    }

    [Theory]
    [InlineData("Aaron", -80)]
    [InlineData("Leah", 0)]
    public void LimbsSwingWithinTheirLimitsAndADressKeepsLegsStill(string name, float leg)
    {
        using var game = With(() => []);
        var who = game.Stand(name, -6);
        var finger = game.Press(who).MoveBy((12, 0), steps: 8);
        Assert.InRange(Signed(who.lArm_Hand.Node.LocalAngle), -90, -40);
        Assert.InRange(Signed(who.rArm_Hand.Node.LocalAngle), -45, -20);
        // Aaron's leg may be anywhere from -80 to -40 while he is pulled. For Leah both limits are
        // 0, so her leg must not move at all.
        Assert.InRange(Signed(who.LLeg_Tf.LocalAngle), leg, leg / 2);

        finger.Release();
        game.Wait(1.5f);
        Assert.Equal((0, 0), (Signed(who.lArm_Hand.Node.LocalAngle), Signed(who.LLeg_Tf.LocalAngle)));
        Assert.InRange(who.Node.LocalScale.Y, 1.01f, 1.031f);
    }

    [Fact]
    public void ALockedFaceStaysAndANewFaceCancelsATimedOne()
    {
        using var game = With(() => []);
        var (ivy, ended) = (game.Stand("Ivy", 0), false);
        ivy.ChangeFaceAMinites(CharacterFace.ku1, 1, () => ended = true);
        ivy.ShowZhuangRong(true);
        // Locked before the tap and before the timed face runs out, so neither of them may change
        // the face.
        ivy.SetFaceCanChanged(false);
        game.Tap(ivy);
        game.Wait(2);

        // The wait of 2 is longer than the timed face's 1, so ended being false shows that its
        // callback did not run. A refused ChangeFace answers 0, an accepted one more than 0.
        Assert.Equal((CharacterFace.ku1, false, 0f), (ivy.GetNowFace(), ended, ivy.ChangeFace(CharacterFace.chi)));
        ivy.SetFaceCanChanged(true);
        Assert.All(Enum.GetValues<CharacterFace>(), face => Assert.True(ivy.ChangeFace(face) > 0));
        // After going through all the faces just one look may be left on, or several would lie
        // over each other.
        Assert.Single(ivy.face_UAC["yanying"].Children, look => look.Active);
    }
}
