namespace Ribbonbell.Game.Cafe;

/// <summary>What the cafe's pop-ups share: the rabbit cheering, a glow turning behind what is shown, and the rewards that wait after.</summary>
public abstract class CafePanel : UIBase
{
    public const string Cheer = "happy";
    const float RaysTurn = 24;

    public Rig tuziUAC = null!;
    public Node? rays;
    public SoundType sound = SoundType.gfinish;

    Tween? raysTurn;

    public override void Show(object?[] args)
    {
        base.Show(args);
        tuziUAC.Loop(Cheer);
        raysTurn?.Kill();
        raysTurn = rays?.TurnBy(-RaysTurn, 1).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Incremental);
        sound.Play();
    }

    public override void Hide()
    {
        raysTurn?.Kill();
        base.Hide();
        Floor1.Existing?.ShowNextReward();
    }
}

/// <summary>
/// The cafe has gone up a level: the rabbit waiter holds up the food that it unlocked. A tap anywhere closes the panel, but not in
/// its first two seconds, so that a child who is still tapping at the table sees it; a reward that waits comes after.
/// </summary>
public sealed class Floor1_UpgradePanel : CafePanel
{
    const float CloseAfter = 2;

    /// <summary>The food that each level unlocks, from the second.</summary>
    public IReadOnlyList<Art> foodSprs = [];

    public Image foodSR = null!;
    public Button closeBtn = null!;

    /// <summary>What carries the food, kept in the rabbit's hand while he moves.</summary>
    public Node fitTf = null!;
    public Node hand = null!;

    public override IEnumerable<Art> Pictures => foodSprs;

    public override void Init()
    {
        base.Init();
        closeBtn.Clicked += () =>
        {
            DontDestory.PlayClickSound();
            GameUI.Instance.HideUI(UIPanelEnum.UI_UpgradePanel);
        };
    }

    public override void Show(object?[] args)
    {
        base.Show(args);
        var level = SaveReadInfo.Instance.DataInfo.level;
        if (foodSprs.Count > 0) foodSR.Art = foodSprs[Math.Clamp(level - 2, 0, foodSprs.Count - 1)];
        closeBtn.Interactable = false;
        After(CloseAfter, () => closeBtn.Interactable = true);
    }

    protected override void AfterUpdate()
    {
        fitTf.XY = hand.XY;
        rays?.XY = foodSR.Node.XY;
    }
}

/// <summary>
/// A guest of honour has left a reward: the rabbit shows it, and offers the way upstairs to where it is kept. Shown with the reward's
/// picture and what to tell when it closes, which hears whether the child went up.
/// </summary>
public sealed class Floor1_RewardVIPPanrl : CafePanel
{
    public const string HeldUp = "_hold";

    public Image stuffSR = null!;
    public Button upstairBtn = null!, stayBtn = null!;

    /// <summary>The reward's size on the panel; a picture named as held up is shown twice as large.</summary>
    public float stuffScale = 1;

    Action<bool>? closed;

    public override void Init()
    {
        base.Init();
        upstairBtn.Clicked += () => Close(upstairs: true);
        stayBtn.Clicked += () => Close(upstairs: false);
    }

    public override void Show(object?[] args)
    {
        base.Show(args);
        if (args.FirstOrDefault() is Art reward)
        {
            stuffSR.Art = reward;
            stuffSR.FitToArt();
            stuffSR.Node.LocalScale = Vec2.One * (reward.Name.EndsWith(HeldUp, StringComparison.Ordinal) ? 2 * stuffScale : stuffScale);
        }
        closed = args.ElementAtOrDefault(1) as Action<bool>;
    }

    void Close(bool upstairs)
    {
        DontDestory.PlayClickSound();
        var told = closed;
        closed = null;
        GameUI.Instance.HideUI(UIPanelEnum.UI_RewardVIPPanel);
        if (upstairs) DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor2, inOrOut: true);
        told?.Invoke(upstairs);
    }
}
