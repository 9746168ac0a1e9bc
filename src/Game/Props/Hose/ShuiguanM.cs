namespace Ribbonbell.Game;

/// <summary>The nozzle at the end of a hose. It can be pulled a little way from its tap, and springs back when it is let go.</summary>
public sealed class ShuiguanM : Component
{
    /// <summary>How far from the tap it can be pulled.</summary>
    const float Reach = 3;

    /// <summary>Where it hangs when nobody holds it.</summary>
    public Vec3 oldpos;

    public RopeBridge? ropeBridge;

    /// <summary>What shows while it is held, and the sound of the water.</summary>
    public Node? spray;
    public SoundType sound = SoundType.none;

    readonly OwnedSound sourceItem = new();

    protected override void OnStarted()
    {
        oldpos = Node.Position;
        ropeBridge ??= Node.FindAbove<RopeBridge>();
        spray?.Active = false;
        var area = Node.Get<Collider>();
        area.Pressed += _ => Hold(true);
        area.Dragged += touch => Follow(SceneProperty.Instance.MainCam.ScreenToWorld(touch.Position));
        area.Released += _ => Hold(false);
        this.WhenDisabled(() => sourceItem.Stop());
    }

    void Hold(bool held)
    {
        MoveCam.Instance.SetCanUse(!held);
        spray?.Active = held;
        if (held) sourceItem.Loop(sound);
        else
        {
            sourceItem.Stop();
            Node.Position = oldpos;
        }
    }

    void Follow(Vec2 finger)
    {
        var tap = ropeBridge!.StartPoint!.XY;
        var away = finger - tap;
        Node.XY = away.Length < Reach ? finger : tap + away.Normalized * Reach;
    }
}
