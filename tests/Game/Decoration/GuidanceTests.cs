/*
 * Checks the beginner's guidance both absent and at work. Led writes a save with the guidance
 * flags into storage before play starts, and the tests follow BeginnerLead.Instance from there.
 * The map flag leads to the scroll over the rooms, while the other flags lead through the editor
 * inside a room. BeginnerLead.Existing is used where the guidance should be gone, and one test
 * restarts the game to see that it stays so.
 */
using System.Text;

namespace Ribbonbell.Tests;

/// <summary>The first-run guidance, which no save turns on: with its flags off it is gone, and set by hand it leads the way.</summary>
public sealed class GuidanceTests
{
    [Fact]
    public void WithTheFlagsOffThereIsNoGuidanceAndItsRugDeletesLikeAnyPiece()
    {
        using var game = Play.Editing(SceneNameType.Floor2);
        Assert.Null(BeginnerLead.Existing);
        Assert.Null(game.World.Root.FindBelow<HintHand>(inactiveToo: true));
        Assert.Null(game.World.Root.FindBelow<BeginnerLead>(inactiveToo: true));

        var rug = Assert.IsType<Lead_Furniture>(game.PullOut("keting", Guidance.LeadKind.ToString(), onto: new Vec2(game.World.Camera!.Node.X - 2, -4.2f)));
        Assert.True(rug.needShowFurnitureDel);
        // The finger is kept on the trash and not released, because isReadyDel is read while the
        // rug is still held there.
        var finger = game.Press(rug.Node).MoveToScreen(game.World.Camera.WorldToScreen(FurnitureDel.Current!.Node.XY)).Hold(0.3f);
        Assert.True(rug.isReadyDel);
        finger.Release();
        game.Until(() => rug.IsDestroyed);
    }

    [Fact]
    public void OnTheMapTheRoomsScrollByAndTheHandThenPressesOnTheFirstRoom()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom, Led(map: true));
        var lead = BeginnerLead.Instance;
        game.Wait(0.1f);
        Assert.Equal(0, lead.content!.Anchored.Y);
        Assert.All(lead.floorItems, button => Assert.False(button.canClick));
        Assert.Equal(SceneNameType.Floor1, Assert.IsType<SR_FloorItem>(lead.floorItems[0]).sceneType);

        game.Wait(7.6f);
        // Scrolled to its end, the content sits at the screen height less its own: 1000 less 3000
        // gives -2000.
        Assert.Equal(Screen.Height - lead.content.Size.Y, lead.content.Anchored.Y, 1);
        Assert.All(lead.floorItems, button => Assert.True(button.canClick));
        // The flag is cleared as soon as the scroll has ended, before the first room is tapped.
        Assert.False(game.Save.beginnerLead);
        Assert.True(lead.hintHand.IsClicking);
        Assert.True(Vec2.Distance(lead.hintHand.Node.XY, lead.floorItems[0].Node.Find<Collider>()!.Bounds.Center) < 0.01f);

        game.Tap(lead.floorItems[0]);
        game.UntilIn(SceneNameType.Floor1);
        Assert.False(lead.hintHand.Node.Active);
    }

    [Fact]
    public void InARoomTheHandShowsThePullOutThenTheTrashAndClosingTheEditorEndsItForGood()
    {
        using var game = Play.InRoom(SceneNameType.Floor3, Led(map: false));
        var lead = BeginnerLead.Instance;
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && lead.dragHintCoro is { IsRunning: true }, 5);
        Assert.True(lead.furnitureLeadMask.Active);
        Assert.Equal(lead.leadTab, lead.banshiTitle_Furniture.lastCLickIndex);

        // The first drop does not delete the rug: it shows the way to the trash.
        var rug = (Lead_Furniture)game.PullOut("keting", Guidance.LeadKind.ToString(), onto: new Vec2(game.World.Camera!.Node.X - 2, -4.2f));
        Assert.False(rug.IsDestroyed);
        Assert.True(rug.needShowFurnitureDel);
        game.Wait(0.6f);
        // The hint must be running again, this time for the way to the trash.
        Assert.True(lead.dragHintCoro is { IsRunning: true });

        var finger = game.Press(rug.Node).MoveToScreen(game.World.Camera.WorldToScreen(FurnitureDel.Current!.Node.XY)).Hold(0.3f);
        Assert.True(rug.isReadyDel);
        finger.Release();
        game.Until(() => rug.IsDestroyed);
        game.Wait(1.2f);
        Assert.True(lead.hintHand.IsClicking);
        // A horizontal scale of -1 shows the hand mirrored for this last hint.
        Assert.Equal(-1, lead.hintHand.Node.LocalScale.X);
        Assert.False(lead.furnitureLeadMask3.Active);

        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        Assert.Null(BeginnerLead.Existing);
        Assert.Equal((false, false), (game.Save.beginnerLead_Furn, game.Save.firstInGame));
        // The restart reads the save back, so the cleared flags must have been stored and not only
        // changed in memory.
        game.RestartInRoom(SceneNameType.Floor3);
        Assert.Null(BeginnerLead.Existing);
        Assert.False(FurnitureGlobal.Instance.isEditingFurniture);
    }

    [Fact]
    public void ASecondRunOfTheClickHintStopsTheFirstSoThatStoppingLeavesTheHandStill()
    {
        using var game = Play.InRoom(SceneNameType.SelectRoom, Led(map: false));
        var hand = BeginnerLead.Instance.hintHand;
        hand.Node.Active = true;
        hand.ClickHint();
        game.Wait(0.5f);
        // Started again without a stop in between. If the first run went on, the stop would end
        // only the second and the hand would still turn.
        hand.ClickHint();
        game.Wait(0.3f);
        hand.StopClickHint();
        // Forty checks a tenth of a second apart watch the hand for four seconds.
        for (var i = 0; i < 40; i++)
        {
            game.Wait(0.1f);
            Assert.Equal(0, Angles.Between(0, hand.hand_Tf.LocalAngle));
        }
        Assert.False(hand.IsClicking);
    }

    /// <summary>
    /// Only the map flag varies; the other two are on in both cases. In this raw string, double
    /// braces insert a value and single ones are part of the JSON.
    /// </summary>
    static PlayOptions Led(bool map) => new()
    {
        Prepare = world => world.Storage.WriteNow(SaveReadInfo.Key,
            Encoding.UTF8.GetBytes($$"""{ "beginnerLead": {{(map ? "true" : "false")}}, "beginnerLead_Furn": true, "firstInGame": true }""")),
    };
}
