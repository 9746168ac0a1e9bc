using static Ribbonbell.Content.Build;
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Tests;

/// <summary>The second game that docs/adding-things.md adds, whose moves are a hold, a rub and a trace.</summary>
public sealed class IcingGameTests
{
    static readonly GameInfo Icing = new("Icing", Number: 8, "糖霜蛋糕", new("IcingGame", IcingGame.Make))
    {
        Spot = "wedding/spots/cake",
        Wish = "wedding/spots/wish-cake",
    };

    static Play Opened()
    {
        var game = SmallRoom.With(() => [GameSpot(Icing, at: (0, -3.2))], games: [.. Games.All, Icing]);
        game.Tap(Icing.SpotName);
        return game;
    }

    [Fact]
    public void TheDriverHoldsRubsAndTracesToAWin()
    {
        using var game = Opened();

        Assert.Equal(["pipe", "sugar", "draw", "finish"], game.GameSteps());
        game.Until(() => game.Host.targetgame is null);
    }

    [Theory]
    [InlineData(1, 0.3f, true)]
    [InlineData(0.6f, 0.3f, false)]
    [InlineData(1, 0.2f, false)]
    public void SugarSticksOnlyToAStrokeThatStartsAndKeepsBrisk(float start, float keep, bool sugared)
    {
        using var game = Opened();
        var icing = game.UntilOpen<IcingGame>();
        game.Make(icing.NextMove!.Value, done: () => icing.bag.IsDone);

        game.Make(Move.Rub(icing.brush.Node, over: icing.cake, icing.brush.Rubbing with { Start = start, Keep = keep }));

        Assert.Equal(sugared, icing.brush.IsDone);
    }

    [Fact]
    public void AHoldStaysForItsTimeAndAHoldUntilDoneForAsLongAsItsStepTakes()
    {
        using var game = Opened();
        var icing = game.UntilOpen<IcingGame>();
        var (bag, cake) = (icing.bag.Node, icing.cake);

        game.Make(Move.Hold(bag, on: cake, seconds: IcingGame.PipeSeconds / 2));
        Assert.InRange(icing.bag.icing.Opacity, 0.5f, 0.6f);

        var took = game.World.Time;
        game.Make(Move.HoldUntilDone(bag, on: cake, about: IcingGame.PipeSeconds / 4), done: () => icing.bag.IsDone);
        Assert.True(icing.bag.IsDone && !icing.bag.touchOn);
        Assert.InRange(game.World.Time - took, IcingGame.PipeSeconds / 3, IcingGame.PipeSeconds);
    }

    [Fact]
    public void TheHandStaysPressedForAHoldWipesForARubAndFollowsThePathOfATrace()
    {
        using var game = Opened();
        var (icing, hand) = (game.UntilOpen<IcingGame>(), game.Find<GuideHand>());
        var middle = icing.cake.Get<Collider>().Bounds.Center;

        Assert.All(Working(margin: -2), pose => Assert.True(pose.Pressed && Vec2.Distance(pose.At, middle) < 0.01f));
        game.Make(icing.NextMove!.Value, done: () => icing.bag.IsDone);

        var rub = Working(margin: -2);
        var across = rub.Select(pose => pose.At.X).ToArray();
        Assert.All(rub, pose => Assert.True(pose.Pressed && Math.Abs(pose.At.Y - middle.Y) < 0.01f));
        Assert.InRange(across.Max() - across.Min(), IcingGame.BrushWidth * 0.9f, IcingGame.BrushWidth);
        var ways = across.Zip(across.Skip(1), (a, b) => Math.Sign(b - a)).Where(way => way != 0).ToArray();
        Assert.True(ways.Zip(ways.Skip(1)).Count(pair => pair.First != pair.Second) >= 2, "The hand does not wipe back and forth.");
        game.Make(icing.NextMove!.Value);

        var trace = Working(margin: 1);
        var passed = icing.marks.Select(mark => trace.FindIndex(pose => pose.Pressed && Vec2.Distance(pose.At, mark.XY) < 0.05f)).ToArray();
        Assert.DoesNotContain(-1, passed);
        Assert.Equal(passed.Order(), passed);

        // Where the hand is, a step at a time, while it stays, wipes or draws in one showing of the move; a margin of steps widens it.
        List<(Vec2 At, bool Pressed)> Working(int margin)
        {
            game.Until(() => hand.Showing is not null);
            var move = hand.Showing!.Value;
            var begins = Move.RestSeconds + (move.Start is null ? 0 : Move.CarrySeconds);
            var poses = new List<(Vec2, bool)>();
            for (var step = 1; step * World.StepSeconds < move.ShowSeconds; step++, game.Step())
                if (Math.Abs(step * World.StepSeconds - begins - move.Seconds / 2) <= move.Seconds / 2 + margin * World.StepSeconds)
                    poses.Add((hand.Node.XY, hand.IsPressed));
            return poses;
        }
    }
}

/// <summary>Ice a little cake: pipe icing over it, brush sugar onto the icing, and draw a row of hearts along its dots.</summary>
public sealed class IcingGame : WeddingGameBase
{
    /// <summary>How long the piping bag takes to cover the cake, held over it.</summary>
    public const float PipeSeconds = 1.2f;

    /// <summary>How wide a stroke of the brush goes, how long one rub may take, and how long drawing along the dots takes.</summary>
    public const float BrushWidth = 1.6f, BrushSeconds = 1.5f, DrawSeconds = 1.5f;

    static readonly Vec2 CakeAt = (-2.5, -4.6), BagAt = (2.6, -0.6), BrushAt = (4.2, -3.4), PenAt = (5.6, -3.8);
    const float CakeScale = 0.8f, ToolScale = 1.5f;

    public required Piping bag;
    public required SugarBrush brush;
    public required Pen pen;
    public required Node cake;
    public required Node[] marks;
    public required Button yes;

    public override StepTable Steps => field ??= new([
        new("pipe", () => Move.HoldUntilDone(bag.Node, on: cake, about: PipeSeconds), () => bag.IsDone),
        new("sugar", () => Move.Rub(brush.Node, over: cake, brush.Rubbing), () => brush.IsDone),
        new("draw", () => Move.Trace(pen.Node, marks, DrawSeconds), () => pen.IsDone),
        new("finish", () => yes.Node.Active ? new(yes.Node) : null, () => IsWon),
    ]);

    public static Node Make()
    {
        var cake = Picture("Cake", "wedding/cake/sponge", CakeAt).Scaled(CakeScale).With(TouchArea("wedding/cake/sponge"));
        var (icing, sugar) = (Picture("Icing", "wedding/cake/icing-strawberry"), Group("Sugar", Sparkles()));
        cake.With(icing.Set(it => it.Opacity = 0), sugar.Set(it => it.Opacity = 0));
        var marks = Enumerable.Range(0, 5).Select(i => Group($"Mark{i}", CakeAt + new Vec2(-1 + 0.5f * i, 1.9f + 0.15f * MathF.Sin(i * 1.6f)),
            Picture("Dot", "effects/grain", order: 2), Picture("Heart", "effects/heart", order: 2).Scaled(0.35f).Hidden())).ToArray();

        var bag = new Piping { cake = cake, icing = icing };
        var brush = new SugarBrush { cake = cake, bag = bag, sugar = sugar };
        var pen = new Pen { cake = cake, marks = marks };
        var yes = GoOnButton("Yes");
        var game = new IcingGame
        {
            Lifted = Lifted(),
            bag = bag, brush = brush, pen = pen,
            cake = cake, marks = marks,
            yes = yes.Get<Button>(),
        };
        return Scene("IcingGame", game, "wedding/cake/kitchen",
            cake, Group("Marks", marks),
            Tool("Bag", "cake-shop/piping-bag", BagAt, tip: Vec2.Zero, bag),
            Tool("Brush", "salon/blush-brush", BrushAt, tip: (0, 0.82), brush),
            Tool("Pen", "garden/crayon-pink", PenAt, tip: (0.5, 0), pen).Turned(-135),
            yes);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        yes.Clicked += () => WinBy(yes);
    }

    protected override void Update() => yes.Node.Active |= bag.IsDone && brush.IsDone && pen.IsDone;

    /// <summary>A tool whose origin is its tip, where it works, with a touch area around its picture.</summary>
    static Node Tool(string name, string art, Vec2 at, Vec2 tip, IcingTool rule)
    {
        var area = Art.Load(art).Bounds;
        var box = new Box((area.Min - tip) * ToolScale, (area.Max - tip) * ToolScale).AtLeast(Vec2.One * 0.8f);
        return Group(name, at, Picture("Look", art, -tip * ToolScale).Scaled(ToolScale)).With(new BoxCollider(box), rule);
    }

    static readonly Vec2[] SparklesAt = [(-1.6, 0.7), (1.3, 1.1), (-0.4, 1.4), (-0.9, 2.6), (0.9, 2.9), (0.2, 4.1), (2, 0.4)];

    static IEnumerable<Node> Sparkles() =>
        SparklesAt.Select((at, i) => Picture($"Sparkle{i}", "effects/sparkle", at, order: 1).Scaled(0.5f));
}

/// <summary>A tool of the icing game, which works while it is held over the cake and goes back to its place when it is let go.</summary>
public abstract class IcingTool : TouchItem
{
    const float HomeSeconds = 0.3f;

    public required Node cake;

    Vec3 home;

    protected IcingTool() => canMove = true;

    protected bool IsOver => cake.Get<Collider>().Bounds.Contains(Node.XY);

    protected override void OnStarted()
    {
        home = Node.LocalPosition;
        MyOnTouchUp += () => Node.MoveLocalTo(home, HomeSeconds);
    }
}

/// <summary>The piping bag, which covers the cake with icing while it is held over it.</summary>
public sealed class Piping : IcingTool
{
    public required Node icing;

    public bool IsDone => icing.Opacity >= 1;

    public override void OnTouchDrag()
    {
        if (IsOver) icing.Opacity = Math.Min(1, icing.Opacity + World.StepSeconds / IcingGame.PipeSeconds);
    }
}

/// <summary>
/// The sugar brush. Sugar sticks to the icing only under a brisk stroke, one that starts faster than <see cref="startSpeed"/> and
/// never slows below <see cref="keepSpeed"/>, both in units a step: a brush that is merely held there does nothing.
/// </summary>
public sealed class SugarBrush : IcingTool
{
    const float SugarSeconds = 0.5f;

    public float startSpeed = Rubbing.StartSpeed, keepSpeed = Rubbing.KeepSpeed;
    public required Piping bag;
    public required Node sugar;

    Vec2 last;
    bool rubbing;
    float rubbed;

    /// <summary>The rub that it asks for.</summary>
    public Rubbing Rubbing => new(IcingGame.BrushWidth, IcingGame.BrushSeconds, startSpeed, keepSpeed);

    public bool IsDone => rubbed >= SugarSeconds;

    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchDown += () => (last, rubbing) = (Node.XY, false);
    }

    public override void OnTouchDrag()
    {
        var moved = Vec2.Distance(Node.XY, last);
        last = Node.XY;
        rubbing = IsOver && bag.IsDone && (rubbing ? moved >= keepSpeed : moved > startSpeed);
        if (rubbing) rubbed += World.StepSeconds;
        sugar.Opacity = Math.Min(1, rubbed / SugarSeconds);
    }
}

/// <summary>The pen, which draws a heart over each dot on the cake that its tip passes.</summary>
public sealed class Pen : IcingTool
{
    const float Reach = 0.25f;

    public required Node[] marks;

    public bool IsDone => marks.All(Drawn);

    static bool Drawn(Node mark) => mark["Heart"].Active;

    public override void OnTouchDrag()
    {
        foreach (var mark in marks)
            if (IsOver && !Drawn(mark) && Vec2.Distance(mark.XY, Node.XY) < Reach) (mark["Dot"].Active, mark["Heart"].Active) = (false, true);
    }
}
