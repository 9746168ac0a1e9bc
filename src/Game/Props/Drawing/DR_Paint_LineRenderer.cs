namespace Ribbonbell.Game;

/// <summary>
/// A drawing board that shows the picture of a shape. When what the child has drawn looks enough like it, the thing that the shape
/// stands for pops out of the board and drops into the room, and the next shape is shown. The first thing, once made, stays.
/// </summary>
public sealed class DR_Paint_LineRenderer : Paint_LineRenderer
{
    const float PassingScore = 0.8f, GrowDelay = 0.5f, GrowSeconds = 0.5f, LandSeconds = 0.6f;

    public Demo1? recognize;

    /// <summary>For each thing: the template it is drawn after, its hint, and what is made.</summary>
    public List<string> stuffNames = [];
    public List<Art> hintSprs = [];
    public List<Template> stuffs = [];

    /// <summary>Shows the hint. Things are made at its parent.</summary>
    public Sprite? hintSR;

    /// <summary>Where the first thing comes to rest, as a world height.</summary>
    public float firstStuffY;

    public int nowIndex;

    /// <summary>The first thing has been made, and is not made again.</summary>
    public bool isUnlockWater;

    /// <summary>A finished stroke is compared with the hint; not while a thing is on its way out.</summary>
    public bool isFin = true;

    /// <summary>What the first wipe of the board takes away.</summary>
    public List<Node> defObj = [];

    public override IEnumerable<Art> Pictures => hintSprs;

    /// <summary>A finger draws finely on this board.</summary>
    protected override float LeastStep => 0.01f;

    public void ShowHint()
    {
        hintSR!.Art = hintSprs[nowIndex];
        isFin = true;
    }

    public override void CleanAllLine()
    {
        Node.DestroyChildren();
        LineObjs.Clear();
        foreach (var shown in defObj) shown.Active = false;
        defObj.Clear();
        recognize!.ClearClick();
        (ren, sortingOrder) = (null, 0);
    }

    public void CreateStuff(int index)
    {
        isFin = false;
        if (index == 0) isUnlockWater = true;
        var made = GameObjectPool.Instance.CreateObject(stuffs[index], hintSR!.Node.Parent!.XY.WithZ(MyGlobal.Instance.ondragZPos),
            MyGlobal.Instance.ActiveScene_Tf);
        var goods = made.Find<Goods>();
        if (goods is not null)
        {
            (goods.canRebuild, goods.startInVessel) = (false, false);

            // It grows out of the board from nothing, but is lifted and let go at its own size.
            if (goods.startScale == Vec2.Zero) goods.startScale = made.LocalScale;
        }
        made.LocalScale = Vec2.Zero;
        Touchable(made, false);
        SoundType.drawingMade.Play();
        made.ScaleTo(1, GrowSeconds).Delayed(GrowDelay).Then(() =>
        {
            if (index != 0) Arrive();
            else made.MoveYTo(firstStuffY, LandSeconds).Eased(Ease.OutBounce).Then(() =>
            {
                Stand(made);
                Arrive();
            });
        });

        void Arrive()
        {
            Touchable(made, true);
            if (goods is not null)
            {
                goods.wasInVessels.Clear();
                goods.HitVessel();
            }
            ShowHint();
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        recognize ??= Node.FindAbove<Demo1>() ?? Node.Parent?.FindBelow<Demo1>();
        ShowHint();
    }

    protected override void OnPress(Vec2 finger)
    {
        if (!canDraw) return;
        base.OnPress(finger);
        recognize!.AddStrokeId();
    }

    protected override void OnDrag(Vec2 finger)
    {
        if (!canDraw) return;
        if (!Area.Contains(finger))
        {
            // Off the board the line breaks, but coming back carries on the same stroke.
            paintPos.Clear();
            ren = null;
        }
        else if (ren is null) NewLine(finger);
        else if ((finger - lastPos).Length > LeastStep)
        {
            AddPoint(finger);
            recognize!.AddPoint(SceneProperty.Instance.MainCam.WorldToScreen(finger));
        }
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (canDraw && isFin && recognize!.points.Count > 0) recognize.RecognizeClick(stuffNames[nowIndex], Recognized);
    }

    void Recognized(float score)
    {
        if (score <= PassingScore) return;
        CreateStuff(nowIndex);
        if (++nowIndex == stuffs.Count) nowIndex = isUnlockWater ? 1 : 0;
    }

    /// <summary>
    /// What stays where it landed stands on the room's floor at the depth of its foot, as the room's own things do, rather than at
    /// the depth of a carried thing: so what walks in front of it is drawn in front, and what the board makes later and drops on it
    /// lands in front of it instead of hidden behind it.
    /// </summary>
    static void Stand(Node made)
    {
        if (MyGlobal.Instance.ActiveScene_Tf?.FindBelow<FloorVessel>() is { } floor) made.SetParent(floor.Node);
        made.Position = made.XY.WithZ(made.Y);
    }

    static void Touchable(Node made, bool on)
    {
        made.Find<TouchItem>()?.SetCanDrag(on);
        made.Find<MyCollButton>()?.canClick = on;
    }
}

/// <summary>The crayons at a drawing board.</summary>
public sealed class DR_MyPaint_Line : Palette;

/// <summary>A crayon at a drawing board.</summary>
public sealed class DR_Brush_Line : PaintBrush;
