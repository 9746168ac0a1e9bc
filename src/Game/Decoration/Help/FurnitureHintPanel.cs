namespace Ribbonbell.Game;

/// <summary>
/// The editor's help: a button that comes down while the editor is open, and a panel of picture pages that a child leafs through
/// with two arrows. The close button or a tap beside the panel shuts it; the page stays open for next time.
/// </summary>
[Placed]
public sealed class FurnitureHintPanel : MonoSingleton<FurnitureHintPanel>
{
    const float ScaleSeconds = 0.3f, ButtonSeconds = 0.3f;

    /// <summary>How far below the top of the screen the help button stands, and how far above it it waits.</summary>
    public const float ButtonShownY = -78, ButtonHiddenY = 78;

    /// <summary>The pages, in reading order.</summary>
    public List<Node> hintSprs = [];

    public int nowIndex;

    public Button furnitureHintBtn = null!, maskBtn = null!, leftBtn = null!, rightBtn = null!, closeBtn = null!;

    /// <summary>What scales in and out, and where the page is shown in it.</summary>
    public Node panel = null!, hintImg = null!;

    Tween? scaleTween, furnitureHintBtnMoveYTween;

    public bool IsOpen => panel.Active;

    public void ShowPanel()
    {
        scaleTween?.Kill();
        maskBtn.Node.Active = panel.Active = true;
        panel.LocalScale = Vec2.Zero;
        scaleTween = panel.ScaleTo(1, ScaleSeconds);
    }

    public void HidePanel()
    {
        scaleTween?.Kill();
        scaleTween = panel.ScaleTo(0, ScaleSeconds).Then(() => maskBtn.Node.Active = panel.Active = false);
    }

    /// <summary>Shuts at once, with no shrinking, as when a game's screen takes the place of the room.</summary>
    public void Shut()
    {
        scaleTween?.Kill();
        maskBtn.Node.Active = panel.Active = false;
    }

    public void ShowFurnitureHintBtn(float duration)
    {
        furnitureHintBtnMoveYTween?.Kill();
        furnitureHintBtn.Node.Active = true;
        furnitureHintBtnMoveYTween = Slide(ButtonShownY, duration);
    }

    public void HideFurnitureHintBtn(float duration)
    {
        furnitureHintBtnMoveYTween?.Kill();
        furnitureHintBtnMoveYTween = Slide(ButtonHiddenY, duration).Then(() => furnitureHintBtn.Node.Active = false);
    }

    /// <summary>Turns to a page; before the first comes the last, and after the last the first.</summary>
    public void ShowPage(int index)
    {
        nowIndex = (index % hintSprs.Count + hintSprs.Count) % hintSprs.Count;
        foreach (var (i, page) in hintSprs.Index()) page.Active = i == nowIndex;
    }

    Tween Slide(float y, float duration)
    {
        var rect = furnitureHintBtn.Node.Get<UiRect>();
        return rect.MoveTo(rect.Anchored with { Y = y }, Math.Max(duration, World.StepSeconds));
    }

    // Known from the start, so that a game opening over the room finds it to shut.
    protected override void OnCreated() => World.Provide(this);

    protected override void OnStarted()
    {
        ShowPage(nowIndex);
        leftBtn.Clicked += () => Leaf(-1);
        rightBtn.Clicked += () => Leaf(1);
        maskBtn.Clicked += Close;
        closeBtn.Clicked += Close;
        furnitureHintBtn.Clicked += () =>
        {
            SoundType.closeBanshi.Play();
            ShowPanel();
        };
        FurnitureGlobal.Instance.onOpenCloseFurnitureBanshi += EditorOpened;
    }

    protected override void OnDestroyed() => FurnitureGlobal.Existing?.onOpenCloseFurnitureBanshi -= EditorOpened;

    void Leaf(int by)
    {
        DontDestory.PlayClickSound();
        ShowPage(nowIndex + by);
    }

    void Close()
    {
        DontDestory.PlayClickSound();
        SoundType.closeBanshi.Play();
        HidePanel();
    }

    /// <summary>The help button is there while the editor is open; closing the editor shuts the help too.</summary>
    void EditorOpened(bool open)
    {
        if (open) ShowFurnitureHintBtn(ButtonSeconds);
        else
        {
            HideFurnitureHintBtn(ButtonSeconds);
            if (IsOpen) HidePanel();
        }
    }
}
