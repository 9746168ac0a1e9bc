using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A sun that keeps the player company: it drifts along a path as the camera pans.</summary>
public class SunTfMove : Component
{
    const float LeastPan = 0.01f;

    /// <summary>Where it stands when the camera is at the room's right end.</summary>
    public float sunEndPosX;

    /// <summary>From left to right.</summary>
    public Node[] sunPathPoints = [];

    (float Sun, float Camera)? start;
    float moveSpeed;

    static float CameraX => SceneProperty.Instance.MainCam.Node.X;

    /// <summary>The path's height at the sun's x; beyond an end of the path, that end's.</summary>
    public float GetYPosInLine() => sunPathPoints is [] ? Node.Y : MyHelper.HeightOnPath(Node.X, sunPathPoints);

    protected override void OnStarted() => this.WhenRoomShown(RoomShown);

    protected override void AfterUpdate()
    {
        if (start is var (sun, camera)) Node.XY = new(sun + (CameraX - camera) * moveSpeed, GetYPosInLine());
    }

    void RoomShown(SceneNameType room)
    {
        if (start is not null || !Node.ActiveInTree) return;
        var pan = MyGlobal.Instance.rightDownRange!.X - DontDestory.Instance.HalfScreenWidth_World - CameraX;

        // Whoever comes in at the right end has no way left to measure by, so the sun is there already and keeps pace.
        var atEnd = pan < LeastPan;
        (start, moveSpeed) = ((atEnd ? sunEndPosX : Node.X, CameraX), atEnd ? 1 : (sunEndPosX - Node.X) / pan);
    }
}

/// <summary>A cloud that drifts to the left, over and over.</summary>
public class YunMove : Component
{
    const float EndX = -26, DriftSeconds = 20;

    public float delaytime;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "A cloud starts to drift after its delay even if the sky is hidden meanwhile.")]
    protected override void OnStarted() =>
        CoroutineUtils.After(this, delaytime, () => Node.MoveLocalXTo(EndX, DriftSeconds).Eased(Ease.Linear).Looped());
}
