using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Content;

/// <summary>
/// The town map. All seven buildings are on the first screen, and the park below it is for whoever scrolls. Places are in units
/// from the middle of the map's top edge.
/// </summary>
/// <remarks>
/// The map is two screens high, so that each end of the scroll shows whole things: the town with the wedding car's road at its
/// foot, and the park with nothing of the shops above it. The coin counter lies over the park's hedge.
/// </remarks>
public static class TownMap
{
    const float Height = 2 * Screen.Height / Art.PixelsPerUnit, ParkTop = -11.5f;

    /// <summary>A building that leads into a room.</summary>
    public static Node Card(SceneNameType room, string art, Vec2 at, Clip idle)
    {
        var middle = Art.Load(art).Bounds.Center;
        return Group($"{room}Card", at, Picture("side", "map/highlight", middle), Animated("Building", art, default, idle))
            .With(TouchArea(art), new SR_FloorItem { sceneType = room }).Sorted().Standing();
    }

    /// <summary>Puts a padlock on a card, which that many coins open.</summary>
    public static Node Priced(this Node card, int price) => card
        .With(Group("Lock", at: (0, 1.7),
            Picture("Padlock", "ui/lock").Scaled(1.4f),
            Picture("Tag", "map/price-tag", at: (0, -1.2)),
            Point("Price", at: (0.28, -1.2)).With(new Label("", 0.46f) { Color = Panels.Ink })))
        .Set<SR_FloorItem>(item => (item.lockType, item.price) = (FloorLockType.lockByCoin, price));

    /// <summary>What the seaside costs: five ice creams served in the cafe just as the guests wished for them, or ten otherwise.</summary>
    public const int SeasidePrice = 20;

    public static Node WithAdSign(this Node card) =>
        card.With(Picture("ad", "ui/ad-sign", at: (1.4, 3.1))).Set<SR_FloorItem>(item => item.showad = true);

    public static Node Make()
    {
        var noticeBoard = SignInBoard.NoticeBoard(at: (-8.3, -5.3));
        var town = Group("Town", at: (0, Height * Art.PixelsPerUnit),
            Picture("Streets", "map/town", order: -40),
            Sky(),
            Buildings(),
            noticeBoard,
            WeddingCar(at: (0, -10.62)),
            Park().At((0, ParkTop))
        ).Scaled(Art.PixelsPerUnit);

        var content = new UiRect(new(Screen.Width, Height * Art.PixelsPerUnit)) { Pivot = (0.5, 0), Anchor = (0.5, 0) };
        var scroll = Group("Scroll_IgnoreUI", Group("Content", town).With(content))
            .With(new UiRect(Screen.Size), new Image(), new ScrollView(content, vertical: true));
        content.Anchored = new(0, Screen.Height - content.Size.Y);

        return Group(nameof(SelectRoom),
            Group("Map", scroll).With(new Canvas(0), new SelectRoomGlobal { contentRTf = content }),
            SignInBoard.Panel(noticeBoard));
    }

    static Node Buildings() => Group("Buildings",
        Card(Floor3, "map/garden", at: (-4.4, -5.5), new Clip(ClipNames.Idle, 2.4f)
            .Scale("Spray", 1, 1.08f, 1, 1.08f, 1).MoveY("Bunny", 0, 0.2f, 0, 0.2f, 0, 0, 0, 0, 0, 0, 0, 0)),
        Card(Floor2, "map/church", at: (0.4, -5.3), StockClips.Sway(ClipNames.Idle, "Bell", degrees: 16, seconds: 1.8f)),
        Card(Floor5, "map/seaside", at: (6.1, -5.45), StockClips.Sway(ClipNames.Idle, "Palm", degrees: 5)
            .Turn("Balloons", 6, -3, 6).ScaleX("Flag", 1, 0.8f, 1, 0.85f, 1, 0.8f, 1)).Priced(SeasidePrice),
        Card(Floor1, "map/bridal-shop", at: (-7.05, -9.85), new Clip(ClipNames.Idle, 2.6f).Scale("Sign", 1, 1.08f, 1)),
        Card(Floor6, "map/salon", at: (-2.35, -9.85), new Clip(ClipNames.Idle, 2.4f)
            .Turn("BladeA", 0, -20, 0, -20, 0, 0, 0, 0, 0).Turn("BladeB", 0, 20, 0, 20, 0, 0, 0, 0, 0)),
        Card(Floor4, "map/flower-shop", at: (2.4, -9.85), StockClips.Sway(ClipNames.Idle, "Sign", degrees: 12)),
        Card(Floor7, "map/cake-shop", at: (7.05, -9.85), StockClips.Hop(ClipNames.Idle, "Sign", height: 0.12f, seconds: 2)));

    static Node Sky() => Group("Sky",
        Animated("Sun", "map/sun", at: (4.6, -1.15), new Clip(ClipNames.Idle, 40).Spin("Rays", -360)).Sorted(-32),
        Skies.Cloud("StarCloud", at: (-5, -0.7), size: 1,
            HangingStar("LeftStar", x: -0.55f, drop: 0.85f), HangingStar("RightStar", x: 0.5f, drop: 1.05f)),
        Skies.Cloud("SeaCloud", at: (6.5, -1), size: 0.7f),
        Picture("Balloon", "map/balloon", at: (2.75, -2.9), order: -30).Scaled(0.7f).With(new SR_FLoatThing()),
        Skies.Dove("Dove", at: (-1.6, -1.5)).Scaled(0.7f),
        Animated("Sailboat", "map/sailboat", at: (9, -4.2), StockClips.Sway(ClipNames.Idle, degrees: 5)).Sorted(-30).Scaled(0.8f));

    static Node HangingStar(string name, float x, float drop)
    {
        var line = new Sprite("map/string") { Stretch = new((-0.03, 0), (0.03, drop)) };
        return Group(name, at: (x, -drop), Group("String").With(line), Picture("Star", "map/star"))
            .With(new SR_StarFloat { lineSR = line });
    }

    /// <summary>It drives by again and again, and a tap on it gives the player a lift to the church.</summary>
    static Node WeddingCar(Vec2 at)
    {
        var car = Animated("Road", "map/wedding-car", at, new Clip(ClipNames.Idle, 16)
            .MoveX(Clip.Whole, -12, 14).Eased(Ease.Linear).Spin("BackWheel", -7200).Spin("FrontWheel", -7200)).Standing();
        car.Get<Rig>().Root.Named("WeddingCar").With(TouchArea("map/wedding-car"), new Main_LoadScene { targetSceneName = Floor2 });
        return car;
    }

    static Node Park() => Group("Park",
        Picture("Lawn", "map/park", order: -39),
        GardenGate(at: (-6, -5.4)),
        FairyLights(at: (5.7, -4.05)),
        Picture("CakeCart", "map/cake-cart", at: (5.7, -7.55)).With(TouchArea("map/cake-cart"), new SR_RoomItem { sceneType = Floor7 }),
        Swan("LeftSwan", at: (-0.95, -5.35)).Scaled(1.2f),
        Swan("RightSwan", at: (0.55, -5.35)).Mirrored().Scaled(1.2f),
        FlowerBed("LeftBed", at: (-8, -9.3)),
        FlowerBed("RightBed", at: (8, -9.4)),
        Butterfly("LeftButterfly", at: (-7.4, -7.6)),
        Butterfly("RightButterfly", at: (3.4, -2.4)));

    static Node GardenGate(Vec2 at)
    {
        var gate = Animated("GardenGate", "map/garden-gate", at);
        return gate.With(TouchArea("map/garden-gate"),
            new SR_Door1 { nextSceneType = Floor3, openedDoor = gate["Open"], closedDoor = gate["Closed"] });
    }

    static Node Swan(string name, Vec2 at) =>
        Animated(name, "map/swan", at, new Clip(ClipNames.Idle, 7).MoveX(Clip.Whole, 0, -0.9f, 0).MoveY(Clip.Whole, 0, 0.04f, 0, 0.04f, 0));

    static Node FairyLights(Vec2 at)
    {
        // The bulbs hang every half unit from a wire that sags as a parabola between poles two units from its middle.
        List<Node> bulbs = [.. Enumerable.Range(-3, 7)
            .Select(i => Picture($"Bulb{i + 4}", "map/bulb", at: (i / 2.0, -0.09 - 0.46 * (1 - i * i / 16.0))).Hidden())];
        return Picture("FairyLights", "map/fairy-lights", at).With(bulbs).With(new SR_LightScroll { lights = bulbs });
    }

    static Node FlowerBed(string name, Vec2 at)
    {
        string[] kinds = ["map/tulip", "map/daisy", "map/bluebell"];
        List<Node> flowers = [.. Enumerable.Range(0, 7)
            .Select(i => Picture($"Flower{i + 1}", kinds[i % 3], at: ((i - 3) * 0.35, i % 2 * -0.14 + 0.06)))];
        return Picture(name, "map/flower-bed", at).With(flowers).With(new SR_ShowFlower { flowers = flowers });
    }

    static Node Butterfly(string name, Vec2 at)
    {
        var butterfly = Animated(name, "map/butterfly", at, new Clip(ClipNames.Idle, 6)
            .MoveX(Clip.Whole, 0, 0.6f, 0, -0.6f, 0).MoveY(Clip.Whole, 0, 0.3f, 0, 0.4f, 0.1f, 0));
        return butterfly.With(new SR_SwitchScreenObj_Time { screenObjs = [butterfly["Open"], butterfly["Shut"]], duration = 0.18f });
    }
}
