namespace Ribbonbell.Content;

// Doors. A picture with the groups "Open" and "Closed" trades one for the other; in any other, the group "Door" swings on its hinge,
// and with it "DoorLeft" if there is one.
public static partial class Build
{
    const string SwingOpen = "open";

    /// <summary>A character held in front of a door has its feet on the floor below it, so the door reaches this far down.</summary>
    const float Doorstep = 0.8f;

    /// <summary>A door into another room: one tap opens it and the next goes through. A character dropped on it goes along.</summary>
    public static Node Door(string name, string art, Vec2 at, SceneNameType to)
    {
        var door = Doorway(name, art, at, to).With(new DragInDoor())
            .Set<BoxCollider>(area => area.Box = new(area.Box.Min + Vec2.Down * Doorstep, area.Box.Max));
        return door.Find("Closed") is { } closed
            ? door.With(new Main_OpenDoor { openDoor = door["Open"], closeDoor = closed, openDoor_Sound = SoundType.openDoor })
            : door.With(new Main_OpenDoor_DB { openDoorName = SwingOpen });
    }

    /// <summary>A door back out, to the room that this one lies behind.</summary>
    public static Node DoorOut(string name, string art, Vec2 at, SceneNameType to)
    {
        var door = Doorway(name, art, at, to).With(new MyCollButton());
        return door.Find("Closed") is { } closed
            ? door.With(new BackDoor { backSceneName = to, openDoor = door["Open"], closeDoor = closed })
            : door.With(new BackDoor_DB { backSceneName = to, openDoorName = SwingOpen });
    }

    static Node Doorway(string name, string art, Vec2 at, SceneNameType to)
    {
        var swing = new[] { "Door", "DoorLeft" }.Where(Drawing.Load(art).HasGroup)
            .Aggregate(new Clip(SwingOpen, 0.6f), (clip, leaf) => clip.ScaleX(leaf, 1, 0.14f, 0.22f));
        return Animated(name, art, at, swing).Sorted(Layer.Fixture).With(TouchArea(art), new DoorType { nextSceneNameType = to });
    }
}
