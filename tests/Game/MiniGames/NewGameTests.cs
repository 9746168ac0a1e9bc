using static Ribbonbell.Content.Build;
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Tests;

/// <summary>A game that is added as docs/adding-things.md shows: an entry in the list of games, its scene and its steps.</summary>
public sealed class NewGameTests
{
    static readonly GameInfo Ring = new("Ring", Number: 7, "戒指", new("RingGame", RingGame.Make))
    {
        Spot = "wedding/spots/veil",
        Wish = "wedding/spots/wish-veil",
    };

    [Fact]
    public void TheDriverAndTheHandPlayANewGameToAWinByItsStepsAlone()
    {
        using var game = SmallRoom.With(() => [GameSpot(Ring, at: (0, -3.2))], games: [.. Games.All, Ring]);
        var yoko = game.BringOut("Yoko", onto: "RingSpot").impression!;
        yoko.targetgame = Ring.Number;

        Assert.Equal(["open", "ring", "finish"], game.GameSteps());
        game.Until(() => game.Host.targetgame is null);

        Assert.Equal(80, yoko.now);
        Assert.Contains(Ring.Number, GameMessage.Instance.allgamesp.Keys);
    }

    [Fact]
    public void TheSalonHostClosesAGameThatItOpenedWhenItIsWon()
    {
        using var game = Play.InRoom(SceneNameType.Floor1);
        var (screen, confetti) = (Group("Screen", Group("allgames").Scaled(Art.PixelsPerUnit)).With(new Canvas(100)).Hidden(), new Particles("effects/confetti"));
        var salon = new MessageManager
        {
            screen = screen,
            gameparent = screen["allgames"],
            win = confetti,
            games = [Ring with { Salon = GameType.MianMo }],
        };
        Group("Salon", screen, Group("Win").With(confetti)).With(salon).SetParent(null);
        var sentOut = false;
        salon.AddAction(Channels.Guest, GuestEvent.OutGuest, () => sentOut = true);

        salon.ShowLoading();
        game.Until(() => !Loading.IsShowing);
        var played = game.Find<RingGame>();
        game.Tap(played.box);
        game.Drag(played.ring, onto: played.cushion);
        game.Tap(played.yes);
        game.Until(() => sentOut);

        Assert.True(played.IsWon && salon.iswin && played.Node.IsDestroyed);
        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active);
    }
}

/// <summary>Open the ring box, lay the ring on the cushion, and say yes.</summary>
public sealed class RingGame : WeddingGameBase
{
    public required MyCollButton box;
    public required Node cover, lid, ring, cushion;
    public required Button yes;

    public override StepTable Steps => field ??= new([
        new("open", () => new(box.Node), () => !cover.Active),
        new("ring", () => new(ring, cushion), () => ring.Parent == cushion),
        new("finish", () => new(yes.Node), () => IsWon),
    ]);

    public static Node Make()
    {
        var box = Drawing.Load("flower-shop/ring-box").Parts.ToNodes().Named("Box").At((-4, -2)).Scaled(2.5f);
        var ring = box["Ring"].With(new BoxCollider(Box.Around(Vec2.Zero, (1.2, 1.2))), new TouchItem { canMove = true, canTouch = false });
        var cushion = Picture("Cushion", "bridal-shop/heart-cushion", (3, -2)).Scaled(2);
        var yes = GoOnButton("Yes");
        var game = new RingGame
        {
            Lifted = Lifted(),
            box = box.Add(new MyCollButton()),
            cover = box["Cover"],
            lid = box["Lid"],
            ring = ring,
            cushion = cushion,
            yes = yes.Get<Button>(),
        };
        return Scene("RingGame", game, "wedding/veil/atelier",
            box.With(new BoxCollider(Box.Around((0, 0.5), (2, 1.6)))), cushion.With(new BoxCollider(Box.Around(Vec2.Zero, (2, 2)))), yes);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        var held = ring.Get<TouchItem>();
        box.OnMouseClick += () => (cover.Active, lid.Active, ring.Active, held.canTouch) = (false, true, true, true);
        held.MyOnTouchUp += () =>
        {
            if (!ring.Get<Collider>().Bounds.Overlaps(cushion.Get<Collider>().Bounds)) return;
            (held.canTouch, yes.Node.Active) = (false, true);
            ring.SetParent(cushion);
            ring.LocalXY = Vec2.Zero;
        };
        yes.Clicked += () => WinBy(yes);
    }
}
