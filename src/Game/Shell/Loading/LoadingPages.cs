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
