namespace Ribbonbell.Game;

/// <summary>Something that passes by once each time the player pans its place into view.</summary>
public class Main_YiLong(Rig armature) : Component
{
    const float LookSeconds = 1;

    /// <summary>It is hidden, and waits to be seen.</summary>
    public bool canPlay;

    protected override void OnEnabled() => Run(Polls.Every(Look, LookSeconds).Prepend(Wait.NextStep));

    void Look()
    {
        var view = SceneProperty.Instance.MainCam.View;
        var inView = view.Min.X < Node.X && Node.X < view.Max.X;
        if (canPlay && inView)
        {
            (canPlay, armature.Node.Active) = (false, true);
            armature.Play(ClipNames.PassingBy);
        }
        else if (!canPlay && !inView && !armature.IsPlaying) (canPlay, armature.Node.Active) = (true, false);
    }
}

/// <summary>Scenery that plays its entrance whenever it comes into view.</summary>
public class EnterScreenPlay : Component
{
    protected override void OnCreated() => Node.GetOrAdd<ViewWatcher>().BecameVisible += () => Node.Get<Rig>().Play(ClipNames.Entrance);
}
