namespace Ribbonbell.Content;

/// <summary>The bridal shop, corner by corner.</summary>
public static partial class BridalShop
{
    public static Node Make() => Room(SceneNameType.Floor1, "bridal-shop", left: -9.6f, right: 152f,
        [
            Showroom(x: 0),
            DressRails(x: 22.2f),
            FittingRoom(x: 44.8f),
            Lounge(x: 64.8f),
            Playroom(x: 84.6f),
            Studio(x: 104.4f),
            .. Cafe(x: 123.2f),
        ])
        .Set(room => room.Get<ScenePlayItem>().miniPlayRangePar = [.. room["DollsHouse/Regions"].Children]);

    static Node Garland(string name, float x) => Scenery(name, "bridal-shop/garland", at: (x, 4.85));

    static Node RoseTree(Vec2 at) => Pet("RoseTree", "bridal-shop/rose-tree", at, BridalShopClips.RoseTree, SoundType.plantbig);
}
