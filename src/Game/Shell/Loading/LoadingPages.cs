namespace Ribbonbell.Game;

/// <summary>Chooses the loading screen's page: a picture, or every other time the promotion page if that has something to show.</summary>
public sealed class PSLoading : Component
{
    public required Node normal;

    /// <summary>None where the build names no server to ask for promotions: then there is never any.</summary>
    public required LoadingPromoPage? loadingPage;

    bool shownormal;

    protected override void OnEnabled()
    {
        var promoted = shownormal && PromoIconManager.Instance.Ready ? loadingPage : null;
        shownormal = !shownormal;
        if (promoted is not null) promoted.Show();
        else loadingPage?.Node.Active = false;
        normal.Active = promoted is null;
    }
}

/// <summary>
/// Shows one of several hint pictures, picked afresh for each loading. On a loading screen the next is picked as one shows, so that
/// it is readied behind it, and only that one is held while the screen is hidden.
/// </summary>
public sealed class LoadingZi : Component
{
    public Art[] hint_en = [], hint_zh = [];

    Art[] Hints => DontDestory.Iszh ? hint_zh : hint_en;

    Loading? Screen => World.Service<Loading>();

    /// <summary>The one to show next, unless the screen is kept composed; the one in view is its picture's.</summary>
    public override IEnumerable<Art> Pictures => Screen is { StillIsComposed: true }
        ? []
        : Screen?.NextHint(Hints) is { } next ? [next] : Hints;

    protected override void OnEnabled()
    {
        var picture = Node.Get<Sprite>();
        picture.Art = Screen is { } screen ? screen.TakeHint(Hints) : World.Random.Pick(Hints);
        if (picture is Image image) image.FitToArt();
    }

    /// <summary>Hidden, it holds the next, and lets go of the one that it showed, which no other picture shows.</summary>
    protected override void OnDisabled()
    {
        var shown = Node.Get<Sprite>().Art;
        if (ShowNext() is { } next && shown is not null && shown != next) World.Service<IPictureHost>()?.LetGo(shown);
    }

    /// <summary>Puts in place, while the screen is hidden, the hint that its next showing shows.</summary>
    internal Art? ShowNext()
    {
        if (Screen?.NextHint(Hints) is not { } next) return null;
        var picture = Node.Get<Sprite>();
        picture.Art = next;
        if (picture is Image image) image.FitToArt();
        return next;
    }
}

/// <summary>The loading screen's mascot: one for each of the first three rooms, none for the others, and any between two menus.</summary>
public class Load_ShowAnim(params Node[] animObjs) : Component
{
    const int RoomsWithMascot = 3;

    protected override void OnEnabled()
    {
        var floor = FloorOf(DontDestory.Instance.nextSceneName) ?? FloorOf(DontDestory.Instance.lastSceneName);
        if (floor is null) World.Random.Pick(animObjs).Active = true;
        else if (floor < RoomsWithMascot) animObjs[floor.Value].Active = true;
    }

    protected override void OnDisabled() => Array.ForEach(animObjs, mascot => mascot.Active = false);

    static int? FloorOf(SceneNameType room) => room.IsFloor ? room - SceneNameType.Floor1 : null;
}
