namespace Ribbonbell.Tests;

/// <summary>What a child does with the catalogue's lists.</summary>
static class CatalogueDriving
{
    /// <summary>How far one push of a finger scrolls a list.</summary>
    const float Push = 1.5f;

    extension(Play)
    {
        /// <summary>A room with the editor open and its panel come to rest.</summary>
        public static Play Editing(SceneNameType room)
        {
            var game = Play.InRoom(room);
            game.Tap("FurnitureButton");
            game.Until(() => FurnitureGlobal.Instance.isEditingFurniture && !Banshi_Furniture.Instance.IsSliding);
            return game;
        }
    }

    extension(Play game)
    {
        /// <summary>Pulls a kind out of its tab's list, carries it there and lets go once the panel has made way.</summary>
        public Furniture PullOut(string tab, string kind, Vec2 onto)
        {
            game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.show });
            var item = game.CatalogueItem(tab, kind);
            var finger = game.Press(item).MoveBy((-2, 0), steps: 10);
            var piece = item.Get<BanshiItem_Furniture>().toy_TC!;
            game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.halfShow });
            finger.MoveTo(onto).Release();
            game.Until(() => piece.move_Tween is not { IsAlive: true } && !Banshi_Furniture.Instance.IsSliding);
            return piece;
        }

        /// <summary>Pulls a toy or a food out of its tab's list and lets it go at a place, where its own rules take it.</summary>
        public Goods PullOutGoods(string tab, string kind, Vec2 onto)
        {
            game.Until(() => Banshi_Furniture.Instance is { IsSliding: false, banshiPanel_showType: BanshiPanelShowType.show });
            var item = game.CatalogueItem(tab, kind);
            var finger = game.Press(item).MoveBy((-2, 0), steps: 10);
            var goods = item.Get<BanshiItem_Toy>().toy_TCT!;
            finger.MoveTo(onto).Release();
            return goods;
        }

        /// <summary>Opens a tab and scrolls its list with a finger until the item of a kind shows whole in the window.</summary>
        public Node CatalogueItem(string tab, string kind)
        {
            game.Tap($"{tab}Tab");
            var item = game.Find($"{tab}/Cards/{kind}");
            if (!item.Has<BanshiItem_Furniture>()) item = item.Children[0];
            game.Until(() => item.ActiveInTree);
            var window = game.Find(tab);
            for (var pushes = 0; !Shows(window, item); pushes++)
            {
                Assert.True(pushes < 100, $"{kind} never scrolls into sight.");
                var up = item.ToWorld(Vec2.Zero).Y < window.ToWorld(Vec2.Zero).Y;
                game.Press(window.ToWorld(Vec2.Zero)).MoveBy((0, up ? Push : -Push), steps: 6).Release();
                game.Wait(0.5f);
            }
            return item;
        }
    }

    static bool Shows(Node window, Node item)
    {
        var box = window.ToWorld(window.Get<UiRect>().Box);
        var (middle, half) = (item.ToWorld(Vec2.Zero).Y, item.Get<BoxCollider>().Box.Height / 2 * item.WorldScale.Y);
        return middle - half >= box.Min.Y && middle + half <= box.Max.Y;
    }
}
