namespace Ribbonbell.Game;

/// <summary>
/// A wheel that turns slowly for ever with its carriers, which turn back as much and so stay upright; the lowest is drawn in front.
/// It starts again from its first pose whenever its room is shown.
/// </summary>
public sealed class Spa_FoodWheel : Component
{
    const float QuarterTurn = 90, QuarterSeconds = 3, OrderPerUnit = -10;

    /// <summary>Quarter turns in three seconds.</summary>
    public float rotateSpeed = 1;

    /// <summary>What rides round on the wheel.</summary>
    public List<Node> wheels = [];

    readonly Dictionary<Node, (Tween Turn, SortingGroup Order)> wheelItemDic = [];
    Tween? rotateTween;

    public bool isInit { get; private set; }

    protected override void OnEnabled()
    {
        if (!isInit) Init();
        rotateTween!.Restart();
        foreach (var (turn, _) in wheelItemDic.Values) turn.Restart();
    }

    protected override void OnDisabled()
    {
        rotateTween?.Rewind();
        foreach (var (turn, _) in wheelItemDic.Values) turn.Rewind();
    }

    void Init()
    {
        isInit = true;
        var seconds = QuarterSeconds / rotateSpeed;
        rotateTween = Turning(Node, QuarterTurn).OnUpdate(Sort);
        foreach (var carrier in wheels) wheelItemDic[carrier] = (Turning(carrier, -QuarterTurn), carrier.GetOrAdd<SortingGroup>());

        Tween Turning(Node part, float by) =>
            part.TurnBy(by, seconds).Eased(Ease.Linear).Looped(style: Loop.Incremental).Kept().Pause();
    }

    void Sort()
    {
        foreach (var (carrier, (_, group)) in wheelItemDic) group.Order = (int)(carrier.Y * OrderPerUnit);
    }
}
