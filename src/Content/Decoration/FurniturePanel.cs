using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Content;

/// <summary>The furniture button, the catalogue that slides in from the right with a tab for each list, and the trash.</summary>
public static class FurniturePanel
{
    /// <summary>The panel's x in view, half away with only its handle showing, and put away.</summary>
    const float ShowX = 710, HalfShowX = 1190, HideX = 1300;

    const float TabIcon = 104, TabPitch = 152, ItemPitch = 200;

    const string FoodTab = "food";

    static readonly Vec2 ButtonClosed = (862, 170), ButtonOpen = (370, 430);

    static readonly Vec2 ListWindow = (280, 820), ListPlace = (50, -20), FirstTab = (-150, 350);

    public static Node Make()
    {
        var button = UiButton("FurnitureButton", "furniture-ui/button", at: ButtonClosed).Hidden();
        var trash = UiImage("Trash", "furniture-ui/trash", at: (-1060, -180))
            .Set<UiRect>(rect => rect.Anchor = (0, 0.5)).With(new BoxCollider(Box.Around(Vec2.Zero, (170, 180))), new FurnitureDel());
        var lists = Catalogue.Tabs.Select(tab => tab.Title == RollerPanel.Title ? RollerPanel.Make(ListPlace).Get<RollerTab>() : (Component)List(tab.Title)).ToArray();
        var tabs = Catalogue.Tabs.Select((tab, i) => UiButton($"{tab.Title}Tab", "wedding/games/tab", FirstTab + Vec2.Down * (i * TabPitch))
            .With(Icon(tab.Icon)).Get<Button>()).ToList();
        var titles = Group("Titles", tabs.Select(tab => tab.Node));
        titles.Add(new BanshiTitle_Furniture { titleButtons = tabs });
        var full = UiImage("RoomFull", "furniture-ui/full", at: ListPlace).Hidden();
        var handle = UiButton("Handle", "furniture-ui/handle", at: (-275, 0));
        var panel = UiImage("Panel", "furniture-ui/panel", at: (HideX, -20)).With(handle, titles).With(lists.Select(list => list.Node)).With(full);

        var celebration = Celebration();
        return Group("FurnitureEditor", button, panel, trash, celebration).With(new UiRect(Screen.Size)).With(new Banshi_Furniture
        {
            showX = ShowX,
            halfShowX = HalfShowX,
            hideX = HideX,
            buttonClosedAt = ButtonClosed,
            buttonOpenAt = ButtonOpen,
            furnitureSpr = "furniture-ui/button",
            confirmSpr = "furniture-ui/done",
            furniture_Btn = button.Get<Button>(),
            banOpenClose_Btn = handle.Get<Button>(),
            banshiTitle = titles.Get<BanshiTitle_Furniture>(),
            furnitureBanshiPanel_RectTf = panel.Get<UiRect>(),
            furnitureContent = [.. lists],
            furnitureDel = trash.Get<FurnitureDel>(),
            roomFullPanel = full,
            lock_ByCoin_Obj = new("CoinLock", () => Group("CoinLock", Group("Badge", LockBadge,
                UiImage("Coin", "ui/coin", takesTouches: false).Scaled(0.6f), Panels.Caption("", (0, -40), 34).Named("NeedCoin")))),
            lock_ByAds_Spr = "ui/ad-sign",
            unlockStar_Effect = World.Current.Templates["Effect/unlockStar"],
        });
    }

    /// <summary>Where a lock's badge sits on an item: its lower right corner.</summary>
    static readonly Vec2 LockBadge = (56, -56);

    /// <summary>A shade over everything, and the area above it in which the icons of what an ad unlocked pop up.</summary>
    static Node Celebration()
    {
        var shade = Panels.Shade().Hidden();
        var (area, end) = (Group("Area").With(new UiRect((1200, 600))), Point("Collected", ButtonClosed));
        return Group("Celebration", shade, area, end).With(new CreatThings
        {
            masks = shade,
            area = area.Get<UiRect>(),
            endpos = end,
            effect = new("Glow", () => Rewards.Glow(shown: true)),
        });
    }

    /// <summary>One tab's list: a window onto a strip of items that scrolls up and down.</summary>
    static Banshi_Furniture_Content List(string title)
    {
        var strip = new UiRect(ListWindow with { Y = 0 }) { Pivot = (0.5, 1) };
        var view = new ScrollView(strip, vertical: true);
        // The food list holds each item in a holder of its own.
        var list = title == FoodTab ? new Banshi_Furniture_Content_Food() : new Banshi_Furniture_Content();
        (list.list, list.pictureOf, list.iconOf, list.layOut) =
            (view, entry => Catalogue.PictureOf(entry.furnType), entry => Catalogue.IconOf(entry.furnType), LayOut);
        list.makeItem = entry => Card(entry.furnType.ToString(), Catalogue.IconOf(entry.furnType))
            .With(new BoxCollider(Box.Around(Vec2.Zero, (176, 176))));
        Group(title, ListPlace, Group("Cards", (0, ListWindow.Y / 2)).With(strip))
            .With(new UiRect(ListWindow), new Image(), new ClipBox(), view, list)
            .Hidden();
        return list;
    }

    static void LayOut(UiRect strip, IReadOnlyList<Node> items)
    {
        foreach (var (i, item) in items.Index()) item.LocalXY = (0, -(i + 0.5f) * ItemPitch);
        strip.Size = ListWindow with { Y = items.Count * ItemPitch };
    }

    // A picture in world units, shrunk to fit a tab.
    static Node Icon(string art)
    {
        var box = Art.Load(art).Bounds;
        var scale = TabIcon / Math.Max(box.Width, box.Height);
        return Group("Icon", -box.Center * scale, Picture("Picture", art)).Scaled(scale);
    }
}
