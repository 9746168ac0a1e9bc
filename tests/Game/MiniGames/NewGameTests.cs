/*
 * Adds a game of its own, RingGame, and runs it under three hosts: the wedding spot's, the salon's
 * MessageManager, and Counter, a small host defined here. RingGame knows nothing of where it is
 * played: its step table tells the driver what to touch and when a step is done. Winning and
 * leaving both go through the host, which closes the game and gives the room back.
 */
using static Ribbonbell.Content.Build;
using static Ribbonbell.Content.GameKit;

namespace Ribbonbell.Tests;

/// <summary>A game that is added as docs/adding-things.md shows: an entry in the list of games, its scene and its steps.</summary>
public sealed class NewGameTests
{
    /// <summary>
    /// The number ties the entry to a friend's wish in targetgame and to its key in allgamesp.
    /// </summary>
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
        // The wish is set before the game is played, so that the win counts as the game she asked
        // for.
        yoko.targetgame = Ring.Number;

        Assert.Equal(["open", "ring", "finish"], game.GameSteps());
        // The favour is read only after the host has let go of the game.
        game.Until(() => game.Host.targetgame is null);

        Assert.Equal(80, yoko.now);
        Assert.Contains(Ring.Number, GameMessage.Instance.allgamesp.Keys);
    }

    [Fact]
    public void TheSalonHostOfTheSceneRunsTheSameGameForACustomerAndSendsHerOutGlad()
    {
        // The copy differs only in Salon, set to the type that the first floor's customer asks
        // for, so scene and steps are the very same.
        using var game = Play.InRoom(SceneNameType.Floor1, new() { Games = [.. Games.All, Ring with { Salon = GameType.MianMo }] });
        var salon = MessageManager.Instance;
        var sentOut = false;
        salon.AddAction(Channels.Guest, GuestEvent.OutGuest, () => sentOut = true);

        // What a customer's tap in the bridal shop does.
        salon.DoAction(Channels.Guest, GuestEvent.ShowLoading);
        var played = game.UntilOpen<RingGame>();
        Assert.Equal(GameType.MianMo, salon.nowgame);
        Assert.Same(salon, played.Host);
        Assert.Equal(["open", "ring", "finish"], game.GameSteps());
        game.Until(() => sentOut);

        // The component can still be asked whether it won after its node is destroyed, which is
        // why played was kept.
        Assert.True(played.IsWon && salon.iswin && played.Node.IsDestroyed);
        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active);
        Assert.Null(GameHosts.Instance.Made);

        // The next customer's game can be left by the salon's back button before it is won.
        sentOut = false;
        // The handler added for the first customer is still on the bus, so clearing the flag is
        // enough to watch for the second.
        salon.DoAction(Channels.Guest, GuestEvent.ShowLoading);
        var left = game.UntilOpen<RingGame>();
        game.LeaveGame();
        // Leaving sends the customer out as a win does; only IsWon tells the two apart.
        Assert.True(sentOut && left.Node.IsDestroyed && !left.IsWon);
        Assert.True(MyGlobal.Instance.ActiveScene_Tf!.Active && salon.backBtn is { Active: false });
    }

    [Fact]
    public void AHostOfItsOwnInARoomRunsTheSameGameAndTheDriverLeavesItByItsWayBack()
    {
        // The scene is handed straight to the counter, so the game needs no entry in the list of
        // games.
        using var game = SmallRoom.With(() => [Counter.Make(new("RingGame", RingGame.Make)).At((0, 0))]);
        var counter = game.Find<Counter>();

        counter.Open();
        game.WinGame();
        // Win has closed the game as well as counted it, which leaves the counter free to be
        // opened again.
        Assert.Equal(1, counter.wins);

        counter.Open();
        var played = game.UntilOpen<RingGame>();
        Assert.Same(counter, played.Host);
        game.LeaveGame();
        Assert.True(played.Node.IsDestroyed);
        Assert.Equal(1, counter.wins);
        // The counter stays registered as long as it lives, so it is by Running being null that it
        // no longer counts as busy.
        Assert.DoesNotContain(counter, GameHosts.Instance.All.Where(host => host.Running is not null));
    }

    /// <summary>A host that is neither of the main scene's, as the cafe's kitchen is: it makes the game on a canvas of its own in the room.</summary>
    sealed class Counter(Template scene) : Component, IGameHost
    {
        public int wins;
        /// <summary>
        /// Make fills both in after the constructor and before the node is handed out; OnCreated
        /// needs back.
        /// </summary>
        Node pass = null!, back = null!;

        /// <summary>
        /// Null while no game is open, and the back button relies on that.
        /// </summary>
        public HostedGame? Running { get; private set; }
        public Template? Model => null;
        public IEnumerable<Node> WayBack => [back];

        public static Node Make(Template scene)
        {
            var back = UiButton("CounterBack", "ui/back", at: (-860, 440));
            var counter = new Counter(scene);
            // The canvas measures in pixels and a game's scene in units, so the holder is scaled
            // by the pixels per unit to show the game at its proper size.
            var node = Group("Counter", Group("Pass").Scaled(Art.PixelsPerUnit), back).With(new Canvas(2100), counter);
            (counter.pass, counter.back) = (node["Pass"], back);
            return node;
        }

        /// <summary>
        /// Running holds a single game, so the one before must be closed first, as both ways out
        /// do.
        /// </summary>
        public void Open() => Running = scene.Spawn(pass).Find<HostedGame>();

        public void Win(HostedGame game)
        {
            wins++;
            Close(game);
        }

        public void Close(HostedGame game)
        {
            // The whole scene goes with the game's node, and clearing Running then turns the back
            // button into a tap without effect.
            game.Node.Destroy();
            Running = null;
        }

        protected override void OnCreated()
        {
            // Registered from creation to destruction, so that the driver can find the running
            // game and its way back through GameHosts.
            GameHosts.Instance.Add(this);
            back.Get<Button>().Clicked += () => Running?.Host.Close(Running);
        }

        protected override void OnDestroyed() => GameHosts.Instance.Remove(this);
    }
}

/// <summary>Open the ring box, lay the ring on the cushion, and say yes.</summary>
public sealed class RingGame : WeddingGameBase
{
    public required MyCollButton box;
    public required Node cover, lid, ring, cushion;
    public required Button yes;

    /// <summary>
    /// Built at the first reading and kept. Each step has a name, where the hand goes, and a test
    /// of being done; these are lambdas, so they see the state at the time of asking. "ring", for
    /// one, is done once the ring's parent is the cushion.
    /// </summary>
    public override StepTable Steps => field ??= new([
        new("open", () => new(box.Node), () => !cover.Active),
        new("ring", () => new(ring, cushion), () => ring.Parent == cushion),
        new("finish", () => new(yes.Node), () => IsWon),
    ]);

    public static Node Make()
    {
        var box = Drawing.Load("flower-shop/ring-box").Parts.ToNodes().Named("Box").At((-4, -2)).Scaled(2.5f);
        // The ring can be moved but not yet touched: opening the box is what turns canTouch on.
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
            // A ring let go away from the cushion stays touchable, so the player can pick it up
            // and try again.
            if (!ring.Get<Collider>().Bounds.Overlaps(cushion.Get<Collider>().Bounds)) return;
            (held.canTouch, yes.Node.Active) = (false, true);
            // The parent is changed first, because LocalXY counts from the parent: zero then means
            // the middle of the cushion. The new parent is also what completes the "ring" step.
            ring.SetParent(cushion);
            ring.LocalXY = Vec2.Zero;
        };
        yes.Clicked += () => WinBy(yes);
    }
}
