namespace Ribbonbell.Game;

/// <summary>One day of the sign-in board, as the save stores it.</summary>
public enum SignDay { Locked, Claimable, Claimed }

/// <summary>The sign-in board on the map: each new day unlocks the next of seven gifts of friendship balls.</summary>
public sealed class SignM : Component
{
    public const int Days = 7;

    public required Node panel;
    public required Button close;

    /// <summary>The notice board on the map, which opens the panel.</summary>
    public required MyCollButton open;

    /// <summary>The balls held, shown on the notice board.</summary>
    public required Label stock;

    /// <summary>A gift has been claimed since the board was opened.</summary>
    public bool isclick { get; private set; }

    /// <summary>The last unlocked day, from 0. Reading it on a new day moves it on by one, however many have passed.</summary>
    public int Day
    {
        get
        {
            var today = World.Clock.GetLocalNow().Day;
            if (Record.day == today) return Record.index;
            (Record.day, Record.index) = (today, Record.index < Days ? Record.index + 1 : 0);
            SaveReadInfo.Instance.CreateJson();
            return Record.index;
        }
    }

    static MyDataInfo Record => SaveReadInfo.Instance.DataInfo;

    bool HasGift => Enumerable.Range(0, Days).Any(day => this[day] == SignDay.Claimable);

    public SignDay this[int day]
    {
        get => (SignDay)(Record.sign?.ElementAtOrDefault(day) ?? 0);
        set
        {
            if (Record.sign is not { Length: >= Days }) Array.Resize(ref Record.sign, Days);
            Record.sign[day] = (int)value;
        }
    }

    public void ShowPanel()
    {
        isclick = false;
        SoundType.showqiandao.Play();
        panel.Active = HasGift;
    }

    public void ClosePanel()
    {
        if (!isclick) MyAnalytics.LogEvent("每日签到界面直接点击关闭按钮的人数");
        SoundType.closeqiandao.Play();
        panel.Active = false;
    }

    public void Claim(int day, int balls)
    {
        (isclick, this[day]) = (true, SignDay.Claimed);
        GoodBall_UI.AddToStock(balls);
        ShowStock();
    }

    protected override void OnEnabled() => ShowStock();

    protected override void OnStarted()
    {
        Record.showhighprise |= Record.outGameToSelect != 0;
        open.OnMouseClick += ShowPanel;
        close.Clicked += ClosePanel;
        panel.AllBelow<SignBtn>(inactiveToo: true).ForEach(day => day.UpdateBtn());
        panel.Active = HasGift;
    }

    void ShowStock() => stock.Text = $"{Record.goodnum}";
}
