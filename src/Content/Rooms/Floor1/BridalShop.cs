namespace Ribbonbell.Content;

/// <summary>The bridal shop, corner by corner.</summary>
public static partial class BridalShop
{
    const float LiftX = 113.6f + SalonLift.Width / 2, MoleGardenX = 113.6f + SalonLift.Width + 9.6f, CafeX = MoleGardenX + 19.2f;

    /// <summary>Where the view is in the cafe's wing: from here on, at least half of it shows whack-a-mole or the cafe.</summary>
    public const float CafeWingFromX = MoleGardenX - ScreenWidth / 2;

    // The customers' lift, then the cafe's wing: whack-a-mole, and at the far end the cafe itself.
    public static Node Make() => Room(SceneNameType.Floor1, "bridal-shop", left: -9.6f, right: CafeX + 28.8f,
        [
            Showroom(x: 0),
            DressRails(x: 22.2f),
            FittingRoom(x: 44.8f),
            Lounge(x: 64.8f),
            Playroom(x: 84.6f),
            Studio(x: 104.4f),
            SalonLift.Corner(SceneNameType.Floor1, x: LiftX, LiftDrapes()),
            MoleGarden(x: MoleGardenX),
            .. Cafe(x: CafeX),
        ])
        .Set(room => room.Get<ScenePlayItem>().miniPlayRangePar = [.. room["DollsHouse/Regions"].Children]);

    /// <summary>Rose drapes, tied back, and a bow over the customers' lift.</summary>
    static Node[] LiftDrapes()
    {
        const string Art = "bridal-shop/lift-drapes";
        return [Scenery("LeftDrape", $"{Art}#Left", default), Scenery("RightDrape", $"{Art}#Right", default),
            Scenery("Valance", $"{Art}#Valance", default)];
    }

    static Node Garland(string name, float x) => Scenery(name, "bridal-shop/garland", at: (x, 4.85));

    static Node RoseTree(Vec2 at) => Pet("RoseTree", "bridal-shop/rose-tree", at, BridalShopClips.RoseTree, SoundType.plantbig);
}
