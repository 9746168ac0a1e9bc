namespace Ribbonbell.Game;

/// <summary>
/// A baked shell of the macaron, the bottom one or the top one. After the oven both are carried onto the plate, one at a time; later the
/// top one waits on the tray to be put back on the filled bottom one. Let go anywhere else, a shell goes back to where it rested.
/// </summary>
public sealed class MacaronItem : TouchItem
{
    const float Reach = 0.1f, MoveSeconds = 0.5f, GrowSeconds = 0.5f, TrayAway = 16;

    /// <summary>0 for the bottom shell, 1 for the top one.</summary>
    public int MacaronIndex;

    /// <summary>Its two places on the plate: the first shell there takes the first, the second the other.</summary>
    public Vec2[] EndMoveV3 = [default, default];

    /// <summary>What it checks for in each step that it is carried.</summary>
    public readonly List<CallBack> onDrag = [];

    Vec2 lastPos;
    Node lastPar = null!;
    Node? MoveTtans;
    Tween? moveTween;
    Macaron macaron = null!;
    bool taken;

    public MacaronItem() => canMove = true;

    /// <summary>The top shell is back on the macaron.</summary>
    public bool IsOn { get; private set; }

    /// <summary>A finger can take it up now.</summary>
    public bool IsReady => canTouch && Node.ActiveInTree && moveTween is not { IsPlaying: true } && onDrag.Count > 0;

    /// <summary>Its row when it is a topping: carried from the tray back onto the macaron.</summary>
    public GameStep Step => new(Node.Name, () => IsReady && !IsOn ? new(Node, macaron.Node["MacaronUp"]) : null, () => IsOn);

    MacaronItem Other => macaron.bottom == this ? macaron.top : macaron.bottom;

    protected override void OnCreated()
    {
        macaron = Node.FindAbove<Macaron>()!;
        lastPar = Node.Parent!;
        canTouch = false;
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
    }

    public override void OnTouchDrag()
    {
        base.OnTouchDrag();
        foreach (var check in onDrag.ToArray()) check();
    }

    /// <summary>Baked, it can be carried onto the plate.</summary>
    public void ToPlate()
    {
        (lastPar, lastPos) = (Node.Parent!, Node.XY);
        SetCanDrag(true);
        onDrag.Add(DragHitPlate);
    }

    void TouchDown()
    {
        MyVibration.Instance.TriggerVibrate();
        moveTween?.Kill();
        lastPos = Node.XY;
        offset = Node.XY - startTouchPos_W.XY;
        Node.SetParent(macaron.cupCakeCtrl.Node);
    }

    void TouchUp()
    {
        if (taken || !canTouch) return;
        SetCanDrag(false);
        moveTween?.Kill();
        moveTween = Node.MoveTo(lastPos, MoveSeconds).Then(() =>
        {
            Node.SetParent(lastPar);
            SetCanDrag(true);
            if (lastPar == macaron.Node && !macaron.endMoveBool[Other.MacaronIndex]) Other.SetCanDrag(true);
        });
    }

    Node? Over(string name) =>
        World.Physics.Ray(Node.XY, Vec2.Down, Reach).Select(hit => hit.Collider.Node).FirstOrDefault(node => node.Name == name);

    void Take(CallBack check)
    {
        SetCanDrag(false);
        onDrag.Remove(check);
        taken = true;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        taken = false;
        moveTween?.Kill();
    }

    void DragHitPlate()
    {
        if (!macaron.endMoveBool[Other.MacaronIndex]) Other.SetCanDrag(false);
        if (Over("cakePan") is not { } plate) return;
        Take(DragHitPlate);
        Node.SetParent(plate);
        lastPar = plate;
        var place = EndMoveV3[plate.Children.Count > 2 ? 1 : 0];
        macaron.OnPlate(this);
        moveTween = Node.MoveLocalTo(place, MoveSeconds);
    }

    /// <summary>The macaron is in its box: the top shell waits on the tray, hidden until its step.</summary>
    public void ToTray(Node tray)
    {
        Node.SetParent(tray);
        Node.LocalXY = Vec2.Zero;
        Node.LocalScale = Vec2.One;
        Node.Active = true;
        (lastPar, MoveTtans) = (tray, tray);
        macaron.macaron_upSR.Node.Parent!.ScaleTo(1, GrowSeconds);
        SetCanDrag(true);
        onDrag.Add(DragHitTop);
        Node.Active = false;
    }

    void DragHitTop()
    {
        if (Over("MacaronUp") is not { } place) return;
        Take(DragHitTop);
        MoveTtans?.MoveLocalXTo(TrayAway, MoveSeconds);
        var anchor = place["macaUPPos"];
        Node.SetParent(anchor);
        lastPos = anchor.LocalXY;
        moveTween = Node.MoveLocalTo(lastPos, MoveSeconds).Then(() =>
        {
            IsOn = true;
            macaron.TopOn();
        });
    }
}

/// <summary>
/// The piping bag of the macaron. Each blob of batter grows while the bag's tip is over it, two seconds of contact each. In the
/// two-colour variant one blob is piped whole first; the bag then drops back, takes the second colour, and the other half takes it too.
/// With both blobs full the bag goes, and the macaron goes to the oven.
/// </summary>
public sealed class Maca_SnackScale : Ice_SnackTopple
{
    /// <summary>How long each blob needs the tip over it.</summary>
    public const float FillSeconds = 2;

    const float TiltSeconds = 0.2f, UpOnTray = 0.3f;

    /// <summary>The two targets, by name: the bottom half's blob, then the top half's.</summary>
    public string[] tarObjNames = ["", ""];

    public readonly bool[] macaBool = new bool[2];

    /// <summary>The variant made in two colours, and the second colour's number.</summary>
    public int SpecialColor = -1, SpecialIndex = 4;

    public int ID;
    public float dragRotateZ = 20;

    /// <summary>By colour: the bag's look and the batter's colour; by variant, a spray of its own instead of a colour.</summary>
    public Art[] sprs = [];
    public Color[] colors = [];
    public Particles?[] partSprite = [];

    public Collider tarColl2D_1 = null!;
    public Particles? part;

    Tween? rotateTween, tarScaleTween, tarScaleTween1;
    float startLocalEulerAngles;
    int startID1, startID2, endID, next;

    public override IEnumerable<Art> Pictures => sprs;

    bool TwoColours => ID == SpecialColor;

    /// <summary>Held over the first blob that is not yet full, and that may be piped now.</summary>
    public override Move Work => Move.HoldUntilDone(Node, (!macaBool[0] && (!TwoColours || startID2 != 1) ? tarColl2D : tarColl2D_1).Node, FillSeconds + UpOnTray);

    protected override void Bind()
    {
        base.Bind();
        next = 0;
        startLocalEulerAngles = Node.LocalAngle;
        tarColl2D = FoodPart(tarObjNames[0]).Get<Collider>();
        tarColl2D_1 = FoodPart(tarObjNames[1]).Get<Collider>();
        var recipe = (MacaronCtrl)fmCtrl;
        ID = recipe.iceID;
        part = ID < partSprite.Length && partSprite[ID] is { } own ? own : Node.FindBelow<Particles>(inactiveToo: true);
        if (part is not null && !(ID < partSprite.Length && partSprite[ID] is not null)) part.Colors = [colors[ID]];
        Node.FindBelow<Sprite>()!.Art = sprs[ID];
        tarScaleTween = Fill(tarColl2D, 0);
        tarScaleTween1 = Fill(tarColl2D_1, 1);
        onTouchDrag -= Feel;
        onTouchDrag += Feel;
    }

    Tween Fill(Collider target, int half)
    {
        target.Node.Active = true;
        var blob = target.Node.Children[0];
        var size = blob.LocalScale;
        blob.LocalScale = (0.5, 0);
        return blob.ScaleTo(size, FillSeconds).Eased(Ease.Linear).Pause().Then(() => Full(half));
    }

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween = TiltToPour(rotateTween, dragRotateZ, TiltSeconds, part);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween?.Kill();
        foreach (var fill in new[] { tarScaleTween, tarScaleTween1 })
            if (fill is { IsPlaying: true })
                fill.Pause();
        part?.Stop();
        moveYTween?.Then(Landed);
    }

    void Landed()
    {
        Node.LocalAngle = startLocalEulerAngles;
        if (TwoColours && next == 1)
        {
            next = -1;
            Node.FindBelow<Sprite>()!.Art = sprs[SpecialIndex];
            if (part is not null) part.Colors = [colors[SpecialIndex]];
            ((Macaron)fmCtrl.FoodItem).MacaronCOL(SpecialIndex, endID);
        }
        if (!isFin) Node.GetOrAdd<BoxCollider>().Enabled = true;
    }

    void Feel()
    {
        var hits = World.Physics.Ray(toHitPoint.XY, Vec2.Down, Reach).ToArray();
        Pipe(tarScaleTween, hits.Any(hit => hit.Collider == tarColl2D), ref startID1, startID2);
        Pipe(tarScaleTween1, hits.Any(hit => hit.Collider == tarColl2D_1), ref startID2, startID1);
    }

    void Pipe(Tween? fill, bool over, ref int claim, int otherClaim)
    {
        if (fill is not { IsAlive: true }) return;
        if (fill.IsPlaying && !over) fill.Pause();
        else if (!fill.IsPlaying && over && (!TwoColours || (claim != -1 && otherClaim != 1)))
        {
            if (TwoColours) claim = 1;
            fill.Play();
        }
    }

    void Full(int half)
    {
        if (Node.Find<BoxCollider>() is { } touch) touch.Enabled = false;
        (endID, macaBool[half]) = (half == 0 ? 2 : 1, true);
        if (half == 0) startID1 = -1;
        else startID2 = -1;
        if (next == 0) next = 1;
        if (TwoColours)
        {
            TouchFrame.Instance.RemoveTouchItem_Up(this);
            if (half == 0 && part is not null) part.Colors = [colors[SpecialIndex]];
        }
        if (!macaBool[0] || !macaBool[1]) return;
        onTouchDrag -= Feel;
        isFin = true;
        var recipe = (MacaronCtrl)fmCtrl;
        if (touchOn) TouchFrame.Instance.RemoveTouchItem_Up(this);
        moveYTween?.Then(() =>
        {
            Node.Active = false;
            recipe.BakeCake();
        });
    }
}
