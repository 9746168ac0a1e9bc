namespace Ribbonbell.Content;

/// <summary>
/// The screens of the two hosts of the main scene: the one that the games of the spots are played on, with the way back out through a
/// dialog and the confetti for a win, and the salon's, which its customers' games are played on.
/// </summary>
public static class GameScreen
{
    const int ScreenOrder = 100, DialogOrder = 2100;

    /// <param name="roomButtons">What is hidden along with the room.</param>
    public static Node Host(Node roomButtons, IReadOnlyList<GameInfo> games)
    {
        var (back, dialog, confetti) = (UiButton("GameBack", "ui/back", at: Panels.WayBack).Hidden(), BackDialog(), Confetti());

        // The games are laid out in world units, on a canvas so that they stay put wherever the camera was left.
        var (screen, gameparent) = (Group("GameScreen").With(new Canvas(ScreenOrder)).Hidden(), Group("gameparent").Scaled(Art.PixelsPerUnit));
        return Group("GameMessage",
            screen.With(gameparent),
            Group("GameButtons", back, Group("Win").Scaled(Art.PixelsPerUnit).With(confetti), dialog).With(new Canvas(DialogOrder))
        ).With(new GameMessage
        {
            games = games,
            screen = screen,
            gameparent = gameparent,
            toJiaoTang = "wedding/favour/wish-church",
            canvas = roomButtons,
            allpeople = [.. Models.Cast],
            backscene = back.Get<Button>(),
            tishi = dialog,
            yes = dialog["Leave"].Get<Button>(),
            no = dialog["Stay"].Get<Button>(),
            win = confetti,
        });
    }

    /// <param name="roomButtons">What is hidden along with the room.</param>
    public static Node Salon(Node roomButtons, IReadOnlyList<GameInfo> games)
    {
        var (back, confetti) = (UiButton("SalonBack", "ui/back", at: Panels.WayBack).Hidden(), Confetti());
        var (screen, allgames) = (Group("SalonScreen").With(new Canvas(ScreenOrder)).Hidden(), Group("allgames").Scaled(Art.PixelsPerUnit));
        var counter = Rewards.Counter(roomButtons.FindBelow<Furn_CoinDisplay>(inactiveToo: true));
        var road = Rewards.Road(counter);

        // The salon's model is made off the screen on the left, and walks in to the middle. What makes her stands outside the
        // screen, which is hidden until a game opens.
        var models = Group("SalonModel", (-12, -5)).Scaled(Art.PixelsPerUnit);
        var people = Group("GamePeopleCtrl").With(new GamePeopleCtrl
        {
            alldata_MM = [.. Models.Customers],
            createpos = models,
            endX = 12,
            topY = 0.3f,
        });
        return Group("MessageManager",
            screen.With(allgames, models),
            people,
            Group("SalonButtons", back, Group("Win").Scaled(Art.PixelsPerUnit).With(confetti)).With(new Canvas(DialogOrder)),
            counter,
            road
        ).With(new MessageManager
        {
            counter = counter.Get<CoinLevel>(),
            shengji = road["UpLevelAward/back/shengji"],
            aboutUI = counter,
            coinaward = Rewards.CoinAward,
            games = games,
            screen = screen,
            gameparent = allgames,
            backBtn = back,
            needHideObj = roomButtons,
            allpeople = [.. Models.Customers],
            win = confetti,
        });
    }

    static Node BackDialog() => Group("BackDialog",
        Panels.Shade(),
        UiImage("Panel", "ui/panel"),
        UiImage("Picture", "wedding/games/leave", at: (0, 70)),
        UiButton("Stay", "ui/no", at: (-170, -190)).Scaled(1.2f),
        UiButton("Leave", "ui/yes", at: (170, -190)).Scaled(1.2f)).Hidden();

    static Particles Confetti() => new("effects/confetti", "effects/streamer", "effects/heart-white", "effects/star-white")
    {
        PlaysWhenEnabled = false,
        Burst = 90,
        Rate = 70,
        Area = Box.Around((0, -5.6), (18, 0.2)),
        Colors = Effects.Pastels,
        Speed = (9, 24),
        Heading = (70, 110),
        Drag = 1.6f,
        Gravity = 6,
        Life = (1.3f, 1.9f),
        Size = (0.7f, 1.4f),
        Tilt = (-40, 40),
        Spin = (-200, 200),
    };
}
