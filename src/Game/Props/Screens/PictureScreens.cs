namespace Ribbonbell.Game;

/// <summary>
/// A picture frame that shows its next picture the moment a finger lands on it. An entry may be empty; the frame then shows its eye
/// instead, if it has one.
/// </summary>
public class SwitchScreen : MyCollButton
{
    /// <summary>The pictures in turn; a null entry leaves the frame empty.</summary>
    public Art?[] screenSprs = [];

    public required Sprite screen_SR;

    /// <summary>Shown exactly while the entry is empty.</summary>
    public Node? eye_Obj;

    public int nowIndex;

    public override IEnumerable<Art> Pictures => screenSprs.OfType<Art>();

    protected override void OnStarted()
    {
        base.OnStarted();
        eye_Obj?.Active = false;
        if (screenSprs.Length == 0) return;
        screen_SR.Art = screenSprs[nowIndex];
        OnPress(ChangeScreen);
    }

    public void ChangeScreen()
    {
        nowIndex = (nowIndex + 1) % screenSprs.Length;
        eye_Obj?.Active = screenSprs[nowIndex] is null;
        screen_SR.Art = screenSprs[nowIndex];
    }
}

/// <summary>Things of which one shows at a time, and a tap puts it away and brings out the next.</summary>
public class SwitchScreenObj_Click : MyCollButton
{
    public Node[] screenObjs = [];

    Cycle Shown => field ??= Cycle.Of(screenObjs);

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(HideAll);
    }

    public void HideAll() => Shown.Next();
}

/// <summary>A screen whose pictures follow one another by themselves, going on from where it was whenever it is shown again.</summary>
public class SwitchScreen_Time : Component
{
    public Art?[] screenSprs = [];
    public required Sprite screen_SR;
    public float duration = 0.5f;
    public int nowIndex;

    public override IEnumerable<Art> Pictures => screenSprs.OfType<Art>();

    protected override void OnEnabled()
    {
        if (screenSprs.Length > 0) Run(ChangeScreen());
    }

    IEnumerable<Wait> ChangeScreen()
    {
        while (true)
        {
            nowIndex = (nowIndex + 1) % screenSprs.Length;
            screen_SR.Art = screenSprs[nowIndex];
            yield return Wait.Seconds(duration);
        }
    }
}

/// <summary>
/// A button that pops up the next of some pictures: the one shown goes, and the next one unrolls upwards from the bottom of its
/// board.
/// </summary>
public class Floor_SwitchImg : Component
{
    public const float PopSeconds = 0.2f;

    public required MyCollButton btn;
    public Node[] imgObjs = [];

    /// <summary>What unrolls, from its pivot.</summary>
    public required Node floatTf;

    Tween? floatTfScaleTween;

    Cycle Shown => field ??= Cycle.Of(imgObjs);

    protected override void OnStarted()
    {
        btn.OnTap(SwitchImg);
        this.WhenDestroyed(() => btn.OnMouseClick -= SwitchImg);
    }

    public void SwitchImg()
    {
        if (imgObjs.Length == 0) return;
        floatTfScaleTween?.Kill();
        floatTf.LocalScale = new(1, 0);
        Shown.Next();
        floatTfScaleTween = floatTf.ScaleYTo(1, PopSeconds);
    }
}
