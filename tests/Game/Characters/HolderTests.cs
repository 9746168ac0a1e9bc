/*
 * Plays small rooms through a simulated finger and checks which holder of a character takes what
 * is brought to her: hand, mouth, head or back. Each test builds its room with With, stands
 * somebody in it, and then either hands a thing over in one go with Give or steers the finger
 * itself with Press, Offer, MoveBy and Release. The outcome is read from parentVessel and
 * Contents, which must agree, and from arm angles, faces and sounds. Swings, chewing and journeys
 * home take game time, so a Wait or Until comes before whatever is read at their end.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.Playing;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Hands, mouth, head and back.</summary>
public sealed class HolderTests
{
    static Play WithToys() => With(() => [Toy("Teddy", "cake-shop/teddy", (4, -4)), Toy("Teapot", "cake-shop/teapot", (6, -4))]);

    [Fact]
    public void AnArmReachesForAToyHoldsItAndDropsItForTheNext()
    {
        using var game = WithToys();
        var aaron = game.Stand("Aaron", -2);
        var hand = aaron.rArm_Hand;

        // The finger stays down through both holds, so the arm is seen rising to 15 degrees for a
        // toy within reach and sinking to 0 once the toy is 4 further off. Releasing any earlier
        // would put the toy in the hand.
        var finger = game.Offer(game.Press("Teddy"), hand.HitPointTf).MoveBy((0.4, 0)).Hold(0.3f);
        Assert.Equal(15, Signed(hand.Node.LocalAngle));
        finger.MoveBy((4, 0)).Hold(0.3f).Release();
        Assert.Equal(0, Signed(hand.Node.LocalAngle));
        game.Wait(1);

        var teddy = game.Give("Teddy", hand.HitPointTf);
        Assert.Equal((hand, CharacterFace.kaixin), (teddy.parentVessel, aaron.GetNowFace()));
        // The toy hangs by its own HandPoint, not by its middle, so it is that child's position
        // which has to meet the hand.
        Assert.True(Vec2.Distance(teddy.Node["HandPoint"].XY, hand.HitPointTf.XY) < 0.03f);

        var teapot = game.Give("Teapot", hand.HitPointTf);
        game.Wait(1);
        Assert.Equal([teapot], hand.Contents);
        // The pushed-out teddy has to be back on the ground at world scale one, so nothing of the
        // hand's own scale may stay with it. The face is moren again although the teapot was given
        // after the teddy, because a second has passed.
        Assert.Equal(("Ground", Vec2.One, CharacterFace.moren), (teddy.parentVessel?.Name, teddy.Node.WorldScale, aaron.GetNowFace()));

        game.Press(aaron).MoveBy((3, 1)).Release();
        game.Wait(1);
        // An empty arm would be back at 0 after this wait, as it was above. It stays at 15 because
        // the teapot is still in the hand.
        Assert.Equal(15, Signed(hand.Node.LocalAngle));
    }

    [Fact]
    public void WhenTheNearerHandIsSwitchedOffTheOtherTakesTheToyAndRises()
    {
        using var game = With(() => [Toy("Teddy", "cake-shop/teddy", (4, -4)).Scaled(2)]);
        var aaron = game.Stand("Aaron", -2);
        // Must come before the offer, since the arms choose while the toy is being held out. The
        // offer ends 0.1 to one side of the body point, within reach of both arms.
        aaron.rArm_Hand.SetVesselCanUse(false);

        game.Offer(game.Press("Teddy"), aaron.Node["HitBodyPoint"]).MoveBy((0.1, 0)).Release();
        game.Wait(0.5f);
        Assert.True(aaron.lArm_Hand.isHold);
        // The left arm rises by the same 15 degrees as the right one would, with the sign turned
        // round.
        Assert.Equal((-15, 0), (Signed(aaron.lArm_Hand.Node.LocalAngle), Signed(aaron.rArm_Hand.Node.LocalAngle)));
    }

    /// <summary>A tall thing held to her tummy reaches her chin, on which her head turns, and used to be worn as a hat.</summary>
    [Theory]
    [InlineData("Teddy", "middle", "tummy", "hand")]
    [InlineData("Bouquet", "foot", "tummy", "hand")]
    [InlineData("Bouquet", "middle", "tummy", "hand")]
    [InlineData("Teddy", "middle", "face", "head")]
    public void WhatIsHeldToHerTummyGoesIntoAHandAndWhatIsHeldToHerFaceOnHerHead(string thing, string by, string to, string goes)
    {
        using var game = With(() => [Toy("Teddy", "cake-shop/teddy", (4, -4)), Toy("Bouquet", "flower-shop/rose-bouquet", (6, -4))]);
        var leah = game.Stand("Leah", -2);
        var (goods, target) = (game.Find<Goods>(thing), to == "tummy" ? leah.Node["HitBodyPoint"] : leah.Head.HitPointTf);

        // The finger holds a thing by its middle, and the driver's own drag brings its foot to the target.
        var finger = game.Press(goods);
        (by == "foot" ? finger.Carry(target) : game.Offer(finger, target)).Release();
        game.Wait(0.5f);
        // The kind of vessel is turned into the word used in the data. Any other vessel gives its
        // own name, so a failure tells where the thing went, and a thing in no vessel gives null.
        Assert.Equal(goes, goods.parentVessel switch { CharaHandVessel => "hand", CharaTouVessel => "head", var other => other?.Name });
    }

    [Fact]
    public void AGarmentIsNotHeldByTheGripOfTheToyThatLiesOnIt()
    {
        using var game = With(() => [Garment("sailor", (4, -4)), Toy("Ring", "church/gold-ring", (7, -4))]);
        var hand = game.Stand("Aaron", -2).rArm_Hand;
        // The ring is laid on the garment's pile first, so that the garment has a child with a
        // grip of its own when the hand takes it.
        game.Drag("Ring", "sailor/Pile");
        game.Wait(1);

        game.Offer(game.Press("sailor"), hand.HitPointTf).MoveBy((0.3, 0)).Release();
        game.Wait(0.5f);
        Assert.True(game.Find("Ring").IsWithin(hand.Node));
        // The garment hangs 0.34 below the hand, give or take 0.02, which is its own grip. Held by
        // the ring's grip it would hang at another height, although the ring would be within the
        // hand either way.
        Assert.Equal(hand.HitPointTf.Y - 0.34f, game.Find("sailor").Y, 0.02f);
    }

    [Fact]
    public void SheChewsThenBeamsAndTakesNoSecondBiteWhileBeaming()
    {
        using var game = With(() => [Food("Cupcake", (4, -4)), Food("Donut", (6, -4))]);
        var leah = game.Stand("Leah", -2);

        var cupcake = game.Give("Cupcake", leah.Mouth.Node);
        Assert.Equal(CharacterFace.chi, leah.GetNowFace());
        // Either of the two eating sounds will do, so the test does not depend on which one is
        // played.
        Assert.True(game.Heard(SoundType.eatFood1) || game.Heard(SoundType.eatFood2));
        game.Until(() => leah.GetNowFace() == CharacterFace.kaixin);
        // Offered to the mouth while she beams, the donut ends on her head. The cast gives null
        // for every other vessel, so this one check also rules out that it was eaten.
        Assert.NotNull(game.Give("Donut", leah.Mouth.Node).parentVessel as CharaTouVessel);

        game.Until(() => leah.GetNowFace() == CharacterFace.moren);
        // The eaten cupcake is not used up: by the time her face is moren again it is back at its
        // home and can be touched.
        Assert.True(cupcake is { IsAtHome: true, canTouch: true });
    }

    /// <summary>
    /// The last column lists what she wears at the end, parted by spaces and in the order it was
    /// put on. Sunglasses replace round-glasses, but a top-hat joins them, giving "round-glasses
    /// top-hat". A teddy pushes off the top-hat and yet sits together with the bear-hood.
    /// </summary>
    [Theory]
    [InlineData("top-hat", "gold-crown", "gold-crown")]
    [InlineData("top-hat", "Teddy", "Teddy")]
    [InlineData("round-glasses", "sunglasses", "sunglasses")]
    [InlineData("round-glasses", "top-hat", "round-glasses top-hat")]
    [InlineData("bear-hood", "Teddy", "bear-hood Teddy")]
    public void AHeadWearsOneThingOfEachKind(string first, string second, string worn)
    {
        using var game = With(() => [Thing(first, 4), Thing(second, 6)]);
        var leah = game.Stand("Leah", -2);
        var old = game.Give<TouShi>(first, leah.Head.HitPointTf);
        Assert.True(old.Node["Head"].Active && game.Heard(SoundType.toushi));
        // Where a thing sits depends on its baseTouType, so the anchor is asked for by that type
        // and compared with the thing's own Point.
        Assert.True(Vec2.Distance(old.Node["Point"].XY, leah.Head.AnchorFor(old.baseTouType).XY) < 0.01f);

        game.Give(second, leah.Head.HitPointTf);
        Assert.Equal(worn.Split(), leah.Head.hatGoodss.Select(goods => goods.Name));
        // The Head look of the first thing shows only while it is worn, so it must go out when the
        // second thing replaces it.
        Assert.Equal(worn.Contains(first), old.Node["Head"].Active);
        // Only the bear-hood has "hood" in its name, so the mask on her hair must be on in that
        // row and off in the others.
        Assert.Equal(worn.Contains("hood"), leah.hairHead!.Node.Get<Mask>().Enabled);

        // The teddy is built as a plain toy and everything else as head wear. The first thing must
        // therefore never be the teddy, because it is fetched as a TouShi.
        static Node Thing(string name, float x) => name == "Teddy" ? Toy(name, "cake-shop/teddy", (x, -4)) : HeadWear(name, (x, -4));
    }

    [Fact]
    public void AVeilHangsBehindHerUntilItIsTakenOffAndAMaskGoesHomeByItself()
    {
        using var game = With(() => [HeadWear("rose-veil", (4, -4)), HeadWear("panda-mask", (6, -4))]);
        var leah = game.Stand("Leah", -2);
        var veil = game.Give<TouShi>("rose-veil", leah.Head.HitPointTf);
        // The back part is a node of its own that moves under the head while the veil is worn.
        // Taking the veil off must bring it back under the veil and hide it, or it would stay
        // behind on her.
        Assert.Equal((leah.Head.Node, true), (veil.toushaback!.Parent, veil.toushaback.Active));
        game.Drag(veil, new Vec2(2, -4));
        Assert.Equal((veil.Node, false), (veil.toushaback.Parent, veil.toushaback.Active));

        var mask = game.Give("panda-mask", leah.Head.HitPointTf);
        // Allowing her things to be dragged must not free the mask, which stays untouchable until
        // it has gone home.
        leah.SetChildCanDrag(true);
        Assert.False(mask.canTouch);
        Assert.InRange(game.Until(() => leah.Head.itemCount == 0), 3.4f, 3.8f);
        game.Until(() => mask.IsAtHome);
        Assert.True(mask.canTouch && mask.Node["MaskHold"].Active);
    }

    [Fact]
    public void WingsComeOffADisplayFigureAndPushTheOldPairOffHerBack()
    {
        using var game = With(() =>
            [DisplayFigure("Dummy", (5, -3.5), Garment("qipao"), HeadWear("top-hat"), Wings("fairy-wings")),
                Wings("angel-wings", (2, -4))]);
        // The figure is dressed while the room is being built, and that must be silent. The hat
        // still sits in the same kind of vessel as on a character's head.
        Assert.False(game.Heard(SoundType.toushi));
        Assert.IsType<CharaTouVessel>(game.Find<Goods>("top-hat").parentVessel);

        var back = game.Stand("Leah", -3).Node["Wing"];
        var old = game.Give("angel-wings", back);
        var fairy = game.Give("fairy-wings", back);
        Assert.Equal([fairy], back.Get<Vessel>().Contents);
        // The angel-wings must fold as well as fall: their Spread look goes out once they are off
        // her back.
        Assert.Equal(("Ground", false), (old.parentVessel?.Name, old.Node["Spread"].Active));
    }

    [Fact]
    public void APassengerIsNeverHandedTheThingSheSitsOn()
    {
        using var game = With(() => [Toy("Ring", "seaside/swim-ring", (3, -4)).With(Seat("Seat", (0, 0.7)))]);
        var aaron = game.BringOut("Aaron", "Ring/Seat");
        // The seat belongs to the ring, so Aaron and his hands travel with it and stay close all
        // the way. The ring must still come down on the ground, with him in its seat.
        game.Drag("Ring", new Vec2(-3, -4));
        game.Wait(1);
        Assert.Equal(("Seat", "Ground"), (aaron.parentVessel?.Name, game.Find<Goods>("Ring").parentVessel?.Name));
    }

    [Fact]
    public void APictureLaidOnAHeadByEyeBecomesHeadWearThatSitsJustThere()
    {
        using var game = With(() => []);
        var (head, bow) = (game.Stand("Leah", 0).Head, Picture("Bow", "ui/heart", (0.5, 1.4)));
        // The bow goes under the head before CreTouShi is called, so its place by eye, (0.5, 1.4),
        // is already measured from the head.
        head.Node.With(bow);
        bow.Add(new CreateTouShiEdit { touShiTypes = [TouShiEnum.hat] }).CreTouShi();
        // Moving the bow to zero makes the check below mean something: it can only be back at
        // (0.5, 1.4) if that place was kept by CreTouShi and used again when the bow was put on.
        bow.LocalXY = Vec2.Zero;
        bow.Add<ChangeTouShi_Edit>();
        game.Step(2);

        Assert.True(Vec2.Distance(bow.LocalXY, (0.5, 1.4)) < 0.01f);
        Assert.Equal([TouShiEnum.hat], head.wearTouShiType);
    }
}
