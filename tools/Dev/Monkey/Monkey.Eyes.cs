namespace Ribbonbell.Dev;

// What there is to see and to aim at.
public sealed partial class Monkey
{
    static HostedGame? OpenGame => GameHosts.Instance.Open;
    static bool IsLoading => DontDestory.Instance.IsSwitching;
    static string Place => OpenGame?.GetType().Name ?? MyGlobal.Existing?.ActiveScene_Enum.ToString() ?? "the title";

    bool InPlay => MyGlobal.Existing is { IsInPlayRoom: true } && !IsLoading && PopUp is null;

    /// <summary>The dialog or page whose shade lies over the screen, right into its corner.</summary>
    Node? PopUp => World.Ui.HitsAt((1, Screen.Height - 1)) is [{ Name: "Shade" } shade, ..] ? shade.Parent : null;

    Box View => World.Camera!.View;

    List<Node> InView<T>(Node? within = null) where T : Component => [.. (within ?? World.Root).AllBelow<T>()
        .Where(part => part.IsLive && Play.AreaOf(part.Node)?.Overlaps(View) == true)
        .Select(part => part.Node)];

    /// <summary>The back button is so often in view that it would cut every visit short; errands and stray taps press it.</summary>
    List<Node> Touchables() =>
        [.. InView<TouchItem>(), .. InView<MyCollButton>(), .. InView<UiTarget>().Where(button => !button.Has<Back_Btn>())];

    List<Figure> InTray() => [.. BanShi.Existing?.FitScroll.Characters ?? []];

    /// <summary>Somewhere on a thing, or as near to it as the screen goes.</summary>
    Vec2 PixelOn(Node thing)
    {
        var point = Play.AreaOf(thing) is { } area ? dice.Inside(Box.Around(area.Center, area.Size * 0.7f)) : thing.XY;
        var pixel = World.Camera!.WorldToScreen(point);
        return new(Math.Clamp(pixel.X, 0, Screen.Width - 1), Math.Clamp(pixel.Y, 0, Screen.Height - 1));
    }
}
