namespace Ribbonbell.Game;

/// <summary>A burst whose particles, once they have stopped flying outwards, swoop to a target. It goes when the last has gone.</summary>
public class ParMove : Component
{
    /// <summary>Drag never quite stops a particle; slower sideways than this, it counts as stopped.</summary>
    const float Still = 0.05f;

    public Node? target;
    public float speed = 5;
    public float delayTime = 1;
    public bool ParCanMove;

    Particles par => field ??= Node.Get<Particles>();

    public void SetTarget(Node node) => target = node;

    protected override void OnEnabled()
    {
        After(delayTime, () => ParCanMove = true);
        if (!par.IsPlaying) par.Play();
    }

    protected override void OnDisabled() => ParCanMove = false;

    protected override void Update()
    {
        if (!ParCanMove || !target.Exists()) return;
        if (par.Live.IsEmpty) Node.Active = false;

        var goal = Node.ToLocal(target.XY);
        foreach (ref var particle in par.Live)
            if (Math.Abs(particle.Velocity.X) < Still)
                particle.Position = Swing(particle.Position, goal, speed * World.StepSeconds);
    }

    /// <summary>Part of the way along an arc about the origin.</summary>
    static Vec2 Swing(Vec2 from, Vec2 to, float share) =>
        Vec2.Towards(from.Heading + Angles.Between(from.Heading, to.Heading) * share) * float.Lerp(from.Length, to.Length, share);
}
