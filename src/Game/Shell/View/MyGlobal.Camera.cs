namespace Ribbonbell.Game;

// Where the camera is in each room.
public sealed partial class MyGlobal
{
    /// <summary>How far the camera sinks to keep the floor in view above the open tray.</summary>
    const float TrayDrop = -1.3f;

    const float ToMiddleSeconds = 0.5f;

    /// <summary>A camera that never moves, against which a panning finger is measured.</summary>
    public Camera? referenceCamera;

    /// <summary>The camera's x in each room when the player last left it.</summary>
    public readonly Dictionary<SceneNameType, float> sceneCamPos = [];

    Tween? camMoveYTween;

    public void SaveCamPos() => sceneCamPos[ActiveScene_Enum] = MainCam.Node.X;

    /// <summary>Puts the camera where it was left, or on a first visit at the room's left end; in the garden, at the church door.</summary>
    public void SetCamPos(SceneNameType sceneType)
    {
        var firstVisit = sceneType == SceneNameType.Floor3 || leftRange is null ? 0 : leftRange.X + MainCam.HalfWidth;
        MainCam.Node.X = sceneCamPos.GetValueOrDefault(sceneType, firstVisit);
        if (sceneType.IsFloor) Opinion();
        MoveCam.Instance.FollowLine();
    }

    /// <summary>Has the room that is being entered open on a place, so that nobody comes through a door unseen.</summary>
    public void EnterLookingAt(float x) => sceneCamPos[ActiveScene_Enum] = leftRange is null || rightDownRange is null
        ? x
        : Math.Max(leftRange.X + MainCam.HalfWidth, Math.Min(x, rightDownRange.X - MainCam.HalfWidth));

    /// <summary>Lowers the camera for the open tray, or lifts it back.</summary>
    public void MoveY(bool positive, float duration)
    {
        var pan = MoveCam.Instance;
        camMoveYTween?.Kill();
        camMoveYTween = (pan.camPath_Tf ?? MainCam.Node).MoveYTo(positive ? TrayDrop : 0, duration)
            .Eased(positive ? Ease.InQuad : Ease.OutQuart)
            .OnUpdate(pan.FollowLine);
    }

    public void MoveMiddle(Action? action) => MainCam.Node.MoveXTo(middleRange?.X ?? 0, ToMiddleSeconds).Eased(Ease.Linear).Then(action);
}
