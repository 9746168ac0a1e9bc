namespace Ribbonbell.Game;

/// <summary>
/// The cup-cake: a paper liner with its batter, which rises into a cake in the oven, and then its toppings and what the child adds:
/// the food that goes to the guest. It is carried twice, into the oven and out onto the pan; let go anywhere else, it goes back to
/// where it waited.
/// </summary>
public sealed class CupCake : CarriedFood, makeFood.IBakedFood
{
    const float Scale = 0.2f, PanAfter = 1;
    const float RiseWait = 0.5f, RiseSeconds = 2.5f, FadeSeconds = 0.5f, PanAside = 3, OvenAway = 5.5f, PanPause = 0.3f;
    const float PanGrowth = 1.2602739f, PanSeconds = 1, PanAway = -10, FirstToolAfter = 0.5f;

    /// <summary>Where it stands to be topped, once the pan has brought it.</summary>
    public static readonly Vec2 ToppingPoint = (0.08, -4.1);

    public enum Stage { Filling, ToOven, InOven, ToPan, OnPan }

    /// <summary>For each variant: the liner's back and front, the raw batter, and the baked cake.</summary>
    public Art[] cake_BackSprs = [], cake_frontSprs = [], cake_beforeSprs = [], cake_Sprs = [];

    public Sprite cakeBackSR = null!, cakeFrontSR = null!, cakeBeforeSR = null!, cakeSR = null!;
    public CupCakeCtrl cupCakeCtrl = null!;
    public Stage stage;

    public override float EatScale => Scale;
    protected override Node Recipe => cupCakeCtrl.Node;
    protected override Macaron_Oven Oven => cupCakeCtrl.oven;
    protected override float WaitScale => 0.73f;

    public override IEnumerable<Art> Pictures => [.. cake_BackSprs, .. cake_frontSprs, .. cake_beforeSprs, .. cake_Sprs];

    /// <summary>It waits at that stage for a finger to carry it on.</summary>
    public bool Waits(Stage at) => stage == at && canTouch && IsStill;

    public override void Init(int foodID)
    {
        FoodID = foodID;
        (cakeBackSR, cakeFrontSR, cakeBeforeSR) = (Node["back"].Get<Sprite>(), Node["front"].Get<Sprite>(), Node["cake_before"].Get<Sprite>());
        cakeSR = Node["cake"].FindBelow<Sprite>(inactiveToo: true) ?? throw new ContentException($"{Node.Path} has no baked cake.");
        cupCakeCtrl = Node.FindAbove<CupCakeCtrl>()!;
        Hook();
        var variant = cupCakeCtrl.iceID;
        cakeBackSR.Art = cake_BackSprs[variant];
        cakeFrontSR.Art = cake_frontSprs[variant];
        cakeBeforeSR.Art = cake_beforeSprs[variant];
        cakeSR.Art = cake_Sprs[variant];
        SetCanDrag(false);
    }

    /// <summary>It shrinks and steps aside, to wait for the oven.</summary>
    public void ReadyPutOven() => WaitForOven(() => stage = Stage.ToOven);

    protected override void InOven(Node point) => stage = Stage.InOven;

    /// <summary>In the oven, as the clock starts: the cake rises out of the batter.</summary>
    public void Bake()
    {
        var rising = cakeSR.Node.Parent!;
        rising.Active = true;
        rising.ScaleTo(1, RiseSeconds).Delayed(RiseWait);
        cakeSR.Node.Opacity = 0;
        cakeSR.Node.FadeTo(1, FadeSeconds);
        var batter = cakeBeforeSR.Node;
        batter.FadeTo(0, FadeSeconds).Then(() => batter.Active = false);
    }

    protected override void Baked()
    {
        cupCakeCtrl.oven.OpenClosedOven(true, false);
        Star();
        After(PanAfter, ReadyPutPan);
    }

    void ReadyPutPan()
    {
        var pan = cupCakeCtrl.cakePanColl2D.Node;
        var x = pan.LocalX;
        pan.LocalX = makeFood.MakeFoodCtrl.HalfWidth + PanAside;
        pan.Active = true;
        pan.MoveLocalXTo(x, MoveSeconds).Eased(Ease.OutBack);
        Rest();
        stage = Stage.ToPan;
        SetCanDrag(true);
        onDrag.Add(DragHitPan);
    }

    void DragHitPan()
    {
        if (Over("cakePan") is null) return;
        Take(DragHitPan);
        stage = Stage.OnPan;
        Node.SetParent(cupCakeCtrl.cakePanColl2D.Node["cakePoint"]);
        moveTween = Node.MoveLocalTo(Vec2.Zero, MoveSeconds).Then(() =>
        {
            Star();
            After(PanAfter, OvenFin);
        });
    }

    /// <summary>The oven goes, and the pan brings the cake to the middle, larger, and leaves it there to be topped.</summary>
    void OvenFin()
    {
        var ctrl = cupCakeCtrl;
        ctrl.oven.GoAway(-makeFood.MakeFoodCtrl.HalfWidth - OvenAway);
        var pan = ctrl.cakePanColl2D.Node;
        var to = ToppingPoint - pan["cakePoint"].LocalXY * PanGrowth;
        After(PanPause, () =>
        {
            pan.ScaleTo(PanGrowth, PanSeconds);
            pan.MoveLocalTo(to, PanSeconds).Then(() =>
            {
                Node.SetParent(ctrl.Node);
                pan.MoveLocalYTo(PanAway, PanSeconds).Then(() => pan.Active = false);
                ctrl.ShowNextSnack(FirstToolAfter);
            });
        });
    }
}
