namespace Ribbonbell.Game;

/// <summary>
/// The panel of the free decoration, at the side of the kitchen: first a list of shakers, then a list of pieces, each pulled out of
/// its button onto the food. Nothing is counted; the kitchen's next button ends each stage.
/// </summary>
public sealed class FreeDecoBan : Component
{
    public const int Sprinkles = 0, Decorations = 1;

    const float Aside = 6, ReadySeconds = 1;

    public required ListPanel lists;

    /// <summary>The stage: -1 before the first, then 0 for the shakers and 1 for the pieces.</summary>
    public int freeDecoIndex = -1;

    float startX;
    bool isInit;
    Tween? moveTween;
    Routine? readying;

    /// <summary>Its buttons can be pulled from.</summary>
    public bool IsReady { get; private set; }

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        startX = Node.LocalX;
    }

    /// <summary>Slides in with a list; its buttons can be pulled from once it has settled.</summary>
    public void ShowFreeDecoBan(int list, CallBack? onFin = null)
    {
        freeDecoIndex++;
        ShowHideBan(true, 0.5f);
        lists.Open(list);
        IsReady = false;
        readying?.Stop();
        readying = After(ReadySeconds, () =>
        {
            IsReady = true;
            onFin?.Invoke();
        });
    }

    public void ShowHideBan(bool isShow, float duration, CallBack? onFin = null)
    {
        Node.Active = true;
        if (!isShow) IsReady = false;
        moveTween?.Kill();
        Node.LocalX = isShow ? startX + Aside : startX;
        moveTween = Node.MoveLocalXTo(isShow ? startX : startX + Aside, duration).Then(() => onFin?.Invoke());
    }

    /// <summary>The first button of the open list, pulled out and held on the food, or carried onto it.</summary>
    public Move? WayOnto(Node onto, bool held) => !IsReady ? null : lists.WayInto(lists.OpenList, onto) is not { } pull ? null
        : held ? Move.Hold(pull.What, onto, Ice_SnackSpill.PourSeconds) : pull;
}

/// <summary>A button of the free decoration panel, from which a shaker or a piece is pulled, on the kitchen's layer for tools.</summary>
public sealed class MF_DragToCreate : PieceSource
{
    protected override TouchItem NewPiece() => GameObjectPool.Instance
        .CreateObject(toCreate_Obj, startTouchPos_W, Node.FindAbove<MakeFoodScene>()!.tools).Get<TouchItem>();
}

/// <summary>A shaker of the free decoration: it pours as the recipe's shakers do, as often as the child likes, and never ends a step.</summary>
public sealed class Free_SnackSpill : Ice_SnackSpill
{
    public Free_SnackSpill() => finishedCount = float.PositiveInfinity;
}

/// <summary>A piece of the free decoration. Let go over the food it sticks there; picked up again and let go beside it, it falls away.</summary>
public sealed class Free_SnackPut : Ice_SnackTopple
{
    const float GrowSeconds = 0.2f, Squash = 0.8f, SquashSeconds = 0.3f, ReboundSeconds = 0.2f;

    public Node tarTf = null!;

    Tween? scaleTween;

    public override Move Work => new(Node, tarColl2D.Node);

    protected override void Bind()
    {
        base.Bind();
        tarTf = FoodPart(tarObjName);
        tarColl2D = tarTf["tar"].Get<Collider>();
        tarTf.Active = true;
        Node.LocalScale = Vec2.One * Squash;
        scaleTween = Node.ScaleTo(1, GrowSeconds);
    }

    public override void TouchDown()
    {
        base.TouchDown();
        scaleTween?.Kill();
        Node.LocalScale = Vec2.One / Node.Parent!.WorldScale.X;
    }

    public override void TouchUp()
    {
        if (!Hits(Node.XY, tarColl2D))
        {
            base.TouchUp();
            return;
        }
        Node.SetParent(tarTf);
        Node.KillTweens();
        var rest = 1 / tarTf.WorldScale.X;
        var hub = Hub;
        Node.ScaleTo(rest * Squash, SquashSeconds).Eased(Ease.InQuad).Then(() =>
        {
            MyVibration.Instance.TriggerLightImpact();
            Node.ScaleTo(rest, ReboundSeconds).Eased(Ease.OutQuad);
            hub.putStarEffect.Show(Node.Position, hub.Node);
        });
    }
}
