namespace Ribbonbell.Content;

// Fruit pressed into juice.
public static partial class Build
{
    /// <summary>The seaside juicer: its glass shows the juice of each fruit in turn, and each makes its drink.</summary>
    public static Node Juicer(string name, string art, Vec2 at, params (string Colour, Func<Node> Drink)[] juices)
    {
        var spout = Point("Spout", (0, 0.3));
        var rules = new ZhaZhiJi
        {
            colors = [.. juices.Select(juice => juice.Colour)],
            allObject = [.. juices.Select(juice => new Template(name + "Drink", juice.Drink))],
            endpos = spout,
        };
        return Picture(name, art, at).Sorted().Standing()
            .With(Picture("Glass", $"{art}-juice", order: 1), spout).With(TouchArea(art), rules);
    }

    /// <summary>A fruit that the juicer presses into its drink number <paramref name="index"/>.</summary>
    public static Node Pressed(Node fruit, int index) => fruit.With(new ZhaZhiItem { index = index });
}
