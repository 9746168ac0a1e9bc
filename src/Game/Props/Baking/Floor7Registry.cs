namespace Ribbonbell.Game;

/// <summary>
/// What the cake shop's baking stations share: the bowl, the moulds in the order that batter finds them, the cake that each mould
/// bakes, the cakes out of the oven that a piping bag may reach, and the papers that a gift cake is wrapped in.
/// </summary>
[Placed]
public sealed class Floor7Registry : MonoSingleton<Floor7Registry>
{
    /// <summary>The papers of a wrapped gift cake.</summary>
    public Art[] allGiftSp = [];

    /// <summary>The mixing bowl's own area.</summary>
    public Collider cakeHolder = null!;

    /// <summary>The moulds, in the order in which poured batter finds them.</summary>
    public Collider[] allCakeMoudle = [];

    /// <summary>The cake that each kind of mould bakes, by the mould's number.</summary>
    public Template[] allCakeFood = [];

    /// <summary>The cakes that are out of the oven and in the shop now.</summary>
    public readonly List<CakeItem> allCakeItem = [];

    public override IEnumerable<Art> Pictures => allGiftSp;

    /// <summary>The registry of the cake shop while the shop is the room in view; null elsewhere.</summary>
    public static Floor7Registry? Open =>
        (Existing ?? (World.Current.Root.FindBelow<Floor7Registry>() is null ? null : Instance)) is { Node.ActiveInTree: true } shop ? shop : null;

    /// <summary>The registry of the cake shop, shown or not, if the shop has been built.</summary>
    public static Floor7Registry? Built =>
        Existing ?? (World.Current.Root.FindBelow<Floor7Registry>(inactiveToo: true) is { } shop ? World.Current.Provide(shop) : null);

    public CakeHolder? Bowl => cakeHolder?.Node.Find<CakeHolder>();
}
