/*
 * Plays the salon's three devices with a friend in the seat: the hood that gives the hairstyle
 * chosen on its screen, the machines that dye, and the rack that they return to. Most checks
 * depend on time, since the hood changes the hair only when it is fully down and rises afterwards.
 * The character's HairHead holds the result, as index for the style and colorindex for the dye,
 * where -1 means undyed.
 */
using static Ribbonbell.Content.Build;

namespace Ribbonbell.Tests;

/// <summary>The salon's style screens, dye machines and dryer rack, played with a friend.</summary>
public sealed class HairTests
{
    const string Screen = "StyleScreen2";

    [Fact]
    public void AFriendInTheChairComesOutFromUnderTheHoodWearingTheStyleOnTheScreen()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var (screen, hood) = (game.Find<HairStyleScreen>(Screen), game.Find($"{Screen}/Hood"));
        var leah = game.BringOut("Leah", $"{Screen}/Seat");

        // Right from the first picture comes the last; a press while a picture slides is not heard.
        game.Tap($"{Screen}/Screen/Right");
        game.Tap($"{Screen}/Screen/Right");
        game.Wait(1.2f);
        // Had the second press been heard, the index would be one lower: from 0 the first press
        // wraps to the last picture, and another would go on to the last but one.
        Assert.Equal(screen.allsprite.Length - 1, screen.index);

        var rest = hood.LocalY;
        game.Tap(hood);
        game.Wait(0.9f);
        Assert.True(hood.LocalY < rest - 0.8f);
        // The hood is already well down, yet she still has her own hair; the change comes within
        // the next 0.3 seconds.
        Assert.Equal(Hairstyles.Number(Cast.Members[0].Hair), leah.hairHead!.index);
        game.Wait(0.3f);
        // Styles from the screen are numbered from SecondSet on, apart from the characters' own,
        // so the last picture is SecondSet plus its index.
        Assert.Equal(HairStyleScreen.SecondSet + screen.allsprite.Length - 1, leah.hairHead.index);
        Assert.Equal([Cast.Members[^1].Hair.Base], leah.hairHead.hairItem!.dise);
        // The old hair must be gone and not merely covered by the new.
        Assert.Single(leah.hairHead.Node.AllBelow<HairItem>());
        game.Wait(1.2f);
        Assert.Equal(rest, hood.LocalY, 0.001f);
        Assert.True(game.Heard(SoundType.hairjiqi));
    }

    [Fact]
    public void SomebodyLiftedOutWhileTheHoodComesDownKeepsHerHairAndTheHoodRisesFree()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var (screen, hood) = (game.Find<HairStyleScreen>(Screen), game.Find($"{Screen}/Hood"));
        var leah = game.BringOut("Leah", $"{Screen}/Seat");
        var rest = hood.LocalXY;

        game.Tap(hood);
        game.Wait(0.3f);
        // Lifted out 0.3 seconds after the tap, long before the hood would change her hair.
        game.Drag(leah, new Vec2(hood.X - 2.5f, -4.5f));
        game.Wait(2.5f);
        Assert.Equal(0, leah.hairHead!.index);
        // The screen's buttons answer again, so an interrupted hood does not leave them locked.
        Assert.True(screen.changebtnclick);
        Assert.Equal(rest, hood.LocalXY);

        // With nobody in the chair the hood only shakes.
        game.Tap(hood);
        game.Wait(0.5f);
        Assert.NotEqual(rest, hood.LocalXY);
        game.Wait(0.7f);
        Assert.Equal(rest.X, hood.LocalX, 0.001f);
        // Neither the broken-off try nor the empty one may have sounded the machine.
        Assert.False(game.Heard(SoundType.hairjiqi));

        // And it is free for the next friend.
        game.BringOut("Leah", $"{Screen}/Seat");
        game.Tap(hood);
        game.Wait(2.5f);
        Assert.Equal(HairStyleScreen.SecondSet, leah.hairHead.index);
    }

    [Fact]
    public void ADyeMachineHeldOverAHeadDyesItOnceAndItsColourMayBeGivenAgainAfterAStyleChange()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var leah = game.BringOut("Leah", $"{Screen}/Seat");
        var machine = game.Find<Ranfaji>("DyeMachine1");

        void Dye(float seconds) => Spray(game, machine, leah.hairHead!).Hold(seconds).Release();

        Dye(2.5f);
        // The head was held under the puff for 2.5 seconds, but the sound is counted once: a head
        // that already has this colour is not dyed again.
        Assert.Equal(machine.index, leah.hairHead!.colorindex);
        Assert.Equal(Color.Hex("#" + HairManager.Instance.colors[machine.index][0]), Layer(leah, "dise").Color);
        Assert.Single(game.Sounds, sound => sound == nameof(SoundType.hairchangecolor));

        game.Tap($"{Screen}/Hood");
        game.Wait(2.5f);
        // A new style sets colorindex back to -1, which is what lets the same machine dye again.
        Assert.Equal((HairStyleScreen.SecondSet, -1), (leah.hairHead.index, leah.hairHead.colorindex));
        Dye(1);
        Assert.Equal(machine.index, leah.hairHead.colorindex);
        Assert.Equal(2, game.Sounds.Count(sound => sound == nameof(SoundType.hairchangecolor)));
    }

    [Fact]
    public void ABlendingDyeTintsEachLayerFromTheMiddleToTheEnds()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var leah = game.BringOut("Leah", $"{Screen}/Seat");
        var machine = game.Find<Ranfaji>("DyeMachine8");
        var codes = HairManager.Instance.colors[machine.index];
        Assert.Equal(2, codes.Length);

        Spray(game, machine, leah.hairHead!).Hold(1).Release();
        var layer = Layer(leah, "dise");
        // With two codes the layer's plain colour is white and the gradient carries the dye, its
        // first code in the middle and its second at the ends.
        Assert.Equal((Color.White, (Color.Hex($"#{codes[0]}"), Color.Hex($"#{codes[1]}"))), (layer.Color, layer.Gradient!.Value));
        Assert.Equal(Color.Hex($"#{HairManager.Instance.gaoguang[machine.index][0]}"), Layer(leah, "gaoguang").Color);
    }

    [Fact]
    public void AHeadWithoutHairIsPassedOver()
    {
        using var game = SmallRoom.With(() =>
        [
            Group("Bald", (3, -2)).With(new HairHead { area = Box.Around(Vec2.Zero, new(2, 2)) }),
            DyeMachine("Dye", colour: 4).At((-3, -4.5)),
        ]);
        var bald = game.Find<HairHead>("Bald");

        Spray(game, game.Find<Ranfaji>("Dye"), bald).Hold(1.5f).Release();
        // A HairHead with an area but no hair can be sprayed, and must stay at -1 without a sound.
        Assert.Equal(-1, bald.colorindex);
        Assert.False(game.Heard(SoundType.hairchangecolor));
    }

    [Fact]
    public void ADryerTakenDownWobblesItsCordAndGoesBackToItsOwnHook()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var (dryer, cord, other) = (game.Find("DyeMachine3"), game.Find("DyeRack/Cord3"), game.Find("DyeRack/Cord1"));

        var finger = game.Press(dryer);
        game.Wait(0.3f);
        Assert.NotEqual(Vec2.One, cord.LocalScale);
        Assert.Equal(Vec2.One, other.LocalScale);
        // Let go close to another hook, the dryer must still go back to Hook3, its own.
        finger.Carry(game.Find("DyeRack/Hook6").XY + new Vec2(0, -0.3f)).Release();
        game.Wait(1.2f);
        Assert.Equal(game.Find("DyeRack/Hook3"), dryer.Parent);
        Assert.True(dryer.LocalXY.Length < 0.01f);
        Assert.Equal(Vec2.One, cord.LocalScale);
    }

    /// <summary>Takes a dye machine and holds its puff over a head.</summary>
    static Play.Finger Spray(Play game, Ranfaji machine, HairHead head)
    {
        var finger = game.Press(machine);
        game.Wait(0.2f);
        // The aim allows for the puff's distance from the machine, so that the puff and not the
        // machine ends over the head. If the puff sits 1 to the left, the machine is carried 1 to
        // the right of the head's centre.
        return finger.Carry(head.Bounds.Center - (machine.SprayBounds.Center - machine.Node.XY));
    }

    /// <summary>
    /// Searches the hair worn at the moment of the call, so a layer fetched before a style change
    /// belongs to the old hair.
    /// </summary>
    static Sprite Layer(Character who, string name) => who.hairHead!.hairItem!.Node.AllBelow<Sprite>().First(sprite => sprite.Name == name);
}
