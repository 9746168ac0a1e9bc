using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>The loading screen: a picture, and a bar with a little car on its end, over everything else.</summary>
public sealed class Loading : Component
{
    public const string Template = "ui/Loading", PanelTemplate = "UI/uiLoading";

    /// <summary>The least time that a change of scene or room takes.</summary>
    public const float MinDuration = 2.5f;

    /// <summary>How long the screen stays after the bar is full.</summary>
    public const float LingerSeconds = 0.5f;

    const float FixedStep = 0.01f;

    /// <summary>How long the bar waits, when it is full, for a slow machine to ready the pictures.</summary>
    const float LongestPictureWait = 5;

    /// <summary>Where the bar stops while the pictures are not ready.</summary>
    public const float NearlyFull = 0.95f;

    /// <summary>The panel while it is shown.</summary>
    Node? loadPanel;

    /// <summary>
    /// The panel, made with the screen and then kept: while the screen is hidden, its still part stays drawn as one picture of what the
    /// next showing shows, so that the tap that calls the screen has only that to draw.
    /// </summary>
    Node? panel;

    /// <summary>A panel that is never shown, which lists what the next showing will need.</summary>
    Node? listing;

    Art? nextHint;

    /// <summary>
    /// The panel comes and goes, and must show whole the moment it is asked for: what its next showing needs stays ready meanwhile, and
    /// only that. Its hint is picked a showing ahead and readied behind the one in view, which is let go as the screen goes. Where the
    /// window keeps the still part composed, that part is painted from its vectors once it has been shown, and its pictures need not
    /// be held twice.
    /// </summary>
    public override IEnumerable<Art> Pictures =>
        (listing ??= World.Templates[PanelTemplate].Make()).Subtree().Where(node => !StillIsComposed || node.FindAbove<StillGroup>() is null)
            .SelectMany(node => node.Components).SelectMany(part => part.Pictures);

    /// <summary>The still part has been shown, and the window keeps it composed from then on.</summary>
    internal bool StillIsComposed => panel.Exists() && World.Service<IPictureHost>() is { Composes: true };

    public static Loading Instance => World.Current.Service<Loading>() ?? Create(World.Current);
    public static bool IsShowing => World.Current.Service<Loading>()?.loadPanel is not null;

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Fill { get; private set; }

    /// <summary>Shows a bar that never runs ahead of the progress, nor fills faster than <paramref name="minDuration"/>.</summary>
    /// <param name="allowClose">Asked once the bar is full; without it the screen lingers a moment and closes.</param>
    public void Load_ByProgress(
        Func<float> updateProgress, float minDuration, Action? onStart = null, Action? onFinished = null, Func<bool>? allowClose = null)
    {
        Show(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.NextStep;
            Call(onStart);
            while (Fill < 1)
            {
                SetFill(Math.Min(Fill + World.StepSeconds / minDuration, updateProgress()));
                yield return Wait.NextStep;
            }
            Call(onFinished);
            yield return allowClose is null ? Wait.Seconds(LingerSeconds) : Wait.Until(allowClose);
        }
    }

    /// <summary>
    /// A progress that stops short of full while the pictures of the tree are being readied, for a few seconds at most, so that what
    /// comes next is first seen with all its pictures rather than drawn while they are made.
    /// </summary>
    public static Func<float> UntilPicturesAreReady()
    {
        var world = World.Current;
        var until = world.Time + MinDuration + LongestPictureWait;
        return () => world.Service<IPictureHost>() is { Ready: false } && world.Time < until ? NearlyFull : 1;
    }

    /// <summary>
    /// Fills the bar over about a hundred steps while something is made behind it, such as a game, and waits as a room switch does for
    /// the pictures of what comes next. What is made is made in the step after the one that shows the screen, as a room is, so that the
    /// frame that calls the screen draws it and does nothing more.
    /// </summary>
    /// <param name="onStart">Makes what comes next, behind the screen.</param>
    /// <param name="onFinished">Shows it, in the step that takes the screen away.</param>
    public void JustLoading(Action? onStart = null, Action? onFinished = null)
    {
        Show(Steps());

        IEnumerable<Wait> Steps()
        {
            var progress = UntilPicturesAreReady();
            for (var started = false; Fill < 1; started = true)
            {
                SetFill(Math.Min(Fill + FixedStep, progress()));
                yield return Wait.NextStep;
                if (!started) Call(onStart);
            }
            Call(onFinished);
        }
    }

    /// <summary>The hint picture of those given that the next showing shows.</summary>
    internal Art? NextHint(Art[] hints) =>
        hints.Length == 0 ? null : nextHint is { } next && hints.Contains(next) ? next : nextHint = World.Random.Pick(hints);

    /// <summary>The hint picture for the showing that starts. The one after it is picked now, to be readied behind this one.</summary>
    internal Art? TakeHint(Art[] hints)
    {
        var now = NextHint(hints);
        nextHint = hints.Length == 0 ? null : World.Random.Pick(hints);
        return now;
    }

    /// <summary>
    /// The screen is made hidden, with its panel and the hint of its first showing in place, so that even the first showing, from the
    /// title, draws one picture composed while the title played.
    /// </summary>
    static Loading Create(World world)
    {
        var node = world.Templates[Template].Spawn();
        node.Persistent = true;
        var loading = world.Provide(node.Get<Loading>());
        foreach (var hint in loading.Panel().AllBelow<LoadingZi>(inactiveToo: true)) hint.ShowNext();
        return loading;
    }

    /// <summary>Runs a hook now, but as a routine of its own: a fault in it must not leave the screen up for ever.</summary>
    void Call(Action? hook) => Run(Routine.Do(hook, Wait.None));

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "The loading screen switches itself on and off, and its progress goes on through the scene load that it covers.")]
    void Show(IEnumerable<Wait> steps)
    {
        if (loadPanel is null) CoroutineUtils.StartCoroutine_z(this, Showing(steps));
        else Log.Warning("已经有LoadPanel了，掉了两次加载场景？");
    }

    IEnumerable<Wait> Showing(IEnumerable<Wait> steps)
    {
        loadPanel = Panel();
        Node.Active = true;
        SetFill(0);
        World.Service<IPictureHost>()?.Prepare(Node);

        foreach (var wait in steps) yield return wait;

        Node.Active = false;
        loadPanel = null;
    }

    Node Panel()
    {
        if (panel.Exists()) return panel;
        var canvas = Node["Canvas"];
        panel = World.Templates[PanelTemplate].Spawn(canvas.Position, canvas);
        foreach (var still in panel.AllBelow<StillGroup>(inactiveToo: true)) World.Service<IPictureHost>()?.KeepComposed(still);
        return panel;
    }

    void SetFill(float share)
    {
        Fill = Math.Min(share, 1);
        var (bar, marker) = (loadPanel!["fillImg"], loadPanel["progress_hint"]);
        var whole = bar.Get<UiRect>().Box;
        var end = whole.Min.X + whole.Width * Fill;
        bar.Get<ClipBox>().Box = whole with { Max = whole.Max with { X = end } };
        marker.LocalX = bar.LocalX + end;
    }
}
