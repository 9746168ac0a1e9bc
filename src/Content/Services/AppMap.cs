namespace Ribbonbell.Content;

/// <summary>The map of our other apps: islands in a sea that goes on for ever, each with an app's icon on it.</summary>
public static class AppMap
{
    /// <summary>Far from every room, so that nothing of them is in its camera's view.</summary>
    static readonly Vec2 Place = (0, -200);

    const float TileWidth = 19.2f;

    public static void AddTo(Library library) => library.Add(BigMap.Template, () =>
    {
        BM_Bg[] tiles = [.. Enumerable.Range(-1, 3).Select(Tile)];
        var camera = Group("BMCam",
            Button<BM_Back>("BM_Back", "ui/back", at: (-8.6, 4.4)),
            Button<BM_HaoPing>("BM_HaoPing", "parents/rate", at: (8.6, 4.4))).With(new Camera(main: false));
        return Group("BigMap", at: Place, [
            .. tiles.Select(tile => tile.Node),
            Island("bunny-bakery", "reward-video/bakery-icon", at: (-4.5, -1.2)),
            Island("puppy-garden", "reward-video/garden-icon", at: (4, 0.6)),
            camera,
        ]).With(new BigMap { BMCam = camera, mapeItems = [.. tiles] });
    });

    static BM_Bg Tile(int n) => Picture($"Tile{n + 2}", "app-map/sea", at: (n * TileWidth, 0), order: -20)
        .With(new BoxCollider(Art.Load("app-map/sea").Bounds)).Add(new BM_Bg());

    static Node Island(string app, string icon, Vec2 at) => Group(app, at,
        Picture("Island", "app-map/island", order: -10),
        Picture("Icon", icon, at: (0, 1.6), order: -5).Scaled(1.2f)
    ).With(new BoxCollider(new Box((-1.8, -0.6), (1.8, 3))), new MapItem { itemName = app });

    static Node Button<T>(string name, string art, Vec2 at) where T : Component, new() =>
        Picture(name, art, at: at, order: 10).With(TouchArea(art), new T());
}
