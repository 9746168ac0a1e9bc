/*
 * Covers two machines that turn fruit into drinks: the juicer of Floor5, which makes a new cup for
 * each fruit, and the fruit press of Floor7, which changes the juice that its kettle pours. In
 * both the fruit is not used up but returns home. The failure cases build small rooms, where the
 * fruit and the drinks can be mismatched on purpose. Made finds the new cups and Drinks reads what
 * a cup shows.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Pressing fruit into juice.</summary>
public sealed class JuicerTests
{
    [Theory]
    [InlineData("Orange", "juice")]
    [InlineData("Strawberry", "berry")]
    [InlineData("Lemon", "lemonade")]
    public void AFruitLetGoOverTheJuicerGoesHomeAndMakesItsDrink(string fruit, string drink)
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var (food, glass) = (game.Find<Food>(fruit), game.Find<ZhaZhiJi>().spriteRenderer);
        game.Drag(food, "Juicer");
        // Timing starts once the drag has ended, so the 2.747 seconds run from the release to the
        // cup's appearance.
        var dropped = game.World.Time;
        game.Until(() => Made(game).Count > 0);
        Assert.Equal(2.747f, game.World.Time - dropped, 0.1f);
        Assert.True(game.Heard(SoundType.guozhi));
        // The juice in the glass is nearly opaque when the cup appears and must have faded out
        // completely 1.5 seconds later.
        Assert.True(glass.Alpha > 0.9f);

        game.Wait(1.5f);
        var cup = Made(game).Single();
        Assert.Equal([drink], Drinks(cup));
        Assert.Equal(_MyTitleEnum.ground, cup.parentVessel?.Mytitle);
        Assert.True(food.IsAtHome);
        Assert.Equal(0, glass.Alpha);
    }

    [Fact]
    public void AFruitLetGoBesideItMakesNothingAndTheJuicerWorksAfterLeaving()
    {
        using var game = Play.InRoom(SceneNameType.Floor5);
        var juicer = game.Find("Juicer");
        game.Drag("Orange", juicer.XY + (-3, 0));
        game.Wait(4);
        Assert.Empty(Made(game));

        game.LeaveAndReturn();
        game.Drag("Lemon", "Juicer");
        game.Wait(4);
        var cup = Made(game).Single();
        game.Drag(cup, "Bin");
        // Either end counts as binned: the cup may be switched off or destroyed.
        game.Until(() => !cup.Node.Active || cup.Node.IsDestroyed);
    }

    [Fact]
    public void AFruitWhoseDrinkTheJuicerLacksIsNamedWhenTheRoomIsBuilt()
    {
        // The juicer is given one drink, number 0, while the lemon asks for number 1. The message
        // has to name the fruit, which is where the mismatch shows.
        var fault = Assert.Throws<ContentException>(() => With(() =>
            [Juicer("Juicer", "seaside/juicer", (0, -4), ("#ffab4d", () => Cup("Glass", drink: "juice"))),
             Pressed(Food("Lemon", (3, -4)), 1)]).Dispose());
        Assert.Contains("Lemon", fault.Message);
    }

    [Fact]
    public void TheFruitPressTurnsToTheJuiceOfEachFruitAndItsKettlePoursIt()
    {
        using var game = Play.InRoom(SceneNameType.Floor7);
        var press = game.Find<JuiceMachine>("TeaCorner/FruitPress");
        var (kettle, glass) = (game.Find<Kettle>("TeaCorner/FruitPress/Stand/JuiceKettle"), game.Find<Cup>("JuiceGlass"));
        Assert.Equal("orange", kettle.waterName);

        var mango = game.Find<Food>("TeaCorner/FruitPress/Tray/Mango");
        game.Drag(mango, "TeaCorner/FruitPress/Press");
        game.Wait(0.2f);
        // One drop has to change four things together: the press's juice, the kettle's water and
        // the art of both.
        Assert.Equal((JuiceMachine.JuiceFruitType.mango_green, "mango_green"), (press.nowJuiceType, kettle.waterName));
        Assert.Equal("cake-shop/fruit-press#JuiceMango", press.juiceSR.Art!.Name);
        Assert.Equal("cake-shop/juice-kettle#Mango", kettle.Node.Child("Kettle")!.Get<Sprite>().Art!.Name);
        game.Until(() => mango.IsAtHome);

        // A kettle put back after the juice changed takes the new juice when it lands.
        game.Drag(kettle, "TeaCorner/DrinksBar");
        game.Wait(1);
        game.Drag("TeaCorner/FruitPress/Tray/Grapes", "TeaCorner/FruitPress/Press");
        game.Wait(1);
        // The press has already turned to grape, but a kettle away from its stand keeps what it
        // holds.
        Assert.Equal("mango_green", kettle.waterName);
        game.Drag(kettle, "TeaCorner/FruitPress/Stand");
        game.Wait(1);
        Assert.Equal("grape_Purple", kettle.waterName);

        game.LeaveAndReturn();
        // The kettle is held up and to the right of the glass, long enough to pour; the juice must
        // have survived the return to the room.
        game.Press(kettle).Carry(glass.Node.XY + (0.9, 0.9)).Hold(1.2f).Release();
        Assert.Equal(["grape_Purple"], Drinks(glass));
        var leah = Guest(game, x: glass.Node.X + 2);
        game.Drag(glass, leah.Mouth);
        game.Until(() => glass.isEmpty);
    }

    [Fact]
    public void AFruitWhoseJuiceThePressDoesNotKnowGoesHomeAndLeavesTheJuiceAsItWas()
    {
        // Taking entry 1 out of the press's list leaves it without the mango's juice, so the drop
        // must change neither the press nor the kettle, both still on orange.
        using var game = With(() => [FruitPress("FruitPress", "cake-shop/fruit-press", "cake-shop/juice-kettle", (0, -3.2),
                Juicy(Food("Mango"), JuiceMachine.JuiceFruitType.mango_green))
            .Set(press => press.FindBelow<JuiceMachine>()!.juiceInfos.RemoveAt(1))]);
        var (press, mango) = (game.Find<JuiceMachine>("FruitPress/Press"), game.Find<Food>("Mango"));
        game.Drag(mango, press.Node);
        game.Until(() => mango.IsAtHome);
        Assert.Equal((JuiceMachine.JuiceFruitType.orange, "orange"), (press.nowJuiceType, game.Find<Kettle>("JuiceKettle").waterName));
    }

    /// <summary>
    /// Cups that can be rebuilt are left out, which separates those the juicer made from those that
    /// came with the room.
    /// </summary>
    static List<Cup> Made(Play game) =>
        [.. game.World.Root.AllBelow<Cup>().Where(cup => !cup.canRebuild && cup.Node.Active)];

    /// <summary>
    /// A cup shows its drink by an active child: water_juice gives "juice". With none active the
    /// result is empty.
    /// </summary>
    static string[] Drinks(Cup cup) => [.. cup.Node.Children.Where(part => part.Name.StartsWith("water_") && part.Active)
        .Select(part => part.Name["water_".Length..])];
}
