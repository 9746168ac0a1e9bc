namespace Ribbonbell.Content;

// Things that a tap switches between two looks, and things that look different in a hand.
public static partial class Build
{
    /// <summary>A radio whose notes rise from its anchor "Mouth", with its tune, from one tap to the next.</summary>
    public static Node Radio(string name, string art, Vec2 at, SoundType tune) =>
        Tappable(name, art, new ClickActive { dragPlaySound = tune }, at).With(Sprays.Notes().Running().From(art, "Notes").Hidden());

    /// <summary>A washing machine whose "Laundry" turns behind its glass from one tap to the next.</summary>
    public static Node WashingMachine(string name, string art, Vec2 at) =>
        Unfolded(name, art, at).Set(machine => machine.With(TouchArea(art), new Xiyiji { yifu = machine["Laundry"] }));

    /// <summary>A diffuser whose mist rises from its anchor "Mouth" from one tap to the next.</summary>
    public static Node Diffuser(string name, string art, string tint, Vec2 at = default)
    {
        var mist = Sprays.Mist(90, tint);
        (mist.Rate, mist.Speed, mist.Life, mist.PlaysWhenEnabled) = (5, (0.4f, 0.7f), (1.4f, 1.8f), false);
        return Carried(name, art, new XiangXunToy { particle = mist }, at).With(mist.From(art, "Mist"));
    }

    /// <summary>A card reader whose "Card" a tap slides down to the mark "CardIn", where its "Paid" light comes on, and back.</summary>
    public static Node CardReader(string name, string art, SoundType paid, Vec2 at = default)
    {
        var (start, end) = (Point("CardOut", Drawing.Load(art).Pivot("Card")), Point("CardIn", Drawing.Load(art).GetMark("CardIn").Center));
        return CarriedInParts(name, art, reader => new ShuaKaToy { ka = reader["Card"], open = reader["Paid"], start = start, end = end, sound = paid }, at)
            .With(start, end);
    }

    /// <summary>A lamp whose "Stars" fade in at a tap, with a sound, and out at the next.</summary>
    public static Node StarLamp(string name, string art, SoundType twinkle, Vec2 at = default) =>
        CarriedInParts(name, art, lamp => new ClickTF_Toy { alltarget = [lamp["Stars"].Get<Sprite>()], sound = twinkle }, at);

    /// <summary>A book that opens in a hand, showing its picture "<paramref name="art"/>-open".</summary>
    public static Node Storybook(string name, string art, Vec2 at = default) =>
        Carried(name, art, new BookToy { openBookSpr = $"{art}-open" }, at);

    /// <summary>A thing whose group "Open" shows in a hand and "Shut" everywhere else.</summary>
    public static Node OpensInHand(string name, string art, Vec2 at = default) =>
        CarriedInParts(name, art, it => new InhandTrue { open = it["Open"], close = it["Shut"] }, at);

    /// <summary>A board on the wall whose "Window" two strips of patterns slide through, from its marks "Row1" and "Row2", with "Lights" that a tap switches.</summary>
    public static Node NailBoard(string name, string art, string strip, Vec2 at)
    {
        var (drawing, half) = (Drawing.Load(art), Art.Load(strip).Bounds.Width / 2);
        var window = WindowOf(drawing);
        var (one, two) = (Strip("Row1", drawing, strip, window), Strip("Row2", drawing, strip, window));
        return Unfolded(name, art, at).Sorted(Layer.Fixture).Set(board => board["Lights"].Get<Sprite>().Order = 2).With(Group("Window").With(window), one, two)
            .Set(board => board.With(TouchArea(art), new ClickZhijia { Open = board["Lights"], target1 = one, target2 = two, leftx = one.LocalX - half, resetx = one.LocalX }));
    }

    /// <summary>A toy screen whose "Window" a strip of patterns slides through, from its mark "Row1", with a "Sparkle" that a tap switches.</summary>
    public static Node NailTablet(string name, string art, string strip, float stripScale, Vec2 at = default)
    {
        var drawing = Drawing.Load(art);
        var window = WindowOf(drawing);
        var row = Strip("Row1", drawing, strip, window).Scaled(stripScale);
        var half = Art.Load(strip).Bounds.Width / 2 * stripScale;
        return CarriedInParts(name, art, it => new ZhiJiaTV { Open = it["Sparkle"], target1 = row, leftx = row.LocalX - half, resetx = row.LocalX }, at)
            .With(Group("Window").With(window), row).Set(tablet => tablet["Sparkle"].Get<Sprite>().Order = 2);
    }

    static Sprite WindowOf(Drawing drawing) => new(Art.Blank) { Stretch = drawing.GetMark("Window").Box, Enabled = false };

    static Node Strip(string row, Drawing drawing, string strip, Sprite window) =>
        Picture(row, strip, drawing.GetMark(row).Center, order: 1).With(new Mask(window));
}
