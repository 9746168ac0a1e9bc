/*
 * Builds the daily sign-in in two pieces that are joined by reference. NoticeBoard makes the
 * tappable board with its stock of balls, and Panel then takes that node and gives its button and
 * label to SignM, so the board must be built first. Day makes each card and Gift the balls on it,
 * sized by the Gifts table. SignM.Days sets the number of cards, and Gifts needs an entry for
 * each.
 */
namespace Ribbonbell.Content;

/// <summary>The daily sign-in: a notice board on the map, and the panel of seven days that it opens.</summary>
public static class SignInBoard
{
    const int Order = 2000;

    /// <summary>The friendship balls of each day.</summary>
    static readonly int[] Gifts = [1, 1, 2, 2, 3, 3, 5];

    static readonly Clip Throb = new Clip(ClipNames.Idle, 1).Scale(Clip.Whole, 1, 1.1f, 1);

    public static Node NoticeBoard(Vec2 at) =>
        Tappable("NoticeBoard", "wedding/sign-in/notice-board", new MyCollButton(), at, StockClips.Sway(ClipNames.Idle, "Calendar", degrees: 6))
            .With(Balls.Stock("Stock", at: (0.14, 0.55)).Scaled(0.7f / Art.PixelsPerUnit));

    /// <summary>
    /// The argument must carry a MyCollButton and have a Label below it, as a node from NoticeBoard
    /// does. The inner panel starts hidden, while the outer node with SignM stays active to hear
    /// the button.
    /// </summary>
    public static Node Panel(Node noticeBoard)
    {
        var close = UiButton("CloseSignIn", "ui/close", at: (630, 340));
        var panel = Group("Panel", Panels.Shade(), UiImage("Board", "wedding/sign-in/board", at: (0, -20)))
            .With(Enumerable.Range(0, SignM.Days).Select(Day)).With(close).Hidden();
        return Group("SignIn", panel).With(new Canvas(Order), new SignM
        {
            panel = panel,
            open = noticeBoard.Get<MyCollButton>(),
            close = close.Get<Button>(),
            stock = noticeBoard.GetBelow<Label>(),
        });
    }

    static Node Day(int index)
    {
        var last = index == SignM.Days - 1;
        var art = last ? "wedding/sign-in/last-day" : "wedding/sign-in/day";
        // Art bounds are in units and the panel is laid out in pixels, hence the factor. A card
        // 280 pixels high has its number at 140 - 36 = 104 and its claim button at -140 + 48 =
        // -92.
        var card = Art.Load($"{art}#Card").Bounds.Size * Art.PixelsPerUnit;
        var (top, bottom) = (card.Y / 2 - 36, -card.Y / 2 + 48);
        // The first six days fill two rows of three by remainder and whole division: index 4 is
        // column 1, row 1, at (-452 + 290, 78 - 300) = (-162, -222). The last day has a place of
        // its own to their right.
        var day = Group($"Day{index + 1}", at: last ? new(437, -72) : new(-452 + index % 3 * 290, 78 - index / 3 * 300),
            Picture("select", $"{art}#Highlight").InPixels(),
            Picture("Card", $"{art}#Card").InPixels(),
            Animated("baiguang", "ui/rays", default, new Clip(ClipNames.Idle, 16).Spin(Clip.Whole, -360)).InPixels(0.42f),
            Panels.Text("Number", $"{index + 1}", size: 48, at: new(0, top)),
            Gift(Gifts[index], last),
            Picture("hide", $"{art}#Claimed").InPixels(),
            Claim("cn"),
            Claim("en"));
        // The cn and en claims cover the same area, the whole card, and SignBtn holds both of
        // them.
        return day.With(new SignBtn
        {
            index = index,
            magicnum = Gifts[index],
            select = day["select"],
            baiguang = day["baiguang"],
            hide = day["hide"],
            cn = day["cn"].Get<Button>(),
            en = day["en"].Get<Button>(),
        });

        // A finger anywhere on the card claims it.
        Node Claim(string language) => Group(language).With(new UiRect(card), new Image(), new Button())
            .With(Animated("Button", "wedding/sign-in/claim", new(0, bottom), Throb).InPixels(0.9f));
    }

    static Node Gift(int balls, bool boxed)
    {
        // The last arm draws five balls for any other count, so a new number in Gifts, such as 4,
        // needs an arm of its own to look right.
        Vec2[] places = balls switch
        {
            1 => [new(0, -4)],
            2 => [new(-54, -14), new(54, 14)],
            3 => [new(-64, -24), new(64, -24), new(0, 20)],
            _ => [new(0, 160), new(-68, 100), new(68, 100), new(-50, 10), new(50, 10)],
        };
        // A ball on its own is drawn larger, at 1.4 against 0.9, to fill the space that several
        // would share.
        var gift = Group("Gift", at: (0, -14),
            places.Select((at, i) => Picture($"Ball{i + 1}", $"{Balls.Friendly}#Ball", at).InPixels(balls == 1 ? 1.4f : 0.9f)));
        return boxed ? gift.With(Picture("Box", "wedding/sign-in/gift", at: (0, -190)).InPixels()) : gift;
    }
}
