/*
 * Builds the playground corner of the garden as one tree of nodes. Playground hands Corner a list
 * of scenery, furniture and toys, and the helpers below make the pieces that have inner parts,
 * such as the swing and the oak. Each helper takes the place of its piece, and the positions
 * inside it count from there. The calls nest: Oak makes Squirrel, and BroomPost makes Broom.
 */
namespace Ribbonbell.Content;

// The oak and its rope, the swing and the flying broom.
public static partial class Garden
{
    /// <summary>
    /// The groups ByDay and ByNight at the end are found by their names when Sky lists what belongs
    /// to each time of day, so a thing for one time only has to go inside the matching group.
    /// </summary>
    static Node Playground(float x) => Corner("Playground", x,
        Balls.Hate("Playground", at: (9.2, -4.9)),
        Scenery("Poplar", "garden/poplar", at: (8.8, -2.65)),
        Scenery("Hydrangeas", "garden/hydrangea-bush", at: (-8.6, -2.8)),
        Scenery("Tulips", "garden/tulip-bed", at: (-2.9, -2.75)),
        Rug("Flowers", "garden/wildflowers", at: (0.9, -5.2)),
        Oak(at: (-6.2, -2.9)),
        BroomPost(at: (-0.2, -3)),
        Swing(at: (3.9, -3.1)),
        SpringPony(at: (8.2, -3.7)),
        Table("Stump", "garden/stump", at: (-7.9, -4.5),
        [
            LivelyToy("Monkey", "garden/monkey", GardenToyClips.Monkey,
                new AnimToys_F { animName = "clash", dragSound = SoundType.bgm4, touchDownSoundType = SoundType.houzi }),
        ]).Movable(furnitureType.keting_049),
        LivelyToy("MagicHat", "garden/magic-hat", GardenToyClips.MagicHat, Trick(SoundType.gezi), at: (-1.5, -5)),
        LivelyToy("Dragon", "garden/dragon", GardenToyClips.Dragon,
            new DragonToys { normal = "rest", ondrag = "fly", inhand = "cuddle", touchDownSoundType = SoundType.reddragon },
            at: (2.4, -4.8)),
        LivelyToy("JackInTheBox", "garden/jack-in-the-box", GardenToyClips.JackInTheBox,
            new ClickPlayOnceToy { normalname = "shut", playname = "pop", touchDownSoundType = SoundType.asdad }, at: (4.2, -4.9)),
        Toy("PlayBall", "garden/ball", at: (5.6, -4.7)),
        Toy("Kite", "garden/kite", at: (-5.3, -3.7)).Lying(),
        Toy("Acorn", "garden/acorn", at: (-6.1, -4.1)),
        Toy("Acorn2", "garden/acorn", at: (-5.7, -4.8)),
        Toy("Toadstool", "garden/toadstool", at: (-4.4, -4.9)),
        HeadWear("hero-mask", at: (-3, -5)),
        Group(ByDay, Butterfly("Butterfly", colours: 1, at: (7.2, 0.9))),
        Group(ByNight, Fireflies(at: (-3, -1.8))));

    static Node Oak(Vec2 at)
    {
        // The owl is made before the group because its blinking needs the sprite of its own part
        // "Open", so the art must keep a part of that name.
        var owl = Pet("Owl", "garden/owl", at: (1.6, 4.6), [StockClips.Breathe("rest"), StockClips.Wobble("hoot")], SoundType.gezi1);
        return Group("Oak", at,
            Scenery("Tree", "garden/oak", at: default),
            Squirrel(at: (-0.05, 2.45)),
            owl.Sorted(Layer.Fixture).With(new EyeBlink(owl["Open"].Get<Sprite>(), "garden/owl#Shut")),
            Picture("RopePicture", "garden/rope", at: (3, 4.55), Layer.Fixture),
            Rope("Rope", top: (3, 4.1), length: 2));
    }

    /// <summary>It plays with its nut now and then, and at once when tapped.</summary>
    static Node Squirrel(Vec2 at)
    {
        var acts = new PlayAnimRandomTime { randomPlay = true, animNames = Tricks(PetClips.Squirrel) };
        var button = new MyCollButton { clickPlaySound = false };
        // The tap calls the same object that is attached to the squirrel below, so timed and
        // tapped tricks draw on one list of names.
        button.OnMouseClick += acts.PlayDBAmin;
        return Pet("Squirrel", "garden/squirrel", at, PetClips.Squirrel, button).With(acts).Sounding(SoundType.tuzi).Sorted(Layer.Fixture);
    }

    static Node Swing(Vec2 at)
    {
        var bench = Picture("Bench", "garden/swing-seat", at: (0, 4.4)).Sorted().WithSeats("garden/swing-seat");
        // The chairs are collected once, here, so WithSeats has to run first; a seat added later
        // would be missing from the animation.
        bench.With(new Furniture_ins_07_Anim([.. bench.AllBelow<Chair>()]) { endRotateZ = 7 });
        return Group("Swing", at, Scenery("Frame", "garden/swing-frame", at: default), bench).Standing();
    }

    static Node SpringPony(Vec2 at) =>
        Picture("SpringPony", "garden/spring-pony", at).Sorted().Standing().With(RidingSeat("Saddle", at: (0.28, 1.62)));

    static Node BroomPost(Vec2 at)
    {
        var hook = Container("Hook", new HangBroomVessel(), new(new(-0.9f, 0), new(0.9f, 3.6f)), (0.05, 0.25));
        return Picture("BroomPost", "garden/broom-post", at).Sorted().Standing().With(hook.With(Broom(at: (0.05, 0.25))));
    }

    /// <summary>
    /// The two turns cancel out. The picture's offset, -Reach along 90 + Tipped, is turned by
    /// -Tipped with the seat and becomes (0, -Reach); added to the seat's own (0, Reach) it gives
    /// (0, 0). The picture thus stands untilted at the broom's origin, as long as all these places
    /// use the same two constants.
    /// </summary>
    static Node Broom(Vec2 at)
    {
        // The seat is level when the broom lies tipped over, and the picture is turned back to stand along the broom.
        var seat = Container("Seat", new FlyBroomVessel(), new(new(-1.3f, -1.2f), new(1.3f, 1.6f)), (0, -Puppet.SeatHeight))
            .At((0, Ho_FlyBroom.Reach)).Turned(-Ho_FlyBroom.Tipped)
            .With(Picture("broom", "garden/broom", Vec2.Towards(90 + Ho_FlyBroom.Tipped) * -Ho_FlyBroom.Reach, Puppet.Legs)
                .Turned(Ho_FlyBroom.Tipped));
        return Group("Broom", at, seat, Point("HandPoint", (0, 1.2))).Sorted()
            .With(TouchArea("garden/broom"), new Ho_FlyBroom { hangTitle = _MyTitleEnum.broom, startInVessel = true });
    }
}
