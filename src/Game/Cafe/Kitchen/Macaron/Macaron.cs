namespace Ribbonbell.Game;

/// <summary>
/// The macaron: two blobs of batter that bake into a bottom and a top shell, the filled bottom shell in its box with the top put back
/// on, and what the child adds: the food that goes to the guest. It is carried into the oven and into its box, and its shells onto
/// the plate; let go anywhere else, each goes back to where it waited.
/// </summary>
public sealed class Macaron : CarriedFood, makeFood.IBakedFood
{
    const float Scale = 0.2f;
    const float ShellWait = 0.5f, ShellSeconds = 2.5f, ShellScale = 0.7f, FadeSeconds = 0.5f, PlateAfter = 1, PlateAside = 3;
    const float OvenAway = 4.5f, PlateDelay = 0.3f, PlateSeconds = 1, PlateGrowth = 1.2602739f, PlateAwayX = 16.2f, PlateAwaySeconds = 1;
    const float BoxAfter = 0.5f, LidSeconds = 0.5f, TopAway = 16, TopAfter = 0.1f;

    static readonly Vec2 BoxWait = (6.5, -4);

    public enum Stage { Piping, ToOven, InOven, Halves, ToBox, Boxed }

    /// <summary>For each variant the bottom shell as it is filled; for each colour the baked shell and the raw batter.</summary>
    public Art[] macaron_down = [], macaron_up = [], macaron_start = [];

    public required MacaronItem bottom, top;
    public Sprite macaron_downSR = null!, macaron_upSR = null!, macaron1 = null!, macaron2 = null!;

    public MacaronCtrl cupCakeCtrl = null!;
    public Stage stage;

    /// <summary>Which shells lie on the plate: the bottom, and the top.</summary>
    public readonly bool[] endMoveBool = new bool[2];

    public override float EatScale => Scale;
    protected override Node Recipe => cupCakeCtrl.Node;
    protected override Macaron_Oven Oven => cupCakeCtrl.oven;

    public override IEnumerable<Art> Pictures => [.. macaron_down, .. macaron_up, .. macaron_start];

    /// <summary>It waits at that stage for a finger to carry it on; in the plate's stage, for a shell to be carried.</summary>
    public bool Waits(Stage at) => stage == at && IsStill && (at == Stage.Halves ? NextHalf is not null : canTouch);

    /// <summary>The first shell that can be carried onto the plate now.</summary>
    public MacaronItem? NextHalf => new[] { bottom, top }.FirstOrDefault(half => !endMoveBool[half.MacaronIndex] && half.IsReady);

    public override void Init(int foodID)
    {
        FoodID = foodID;
        cupCakeCtrl = Node.FindAbove<MacaronCtrl>()!;
        (macaron_downSR, macaron_upSR) = (Node["Macaron_down"].FindBelow<Sprite>(inactiveToo: true)!, Node["Macaron_up"].FindBelow<Sprite>(inactiveToo: true)!);
        (macaron1, macaron2) = (Node["macaron1"].Get<Sprite>(), Node["macaron2"].Get<Sprite>());
        Hook();
        macaron_downSR.Art = macaron_upSR.Art = macaron_up[foodID];
        macaron1.Art = macaron2.Art = macaron_start[foodID];
        SetCanDrag(false);
    }

    /// <summary>In the two-colour variant, the half still to be piped takes the second colour, in its batter and its shell.</summary>
    public void MacaronCOL(int colour, int half)
    {
        var (shell, batter) = half == 1 ? (macaron_downSR, macaron1) : (macaron_upSR, macaron2);
        shell.Art = macaron_up[colour];
        batter.Art = macaron_start[colour];
    }

    /// <summary>It shrinks and steps aside, to wait for the oven.</summary>
    public void ReadyPutOven() => WaitForOven(() => stage = Stage.ToOven);

    protected override void InOven(Node point) => stage = Stage.InOven;

    /// <summary>In the oven, as the clock starts: the batter bakes into two shells.</summary>
    public void Bake()
    {
        foreach (var shell in new[] { macaron_downSR, macaron_upSR })
        {
            var holder = shell.Node.Parent!;
            holder.Active = true;
            holder.ScaleTo(ShellScale, ShellSeconds).Delayed(ShellWait);
            shell.Node.Opacity = 0;
            shell.Node.FadeTo(1, FadeSeconds);
        }
        foreach (var batter in new[] { macaron1, macaron2 }) batter.Node.FadeTo(0, FadeSeconds).Then(() => batter.Node.Active = false);
    }

    protected override void Baked()
    {
        cupCakeCtrl.oven.OpenClosedOven(true, false);
        Star();
        After(PlateAfter, () =>
        {
            var plate = cupCakeCtrl.cakePanColl2D.Node;
            var x = plate.LocalX;
            plate.LocalX = makeFood.MakeFoodCtrl.HalfWidth + PlateAside;
            plate.Active = true;
            plate.MoveLocalXTo(x, MoveSeconds).Eased(Ease.OutBack);
            stage = Stage.Halves;
            foreach (var half in new[] { bottom, top }) half.ToPlate();
        });
    }

    /// <summary>A shell has reached the plate; with both there, the oven goes and the bottom shell comes back to be filled.</summary>
    public void OnPlate(MacaronItem half)
    {
        endMoveBool[half.MacaronIndex] = true;
        var other = half == bottom ? top : bottom;
        if (!endMoveBool[other.MacaronIndex])
        {
            other.SetCanDrag(true);
            return;
        }
        Node["hezi"].SetParent(Node.Parent!.Parent);
        macaron_downSR.Order = 0;
        Star();
        After(PlateAfter, OvenLeaves);
    }

    void OvenLeaves()
    {
        var ctrl = cupCakeCtrl;
        ctrl.oven.GoAway(-makeFood.MakeFoodCtrl.HalfWidth - OvenAway, () => ctrl.box.Node.Active = true);
        var plate = ctrl.cakePanColl2D.Node;
        plate.ScaleTo(PlateGrowth, PlateSeconds).Delayed(PlateDelay);
        plate.MoveLocalXTo(PlateAwayX, PlateSeconds).Delayed(PlateDelay).Then(() =>
        {
            bottom.Node.Active = top.Node.Active = false;
            Node.SetParent(plate);
            Node.LocalXY = Vec2.Zero;
            lastPar = plate;
            bottom.Node.SetParent(Node);
            bottom.Node.LocalXY = Vec2.Zero;
            bottom.Node.LocalScale = Vec2.One;
            bottom.Node.Active = true;
            macaron_downSR.Art = macaron_down[FoodID];
            Node.LocalScale = Vec2.One;
            plate.MoveLocalTo(BoxWait, PlateSeconds).Then(() =>
            {
                lastPos = Node.XY;
                stage = Stage.ToBox;
                SetCanDrag(true);
                onDrag.Add(DragHitBox);
            });
        });
    }

    void DragHitBox()
    {
        if (Over("MacaronPanel") is not { } box) return;
        Take(DragHitBox);
        stage = Stage.Boxed;
        lastPar = box.Children[0];
        Node.SetParent(lastPar);
        macaron_downSR.Node.Parent!.ScaleTo(1, LidSeconds);
        Node.LocalScale = Vec2.One;
        moveTween = Node.MoveLocalTo(Vec2.Zero, MoveSeconds);
        cupCakeCtrl.ShowNextSnack(BoxAfter);
        var plate = cupCakeCtrl.cakePanColl2D.Node;
        plate.MoveLocalXTo(PlateAwayX, PlateAwaySeconds).Then(() => top.ToTray(cupCakeCtrl.snackPan.Node));
    }

    /// <summary>The top shell is on: the tray goes, and the next topping comes.</summary>
    public void TopOn()
    {
        cupCakeCtrl.snackPan.Node.MoveLocalXTo(TopAway, MoveSeconds);
        cupCakeCtrl.ShowNextSnack(TopAfter);
    }
}
