namespace Ribbonbell.Engine;

/// <summary>
/// A keyframed animation, relative to a rig's rest pose. A channel's keys are spread evenly over the clip and joined smoothly;
/// repeat a key to hold it. The bone <see cref="Whole"/> is the entire picture. Clips never change, so rigs share them.
/// </summary>
public sealed record Clip(string Name, float Seconds)
{
    public const string Whole = "";

    internal Channel[] Channels { get; private init; } = [];

    /// <summary>Degrees, counter-clockwise.</summary>
    public Clip Turn(string bone, params float[] keys) => Plus(new(bone, Property.Angle, keys));

    /// <summary>Turns at a steady speed.</summary>
    public Clip Spin(string bone, float degrees) => Plus(new(bone, Property.Angle, [0, degrees], Ease.Linear));

    public Clip MoveX(string bone, params float[] keys) => Plus(new(bone, Property.X, keys));
    public Clip MoveY(string bone, params float[] keys) => Plus(new(bone, Property.Y, keys));
    public Clip ScaleX(string bone, params float[] keys) => Plus(new(bone, Property.ScaleX, keys));
    public Clip ScaleY(string bone, params float[] keys) => Plus(new(bone, Property.ScaleY, keys));
    public Clip Scale(string bone, params float[] keys) => ScaleX(bone, keys).ScaleY(bone, keys);
    public Clip Fade(string bone, params float[] keys) => Plus(new(bone, Property.Opacity, keys));

    /// <summary>1 shows and 0 hides; each key holds for an equal share of the clip.</summary>
    public Clip Show(string bone, params float[] keys) => Plus(new(bone, Property.Shown, keys));

    /// <summary>Gives the channel added last another ease between its keys.</summary>
    public Clip Eased(Ease ease) => this with { Channels = [.. Channels[..^1], Channels[^1] with { Ease = ease }] };

    /// <summary>Also does what another clip does, over this one's length.</summary>
    public Clip And(Clip other) => this with { Channels = [.. Channels, .. other.Channels] };

    public Clip Named(string name) => this with { Name = name };

    Clip Plus(Channel channel) => this with { Channels = [.. Channels, channel] };
}

enum Property { X, Y, Angle, ScaleX, ScaleY, Opacity, Shown }

/// <summary>The keys of one property of one bone.</summary>
sealed record Channel(string Bone, Property Property, float[] Keys, Ease Ease = Ease.InOutSine)
{
    public float At(float progress)
    {
        if (Property == Property.Shown) return Keys[Math.Min((int)(progress * Keys.Length), Keys.Length - 1)];
        var place = progress * (Keys.Length - 1);
        var index = (int)place;
        return index >= Keys.Length - 1 ? Keys[^1] : float.Lerp(Keys[index], Keys[index + 1], Ease.At(place - index));
    }
}

/// <summary>Movements that suit any picture.</summary>
public static class StockClips
{
    public static Clip Bob(string name, string bone = Clip.Whole, float height = 0.08f, float seconds = 2) =>
        new Clip(name, seconds).MoveY(bone, 0, height, 0);

    public static Clip Sway(string name, string bone = Clip.Whole, float degrees = 4, float seconds = 3) =>
        new Clip(name, seconds).Turn(bone, -degrees, degrees, -degrees);

    public static Clip Breathe(string name, string bone = Clip.Whole, float seconds = 2.4f) =>
        new Clip(name, seconds).ScaleY(bone, 1, 1.04f, 1);

    public static Clip Hop(string name, string bone = Clip.Whole, float height = 0.5f, float seconds = 0.7f) => new Clip(name, seconds)
        .MoveY(bone, 0, 0, height, 0, 0).ScaleY(bone, 1, 0.85f, 1.1f, 0.9f, 1).ScaleX(bone, 1, 1.1f, 0.94f, 1.07f, 1);

    public static Clip Wobble(string name, string bone = Clip.Whole, float degrees = 10, float seconds = 0.9f) =>
        new Clip(name, seconds).Turn(bone, 0, degrees, -degrees, degrees / 2, -degrees / 4, 0);

    public static Clip Blink(string name, string bone = "Eyes", float seconds = 3.2f) =>
        new Clip(name, seconds).ScaleY(bone, [.. Enumerable.Repeat(1f, 28), 0.1f, 1, 1]);
}
