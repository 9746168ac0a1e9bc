namespace Ribbonbell.Content;

// The booths from which the wedding games are played. Each shows its wish on its sign.
public static partial class Build
{
    static readonly Clip Beckoning = new Clip(ClipNames.Idle, 2.4f)
        .Turn("Sign", -5, 5, -5)
        .MoveY("Friend", 0, 0.12f, 0, 0.12f, 0)
        .Fade("Twinkles", 1, 0.2f, 1, 0.2f, 1)
        .ScaleY("Thing", 1, 1.05f, 1);

    public static Node CakeSpot(Vec2 at) => GameSpot(Games.WeddingCake, at);
    public static Node BouquetSpot(Vec2 at) => GameSpot(Games.Bouquet, at);
    public static Node VeilSpot(Vec2 at) => GameSpot(Games.Veil, at);
    public static Node HairSpot(Vec2 at) => GameSpot(Games.Hair, at);
    public static Node DressSpot(Vec2 at) => GameSpot(Games.Dress, at);
    public static Node MakeUpSpot(Vec2 at) => GameSpot(Games.MakeUp, at);
    public static Node NailsSpot(Vec2 at) => GameSpot(Games.Nails, at);

    /// <summary>The booth from which a game is played, named after the game.</summary>
    public static Node GameSpot(GameInfo game, Vec2 at)
    {
        var art = game.Spot ?? throw new ContentException($"The game {game.Name} is played from no spot.");
        var (spot, booth) = (Animated(game.SpotName, art, at, Beckoning).Standing().WithSeats(art), TouchArea(art));

        // Whoever is let go anywhere in the booth takes its seat.
        var seat = spot["Seat"];
        seat.Get<BoxCollider>().Box = booth.Box.Moved(-seat.LocalXY);
        return spot.With(Footprint(art)).With(booth, new MyCollButton(), new InOrClickGame(game.Number));
    }
}
