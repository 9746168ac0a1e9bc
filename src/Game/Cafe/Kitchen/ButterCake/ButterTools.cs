namespace Ribbonbell.Game;

/// <summary>
/// The butter cake's batter bag, which fills the mould a layer at a time: a layer rises only while the nozzle is over the mould, and
/// once it is in, the bag drops back to the tray by itself and comes up again in the next layer's colour. After the last layer the
/// bag goes and the oven comes.
/// </summary>
public sealed class CreamAll : Ice_SnackTopple
{
    public const float RiseSeconds = 2;
    const float TiltSeconds = 0.2f, LastAfter = 0.5f, HoldLonger = 0.2f, Bottom = 0.75f;

    /// <summary>For each variant, the name of the mould that it fills.</summary>
    public string[] tarObjNames = [];

    /// <summary>The batter colours, by their number in the variants' tables.</summary>
    public Color[] colors = [];

    public float dragRotateZ = 20;

    public Sprite naiyou = null!;
    public Particles? part;
    public int ID, next;
    public bool endMove;

    Tween[] tarScaleTween = [];
    Tween? rotateTween;
    float startLocalEulerAngles;

    public int Layers => tarScaleTween.Length;

    /// <summary>Each layer, held over the mould until it is in; the bag lets go of the finger by itself.</summary>
    public override Move Work => Move.Hold(Node, tarColl2D.Node, RiseSeconds + HoldLonger);

    int ColourOf(int layer) => ButterCakeCtrl.layerColours[ID][layer];

    /// <summary>Where a layer's top ends: the layers share the mould's height evenly, whether there are four or six.</summary>
    public static float Height(int layer, int layers) => layer / (layers - 1f) + Bottom;

    protected override void Bind()
    {
        base.Bind();
        (next, endMove) = (0, false);
        naiyou = Node["Dangao01_1"].Get<Sprite>();
        startLocalEulerAngles = Node.LocalAngle;
        ID = ((ButterCakeCtrl)fmCtrl).iceID;
        tarColl2D = FoodPart(tarObjNames[ID]).Get<Collider>();
        part = Node.FindBelow<Particles>(inactiveToo: true);
        Tint(0);
        var mould = tarColl2D.Node;
        mould.Active = true;
        var layers = mould.Children;
        foreach (var tween in tarScaleTween) tween.Kill();
        tarScaleTween = [.. layers.Select((layer, i) =>
        {
            layer.Get<Sprite>().Color = colors[ColourOf(i)];
            return layer.MoveLocalYTo(Height(i, layers.Count), RiseSeconds).Eased(Ease.Linear).Pause().Then(LayerDone);
        })];
        onTouchDrag -= PutCream;
        onTouchDrag += PutCream;
    }

    void Tint(int layer)
    {
        var colour = colors[ColourOf(layer)];
        naiyou.Color = colour;
        if (part is not null) part.Color = colour;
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
        if (next < Layers && tarScaleTween[next].IsPlaying) tarScaleTween[next].Pause();
        part?.Stop();
        moveYTween?.Then(() =>
        {
            Node.LocalAngle = startLocalEulerAngles;
            if (!endMove || next + 1 >= Layers) return;
            endMove = false;
            Tint(++next);
        });
    }

    void PutCream()
    {
        if (next >= Layers || isFin) return;
        var (rise, on) = (tarScaleTween[next], IsOnTarget);
        if (rise.IsPlaying && !on) rise.Pause();
        else if (rise.IsPaused && on)
        {
            tarColl2D.Node.Children[next].Active = true;
            rise.Play();
        }
    }

    void LayerDone()
    {
        endMove = true;
        var last = next + 1 == Layers;
        if (last) isFin = true;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        if (!last) return;
        onTouchDrag -= PutCream;
        var recipe = (ButterCakeCtrl)fmCtrl;
        After(LastAfter, () =>
        {
            Node.Active = false;
            recipe.BakeCake();
        });
    }
}

/// <summary>
/// A spatula that spreads a dab of cream into a coat: it smears only under a brisk stroke over its target, and a finger that rests or
/// creeps does nothing. The dab, the target's first part, goes as the coat, its second, comes; once the dab is gone the coat comes
/// on to the end by itself.
/// </summary>
public sealed class Cake_Smear : Ice_SnackTopple
{
    const float WipeSeconds = 0.3f, CoatSeconds = 1.3f, TiltSeconds = 0.2f, StrokeWidth = 2.4f, KeepSpeed = 0.3f;

    public float dragRotateZ = 20;

    /// <summary>How fast a stroke must start, in units a step.</summary>
    public float juli = Rubbing.StartSpeed;

    public Tween? tarScaleTween, tarScaleTween1;
    Tween? rotateTween;
    Vec2 vector3;
    float startLocalEulerAngles;

    public override Move Work => Move.Rub(Node, tarColl2D.Node, new(StrokeWidth, WipeSeconds * 4, juli, KeepSpeed));

    protected override void Bind()
    {
        base.Bind();
        startLocalEulerAngles = Node.LocalAngle;
        tarColl2D = FoodPart(tarObjName).Get<Collider>();
        var target = tarColl2D.Node;
        var (dab, coat) = (target.Children[0], target.Children[1]);
        target.Active = coat.Active = true;
        coat.Opacity = 0;
        tarScaleTween?.Kill();
        tarScaleTween1?.Kill();
        tarScaleTween = dab.FadeTo(0, WipeSeconds).Eased(Ease.Linear).Pause().Then(Smeared);
        tarScaleTween1 = coat.FadeTo(1, CoatSeconds).Eased(Ease.Linear).Pause();
        vector3 = Node.XY;
        onTouchDrag -= Feel;
        onTouchDrag += Feel;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(dragRotateZ, TiltSeconds);
        vector3 = Node.XY;
    }

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween?.Kill();
        if (tarScaleTween is { IsPlaying: true }) tarScaleTween.Pause();
        moveYTween?.Then(() => Node.LocalAngle = startLocalEulerAngles);
    }

    void Feel()
    {
        if (tarScaleTween is not { IsAlive: true } wipe || tarScaleTween1 is not { } coat) return;
        var moved = Vec2.Distance(Node.XY, vector3);
        vector3 = Node.XY;
        var on = IsOnTarget;
        var smearing = wipe.IsPlaying ? on && moved >= KeepSpeed : on && moved > juli;
        if (smearing)
        {
            wipe.Play();
            if (coat.IsAlive) coat.Play();
        }
        else
        {
            wipe.Pause();
            if (coat.IsAlive) coat.Pause();
        }
    }

    void Smeared()
    {
        onTouchDrag -= Feel;
        // The coat goes on to the end whatever the finger does now.
        if (tarScaleTween1 is { IsAlive: true } coat) coat.Play();
        Finish();
    }
}

/// <summary>A bowl of pieces that go onto the cake one after another while it is held over their place, each fading in.</summary>
public sealed class Cake_AllFade : CC_SnackScaleMulTar
{
    public Cake_AllFade() => eachScaleDuration = 0.75f;

    protected override void Prepare(Node spot) => spot.Opacity = 0;

    protected override Tween Grow() => tarCreamTfs[nowTarIndex].FadeTo(1, eachScaleDuration).Eased(Ease.Linear);
}

/// <summary>
/// The cake knife, the last tool of every butter cake. As it comes, the cake as built up gives way to the finished cake of the
/// variant; let go on it, the knife cuts twice by itself, the slice goes onto its dish, the rest of the cake leaves on the plate and
/// the free decoration begins on the slice.
/// </summary>
public sealed class Cake_Knife : Ice_SnackTopple
{
    const float TiltSeconds = 0.2f, ToCut = 0.5f, CutSeconds = 1, FirstStay = 0.25f, SecondStay = 0.15f, UpSeconds = 0.75f, DropSeconds = 1;
    const float PlateSeconds = 0.75f, SliceAfter = 0.07f, SliceSeconds = 0.5f, AwaySeconds = 0.5f, DishSeconds = 0.75f, Away = 16;

    /// <summary>The knife's path in the finished cake: where each cut starts, and how deep it goes.</summary>
    public static readonly Vec2 FirstCut = (-2.54, 3.2), SecondCut = (-1.28, 2.18);

    public const float FirstDepth = -1.31f, SecondDepth = -1.77f, DropTo = -16;

    /// <summary>Where the plate goes as the slice is served, and where the dish takes it.</summary>
    public static readonly Vec2 PlateServes = (2.56, -1.87), DishServes = (6.5, -0.3);

    /// <summary>The variant whose slice keeps the look it had on the cake.</summary>
    public const int KeepsItsLook = 3;

    public float dragRotateZ = 20;

    /// <summary>How the knife is drawn while it cuts, and as it drops away in front of everything.</summary>
    public int cutOrder, droppingOrder;

    public int ID;
    public Node trans = null!, cake = null!;
    public string tarObjName1 = "";

    /// <summary>It has met the cake and cuts by itself.</summary>
    public bool IsCutting { get; private set; }

    Tween? rotateTween;
    float startLocalEulerAngles;

    public override Move Work => new(Node, tarColl2D.Node);

    protected override void Bind()
    {
        base.Bind();
        startLocalEulerAngles = Node.LocalAngle;
        ID = ((ButterCakeCtrl)fmCtrl).iceID;
        trans = Food["chengpin"];
        cake = trans.Children[ID];
        tarColl2D = cake.Get<Collider>();
        tarObjName1 = cake.Name;
        // The cake as built up gives way to the finished one, which looks the same but can be cut.
        Food["moxing"].Active = false;
        trans.Active = cake.Active = true;
        onTouchDrag -= CuptCake;
        onTouchDrag += CuptCake;
    }

    public override void TouchDown()
    {
        base.TouchDown();
        rotateTween?.Kill();
        rotateTween = Node.TurnLocalTo(dragRotateZ, TiltSeconds);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        rotateTween?.Kill();
        moveYTween?.Then(() => Node.LocalAngle = startLocalEulerAngles);
    }

    void CuptCake()
    {
        if (IsCutting || !IsOnTarget) return;
        IsCutting = isFin = true;
        onTouchDrag -= CuptCake;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        moveYTween?.Kill();
        SetCanDrag(false);
        Node.SetParent(cake);
        var (look, second) = (Node["Look"], Node["Second"]);
        Node.MoveLocalTo(FirstCut, ToCut).Then(() =>
        {
            look.Get<Sprite>().Order = cutOrder;
            Node.LocalScale = Node.LocalScale with { X = 1 };
            Cut(FirstDepth, FirstCut.Y, FirstStay, () =>
            {
                Node.MoveLocalTo(SecondCut, ToCut).Then(() =>
                {
                    // The second cut.
                    look.Active = false;
                    second.Active = true;
                    second.Get<Sprite>().Order = cutOrder;
                    Cut(SecondDepth, SecondCut.Y, SecondStay, () =>
                    {
                        second.Get<Sprite>().Order = droppingOrder;
                        Node.MoveLocalYTo(DropTo, DropSeconds).Then(CakeEND);
                    });
                });
            });
        });
    }

    void Cut(float depth, float up, float stay, CallBack then) =>
        Node.MoveLocalYTo(depth, CutSeconds).Then(() => After(stay, () => Node.MoveLocalYTo(up, UpSeconds).Then(then)));

    /// <summary>The plate steps aside, the slice goes onto its dish, the rest leaves with the plate, and the dish comes to the middle.</summary>
    void CakeEND()
    {
        var (recipe, hub) = ((ButterCakeCtrl)fmCtrl, Hub);
        var (food, plate, dish) = (Food, recipe.tuopan, recipe.dish);
        dish.Active = true;
        plate.MoveLocalTo(PlateServes, PlateSeconds).Then(() =>
        {
            var slice = cake.Children[1];
            if (ID != KeepsItsLook)
                After(SliceAfter, () =>
                {
                    slice.Get<Sprite>().Enabled = true;
                    slice.Children[0].Active = false;
                });
            slice.SetParent(food);
            trans.SetParent(food.Parent);
            food.MoveTo(dish.Children[0].XY, SliceSeconds).Then(() =>
            {
                food.SetParent(dish);
                plate.MoveLocalXTo(Away, AwaySeconds).Then(() => plate.Active = false);
                dish.MoveLocalTo(DishServes, DishSeconds).Then(hub.FinalFreeDeco);
            });
        });
    }
}
