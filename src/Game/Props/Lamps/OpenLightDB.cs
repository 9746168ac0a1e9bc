namespace Ribbonbell.Game;

/// <summary>A lamp that plays a clip as it goes on or off, like a fire catching and dying. Without a button it only idles.</summary>
public sealed class OpenLightDB : Component
{
    /// <summary>What it loops at first; by default its rig's last clip.</summary>
    public string? startAnimName;

    public string toOpenName = "", toCloseName = "";
    public bool isOpenBackPlay, isCloseBackPlay;

    /// <summary>What it loops once it is on, or off, if anything.</summary>
    public string? openedName, closedName;

    public bool isOpen = true;

    /// <summary>How many steps of darkness it is worth, if more than none.</summary>
    public float multDark = 1;

    Rig armature = null!;
    MyCollButton? collBtn;

    public void PlayDBAmin()
    {
        collBtn?.canClick = false;
        if (multDark > 0) MyGlobalLight.Instance.ChangeLight(addDark: isOpen, multDark);
        armature.Play(isOpen ? toCloseName : toOpenName, backwards: isOpen ? isCloseBackPlay : isOpenBackPlay);
        isOpen = !isOpen;
    }

    protected override void OnStarted()
    {
        armature = Node.GetBelow<Rig>();
        armature.Finished += OnAnimationEventHandler;
        armature.Loop(string.IsNullOrEmpty(startAnimName) ? armature.Clips[^1].Name : startAnimName);
        collBtn = Node.Find<MyCollButton>();
        collBtn?.OnTap(PlayDBAmin);
    }

    void OnAnimationEventHandler(string finished)
    {
        collBtn?.canClick = true;
        var (change, rest) = isOpen ? (toOpenName, openedName) : (toCloseName, closedName);
        if (finished != change || string.IsNullOrEmpty(rest)) return;
        if (isOpen) armature.FadeInto(rest, Rig.Forever);
        else armature.Loop(rest);
    }
}
