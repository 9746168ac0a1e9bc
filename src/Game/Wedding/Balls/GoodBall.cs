namespace Ribbonbell.Game;

/// <summary>A friendship ball that hides in a room. A tap sends it flying into the counter, once and for all.</summary>
public sealed class GoodBall : TouchItem
{
    /// <summary>In flight it is drawn above everything, in a layer of its own.</summary>
    public const int FlightOrder = 9999;

    const float FlightSeconds = 1;

    public GoodBall() => ignoreUI = true;

    protected override void OnStarted()
    {
        Node.Get<Rig>().Loop(ClipNames.Swaying);
        MyOnTouchClick += Click;
        BallRegister.CheckIn(Node);
    }

    void Click()
    {
        canTouch = false;
        SoundType.getgood.Play();
        Node.SetParent(MyGlobal.Instance.Ball_UI!.pocket);
        Node.Get<SortingGroup>().Order = FlightOrder;
        Node.MoveLocalTo(Vec2.Zero, FlightSeconds).Then(() =>
        {
            MyAnalytics.LogEvent("收集到友谊魔法球的人数");
            BallRegister.MarkGone(Node);
            GoodBall_UI.AddToStock(1);
            Node.Destroy();
        });
    }
}
