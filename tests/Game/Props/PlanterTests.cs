/*
 * Runs the planter box through its cycle, in which index goes from 0 at rest up to 3 with a crop
 * to pick, and back to 0 once the crop is taken. The first test does this with a watering can and
 * a finger. The others call Startgroup, ToSecond and ToThrid themselves, which work in that order
 * alone.
 */
using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Tests;

/// <summary>The planter box in the church garden: sown, watered, harvested and ready again.</summary>
public sealed class PlanterTests
{
    [Fact]
    public void WateringGrowsAPlantWhoseCropComesOffAsAPlainThingAlsoAfterLeavingTheRoom()
    {
        using var game = Play.InRoom(Floor3);
        var box = game.Find<Tudi>("Planter");
        for (var round = 0; round < 2; round++)
        {
            var finger = PourOver(game, "YellowCan", box);
            game.Until(() => box.index == 3, limitSeconds: 10);
            finger.MoveBy((2.5, -1)).Release();
            var crop = box.product!;
            // On the plant the crop shows its growing part and hides its own sprite; picking it
            // swaps the two, as the asserts below check.
            Assert.True(crop.Find(Tudi.GrowingPart)!.Active && !crop.Get<Sprite>().Enabled);

            if (round == 1) game.LeaveAndReturn();
            game.Press(crop).MoveBy((-2, -1)).Release();
            game.Until(() => box.index == 0);
            Assert.Null(crop.Find(Tudi.GrowingPart));
            Assert.True(crop.Get<Sprite>().Enabled && crop.Parent != box.Node);
            Assert.True(box.effect!.IsPlaying);
        }
        Assert.True(game.Heard(SoundType.stepstar));
    }

    [Fact]
    public void StepsOutOfTurnChangeNothing()
    {
        using var game = Play.InRoom(Floor3);
        var box = game.Find<Tudi>("Planter");
        var children = box.Node.Children.Count;
        box.ToThrid();
        box.ToSecond();
        // The child count would give away a plant put in the box by a step that should have been
        // ignored.
        Assert.Equal((0, children), (box.index, box.Node.Children.Count));

        box.Startgroup();
        box.Startgroup();
        box.ToThrid();
        Assert.Equal((1, children), (box.index, box.Node.Children.Count));
    }

    [Fact]
    public void AboutAThirdOfTheGrowthsOfASpecialBoxAreTheSweetBush()
    {
        using var game = Play.InRoom(Floor3);
        var box = game.Find<Tudi>("Planter");
        var (sweets, rolls) = (0, new HashSet<int>());
        for (var i = 0; i < 120; i++)
        {
            box.Startgroup();
            box.ToSecond();
            rolls.Add(box.tmpindex);
            if (box.tmpindex >= 8) sweets++;
            box.ToThrid();
            // The box becomes ready when its product is gone. Without this and the steps after it,
            // the next Startgroup would come out of turn.
            box.product!.Destroy();
            game.Step(2);
        }
        // A third of 120 is 40, and the wide margin allows for chance.
        Assert.InRange(sweets, 25, 55);
        // Each roll from 0 to 11 has to turn up at least once, except 7, which must not.
        Assert.Equal(Enumerable.Range(0, 12).Where(roll => roll != 7), rolls.Order());
    }

    static Play.Finger PourOver(Play game, string tool, Component box) =>
        Pouring.PourOver(game, tool, "HitColl", box.Node.Get<Collider>().Bounds.Center + (0, 0.6));
}
