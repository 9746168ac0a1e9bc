namespace Ribbonbell.Game;

/// <summary>Something on the map that drifts up and down, like the hot-air balloon.</summary>
public sealed class SR_FLoatThing : Component
{
    const float SecondsPerUnit = 1.5f;

    Tween? moveTween;

    protected override void OnCreated()
    {
        var rise = World.Random.Between(1, 2);
        moveTween = Node.MoveLocalYTo(Node.LocalY + rise, SecondsPerUnit * rise).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo).Pause();
    }

    protected override void OnEnabled() => moveTween?.Restart();
    protected override void OnDisabled() => moveTween?.Pause();
}

/// <summary>A star that bobs on a string, which rises from it and keeps its upper end still.</summary>
public sealed class SR_StarFloat : Component
{
    const float Reach = 0.25f;

    public required Sprite lineSR;

    Tween? bobbing;

    protected override void OnCreated()
    {
        var (placedY, line) = (Node.LocalY, lineSR.LocalBounds);
        void Hang(float y) => (Node.LocalY, lineSR.Stretch) = (y, line with { Max = line.Max + Vec2.Up * (placedY - y) });

        Hang(placedY - Reach);
        bobbing = Tweens.Value(Node, () => Node.LocalY, Hang, placedY + Reach, World.Random.Between(1, 2))
            .Eased(Ease.InOutSine).Looped(style: Loop.Yoyo).Pause();
    }

    protected override void OnEnabled() => bobbing?.Restart();
    protected override void OnDisabled() => bobbing?.Rewind();
}

/// <summary>A string of lights that go on one after another, and then off one after another.</summary>
public sealed class SR_LightScroll : Component
{
    const float StepSeconds = 0.3f, RestSeconds = 0.5f;

    public List<Node> lights = [];

    protected override void OnEnabled() => Run(Chase());

    protected override void OnDisabled()
    {
        StopRoutines();
        lights.ForEach(light => light.Active = false);
    }

    IEnumerable<Wait> Chase()
    {
        while (true)
        {
            foreach (var light in lights)
            {
                light.Active = !light.Active;
                yield return Wait.Seconds(StepSeconds);
            }
            yield return Wait.Seconds(RestSeconds);
        }
    }
}

/// <summary>A bed whose flowers pop up one by one, in a new order each time it is scrolled into view.</summary>
public sealed class SR_ShowFlower : Component
{
    const float GrowSeconds = 0.5f, ApartSeconds = 0.2f;

    public List<Node> flowers = [];

    protected override void OnAttached()
    {
        var watcher = Node.GetOrAdd<ViewWatcher>();
        watcher.BecameVisible += () => Run(ShowFlowers_IEnum());
        watcher.BecameHidden += HideFlowers;
    }

    protected override void OnStarted() => HideFlowers();

    void HideFlowers()
    {
        StopRoutines();
        flowers.ForEach(flower => flower.Active = false);
    }

    IEnumerable<Wait> ShowFlowers_IEnum()
    {
        for (var hidden = flowers.ToList(); hidden.Count > 0;)
        {
            var flower = World.Random.Pick(hidden);
            hidden.Remove(flower);
            flower.KillTweens();
            (flower.LocalScale, flower.Active) = (Vec2.Zero, true);
            flower.ScaleTo(1, GrowSeconds);
            yield return Wait.Seconds(ApartSeconds);
        }
    }
}

/// <summary>A flip book: shows its pictures one at a time, in turn.</summary>
public sealed class SR_SwitchScreenObj_Time : Component
{
    public List<Node> screenObjs = [];
    public float duration = 0.5f;

    int nowIndex;

    protected override void OnEnabled() => Run(Flip());
    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Flip()
    {
        while (screenObjs.Count > 0)
        {
            nowIndex = (nowIndex + 1) % screenObjs.Count;
            for (var i = 0; i < screenObjs.Count; i++) screenObjs[i].Active = i == nowIndex;
            yield return Wait.Seconds(duration);
        }
    }
}
