namespace Ribbonbell.Content;

// Boxes and machines that hand out something new at a tap.
public static partial class Build
{
    const float ToastSeconds = 2.2f;

    /// <summary>A box that a tap pulls tissues from; its group "Sign" is the tissue that shows while any are left.</summary>
    public static Node TissueBox(string name, string art, string tissue, string tissueArt, Vec2 at = default)
    {
        var puff = Effects.Burst(5, reach: 0.5f, size: 0.35f, "effects/puff");
        var box = Carried(name, art, new ChouZhi { target = new(tissue, () => Toy(tissue, tissueArt)) }, at, new Clip(ClipNames.Idle, 1));
        return box.With(Point("Puff", (0, 0.9)).With(puff)).Set<ChouZhi>(it => it.particle = puff).Sounding(SoundType.tissue);
    }

    /// <summary>A toaster whose slices sink and glow, and pop up as a slice of toast from its anchor "Slot".</summary>
    public static Node Toaster(string name, string art, Vec2 at = default)
    {
        var slot = Point("Slot", Drawing.Load(art).Pivot("Slot"));
        var rules = new MianBaoToy
        {
            mianbao = new("Toast", () => Food("Toast")), endpos = slot, playname = "toast", normalname = ClipNames.Idle, time = ToastSeconds,
        };
        var toasting = new Clip("toast", ToastSeconds).MoveY("Slices", 0, -0.18f, -0.18f, -0.18f, -0.18f, -0.18f, 0.1f, 0)
            .Show("Glow", 0, 1, 1, 1, 1, 1, 0, 0).MoveX("Body", 0, 0, 0.02f, -0.02f, 0.02f, -0.02f, 0, 0)
            .Turn("Lever", 0, -40, -40, -40, -40, -40, 0, 0);
        return Carried(name, art, rules, at, new Clip(ClipNames.Idle, 1), toasting).With(slot).Sounding(SoundType.toaster);
    }

    /// <summary>A printer that feeds its sheet from its anchor "In" down to "Out", and hands out a printed page there.</summary>
    public static Node Printer(string name, string art, string page, string pageArt, Vec2 at = default)
    {
        var (drawing, sheet) = (Drawing.Load(art), Picture("Sheet", $"{art}-sheet", order: 1));
        var (start, end) = (Point("In", drawing.Pivot("In")), Point("Out", drawing.Pivot("Out")));
        sheet.LocalXY = start.LocalXY;
        var rules = new PrintToy { paper = new(page, () => Toy(page, pageArt)), target = sheet, start = start, end = end };
        return Carried(name, art, rules, at).With(sheet, start, end);
    }

    /// <summary>A toilet-roll holder on the wall, with a sheet hanging from its anchor "Out"; its group "Roll" thins as sheets go.</summary>
    public static Node ToiletRoll(string name, string art, string sheet, string sheetArt, Vec2 at)
    {
        const float Thinnest = 0.5f;
        var holder = Unfolded(name, art, at).Sorted(Layer.Fixture).Depth(0);
        var (roll, hang) = (holder.Find("Roll")!, Drawing.Load(art).Pivot("Out"));
        var rules = new ToiletPaper { toCreate_Obj = new(sheet, () => Toy(sheet, sheetArt)), startLocalPos = hang + (0, 0.3), endLocalPos = hang };
        rules.onChangePaperCount = left => roll.LocalScale = new(Thinnest + (1 - Thinnest) * left / rules.maxCount, 1);
        return holder.With(rules);
    }

    /// <summary>Gives a toilet-roll holder a display, with the places "D0" and "D1", of how many sheets may still come out.</summary>
    public static Node WithPaperCounter(this Node holder, string art, Vec2 at) => holder.With(Unfolded("PaperCounter", art, at).Set(counter =>
        counter.With(new Floor_ShowLeftPaper { toiletPaper = holder.Get<ToiletPaper>(), textMesh = new([counter["D0"], counter["D1"]]) })));

    /// <summary>
    /// A toilet that flushes at a tap on its tank, its group "Handle" pressed and "Swirl" shown, unless something sits on its "Seat".
    /// The tank has a node of its own, so that the toilet can also be a piece that the editor moves.
    /// </summary>
    public static Node Toilet(string name, string art, Vec2 at)
    {
        var flush = new Clip(ClipNames.Tap, 1.6f).Turn("Handle", 0, -30, -30, 0, 0).Show("Swirl", 0, 1, 1, 1, 0).Turn("Swirl", 0, 8, -8, 8, 0)
            .Turn("Lid", 0, 0, -6, 0, 0);
        var toilet = Animated(name, art, at, new Clip(ClipNames.Idle, 1), flush).Standing().WithSeats(art).With(Footprint(art));
        var rig = toilet.Get<Rig>();
        var button = new ClickPlaySound { soundType = SoundType.toilet, clickPlaySound = false };
        button.OnMouseClick += () => rig.Play(ClipNames.Tap, track: 1);
        toilet.Find("Seat")!.With(new ToiletChair { myCollButton = button });
        return toilet.With(Point("Tank", default).With(TouchArea(art), button));
    }
}
