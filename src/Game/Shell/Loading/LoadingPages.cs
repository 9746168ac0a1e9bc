namespace Ribbonbell.Game;

/// <summary>Chooses the loading screen's page: a picture, or every other time the promotion page if that has something to show.</summary>
public sealed class PSLoading : Component
{
    public required Node normal;
    public required LoadingPromoPage loadingPage;

    bool shownormal;

    protected override void OnEnabled()
    {
        var promote = shownormal && PromoIconManager.Instance.Ready;
        shownormal = !shownormal;
        if (promote) loadingPage.Show();
        else loadingPage.Node.Active = false;
        normal.Active = !promote;
    }
}

/// <summary>Shows one of several hint pictures, picked afresh for each loading.</summary>
public sealed class LoadingZi : Component
{
    public Art[] hint_en = [], hint_zh = [];

    public override IEnumerable<Art> Pictures => DontDestory.Iszh ? hint_zh : hint_en;

    protected override void OnEnabled() => Node.Get<Sprite>().Art = World.Random.Pick([.. Pictures]);
}
