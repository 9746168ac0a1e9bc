namespace Ribbonbell.Content;

/// <summary>
/// The lift by which the salon's customers come to a room, half a screen of it: the lift, the stool where each waits with her wish,
/// and the bell that sends her away unserved.
/// </summary>
public static class SalonLift
{
    /// <summary>How wide the corner is.</summary>
    public const float Width = 9.6f;

    const string Art = "lift/lift";

    /// <summary>
    /// What a customer wishes for, by the salon game of her room. A pale wish, which would melt into the white cloud, sits in the
    /// middle of a tinted patch instead.
    /// </summary>
    static readonly Dictionary<GameType, (string Art, float Scale, bool Pale)> Wishes = new()
    {
        [GameType.MianMo] = ("salon/cream-jar", 1, false),
        [GameType.FuZhuang] = ("wardrobe/ball-gown#Hanging", 0.5f, true),
        [GameType.HuaZhuang] = ("salon/lipstick", 0.85f, false),
        [GameType.MeiJia] = ("salon/polish-round", 1, false),
        [GameType.Hair] = ("salon/scissors", 0.8f, false),
    };

    /// <summary>The corner at <paramref name="x"/>; <paramref name="setting"/> is what the room builds round the lift, from its foot.</summary>
    public static Node Corner(SceneNameType room, float x, params Node[] setting)
    {
        const float LiftX = 1.6f, SeatX = -2.4f, SeatY = -3.4f;
        var lift = Drawing.Load(Art);
        var (left, right) = (lift.Pivot("LeftDoor"), lift.Pivot("RightDoor"));

        // Seen from the front, the customer inside stands behind the doors, and the frame is in front of both.
        var (leftDoor, rightDoor) = (Door("LeftDoor", left), Door("RightDoor", right));
        var creatpos = Point("Cabin", (0, 0.1));
        var marks = Group("Way", Point("Deep", (LiftX, Build.Skirting + 0.1f)), Point("Door", (LiftX, -3.1)),
            Point("OnTheWay", (-0.6, -3.5)), Point("Seat", (SeatX, SeatY)));
        var (wish, icon, pale) = Wishes.TryGetValue(SalonGames.Of(room), out var wished) ? wished : Wishes[GameType.Hair];
        var shown = pale ? -Engine.Art.Load(wish).Bounds.Center * icon : new Vec2(0, -0.45f * icon);
        var bubble = Group("Wish", (SeatX + 1.3f, SeatY + 4.1f),
            [
                Picture("Bubble", "lift/bubble", order: 1),
                .. pale ? [Picture("Patch", "lift/wish-patch", order: 2)] : Array.Empty<Node>(),
                Picture("Icon", wish, at: shown, order: 3).Scaled(icon),
            ]).Sorted(Layer.Standing + 5);

        var spawner = new PeopleCreat
        {
            leftdoor = leftDoor,
            rightdoor = rightDoor,
            leftpos = Point("LeftOpen", (left.X - 1.02f, 0)),
            rightpos = Point("RightOpen", (right.X + 1.02f, 0)),
            creatpos = creatpos,
            allpoints = [.. marks.Children],
            allpeoples = [.. Models.Guests],
            qipao = bubble,
        };
        var shaft = Group("Lift", (LiftX, Build.Skirting),
            Group("Setting", setting),
            Picture("Inside", $"{Art}#Inside", order: Layer.Scenery + 1),
            leftDoor, rightDoor, spawner.leftpos, spawner.rightpos,
            Picture("Frame", $"{Art}#Frame").Depth(-0.1f),
            creatpos).Standing();
        return Build.Corner("SalonLift", x,
            shaft,
            marks,
            bubble,
            Scenery("Stool", "lift/stool", at: (SeatX, SeatY + 0.05)).Sorted().Standing(),
            Scenery("BellStand", "lift/stand", at: (-4, -3.05)).Sorted().Standing(),
            Pet("LiftBell", "salon/desk-bell", at: (-4, -2.05), [CommonClips.Still, CommonClips.Jolt], new Ring())
                .Sounding(SoundType.lingdang).Depth(-3.1f)).With(spawner);

        static Node Door(string name, Vec2 at) => Picture(name, $"{Art}#{name}", at).Depth(-0.05f);
    }
}
