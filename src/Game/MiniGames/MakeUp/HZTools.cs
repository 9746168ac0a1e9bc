namespace Ribbonbell.Game;

/// <summary>
/// A tool of the make-up: the lipstick, the eyeshadow brush or the brow pencil. It comes in to its rest, can then be rubbed over the
/// face while the canvas paints under its tip, which is its origin, and jumps back to its rest when it is let go.
/// </summary>
public abstract class HZTool : TouchItem
{
    const float ArriveSeconds = 0.5f;

    public Vec2 createpos, targetpos;
    public Tween? tweener;
    public HuaZhuangGame? game;

    protected HZTool() => (canMove, canTouch) = (false, false);

    public virtual void Init(Vec2 createpos, Vec2 targetpos, HuaZhuangGame game)
    {
        (this.createpos, this.targetpos, this.game) = (createpos, targetpos, game);
        Node.XY = createpos;
        ShowChoice();
        tweener = Node.MoveTo(targetpos, ArriveSeconds).Eased(Ease.Linear).Then(Arrived);
    }

    public void MyMouseDown() => HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.BeginTumo);

    public void MyMouseUp()
    {
        HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.EndTumo);
        ResetPos();
    }

    public void ResetPos()
    {
        tweener?.Kill();
        Node.XY = targetpos;
    }

    /// <summary>Shows the item that was chosen.</summary>
    protected virtual void ShowChoice() { }

    /// <summary>It has come to rest: it can be taken, and the panel takes choices again.</summary>
    protected virtual void Arrived() => Ready();

    protected void Ready()
    {
        (canMove, canTouch) = (true, true);
        game?.targetContent?.canclick = true;
    }

    protected void Busy() => (canMove, canTouch) = (false, false);

    protected int Chosen(int part) => game?.tmpdata[part] ?? 0;

    protected override void OnStarted()
    {
        MyOnTouchDown += MyMouseDown;
        MyOnTouchUp += MyMouseUp;
    }
}

/// <summary>The lipstick, whose colour changes as another is chosen: it goes out, takes the colour and comes back.</summary>
public sealed class HZChunGao : HZTool
{
    const float SwapSeconds = 0.5f;

    /// <summary>Its look, by lipstick.</summary>
    public required Art[] allsp;
    public required Sprite spriteRenderer;

    public HuaZhuangStep huaZhuangStep = HuaZhuangStep.ChangeKouHong;
    public int step = HuaZhuangGame.KouHong;

    /// <summary>A later choice sends it out to change; without, the panel simply opens again.</summary>
    public bool needChangesp = true;

    bool listening;

    public override IEnumerable<Art> Pictures => allsp;

    public void ChangeSp()
    {
        if (!needChangesp)
        {
            game?.targetContent?.canclick = true;
            return;
        }
        Busy();
        tweener?.Kill();
        tweener = Node.MoveTo(createpos, SwapSeconds).Eased(Ease.Linear).Then(() =>
        {
            ShowChoice();
            tweener = Node.MoveTo(targetpos, SwapSeconds).Eased(Ease.Linear).Then(Ready);
        });
    }

    public void DestoryObj()
    {
        if (Node.Exists()) Node.Destroy();
    }

    protected override void ShowChoice() => spriteRenderer.Art = allsp.ElementAtOrDefault(Chosen(step)) ?? spriteRenderer.Art;

    protected override void Arrived()
    {
        HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, huaZhuangStep, ChangeSp);
        listening = true;
        base.Arrived();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, HuaZhuangStep.ClearAllpart, DestoryObj);
    }

    protected override void OnDestroyed()
    {
        if (MessageManager.Existing is not { } bus) return;
        bus.RemoveAction(Channels.HuaZhuang, HuaZhuangStep.ClearAllpart, DestoryObj);
        if (listening) bus.RemoveAction(Channels.HuaZhuang, huaZhuangStep, ChangeSp);
    }
}

/// <summary>The eyeshadow brush: for another colour it turns over, dips into that colour's pan and comes back.</summary>
public sealed class HZYanying : HZTool
{
    const float DipSeconds = 1, Over = 180;

    /// <summary>Its tip, by eyeshadow.</summary>
    public required Art[] allSp;
    public required Sprite child0;

    /// <summary>How far above a pan it stops.</summary>
    public float offsety = 0.4f;

    public Tween? rotate;

    bool listening;

    public override IEnumerable<Art> Pictures => allSp;

    public void ChangeSp()
    {
        if (game is null) return;
        Busy();
        (tweener, rotate) = (null, null);
        var pan = game.allyanying.ElementAtOrDefault(Chosen(HuaZhuangGame.YanYing));
        var at = pan is null ? targetpos : pan.XY + new Vec2(0, offsety);
        rotate = Node.TurnLocalTo(Over, DipSeconds, wholeWay: true).Eased(Ease.Linear);
        tweener = Node.MoveTo(at, DipSeconds).Eased(Ease.Linear).Then(() =>
        {
            ShowChoice();
            rotate = Node.TurnLocalTo(0, DipSeconds, wholeWay: true).Eased(Ease.Linear);
            tweener = Node.MoveTo(targetpos, DipSeconds).Eased(Ease.Linear).Then(Ready);
        });
    }

    protected override void ShowChoice() => child0.Art = allSp.ElementAtOrDefault(Chosen(HuaZhuangGame.YanYing)) ?? child0.Art;

    protected override void Arrived()
    {
        HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, HuaZhuangStep.ChangeYanying, ChangeSp);
        listening = true;
        base.Arrived();
    }

    protected override void OnDestroyed()
    {
        if (listening) MessageManager.Existing?.RemoveAction(Channels.HuaZhuang, HuaZhuangStep.ChangeYanying, ChangeSp);
    }
}

/// <summary>The brow pencil, which looks the same whichever brows are chosen.</summary>
public sealed class HZMeishua : HZTool;

/// <summary>The guide of the brows: an outline, on the model's head, of the brows that were chosen.</summary>
public sealed class HZMeimaoSide : MoveWithSkel
{
    /// <summary>The outline of each brow, by item.</summary>
    public required Art[] allside;
    public required Sprite render;

    HuaZhuangGame? game;
    bool listening;

    public override IEnumerable<Art> Pictures => allside;

    public override void Init(Rig skeleton, string bonename, bool tmpneedrotate, bool scale)
    {
        base.Init(skeleton, bonename, tmpneedrotate, scale);
        game = Node.FindAbove<HuaZhuangGame>();
        if (!listening) HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, HuaZhuangStep.ChangeMeiMao, ChangeSp);
        listening = true;
        ChangeSp();
    }

    public void ChangeSp()
    {
        if (game is null) return;
        render.Art = allside.ElementAtOrDefault(game.tmpdata[HuaZhuangGame.MeiMao]) ?? render.Art;
        game.targetContent?.canclick = true;
    }

    protected override void OnDestroyed()
    {
        if (listening) MessageManager.Existing?.RemoveAction(Channels.HuaZhuang, HuaZhuangStep.ChangeMeiMao, ChangeSp);
    }
}

/// <summary>An outline that the make-up lays over the salon's model: it rides on one of her bones, and does nothing else.</summary>
public sealed class MiaoBian : MoveWithBase;
