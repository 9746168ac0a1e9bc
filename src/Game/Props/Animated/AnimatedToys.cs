namespace Ribbonbell.Game;

/// <summary>A toy that a tap plays once.</summary>
public class ClickPlayOnceToy : Toys_F
{
    public string playname = "", normalname = "";

    protected override void OnStarted()
    {
        base.OnStarted();
        var ani = Node.GetBelow<Rig>();
        OneAtATime.ByTaps(this, done => ani.PlayThenLoop(playname, normalname).Then(done));
    }
}

/// <summary>A wind-up toy: a tap sets it going, with its sound, and the next one stops it.</summary>
public class AnimToys_F : Toys_F
{
    public SoundType dragSound = SoundType.none;
    public string animName = "";

    Switch? going;

    public bool isPlay => going?.IsOn ?? false;

    protected override void OnStarted()
    {
        base.OnStarted();
        var rig = Node.GetBelow<Rig>();
        going = Switch.ByTaps(this, on =>
        {
            if (on) rig.Loop(animName);
            else rig.Pose(animName, World.StepSeconds / rig.GetClip(animName).Seconds);
        }, loop: () => dragSound);
    }
}

/// <summary>A little dragon that flies in a finger and snuggles into a character's hand.</summary>
public class DragonToys : Toys_F
{
    public string normal = "", inhand = "", ondrag = "";

    Rig ani => field ??= Node.GetBelow<Rig>();

    public override void HitVessel(Vec2 point)
    {
        base.HitVessel(point);
        Settle();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        OnPress(() => ani.Loop(ondrag));
        MyOnTouchUp += Settle;
    }

    void Settle() => ani.Loop(parentVessel?.Mytitle == _MyTitleEnum.characters_hand ? inhand : normal);
}

/// <summary>A toy with several looks, which taps step through.</summary>
public class ClickChangeSpToy : Toys_F
{
    public Node[] target = [];
    public int index;

    protected override void OnStarted()
    {
        base.OnStarted();
        var looks = Cycle.Of(target);
        looks.Show(index);
        OnTap(() => index = looks.Next());
    }
}

/// <summary>A magic toy that does its trick the moment it is touched.</summary>
public class Floor_Magic_ClickPlayAnim : Toys_F
{
    public SoundType soundType = SoundType.none;

    readonly OwnedSound sourceItem = new();

    protected override void OnStarted()
    {
        base.OnStarted();
        var rig = Node.GetBelow<Rig>();
        OnPress(() =>
        {
            sourceItem.Play(soundType);
            rig.PlayThenLoop(ClipNames.Trick, ClipNames.TrickRest);
        });
    }
}

/// <summary>A toy that a tap sets dancing and the next one calms.</summary>
public class SkelToys : Toys
{
    public string click = "", normal = "";

    Switch? dancing;

    public bool state => dancing?.IsOn ?? false;

    protected override void OnStarted()
    {
        base.OnStarted();
        var skeleton = Node.GetBelow<Rig>();
        dancing = Switch.ByTaps(this, on => skeleton.Loop(on ? click : normal));
    }
}

/// <summary>A toy that moves once each time it is picked up.</summary>
public class ClickChangeSkelToy : Toys
{
    public string normal = "", click = "";

    protected override void OnStarted()
    {
        base.OnStarted();
        var skeleton = Node.Get<Rig>();
        OnPress(() => skeleton.PlayThenLoop(click, normal));
    }
}
