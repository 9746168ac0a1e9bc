namespace Ribbonbell.Game;

/// <summary>A gate on the map, which opens and lets the player through with one tap.</summary>
public sealed class SR_Door1 : MyCollButton
{
    /// <summary>The switch silences all effects in its first step, so the door's own sound waits for that.</summary>
    const int SoundAfterSteps = 2;

    public SceneNameType nextSceneType;
    public required Node openedDoor, closedDoor;

    public override bool IsHitUI(Vec2 screenPos) => !ignoreUI && SelectRoomGlobal.Instance.IsCoveredAt(screenPos);

    protected override void OnStarted()
    {
        base.OnStarted();
        OnMouseClick += () =>
        {
            Show(open: true);
            DontDestory.Instance.LoadSceneFakeAsync(nextSceneType, inOrOut: true);
            AfterSteps(SoundAfterSteps, () => SoundType.openDoor.Play());
        };
        MyEvent.Instance.LoadSceneDone += _ =>
        {
            if (DontDestory.Instance.lastSceneName == SceneNameType.SelectRoom) Show(open: false);
        };
    }

    void Show(bool open) => (openedDoor.Active, closedDoor.Active) = (open, !open);
}

/// <summary>A thing on the map that squeezes under a finger and leads to a room.</summary>
public sealed class SR_RoomItem : MyCollButton
{
    const float Squeezed = 0.9f, SqueezeSeconds = 0.05f, RelaxSeconds = 0.1f;

    public SceneNameType sceneType;

    Tween? scaleTween;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnMouseDown_ += () => Scale(Squeezed, SqueezeSeconds);
        OnMouseUp_ += () => Scale(1, RelaxSeconds);
        OnMouseClick += () => DontDestory.Instance.LoadSceneFakeAsync(sceneType, inOrOut: true);
    }

    void Scale(float to, float seconds)
    {
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(to, seconds);
    }
}
