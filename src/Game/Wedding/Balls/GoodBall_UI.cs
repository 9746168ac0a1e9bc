namespace Ribbonbell.Game;

/// <summary>The counter of friendship balls in the corner of every floor room.</summary>
public sealed class GoodBall_UI : Component
{
    /// <summary>The counter itself, and the point that collected balls fly into, which lies in a layer above everything.</summary>
    public required Node trans0, pocket;

    public required Label number;

    /// <summary>Changes the number of balls held, saves it and shows it.</summary>
    public static void AddToStock(int balls)
    {
        var record = SaveReadInfo.Instance.DataInfo;
        record.goodnum = Counts.Add(record.goodnum, balls, Counts.MostBalls);
        SaveReadInfo.Instance.CreateJson();
        MyGlobal.Instance.Ball_UI?.UpdateUI();
    }

    public void UpdateUI() => number.Text = $"{SaveReadInfo.Instance.DataInfo.goodnum}";

    protected override void OnStarted()
    {
        MyEvent.Instance.LoadSceneDone += Enter;
        Enter(MyGlobal.Instance.ActiveScene_Enum);
    }

    protected override void OnDestroyed() => MyEvent.Existing?.LoadSceneDone -= Enter;

    void Enter(SceneNameType room)
    {
        trans0.Active = MyGlobal.Instance.IsInPlayRoom;
        UpdateUI();
    }
}
