using SkiaSharp;

namespace Ribbonbell.Tests;

/// <summary>The tools of the beauty games and of the kitchen, each taken as a child takes it: by any part of what it shows.</summary>
public sealed class GripTests
{
    const int PixelsPerUnit = 16;

    /// <summary>
    /// Measured by the pixels that each tool paints as it is built. The food being made is left out, as its area is also where the
    /// tools put things, and so is a nail's sticker, which takes its area from its picture when it is stuck on.
    /// </summary>
    [Fact]
    public void EveryToolTakesAFingerAnywhereOnWhatItShows()
    {
        using var game = Play.FromStart();
        Template[] games = [Games.MakeUp.Scene, Games.Nails.Scene, Games.Mask.Scene, Games.Hair.Scene, game.World.Templates[MyGlobal.RoomTemplate(SceneNameType.MakeFood)]];
        var tools = new Inventory(games).All<TouchItem>()
            .Where(tool => tool.Node?.Find<Collider>() is not null && tool is not Game.makeFood.IFoodItem and not TiezhiItem).ToList();
        Assert.InRange(tools.Count, 40, int.MaxValue);

        Assert.All(tools, tool =>
        {
            var grip = tool.Node.Get<Collider>().Bounds;
            var shown = Drawn(tool.Node, grip.Grown(4));
            Assert.True(shown is not { } box || grip.Grown(1.5f / PixelsPerUnit).Contains(box), $"{tool.Node.Path} is taken by {grip}, shows {shown}");
        });
    }

    /// <summary>
    /// Props of the rooms that a child takes by a part that their picture's own touch area leaves out: a pot by the brush in it, a
    /// swim ring by its neck, a peacock by its tail, a fountain by its basin. What they hold is left out, and so
    /// are the pots under the easel's canvas, whose brushes reach up into it, where a finger paints.
    /// </summary>
    [Fact]
    public void RoomPropsTakeAFingerAnywhereOnWhatTheyShow()
    {
        (SceneNameType Room, string[] Props)[] rooms =
        [
            (SceneNameType.Floor1, ["Studio/Easel/Brushes/PotBlue", "Studio/Easel/Brushes/PotPurple", "Studio/Easel/Brushes/RainbowPot"]),
            (SceneNameType.Floor3, ["FountainCorner/Peacock", "FountainCorner/Fountain"]),
            (SceneNameType.Floor5, ["Sea/Water/SwimRing"]),
        ];
        using var game = Play.FromStart();
        Assert.All(rooms.SelectMany(row => Room(row.Room, row.Props)), prop =>
        {
            var grip = prop.Get<Collider>().Bounds;
            var shown = Drawn(prop, grip.Grown(4), hide: part => part != prop && part.Has<Collider>() && part.Has<ITappable>());
            Assert.True(shown is { } box && grip.Grown(1.5f / PixelsPerUnit).Contains(box), $"{prop.Path} is taken by {grip}, shows {shown}");
        });

        IEnumerable<Node> Room(SceneNameType room, string[] props)
        {
            var ground = game.World.Templates[MyGlobal.RoomTemplate(room)].Make()["Ground"];
            return props.Select(path => ground[path]);
        }
    }

    /// <summary>The world box of the pixels that a tool paints, as it stands when it is built.</summary>
    static Box? Drawn(Node tool, Box view, Predicate<Node>? hide = null)
    {
        var active = tool.Active;
        tool.Active = true;
        using var picture = SKBitmap.Decode(Camera.Capture(tool, view, (int)(view.Width * PixelsPerUnit), Color.Clear, hide).ToPng());
        tool.Active = active;
        var pixel = new Vec2(view.Width / picture.Width, view.Height / picture.Height);
        Box? drawn = null;
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
                if (picture.GetPixel(x, y).Alpha > 64)
                {
                    var corner = new Vec2(view.Min.X + x * pixel.X, view.Max.Y - (y + 1) * pixel.Y);
                    var box = new Box(corner, corner + pixel);
                    drawn = drawn?.Union(box) ?? box;
                }
        return drawn;
    }
}
