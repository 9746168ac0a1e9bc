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

    public static GameInfo MakeUp { get; } = new("MakeUp", Number: 3, "化妆", new("MakeUp", MakeUpScene.Make))
    {
        Salon = GameType.HuaZhuang,
        Spot = "salon/makeup-game/spot",
        Wish = "salon/makeup-game/wish",
    };

    public static GameInfo Veil { get; } = new("Veil", Number: 6, "设计头纱", new("Veil", VeilScene.Make))
    {
        Spot = "wedding/spots/veil",
        Wish = "wedding/spots/wish-veil",
    };

    public static IReadOnlyList<GameInfo> All { get; } = [WeddingCake, Bouquet, Hair, MakeUp, Veil];
}
