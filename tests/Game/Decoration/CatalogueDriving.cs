namespace Ribbonbell.Tests;

/// <summary>What a child does with the catalogue's lists.</summary>
static class CatalogueDriving
{
    /// <summary>How far one push of a finger scrolls a list.</summary>
    const float Push = 1.5f;

    extension(Play game)
    {
        /// <summary>Opens a tab and scrolls its list with a finger until the item of a kind shows whole in the window.</summary>
        public Node CatalogueItem(string tab, string kind)
        {
            game.Tap($"{tab}Tab");
            var item = game.Find($"{tab}/Cards/{kind}");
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
