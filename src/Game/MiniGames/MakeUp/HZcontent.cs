namespace Ribbonbell.Game;

/// <summary>
/// The panel of one part of the make-up: a button for each item, the child's place among the panel's children being the item's
/// number. It draws the part's wish when it starts, shows when its part begins, and passes a choice on to the part's tools; the
/// chosen item is marked and rises, and it takes no other choice until the tool or the game opens it again.
/// </summary>
public sealed class HZcontent : Component
{
    const float RiseSeconds = 1;

    /// <summary>The part that it offers, <see cref="HuaZhuangStep.KouHongStep"/> to <see cref="HuaZhuangStep.MeiTongStep"/>.</summary>
    public HuaZhuangStep step = HuaZhuangStep.KouHongStep;

    /// <summary>The item buttons, in order; their pictures are the look of a chosen one and of the others.</summary>
    public required Button[] items;
    public Art? chose, nochose;

    /// <summary>The chosen item is marked, and rises by <see cref="updistance"/>.</summary>
    public bool needSide = true, needup = true;
    public float updistance = 12;

    /// <summary>The image of the item chosen last; none at first.</summary>
    public Image? target;

    /// <summary>The panel takes a choice.</summary>
    public bool canclick = true;

    HuaZhuangGame? huaZhuang;
    float[] rest = [];
    Tween?[] rising = [];

    public override IEnumerable<Art> Pictures => new[] { chose, nochose }.OfType<Art>();

    public int Part => step - HuaZhuangStep.KouHongStep;

    bool HasPart => step is >= HuaZhuangStep.KouHongStep and <= HuaZhuangStep.MeiTongStep;

    public Button Item(int index) => items[Math.Clamp(index, 0, items.Length - 1)];

    /// <summary>A tap on an item, which the panel takes only while both it and the game take choices.</summary>
    public void Click(int index)
    {
        SoundType.mjchangecolor.Play();
        if (huaZhuang is not { canclick: true } game || !canclick || game.targetContent != this) return;
        if (needSide) Mark(index);
        game.tmpdata[Part] = index;
        canclick = false;
        HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.HiddenYes);
        HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, step + (HuaZhuangStep.ChangeKouHong - HuaZhuangStep.KouHongStep));
    }

    protected override void OnStarted()
    {
        huaZhuang = Node.FindAbove<HuaZhuangGame>();
        (rest, rising) = ([.. items.Select(item => item.Node.LocalY)], new Tween?[items.Length]);
        if (HasPart)
        {
            HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, step, AddLinstener);
            if (huaZhuang is not null) huaZhuang.target[Part] = World.Random.Next(0, items.Length);
            foreach (var (index, item) in items.Index()) item.Clicked += () => Click(index);
        }
        Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (HasPart) MessageManager.Existing?.RemoveAction(Channels.HuaZhuang, step, AddLinstener);
    }

    /// <summary>Its part begins: it becomes the game's panel, and shows.</summary>
    void AddLinstener()
    {
        if (huaZhuang is null) return;
        huaZhuang.targetContent = this;
        HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.ShowTarget);
    }

    /// <summary>Marks the chosen item and lifts it, only so far however often it is chosen, and puts the last one back.</summary>
    void Mark(int index)
    {
        var image = items[index].Node.Get<Image>();
        if (target is not null && target != image)
        {
            target.Art = nochose ?? target.Art;
            Rise(Array.FindIndex(items, item => item.Node.Get<Image>() == target), 0);
        }
        target = image;
        image.Art = chose ?? image.Art;
        Rise(index, updistance);
    }

    void Rise(int index, float by)
    {
        if (!needup || index < 0) return;
        rising[index]?.Kill();
        rising[index] = items[index].Node.MoveLocalYTo(rest[index] + by, RiseSeconds);
    }
}
