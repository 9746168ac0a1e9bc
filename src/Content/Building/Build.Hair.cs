namespace Ribbonbell.Content;

// The hair salon's style screens, dye machines and dryer rack.
public static partial class Build
{
    const string StyleChairArt = "salon/style-chair", StyleScreenArt = "salon/style-screen", HoodArt = "salon/style-hood";
    const string PoleArt = "salon/style-pole", DyeArt = "salon/dye-dryer", RackArt = "salon/dryer-rack", CordArt = "salon/dryer-cord";

    /// <summary>Where the screen and the hood stand above the chair's feet, and how far the hood comes down.</summary>
    const float ScreenHeight = 6.45f, ScreenScale = 0.88f, ScreenBottom = -0.6f, HoodHeight = 5.1f, HoodDrop = 1.15f;

    /// <summary>How large a style's picture is in the screen, and how far from the middle it waits to slide in.</summary>
    const float StyleScale = 0.5f, StyleAside = 1.6f, StyleChin = -0.42f;

    /// <summary>The size of a dye machine, and how far its puff reaches beyond its nozzle.</summary>
    const float DyeScale = 0.8f, DyeReach = 1.3f, DyePuffs = 24;

    /// <summary>
    /// A salon chair with a hood on a pole, and a screen at the top that shows hairstyles: those numbered from <paramref name="first"/>,
    /// <paramref name="count"/> of them. Whoever sits in the chair gets the style shown when the hood is tapped.
    /// </summary>
    public static Node StyleScreen(string name, Vec2 at, bool second, int count)
    {
        var first = second ? HairStyleScreen.SecondSet : 0;
        var chair = Chair(name, StyleChairArt, at);
        var screen = Unfolded("Screen", StyleScreenArt, (0, ScreenHeight)).Depth(0).Scaled(ScreenScale);
        var window = Drawing.Load(StyleScreenArt).GetMark("Window").Box;
        var styles = Group("Styles", Enumerable.Range(first, Math.Min(count, Hairstyles.All.Count - first)).Select(StylePicture))
            .With(new ClipBox(window));
        screen.With(styles);
        foreach (var arrow in new[] { screen["Left"], screen["Right"] })
            arrow.With(new BoxCollider(Box.Around(Vec2.Zero, new(0.7f, 0.9f))), new MyCollButton());

        var hood = Picture("Hood", HoodArt, (0, HoodHeight)).Sorted(Layer.Front).With(TouchArea(HoodArt), new MyCollButton());
        var pole = Picture("Pole", PoleArt, (0, ScreenHeight + ScreenBottom * ScreenScale));
        var lowered = Point("HoodDown", (0, HoodHeight - HoodDrop));
        var middle = new Vec2(0, StyleChin);

        return chair.With(pole, screen.Sorted(1), hood, lowered).With(new HairStyleScreen
        {
            left = screen["Left"].Get<MyCollButton>(),
            right = screen["Right"].Get<MyCollButton>(),
            changebtn = hood.Get<MyCollButton>(),
            allsprite = [.. styles.Children],
            leftpos = middle - new Vec2(StyleAside, 0), middlepos = middle, rightpos = middle + new Vec2(StyleAside, 0),
            isright = second,
            slideSound = SoundType.meijiastep,
            refuseSound = SoundType.asdad,
            endpos = lowered,
            charaterVessel = chair["Seat"].Get<Vessel>(),
            hairPictures = [.. Hairstyles.Pictures],
        });
    }

    /// <summary>A head wearing a hairstyle, with the skin of the character whose own style it is.</summary>
    static Node StylePicture(int style)
    {
        var owner = Cast.Members[style];
        var skin = Picture("Skin", "cast/body#Head").Set<Sprite>(sprite => sprite.Color = owner.Skin);
        return Group($"Style{style}", skin, Picture("Face", "salon/style-face"), Puppet.Hair(owner.Hair)).Scaled(StyleScale);
    }

    /// <summary>A dye machine in a colour of the palette, which dyes the hair of whoever it is held over.</summary>
    public static Node DyeMachine(string name, int colour)
    {
        var mouth = Drawing.Load(DyeArt).Pivot("Mouth");
        var smoke = Sprays.Mist(heading: 180);
        smoke.Rate = DyePuffs;
        var machine = CarriedInParts(name, DyeArt, node => new Ranfaji
        {
            index = colour, sp = node["Color"].Get<Sprite>(), smoke = smoke,
            spray = new Box(mouth - new Vec2(DyeReach, 0.55f), mouth + new Vec2(0.5f, 0.55f)),
        });
        machine.Get<Goods>().hitTitles.Add(_MyTitleEnum.chuifengji);
        return machine.With(Point("Smoke", mouth).With(smoke)).Scaled(DyeScale);
    }

    /// <summary>A rack on the wall with a cord and a dryer on each of its "Hook" marks; a dryer let go on it hangs itself back up.</summary>
    public static Node DryerRack(string name, Vec2 at, params Node[] dryers)
    {
        var hooks = Drawing.Load(RackArt).MarksLike("Hook").Zip(dryers, (mark, dryer) =>
            Point(mark.Id, mark.Center).Turned(180).With(dryer.At(Vec2.Zero))).ToArray();
        var cords = hooks.Select(hook => Picture($"Cord{hook.Name[4..]}", CordArt, hook.LocalXY + new Vec2(0.02f, -0.04f), order: -1)).ToArray();
        return Picture(name, RackArt, at).Sorted(Layer.Fixture).With(cords).With(hooks).With(
            new BoxCollider(Art.Load(RackArt).Bounds.Grown(0.3f)),
            new ChuifengjiVessel
            {
                Mytitle = _MyTitleEnum.chuifengji, sound = SoundType.none,
                alltrans = dryers, allpoint = hooks, allline = cords,
            });
    }
}
