namespace Ribbonbell.Game;

/// <summary>
/// The bowl's screen of the facial mask. It slides in with what was caught, brings the ingredients in one at a time for the child to
/// put into the bowl, calls for the spoon, colours the mixture as it is stirred, and slides away once the mask is on the face.
/// </summary>
public sealed class MMsecond : Component
{
    const float SlideSeconds = 1, FadeSeconds = 4, Away = -18;

    /// <summary>The bowl, whose children "1_" and an ingredient's number are that ingredient's layer in it, and the mixture.</summary>
    public required Node wan;
    public required Sprite liquid;

    /// <summary>Where an ingredient comes from, and the ingredient.</summary>
    public required Node creatpos;
    public required Template meterialobj;

    /// <summary>The ingredients' pictures by number, the special ones included.</summary>
    public required IReadOnlyList<Art> allneed;

    /// <summary>The pour colours of the three liquids, and the path that a pour takes.</summary>
    public required IReadOnlyList<Color> colors;
    public required IReadOnlyList<Node> movetrans;

    /// <summary>The mixtures; the last one is the special one.</summary>
    public required IReadOnlyList<Art> liquids;

    public int indexnow;
    public bool isspecial;

    /// <summary>Every ingredient is in, and the spoon has been called for.</summary>
    public bool AllIn { get; private set; }

    /// <summary>The ingredient that waits to be put into the bowl, if one does.</summary>
    public MMmaterial? Waiting => creatpos.Parent?.Children.Select(child => child.Find<MMmaterial>())
        .FirstOrDefault(piece => piece is { canMove: true, IsDestroyed: false });

    public override IEnumerable<Art> Pictures => [.. allneed, .. liquids];

    bool left;

    MianMo Game => this.GameAbove<MianMo>();

    static MessageManager Salon => MessageManager.Instance;

    public void BeginMove() => Node.MoveLocalXTo(0, SlideSeconds).Eased(Ease.Linear).Then(ChoseIndex);

    /// <summary>Brings the next ingredient, then the special one if one was caught, and then calls for the spoon.</summary>
    public void ChoseIndex()
    {
        var game = Game;
        if (indexnow < game.needindex.Count)
        {
            var ingredient = game.needindex[indexnow++];
            Make(ingredient, special: false);
            return;
        }
        if (game.specialId != 0)
        {
            isspecial = true;
            Make(game.specialId, special: true);
            game.specialId = 0;
            return;
        }
        AllIn = true;
        Salon.DoAction(Channels.MianMo, MianMoStep.Jiaoban);
    }

    /// <summary>The spoon is in the bowl: the mixture takes its colour, and what was put in fades into it.</summary>
    public void JiaobanHidden()
    {
        var game = Game;
        game.mmcolorindex = isspecial || game.myLevel > 5 ? liquids.Count - 1 : World.Random.Next(0, liquids.Count - 1);
        liquid.Art = liquids[game.mmcolorindex];
        liquid.Node.Active = true;
        liquid.Alpha = 0;
        Tweens.Value(liquid.Node, () => liquid.Alpha, alpha => liquid.Alpha = alpha, 1, FadeSeconds).Eased(Ease.Linear);
        foreach (var layer in Layers().Where(layer => layer.Active)) layer.FadeTo(0, FadeSeconds).Eased(Ease.Linear);
    }

    /// <summary>The mask is on: the bowl goes, and the clock is called for, once.</summary>
    public void MoveEnd()
    {
        if (left) return;
        left = true;
        Node.MoveLocalXTo(Away, SlideSeconds).Eased(Ease.Linear).Then(() =>
        {
            Salon.DoAction(Channels.MianMo, MianMoStep.Daojishi);
            Node.Destroy();
        });
    }

    /// <summary>An ingredient's layer in the bowl.</summary>
    public Node? Layer(int ingredient) => wan.Child($"1_{ingredient}");

    IEnumerable<Node> Layers() => wan.Children.Where(child => child.Name.StartsWith("1_", StringComparison.Ordinal));

    protected override void OnCreated()
    {
        foreach (var (step, handler) in Handlers) Salon.AddAction(Channels.MianMo, step, handler);
        Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.MianMo, step, handler);
    }

    void Make(int ingredient, bool special)
    {
        var piece = meterialobj.Spawn(creatpos.Parent).Get<MMmaterial>();
        piece.Node.LocalXY = creatpos.LocalXY;
        piece.MyInit(ingredient, special, this, allneed[ingredient]);
    }

    (MianMoStep, CallBack)[] Handlers => field ??=
        [(MianMoStep.Step2, BeginMove), (MianMoStep.Jiaobanhidden, JiaobanHidden), (MianMoStep.StepWait, MoveEnd)];
}

/// <summary>A piece of the facial mask's bowl screen that a finger takes only once it has come to rest, and that knows the bowl.</summary>
public abstract class MMTool : TouchItem
{
    /// <summary>How far down from its origin it looks for the bowl.</summary>
    const float Reach = 0.1f;

    protected MMTool() => (canTouch, canMove) = (false, false);

    /// <summary>Whether the bowl is just below it.</summary>
    protected bool OverBowl(Node bowl) => World.Physics.Ray(Node.XY, Vec2.Down, Reach).Exists(hit => hit.Node == bowl);

    /// <summary>Takes it out of the finger that holds it, and lets no finger move it.</summary>
    protected void LetGo()
    {
        canMove = false;
        TouchFrame.Instance.RemoveTouchItem_Up(this);
    }

    /// <summary>Slides in to where it rests, and then may be taken.</summary>
    protected void SlideIn(float x, Ease ease, Action? then = null) => Node.MoveLocalXTo(x, 1).Eased(ease).Then(() =>
    {
        (canTouch, canMove) = (true, true);
        then?.Invoke();
    });
}

/// <summary>One ingredient, which the child puts into the bowl: a liquid is poured, a solid drops into its place.</summary>
public sealed class MMmaterial : MMTool
{
    /// <summary>The ingredients that are poured, in the order of their colours.</summary>
    public static readonly int[] Liquids = [3, 5, 9];

    /// <summary>Where an ingredient rests, from the middle of the bowl's screen.</summary>
    public const float Rest = 5.8f;

    const float TurnSeconds = 0.5f, LegSeconds = 0.5f, GrowSeconds = 2, DropSeconds = 1, PourAngle = 45;

    public required Sprite spriterender;
    public required BoxCollider mycollider;
    public required Particles myparticle;

    public int index;
    public bool special, iswater;
    public Vec2 oldpos;

    MMsecond? mMsecond;
    Tween? rotatetweener, movetweener;
    bool going;

    public void MyInit(int ingredient, bool special, MMsecond bowl, Art picture)
    {
        MyOnTouchUp += BackPos;
        (index, this.special, mMsecond) = (ingredient, special, bowl);
        var liquid = Array.IndexOf(Liquids, ingredient);
        iswater = liquid >= 0;
        if (iswater) myparticle.Colors = [bowl.colors[liquid]];
        spriterender.Art = picture;
        mycollider.Box = picture.Bounds.AtLeast(Vec2.One * 0.8f);
        SlideIn(Rest, Ease.OutQuad, () => oldpos = Node.LocalXY);
    }

    public override void OnTouchDrag()
    {
        if (going || mMsecond is not { } bowl || !OverBowl(bowl.wan)) return;
        going = true;
        rotatetweener?.Kill();
        var layer = bowl.Layer(index);
        if (iswater)
        {
            var pour = new Sequence(Node).Append(Node.TurnLocalTo(PourAngle, TurnSeconds).Eased(Ease.Linear));
            pour.Join(Node.MoveTo(bowl.movetrans[0].XY, LegSeconds).Eased(Ease.Linear));
            foreach (var point in bowl.movetrans.Skip(1)) pour.Append(Node.MoveTo(point.XY, LegSeconds).Eased(Ease.Linear));
            myparticle.Play();
            layer?.ScaleTo(1, GrowSeconds);
            movetweener = pour.Then(() =>
            {
                myparticle.Stop();
                myparticle.Clear();
                rotatetweener = Node.TurnLocalTo(0, TurnSeconds).Eased(Ease.Linear).Then(() => Arrived(bowl));
            });
        }
        else
        {
            movetweener = Node.MoveTo(layer?.XY ?? bowl.wan.XY, DropSeconds).Then(() =>
            {
                layer?.Active = true;
                Arrived(bowl);
            });
        }
        LetGo();
    }

    /// <summary>Let go away from the bowl, it goes back to where it rested.</summary>
    public void BackPos()
    {
        if (mMsecond is { } bowl && !OverBowl(bowl.wan)) Node.LocalXY = oldpos;
    }

    void Arrived(MMsecond bowl)
    {
        bowl.ChoseIndex();
        Node.Destroy();
    }

    protected override void OnDestroyed()
    {
        movetweener?.Kill();
        rotatetweener?.Kill();
    }
}

/// <summary>The spoon, which stirs by itself once it is put into the bowl: eight moves round it, and then the brush comes.</summary>
public sealed class MMShaozi : MMTool
{
    const float MoveSeconds = 0.5f, Rest = MMmaterial.Rest;
    const int Moves = 8;

    public required Node bowl;
    public required IReadOnlyList<Node> allpoint;

    public int myindex;
    public bool star = true;

    Tween? movetweener;

    /// <summary>It rests by the bowl for a finger to take.</summary>
    public bool Ready => canMove && !Stirring;

    /// <summary>It has been put into the bowl.</summary>
    public bool Stirring { get; private set; }

    public void MyInit() => SlideIn(Rest, Ease.OutQuad);

    public override void OnTouchDrag()
    {
        if (Stirring || !OverBowl(bowl)) return;
        Stirring = true;
        canTouch = false;
        LetGo();
        Mytween(0);
        MessageManager.Instance.DoAction(Channels.MianMo, MianMoStep.Jiaobanhidden);
    }

    public void Mytween(int point)
    {
        star = false;
        if (myindex++ >= Moves)
        {
            MessageManager.Instance.DoAction(Channels.MianMo, MianMoStep.Step3);
            Node.Destroy();
            return;
        }
        movetweener = Node.MoveTo(allpoint[point].XY, MoveSeconds).Eased(Ease.Linear).Then(() => Mytween((point + 1) % allpoint.Count));
    }

    protected override void OnCreated() => MessageManager.Instance.AddAction(Channels.MianMo, MianMoStep.Jiaoban, MyInit);

    protected override void OnDestroyed()
    {
        movetweener?.Kill();
        MessageManager.Existing?.RemoveAction(Channels.MianMo, MianMoStep.Jiaoban, MyInit);
    }
}

/// <summary>
/// The brush. It fetches the mixture from the bowl by itself, and then the child paints the mask with it: the face takes paint only
/// while the brush is held, and a brush let go goes back to its rest.
/// </summary>
public sealed class MMshuazi : MMTool
{
    /// <summary>How far below the finger the brush hangs: its bristles are under the finger.</summary>
    public const float Hang = 1.3f;

    const float MoveSeconds = 1, Away = -18;

    /// <summary>Its rest and the dip into the bowl, the paint on its tip, and that paint by mixture.</summary>
    public required IReadOnlyList<Node> allpoints;
    public required Sprite spriteRenderer;
    public required IReadOnlyList<Art> allcolors;

    Tween? movetweener, rotatetweener;

    /// <summary>It has fetched the mixture, and waits to be taken.</summary>
    public bool Ready { get; private set; }

    public override IEnumerable<Art> Pictures => allcolors;

    static MessageManager Salon => MessageManager.Instance;

    public void StartTween()
    {
        MyOnTouchDown += Paint;
        Node.Active = true;
        movetweener = Node.MoveTo(allpoints[0].XY, MoveSeconds).Eased(Ease.Linear).Then(() =>
        {
            rotatetweener = Node.TurnLocalTo(-180, MoveSeconds).Eased(Ease.Linear);
            movetweener = Node.MoveTo(allpoints[1].XY, MoveSeconds).Eased(Ease.Linear).Then(() =>
            {
                spriteRenderer.Art = allcolors[this.GameAbove<MianMo>().mmcolorindex];
                spriteRenderer.Node.Active = true;
                rotatetweener = Node.TurnLocalTo(-1, MoveSeconds).Eased(Ease.Linear);
                movetweener = Node.MoveTo(allpoints[0].XY, MoveSeconds).Eased(Ease.Linear)
                    .Then(() => (canTouch, canMove, Ready) = (true, true, true));
            });
        });
    }

    /// <summary>Let go, it stops painting and is back at its rest.</summary>
    public void BackPos()
    {
        Salon.DoAction(Channels.MianMo, MianMoStep.EndTumo);
        Node.XY = allpoints[0].XY;
    }

    /// <summary>The mask is on: the brush stops painting and goes.</summary>
    public void MyEnd()
    {
        MyOnTouchUp -= BackPos;
        LetGo();
        (canTouch, Ready) = (false, false);
        movetweener?.Kill();
        rotatetweener?.Kill();
        Salon.DoAction(Channels.MianMo, MianMoStep.EndTumo);
        movetweener = Node.MoveLocalXTo(Away, MoveSeconds).Eased(Ease.Linear).Then(Node.Destroy);
    }

    protected override void OnCreated()
    {
        offset = new(0, -Hang);
        spriteRenderer.Node.Active = false;
        MyOnTouchUp += BackPos;
        foreach (var (step, handler) in Handlers) Salon.AddAction(Channels.MianMo, step, handler);
        Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.MianMo, step, handler);
    }

    void Paint() => Salon.DoAction(Channels.MianMo, MianMoStep.BeginTumo);

    (MianMoStep, CallBack)[] Handlers => field ??= [(MianMoStep.Step3, StartTween), (MianMoStep.StepWait, MyEnd)];
}

/// <summary>
/// The mask on the face: it gives the face's canvases the mixture's colour, shows where to paint, following the customer's head, and
/// runs the clock while the mask sets.
/// </summary>
public sealed class MMThree : Component
{
    const float SlideSeconds = 1, TurnSeconds = 2, ClockIn = 5.44f, ClockOut = 15;

    /// <summary>The face's canvases, and the mask that each shows by mixture.</summary>
    public required IReadOnlyList<CustomPaint> tumo;
    public required IReadOnlyList<Art> colors;

    /// <summary>The hint at the customer's head, and how far below the head's bone it sits, in the figure's units.</summary>
    public required Node tishi;
    public float offset;

    /// <summary>What follows the head with the hint: the points that the brush's origin and the towel take across the face.</summary>
    public required Node strokes;
    public required IReadOnlyList<Node> BrushPath, WipePath;

    /// <summary>The clock and its hour and minute hands.</summary>
    public required Node Daojishi, shizhen, fenzhen;

    public ModelRig? myarmature;
    public Node? bone1;
    public Vec2 worldpos;

    /// <summary>The mask is on the face.</summary>
    public bool Painted { get; private set; }

    public override IEnumerable<Art> Pictures => colors;

    static MessageManager Salon => MessageManager.Instance;

    public void Init()
    {
        var game = this.GameAbove<MianMo>();
        myarmature = Salon.peopleCtrl?.ani;
        bone1 = myarmature?.Part("tou");
        foreach (var canvas in tumo)
        {
            canvas.Picture = colors[game.mmcolorindex];
            (canvas.myarmature, canvas.bone1, canvas.offset, canvas.isstart) = (myarmature?.Node, bone1, offset, bone1 is not null);
            canvas.ClearSp();
        }
        tishi.Active = true;
        Follow();
    }

    public void MyEnd()
    {
        tishi.Active = false;
        Painted = true;
    }

    /// <summary>The clock comes, turns its hands while the mask sets, and goes, and then the towel is called for.</summary>
    public void Zhongbiao() => Daojishi.MoveLocalXTo(ClockIn, SlideSeconds).Then(() =>
    {
        fenzhen.TurnTo(-270, TurnSeconds, wholeWay: true).Eased(Ease.Linear);
        shizhen.TurnLocalTo(-90, TurnSeconds).Eased(Ease.Linear);
        SoundType.gclock.Play();
        After(TurnSeconds, () => Daojishi.MoveLocalXTo(ClockOut, SlideSeconds)
            .Then(() => Salon.DoAction(Channels.MianMo, MianMoStep.Maojin)));
    });

    protected override void OnCreated()
    {
        foreach (var (step, handler) in Handlers) Salon.AddAction(Channels.MianMo, step, handler);
        tishi.Active = false;
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.MianMo, step, handler);
    }

    protected override void Update()
    {
        if (bone1.Exists()) Follow();
    }

    void Follow()
    {
        if (!bone1.Exists()) return;
        var figure = myarmature?.Node ?? bone1.Parent ?? bone1;
        worldpos = figure.ToWorld(figure.ToLocal(bone1.XY) - new Vec2(0, offset));
        tishi.XY = strokes.XY = worldpos;
    }

    (MianMoStep, CallBack)[] Handlers => field ??=
        [(MianMoStep.Step3, Init), (MianMoStep.StepWait, MyEnd), (MianMoStep.Daojishi, Zhongbiao)];
}

/// <summary>The towel, which wipes the mask off once the clock has gone: its first touch turns the face's canvases to wiping.</summary>
public sealed class MMmaojin : MMTool
{
    const float In = 5.4f;

    public bool isfirst;

    /// <summary>It has come in, and waits to be taken.</summary>
    public bool Ready => canMove;

    public void StartMove() => SlideIn(In, Ease.Linear);

    public void BeginDrag()
    {
        if (isfirst) return;
        isfirst = true;
        MessageManager.Instance.DoAction(Channels.MianMo, MianMoStep.BeginClear);
    }

    public void Endmove()
    {
        LetGo();
        canTouch = false;
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        MyOnTouchDown += BeginDrag;
        foreach (var (step, handler) in Handlers) MessageManager.Instance.AddAction(Channels.MianMo, step, handler);
    }

    protected override void OnDestroyed()
    {
        foreach (var (step, handler) in Handlers) MessageManager.Existing?.RemoveAction(Channels.MianMo, step, handler);
    }

    (MianMoStep, CallBack)[] Handlers => field ??= [(MianMoStep.Maojin, StartMove), (MianMoStep.Cleared, Endmove)];
}
