namespace Ribbonbell.Game;

/// <summary>
/// A sun or a moon in a window. A tap swaps it for the other and turns the town's time of day, but leaves the room as it is.
/// </summary>
public class SonMoon : MyCollButton
{
    const float FadeSeconds = 1;

    public bool issun;

    /// <summary>The other body of the pair.</summary>
    public Node? Target;

    /// <summary>What fades, with its direct children; by default the body itself.</summary>
    public Node? tmptrans;

    Sprite[] son =>
        field ??= [.. (tmptrans ?? Node).Children.Prepend(tmptrans ?? Node).Select(node => node.Find<Sprite>()).OfType<Sprite>()];

    public void Show() => Fade(to: 1);

    public void Hidden()
    {
        DontDestory.isDay = !issun;
        Fade(to: 0);
        Node.Active = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(GiveWay);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (issun == DontDestory.isDay) Show();
        else GiveWay();
    }

    // The other body is woken here also when the time of day was turned elsewhere: asleep, it could not notice, and the window would
    // stay empty.
    void GiveWay()
    {
        Hidden();
        Target?.Active = true;
    }

    void Fade(float to) => Array.ForEach(son, sprite => sprite.FadeTo(to, FadeSeconds));
}
