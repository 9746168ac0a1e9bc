using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A creature that calls and moves when tapped. Unless <see cref="playonce"/> is set, it never calms down again.</summary>
public class ClickPlaySkel : MyCollButton
{
    /// <summary>Its rest; a change takes hold when the clip that is playing next ends.</summary>
    public string normal = "";

    public string click = "";
    public bool playonce;
    public bool thiscanclick = true;
    public SoundType sound = SoundType.none;

    readonly OwnedSound sourceItem = new();

    public Rig skeletonAnimation => field ??= Node.Get<Rig>();

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(() =>
        {
            if (!thiscanclick) return;
            thiscanclick = false;
            sourceItem.Play(sound);
            skeletonAnimation.Play(click);
        });
        skeletonAnimation.Looped += _ =>
        {
            skeletonAnimation.Loop(playonce ? normal : click);
            thiscanclick = true;
        };
    }
}

/// <summary>A thing that moves once when tapped, and meanwhile lets fingers through.</summary>
public class ClickSkel : MyCollButton
{
    /// <summary>Its rest; a change takes hold when the clip that is playing next ends.</summary>
    public string normal = ClipNames.Swaying;

    public void ChangeNormal(string name) => normal = name;

    /// <summary>One whose touch area another prop has switched off, as a piano does to its dancers, takes no finger.</summary>
    public override bool CanClick() => base.CanClick() && Node.Find<Collider>() is not { Enabled: false };

    protected override void OnStarted()
    {
        base.OnStarted();
        var skeleton = Node.Get<Rig>();
        OnTap(() =>
        {
            canClick = false;
            skeleton.Play(ClipNames.Tapped);
        });
        skeleton.Looped += _ =>
        {
            skeleton.Loop(normal);
            canClick = true;
        };
    }
}

/// <summary>A plant that taps open and close.</summary>
public class SkelClickChange : MyCollButton
{
    public string open = "", close = "";

    Switch? opened;

    public bool state => opened?.IsOn ?? false;

    protected override void OnStarted()
    {
        base.OnStarted();
        var skeleton = Node.Get<Rig>();
        opened = Switch.ByTaps(this, on => skeleton.Loop(on ? open : close));
    }
}

/// <summary>A flower that turns into its other bloom at a touch. Each bloom has a clip that opens it and one that settles it.</summary>
public class FlowerClick : MyCollButton
{
    public string state1op = "", state1cl = "", state2op = "", state2cl = "";

    public bool state { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        var skeleton = Node.Get<Rig>();
        OnPress(() =>
        {
            state = !state;
            this.PlayLettingThrough(skeleton, state ? state2op : state1op).Then(() => skeleton.Play(state ? state2cl : state1cl));
        });
    }
}

/// <summary>A fish that swims to and fro between its siblings "ld" (lower left) and "rp" (upper right), and flinches when tapped.</summary>
public class FishBGItem : MyCollButton
{
    const float ShortestLeg = 10, LongestLeg = 12;

    public string normal = "", dianji = "";
    public bool isleft;
    public SoundType playsound = SoundType.click1;

    protected override void OnStarted()
    {
        base.OnStarted();
        var skeleton = Node.Get<Rig>();
        OnTap(() =>
        {
            playsound.Play();
            skeleton.PlayThenLoop(dianji, normal);
        });
        Swim();
    }

    void Swim()
    {
        var (ld, rp) = (Node.Parent!["ld"], Node.Parent["rp"]);
        isleft = !isleft;
        Node.LocalScale = new(isleft ? 1 : -1, 1);
        Node.MoveTo(new Vec2(isleft ? ld.X : rp.X, World.Random.Between(ld.Y, rp.Y)), World.Random.Between(ShortestLeg, LongestLeg))
            .Eased(Ease.Linear).Then(Swim);
    }
}

/// <summary>The face scanner by the till, which flashes at a touch.</summary>
public class Shualian(Sprite sprite) : MyCollButton
{
    const float FlashSeconds = 0.3f;

    Routine? flash;

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A flash started just before a room switch still ends with the picture transparent.")]
    protected override void OnStarted()
    {
        base.OnStarted();
        OnPress(() =>
        {
            if (flash is { IsRunning: true }) return;
            sprite.Alpha = 1;
            SoundType.shualian.Play();
            flash = CoroutineUtils.After(this, FlashSeconds, () => sprite.Alpha = 0);
        });
    }
}
