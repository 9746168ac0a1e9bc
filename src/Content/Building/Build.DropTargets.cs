namespace Ribbonbell.Content;

// Containers that do something of their own with what they are given.
public static partial class Build
{
    /// <summary>A bin whose group "Gaizi" is drawn standing open, over its mark "Mouth".</summary>
    public static Node PedalBin(string name, string art, Vec2 at)
    {
        var (picture, mouth) = (Drawing.Load(art).Parts.ToNodes(), Drawing.Load(art).GetMark("Mouth").Center);
        return Container(name, new MyTrash { gaizi = picture["Gaizi"] }, Art.Load(art).Bounds.Grown(0.2f), mouth)
            .At(at).Sorted().Standing().With(picture);
    }

    /// <summary>A belt along a marked line. What starts on it is travelling from the first, and rejoins it when it comes home.</summary>
    public static Node Belt(Mark line, ConveyorVessel belt, params Node[] riding) => Top(line, belt, [.. riding.Select(rider => rider
        .Set<Goods>(goods => (goods.startInVessel, goods.reToVesselType) = (false, RebuildToVesselEnum.startParVessel))
        .With(new StartGetInVessel()))]);

    /// <summary>A rail on the wall with something hung <see cref="ByItsHandle"/> on each of its "Hook" marks.</summary>
    public static Node HookRail(string name, string art, Vec2 at, params Node[] utensils) =>
        HookRail<CustomRayOriginVessel>(name, art, at, utensils);

    public static Node HookRail<THook>(string name, string art, Vec2 at, params Node[] utensils) where THook : Vessel, new() =>
        Picture(name, art, at).Sorted(Layer.Fixture)
        .With(Drawing.Load(art).MarksLike("Hook").Zip(utensils, (hook, utensil) =>
            Container(hook.Id, new THook { maxCount = 1, onlyInclude = true }, Box.Around((0, -0.2), (1, 1.6)))
                .At(hook.Center)
                .With(utensil.At(-utensil["originPoint"].LocalXY).Depth(-0.1f))));

    /// <summary>A toy that hangs on a hook by its anchor "originPoint".</summary>
    public static Node ByItsHandle(string name, string art, Goods? rules = null)
    {
        var goods = rules ?? new Toy_CustomOriginPoint { specialVesselType = _MyTitleEnum.hangCooker };
        goods.hitTitles.Add(_MyTitleEnum.hangCooker);
        return Carried(name, art, goods).With(Point("originPoint", Drawing.Load(art).Pivot("originPoint")));
    }

    /// <summary>The deletable kind of what hangs <see cref="ByItsHandle"/>.</summary>
    public static Node Utensil(string name, string art) =>
        ByItsHandle(name, art, new Toys_F_CustomOriginPoint { specialVesselType = _MyTitleEnum.hangCooker });

    /// <summary>A chute: what is let go in its mark "Funnel" falls through it into the container of <paramref name="below"/>.</summary>
    public static Node Chute(string name, string art, Vec2 at, Node below) => Picture(name, art, at).Depth(below.LocalZ - 0.01f).With(
        Container("Funnel", new EndToTargetVessel { targetVessel = below.GetBelow<Vessel>(), isReInVessel = true, sound = SoundType.asdad },
            Drawing.Load(art).GetMark("Funnel").Box));

    /// <summary>A stand on whose mark "Plate" one thing floats, in the glow of its group "Sparkle".</summary>
    public static Node MagicStand(string name, string art, Vec2 at, Node showing)
    {
        var stand = Animated(name, art, at, new Clip(ClipNames.Idle, 1.6f).Fade("Sparkle", 1, 0.55f, 1)).Standing();
        var plate = Drawing.Load(art).GetMark("Plate").Center;
        var vessel = new GemVessel { gemEffect = stand["Sparkle"], maxCount = 1, sound = SoundType.cakezhuangshi2 };
        return stand.With(Container("Plate", vessel, Drawing.Load(art).GetMark("Bay").Box, plate).With(showing.At(plate)), Footprint(art));
    }

    /// <summary>A stand that hangs one pair of <see cref="Earrings"/> on its marks "Left" and "Right".</summary>
    public static Node EarringStand(string name, string art, Vec2 at, Node pair)
    {
        var drawing = Drawing.Load(art);
        var (left, right) = (Point("Left", drawing.GetMark("Left").Center), Point("Right", drawing.GetMark("Right").Center));
        var stand = new ErHuanVessel
        {
            Mytitle = _MyTitleEnum.erhuan, maxCount = 1, leftpos = left, rightpos = right,
            sound = SoundType.lingdang
        };
        return Container(name, stand, drawing.GetMark("Bay").Box, left.LocalXY).At(at).Sorted().With(new Sprite(art))
            .With(left, right, pair);
    }

    /// <summary>Two of one picture, an ear apart, that look the same worn and held.</summary>
    public static Node Earrings(string name, string art, Vec2 at = default)
    {
        Vec2 earToEar = (1.7, 0), earToJaw = (0.85, -0.42);
        var pair = new ErHuan
        {
            pos = earToEar.WithZ(0), baseTouType = TouShiBaseEnum.Jaw, touShiTypes = [TouShiEnum.erhuan],
            startInVessel = true
        };
        var one = TouchArea(art).Box;
        var both = one.Union(one.Moved(earToEar));
        pair.offset = -both.Center;
        pair.hitTitles.Add(_MyTitleEnum.erhuan);
        pair.hitCharaTitles = [_MyTitleEnum.characters_Tou];
        return Picture(name, art, at).Sorted().With(Picture("Second", art, earToEar), Point("Point", earToJaw).Depth(0.1f))
            .With(new BoxCollider(both), pair);
    }

    /// <summary>A bag that spills its toys where it is first put down.</summary>
    public static Node ToyBag(string name, string art, Vec2 at, params Node[] toys)
    {
        var bag = new SomeToys_F { canInTrash = false, hitCharaTitles = [], touchDownSoundType = SoundType.paper };
        foreach (var (i, toy) in toys.Index())
            toy.At((0.42 * (i - (toys.Length - 1) / 2.0), 0.4)).Sorted(-1)
                .Set<Goods>(it => (it.startInVessel, it.canTouch) = (false, false));
        return Carried(name, art, bag, at).With(toys);
    }
}
