/*
 * Renders the SVG files found under a folder into one PNG grid, labelled with their relative
 * paths. Draw sorts the files, has Tile place a node for each, and captures them with a view sized
 * to the number of rows.
 */
namespace Ribbonbell.Dev;

/// <summary>The pictures of one folder side by side, each over its name.</summary>
public static class ContactSheet
{
    const int Columns = 8;
    const float Cell = 2.4f, Room = 1.9f;

    public static void Draw(string folder, string file)
    {
        // A folder under the art assets wins over a path of the same name.
        var path = new[] { Path.Combine(Assets.Folder, "art", folder), folder }.FirstOrDefault(Directory.Exists)
            ?? throw new ContentException($"There is no folder \"{folder}\".");
        var pictures = Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories).Order().ToArray();
        if (pictures.Length == 0) throw new ContentException($"There are no pictures in {path}.");

        using var world = new World();
        var sheet = new Node("Sheet").With(pictures.Select((picture, i) => Tile(Path.GetRelativePath(path, picture)[..^4], picture, i)));
        // Rounds up, so 8 pictures take one row and 9 take two.
        var rows = (pictures.Length + Columns - 1) / Columns;
        var view = new Box(new(0, -rows * Cell), new(Columns * Cell, 0));
        File.WriteAllBytes(file, Camera.Capture(sheet, view, (int)(view.Width * Art.PixelsPerUnit), Color.Hex("#f3e9df")).ToPng());
    }

    static Node Tile(string name, string file, int index)
    {
        var art = new Drawing(name, File.ReadAllText(file)).Whole;
        // Only shrinks: a drawing 3.8 units wide is halved, while one within 1.9 keeps its size.
        var scale = Math.Min(1, Room / Math.Max(art.Bounds.Width, art.Bounds.Height));
        return new Node(name) { LocalXY = new Vec2(index % Columns + 0.5f, -(index / Columns) - 0.45f) * Cell }.With(
            new Node("Picture") { LocalXY = -art.Bounds.Center * scale, LocalScale = Vec2.One * scale }.With(new Sprite(art)),
            new Node("Name") { LocalY = -Cell * 0.47f }.With(new Label(name, 0.18f) { Color = Color.Hex("#6b4550") }));
    }
}
