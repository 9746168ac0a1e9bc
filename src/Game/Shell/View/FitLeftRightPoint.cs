namespace Ribbonbell.Game;

/// <summary>Widens a room that is narrower than the screen to just the screen, with only a little give at its ends.</summary>
public sealed class FitLeftRightPoint : Component
{
    const float NarrowGive = 0.1f, UsualGive = 1;

    public float camSmothDis = UsualGive;

    MoveCam? pan;

    protected override void OnStarted()
    {
        var half = SceneProperty.Instance.HalfScreenWidth_World;
        if (Node["Right"].X < half) (Node["Left"].X, Node["Right"].X, camSmothDis) = (-half, half, NarrowGive);
        pan = MoveCam.Instance;
        OnEnabled();
    }

    protected override void OnEnabled() => pan?.smothDis = camSmothDis;
    protected override void OnDisabled() => pan?.smothDis = UsualGive;
}
