namespace Ribbonbell.Content;

/// <summary>
/// The church garden, corner by corner. Whatever a corner keeps in a group "ByDay" or "ByNight" comes and goes with the sun.
/// </summary>
public static partial class Garden
{
    // The customers' lift is at the far end from the gate.
    const float Left = -105.6f - SalonLift.Width, Right = 48;
    const string ByDay = "ByDay", ByNight = "ByNight";

    /// <summary>What is drawn at this order shines through the night.</summary>
    const int Shining = MyGlobalLight.Order + 1;

    public static Node Make()
    {
        var room = Room(SceneNameType.Floor3, "garden", Left, Right,
            Band("Fence", "garden/fence", Layer.Scenery),
            Fairground(x: -96),
            FlowerBeds(x: -76.8f),
            DrawingCorner(x: -57.6f),
            Playground(x: -38.4f),
            FountainCorner(x: -19.2f),
            ChurchYard(x: 0),
            PicnicLawn(x: 19.2f),
            Paddock(x: 38.4f),
            SalonLift.Corner(SceneNameType.Floor3, x: Left + SalonLift.Width / 2, LiftPavilion()));
        return room.With(Sky(room));
    }

    public static Node WateringCan()
    {
        var drops = Sprays.Spout();
        (drops.Rate, drops.Heading, drops.Speed, drops.Life) = (20, (150, 200), (1, 1.8f), (0.5f, 0.6f));
        return Blowing("WateringCan", "garden/watering-can", drops, SoundType.plantaddwater);
    }

    /// <summary>A pavilion with climbing roses, which the customers' lift stands in.</summary>
    static Node[] LiftPavilion()
    {
        const string Art = "garden/lift-pavilion";
        return [Scenery("Step", $"{Art}#Step", default), Scenery("LeftPost", $"{Art}#Left", default),
            Scenery("RightPost", $"{Art}#Right", default), Scenery("Roof", $"{Art}#Roof", default)];
    }

    /// <summary>A tile repeated along the whole horizon.</summary>
    static Node Band(string name, Art art, int order) =>
        Point(name, (0, Skirting)).With(new Tiling(art, Left - 2, Right + 2) { Order = order });

    static Node Butterfly(string name, int colours, Vec2 at) =>
        Pet(name, "garden/butterfly", at, BirdClips.Butterfly, SoundType.stepstar).Scaled(0.9f).Sorted(Layer.Fixture)
            .With(new SetDBDisplayIndex("Wings", colours));

    static Node Fireflies(Vec2 at) => Lively("Fireflies", "garden/fireflies", at, GardenClips.Fireflies).Sorted(Shining);

    static Node Dove(string name, Vec2 at, SoundType coo) =>
        Pet(name, "garden/dove", at, BirdClips.Dove, new ClickPlaySkel { normal = "huan", click = "fei", playonce = true, sound = coo });

    /// <summary>Flags between two poles, which light up at night.</summary>
    static Node Bunting(string name, float x) => Group(name, (x, Skirting),
        Scenery("LeftPole", "garden/pole", at: (-4, 0)),
        Scenery("RightPole", "garden/pole", at: (4, 0)),
        Scenery("Flags", "garden/bunting", at: (0, 4.6)),
        Group(ByNight, Picture("Lights", "garden/fairy-lights", at: (0, 4.6), Shining)));
}
