namespace Ribbonbell.Game;

/// <summary>The angel who keeps the church door. She opens it for two full hearts, and shows anybody else what is missing.</summary>
public sealed partial class JiaotangJingling : MyCollButton
{
    const float DoorSeconds = 1;
    const int HintTrack = 1;

    public required CoupleSpot vessel1, vessel2;

    /// <summary>The leaves of the door, and where each slides to.</summary>
    public required Node left, right, leftend, rightend;

    /// <summary>Where in the church the couple is shown to.</summary>
    public required float altarX;

    float leftoldx, rightoldx;

    /// <summary>From the big heart until the leaves have closed again.</summary>
    public bool IsOpening { get; private set; }

    Rig jingling => Node.Get<Rig>();

    protected override void OnStarted()
    {
        base.OnStarted();
        (leftoldx, rightoldx) = (left.LocalX, right.LocalX);
        vessel1.onChildAdded += Welcome;
        vessel2.onChildAdded += Welcome;
        OnMouseUp_ += Giggle;
        jingling.Finished += _ => jingling.Loop(normal);
    }

    void Welcome(Goods goods)
    {
        if (goods is Character { impression.IsFull: true }) CheckDoor();
        else if (goods is Figure) jingling.Play(ClipNames.Hint, track: HintTrack);
    }

    void CheckDoor()
    {
        if (IsOpening || !vessel1.IsLit || !vessel2.IsLit) return;
        if (vessel1.Sweetheart is null || vessel2.Sweetheart is null)
        {
            MyAnalytics.LogEvent("教堂室外放人不符合的次数");
            return;
        }
        IsOpening = true;
        MyAnalytics.LogEvent("教堂室外放人成功的次数");
        BanShi.Instance.CloseBanShi();
        MyGlobal.Instance.ShowAiXin(() => Slide(leftend.LocalX, rightend.LocalX).Then(GoIn));
    }

    void GoIn()
    {
        if (Node.ActiveInTree && !DontDestory.Instance.IsSwitching)
        {
            MyGlobal.Instance.sceneCamPos[SceneNameType.Floor2] = altarX;
            DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor2, inOrOut: true);
        }
        Slide(leftoldx, rightoldx).Then(() => IsOpening = false);
        vessel1.Guest?.OutVessel(clearWasVessel: true);
        vessel2.Guest?.OutVessel(clearWasVessel: true);
    }

    Tween Slide(float leftX, float rightX)
    {
        right.MoveLocalXTo(rightX, DoorSeconds);
        return left.MoveLocalXTo(leftX, DoorSeconds);
    }
}
