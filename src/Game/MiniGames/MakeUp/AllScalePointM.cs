namespace Ribbonbell.Game;

/// <summary>
/// The face zoom of a make-up screen: it takes the salon's model and the screen's background under one of its holders and zooms and
/// pans that holder, two seconds a move. Coming up close begins the lipstick and shows the wish bubble; moving up goes on to the
/// eyeshadow; going back out asks for the likeness check. When the stage goes, the model and the background go back where they were.
/// </summary>
public sealed class AllScalePointM : Component
{
    public const float MoveSeconds = 2;

    /// <summary>The holders, the first of which the zoom out uses; the bubble's places; the scales of the zoom in (at
    /// <see cref="scaleindex"/>), of the move up (1) and of the zoom out (2); and how far up and down the holder moves.</summary>
    public List<Node> allscale = [];
    public List<Vec2> allQipao = [];
    public List<float> times = [];
    public int scaleindex;
    public float dataY;

    /// <summary>The screen's background, which zooms with the model.</summary>
    public Node? background;

    HuaZhuangGame? game;
    readonly List<(Node Node, Node? Parent)> taken = [];

    Node Holder => allscale[scaleindex];

    public void BeBigger()
    {
        foreach (var node in (Node?[])[MessageManager.Instance.peopleCtrl?.ani?.Node, background])
            if (node.Exists() && node!.Parent != Holder)
            {
                if (!taken.Exists(entry => entry.Node == node)) taken.Add((node, node.Parent));
                node.SetParent(Holder, keepPose: true);
            }
        Holder.ScaleTo(times[scaleindex], MoveSeconds).Eased(Ease.Linear).Then(() =>
        {
            if (game is null) return;
            game.qipaoposition = allQipao[scaleindex];
            game.step = HuaZhuangStep.KouHongStep;
            HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.KouHongStep);
            HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.ShowQipao);
        });
    }

    public void UpMove()
    {
        var holder = Holder;
        holder.ScaleTo(times[1], MoveSeconds).Eased(Ease.Linear);
        holder.MoveLocalYTo(holder.LocalY - dataY, MoveSeconds).Eased(Ease.Linear).Then(() =>
        {
            if (game is null) return;
            var salon = MessageManager.Instance;
            HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, game.step);
            if (salon.propleindex is >= 0 and < 3) salon.peopleCtrl?.ChangeIndex("yanjing_changgui", 2);
            else if (salon.propleindex is >= 3 and <= 5) salon.peopleCtrl?.ChangeIndex("yanjing_changgui", 1);
            game.qipaoposition = allQipao[1];
            HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.YanyingStep);
            HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.ShowQipao);
        });
    }

    public void DownMove() => Holder.MoveLocalYTo(Holder.LocalY + dataY, MoveSeconds).Eased(Ease.Linear);

    public void BeSmaller()
    {
        var holder = allscale[0];
        holder.ScaleTo(times[2], MoveSeconds).Eased(Ease.Linear);
        holder.MoveLocalYTo(holder.LocalY + dataY, MoveSeconds).Eased(Ease.Linear).Then(() =>
        {
            if (game is not null) HuaZhuangGame.Bus.DoAction(Channels.HuaZhuang, HuaZhuangStep.Win);
        });
    }

    protected override void OnStarted()
    {
        game = Node.FindAbove<HuaZhuangGame>();
        foreach (var (key, handler) in Handlers) HuaZhuangGame.Bus.AddAction(Channels.HuaZhuang, key, handler);
    }

    /// <summary>What it took goes back, keeping where it is, so that it is not destroyed with the stage.</summary>
    protected override void OnDestroyed()
    {
        foreach (var (node, parent) in taken)
            if (node.Exists() && parent.Exists() && node.FindAbove<AllScalePointM>() == this) node.SetParent(parent, keepPose: true);
        taken.Clear();
        if (MessageManager.Existing is { } bus)
            foreach (var (key, handler) in Handlers) bus.RemoveAction(Channels.HuaZhuang, key, handler);
    }

    (HuaZhuangStep, CallBack)[] Handlers => field ??=
    [
        (HuaZhuangStep.BeBigger, BeBigger), (HuaZhuangStep.BeSmaller, BeSmaller), (HuaZhuangStep.DoYUp, UpMove), (HuaZhuangStep.DoYDown, DownMove),
    ];
}
