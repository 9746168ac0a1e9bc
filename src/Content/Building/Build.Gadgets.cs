namespace Ribbonbell.Content;

// Fairground rides and toys that move with what they carry, or under the finger.
public static partial class Build
{
    /// <summary>A seesaw whose "Beam" a finger tips up to some degrees each way, while the "Bird" at its middle keeps level.</summary>
    public static Node Seesaw(string name, string art, Vec2 at, float limit) => Unfolded(name, art, at).Set(seesaw =>
        seesaw["Beam"].With(TouchArea($"{art}#Beam"),
            new DragRotate_Balance { rotateTf = seesaw["Beam"], reverseTf = seesaw["Beam"]["Bird"], leftRotate = -limit, rightRotate = limit }));

    /// <summary>A little car with a "Seat" mark, which drives to and fro while somebody rides in it, its "WheelL" and "WheelR" rolling.</summary>
    public static Node ToyCar(string name, string art, Vec2 at, float drive, SoundType horn)
    {
        const float WheelRadius = 0.28f;
        var roll = drive / WheelRadius * 180 / MathF.PI;
        var rig = new Rig(null,
            new Clip(ClipNames.Idle, 2.4f).ScaleY("Body", 1, 1.015f, 1),
            new Clip("run", 4).MoveX(Clip.Whole, 0, drive, 0, -drive, 0).Turn("WheelL", 0, -roll, 0, roll, 0).Turn("WheelR", 0, -roll, 0, roll, 0)
                .MoveY("Body", 0, 0.03f, 0, 0.03f, 0, 0.03f, 0, 0.03f, 0))
        { Idle = ClipNames.Idle };
        var seat = new Floor_ToyCarVessel { armature = rig, sound = horn };
        return Unfolded(name, art, at).With(Seat("Seat", Drawing.Load(art).GetMark("Seat").Center, seat), Footprint(art)).With(rig);
    }

    /// <summary>A cart with wheels "WheelL" and "WheelR" that a finger pushes along rails of some length, and that rumbles meanwhile.</summary>
    public static Node MineCart(string name, string art, string rails, Vec2 at, float length, SoundType rumble)
    {
        const float WheelRadius = 0.2f;
        var (left, right) = (Point("TrackLeft", at + new Vec2(-length / 2, 0)), Point("TrackRight", at + new Vec2(length / 2, 0)));
        var cart = new KuangChe
        {
            left_Tf = left, right_Tf = right, moveType = KuangCheMoveType.line, wheelRotate = 180 / (MathF.PI * WheelRadius), moveSound = rumble,
        };
        return Group(name, Rug("Rails", rails, at), left, right, Unfolded("Cart", art, at).With(TouchArea(art), cart));
    }

    /// <summary>A wheel that turns slowly with a basket for each treat on its rim, each basket hanging upright.</summary>
    public static Node TreatWheel(string name, string art, string basket, Vec2 at, float radius, params Node[] treats)
    {
        var carriers = treats.Select((treat, i) =>
        {
            var angle = i * 2 * MathF.PI / treats.Length;
            return Point($"Basket{i}", new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * radius)
                .With(Picture("Basket", basket), TopOf(basket, new Vessel(), treat));
        }).ToList();
        return Unfolded(name, art, at).Set(wheel =>
        {
            wheel["Stand"].Get<Sprite>().Order = -200;
            wheel["Wheel"].Get<Sprite>().Order = -100;
            wheel["Wheel"].With(carriers).With(new Spa_FoodWheel { wheels = carriers });
        });
    }

    /// <summary>A pole whose "Puck" climbs to the mark "Highest" and rides up and down while something stands on its "Top".</summary>
    public static Node HighStriker(string name, string art, Vec2 at)
    {
        var drawing = Drawing.Load(art);
        return Unfolded(name, art, at).Set(pole =>
        {
            var puck = pole["Puck"];
            var stand = new Floor_PoleVessel { floatTf = puck, minY = puck.LocalY, maxY = drawing.GetMark("Highest").Center.Y };
            pole.With(TopOf(art, stand).AboveTheFloorOf(at), Footprint(art));
        });
    }

    /// <summary>
    /// A stove whose "Top" takes a pan, which hides the hot plate there, and what lies on it, until the pan is lifted off again. The pan
    /// starts on it.
    /// </summary>
    public static Node CampStove(string name, string art, string plate, Vec2 at, Node pan, params Node[] food)
    {
        var top = Drawing.Load(art).GetMark("Top");
        var spot = Top(top, new Vessel(), food).Named("HotPlate").With(Picture("Plate", plate, top.Center with { X = 0 }, order: -1));
        var hob = new Floor_PanVessel { foodVessel = spot.Get<Vessel>(), Mytitle = _MyTitleEnum.guo1, maxCount = 1 };
        pan.Get<Goods>().hitTitles.Add(_MyTitleEnum.guo1);
        return Picture(name, art, at).Sorted().Standing().With(spot, Top(top, hob, pan).Named("Hob"), Footprint(art));
    }
}
