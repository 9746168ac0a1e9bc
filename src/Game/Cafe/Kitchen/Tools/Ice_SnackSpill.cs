namespace Ribbonbell.Game;

/// <summary>
/// A shaker: while it is held it pours, and each speck that comes to rest on its target stays there as a sprinkle. Lifted once enough
/// have landed, its step is done.
/// </summary>
public class Ice_SnackSpill : Ice_SnackTopple
{
    /// <summary>About how long a pour takes to land what the step needs.</summary>
    public const float PourSeconds = 2.5f;

    const float TiltSeconds = 0.3f, SettlingLife = 0.5f, Feel = 0.01f, DragDepth = -1;

    /// <summary>Where the bottle moves while it pours.</summary>
    public Vec2 bottleOffset;

    public float dragRotateZ = 45;

    /// <summary>How many sprinkles must land before the step is done.</summary>
    public float finishedCount = 30;

    public Template sprinkleObj = null!;
    public Art[] sprs = [];

    public Node tarPar = null!, bottleTf = null!;
    public PS_TriggerEnter triggerEnter = null!;
    public Particles ps = null!;

    /// <summary>The sprinkles that it has made.</summary>
    public int creCount;

    Tween? bottleMoveTween, rotateTween;

    public override IEnumerable<Art> Pictures => sprs;

    public override Move Work => Move.Hold(Node, tarColl2D.Node, PourSeconds);

    protected override void Bind()
    {
        base.Bind();
        tarColl2D = FoodPart(tarObjName).Get<Collider>();
        tarPar = tarColl2D.Node["par"];
        bottleTf = Node["bottle"];
        triggerEnter = Node.FindBelow<PS_TriggerEnter>(inactiveToo: true) ?? throw new ContentException($"{Node.Path} pours nothing.");
        ps = triggerEnter.Node.Get<Particles>();
        (triggerEnter.trigger, triggerEnter.onInside) = (tarColl2D, OnInside);
        tarColl2D.Node.Active = true;
    }

    public override void SetPosition(Vec3 position) => Node.Position = position with { Z = DragDepth };

    public override void TouchDown()
    {
        base.TouchDown();
        ps.Node.Active = true;
        ps.Play();
        Tilt(dragRotateZ, bottleOffset);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        ps.Stop();
        Tilt(0, Vec2.Zero);
        if (creCount >= finishedCount) PutFinish();
    }

    void Tilt(float degrees, Vec2 to)
    {
        rotateTween?.Kill();
        bottleMoveTween?.Kill();
        rotateTween = bottleTf.TurnLocalTo(degrees, TiltSeconds);
        bottleMoveTween = bottleTf.MoveLocalTo(to, TiltSeconds);
    }

    /// <summary>A speck near the end of its fall that is over the target becomes a sprinkle there, and is gone from the spray.</summary>
    Particle OnInside(Particle particle)
    {
        if (particle.Life - particle.Age >= SettlingLife) return particle;
        var at = ps.Node.ToWorld(particle.Position);
        if (!World.Physics.Ray(at, Vec2.Down, Feel).Exists(hit => hit.Collider == tarColl2D)) return particle;
        CreateSprinkles(particle, at);
        return particle with { Age = particle.Life };
    }

    protected virtual void CreateSprinkles(Particle particle, Vec2 at)
    {
        var sprinkle = GameObjectPool.Instance.CreateObject(sprinkleObj, at.WithZ(tarPar.Z), tarPar, particle.Angle);
        sprinkle.Get<Sprite>().Art = World.Random.Pick(sprs);
        creCount++;
    }

    void PutFinish()
    {
        isFin = true;
        SetCanDrag(false);
        AfterLastFall();
    }
}

/// <summary>Hands the specks of its node's spray that are inside a trigger's bounds to a callback, which may change them.</summary>
public sealed class PS_TriggerEnter : Component
{
    public Collider? trigger;
    public Func<Particle, Particle>? onInside;

    protected override void AfterUpdate()
    {
        if (trigger is null || onInside is null || Node.Find<Particles>() is not { IsPlaying: true } spray) return;
        var box = trigger.Bounds;
        foreach (ref var particle in spray.Live)
            if (box.Contains(Node.ToWorld(particle.Position)))
                particle = onInside(particle);
    }
}
