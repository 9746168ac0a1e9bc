namespace Ribbonbell.Game;

/// <summary>
/// The scissors of the dress design. Once their button is tapped they stand on the first point of the dotted path and cut along it, a
/// little each step, but only while the finger (or where it last was) lies ahead of them, within 60° of the way the path goes. Near a
/// point they snap onto it and turn to the next stretch; at the last one the cut is done. A trail follows them, the blades snip and
/// the cutting sounds while they cut.
/// </summary>
public sealed class Jiandao : TouchItem
{
    /// <summary>How far the scissors go in a step, how near a point brings them onto it, and how long that takes.</summary>
    public const float StepLength = 0.13f, SnapDistance = 0.4f, SnapSeconds = 0.1f;

    /// <summary>How widely the finger may point off the way ahead, in degrees, before the scissors wait.</summary>
    public const float Leeway = 60;

    /// <summary>How often the trail is looked at, and how far the scissors go before it takes a point.</summary>
    const float TrailSeconds = 0.2f, TrailGap = 1;

    const float PulseSeconds = 0.8f, BladeSeconds = 0.5f, Tiny = 1e-5f;

    /// <summary>The scissors' picture, its marker and the two blades.</summary>
    public required Node child, point, left, right;

    /// <summary>The cutting paths, one for each kind of garment, each a row of points.</summary>
    public required Node linesparent;

    /// <summary>The trail that the scissors leave.</summary>
    public required Line lineRenderer;

    /// <summary>Where a trail point lies from the scissors.</summary>
    public Vec2 tmpoffset;

    public int nowindex;
    public bool isstart;

    /// <summary>Where the scissors are meant to be.</summary>
    public Vec2 latestPos;

    /// <summary>The point that the scissors are making for.</summary>
    public int CurAnchorInd = 1;

    /// <summary>The way along the stretch that the scissors are on.</summary>
    public Vec2 NextAnchorK;

    public bool istween;

    /// <summary>The cut has come to the end of the path.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The points of each path, by kind of garment.</summary>
    public readonly Dictionary<int, List<Vec2>> allpoints = [];

    readonly OwnedSound sourceItem = new();
    readonly List<Tween> tweens = [];
    Node? line;

    /// <summary>Where on the glass the finger that shows the way was last: the screen may move under it.</summary>
    Vec2? pointer;

    /// <summary>Where the path lay when its points were read. The game's screen goes with the camera, and the cut goes with it.</summary>
    Vec2 pathAt;
    int index;
    float tmpdistance, tmptime;

    /// <summary>The scissors take no finger until their button sends them out: hidden, they are not there to be picked up.</summary>
    public Jiandao() => (canMove, canTouch) = (true, false);

    /// <summary>The points of the path in use, as nodes, for the hand and the driver to follow.</summary>
    public IReadOnlyList<Node> Anchors => line is null ? [] : [.. line.Children.Where(anchor => anchor.Name.StartsWith(AnchorName, StringComparison.Ordinal))];

    /// <summary>
    /// The way that is left to cut, for a finger to show the scissors: from the point that they passed last through those still
    /// ahead, and the share of the whole path that it is. The scissors wait for the finger to pass them, and then follow it.
    /// </summary>
    public (IReadOnlyList<Node> Way, float Share) WayAhead
    {
        get
        {
            var anchors = Anchors;
            if (anchors.Count < 2) return ([], 0);
            var way = anchors.Skip(CurAnchorInd - 1).ToList();
            return (way, Length(way) / Length(anchors));

            static float Length(IReadOnlyList<Node> nodes) => nodes.Zip(nodes.Skip(1)).Sum(leg => Vec2.Distance(leg.First.XY, leg.Second.XY));
        }
    }

    /// <summary>What a point of a path is called, followed by its number.</summary>
    public const string AnchorName = "Anchor";

    /// <summary>The touch core never moves the scissors: the finger only shows them the way.</summary>
    public override void SetPosition(Vec3 position) { }

    /// <summary>Shows the path of the garment that the game cuts, and sets the scissors to face along it.</summary>
    public void Chose()
    {
        nowindex = (int)this.GameAbove<FuZhuang>().cloth;
        line = linesparent.Children[nowindex];
        Log.Debug(line.Name);
        line.Active = true;
        var points = allpoints[nowindex];
        latestPos = points[0];
        NextAnchorK = Direction(points[0], points[1]);
    }

    /// <summary>The scissors come out on the first point, and cut from there.</summary>
    public void BeginDrag()
    {
        (canMove, canTouch, isstart) = (true, true, true);
        // The screen follows the camera, which may still have been gliding when the game opened: the path is read where it is now.
        var path = linesparent.Children[nowindex];
        var points = allpoints[nowindex] = PointsOf(path);
        pathAt = path.XY;
        Node.XY = points[0];
        latestPos = Node.XY;
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(Trailed(points[0]));
        index = 0;
        child.Active = true;
        Face();
        pointer = null;
        tweens.Add(point.ScaleTo(point.LocalScale * 0.5f, PulseSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo));
        foreach (var blade in (Node[])[left, right]) tweens.Add(blade.TurnLocalTo(0, BladeSeconds).Looped(style: Loop.Yoyo));
        if (!sourceItem.IsPlaying) sourceItem.Loop(SoundType.jiandao);
    }

    /// <summary>One step of cutting towards a point of the world.</summary>
    public void OnLongPressCircleHandle(Vec2 p)
    {
        tmptime += World.StepSeconds;
        if (!istween)
        {
            var d = Direction(Node.XY, p);
            if (d != Vec2.Zero && NextAnchorK != Vec2.Zero && Degrees(d, NextAnchorK) > Leeway) return;
            latestPos += NextAnchorK * StepLength;
            Node.XY = latestPos;
            var points = allpoints[nowindex];
            if (Vec2.Distance(points[CurAnchorInd], Node.XY) < SnapDistance)
            {
                if (CurAnchorInd < points.Count - 1) Turn(points);
                else
                {
                    Finish();
                    return;
                }
            }
        }
        Trail();
    }

    /// <summary>Snaps onto the point just reached and faces the next.</summary>
    void Turn(List<Vec2> points)
    {
        istween = true;
        CurAnchorInd++;
        NextAnchorK = Direction(points[CurAnchorInd - 1], points[CurAnchorInd]);
        Face();
        var onto = points[CurAnchorInd - 1];
        Node.MoveLocalTo(Node.Parent?.ToLocal(onto) ?? onto, SnapSeconds).Eased(Ease.Linear).Then(() =>
        {
            istween = false;
            latestPos = Node.XY;
            tmptime = TrailSeconds;
        });
    }

    /// <summary>Takes the points of the cut along when the screen has moved, so that the scissors keep to the dotted path.</summary>
    void FollowTheScreen()
    {
        var moved = linesparent.Children[nowindex].XY - pathAt;
        if (moved == Vec2.Zero) return;
        pathAt += moved;
        latestPos += moved;
        var points = allpoints[nowindex];
        for (var i = 0; i < points.Count; i++) points[i] += moved;
    }

    /// <summary>Every so often, once the scissors are a unit beyond the trail's last point, the trail takes a point where they are.</summary>
    void Trail()
    {
        if (tmptime < TrailSeconds) return;
        tmptime = 0;
        var points = lineRenderer.Points;
        if (index <= points.Count - 1) tmpdistance = Vec2.Distance(lineRenderer.Node.ToWorld(points[index]), Node.XY);
        if (tmpdistance <= TrailGap) return;
        index++;
        var at = Trailed(Node.XY + tmpoffset);
        while (points.Count < index) points.Add(at);
        if (points.Count > index) points.RemoveRange(index, points.Count - index);
        points[index - 1] = at;
    }

    /// <summary>A point of the world where the trail draws it.</summary>
    Vec2 Trailed(Vec2 world) => lineRenderer.Node.ToLocal(world);

    void Finish()
    {
        isstart = false;
        sourceItem.Stop();
        SoundType.stepstar.Play();
        var game = this.GameAbove<FuZhuang>();
        game.step = FuZhuangStep.ChangeSecond;
        IsDone = true;
        game.ShowEffect(MyGlobal.Instance.MyStepStar, Node.Parent ?? Node);
        MessageManager.Instance.DoAction(Channels.FuZhuang, FuZhuangStep.ShowYes);
    }

    /// <summary>Turns the picture to point along the way ahead.</summary>
    void Face()
    {
        if (NextAnchorK != Vec2.Zero) child.LocalAngle = MathF.Atan2(NextAnchorK.Y, NextAnchorK.X) * 180 / MathF.PI;
    }

    /// <summary>Where the points of a path are in the world now.</summary>
    static List<Vec2> PointsOf(Node path) =>
        [.. path.Children.Where(anchor => anchor.Name.StartsWith(AnchorName, StringComparison.Ordinal)).Select(anchor => anchor.XY)];

    /// <summary>The angle between two ways, each of length one, in degrees.</summary>

    static float Degrees(Vec2 a, Vec2 b) => MathF.Acos(Math.Clamp(Vec2.Dot(a, b), -1, 1)) * 57.29578f;

    static Vec2 Direction(Vec2 from, Vec2 to)
    {
        var length = Vec2.Distance(from, to);
        return length <= Tiny ? Vec2.Zero : (to - from) / length;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var (i, path) in linesparent.Children.Index())
        {
            allpoints[i] = PointsOf(path);
            path.Active = false;
        }
        var bus = MessageManager.Instance;
        bus.AddAction(Channels.FuZhuang, FuZhuangStep.ShowOnUI, Chose);
        bus.AddAction(Channels.FuZhuang, FuZhuangStep.BeginDrag, BeginDrag);
        child.Active = false;
    }

    protected override void Update()
    {
        if (!isstart) return;
        // The finger that came down or moved last shows the way; one that rests somewhere else changes nothing.
        foreach (var touch in World.Input.Touches)
            if (touch.Phase is TouchPhase.Began or TouchPhase.Moved) pointer = touch.Position;
        FollowTheScreen();
        if (pointer is { } p) OnLongPressCircleHandle(World.Camera!.ScreenToWorld(p));
    }

    protected override void OnDestroyed()
    {
        sourceItem.Stop();
        foreach (var tween in tweens) tween.Kill();
        if (MessageManager.Existing is not { } bus) return;
        bus.RemoveAction(Channels.FuZhuang, FuZhuangStep.ShowOnUI, Chose);
        bus.RemoveAction(Channels.FuZhuang, FuZhuangStep.BeginDrag, BeginDrag);
    }
}
