namespace Ribbonbell.Game;

/// <summary>A UI button that leads out of the game. With nowhere to go it is not shown.</summary>
public abstract class OutwardButton : Component
{
    protected abstract bool LeadsSomewhere { get; }

    protected abstract void Open();

    protected override void OnStarted()
    {
        Node.Get<Button>().Clicked += Open;
        Node.Active = LeadsSomewhere;
    }
}

/// <summary>Opens one fixed address.</summary>
public sealed class LinkButton : OutwardButton
{
    public required string link;

    protected override bool LeadsSomewhere => link != "";

    protected override void Open() => DontDestory.OpenMarket_Link(link);
}

/// <summary>Opens the game's reviews in the store, and counts the tap.</summary>
public sealed class RateUs : OutwardButton
{
    protected override bool LeadsSomewhere => Settings.Current.AppId != "";

    protected override void Open()
    {
        MyAnalytics.LogEvent("求好评点击次数");
        GetHighPraise.OpenHighPraise();
    }
}

/// <summary>A thing in a room that opens the game's reviews in the store.</summary>
public sealed class HaoPingBtn : MyCollButton
{
    protected override void OnStarted()
    {
        base.OnStarted();
        OnMouseClick += GetHighPraise.OpenHighPraise;
        Node.Active = Settings.Current.AppId != "";
    }
}

/// <summary>Makes the UI button or the collider beside it open the game's reviews in the store.</summary>
public sealed class HighPraiseBtn : Component
{
    protected override void OnStarted()
    {
        if (Settings.Current.AppId == "") Node.Active = false;
        else if (Node.Find<Button>() is { } button) button.Clicked += GetHighPraise.OpenHighPraise;
        else if (Node.Has<Collider>()) Node.GetOrAdd<MyCollButton>().OnMouseClick += GetHighPraise.OpenHighPraise;
    }
}
