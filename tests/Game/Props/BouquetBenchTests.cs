/*
 * Works the flower bench by drag and drop and checks the bouquet that falls out of it. A paper or
 * ribbon dropped on the bench changes its pictures, and flowers go into a row of places; the
 * flower that fills the last place makes a FlowerToy and resets the bench. The first test uses the
 * five-place bench of Floor4, the second builds a bench with one place, and the theory spoils a
 * bench so that building its room throws.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Making a bouquet at the flower shop's bench: flowers in a row, a paper and a ribbon, and the bouquet that drops out.</summary>
public sealed class BouquetBenchTests
{
    const string Bench = "BouquetBench/Bouquet", Row = "BouquetBench/Bouquet/Display/Row", Papers = "flower-shop/bouquet-papers";

    [Fact]
    public void FlowersLaidInTheRowDropOutAsABouquetInTheirPlacesOrderWithThePaperAndRibbonChosen()
    {
        using var game = Play.InRoom(SceneNameType.Floor4);
        // The recorder is provided before InitAnalytics runs, and the event check further down
        // reads what reached it.
        var outside = new Outside();
        game.World.Provide<IAnalyticsService>(outside);
        MyAnalytics.Instance.InitAnalytics();
        var (bench, row) = (game.Find<Huashu>(Bench), game.Find<FlowerVessel>(Row));
        Assert.True(row.tishi.Active);
        Assert.False(row.jindu.Active);

        game.Drag("SkyPaper", onto: Bench);
        game.Drag("MintRibbon", onto: Bench);
        Assert.Equal($"{Papers}#SkyBack", bench.backrenender.Art!.Name);
        Assert.Equal($"{Papers}#SkyFront", bench.frontrenender.Art!.Name);
        Assert.Equal("flower-shop/bouquet-ribbons#Mint", bench.sidai.Art!.Name);
        Assert.Equal(2, game.Sounds.Count(sound => sound == nameof(SoundType.huachangeskin)));
        game.Until(() => game.Find<Goods>("SkyPaper").IsAtHome && game.Find<Goods>("MintRibbon").IsAtHome);

        // The bar shows how much of the row is filled, and shrinks without a sound when a flower is taken out again.
        var flowers = new[] { "BlueFlowers/Top/Hydrangea", "GardenFlowers/Top/Rose", "GardenFlowers/Top/Daisy",
            "SunnyFlowers/Top/Sunflower", "SunnyFlowers/Top/Lily", "GardenFlowers/Top/Tulip" }.Select(game.Find<Goods>).ToArray();
        // Except is lazy and gives the five flowers without the rose. The rose is taken out of the
        // row before the bouquet is made, so it is left out of the later check that the used
        // flowers went home.
        var (rose, laid) = (flowers[1], flowers.Except([flowers[1]]));
        Lay(game, flowers[..3]);
        Assert.Equal(3, game.Sounds.Count(sound => sound == nameof(SoundType.huajindu)));
        Assert.True(row.jindu.Active);
        Assert.False(row.tishi.Active);
        // The bar's width is filled places over all places: 3 of 5 gives 0.6, and 2 of 5 gives 0.4
        // once the rose is out.
        Assert.Equal(0.6f, row.jindutiao.LocalScale.X, 0.01f);
        game.Press(rose).MoveBy((0, -3)).Release();
        game.Wait(0.5f);
        Assert.Equal(0.4f, row.jindutiao.LocalScale.X, 0.01f);
        Assert.Equal(3, game.Sounds.Count(sound => sound == nameof(SoundType.huajindu)));

        // The sunflower goes into the rose's empty place, so the bouquet is not in the order in which flowers were laid.
        Lay(game, flowers[3..]);
        // Single also checks that filling the row made exactly one bouquet.
        var bouquet = game.World.Root.AllBelow<FlowerToy>().Single();
        // After the rose left, the row held hydrangea, a gap, daisy and two empty places. The
        // sunflower takes the gap, then lily and tulip fill the end. The part of the art name
        // after the last slash is the flower.
        Assert.Equal(["hydrangea", "sunflower", "daisy", "lily", "tulip"],
            bouquet.Node[FlowerToy.Back].Children.Select(place => place.Get<Sprite>().Art!.Name.Split('/')[^1]));
        Assert.Equal($"{Papers}#SkyBack", bouquet.Node[FlowerToy.Back].Get<Sprite>().Art!.Name);
        Assert.Equal($"{Papers}#SkyFront", bouquet.Node[FlowerToy.Front].Get<Sprite>().Art!.Name);
        Assert.Equal("flower-shop/bouquet-ribbons#Mint", bouquet.Node[FlowerToy.Ribbon].Get<Sprite>().Art!.Name);
        Assert.True(game.Heard(SoundType.huacreate));
        // Other events may be recorded too, so the list is narrowed by prefix; comparing it whole
        // also proves that the event was sent once.
        Assert.Equal(["鲜花店制作场景中手捧花的人数"], outside.Events.Where(name => name.StartsWith("鲜花店", StringComparison.Ordinal)));

        // The bench starts afresh, and the flowers go back to their buckets.
        Assert.Equal($"{Papers}#PinkBack", bench.backrenender.Art!.Name);
        Assert.Equal("flower-shop/bouquet-ribbons#Red", bench.sidai.Art!.Name);
        Assert.True(row.tishi.Active);
        Assert.False(row.jindu.Active);
        Assert.Equal(0, row.itemCount);
        game.Until(() => laid.All(flower => flower.IsAtHome));

        // It dropped to the floor, and stays there while the child is away; the bench still works afterwards.
        game.Until(() => bouquet.parentVessel is FloorVessel);
        game.LeaveAndReturn();
        Assert.True(bouquet.Node.ActiveInTree);
        Assert.IsType<FloorVessel>(bouquet.parentVessel);
        Lay(game, rose);
        Assert.True(row.jindu.Active);

        // It is carried like any toy, and binned it is gone.
        game.Drag(bouquet, "BouquetCorner/Bin");
        game.Until(() => !bouquet.Node.ActiveInTree);
    }

    [Fact]
    public void ARowOfOneMakesABouquetAtOnceWithNoBarAndTheBenchGoesBackToTheSecondRibbon()
    {
        using var game = With(() =>
        [
            BouquetBench("BouquetBench", at: (0, -3.2), places: 1),
            Flower("rose", at: (5, -4.5)), Flower("daisy", at: (6, -4.5)), Bin("Bin", "seaside/bin", (-6, -3.4)),
        ]);
        var (bench, row) = (game.Find<Huashu>(Bench), game.Find<FlowerVessel>(Row));
        game.Drag("GoldRibbon", onto: Bench);

        var finger = game.Press("Rose").Carry(Row);
        // The bar is sampled right after the release and then once a step, 30 samples in all,
        // because a bar that flashed up briefly would be missed by a single look at the end.
        var barSeen = false;
        finger.Release();
        for (var step = 0; step < 30; step++, game.Step()) barSeen |= row.jindu.Active;

        var bouquet = game.World.Root.AllBelow<FlowerToy>().Single();
        Assert.Equal("flower-shop/rose", bouquet.Node[FlowerToy.Back].Children.Single().Get<Sprite>().Art!.Name);
        Assert.Equal("flower-shop/bouquet-ribbons#Gold", bouquet.Node[FlowerToy.Ribbon].Get<Sprite>().Art!.Name);
        // Gold went into the bouquet, yet the bench shows Red again: the reset does not keep the
        // last choice.
        Assert.Equal("flower-shop/bouquet-ribbons#Red", bench.sidai.Art!.Name);
        Assert.False(barSeen);
        Assert.False(game.Heard(SoundType.huajindu));

        // Binned, it is gone, and the next one shows only what it was given, whatever the pool lends it.
        game.Until(() => bouquet.parentVessel is not null);
        game.Drag(bouquet, "Bin");
        game.Until(() => !bouquet.Node.ActiveInTree);
        game.Drag("Daisy", onto: Row);
        // The second bouquet must carry nothing over from the first: one daisy and no rose, and
        // the Red ribbon of the reset bench instead of Gold. Single also requires that the binned
        // bouquet is no longer found in the tree.
        var next = game.World.Root.AllBelow<FlowerToy>().Single();
        Assert.Equal("flower-shop/daisy", next.Node[FlowerToy.Back].Children.Single().Get<Sprite>().Art!.Name);
        Assert.Equal("flower-shop/bouquet-ribbons#Red", next.Node[FlowerToy.Ribbon].Get<Sprite>().Art!.Name);
    }

    /// <summary>
    /// Each row pairs a fault with the node whose name the exception must contain, so that whoever
    /// builds a room can find the wrong piece. Papers and ribbons are blamed on themselves, short
    /// picture lists on the bench's Bouquet node, and a bouquet with too few places on the Row.
    /// </summary>
    [Theory]
    [InlineData("paper", "PinkPaper")]
    [InlineData("ribbon", "GoldRibbon")]
    [InlineData("one ribbon", "BouquetBench/Bouquet")]
    [InlineData("fronts short", "BouquetBench/Bouquet")]
    [InlineData("bouquet short", "Row")]
    public void AnIndexBeyondItsListIsNamedWhenTheRoomIsBuilt(string fault, string named)
    {
        // The bench is built soundly and then spoiled in one spot. The last arm serves "bouquet
        // short": its bouquet has one place, while the row below is built with two.
        Func<Node, Node> spoil = fault switch
        {
            "paper" => bench => bench.Set<FlowerPaper>(paper => paper.index = 4),
            "ribbon" => bench => bench.Set<Sidai>(ribbon => ribbon.index = -1),
            "one ribbon" => bench => bench.Set<Huashu>(maker => maker.sidaisp = maker.sidaisp[..1]),
            "fronts short" => bench => bench.Set<Huashu>(maker => maker.frontsp = maker.frontsp[..3]),
            _ => bench => bench.Set<Huashu>(maker => maker.flower = new("Posy", () =>
                Group("Posy", Group(FlowerToy.Back, Point("Place1", default))).With(new FlowerToy()))),
        };

        // The throw comes from With while the room is being built. Dispose is reached just when
        // nothing was thrown, and then closes the game before the assertion fails.
        var thrown = Assert.Throws<ContentException>(() =>
            With(() => [spoil(BouquetBench("BouquetBench", at: (0, -3.2), places: 2))]).Dispose());
        Assert.Contains(named, thrown.Message);
    }

    /// <summary>
    /// The node's name is the picture's with a capital, so "rose" is found as "Rose". The added
    /// justflower title marks it as a flower among the things it may be dropped on.
    /// </summary>
    static Node Flower(string picture, Vec2 at) => Toy(char.ToUpperInvariant(picture[0]) + picture[1..], $"flower-shop/{picture}", at)
        .Set<Goods>(flower => flower.hitTitles.Add(_MyTitleEnum.justflower));

    /// <summary>Lays flowers on the bench's row, one after another.</summary>
    static void Lay(Play game, params Goods[] flowers)
    {
        // The pause lets one flower settle before the next is dragged. It also follows the last
        // flower, so callers can check the bar or the finished bouquet straight after the call.
        foreach (var flower in flowers)
        {
            game.Drag(flower, onto: Row);
            game.Wait(0.4f);
        }
    }
}
