namespace Ribbonbell.Tests;

/// <summary>The furniture catalogue's table, and the pieces that the town makes of it.</summary>
public sealed class CatalogueTests
{
    const string Header = "furnType,furnSitType,isAlighButtom,furnTitle,maskRatio,whichRoom\n";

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

    [Theory]
    [InlineData("furniture_001,OnGround,0,furniture,", "fewer than six")]
    [InlineData("furniture_999,OnGround,0,furniture,,common", "furniture_999")]
    [InlineData("furniture_001,Floor,0,furniture,,common", "Floor")]
    [InlineData("furniture_001,OnGround,0,furniture,big,common", "big")]
    [InlineData("furniture_001,OnGround,0,furniture,,common\nfurniture_001,InGround,0,keting,,common", "second time")]
    public void ABadLineSpoilsTheTableAndIsNamed(string lines, string named)
    {
        var fault = Assert.Throws<ContentException>(() => BanFurn.Parse(Header + lines));
        Assert.Contains(named, fault.Message);
        Assert.Contains("Line", fault.Message);
    }

    [Fact]
    public void EveryKindThatTheShippedTableListsHasAPictureAndATemplate()
    {
        using var game = Play.Empty();
        foreach (var entry in Catalogue.Table.Values.Where(entry => entry.furnSitType is >= FurnitureSiteType.InGround and <= FurnitureSiteType.toy))
        {
            Assert.NotNull(Art.Load(Catalogue.PictureOf(entry.furnType)));
            var piece = game.World.Templates[BanFurn.TemplateOf(entry)].Make();
            Assert.True(entry.furnSitType == FurnitureSiteType.toy ? piece.Get<Goods>().Deletion is not null : piece.Has<Furniture>(),
                $"{entry.furnType} makes no piece.");
        }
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
        Assert.All(Enum.GetValues<FurnitureSiteType>()[1..5], site => Assert.Contains(offered, entry => entry.furnSitType == site));
    }
}
