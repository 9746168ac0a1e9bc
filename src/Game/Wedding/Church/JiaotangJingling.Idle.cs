namespace Ribbonbell.Game;

// What the angel does while she waits: she hovers, waves, and now and then flies about.
public sealed partial class JiaotangJingling
{
    const float hello = 3.333f, normaltime = 2, LegSeconds = 2, HoverSeconds = 4, Tilt = 15;

    /// <summary>Of this many draws, one is a flight and one a greeting.</summary>
    const int Draws = 8;

    static readonly SoundType[] Chimes = [SoundType.tianshiclick1, SoundType.tianshiclick2, SoundType.tianshiclick3];

    /// <summary>The lower left and upper right corners of the sky that she flies in.</summary>
    public required Node moveld, moveru;

    Vec2 localpos;

    /// <summary>The clip that loops when another has finished.</summary>
    string normal = ClipNames.Hovering;

    protected override void OnCreated() => localpos = Node.LocalXY;

    protected override void OnEnabled()
    {
        (Node.LocalXY, Node.LocalAngle) = (localpos, 0);
        jingling.Clear(HintTrack);
        Keep(ClipNames.Hovering);
        Run(Idle());
    }

    protected override void OnDisabled() => Node.KillTweens();

    void Giggle()
    {
        MyAnalytics.LogEvent("教堂室外小天使的点击次数");
        Chimes.PlayAny();
        jingling.Play(ClipNames.Tapped);
    }

    void Keep(string clip) => jingling.Loop(normal = clip);

    IEnumerable<Wait> Idle()
    {
        while (true)
        {
            switch (World.Random.Next(Draws))
            {
                case 0:
                    Keep(ClipNames.Flying);
                    yield return FlyTo(World.Random.Inside(new(moveld.LocalXY, moveru.LocalXY)));
                    yield return Wait.Seconds(HoverSeconds);
                    yield return FlyTo(localpos);
                    Keep(ClipNames.Hovering);
                    break;
                case 1:
                    jingling.Play(ClipNames.Waving);
                    yield return Wait.Seconds(hello);
                    break;
                default:
                    yield return Wait.Seconds(normaltime);
                    break;
            }
        }
    }

    Wait FlyTo(Vec2 target)
    {
        Node.TurnLocalTo(target.X < Node.LocalX ? Tilt : -Tilt, LegSeconds / 2).Then(() => Node.TurnLocalTo(0, LegSeconds / 2));
        return Wait.For(Node.MoveLocalTo(target, LegSeconds));
    }
}
