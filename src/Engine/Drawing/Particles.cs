using System.Numerics;
using System.Runtime.InteropServices;

namespace Ribbonbell.Engine;

/// <summary>One speck of a <see cref="Particles"/> effect, in its emitter's frame. It ends when its age reaches its life.</summary>
public record struct Particle(
    Art Art, Color Color, Vec2 Position, Vec2 Velocity, float Size, float Angle, float Spin, float Life, float Age);

/// <summary>A spray of small pictures: a burst, a stream, or both. Pairs are ranges from which each particle draws its own value.</summary>
public sealed class Particles(params Art[] pictures) : Visual
{
    const float GrowShare = 0.12f;

    readonly List<Particle> live = [];
    float age, owed;
    Vec2 lastPlace;

    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool Trails { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>The local box in which particles are born.</summary>
    public Box Area { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.6f, 0.9f);
    public (float Min, float Max) Speed { get; set; } = (1, 2);

    /// <summary>Degrees counter-clockwise from the right: 90 is up.</summary>
    public (float Min, float Max) Heading { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (1, 1);
    public (float Min, float Max) Tilt { get; set; }
    public (float Min, float Max) Spin { get; set; }
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>A particle's last size over its first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The last share of its life, over which a particle fades.</summary>
    public float FadeShare { get; set; } = 0.4f;

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || live.Count > 0;
    public Span<Particle> Live => CollectionsMarshal.AsSpan(live);
    public override IEnumerable<Art> Pictures => pictures;

    public override Box LocalBounds
    {
        get
        {
            var box = Area;
            foreach (ref var particle in Live) box = box.Union(new(particle.Position, particle.Position));
            return box.Grown(Size.Max * Math.Max(1, Growth) * pictures[0].Bounds.Size.Length);
        }
    }

    public void Play()
    {
        (IsEmitting, age) = (Burst == 0 || Rate > 0, 0);
        Emit(Burst);
    }

    /// <summary>Makes no more; the live ones finish.</summary>
    public void Stop() => IsEmitting = false;

    public void SetPlaying(bool playing)
    {
        if (playing) Play();
        else Stop();
    }

    public void Clear() => live.Clear();

    public void Emit(int count)
    {
        var dice = World.Random;
        if (live.Count == 0) lastPlace = Node.XY;
        for (var i = 0; i < count; i++)
        {
            var velocity = Vec2.Towards(dice.Between(Heading)) * dice.Between(Speed);
            live.Add(new(dice.Pick(pictures), dice.Pick(Colors), dice.Inside(Area), velocity,
                dice.Between(Size), dice.Between(Tilt), dice.Between(Spin), dice.Between(Life), Age: 0));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void Update()
    {
        const float Dt = World.StepSeconds;
        if (!IsPlaying) return;
        var (travelled, leftBehind) = (Vec2.Distance(lastPlace, Node.XY), Trails ? Node.ToLocal(lastPlace) : Vec2.Zero);
        lastPlace = Node.XY;
        foreach (ref var particle in Live) particle.Position += leftBehind;
        if (IsEmitting)
        {
            owed += Rate * Dt + RateOverDistance * travelled;
            Emit((int)owed);
            owed %= 1;
            IsEmitting = (age += Dt) < Duration;
        }
        foreach (ref var particle in Live)
        {
            particle.Velocity = particle.Velocity * (1 - Drag * Dt) + Vec2.Down * (Gravity * Dt);
            particle.Position += particle.Velocity * Dt;
            particle.Angle += particle.Spin * Dt;
            particle.Age += Dt;
        }
        live.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override void Draw(Painter painter, Color color)
    {
        foreach (ref var particle in Live)
        {
            var share = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Growth, share) * Ease.OutQuad.At(share / GrowShare);
            painter.Place(Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.X, particle.Position.Y) * Node.Matrix);
            painter.Draw(particle.Art, particle.Art.Bounds, (color * particle.Color).Faded(Math.Min(1, (1 - share) / FadeShare)));
        }
    }
}
