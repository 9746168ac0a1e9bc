namespace Ribbonbell.Game;

/// <summary>
/// Builds what a painted part of the make-up needs at its first choice: the tool, a guide laid over the face, and the face part whose
/// canvas is painted, the last two riding on the model's head. Later choices in the part show them again; a full canvas hides all but
/// the tool, and Yes takes them all away.
/// </summary>
public sealed class HZPartManager : Component
{
    /// <summary>The bone of the model that the guides and face parts ride on.</summary>
    public string bone = "Head";

    /// <summary>The guides of the lipstick, the eyeshadow and the brows, and their face parts and tools.</summary>
    public required Template kouhongSide, yanyingSide, meimaoSide, kouhong, yanying, meimao, chungao, yanyingshua, meishua;

    /// <summary>How each painted part is rubbed on, for the guiding hand and the driver.</summary>
    public required Rubbing[] rubbing;

    /// <summary>The model's own brows, hidden once brows are being painted.</summary>
    public string ownBrows = "Brows";

    /// <summary>What the running part built: its tool, its guide and its face part.</summary>
    public readonly List<Node> allObj = [];

    HuaZhuangGame game = null!;
    int built = -1;

    /// <summary>Everything that the parts may show, made ready before the game is.</summary>
    public override IEnumerable<Art> Pictures => pictures ??=
        [.. ((Template[])[kouhongSide, yanyingSide, meimaoSide, kouhong, yanying, meimao, chungao, yanyingshua, meishua])
            .SelectMany(template => Foreseen.Of(template).Pictures).Distinct()];

    Art[]? pictures;

    public HZTool? Tool => allObj.FirstOrDefault(node => node.Exists() && node.Has<HZTool>())?.Get<HZTool>();

    public HZCustom? Canvas => allObj.Where(node => node.Exists()).Select(node => node.FindBelow<HZCustom>(inactiveToo: true)).FirstOrDefault(found => found is not null);

    /// <summary>The rub that paints the running part, while its tool rests ready and its canvas waits.</summary>
    public Move? Rub(int part)
    {
        if (part != built || Tool is not { canMove: true, canTouch: true, touchOn: false } tool) return null;
        if (Canvas is not { } canvas || !canvas.Node.ActiveInTree || canvas.Node.Parent?.Find("Middle") is not { } middle) return null;
        return Move.Rub(tool.Node, over: middle, rubbing[part]);
    }

    public void ChangeKouHong() => Build(HuaZhuangGame.KouHong, chungao, kouhongSide, kouhong);
    public void ChangeYanying() => Build(HuaZhuangGame.YanYing, yanyingshua, yanyingSide, yanying);
    public void ChangeMeiMao() => Build(HuaZhuangGame.MeiMao, meishua, meimaoSide, meimao);

    public void ClearAllpart()
    {
        foreach (var node in allObj.Where(node => node.Exists())) node.Destroy();
        allObj.Clear();
        built = -1;
    }

    /// <summary>The part is full: only the tool stays.</summary>
    public void HideAllPart()
    {
        foreach (var node in allObj.Where(node => node.Exists() && !node.Has<HZTool>())) node.Active = false;
    }

    public void ShowAllPart()
    {
        foreach (var node in allObj.Where(node => node.Exists())) node.Active = true;
    }

    protected override void OnStarted()
    {
        game = this.GameAbove<HuaZhuangGame>();
        foreach (var (key, handler) in Handlers) HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, key, handler);
    }

    protected override void OnDestroyed()
    {
        if (MessageManager.Existing is { } bus)
            foreach (var (key, handler) in Handlers) bus.RemoveAction(Channels.HuaZhuang, key, handler);
    }

    void Build(int part, Template tool, Template side, Template face)
    {
        var people = game.gamePeople;
        if (part == HuaZhuangGame.MeiMao) people?.ShowOrHideByName(game.slots[part].Slot, false);
        if (allObj.Count > 0)
        {
            ShowAllPart();
            return;
        }
        if (part == HuaZhuangGame.MeiMao) people?.ShowOrHideByName(ownBrows, false);

        var made = tool.Spawn(Node);
        var held = made.Get<HZTool>();
        game.dragtumo = made.Children.FirstOrDefault() ?? made;
        held.Init(game.creatpos.XY, game.targetpos.XY, game);

        var (guide, painted) = (side.Spawn(Node), face.Spawn(Node));
        foreach (var follower in (Node[])[guide, painted]) Follow(follower, people);
        if (painted.FindBelow<HZCustom>(inactiveToo: true) is { } canvas)
        {
            canvas.choice = () => game.FillPicture(part);
            canvas.onModel = () => game.PaintedOn(part);
            canvas.tip = game.dragtumo;
        }
        allObj.AddRange([made, guide, painted]);
        built = part;
    }

    /// <summary>Puts something on the model's head, at the head's own size, if there is a model.</summary>
    void Follow(Node follower, GamePeople? people)
    {
        if (people is null) return;
        var rig = people.skeletonGraphic.body;
        var ride = follower.Get<MoveWithSkel>();
        ride.beishu = rig.Node.WorldScale.X / Node.WorldScale.X;
        ride.Init(rig, bone, tmpneedrotate: false, scale: true);
    }

    (HuaZhuangStep, CallBack)[] Handlers => field ??=
    [
        (HuaZhuangStep.ChangeKouHong, ChangeKouHong), (HuaZhuangStep.ChangeYanying, ChangeYanying), (HuaZhuangStep.ChangeMeiMao, ChangeMeiMao),
        (HuaZhuangStep.ClearAllpart, ClearAllpart), (HuaZhuangStep.HideAllPart, HideAllPart), (HuaZhuangStep.ShowAllPart, ShowAllPart),
    ];
}
