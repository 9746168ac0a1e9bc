namespace Ribbonbell.Game;

/// <summary>A basin or paddling pool: a tap starts the stream and it fills; another stops it and it drains.</summary>
public class WaterPool : Component
{
    protected const float StreamSeconds = 0.5f, FillSeconds = 2;

    static readonly Vec2 Dry = new(1, 0);

    /// <summary>The stream, which grows from its top.</summary>
    public required Node water;

    /// <summary>The surface. The scale it is built with is the puddle that it grows from.</summary>
    public required Node pool;

    /// <summary>Whether the water runs, and before it starts whether it starts running.</summary>
    public bool isOpenWater;

    Switch? running;
    Vec2 startPoolScale;
    Tween? pool_Tween, water_Tween;

    protected virtual void TurnOn()
    {
        water_Tween = water.ScaleYTo(1, StreamSeconds).Then(Fill);
    }

    protected virtual void Fill()
    {
        if (pool.LocalScale == Vec2.Zero) pool.LocalScale = startPoolScale;
        pool_Tween = pool.ScaleTo(1, FillSeconds);
    }

    protected virtual void TurnOff()
    {
        water.LocalScale = Dry;
        pool_Tween = pool.ScaleTo(startPoolScale, FillSeconds).Then(() => pool.LocalScale = Vec2.Zero);
    }

    protected override void OnStarted()
    {
        startPoolScale = pool.LocalScale;
        (water.LocalScale, pool.LocalScale) = isOpenWater ? (Vec2.One, Vec2.One) : (Dry, Vec2.Zero);
        running = Switch.ByTaps(Node.Get<MyCollButton>(), Turn, on: isOpenWater, loop: () => SoundType.waterPool);
    }

    void Turn(bool on)
    {
        pool_Tween?.Kill();
        water_Tween?.Kill();
        isOpenWater = on;
        if (on) TurnOn();
        else TurnOff();
    }
}

/// <summary>A basin with a lever, its descendant "switch", and with bubbles, its descendant "Bubble".</summary>
public class BetterWaterPoll : WaterPool
{
    /// <summary>The lever's angle while the water runs.</summary>
    public float openvec;

    Tween? switch_Tween;

    Particles bubble => field ??= Node["Bubble"].Get<Particles>();

    protected override void TurnOn()
    {
        base.TurnOn();
        TurnLever(openvec);
        bubble.Play();
    }

    protected override void TurnOff()
    {
        base.TurnOff();
        TurnLever(0);
        bubble.Stop();
    }

    protected override void OnEnabled()
    {
        if (isOpenWater) bubble.Play();
    }

    void TurnLever(float angle)
    {
        switch_Tween?.Kill();
        switch_Tween = Node["switch"].TurnLocalTo(angle, StreamSeconds).Eased(Ease.Linear);
    }
}

/// <summary>A fountain whose flowers rise and sink with its water.</summary>
public class WaterPollFlower : WaterPool
{
    public required Node floats, uptrans, downtrans;

    Tween? flower_Tween;

    protected override void TurnOn()
    {
        flower_Tween?.Kill();
        base.TurnOn();
    }

    protected override void Fill()
    {
        base.Fill();
        flower_Tween = floats.MoveTo(uptrans.XY, FillSeconds);
    }

    protected override void TurnOff()
    {
        flower_Tween?.Kill();
        base.TurnOff();
        flower_Tween = floats.MoveTo(downtrans.XY, FillSeconds);
    }
}
