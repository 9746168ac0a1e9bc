namespace Ribbonbell.Game;

/// <summary>Pans the room under a finger. The camera resists past the room's ends and springs back; flung, it flies on.</summary>
public sealed class MoveCam : MonoSingleton<MoveCam>
{
    const float Resistance = 0.1f, SpringSeconds = 0.2f;
    const float FlingSteps = 8, FlingSpeed = 20;

    /// <summary>How far the camera can be pulled past an end.</summary>
    public float smothDis = 1;

    public bool canUse;
    public bool ignoreUI;

    /// <summary>The share of the finger's next movement that the camera follows.</summary>
    float moveScale = 1;

    float lastRefX;
    float disBetweenFrame;
    Tween? camTween;

    /// <summary>The finger that pans, or -1.</summary>
    public int fingerID { get; private set; } = -1;

    /// <summary>The room's "CamPath": its children, from left to right, give the camera's height.</summary>
    public Node? camPath_Tf { get; set; }

    static Node Cam => SceneProperty.Instance.MainCam.Node;

    /// <summary>Between these x the view stays inside the room. A room narrower than the screen, or without ends, has none.</summary>
    public static (float Min, float Max)? Limits
    {
        get
        {
            const float Rounding = 1e-4f;
            if (MyGlobal.Instance is not { leftRange: { } left, rightDownRange: { } right }) return null;
            var half = SceneProperty.Instance.HalfScreenWidth_World;
            var (min, max) = (left.X + half, right.X - half);
            return max < min - Rounding ? null : (min, Math.Max(min, max));
        }
    }

    /// <summary>A room without ends cannot be panned, nor can one that is hidden behind a game.</summary>
    public void SetCanUse(bool canUse) => this.canUse = canUse && MyGlobal.Instance.leftRange is { ActiveInTree: true };

    public void SetIgnoreUI(bool isIgnoreUI) => ignoreUI = isIgnoreUI;

    public void TouchDown(Touch touch)
    {
        var bothHandsBusy = fingerID >= 0 && TouchFrame.Instance.fingerCount > 0;
        if (!canUse || bothHandsBusy || IsOverUI(touch) || Limits is null) return;
        camTween?.Kill();
        (fingerID, camTween, lastRefX, disBetweenFrame) = (touch.FingerId, null, RefX(touch), 0);
    }

    public void TouchUp(Touch touch)
    {
        if (canUse && touch.FingerId == fingerID) ForceTouchUp(withAnim: true);
    }

    public void ForceTouchUp(bool withAnim)
    {
        var (wasPanning, wasHeldBack) = (fingerID >= 0, moveScale < 1);
        (fingerID, moveScale) = (-1, 1);
        if (!wasPanning || Limits is not var (min, max)) return;

        if (wasHeldBack)
        {
            camTween = Cam.MoveXTo(Math.Clamp(Cam.X, min, max), SpringSeconds);
        }
        else if (withAnim)
        {
            // A finger that rested past an end flings nothing, but the camera must still come back.
            var target = Math.Clamp(Cam.X + disBetweenFrame * FlingSteps, min, max);
            if (target == Cam.X) return;
            camTween = Cam.MoveXTo(target, Math.Abs(target - Cam.X) / FlingSpeed).OnUpdate(FollowLine);
        }
    }

    public void FollowLine() => Cam.Y = GetYPosInLine();
    public float GetYPosInLine() => GetYPosInLine(Cam.X);

    /// <summary>The height of the room's path at an x; beyond the path, that of its nearest end.</summary>
    public float GetYPosInLine(float camPosX_W) =>
        camPath_Tf?.Children is { Count: > 0 } points ? MyHelper.HeightOnPath(camPosX_W, points) : Cam.Y;

    protected override void OnStarted()
    {
        MyEvent.Instance.GetMyData += LeaveRoom;
        MyEvent.Instance.LoadSceneDone += EnterRoom;
    }

    protected override void OnDestroyed()
    {
        MyEvent.Existing?.GetMyData -= LeaveRoom;
        MyEvent.Existing?.LoadSceneDone -= EnterRoom;
    }

    protected override void Update()
    {
        if (fingerID < 0) return;
        if (World.Input.Find(fingerID) is not { } touch) ForceTouchUp(withAnim: true);
        else if (canUse && touch.Phase != TouchPhase.Ended && !IsOverUI(touch) && Limits is var (min, max)) Pan(RefX(touch), min, max);
    }

    void LeaveRoom() => Cam.Y = 0;

    void EnterRoom(SceneNameType room)
    {
        camPath_Tf = MyGlobal.Instance.ActiveScene_Tf?.Child("CamPath");
        SetCanUse(true);
    }

    void Pan(float refX, float min, float max)
    {
        (disBetweenFrame, lastRefX) = (lastRefX - refX, refX);
        var x = Math.Clamp(Cam.X + disBetweenFrame * moveScale, min - smothDis, max + smothDis);
        var overshoot = x - Math.Clamp(x, min, max);
        var outward = overshoot * disBetweenFrame > 0;
        moveScale = outward ? Resistance / (Math.Abs(overshoot) + smothDis) : 1;
        Cam.XY = new(x, GetYPosInLine());
    }

    bool IsOverUI(Touch touch) => !ignoreUI && DontDestory.IsPointerHitUI(touch.Position.X, touch.Position.Y);

    static float RefX(Touch touch) =>
        (MyGlobal.Instance.referenceCamera ?? throw new ContentException("The scene has no reference camera."))
            .ScreenToWorld(touch.Position).X;
}
