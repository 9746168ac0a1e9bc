namespace Ribbonbell.Game;

/// <summary>Anything that takes the player back out of a room.</summary>
public class BackScene : Component
{
    /// <summary>Where it leads; <c>None</c> is the room that the player came from.</summary>
    public SceneNameType backSceneName;

    public virtual void GoBack() => DontDestory.Instance.LoadSceneFakeAsync(backSceneName, inOrOut: false);
}

/// <summary>The back button in the corner of the screen.</summary>
public sealed class Back_Btn : BackScene
{
    const float SlideSeconds = 1;

    float startAnchPosY;
    Tween? moveYTween;

    public Button backBtn => Node.Get<Button>();

    public override void GoBack()
    {
        SoundType.BackBtn.Play();
        base.GoBack();
    }

    public void SetBtnCanUse(bool canUse) => backBtn.Interactable = canUse;

    /// <summary>Slides the button off the edge of the screen, or back on; coming back, it takes taps once it is there.</summary>
    public void ShowHideBtn(bool isShow)
    {
        var slide = SlideTo(isShow, SlideSeconds);
        if (isShow) slide.Then(Wake);
        else SetBtnCanUse(false);
    }

    /// <summary>Goes away with the decoration editor's panel, or comes back with it and takes taps again at once.</summary>
    public void SlideWithPanel(bool isShow, float seconds)
    {
        SetBtnCanUse(isShow);
        SlideTo(isShow, seconds).Eased(Ease.InBack);
    }

    Tween SlideTo(bool isShow, float seconds)
    {
        var rect = Node.Get<UiRect>();
        moveYTween?.Kill();
        return moveYTween = rect.MoveTo(rect.Anchored with { Y = isShow ? startAnchPosY : -startAnchPosY }, Math.Max(seconds, World.StepSeconds));
    }

    protected override void OnStarted()
    {
        startAnchPosY = Node.Get<UiRect>().Anchored.Y;
        var events = MyEvent.Instance;
        events.startLoadingScene += Wake;
        events.LoadSceneDone += ShowIn;
        events.GetBackBtn += Self;
        backBtn.Clicked += DontDestory.PlayClickSound;
        backBtn.Clicked += GoBack;
    }

    protected override void OnDestroyed()
    {
        if (MyEvent.Existing is not { } events) return;
        events.startLoadingScene -= Wake;
        events.LoadSceneDone -= ShowIn;
        events.GetBackBtn -= Self;
    }

    void Wake() => SetBtnCanUse(true);
    void ShowIn(SceneNameType room) => Node.Active = !MyGlobal.Instance.hideBackBtnScenes.Contains(room);
    Back_Btn Self() => this;
}
