namespace Ribbonbell.Game;

/// <summary>
/// A piece of furniture that a tap makes play its clip "dj" once, letting fingers through meanwhile, and then loop its clip "hd":
/// a picture whose bird flies up, a plant whose leaves fold.
/// </summary>
public class Floor_HuaKuang : MyCollButton
{
    public const string Tapped = "dj", Resting = "hd";

    public required Rig armature;

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(() => Answer().Then(() => armature.Loop(Resting)));
    }

    protected virtual Playback Answer() => this.PlayLettingThrough(armature, Tapped);
}

/// <summary>A mimosa whose leaves fold at a tap, gliding into it from the way that they sway.</summary>
public class Floor_HanXiuCao : Floor_HuaKuang
{
    protected override Playback Answer()
    {
        canClick = false;
        return armature.FadeInto(Tapped).Then(() => canClick = true);
    }
}

/// <summary>
/// A vase whose flowers answer a tap as <see cref="Floor_HuaKuang"/> does, and sway once the decoration editor has placed the vase;
/// while it is being placed it shows a still picture instead.
/// </summary>
public class Floor_InsFlower : Floor_HuaKuang
{
    const float Lean = 8, FirstSeconds = 0.6f, SwaySeconds = 1.2f;

    /// <summary>The flowers, which sway.</summary>
    public required Node flowerTf;

    /// <summary>The still picture of the vase.</summary>
    public required Node penObj;

    public Furniture? furniture;

    Tween? flowerRotateTween;

    protected override void OnStarted()
    {
        base.OnStarted();
        this.WhilePlaced(placing =>
        {
            if (placing) OnShowBorder();
            else OnHideBorder();
        }, furniture);
    }

    public void OnShowBorder()
    {
        (armature.Node.Active, penObj.Active) = (false, true);
        flowerRotateTween?.Kill();
        flowerTf.LocalAngle = 0;
    }

    public void OnHideBorder()
    {
        (armature.Node.Active, penObj.Active) = (true, false);
        flowerRotateTween?.Kill();
        flowerRotateTween = flowerTf.TurnLocalTo(Lean, FirstSeconds).Eased(Ease.OutSine).Then(() =>
            flowerRotateTween = flowerTf.TurnLocalTo(-Lean, SwaySeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo));
    }
}

/// <summary>Shows one thing while its piece is being placed and another once it has been, such as a kitten that hops out of its bed meanwhile.</summary>
public class Floor_ShowHideObjOnBorder : Component
{
    public required Node obj_OnBorderHide, obj_OnBorderShow;

    protected override void OnStarted() => this.WhilePlaced(placing =>
    {
        obj_OnBorderShow.Active = placing;
        obj_OnBorderHide.Active = !placing;
    });
}

/// <summary>A little display beside a toilet roll that shows how many more sheets may still come out.</summary>
public class Floor_ShowLeftPaper : Component
{
    public required ToiletPaper toiletPaper;
    public required DigitalFace textMesh;

    protected override void OnCreated()
    {
        toiletPaper.onChangePaperCount += UpdateShow;
        UpdateShow(toiletPaper.Left);
    }

    protected override void OnDestroyed() => toiletPaper.onChangePaperCount -= UpdateShow;

    public void UpdateShow(int leftPaperCount) => textMesh.Show(leftPaperCount);
}
