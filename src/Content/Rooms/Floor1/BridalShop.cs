namespace Ribbonbell.Content;

/// <summary>The bridal shop, corner by corner.</summary>
public static partial class BridalShop
{
    const string Shop = "bridal-shop/";

    public static Node Make() => Room(SceneNameType.Floor1, "bridal-shop", left: -9.6f, right: 93.8f,
            Showroom(x: 0),
            DressRails(x: 22.2f),
            FittingRoom(x: 44.8f),
            Lounge(x: 64.8f),
            Playroom(x: 84.6f))
        .Set(room => room.Get<ScenePlayItem>().miniPlayRangePar = [.. room["DollsHouse/Regions"].Children]);

    static Node Garland(string name, float x) => Scenery(name, Shop + "garland", at: (x, 4.85));

    static Node RoseTree(Vec2 at) => Pet("RoseTree", Shop + "rose-tree", at, ShopClips.RoseTree, SoundType.plantbig);
}
