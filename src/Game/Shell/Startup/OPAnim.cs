namespace Ribbonbell.Game;

/// <summary>Another opening, which the title screen does not use: two figures fly in and wave, and the town opens.</summary>
public sealed class OPAnim : Component
{
    const float FlyAfter = 0.3f, FlySeconds = 0.3f, WaveAfter = 0.9f, LeaveAfter = 0.5f;

    static readonly Vec2 BeyondCorner = new(6, 7);

    public required Rig lUAC, rUAC;

    protected override void OnStarted()
    {
        var corner = Start_Anim.GetHalfScreenWH_W() + BeyondCorner;
        var (leftHome, rightHome) = (Park(lUAC, -corner), Park(rUAC, corner));
        Enter(lUAC, leftHome, () => Enter(rUAC, rightHome, () => After(LeaveAfter, Finish)));
    }

    /// <summary>Hides a figure off the screen, and answers where it belongs.</summary>
    static Vec2 Park(Rig figure, Vec2 offScreen)
    {
        var holder = figure.Node.Parent!;
        var home = holder.LocalXY;
        figure.Pose(ClipNames.Greeting);
        (holder.LocalXY, holder.Active) = (offScreen, false);
        return home;
    }

    static void Finish()
    {
        SaveReadInfo.Instance.DataInfo.watchedOPAnim = true;
        SaveReadInfo.Instance.CreateJson();
        Start_Anim.LoadMainScene();
    }

    void Enter(Rig figure, Vec2 home, Action waved)
    {
        var holder = figure.Node.Parent!;
        After(FlyAfter, () =>
        {
            holder.Active = true;
            holder.MoveLocalTo(home, FlySeconds).OnUpdate(() => holder.FindBelow<DBMask>()?.UpdateMask());
        });
        After(WaveAfter, () => figure.Play(ClipNames.Greeting).Then(waved));
    }
}

/// <summary>Keeps figures inside the bounds of a picture.</summary>
public sealed class DBMask : FigureMask
{
    public Sprite? Mask;

    public void UpdateMask() => Write((Mask ??= Node.Get<Sprite>()).Bounds);

    protected override void OnStarted() => UpdateMask();
}
