/*
 * Checks the catalogue's table as text, as content and as the lists that a child sees.
 * BanFurn.Parse and BanFurn.Export are tested on short lines and then against each other on the
 * shipped table, whose entries must also have pictures, templates and icons of a fit shape. The
 * last tests open the editor and compare the order of a tab's children with Kinds, which works out
 * the same order from the table.
 */
namespace Ribbonbell.Tests;

/// <summary>The furniture catalogue's table, and the pieces that the town makes of it.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// Parse skips its first line unread, so the bad lines below need one in front of them to be
    /// looked at.
    /// </summary>
    const string Header = "furnType,furnSitType,isAlighButtom,furnTitle,maskRatio,whichRoom\n";

    /// <summary>
    /// The cases cover blank lines and spaces at the end, a carriage return, surplus fields and an
    /// empty ratio, which reads as 0. For the bottom flag 1, true and even x give true.
    /// </summary>
    [Theory]
    [InlineData("furniture_001,OnGround,0,furniture,,common\n\n  ", false, 0f)]
    [InlineData("furniture_001,OnGround,1,furniture,2.5,Floor1\r\n", true, 2.5f)]
    [InlineData("furniture_001,OnGround,true,furniture,0.5,common,more,fields", true, 0.5f)]
    [InlineData("furniture_001,OnGround,x,furniture,,", true, 0f)]
    public void ALineGivesItsEntryWhateverItsEndsAndOnlyZeroIsFalse(string line, bool bottom, float ratio)
    {
        var entry = Assert.Single(BanFurn.Parse("garbage,that,is,never,read,at all\n" + line).Values);
        Assert.Equal((furnitureType.furniture_001, FurnitureSiteType.OnGround, bottom, "furniture", ratio),
            (entry.furnType, entry.furnSitType, entry.isAlighButtom, entry.furnTitle, entry.maskRatio));
    }

    /// <summary>
    /// The faults in turn: five fields, an unknown kind, an unknown site, a ratio that is no
    /// number, and a kind listed twice. The last pair differs in site and tab, so the kind alone
    /// must be unique.
    /// </summary>
    [Theory]
    [InlineData("furniture_001,OnGround,0,furniture,", "fewer than six")]
    [InlineData("furniture_999,OnGround,0,furniture,,common", "furniture_999")]
    [InlineData("furniture_001,Floor,0,furniture,,common", "Floor")]
    [InlineData("furniture_001,OnGround,0,furniture,big,common", "big")]
    [InlineData("furniture_001,OnGround,0,furniture,,common\nfurniture_001,InGround,0,keting,,common", "second time")]
    public void ABadLineSpoilsTheTableAndIsNamed(string lines, string named)
    {
        // One bad line makes the whole parse throw, so no partial table comes back.
        var fault = Assert.Throws<ContentException>(() => BanFurn.Parse(Header + lines));
        Assert.Contains(named, fault.Message);
        Assert.Contains("Line", fault.Message);
    }

    [Fact]
    public void TheExportWritesEveryFieldSoThatTheShippedTableReadsBackTheSame()
    {
        var lines = BanFurn.Export(Catalogue.Table.Values).Split('\n');
        Assert.Contains("furniture_001,OnGround,1,furniture,,common", lines);
        // An empty room is still written as a sixth field after the last comma, since Parse
        // refuses a line with fewer than six.
        Assert.Contains("floorTile_001,floorTile,0,floorTile,1,", lines);
        // Compares the entries one by one in order, so the export must keep the table's order as
        // well as its values.
        Assert.Equal(Catalogue.Table.Values, BanFurn.Parse(string.Join('\n', lines)).Values);
    }

    [Fact]
    public void EveryKindThatTheShippedTableListsHasAPictureAndATemplate()
    {
        using var game = Play.Empty();
        // The range goes by the order of the enum's values, so a site added between its ends comes
        // under this test too.
        foreach (var entry in Catalogue.Table.Values.Where(entry => entry.furnSitType is >= FurnitureSiteType.InGround and <= FurnitureSiteType.toy))
        {
            Assert.NotNull(Art.Load(Catalogue.PictureOf(entry.furnType)));
            var piece = game.World.Templates[BanFurn.TemplateOf(entry)].Make();
            // A toy is no Furniture; it must be Goods with a Deletion, which is what tells of its
            // removal through onDel.
            Assert.True(entry.furnSitType == FurnitureSiteType.toy ? piece.Get<Goods>().Deletion is not null : piece.Has<Furniture>(),
                $"{entry.furnType} makes no piece.");
        }
    }

    [Fact]
    public void NoItemInTheListIsAThinLine()
    {
        // The list fits each item's picture into a square card, where a shelf, a rug, a garland or a swing on its long ropes would be
        // a sliver.
        Assert.All(Catalogue.Table.Values.Where(entry => entry.furnSitType is >= FurnitureSiteType.InGround and <= FurnitureSiteType.toy), entry =>
        {
            var icon = Art.Load(Catalogue.IconOf(entry.furnType)).Bounds;
            // The shorter side must be at least 0.4 of the longer: an icon 100 wide has to be 40
            // high or more.
            Assert.True(Math.Min(icon.Width, icon.Height) >= 0.4f * Math.Max(icon.Width, icon.Height),
                $"{entry.furnType}'s item is {icon.Width} wide and {icon.Height} high.");
        });
    }

    [Theory]
    [InlineData(SceneNameType.Floor1)]
    [InlineData(SceneNameType.Floor2)]
    [InlineData(SceneNameType.Floor3)]
    [InlineData(SceneNameType.Floor4)]
    [InlineData(SceneNameType.Floor5)]
    [InlineData(SceneNameType.Floor6)]
    public void EveryEditableRoomOffersTheCommonPiecesAndEightOfItsOwn(SceneNameType room)
    {
        var offered = Catalogue.Table.Values.Where(entry => entry.IsIn(room)).ToList();
        Assert.True(offered.Count(entry => entry.whichRoom == room.ToString()) >= 8, $"{room} has fewer than eight pieces of its own.");
        // The slice leaves out the first site and takes the four after it, so reordering the enum
        // changes what is demanded of a room.
        Assert.All(Enum.GetValues<FurnitureSiteType>()[1..5], site => Assert.Contains(offered, entry => entry.furnSitType == site));
    }

    [Fact]
    public void AListShowsTheRoomsOwnKindsFirstWithSparklesAndTheNextRoomsOnceThere()
    {
        using var game = Play.Editing(SceneNameType.Floor2);
        game.Tap("furnitureTab");
        var strip = game.Find("furniture/Cards");
        Assert.Equal(Kinds("furniture", SceneNameType.Floor2), strip.Children.Select(item => item.Name));
        // The room's own kinds stand first in the strip, so their number is also where the
        // sparkles must stop.
        var own = Catalogue.Table.Values.Count(entry => entry.furnTitle == "furniture" && entry.whichRoom == "Floor2");
        Assert.All(strip.Children.Take(own), item => Assert.NotNull(item.FindBelow<Particles>()));
        Assert.All(strip.Children.Skip(own), item => Assert.Null(item.FindBelow<Particles>()));

        // A card glints, in units of a hundred, ten times a second for each hundred of its longer side, and no glint, at its largest
        // and after its drift, spills over the card's edge.
        var (glints, card) = (strip.Children[0].FindBelow<Particles>()!, strip.Children[0].Get<UiRect>().Size);
        // A card whose longer side is 150 units has to give off 15 glints a second.
        Assert.Equal(Math.Max(card.X, card.Y) / 10, glints.Rate, 0.01f);
        var edge = Box.Around(Vec2.Zero, card / 100);
        // The diagonal of the largest picture is used, so that a glint fits however it is turned.
        var side = glints.Pictures.Max(picture => picture.Bounds.Size.Length);
        // Twenty looks 0.15 seconds apart watch the glints for three seconds, to catch them at
        // different ages.
        for (var look = 0; look < 20; look++)
        {
            game.Wait(0.15f);
            foreach (var glint in glints.Live)
                Assert.True(edge.Contains(Box.Around(glint.Position, Vec2.One * (glint.Size * Math.Max(1, glints.Growth) * side))),
                    $"A glint at {glint.Position} spills over the card, which reaches {edge.Max}.");
        }

        // The editor is closed before the room changes, and the list opened in the next room must
        // be that room's own.
        game.Tap("FurnitureButton");
        game.GoTo(SceneNameType.Floor3);
        game.Tap("FurnitureButton");
        game.Tap("furnitureTab");
        Assert.Equal(Kinds("furniture", SceneNameType.Floor3), game.Find("furniture/Cards").Children.Select(item => item.Name));
    }

    [Fact]
    public void TheFoodListHoldsEachItemInAHolderOfItsKindAndNamesItByItsPlace()
    {
        using var game = Play.Editing(SceneNameType.Floor5);
        game.Tap("foodTab");
        var holders = game.Find("food/Cards").Children;
        Assert.Equal(Kinds("food", SceneNameType.Floor5), holders.Select(holder => holder.Name));
        var first = Catalogue.Table.Values.First(entry => entry.furnTitle == "food" && entry.whichRoom == FurnData.Everywhere);
        // The holder bears the kind's name and the item inside it its place, so the path to a food
        // ends in /0.
        Assert.Equal("0", game.Find($"food/Cards/{first.furnType}").Children.Single().Name);
        Assert.IsType<BanshiItem_Toy_Food>(game.Find($"food/Cards/{first.furnType}/0").Get<BanshiItem_Furniture>());
    }

    /// <summary>
    /// Puts the room's own entries before the rest. Both halves keep the table's order, because
    /// Where and Concat do not reorder.
    /// </summary>
    static IEnumerable<string> Kinds(string tab, SceneNameType room)
    {
        var kinds = Catalogue.Table.Values.Where(entry => entry.furnTitle == tab && entry.IsIn(room));
        return [.. kinds.Where(entry => entry.whichRoom == room.ToString()).Concat(kinds.Where(entry => entry.whichRoom != room.ToString()))
            .Select(entry => entry.furnType.ToString())];
    }
}
