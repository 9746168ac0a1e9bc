namespace Ribbonbell.Game;

/// <summary>
/// The butter cake: its mould, which stays in the oven, the cake as the tools build it up, and the finished cake of each variant,
/// which the knife cuts; what goes to the guest is the slice. It is carried four times, into the oven, onto the pan, onto the
/// decorating stand and onto the serving plate; let go anywhere else, it goes back to where it waited. Its timers are its own, so
/// leaving the kitchen ends them with it.
/// </summary>
public sealed class ButterCake : CarriedFood, makeFood.IBakedFood
{
    const float Scale = 0.23f, PanAfter = 1, PanAside = 3;
    const float FadeSeconds = 1.5f, OvenAway = 4.5f, PanAway = 16.2f, StandAfter = 0.75f, PanOutSeconds = 1;
    const float AsideScale = 0.7f, AsideScaleSeconds = 0.7f, FootAway = -10, FootSeconds = 1, StandAway = -10, PlateSeconds = 0.7f, NextAfter = 0.5f;

    /// <summary>Where the stand's holder takes it, aside, while the plate comes.</summary>
    public static readonly Vec2 AsidePoint = (6.4, -1.2);

    public enum Stage { Filling, ToOven, InOven, ToPan, OnPan, ToStand, OnStand, ToPlate, OnPlate }

    /// <summary>The batter in the mould, the mould itself, the cake as built up and the finished cakes, one for each variant.</summary>
    public Node step1 = null!, hezi = null!, moxing = null!, chengpin = null!;

    /// <summary>The baked look of the variant, which fades in over the batter in the oven.</summary>
    public Node baked = null!;

    public ButterCakeCtrl cupCakeCtrl = null!;
    public Stage stage;

    protected override Node Recipe => cupCakeCtrl.Node;
    protected override Macaron_Oven Oven => cupCakeCtrl.oven;

    public override float EatScale => Scale;

    /// <summary>It waits at that stage for a finger to carry it on.</summary>
    public bool Waits(Stage at) => stage == at && canTouch && IsStill;

    /// <summary>Keeps only the variant's own build-up, so that each tool finds its part by name.</summary>
    public override void Init(int foodID)
    {
        FoodID = foodID;
        cupCakeCtrl = Node.FindAbove<ButterCakeCtrl>()!;
        (hezi, step1, moxing, chengpin) = (Node["hezi"], Node["hezi/Step1"], Node["moxing"], Node["chengpin"]);
        foreach (var other in moxing.Children.Where(built => built.Name != $"{foodID}").ToArray()) other.Destroy();
        var own = moxing[$"{foodID}"];
        own.Active = true;
        baked = own["Dangao3_1"];
        baked.Active = false;
        Hook();
        SetCanDrag(false);
    }

    /// <summary>It shrinks and steps aside, to wait for the oven.</summary>
    public void ReadyPutOven() => WaitForOven(() => stage = Stage.ToOven);

    protected override void InOven(Node point) => stage = Stage.InOven;

    /// <summary>The door has shut: the mould stays in the oven when the cake comes out.</summary>
    protected override void Baking()
    {
        hezi.SetParent(Node.Parent);
        Node.SetParent(hezi);
    }

    /// <summary>In the oven, as the clock starts: the baked cake fades in over the batter.</summary>
    public void Bake()
    {
        baked.Active = true;
        baked.Opacity = 0;
        baked.FadeTo(1, FadeSeconds);
    }

    protected override void Baked()
    {
        step1.Active = false;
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
        SetCanDrag(true);
        stage = Stage.ToPan;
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
            step1.Active = false;
            Star();
            After(PanAfter, OvenFin);
        });
    }

    /// <summary>The oven goes, with the mould in it, and the stand comes for the cake.</summary>
    void OvenFin()
    {
        var ctrl = cupCakeCtrl;
        ctrl.oven.GoAway(-makeFood.MakeFoodCtrl.HalfWidth - OvenAway, () =>
        {
            ctrl.butterCakePanel.Active = true;
            After(StandAfter, () =>
            {
                stage = Stage.ToStand;
                SetCanDrag(true);
                onDrag.Add(DragPanel);
            });
        });
        Node.LocalXY = Vec2.Zero;
        Rest();
    }

    void DragPanel()
    {
        if (Over("ButterCakePanel") is null) return;
        Take(DragPanel);
        stage = Stage.OnStand;
        var ctrl = cupCakeCtrl;
        Node.SetParent(ctrl.butterCakePanel.Children[0]);
        Node.LocalScale = Vec2.One;
        moveTween = Node.MoveLocalTo(Vec2.Zero, MoveSeconds);
        var pan = ctrl.cakePanColl2D.Node;
        pan.MoveLocalXTo(PanAway, PanOutSeconds).Then(() =>
        {
            pan.Active = false;
            Star();
            ctrl.ShowNextSnack(1);
        });
    }

    /// <summary>The stand takes the cake aside, its foot goes, and the serving plate waits for the cake.</summary>
    public void ReadCupOven()
    {
        stage = Stage.ToPlate;
        var ctrl = cupCakeCtrl;
        var holder = Node.Parent!;
        holder.ScaleTo(AsideScale, AsideScaleSeconds);
        holder.MoveLocalTo(AsidePoint, MoveSeconds).Then(() =>
        {
            Rest();
            ctrl.tuopan.Active = true;
            ctrl.standFoot.MoveLocalYTo(FootAway, FootSeconds).Then(() =>
            {
                ctrl.standFoot.Active = false;
                SetCanDrag(true);
                onDrag.Add(DragHitPans);
            });
        });
    }

    void DragHitPans()
    {
        var plate = cupCakeCtrl.tuopan;
        if (Over(plate.Name) != plate) return;
        Take(DragHitPans);
        stage = Stage.OnPlate;
        Node.ScaleTo(1, MoveSeconds);
        Node.SetParent(plate);
        cupCakeCtrl.butterCakePanel.MoveLocalYTo(StandAway, MoveSeconds).Then(() => cupCakeCtrl.butterCakePanel.Active = false);
        moveTween = Node.MoveLocalTo(Vec2.Zero, PlateSeconds).Then(() =>
        {
            Star();
            After(NextAfter, () => cupCakeCtrl.ShowNextSnack(1));
        });
    }
}
