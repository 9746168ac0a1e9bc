/*
 * Moves garments by finger in a small room and reads who or what wears each one afterwards.
 * Dressing is an exchange: the garment worn before comes off as a loose one, which Loose lists.
 * Two further tests hold the garment table against its pictures and against a recording made from
 * a dressed character.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Tests.SmallRoom;

namespace Ribbonbell.Tests;

/// <summary>Garments on their way between hangers, stands, the floor and the characters.</summary>
public sealed class ClothesTests
{
    /// <summary>
    /// Sorted by name, so that the expected lists do not depend on the order of the nodes.
    /// </summary>
    static string[] Loose(Play game) => [.. game.World.Root.AllBelow<UndressedClothes>().Select(garment => garment.clothesName).Order()];

    [Fact]
    public void AHangerHandsOutACopyThatStaysInTheFingerAndDressesHer()
    {
        using var game = With(() => [Hanger("Hanger", "ball-gown", (4, 1))]);
        var aaron = game.Stand("Aaron", -2);

        var finger = game.Press("Hanger").MoveBy((-2, 0));
        var gown = game.Find<UndressedClothes>();
        Assert.True(gown is { touchOn: true, parentVessel: null, ThisSortingOrder: MyConst.DragAddSorting } && gown.Node["Outfit"].Active);
        // The drag must carry the gown alone and not scroll the room along with it.
        Assert.Equal(0, game.World.Camera!.Node.X);

        game.Offer(finger, aaron.setClothes.forHitPoint!).Release();
        Assert.Equal(("ball-gown", clothesType.dress, CharacterFace.kaixin),
            (aaron.setClothes.clothesName, aaron.setClothes.clothesType, aaron.GetNowFace()));
        Assert.Equal("ball-gown", game.Find<SetClothes>("Hanger").clothesName);
        // The suit that he wore is now the only loose garment, while the hanger still has its gown
        // because it gave a copy.
        Assert.Equal(["blue-check-suit"], Loose(game));

        game.Wait(1);
        game.Give("LooseGarment", aaron.setClothes.forHitPoint!);
        Assert.Equal("blue-check-suit", aaron.setClothes.clothesName);
        Assert.Equal(["ball-gown"], Loose(game));
    }

    [Fact]
    public void AStandGivesItsDressAwayAndRefusesTrousersWhichDropOnce()
    {
        using var game =
            With(() => [DressStand("Stand", "snowflake-gown", (4, -3.4), dressesOnly: true), Garment("white-tuxedo", (-3, -4))]);
        var (stand, drops) = (game.Find<WardrobeClothes_CharacterLike>("Stand"), 0);
        Assert.Equal(stand.Node["Body"].Y, stand.Node["Cape"].Y, 0.001f);
        game.Press(stand).MoveBy((-4, 0)).Release();
        game.Wait(1);
        // Unlike a hanger, the stand gives its only dress away: its picture is gone and it cannot
        // be touched until it is dressed again.
        Assert.Equal((null, false), (stand.Node["CBody"].Get<Sprite>().Art, stand.CanTouch()));

        game.Find<Goods>("white-tuxedo").onInVessel += _ => drops++;
        game.Give("white-tuxedo", stand.setclothes.forHitPoint!);
        game.Wait(1);
        // The refused garment must come to rest once; a second count would mean that it had been
        // dropped twice.
        Assert.Equal((null, 1), (stand.setclothes.clothesName, drops));

        game.Give("LooseGarment", stand.setclothes.forHitPoint!);
        Assert.Equal(("snowflake-gown", true), (stand.setclothes.clothesName, stand.CanTouch()));
        Assert.Equal(["white-tuxedo"], Loose(game));
    }

    [Fact]
    public void EveryGarmentHasAllItsPicturesAndOnlyDressesCountAsShortLegged()
    {
        using var game = With(() => []);
        Assert.All(ClothesSavePos.Instance.DataInfo.AllClothesData, entry =>
        {
            // An empty name marks a piece without a picture, so it is skipped.
            var pieces = entry.Value.clothesPosDic.Values.Select(piece => piece.sprName).Where(name => name != "");
            Assert.All(pieces.Concat([$"{entry.Key}_hold", $"{entry.Key}_jia"]),
                name => Assert.NotNull(MyGlobal.Instance.GetClothesSpr(name)));
            Assert.Equal(entry.Value.clothesType == clothesType.normal, entry.Value.IsLongLegged());
        });
    }

    [Fact]
    public void AnAuthorsRecordingOfADressedFigureMatchesTheTable()
    {
        using var game = With(() => []);
        var table = ClothesSavePos.Instance.DataInfo.AllClothesData;
        // Removed first, so that the entry compared below can only be the one that ToSavePos has
        // just recorded.
        table.Remove("prince-suit", out var known);
        game.Find("Hymer").Add<ToSavePos>();
        game.Step();
        Assert.Equal(known!.clothesPosDic, table["prince-suit"].clothesPosDic);
    }
}
