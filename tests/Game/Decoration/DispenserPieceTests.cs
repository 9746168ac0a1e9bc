/*
 * Places each kind of dispenser through a simulated play session and checks what it hands out.
 * Placed pulls the piece out of the catalogue and CloseEditor ends the arranging before TakeFrom
 * asks for a product. TakeFrom then follows one of two paths, depending on whether the piece has a
 * ToiletPaper component, and both end in Settled, so that the tests get goods that have stopped
 * moving.
 */
namespace Ribbonbell.Tests;

/// <summary>The tissue box, the toaster, the printer and the toilet roll, placed from the catalogue and then used by touches.</summary>
public sealed class DispenserPieceTests
{
    const string RollKind = "decorate_043";

    [Theory]
    [InlineData(SceneNameType.Floor1, "keting", "keting_067", "Tissue")]
    [InlineData(SceneNameType.Floor5, "electrical", "electrical_074", "Toast")]
    [InlineData(SceneNameType.Floor3, "electrical", "electrical_073", "PrintedPaper")]
    [InlineData(SceneNameType.Floor6, "decorate", RollKind, "ToiletPaper")]
    public void EachHandsOutItsOwnThingOnceItIsPlacedAlsoAfterLeavingAndIsThrownAwayAgainInTheEditor(SceneNameType room, string tab,
        string kind, string product)
    {
        using var game = Play.Editing(room);
        var dispenser = Placed(game, tab, kind);
        CloseEditor(game);
        game.LeaveAndReturn();

        var made = TakeFrom(game, dispenser, product);
        Assert.Equal(product, made.Node.Name);
        game.Drag(made, "Bin");
        game.Until(() => !made.Node.ActiveInTree);

        // The editor has to be open and its panel at rest before the piece is thrown away; this
        // also shows that a dispenser that has been used can still be deleted.
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        game.ThrowAway(dispenser);
    }

    [Fact]
    public void APlacedToiletRollHangsOutASheetAgainAfterARestart()
    {
        using var game = Play.Editing(SceneNameType.Floor6);
        var placed = Placed(game, "decorate", RollKind).Node.XY;
        CloseEditor(game);
        game.RestartInRoom(SceneNameType.Floor6);

        var roll = game.World.Root.AllBelow<Furniture>().Single(piece => piece.furnitureType.ToString() == RollKind);
        Assert.Equal(placed, roll.Node.XY);
        var sheet = TakeFrom(game, roll, "ToiletPaper");
        // Two sheets are off the count: the one pulled away and the next one, which TakeFrom
        // waited for. A maxCount of 10 would leave 8.
        Assert.Equal(roll.Node.Get<ToiletPaper>().maxCount - 2, roll.Node.Get<ToiletPaper>().Left);
        Assert.False(sheet.Node.IsWithin(roll.Node));
        Assert.NotNull(sheet.parentVessel);
    }

    /// <summary>A roll goes on the wall, the rest on the floor in front of it.</summary>
    static TouchItem Placed(Play game, string tab, string kind)
    {
        var x = game.World.Camera!.Node.X;
        return tab == "decorate"
            ? game.PullOut(tab, kind, onto: new Vec2(x - 2, 1))
            : Settled(game, game.PullOutGoods(tab, kind, onto: new Vec2(x - 3, -4.2f)));
    }

    /// <summary>A tap on a box or a machine, or a finger that pulls the hanging sheet off a roll and lays it on the floor below.</summary>
    static Goods TakeFrom(Play game, TouchItem dispenser, string product)
    {
        if (dispenser.Node.Find<ToiletPaper>() is { } roll)
        {
            game.Until(() => roll.createdPaper is not null);
            var sheet = roll.createdPaper!.Get<Goods>();
            game.Drag(sheet, new Vec2(roll.Node.X + 2, -4.2f));
            // A different node in createdPaper shows that the roll has hung out a new sheet, not
            // that the old one is still listed.
            game.Until(() => roll.createdPaper is { } next && next != sheet.Node);
            return Settled(game, sheet);
        }
        game.Tap(dispenser);
        game.Until(() => Made(game, product) is not null);
        return Settled(game, Made(game, product)!);
    }

    static Goods Settled(Play game, Goods goods)
    {
        // The pattern also holds when there is no tween at all, so goods that never had to fall
        // pass at once.
        game.Until(() => goods.move_Tween is not { IsAlive: true } && !goods.touchOn);
        return goods;
    }

    /// <summary>
    /// Answers null while nothing of that name is visible, which lets TakeFrom poll it; hidden
    /// goods of the same name are passed over.
    /// </summary>
    static Goods? Made(Play game, string name) =>
        game.World.Root.AllBelow<Goods>().FirstOrDefault(goods => goods.Node.Name == name && goods.Node.ActiveInTree);

    static void CloseEditor(Play game)
    {
        game.Until(() => !Banshi_Furniture.Instance.IsSliding);
        game.Tap("FurnitureButton");
        game.Until(() => !FurnitureGlobal.Instance.isEditingFurniture);
    }
}
