namespace Ribbonbell.Game;

/// <summary>A switch whose first child a tap shows and hides, and which sounds its loop while that child shows.</summary>
public class ClickActive : MyCollButton
{
    public SoundType dragPlaySound = SoundType.none;

    Switch? shown;

    public Node Switched => Node.Children[0];

    protected override void OnStarted()
    {
        base.OnStarted();
        shown = Switch.ByTaps(this, on => Switched.Active = on, on: Switched.Active, loop: () => dragPlaySound);
    }
}

/// <summary>
/// A washing machine: a tap sets its laundry spinning behind the glass with its hum, and the machine trembles as it runs; the next
/// tap stops it.
/// </summary>
public class Xiyiji : ShakeColl
{
    const float TurnSeconds = 1;

    /// <summary>The laundry, which shows only while the machine runs.</summary>
    public required Node yifu;

    public SoundType sound = SoundType.wash;

    Switch? running;
    Tween? tweener;

    public bool isopen => running?.IsOn ?? false;

    protected override void OnStarted()
    {
        base.OnStarted();
        running = Switch.ByTaps(this, Run, loop: () => sound);
    }

    void Run(bool on)
    {
        tweener?.Kill();
        yifu.LocalAngle = 0;
        yifu.Active = on;
        if (on) tweener = yifu.TurnBy(360, TurnSeconds).Eased(Ease.Linear).Looped(style: Loop.Incremental);
    }
}

/// <summary>A diffuser: a tap lets its mist rise, and the next stops it.</summary>
public class XiangXunToy : Toys_F
{
    public required Particles particle;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(() => particle.SetPlaying(!particle.IsEmitting));
    }
}

/// <summary>A card reader: a tap slides the card in and the reader lights up, the next slides it out; a slide is not interrupted.</summary>
public class ShuaKaToy : Toys_F
{
    const float SlideSeconds = 0.5f;

    /// <summary>The card, and where it rests out of the reader and in it.</summary>
    public required Node ka, start, end;

    /// <summary>What shows while the card is in.</summary>
    public required Node open;

    public SoundType sound = SoundType.none;

    public bool isopen { get; private set; }
    public bool canclick => !(slides?.IsBusy ?? false);

    OneAtATime? slides;
    Tween? tweener;

    protected override void OnStarted()
    {
        base.OnStarted();
        slides = OneAtATime.ByTaps(this, done =>
        {
            tweener?.Kill();
            var goingIn = !isopen;
            tweener = ka.MoveLocalTo((goingIn ? end : start).LocalXY, SlideSeconds).Eased(Ease.Linear).Then(() =>
            {
                open.Active = goingIn;
                if (goingIn) sound.Play();
                isopen = goingIn;
                done();
            });
        });
    }
}

/// <summary>A toy whose pictures fade in at a tap, with a sound, and fade out silently at the next.</summary>
public class ClickTF_Toy : Toys_F
{
    const float FadeSeconds = 1;

    public Sprite[] alltarget = [];
    public SoundType sound = SoundType.none;

    public bool open { get; private set; }

    readonly OwnedSound sourceItem = new();

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var target in alltarget) target.Alpha = open ? 1 : 0;
        this.WhenDisabled(sourceItem.Stop);
        OneAtATime.ByTaps(this, done =>
        {
            if (open) sourceItem.Stop();
            else sourceItem.Play(sound);
            Tween? last = null;
            foreach (var target in alltarget) last = target.FadeTo(open ? 0 : 1, FadeSeconds).Eased(Ease.Linear);
            void Over()
            {
                open = !open;
                done();
            }
            if (last is null) Over();
            else last.Then(Over);
        });
    }
}

/// <summary>A toy that shows one look in a character's hand and another anywhere else, such as a parasol that opens when held.</summary>
public class InhandTrue : Toys
{
    public const string HandParent = "HandStuffParent";

    public required Node open, close;

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhenEnabled(Look);
        onInVessel += _ => Look();
        onOutVessel += _ => Look();
        Look();
    }

    public override void MouseDown()
    {
        base.MouseDown();
        (open.Active, close.Active) = (false, true);
    }

    public override void MouseUp()
    {
        base.MouseUp();
        Look();
    }

    void Look()
    {
        open.Active = Node.Parent?.Name == HandParent;
        close.Active = !open.Active;
    }
}

/// <summary>A book that lies shut, and opens in a character's hand; its touch area fits the look that it has.</summary>
public class BookToy : Toys
{
    public required Art openBookSpr;

    Art? closeBookSpr;
    Box startBounds;

    public Sprite bookSR => field ??= Node.GetBelow<Sprite>();
    public override IEnumerable<Art> Pictures => [openBookSpr];

    protected override void OnStarted()
    {
        base.OnStarted();
        closeBookSpr = bookSR.Art;
        startBounds = ((BoxCollider)this_Coll2D).Box;
        onInVessel += vessel =>
        {
            if (vessel is not CharaHandVessel) return;
            bookSR.Art = openBookSpr;
            ((BoxCollider)this_Coll2D).Box = openBookSpr.Bounds;
        };
        onOutVessel += vessel =>
        {
            if (vessel is not CharaHandVessel) return;
            bookSR.Art = closeBookSpr;
            ((BoxCollider)this_Coll2D).Box = startBounds;
        };
    }
}
