namespace Ribbonbell.Content;

/// <summary>
/// Every game that a host can open, each once: its numbers, its spot, its wish, its name for analytics and its scene. The hosts, the
/// spots, the wishes and the test driver all take their games from here, so a new game is one more line.
/// </summary>
public static class Games
{
    public static GameInfo WeddingCake { get; } = new("Cake", Number: 0, "婚礼蛋糕", new("WeddingCake", CakeScene.Make))
    {
        Spot = "wedding/spots/cake",
        Wish = "wedding/spots/wish-cake",
    };

    public static GameInfo Bouquet { get; } = new("Bouquet", Number: 1, "设计手捧花", new("Bouquet", BouquetScene.Make))
    {
        Spot = "wedding/spots/bouquet",
        Wish = "wedding/spots/wish-bouquet",
    };

    public static GameInfo Hair { get; } = new("Hair", Number: 2, "美发", new("Hair", HairScene.Make))
    {
        Salon = GameType.Hair,
        Spot = "salon/hair-game/spot",
        Wish = "salon/hair-game/wish",
    };

    public static GameInfo Dress { get; } = new("Dress", Number: 4, "服装设计", new("DressDesign", DressScene.Make))
    {
        Salon = GameType.FuZhuang,
        Spot = "salon/dress-game/spot",
        Wish = "salon/dress-game/wish",
    };

    public static GameInfo MakeUp { get; } = new("MakeUp", Number: 3, "化妆", new("MakeUp", MakeUpScene.Make))
    {
        Salon = GameType.HuaZhuang,
        Spot = "salon/makeup-game/spot",
        Wish = "salon/makeup-game/wish",
    };

    public static GameInfo Nails { get; } = new("Nails", Number: 5, "美甲", new("Nails", NailsScene.Make))
    {
        Salon = GameType.MeiJia,
        Spot = "salon/nails/spot",
        Wish = "salon/nails/wish",
    };

    public static GameInfo Veil { get; } = new("Veil", Number: 6, "设计头纱", new("Veil", VeilScene.Make))
    {
        Spot = "wedding/spots/veil",
        Wish = "wedding/spots/wish-veil",
    };

    public static GameInfo Mask { get; } = new("Mask", GameNumber.None, "面膜", new("MaskGame", MaskScene.Make)) { Salon = GameType.MianMo };

    public static IReadOnlyList<GameInfo> All { get; } = [WeddingCake, Bouquet, Hair, MakeUp, Dress, Nails, Veil, Mask];
}
