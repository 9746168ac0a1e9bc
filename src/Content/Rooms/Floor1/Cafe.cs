/*
 * Builds the cafe's two corners, the hall and the room of tables beyond it, and connects their
 * furniture to the Floor1 rule that runs the cafe. Cafe makes the seats, door, counter and waiter
 * first, because Floor1 takes references to them, while guests, plates, bubbles and coins go in as
 * templates that build a node when asked. Seats and walkways are laid out in the hall's measure;
 * what stands in the far room has ScreenWidth taken off its x. The order of the tables of guests,
 * seats and foods carries through to Floor1's arrays.
 */
using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Content;

// The cafe wing at the end of the shop: a door that guests come in by, the counter with the rabbit waiter, and tables to sit at.
// Places are measured from the middle of the first corner, the hall, so that a walkway runs from the door to any seat.
public static partial class BridalShop
{
    const string CafeArt = "cafe";
    /// <summary>
    /// Aisle is the height at which guests cross the room; the waiter walks 0.2 above it. A guest's
    /// origin is at its feet, so the point it sits on is SeatHeight less Hip, 1.08 - 0.5 = 0.58
    /// above the chair's own origin.
    /// </summary>
    const float DoorX = -7.4f, Aisle = -4.75f, CounterX = -3.2f, CounterY = -3, SeatHeight = 1.08f, Hip = 0.5f;

    /// <summary>The guests in the order that the cafe keeps them: the plain ones, then the guests of honour.</summary>
    static readonly (string Animal, SoundType Hi, SoundType Talk)[] Guests =
    [
        ("bear", SoundType.guestBearHi, SoundType.guestBearTalk), ("cat", SoundType.guestCatHi, SoundType.guestCatTalk),
        ("fox", SoundType.guestFoxHi, SoundType.guestFoxTalk), ("mouse", SoundType.guestMouseHi, SoundType.guestMouseTalk),
        ("pig", SoundType.guestPigHi, SoundType.guestPigTalk), ("frog", SoundType.guestFrogHi, SoundType.guestFrogTalk),
        ("duck", SoundType.guestDuckHi, SoundType.guestDuckTalk), ("sheep", SoundType.guestSheepHi, SoundType.guestSheepTalk),
        ("panda", SoundType.guestPandaHi, SoundType.guestPandaTalk), ("koala", SoundType.guestKoalaHi, SoundType.guestKoalaTalk),
        ("puppy", SoundType.guestPuppyHi, SoundType.guestPuppyTalk),
        ("lion", SoundType.guestLionHi, SoundType.guestLionTalk), ("swan", SoundType.guestSwanHi, SoundType.guestSwanTalk),
        ("unicorn", SoundType.guestUnicornHi, SoundType.guestUnicornTalk),
    ];

    /// <summary>The seats, by the table that each stands at, and whether that table is on the guest's left.</summary>
    static readonly (string Name, Vec2 At, bool TableOnLeft)[] Seats =
    [
        ("Seat1", (0.9, -4.05), false), ("Seat2", (4.3, -4.05), true),
        ("Seat3", (12.5, -3.45), false), ("Seat4", (15.9, -3.45), true),
        ("Seat5", (20.1, -4.25), false),
    ];

    /// <summary>The ice cream's six looks, and one picture each for the recipes to come.</summary>
    static readonly string[] IceCreams = ["Strawberry", "Mint", "Lemon", "Berry", "Rainbow", "Chocolate"];
    /// <summary>
    /// Their order is that of Floor1's foodSprs after the ice cream at index 0, so ButterCake is 1
    /// and Macaron 5. Each of the five gets six variants there, FruitPie for one from wish-pie#0 to
    /// wish-pie#5; a name added without a case of its own falls back to a single picture.
    /// </summary>
    static readonly string[] Foods = ["ButterCake", "FruitPie", "Donut", "CupCake", "Macaron"];

    /// <summary>The name of a recipe's wish pictures in the cafe, which are the kitchen's menu pictures drawn at the bubble's size.</summary>
    static string Wished(string food) => food == "FruitPie" ? "pie" : food.ToLowerInvariant();

    static Node[] Cafe(float x)
    {
        // Made into a list at once because it is read twice, for the seats and for their places in
        // the hall; a lazy query would build a second, unconnected set of nodes.
        var built = Seats.Select(seat => GuestSeat(seat.Name, seat.At, seat.TableOnLeft)).ToList();
        var seats = built.ConvertAll(seat => seat.Seat);
        var door = Unfolded("CafeDoor", $"{CafeArt}/door", (DoorX, Skirting)).Scaled(1.3f).Sorted(Layer.Fixture).Depth(0);
        var doorway = new Floor1_Door { openedObj = door["Opened"], closedObj = door["Closed"], CharaPoint = Point("charaPoint", (0, -0.3)) };
        door.With(doorway.CharaPoint).With(new BoxCollider(new Box((-0.9, -0.9), (0.9, 2.8))), doorway);

        var behind = Point("Behind", default).With(new BoxCollider(new Box((-1.9, -0.25), (1.9, 0.3))), new Vessel { Mytitle = _MyTitleEnum.neverIn });
        // The waiter is put inside the strip called Behind, between the counter's back at -1 and
        // its front on Layer.Front, so the counter hides his lower half. The jelly is sorted one
        // above the front to stand on top.
        var counter = Group("CafeCounter", (CounterX, CounterY),
            Picture("Back", $"{CafeArt}/counter#Back", order: -1), behind, Picture("Front", $"{CafeArt}/counter#Front", order: Layer.Front),
            JumpingJelly((-1.4, 1.22)))
            .Sorted().Standing();

        var (waiter, rabbit, paths) = Waiter();
        behind.With(waiter);

        // The guests' templates keep the order of Guests, and those from index Floor1.PlainGuests
        // on become guests of honour, so a plain guest added to the list must go before them and
        // that number must grow with it. The chairs keep the order of Seats. The plates skip the
        // lowest value of FoodEnum and take the others in the order of their numbers.
        var cafe = new Floor1
        {
            waiter = rabbit,
            counterVesel = behind.Get<Vessel>(),
            door = doorway,
            hintBubbleObj = new("HintBubble", Bubble),
            hint_requeOrderObj = new("AskWaiter", () => Picture("AskWaiter", $"{CafeArt}/hint-waiter", order: 1)),
            hint_requMakeFoodObj = new("Wish", () => Picture("Wish", $"{CafeArt}/wish-ice-cream#{IceCreams[0]}", order: 1)),
            hint_Ads = new("AskAd", () => Picture("AskAd", $"{CafeArt}/hint-ad", order: 1)),
            tableCoinObj = new("TableCoin", () => Animated("TableCoin", $"{CafeArt}/coin", default, CafeClips.Coin)),
            foodDirtyObj = new("FoodDirty", FoodDirt),
            enterEffect = new("EnterLight", EnterLight),
            vipRewardSprs = Church.TreasurePictures,
            coinEffectObj = new("CoinBurst", CafePanels.Burst),
            kitchenMakes = Kitchen.Makes,
            guestObjs = [.. Guests.Select((guest, i) => new Template(Capitalised(guest.Animal), () => CafeGuest(guest, vip: i >= Floor1.PlainGuests)))],
            chairs = [.. seats.Select(seat => seat.Get<Floor1_GuestChair>())],
            panList = [.. Enum.GetValues<Game.makeFood.FoodEnum>().Skip(1).Select(food => new Template($"{food}Plate", () => Plate($"{food}Plate")))],
            foodSprs =
            [
                new([.. IceCreams.Select(ice => (Art)$"{CafeArt}/wish-ice-cream#{ice}")]),
                .. Foods.Select(food => new Floor1.FoodDec(food switch
                {
                    "Donut" or "FruitPie" or "Macaron" => [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{CafeArt}/wish-{Wished(food)}#{variant}")],
                    "CupCake" => [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{CafeArt}/wish-cupcake#{variant}")],
                    "ButterCake" => [.. Enumerable.Range(0, 6).Select(variant => (Art)$"{CafeArt}/wish-butter#{variant}")],
                    _ => [$"{CafeArt}/wish-foods#{food}"],
                })),
            ],
        };

        // Made before either corner because both need this same node: it hangs in the far room, in
        // that room's measure, but the hall's CoinButtons counts it with its own three.
        var farButton = HiddenButton(PortraitCoinSpot);
        var hall = Corner("CafeHall", x,
            Garland("Garland", x: 0),
            Scenery("MenuBoard", $"{CafeArt}/menu-board", at: (-3.2, 2.5)).Scaled(1.25f),
            Scenery("LeftLamp", $"{CafeArt}/wall-lamp", at: (-5.6, 2.5)),
            Scenery("RightLamp", $"{CafeArt}/wall-lamp", at: (-0.8, 2.5)),
            Scenery("CupShelf", $"{CafeArt}/cup-shelf", at: (8, -0.2)),
            Scenery("CakeStand", $"{CafeArt}/cake-stand", at: (8.95, -2.9)),
            SkyWindow("Window", "bridal-shop/round-window", at: (2.6, 1.9)),
            Pet("Clock", "bridal-shop/wall-clock", at: (6.4, 2.3), BridalShopClips.Clock, SoundType.zhong).Sorted(Layer.Fixture),
            door,
            counter,
            Table("CafeTable1", $"{CafeArt}/table", (2.6, -4.05)),
            seats[0], seats[1],
            Group("Seating", built.SelectMany(seat => seat.Hall)),
            paths,
            RoseTree((5.75, -2.95)),
            CoinButtons(farButton),
            Present((7.6, -3.3)))
            .With(cafe, Foreseen.Of([cafe.hintBubbleObj, cafe.hint_requeOrderObj, cafe.hint_Ads, cafe.tableCoinObj, cafe.coinEffectObj,
                cafe.foodDirtyObj, cafe.enterEffect, .. cafe.guestObjs, .. cafe.panList, .. CafePanels.Templates]));

        // Tables are given in the hall's measure less ScreenWidth. A table's middle is 1.7 from
        // each of its seats, so 14.2 serves Seat3 at 12.5 and Seat4 at 15.9, and 21.8 serves Seat5
        // at 20.1. Move a table and its seats together.
        var far = Corner("CafeTables", x + ScreenWidth,
        [
            Garland("Garland", x: 0),
            Table("CafeTable2", $"{CafeArt}/table", (14.2 - ScreenWidth, -3.45), [StayingTeapot()]),
            Table("CafeTable3", $"{CafeArt}/table", (21.8 - ScreenWidth, -4.25)),
            Scenery("Portrait", "bridal-shop/couple-portrait", at: (-4, 1.6)),
            SkyWindow("Window", "bridal-shop/round-window", at: (2.6, 2)),
            Scenery("WallLamp", $"{CafeArt}/wall-lamp", at: (4.75, 2.1)),
            Scenery("CupShelf", $"{CafeArt}/cup-shelf", at: (4.75, -0.25)),
            Lamp("Chandelier", "bridal-shop/chandelier", at: (-0.6, 5.2)).Sorted(Layer.Fixture),
            RoseTree((-1.3, -2.95)),
            farButton,
            .. CafeFlowers((4.6, -3.4)),
            Stairs(x: 6.9f),
            seats[2], seats[3], seats[4],
        ]);
        // These seats were placed in the hall's measure but now hang in the far room, so their x
        // drops by ScreenWidth. Their walkways and table places stay in the hall and must not be
        // shifted.
        foreach (var seat in seats[2..]) seat.At(seat.LocalXY - new Vec2(ScreenWidth, 0)).Depth(seat.LocalY);
        return [hall, far];
    }

    /// <summary>
    /// A seat whose walkway comes from the door along the front of the room, then up to the chair. The chair sorts as one piece with
    /// whoever sits on it, so that what is let go behind it comes to rest in front; the walkway and the places on the table are the
    /// hall's, in its own measure.
    /// </summary>
    static (Node Seat, Node[] Hall) GuestSeat(string name, Vec2 at, bool tableOnLeft)
    {
        // Side is 1 with the table on the right and -1 on the left. The number is only the name's
        // last character, so seat names must differ in it.
        var (side, number) = (tableOnLeft ? -1 : 1, name[^1]);
        // For Seat3 the way goes from the door down to (-6.8, -4.75), along to (12.5, -4.75) and
        // up to (12.5, -3.15).
        Vec2[] way = [(DoorX, Skirting - 0.3), (DoorX + 0.6, Aisle), (at.X, Aisle), (at.X, at.Y + 0.3)];
        var walkway = Container($"Walkway{number}", new ConveyorVessel { Mytitle = _MyTitleEnum.neverIn }, new Box((-0.1, -0.1), (0.1, 0.1)), way);
        // Seat2 at (4.3, -4.05) has its table on the left, so its food goes to x 4.3 - 1.7 = 2.6
        // and y -4.05 + 1.56 = -2.49.
        Vec2 table = at + new Vec2(1.7f * side, SeatHeight + 0.48f), coin = at + new Vec2(1.7f * side, SeatHeight + 0.5f);
        var left = tableOnLeft ? "l" : "";
        // The waiter's place is on the side away from the table. Dirt, food and coin lie close
        // together on the table, so their depths are set 0.04, 0.05 and 0.06 below the seat's
        // height to keep their drawing order fixed.
        var chair = new Floor1_GuestChair
        {
            conveyorVessel = walkway.Get<ConveyorVessel>(),
            SitPoint = Point("sitPoint", (0, SeatHeight - Hip)),
            waiterPos = Point($"WaiterPos{number}", at + new Vec2(-1.3f * side, -0.45f)),
            foodPos = Point($"{left}FoodPos{number}", table).Depth(at.Y - 0.05f),
            tableCoinPos = Point($"{left}CoinPos{number}", coin).Depth(at.Y - 0.06f),
            foodDirtyPos = Point($"{left}DirtyPos{number}", coin).Depth(at.Y - 0.04f),
        };
        // Only the picture is mirrored to face the table; flipping the seat would flip the guest
        // on it too.
        var seat = Point(name, at).Depth(at.Y + 0.02f).Sorted().With(
            Picture("Chair", $"{CafeArt}/chair", order: Layer.Fixture).Set(picture => picture.LocalScale = (side, 1)), chair.SitPoint)
            .With(chair);
        return (seat, [walkway, chair.waiterPos, chair.foodPos, chair.tableCoinPos, chair.foodDirtyPos]);
    }

    /// <summary>The rabbit behind the counter, and the ways that he walks to the seats.</summary>
    static (Node Waiter, Waiter_Tuzi Rabbit, Node Paths) Waiter()
    {
        // This is the waiter's own spot told in the hall's measure: the counter's place plus the
        // 0.05 that he stands above it. Move one and the other must follow.
        Vec2 home = (CounterX, CounterY + 0.05);
        // From home he goes round the counter's right end at x -0.9, down to the aisle, then past
        // a mark 1.3 left of each seat. Each mark links only to the next, eight marks by seven
        // links, so Seats must stay in order from left to right or he would double back.
        Vec2[] places = [home, (CounterX + 2.3, CounterY - 0.2), (CounterX + 2.3, Aisle + 0.2), .. Seats.Select(seat => new Vec2(seat.At.X - 1.3f, Aisle + 0.2f))];
        var marks = places.Select((place, i) => Point($"Place{i}", place)).ToList();
        var body = Point("Body", default).With(new Rig($"{CafeArt}/waiter", CafeClips.Waiter) { Idle = nameof(Waiter_Tuzi.AnimEnum.hd) });
        var rabbit = new Waiter_Tuzi
        {
            paths = new(marks, Enumerable.Range(0, marks.Count - 1).Select(i => (i, i + 1))),
            body = body,
            orderSounds = [SoundType.waiterTalk1, SoundType.waiterTalk2],
        };
        var waiter = Point("Waiter", (0, 0.05)).With(body)
            .With(new SortingGroup(), new BoxCollider(new Box((-0.7, 0), (0.7, 3.7))), rabbit);
        return (waiter, rabbit, Group("WaiterPaths", marks));
    }

    /// <summary>
    /// The bubble's point, at 3.1, clears the top of the guest's collider at 2.9. The animal's name
    /// picks the rig's art, so it must match a picture's name; the swan's advertisement applies
    /// only in the branch for guests of honour.
    /// </summary>
    static Node CafeGuest((string Animal, SoundType Hi, SoundType Talk) who, bool vip)
    {
        var body = Point("Body", default).With(new Rig($"{CafeArt}/{who.Animal}", CafeClips.Guest) { Idle = nameof(Guest.AnimEnum.hd) });
        var point = Point("hintBubblePoint", (0.3, 3.1));
        Guest guest = vip
            ? new Guest_VIP { hintBubblePoint = point, body = body, needWatchAds = who.Animal == "swan" }
            : new Guest { hintBubblePoint = point, body = body };
        (guest.hiSounds, guest.orderSounds, guest.happySounds) = ([who.Hi], [who.Talk], [SoundType.happy1, SoundType.happy2, SoundType.happy3]);
        return Point(Capitalised(who.Animal), default).With(body, point)
            .With(new SortingGroup(), new BoxCollider(new Box((-0.65, 0), (0.65, 2.9))), guest);
    }

    /// <summary>The speech bubble; its picture and what it shows shrink away together.</summary>
    static Node Bubble()
    {
        // The rule's width of 1.6 and offset of 0.8 repeat the collider's span from -0.8 to 0.8;
        // change them together.
        var picture = Picture("bubble", $"{CafeArt}/bubble#bubble");
        var shown = Group("Bubble", picture, Point("basePoint", (0, 1.03))).With(new BoxCollider(new Box((-0.8, 0), (0.8, 1.75))));
        return Point("HintBubble", default).With(shown)
            .With(new SortingGroup(Layer.Overhead), new Floor1_HintBubble { hintBubble = shown, bubbleSR = picture.Get<Sprite>(), width = 1.6f, offsetX = 0.8f, room = (1.3, 1.15) });
    }

    /// <summary>A plate whose food shows only outside the bites taken from it.</summary>
    static Node Plate(string name)
    {
        // The bites lend only their shape to the mask, so their sprites are switched off and never
        // drawn as white discs.
        var bites = Enumerable.Range(1, 3).Select(i => Picture($"whiteCycle{i}", $"{CafeArt}/plate#whiteCycle{i}")
            .Set<Sprite>(sprite => sprite.Enabled = false).Set(bite => bite.Active = false)).ToList();
        // The mask starts disabled and with the first bite's shape, so food on a fresh plate shows
        // whole.
        var point = Point("point", (0, 0.12)).With(new Mask(bites[0].Get<Sprite>(), outside: true) { Enabled = false });
        return Point(name, default).With([Picture("Plate", $"{CafeArt}/plate"), point, .. bites]);
    }

    /// <summary>
    /// The word must not be empty, since its first letter is read; "bear" gives "Bear".
    /// </summary>
    static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
