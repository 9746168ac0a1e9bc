namespace Ribbonbell.Dev;

// The decoration editor's catalogue, as a child uses it: a tab tapped, its list pushed up and down, a piece pulled out into the room.
public sealed partial class Play
{
    /// <summary>How far one push of a finger scrolls a list.</summary>
    const float ListPush = 1.5f;

    /// <summary>A room with the editor open and its panel come to rest.</summary>
    public static Play Editing(SceneNameType room, PlayOptions? options = null)
    {
        var game = InRoom(room, options);
        game.Tap("FurnitureButton");
        game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
        return game;
    }

    /// <summary>Pulls a kind out of its tab's list, carries it there and lets go once the panel has made way.</summary>
    public Furniture PullOut(string tab, string kind, Vec2 onto)
    {
        UntilCatalogueShows();
        var item = CatalogueItem(tab, kind);
        var finger = Press(item).MoveBy((-2, 0), steps: 10);
        var piece = item.Get<BanshiItem_Furniture>().toy_TC!;
        Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.halfShow });
        finger.MoveTo(onto).Release();
        Until(() => piece.move_Tween is not { IsAlive: true } && !Banshi_Furniture.Instance.IsSliding);
        return piece;
    }

    /// <summary>Pulls a toy or a food out of its tab's list and lets it go at a place, where its own rules take it.</summary>
    public Goods PullOutGoods(string tab, string kind, Vec2 onto)
    {
        UntilCatalogueShows();
        var item = CatalogueItem(tab, kind);
        var finger = Press(item).MoveBy((-2, 0), steps: 10);
        var goods = item.Get<BanshiItem_Toy>().toy_TCT!;
        finger.MoveTo(onto).Release();
        return goods;
    }

    /// <summary>Opens a tab and scrolls its list with a finger until the item of a kind shows whole in the window.</summary>
    public Node CatalogueItem(string tab, string kind)
    {
        Tap($"{tab}Tab");
        var item = Find($"{tab}/Cards/{kind}");
        // The food list holds each item in a holder of its kind's name.
        if (!item.Has<BanshiItem_Furniture>()) item = item.Children[0];
        Until(() => item.ActiveInTree);
        // The finger aims at the window itself, which stays where it is on the screen: a point of the world there would first bring
        // that point into view, panning the room under the panel, and the finger would push whatever stands there instead.
        var window = Find(tab);
        for (var pushes = 0; !Shows(window, item); pushes++)
        {
            if (pushes >= 100) throw new TimeoutException($"{kind} never scrolls into sight.");
            var up = item.ToWorld(Vec2.Zero).Y < window.ToWorld(Vec2.Zero).Y;
            Press(window).MoveBy((0, up ? ListPush : -ListPush), steps: 6).Release();
            Wait(0.5f);
        }
        return item;
    }

    /// <summary>Opens the floor-and-wall tab at a list, scrolls to an item and pulls a roller out of it: the finger still holds it.</summary>
    public Finger PullRoller(string list, string name) => Press(RollerCard(list, name)).MoveBy((-2, 0), steps: 10);

    /// <summary>Opens the floor-and-wall tab at a list, and scrolls it until the item of a pattern shows whole in the window.</summary>
    public Node RollerCard(string list, string name)
    {
        if (!Find(RollerPanel.Title).ActiveInTree) Tap("rollerTab");
        Tap(list == "floorTile" ? "FloorTiles" : "Wallpapers");
        var item = Find($"{list}/Cards/{name}");
        Until(() => item.ActiveInTree);

        // The finger stays on the window where it is on the screen, and is held still before it lifts, so that the short strip is
        // not flung past a small item.
        var window = item.FindAbove<ScrollView>()!.Node;
        for (var pushes = 0; !Shows(window, item); pushes++)
        {
            if (pushes >= 100) throw new TimeoutException($"{name} never scrolls into sight.");
            var up = item.ToWorld(Vec2.Zero).Y < window.ToWorld(Vec2.Zero).Y;
            Press(window).MoveBy((0, up ? ListPush : -ListPush), steps: 6).Hold(0.2f).Release();
        }
        return item;
    }

    /// <summary>
    /// With the editor open, pulls pieces of the common kinds out one after another, spread along the room, until it holds all that it
    /// may. What finds no place, or is pushed out of its own, goes in the trash.
    /// </summary>
    public void FillToTheLimit()
    {
        (string Tab, string Kind, float Y)[] kinds =
        [
            ("furniture", "furniture_002", -3.9f), ("keting", "keting_002", -4.2f), ("decorate", "decorate_002", 1.6f),
            ("electrical", "electrical_006", 4.2f), ("furniture", "furniture_003", -4.6f), ("decorate", "decorate_003", 3),
        ];
        var layout = FurnitureGlobal.Instance.furnitureSceneGlobal!;
        var (least, most) = MoveCam.Limits ?? (World.Camera!.Node.X, World.Camera.Node.X);
        for (var i = 0; layout.CanAddMore; i++)
        {
            if (i > 4 * FurnitureGlobal.maxFurnitureCountEachScene) throw new TimeoutException("The room never fills up.");
            var (tab, kind, y) = kinds[i % kinds.Length];
            World.Camera!.Node.X = float.Lerp(least, most, i * 0.37f % 1);
            Step();
            PullOut(tab, kind, new Vec2(World.Camera.Node.X - 4 + i % 3, y));

            // A piece may also push one that stood beside it out of its place.
            foreach (var floating in FloatFurniture.Instance.floatFurnitures.ToList()) ThrowAway(floating);
        }
    }

    /// <summary>Carries a piece, or a toy that the editor can delete, onto the trash, which takes it once the finger lets go there.</summary>
    public void ThrowAway(TouchItem piece)
    {
        var finger = Press(piece.Node);
        Until(() => FurnitureDel.Current is { Node.Active: true, IsSliding: false });
        finger.MoveToScreen(World.Camera!.WorldToScreen(FurnitureDel.Current!.Node.XY)).Hold(0.5f).Release();
        Until(() => piece.IsDestroyed);
    }

    static bool Shows(Node window, Node item)
    {
        var box = window.ToWorld(window.Get<UiRect>().Box);
        var (middle, half) = (item.ToWorld(Vec2.Zero).Y, item.Get<BoxCollider>().Box.Height / 2 * item.WorldScale.Y);
        return middle - half >= box.Min.Y && middle + half <= box.Max.Y;
    }

    void UntilCatalogueShows() =>
        Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.show });
}
