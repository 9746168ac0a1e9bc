namespace Ribbonbell.Content;

/// <summary>The balls and their counter. The save knows a ball by its name, so each is named after its hiding place.</summary>
public static class Balls
{
    public const string Friendly = "wedding/favour/friendship-ball";

    /// <summary>Behind the furniture, from which it peeks out.</summary>
    const int Hiding = Layer.Fixture - 1;

    static readonly Clip Hover = new Clip(ClipNames.Swaying, 2.4f).MoveY("Ball", -0.06f, 0.1f, -0.06f).Scale("Glow", 1, 1.3f, 1)
        .Turn("WingLeft", 12, -18, 12, -18, 12, -18, 12).Turn("WingRight", -12, 18, -12, 18, -12, 18, -12)
        .Scale("Heart", 1, 1.15f, 1, 1.15f, 1, 1, 1);

    static readonly Clip Grumble = new Clip(ClipNames.Idle, 3).MoveX("Cloud", -0.04f, 0.04f, -0.04f).Turn("Ball", 0, 0, 0, 0, 0, 0, 6, -6, 6, 0)
        .And(StockClips.Blink("blink"));

    /// <param name="order">For a hiding place that is scenery, an order behind that.</param>
    public static Node Friendship(string place, Vec2 at, int order = Hiding) =>
        Animated($"FriendshipBall{place}", Friendly, at, Hover).Sorted(order).With(TouchArea(Friendly), new GoodBall());

    public static Node Hate(string place, Vec2 at) => Carried($"HateBall{place}", "wedding/favour/hate-ball", new BadBall(), at, Grumble);

    static readonly Vec2 CounterAt = (815, 468), BallInCounter = (-84, 0);

    /// <summary>
    /// The counter in the top right corner of the screen, and the layer above everything else in which balls fly into it, over the
    /// point where its ball is drawn.
    /// </summary>
    public static (Node Counter, Node Flight) Counter()
    {
        var (panel, pocket) = (Stock("Panel", at: default), Point("Pocket", CounterAt + BallInCounter));
        var counter = Group("BallCounter", CounterAt, panel)
            .With(new GoodBall_UI { trans0 = panel, pocket = pocket, number = panel.GetBelow<Label>() });
        return (counter, Group("BallFlight", pocket).With(new Canvas(GoodBall.FlightOrder)));
    }

    /// <summary>A ball and a number on a little plate, in pixels.</summary>
    public static Node Stock(string name, Vec2 at) => Group(name, at,
        UiImage("Plate", "ui/counter", takesTouches: false).Scaled(0.9f),
        Picture("Ball", $"{Friendly}#Ball", at: BallInCounter).InPixels(1.1f),
        Panels.Text("Number", "0", size: 52, at: (30, 0)));
}
