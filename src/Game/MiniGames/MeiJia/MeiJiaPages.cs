namespace Ribbonbell.Game;

/// <summary>
/// The hand: the customer's hand with a button on each finger, and a hint that shows where to tap, twice and no more. A tapped finger
/// opens its decoration page.
/// </summary>
public sealed class MeiJiaFirst : MeiJiaPart
{
    const float HintAgain = 3.5f, RingSeconds = 1, RingScale = 1.2f, PointSeconds = 0.5f, PointAngle = -45;
    const int RingLoops = 3, PointLoops = 6;

    /// <summary>What the page shows, hidden until the customer has shown her wish.</summary>
    public required Node page;

    /// <summary>The palm and the five fingers, in the customer's skin.</summary>
    public required Image hand;
    public required Image[] fingers;

    /// <summary>The finger buttons, in finger order.</summary>
    public required Button[] allbtn;

    /// <summary>The light ring and the pointing hand of the hint.</summary>
    public required Node guangquan, tishi;

    /// <summary>The hint may still play.</summary>
    public bool istrue = true;

    public bool IsShown => page.ActiveInTree;

    protected override (MeiJiaStep Step, CallBack Handler)[] Handlers => field ??=
        [(MeiJiaStep.Chose, Chose), (MeiJiaStep.BackFirst, ShowMine), (MeiJiaStep.doSecond, Hidden)];

    /// <summary>The customer shows her hand.</summary>
    public void Chose()
    {
        hand.Color = meiJia.Skin;
        foreach (var finger in fingers) finger.Color = meiJia.Skin;
        page.Active = true;
    }

    public void ShowMine() => page.Active = true;
    public void Hidden() => page.Active = false;

    /// <summary>The ring throbs and the hand points, for a few seconds.</summary>
    public void Plytishi()
    {
        guangquan.Active = tishi.Active = true;
        guangquan.LocalScale = Vec2.One;
        tishi.Angle = 0;
        guangquan.ScaleTo(RingScale, RingSeconds).Eased(Ease.Linear).Looped(RingLoops, Loop.Yoyo)
            .Then(() => guangquan.Active = tishi.Active = false);
        tishi.TurnLocalTo(PointAngle, PointSeconds).Eased(Ease.Linear).Looped(PointLoops, Loop.Yoyo);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var (finger, button) in allbtn.Index()) button.Clicked += () => Pick(finger);
        guangquan.Active = tishi.Active = false;
        Plytishi();
        After(HintAgain, () =>
        {
            if (istrue) Plytishi();
            istrue = false;
        });
    }

    protected override void OnDestroyed()
    {
        istrue = false;
        base.OnDestroyed();
    }

    void Pick(int finger)
    {
        meiJia.ChoseFinger?.Invoke(finger);
        Say(MeiJiaStep.doSecond);
    }
}

/// <summary>
/// The decoration page of one finger at a time, with the palette of the tool step shown, the Save button that stores the work and
/// goes back to the hand, the button that goes back without storing the polish and pattern, and the polish remover.
/// </summary>
public sealed class MeiJiaSecond : MeiJiaPart
{
    const float PulseScale = 1.2f, PulseSeconds = 1;

    /// <summary>What the page shows, hidden while the hand is shown.</summary>
    public required Node page;

    public required Button back, save, clear;

    /// <summary>What throbs to show the Save button.</summary>
    public required Node pulse;

    /// <summary>The palettes of the five tool steps, in order.</summary>
    public required Node[] allrect;

    /// <summary>The finger shown.</summary>
    public int index;

    public bool IsShown => page.ActiveInTree;

    protected override (MeiJiaStep Step, CallBack Handler)[] Handlers => field ??=
    [
        (MeiJiaStep.doSecond, Show), (MeiJiaStep.BackFirst, Hidden), (MeiJiaStep.LeftClick, Left), (MeiJiaStep.RightClick, Right),
        (MeiJiaStep.ShowSave, ShowYes), (MeiJiaStep.HiddenSave, HideYes),
    ];

    public void ShowFiger(int finger)
    {
        foreach (var decoration in meiJia.pages) decoration.Node.Active = false;
        meiJia.fingerIndex = index = finger;
        meiJia.pages[finger].Node.Active = true;
    }

    public void Show()
    {
        Left();
        page.Active = true;
    }

    public void Hidden() => page.Active = false;

    /// <summary>Shows the palette of the tool step, after a step back.</summary>
    public void Left()
    {
        var step = meiJia.stepindex;
        allrect[step].Active = true;
        if (step < allrect.Length - 1) allrect[step + 1].Active = false;
        if (step <= 1) clear.Node.Active = true;
    }

    /// <summary>Shows the palette of the tool step, after a step on.</summary>
    public void Right()
    {
        var step = meiJia.stepindex;
        allrect[step].Active = true;
        if (step > 0) allrect[step - 1].Active = false;
        if (step > 1) clear.Node.Active = false;
    }

    public void ShowYes() => save.Node.Active = true;
    public void HideYes() => save.Node.Active = false;

    protected override void OnStarted()
    {
        base.OnStarted();
        save.Clicked += () => Say(MeiJiaStep.SaveBackFirst);
        back.Clicked += () => Say(MeiJiaStep.BackFirstFront);
        clear.Clicked += ClearClick;
        foreach (var palette in allrect) palette.Active = false;
        meiJia.ChoseFinger += ShowFiger;
        pulse.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        meiJia.ChoseFinger -= ShowFiger;
    }

    /// <summary>The remover: the nail is bare again, and its canvas starts over.</summary>
    void ClearClick()
    {
        meiJia.pages[index].back.Art = meiJia.bigZhijia;
        Say(MeiJiaStep.ClearTumo);
    }
}

/// <summary>The arrows that walk through the tool steps, up to the game's level; the canvas takes no strokes after a turn until a colour is chosen.</summary>
public sealed class MeiJiaBtn : MeiJiaPart
{
    public required Button left, right;

    protected override (MeiJiaStep Step, CallBack Handler)[] Handlers => [];

    public void LeftBtn()
    {
        if (meiJia.stepindex <= 0) return;
        SoundType.meijiastep.Play();
        meiJia.stepindex--;
        if (meiJia.stepindex < meiJia.allindex) right.Node.Active = true;
        if (meiJia.stepindex == 0) left.Node.Active = false;
        Say(MeiJiaStep.LeftClick);
        Say(MeiJiaStep.CanuseFalse);
    }

    public void RightBtn()
    {
        if (meiJia.stepindex >= meiJia.allindex) return;
        SoundType.meijiastep.Play();
        meiJia.stepindex++;
        if (meiJia.stepindex > 0) left.Node.Active = true;
        if (meiJia.stepindex == meiJia.allindex) right.Node.Active = false;
        Say(MeiJiaStep.RightClick);
        Say(MeiJiaStep.CanuseFalse);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        left.Node.Active = false;
        right.Node.Active = meiJia.allindex > 0;
        left.Clicked += LeftBtn;
        right.Clicked += RightBtn;
    }
}

/// <summary>
/// The palette of one tool step, whose place among the palettes says which: the two polishes and the pattern are chosen to be
/// painted, the stickers and rhinestones are put on the nail. On the last three, the first button takes that layer away again.
/// </summary>
public sealed class MeiJiaChose : MeiJiaPart
{
    /// <summary>Its buttons, each of whose first child is its mark.</summary>
    public required Button[] buttons;

    /// <summary>The button whose mark is shown.</summary>
    public Button? now;

    protected override (MeiJiaStep Step, CallBack Handler)[] Handlers => [];

    public void Creatthing(int i)
    {
        SoundType.mjchangecolor.Play();
        var kind = Node.Index;
        if (kind >= 3)
        {
            if (i == 0)
            {
                Say(MeiJiaStep.ClearItem);
                return;
            }
            Say(MeiJiaStep.ShowSave);
            Mark(i);
            meiJia.spindex = i - 1;
            Say(MeiJiaStep.CreateItem);
            return;
        }
        Mark(i);
        if (kind == 2 && i == 0)
        {
            // The canvas takes up the pattern chosen last again, if the entry chosen last is a pattern at all.
            if (meiJia.Paint(2, meiJia.spindex) is not null) Say(MeiJiaStep.ChangeTarget);
            Say(MeiJiaStep.ClearHuawen);
            return;
        }
        meiJia.spindex = kind == 2 ? i - 1 : i;
        Say(MeiJiaStep.ChangeTarget);
    }

    protected override void OnEnabled()
    {
        now?.Node.Children[0].Active = false;
        now = null;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        foreach (var (i, button) in buttons.Index())
        {
            button.Node.Children[0].Active = false;
            button.Clicked += () => Creatthing(i);
        }
    }

    void Mark(int i)
    {
        if (now == buttons[i]) return;
        now?.Node.Children[0].Active = false;
        (now = buttons[i]).Node.Children[0].Active = true;
    }
}
