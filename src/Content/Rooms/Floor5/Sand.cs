namespace Ribbonbell.Content;

public static partial class Seaside
{
    const string Drift = "#f1d79e";

    static Node Sand(float x) => Corner("Sand", x,
        Balls.Friendship("BeachHut", at: (-3.75, 1.65)),
        Rug("Towel", "seaside/beach-towel", at: (0.4, -4.5)),
        Rug("Grass", "seaside/dune-grass", at: (10.4, -2.9)),
        Palm("Palm", at: (-8.4, -2.92)),
        Cupboard("BeachHut", "seaside/beach-hut", at: (-5.2, -3), inside:
        [
            [Garment("swimsuit"), Garment("surf-suit")],
            [Toy("FlipFlops", "seaside/flip-flops"), Tray("Basket", "seaside/picnic-basket")],
        ]),
        Rotator("Parasol", "seaside/parasol", at: (0.2, -3), part: "Canopy", limit: 20),
        Chair("DeckChair", "seaside/deck-chair", at: (-1.2, -3.3)),
        Chair("DeckChair2", "seaside/deck-chair", at: (1.6, -3.3)),
        Pet("Sandcastle", "seaside/sandcastle", at: (4.9, -3.2), SeasideClips.Sandcastle, SoundType.wind)
            .With(Tops("seaside/sandcastle", [Toy("Starfish", "seaside/starfish")], [Toy("SpiralShell", "seaside/spiral-shell")]))
            .With(Footprint("seaside/sandcastle")),
        Basin("Shower", "seaside/beach-shower", at: (8.4, -3.1)),
        Rotator("Pinwheel", "seaside/pinwheel", at: (7.2, -5), part: "Wheel")
            .Set(it => it["Wheel"].Shedding(Sprays.Handful("effects/star", "effects/twinkle"), from: Vec2.Zero, SoundType.cakezhuangshi2)),
        FloatHolder("GiantClam", "seaside/giant-clam", at: (-8.5, -5), Toy("Pearl", "seaside/pearl")),
        CoinBox("TreasureChest", "seaside/treasure-chest", at: (-6.2, -4.8), CommonClips.Jolt),
        Carried("Conch", "seaside/conch", new Conch { touchDownSoundType = SoundType.beike }, at: (-4.4, -4.9))
            .With(Point("Glints", (0, 0.6)).With(Effects.Twinkling(1.2f, 0.9f))).Set(conch => conch["Glints"].Index = 0),
        Toy("Scallop", "seaside/scallop", at: (-3.5, -4.1)).Buried(Drift),
        Toy("SandDollar", "seaside/sand-dollar", at: (-3, -5)).Buried(Drift),
        Toy("Starfish", "seaside/starfish", at: (3.2, -3.9)).Buried(Drift),
        HeadWear("sunglasses", at: (-0.7, -4.5)),
        Toy("SunCream", "seaside/sun-cream", at: (1.7, -4.6)),
        Toy("Kite", "seaside/kite", at: (-2.2, -4.3)).Turned(-40),
        Toy("Coconut", "seaside/coconut", at: (-7.2, -3.2)),
        Toy("Surfboard", "seaside/surfboard", at: (-2.9, -3.15)),
        Toy("Bucket", "seaside/bucket", at: (3.4, -5)),
        Toy("Spade", "seaside/spade", at: (4.4, -4.9)).Buried(Drift),
        Toy("Rake", "seaside/rake", at: (6.1, -4.9)),
        Pet("Crab", "seaside/crab", at: (5.2, -4), SeasideClips.Crab, SoundType.jiandao));

    static Node Palm(string name, Vec2 at) => Chime(name, "seaside/palm", at, SoundType.paper, SeasideClips.Palm)
        .Shedding(Sprays.Handful("effects/leaf"), from: (0.6, 5.4), SoundType.none);
}
