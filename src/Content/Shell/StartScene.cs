/*
 * Registers the title scene and the loading scene, and builds the title from pictures with idle
 * clips. Town.Open loads it by the name "Start". Start_Anim, on the scene's root, works with the
 * button, the upper canvas and the logo, so those are made first, then both placed in the tree and
 * handed over.
 */
namespace Ribbonbell.Content;

/// <summary>The title screen: the name on its ribbon under a rainbow, a waving couple, and the start button between them.</summary>
public static class StartScene
{
    /// <summary>
    /// The hop here and the spelling in Logo both need parts named Letter1 to Letter10 in the
    /// lettering.
    /// </summary>
    public const int Letters = 10;

    /// <summary>
    /// Bell and clapper turn opposite ways, and each track ends on its first key, so the clip can
    /// repeat without a jump.
    /// </summary>
    static readonly Clip Ring = new Clip(ClipNames.Idle, 2.4f)
        .Turn("Bell", -10, 10, -10).Turn("Clapper", 12, -12, 12).Scale("Bow", 1, 1.05f, 1, 1.05f, 1);

    public static void AddTo(Library library)
    {
        library.Add("Start", Make);
        library.Add(AsyncLoading.Scene, () => Group("LoadingScene").With(new Camera(), new AsyncLoading()));
    }

    static Node Make()
    {
        var button = Group("StartButton", at: (0, -2.6), Picture("StartImg", "title/start-button", order: 5))
            .With(new CircleCollider(1.7f), new MyCollButton());
        var upCanvas = Group("upCanvas", ParentsArea.Gear()).With(new Canvas(100));
        var logo = Group("LogoParent", Logo.Make());

        return Group("Start",
            Group("Main Camera").With(new Camera()),
            Picture("Backdrop", "title/backdrop", order: -40),
            Skies.Cloud("LeftCloud", at: (-7.4, 3.7), size: 1.4f),
            Skies.Cloud("RightCloud", at: (7.3, 4.2), size: 1.1f),
            Skies.Dove("LeftDove", at: (-3, 4)),
            Skies.Dove("RightDove", at: (3, 4)).Mirrored(),
            Picture("Ribbon", "title/ribbon", at: (0, 0.78)),
            Animated("Title", "title/lettering", at: (-0.2, 1.3), Ripple()),
            Animated("Bell", "title/bell", at: (0, 4.65), Ring),
            Animated("Bride", "title/bride", at: (-4.3, -4.9), Wave("LArm", -1)).Scaled(1.15f),
            Animated("Groom", "title/groom", at: (4.3, -4.9), Wave("RArm", 1)).Scaled(1.15f),
            Point("Petals", at: (0, 5.8)).With(Petals()),
            button,
            upCanvas,
            logo
        ).With(new Start_Anim { startBtn = button.Get<MyCollButton>(), upCanvas = upCanvas, logoParent = logo });
    }

    /// <summary>The letters hop one after another.</summary>
    static Clip Ripple() => Enumerable.Range(1, Letters).Aggregate(new Clip(ClipNames.Idle, 3.6f),
        (clip, n) => clip.MoveY($"Letter{n}", Logo.FromBeat(n, 0, 0.16f, 0.24f, 0.12f, 0)));

    /// <summary>
    /// The side flips the degrees: -1 takes the left arm to -75 where 1 takes the right one to 75.
    /// Nine keys over 3.2 seconds lie 0.4 apart, so the three closing zeros rest the arm for the
    /// last 0.8.
    /// </summary>
    static Clip Wave(string arm, int side) => new Clip(ClipNames.Idle, 3.2f)
        .Turn(arm, [.. new float[] { 0, 75, 50, 75, 50, 75, 0, 0, 0 }.Select(degrees => degrees * side)])
        .Turn("Head", 0, 4 * side, 0, -2 * side, 0)
        .And(StockClips.Blink(ClipNames.Idle));

    /// <summary>
    /// At 3 a second, each living 7 to 9 seconds, about 21 to 27 are in the air once the flow is
    /// steady.
    /// </summary>
    static Particles Petals() => new("effects/petal", "effects/petal", "effects/flower")
    {
        Order = 3,
        Rate = 3,
        Area = Box.Around(Vec2.Zero, (22, 0)),
        Heading = (250, 275),
        Speed = (1.2f, 2),
        Life = (7, 9),
        Size = (0.6f, 1),
        Tilt = (0, 360),
        Spin = (-70, 70),
    };
}
