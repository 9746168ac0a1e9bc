namespace Ribbonbell.Content;

// The booths from which the wedding games are played. Each shows its wish on its sign.
public static partial class Build
{
    static readonly Clip Beckoning = new Clip("idle", 2.4f)
        .Turn("Sign", -5, 5, -5)
        .MoveY("Friend", 0, 0.12f, 0, 0.12f, 0)
        .Fade("Twinkles", 1, 0.2f, 1, 0.2f, 1)
        .ScaleY("Thing", 1, 1.05f, 1);

    public static Node CakeSpot(Vec2 at) => GameSpot("CakeSpot", "wedding/spots/cake", GameNumber.WeddingCake, at);
    public static Node BouquetSpot(Vec2 at) => GameSpot("BouquetSpot", "wedding/spots/bouquet", GameNumber.Bouquet, at);
    public static Node VeilSpot(Vec2 at) => GameSpot("VeilSpot", "wedding/spots/veil", GameNumber.Veil, at);

    static Node GameSpot(string name, string art, int game, Vec2 at)
    {
        var (spot, booth) = (Animated(name, art, at, Beckoning).Standing().WithSeats(art), TouchArea(art));

        // Whoever is let go anywhere in the booth takes its seat.
        var seat = spot["Seat"];
        seat.Get<BoxCollider>().Box = booth.Box.Moved(-seat.LocalXY);
        return spot.With(Footprint(art)).With(booth, new MyCollButton(), new InOrClickGame(game));
    }
}
