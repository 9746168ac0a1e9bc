namespace Ribbonbell.Game;

/// <summary>The town map, which scrolls up and down and stops dead at its ends.</summary>
[Placed]
public sealed class SelectRoomGlobal : MonoSingleton<SelectRoomGlobal>
{
    const int CoinsAdded = 100;

    /// <summary>What scrolls, measured from the bottom of the screen to its own bottom.</summary>
    public UiRect? contentRTf;

    /// <summary>X is the highest that the content goes, and Y how much lower than it needs to.</summary>
    public Vec2 clampExtrude;

    /// <summary>Whether UI that is no part of the map, such as a pop-up, lies over a screen point.</summary>
    public bool IsCoveredAt(Vec2 point) =>
        DontDestory.IsPointerHitUI(point.X, point.Y) && DontDestory.IsPointerHitUI(point.X, point.Y, hitParUI: null, exceptParUI: Node);

    public void AddCoin() => Coins.Earn(CoinsAdded);

    protected override void AfterUpdate()
    {
        if (contentRTf is not { Anchored: var place } content) return;
        var minY = -(clampExtrude.Y + content.Size.Y - Screen.Height);
        var y = Math.Clamp(place.Y, Math.Min(minY, clampExtrude.X), clampExtrude.X);
        if (y != place.Y) content.Anchored = place with { Y = y };
    }
}
