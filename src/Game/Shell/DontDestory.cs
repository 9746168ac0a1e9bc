namespace Ribbonbell.Game;

/// <summary>The services that last for the whole run: the room switch, and small helpers that everything uses.</summary>
public sealed partial class DontDestory : PersistentSingleton<DontDestory>
{
    /// <summary>UI with this in its name does not keep fingers from the room behind it.</summary>
    const string SeeThrough = "IgnoreUI";

    static readonly SoundType[] Clicks = [SoundType.click1, SoundType.click2, SoundType.click3, SoundType.click4];

    bool day = true;

    /// <summary>Day or night in the whole town. Every run begins by day.</summary>
    public static bool isDay { get => Instance.day; set => Instance.day = value; }

    /// <summary>Whether texts and voices are Chinese. They are always English.</summary>
    public static bool Iszh => false;

    public float HalfScreenWidth_World => SceneProperty.Instance.HalfScreenWidth_World;

    public static void PlayClickSound() => Clicks.PlayAny();

    /// <summary>Whether a screen point lies over the UI.</summary>
    public static bool IsPointerHitUI(float x, float y) => HitsAt(x, y).Exists(hit => !hit.Name.Contains(SeeThrough));

    public static bool IsPointerHitUI(float x, float y, IEnumerable<Node> ignoreTarget) => HitsAt(x, y).Except(ignoreTarget).Any();

    /// <summary>Whether it lies over UI that is within one branch and not within another; either may be left open.</summary>
    public static bool IsPointerHitUI(float x, float y, Node? hitParUI, Node? exceptParUI) =>
        HitsAt(x, y).Exists(hit => (exceptParUI is null || !hit.IsWithin(exceptParUI)) && (hitParUI is null || hit.IsWithin(hitParUI)));

    /// <summary>Also hands back all the UI there, front-most first.</summary>
    public static bool IsPointerHitUI(float x, float y, out List<Node> results) => (results = HitsAt(x, y)).Count > 0;

    static List<Node> HitsAt(float x, float y) => World.Current.Ui.HitsAt(new(x, y));
}
