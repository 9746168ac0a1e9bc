namespace Ribbonbell.Game;

/// <summary>
/// The cup-cake's batter bag, in the colour of its variant: the batter in the liner grows only while the nozzle is over it, and once
/// the liner is full the bag falls away and the oven comes. It shows no star: the bake is the step's reward.
/// </summary>
public sealed class CC_CreamScale : Ice_SnackScale
{
    /// <summary>For each variant: the bag's look, and the colour of the batter that it pipes.</summary>
    public Art[] sprs = [];
    public Color[] colors = [];

    public override IEnumerable<Art> Pictures => sprs;

    protected override void Bind()
    {
        base.Bind();
        var variant = ((CupCakeCtrl)fmCtrl).iceID;
        Node["Look"].Get<Sprite>().Art = sprs[variant];
        if (part is not null) part.Colors = [colors[variant]];
    }

    protected override void Finished(makeFood.MakeFoodCtrl hub, makeFood.IFMItemCtrl recipe, Collider target) => ((CupCakeCtrl)recipe).BakeCake();
}

/// <summary>
/// A piping bag that fills several spots of its target in turn, each in its own time of contact: rosettes in a ring, or the rings
/// of a tall swirl from the bottom up. Each spot's growth comes as the last one ends, so the work goes on while the bag stays put.
/// </summary>
public class CC_SnackScaleMulTar : Ice_SnackScale
{
    /// <summary>Seconds of contact for each spot.</summary>
    public float eachScaleDuration = 2;

    public List<Node> tarCreamTfs = [];
    public int nowTarIndex;

    readonly List<Vec2> sizes = [];

    protected override float WorkSeconds => eachScaleDuration * Math.Max(1, tarCreamTfs.Count);

    protected override Tween MakeWork(Node target)
    {
        (tarCreamTfs, nowTarIndex) = ([.. target.Children], 0);
        sizes.Clear();
        foreach (var spot in tarCreamTfs) Prepare(spot);
        return Grow();
    }

    /// <summary>Sets a spot as it starts, before its turn comes.</summary>
    protected virtual void Prepare(Node spot)
    {
        sizes.Add(spot.LocalScale);
        spot.LocalScale = (0.5, 0);
    }

    /// <summary>The paused work on the spot whose turn it is.</summary>
    protected virtual Tween Grow() => tarCreamTfs[nowTarIndex].ScaleTo(sizes[nowTarIndex], eachScaleDuration).Eased(Ease.Linear);

    protected override void WorkDone()
    {
        if (++nowTarIndex < tarCreamTfs.Count)
        {
            // The next spot waits for the next step with the bag over the target, as the first one did.
            tarScaleTween = Grow().Pause().Then(WorkDone);
            return;
        }
        base.WorkDone();
    }
}
