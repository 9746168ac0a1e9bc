namespace Ribbonbell.Game.makeFood;

/// <summary>The kitchen's menu: a list of variants for each recipe, of which only the one of the order is shown.</summary>
public sealed class FoodBan : Component
{
    const float Below = -12;

    public List<Sele_> seleList = [];

    float startAnchY;
    Tween? moveYTween;

    /// <summary>The list being shown.</summary>
    public Sele_? Shown { get; private set; }

    /// <summary>A tap on the variant that the guest wished for, or on the first where any will do, once it has popped in.</summary>
    public Move? WayIn
    {
        get
        {
            if (Shown is null) return null;
            var wished = World.Service<IOrderDesk>()?.WishedVariant ?? -1;
            SeleItem_? first = null;
            foreach (var button in Shown.banIceList)
            {
                if (!button.IsReady) continue;
                if (button.foodId == wished) return new(button.Node);
                first ??= button;
            }
            return first is null ? null : new(first.Node);
        }
    }

    public void Init() => startAnchY = Node.LocalY;

    /// <summary>Slides up with the list of a recipe, or, its buttons gone at once, down and away.</summary>
    public void ShowHideFoodBan(bool isShow, float duration, FoodEnum recipe = FoodEnum.none, CallBack? onFin = null)
    {
        moveYTween?.Kill();
        Node.Active = true;
        if (isShow && seleList.FirstOrDefault(list => list.foodType == recipe) is { } list)
        {
            list.Node.Active = true;
            list.Init();
            Shown = list;
        }
        if (!isShow)
        {
            foreach (var each in seleList) each.Node.Active = false;
            Shown = null;
        }
        Node.LocalY = isShow ? Below : startAnchY;
        moveYTween = Node.MoveLocalYTo(isShow ? startAnchY : Below, duration).Then(() =>
        {
            if (!isShow) Node.Active = false;
            onFin?.Invoke();
        });
    }
}

/// <summary>The variants of one recipe on the menu.</summary>
public sealed class Sele_ : Component
{
    public FoodEnum foodType;
    public readonly List<SeleItem_> banIceList = [];

    public void Init()
    {
        banIceList.Clear();
        foreach (var child in Node.Children)
            if (child.Find<SeleItem_>() is { } button)
                banIceList.Add(button);
        foreach (var button in banIceList) button.Init(this);
        SetSeleItemCanClick(true);
    }

    public void SetSeleItemCanClick(bool canClick)
    {
        foreach (var button in banIceList) button.canClick = canClick;
    }

    public void StartFood(int foodId) => Node.FindAbove<MakeFoodCtrl>()!.StartMakeFood(foodId);
}

/// <summary>
/// A variant on the menu, named with its number after "_": it pops in after the ones before it, and then wobbles, each about the size
/// that the menu gave it.
/// </summary>
public sealed class SeleItem_ : MyCollButton
{
    const float PopSeconds = 0.5f, FirstPop = 1, PopApart = 0.2f, Pressed = 0.9f, PressSeconds = 0.1f;
    static readonly Vec2 Wobble = (1.03, 0.97);

    public int foodId;

    Sele_ sele_ = null!;
    Tween? scaleTween;
    bool hooked;
    Vec2? rest;

    /// <summary>It has popped in, and takes taps.</summary>
    public bool IsReady { get; private set; }

    public void Init(Sele_ list)
    {
        sele_ = list;
        foodId = int.Parse(Node.Name.Split('_')[1]);
        if (!hooked)
        {
            hooked = true;
            OnMouseClick += Click;
        }
        IsReady = false;
        scaleTween?.Kill();
        rest ??= Node.LocalScale;
        Node.LocalScale = Vec2.Zero;
        scaleTween = Node.ScaleTo(Rest, PopSeconds).Eased(Ease.OutBack).Delayed(FirstPop + PopApart * Node.Index)
            .Then(ShowIdleAnim);
    }

    public override void MouseDown()
    {
        base.MouseDown();
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(Rest * Pressed, PressSeconds);
    }

    public override void MouseUp()
    {
        base.MouseUp();
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(Rest, PressSeconds).Then(ShowIdleAnim);
    }

    void ShowIdleAnim()
    {
        IsReady = true;
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(Rest * Wobble, World.Random.Between(0.8f, 1.3f)).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
    }

    Vec2 Rest => rest ?? Node.LocalScale;

    protected override void OnDisabled() => scaleTween?.Kill();

    void Click()
    {
        MyVibration.Instance.TriggerVibrate();
        sele_.StartFood(foodId);
        sele_.SetSeleItemCanClick(false);
    }
}
