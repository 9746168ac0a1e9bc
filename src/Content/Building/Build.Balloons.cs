namespace Ribbonbell.Content;

// Balloons, with their origin in the middle of the balloon.
public static partial class Build
{
    /// <summary>Trades its group "Whole" for the group "Burst"; the group "String" stays.</summary>
    public static Node Balloon(string name, string art, Vec2 at)
    {
        var balloon = new Boom { boom = $"{art}#Burst", clickPlaySound = false };
        var skin = new Sprite($"{art}#Whole");
        balloon.OnMouseUp_ += () => (skin.Art == Art.Load($"{art}#Whole") ? SoundType.boom1 : SoundType.none).Play();
        return Point(name, at).Sorted(Layer.Fixture).With(Picture("String", $"{art}#String", order: -1))
            .With(skin, TouchArea(art), balloon);
    }

    /// <summary>Pops into confetti, and grows back.</summary>
    public static Node ConfettiBalloon(string name, string art, Vec2 at) =>
        Tappable(name, art, new BalloonClick { effectObj = Sprays.Confetti, soundTypes = [SoundType.boom2, SoundType.boom3] }, at,
            StockClips.Bob(ClipNames.Idle, height: 0.12f, seconds: 2.6f)).Sorted(Layer.Fixture);

    /// <summary>Its group "Body" sways, gives way to the group "Burst", and floats back up.</summary>
    public static Node SwayingBalloon(string name, string art, Vec2 at) => Tappable(name, art, new QiqiuSkel(), at,
        StockClips.Sway(ClipNames.Swaying, "Body").And(StockClips.Blink("")).MoveY("Body", 0, 0.1f, 0),
        new Clip(ClipNames.Popped, 1.2f).Show("Body", 0).Show("Burst", 1, 0, 0, 0).Scale("Burst", 0.7f, 1.4f, 1.4f, 1.4f, 1.4f),
        new Clip(ClipNames.ComingBack, 1).Scale("Body", 0, 1.1f, 1).MoveY("Body", -2, 0.1f, 0)).Sorted(Layer.Fixture);
}
