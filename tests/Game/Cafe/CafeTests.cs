/*
 * Follows guests through the cafe: walking in, ordering, wishing, eating, paying and leaving a
 * dirty seat. The main test plays a whole visit and, depending on its case, leaves the room at one
 * moment of it; the same guest must then go on to the end. The kitchen is a bare room here, so the
 * test hands the food over itself through FinMakeFood, with Sundae as the dish. Other tests call
 * the cafe's parts directly: the choice of guests and wishes, the door's count, the waiter's walks
 * and routes, and the place of a bubble. Waiting for a state comes before each touch, since guests
 * and waiter move in game time.
 */
using Ribbonbell.Game.Cafe;
using Food = Ribbonbell.Game.makeFood.FoodEnum;

namespace Ribbonbell.Tests;

/// <summary>A guest's visit to the cafe, played by touches: it comes in, orders through the waiter, eats what it wished for and pays.</summary>
public sealed class CafeTests : IDisposable
{
    // Until the kitchen stands in the town, a bare room stands in for it.
    readonly Play game = Play.InRoom(SceneNameType.Floor1, new()
    {
        Prepare = world => world.Templates.Add(MyGlobal.RoomTemplate(SceneNameType.MakeFood), () => new Node(nameof(SceneNameType.MakeFood))),
    });

    public void Dispose() => game.Dispose();

    static Floor1 Cafe => Floor1.Instance;

    /// <summary>The moments of a visit at which the child may leave the cafe and come back.</summary>
    public enum Moment { None, WalkingIn, AskingForWaiter, WaiterWalking, WaiterTalking, GuestTalking, Wishing, Cooking, Eating, Paid }

    /// <summary>
    /// None plays the visit without a break. Each other case leaves once, at its own moment.
    /// </summary>
    [Theory]
    [InlineData(Moment.None)]
    [InlineData(Moment.WalkingIn)]
    [InlineData(Moment.AskingForWaiter)]
    [InlineData(Moment.WaiterWalking)]
    [InlineData(Moment.WaiterTalking)]
    [InlineData(Moment.GuestTalking)]
    [InlineData(Moment.Wishing)]
    [InlineData(Moment.Cooking)]
    [InlineData(Moment.Eating)]
    [InlineData(Moment.Paid)]
    public void AGuestOrdersEatsAndPaysAndLeavingAtAnyMomentComesBackToAWorkingCafe(Moment away)
    {
        // The same guest object is followed to the end, so leaving the room must keep it and not
        // make a new one.
        var guest = FirstGuest();
        Assert.False(guest.IsVip);
        Leave(Moment.WalkingIn);

        game.Until(() => guest.statesType == Guest.StatesEnum.hintOrder, limitSeconds: 40);
        Leave(Moment.AskingForWaiter);
        game.Wait(0.5f);
        game.Tap(guest.hintBubble.hintBubble);
        // One tap changes both at once: the guest is ordering and the waiter is on his way.
        Assert.Equal(Guest.StatesEnum.ordering, guest.statesType);
        Assert.Equal(Waiter_Tuzi.StatesEnum.walking, Cafe.waiter.statesType);
        Leave(Moment.WaiterWalking);

        game.Until(() => Cafe.waiter.statesType == Waiter_Tuzi.StatesEnum.talking);
        Assert.True(Vec2.Distance(Cafe.waiter.Node.XY, guest.tarChair.waiterPos.XY) < 0.01f);
        // Either of the waiter's first two voices may be the one played.
        game.Until(() => game.Heard(Cafe.waiter.orderSounds[0]) || game.Heard(Cafe.waiter.orderSounds[1]));
        Leave(Moment.WaiterTalking);

        game.Until(() => guest.statesType == Guest.StatesEnum.talking);
        game.Wait(1.2f);
        Leave(Moment.GuestTalking);

        game.Until(() => guest.statesType == Guest.StatesEnum.hintMakeFood);
        // The order is finished as soon as the guest wishes for its food, so the waiter is free
        // for somebody else.
        Assert.Null(Cafe.tarOrderGuest);
        var wish = guest.hintBubble.hintBubble["basePoint"].Children.Single().Get<Sprite>();
        Assert.Equal(Cafe.GetFoosSprs(guest.foodType, guest.foodIndex), wish.Art);
        // The cafe finds the bubble that leads into the kitchen. The taps below ask for it again
        // each time and do not keep the node.
        Assert.Equal(guest.hintBubble.hintBubble, Cafe.OrderInto(SceneNameType.MakeFood));
        Leave(Moment.Wishing);

        // The wish asks for the kitchen; the kitchen makes the food and hands it over.
        game.Wait(0.5f);
        game.Tap(Cafe.OrderInto(SceneNameType.MakeFood)!);
        game.UntilIn(SceneNameType.MakeFood);
        // The cafe remembers who the food is for while the child is in the other room; the handing
        // over below relies on it.
        Assert.Equal(guest, Cafe.makeFoodForGuest);
        Assert.Equal(guest.foodType, Cafe.WaitingFor);
        // This moment cannot go through Leave, because the child is in the kitchen and not in the
        // cafe.
        if (away == Moment.Cooking)
        {
            // Back without the food, the guest still wishes for it, and a tap on the wish leads into the kitchen again.
            DontDestory.Instance.LoadSceneFakeAsync(SceneNameType.Floor1, inOrOut: false);
            game.UntilIn(SceneNameType.Floor1);
            game.Wait(1);
            Assert.Equal(Guest.StatesEnum.hintMakeFood, guest.statesType);
            game.Tap(Cafe.OrderInto(SceneNameType.MakeFood)!);
            game.UntilIn(SceneNameType.MakeFood);
        }
        // Noted before the food is handed over, so the difference later is just this guest's
        // payment.
        var coins = Coins.Total;
        // The dish carries the variant the guest asked for.
        Cafe.FinMakeFood(Sundae(guest.foodIndex), 1);
        game.UntilIn(SceneNameType.Floor1);
        game.Until(() => guest.statesType == Guest.StatesEnum.eating);
        // Exactly one bite, so that this case leaves with the meal begun but not over.
        game.Until(() => Bites(guest).Count(bite => bite.Active) == 1);
        Leave(Moment.Eating);

        game.Until(() => guest.statesType == Guest.StatesEnum.walkingOut, limitSeconds: 30);
        Assert.All(Bites(guest), bite => Assert.True(bite.Active));
        // The list starts with the first real food, so a food whose number is 1 is paid from entry
        // 0.
        Assert.Equal(coins + Cafe.foodCoinList[(int)guest.foodType - 1], Coins.Total);
        Leave(Moment.Paid);

        game.Until(() => !guest.Exists(), limitSeconds: 60);
        // The guest is gone, but its seat has a mark that still needs wiping.
        Assert.Contains(guest.tarChair.foodDirtyPos.Children, mark => mark.Find<Floor1_FoodDirty>() is { isCleanFin: false });
        Assert.Equal(0, Cafe.door.doorQuene);
        // Asked a second time: neither walking out nor coming back to the room may pay again.
        Assert.Equal(coins + Cafe.foodCoinList[(int)guest.foodType - 1], Coins.Total);
        Assert.Equal(Food.none, Cafe.WaitingFor);
        // The next guest shows that the cafe still works after the visit and the break in it.
        game.Until(() => Cafe.createdGuests.Count > 0, limitSeconds: 35);

        void Leave(Moment now)
        {
            // Called at every moment of the visit, it does nothing unless this is the case's own.
            if (now != away) return;
            game.LeaveAndReturn();
            game.Step(3);
        }
    }

    [Fact]
    public void OnlyOneOrderIsTakenAtATimeAndTheWaiterTalksAtOnceWithoutAVoice()
    {
        var first = FirstGuest();
        // The second guest is made at once, without waiting for the cafe to send one.
        var second = Cafe.CreatGuest(Cafe.chairs.First(chair => chair.IsFree));
        Cafe.waiter.orderSounds = [SoundType.none];
        first.orderSounds = [SoundType.none];
        game.Until(() => first.statesType == Guest.StatesEnum.hintOrder && second.statesType == Guest.StatesEnum.hintOrder, limitSeconds: 40);

        game.Tap(first.Node);
        game.Tap(second.Node);
        // The second tap comes while the first order is still being taken, so it is ignored and
        // the guest goes on asking.
        Assert.Equal(Guest.StatesEnum.hintOrder, second.statesType);

        // With no voice to wait for, each talk is over as soon as it begins, a second after the one before.
        game.Until(() => Cafe.waiter.statesType == Waiter_Tuzi.StatesEnum.talking);
        var waited = game.Until(() => first.statesType == Guest.StatesEnum.hintMakeFood);
        // The waiter's talk and then the guest's take about a second each, 2 in all; the margins
        // leave room for whole steps.
        Assert.InRange(waited, 1.9f, 2.2f);
        game.Tap(second.Node);
        // The same tap works now, because the first guest has its wish and the order is over.
        Assert.Equal(Guest.StatesEnum.ordering, second.statesType);
    }

    [Fact]
    public void AGuestOfHonourWhoAsksForAnAdIsGrantedItAtATapAndThenAsksForTheWaiter()
    {
        FirstGuest();
        // Guests are chosen by the cafe's own rules, so this one is made by hand from its template
        // to be sure of a guest who asks for an ad.
        var swan = Cafe.guestObjs.Single(template => template.Name == "Swan");
        var node = GameObjectPool.Instance.CreateObject(swan, new(0, 50, 0), Cafe.Node);
        node.Name = swan.Name;
        var vip = node.Get<Guest_VIP>();
        // Put on the cafe's list before Init, as with the guests it makes itself, so that the cafe
        // knows of it from the start.
        Cafe.createdGuests.Add(vip);
        vip.Init(Cafe.chairs.First(chair => chair.IsFree));

        game.Until(() => vip.statesType == Guest.StatesEnum.hintAds, limitSeconds: 40);
        game.Wait(0.5f);
        game.Tap(vip.hintBubble.hintBubble);
        game.Until(() => vip.statesType == Guest.StatesEnum.hintOrder, limitSeconds: 3);
        // The request is used up, so the guest does not ask for the ad again.
        Assert.False(vip.needWatchAds);
    }

    [Fact]
    public void TheCafeChoosesItsGuestsByTheRules()
    {
        var first = FirstGuest();
        Assert.False(first.IsVip);
        // One guest is there already, and four more fill the five seats.
        for (var i = 0; i < 4; i++) Cafe.CreatGuest(Cafe.chairs.First(chair => chair.IsFree));
        var guests = Cafe.createdGuests;
        Assert.Equal(guests.Count, guests.Select(guest => guest.Name).Distinct().Count());
        // Neighbours in the list are compared in order of arrival: two guests of honour may both
        // be there, but not one straight after the other.
        Assert.DoesNotContain(guests.Zip(guests.Skip(1)), pair => pair.First.IsVip && pair.Second.IsVip);
        Assert.DoesNotContain(Cafe.chairs, chair => chair.IsFree);

        // With the seats full no guest comes; the food unlocked last is the next wish, once.
        game.Wait(31);
        Assert.Equal(5, guests.Count);
        // A recipe that the kitchen cannot make yet waits until it can.
        Cafe.kitchenMakes = [Food.iceCream];
        SaveReadInfo.Instance.DataInfo.justUnlockFoodEnum = Food.donut;
        // Being passed over does not use up the new recipe: it is still the next wish once the
        // kitchen can make it.
        Assert.Equal(Food.iceCream, Cafe.GetGuestWantFoodType());
        Cafe.kitchenMakes = [Food.iceCream, Food.donut];
        Assert.Equal(Food.donut, Cafe.GetGuestWantFoodType());
        // The new recipe comes first only once; the call before this one has used it up.
        Assert.Equal(Food.iceCream, Cafe.GetGuestWantFoodType());
    }

    [Fact]
    public void TheDoorStaysOpenWhileGuestsStillPassAndNeverCountsBelowNothing()
    {
        var door = Cafe.door;
        // The first guest may still be in the doorway, so the count has to run out before the test
        // uses the door itself.
        game.Until(() => door.doorQuene == 0, limitSeconds: 5);
        door.OpenedClosedDoor(false);
        // A closing with nobody passing leaves the count at 0 and does not make it -1, which would
        // swallow the next opening.
        Assert.Equal(0, door.doorQuene);
        foreach (var open in new[] { true, true, true, false })
            door.OpenedClosedDoor(open);
        Assert.True(door.openedObj.Active);
        // The door was opened three times, yet this second closing shuts it, so closings need not
        // match openings one for one.
        door.OpenedClosedDoor(false);
        Assert.False(door.openedObj.Active);
        Assert.True(door.closedObj.Active);
    }

    [Fact]
    public void TheWaiterArrivesWhereverHeIsSentAndOnTheSpotWhenTheCafeIsLeft()
    {
        FirstGuest();
        var waiter = Cafe.waiter;
        var arrivals = 0;
        var here = new Node("Here");
        Cafe.Node.With(here);
        // The place is where he already stands. A walk of no length must still report its arrival,
        // or whoever waits for it would wait for ever.
        here.XY = waiter.Node.XY;
        waiter.MoveToPoint(here, () => arrivals++);
        game.Step(2);
        Assert.Equal(1, arrivals);

        var far = new Node("Far");
        Cafe.Node.With(far);
        far.XY = Cafe.chairs[^1].waiterPos.XY;
        waiter.MoveToPoint(far, () => arrivals++);
        // Five steps set him on his way but do not bring him there.
        game.Step(5);
        game.LeaveAndReturn();
        // Leaving ends the walk at once: the arrival is reported, once, and he stands at the goal.
        Assert.Equal(2, arrivals);
        Assert.True(Vec2.Distance(waiter.Node.XY, far.XY) < 0.01f);
    }

    /// <summary>
    /// The distance is counted from the last place on the right where the bubble fits. At 0 it just
    /// fits, at 0.5 it is pinned, and at 1.5 it is turned as well. At -30 it is beyond the left
    /// edge, where it is pinned but not turned.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(1.5f, true, true)]
    [InlineData(-30f, true, false)]
    public void ABubbleBeyondTheViewIsPinnedAtItsEdgeAndTurnedOutwardBeyondTheRight(float beyondRight, bool pinned, bool mirrored)
    {
        var bubble = Cafe.hintBubbleObj.Spawn().Get<Floor1_HintBubble>();
        // The view reaches from 10 - 9.6 = 0.4 to 10 + 9.6 = 19.6.
        var (camera, half) = (10f, 9.6f);
        // The bubble's picture reaches width - offsetX to the right of its point, so further right
        // than this it would be cut off.
        var right = camera + half - (bubble.width - bubble.offsetX);
        bubble.startPosW = new(right + beyondRight, 0, 0);
        var place = bubble.Place(camera, half);
        Assert.Equal((pinned, mirrored), (place.Pinned, place.Mirrored));
        Assert.InRange(place.X, camera - half + bubble.offsetX, right);
    }

    /// <summary>A bubble pinned at the edge stays in the room: the buttons, and any panel over the room, are drawn in front of it.</summary>
    [Fact]
    public void ABubblePinnedAtTheEdgeIsDrawnBehindTheButtons()
    {
        var guest = FirstGuest();
        game.Until(() => guest.statesType == Guest.StatesEnum.hintOrder, limitSeconds: 40);
        var camera = SceneProperty.Instance.MainCam;
        // The guest is now three half widths right of the camera and the edge of the view only
        // one, so the bubble has to be pinned.
        camera.Node.X = guest.Node.X - 3 * camera.HalfWidth;
        game.Step(2);
        var bubble = Assert.IsType<Floor1_HintBubble>(guest.hintBubble);
        Assert.Equal(Cafe.Node, bubble.Node.Parent);
        var picture = bubble.bubbleSR.Node;
        // The order puts the front first, so a result below zero means the button or panel is in
        // front of the bubble.
        foreach (var over in new[] { game.Find("Buttons/BackButton"), game.Find("GameUI") })
            Assert.True(DrawOrder.FrontFirst.Compare(over, picture) < 0, $"{picture} is drawn over {over}");
    }

    [Fact]
    public void AWalkThroughThePlacesTakesTheShortestWayAndWithoutOneGoesStraight()
    {
        // The first four places are the corners of a square; the fifth, at (8, 8), is linked to
        // none of them.
        var places = new[] { (0, 0), (2, 0), (2, 2), (0, 2), (8, 8) }.Select(p => new Node("P") { LocalXY = new Vec2(p.Item1, p.Item2) }).ToList();
        // Each pair links two places by their index in the list.
        var paths = new WaiterPaths(places, [(0, 1), (1, 2), (2, 3), (3, 0)]);
        // The route leaves out the place where it starts and ends with the goal itself. Both ways
        // round the square to (2, 2) are 4 long, and the one by (2, 0) is expected.
        Assert.Equal([new Vec2(2, 0), new Vec2(2, 2), new Vec2(2, 2.1f)], paths.Route((0, 0), (2, 2.1f)));
        // The goal lies between two corners, so the way turns off at (2, 0) and does not go on to
        // (2, 2) and back.
        Assert.Equal([new Vec2(2, 0), new Vec2(2, 1)], paths.Route((0, 0), (2, 1)));
        // The place nearest this goal cannot be reached by any link, so the walk goes straight
        // there.
        Assert.Equal([new Vec2(8, 8.5f)], paths.Route((0, 0), (8, 8.5f)));
        Assert.Equal([new Vec2(3, 3)], new WaiterPaths([], []).Route((0, 0), (3, 3)));
    }

    [Fact]
    public void NothingStandsOnTheFloorWhereAGuestWalksFromTheDoorToItsSeat()
    {
        // A guest's feet pass this far to either side of its walkway, and whatever has its own feet this near in depth is in the way.
        const float HalfWidth = 0.65f, Near = 0.5f;
        // Corners with a seat or the door in them are left out, as the walk begins and ends there.
        // Things without a picture are dropped before their boxes are joined, because Aggregate
        // fails on an empty list.
        var things = new[] { "CafeHall", "CafeTables" }.SelectMany(corner => game.Find(corner).Children)
            .Where(thing => thing.FindBelow<Floor1_GuestChair>() is null && thing.FindBelow<Floor1_Door>() is null)
            .Select(thing => (thing.Name, Pictures: thing.AllBelow<Sprite>().Select(sprite => sprite.Bounds).ToList()))
            .Where(thing => thing.Pictures.Count > 0)
            .Select(thing => (thing.Name, Box: thing.Pictures.Aggregate((all, box) => all.Union(box))))
            .ToList();
        // Without something known to be in the list, an empty one would let the test pass with
        // nothing checked.
        Assert.Contains(things, thing => thing.Name == "RoseTree");

        // A set, since one thing is met at many points of the same way and should be named once.
        var inTheWay = new HashSet<string>();
        foreach (var chair in Cafe.chairs)
        {
            var way = chair.conveyorVessel.Node.Children.Select(point => point.XY).ToList();
            for (var i = 1; i < way.Count; i++)
                for (var t = 0f; t <= 1; t += 0.05f)
                {
                    // Each stretch between two points is tried at every twentieth of its length,
                    // so that things standing between the points are met too.
                    var feet = Vec2.Lerp(way[i - 1], way[i], t);
                    // A thing's feet are the bottom of its box. With the guest at x = 3 the walk
                    // covers 2.35 to 3.65, so a box from 3.6 to 5 is in the way if its bottom is
                    // less than 0.5 above or below the feet.
                    inTheWay.UnionWith(things
                        .Where(thing => Math.Abs(thing.Box.Min.Y - feet.Y) < Near)
                        .Where(thing => thing.Box.Min.X < feet.X + HalfWidth && thing.Box.Max.X > feet.X - HalfWidth)
                        .Select(thing => $"{thing.Name} on the way to {chair.Node.Name}"));
                }
        }
        Assert.Empty(inTheWay);
    }

    static List<Node> Bites(Guest guest) =>
        [.. guest.tarChair.foodPos.Subtree().Where(node => node.Name.StartsWith("whiteCycle", StringComparison.Ordinal))];

    /// <summary>Each recipe's pictures stand on origins of their own, and every one of them is shown whole inside the bubble's body.</summary>
    [Fact]
    public void EveryWishSitsInsideItsBubble()
    {
        var guest = FirstGuest();
        game.Until(() => guest.statesType == Guest.StatesEnum.hintOrder, limitSeconds: 40);
        var bubble = guest.hintBubble.hintBubble;
        foreach (var recipe in Kitchen.Makes)
            for (var variant = 0; variant < 6; variant++)
            {
                // The guest's order is replaced before its state is set, so the bubble shows this
                // recipe and variant.
                guest.InitReqFood(recipe, variant);
                guest.statesType = Guest.StatesEnum.hintMakeFood;
                game.Wait(0.5f);
                // The outline includes the tail, so the body's lower edge is found by mirroring
                // its top at the base point: with the top at 5 and the base point at 3, it is 2 *
                // 3 - 5 = 1.
                var (outline, middle) = (bubble["bubble"].Get<Sprite>().Bounds, bubble["basePoint"].Y);

                // The base point is in the middle of the body, above the tail.
                var body = new Box((outline.Min.X, 2 * middle - outline.Max.Y), outline.Max);
                var wish = bubble["basePoint"].Children.Single().Get<Sprite>();
                Assert.True(body.Contains(wish.Bounds), $"{wish.Art} reaches {wish.Bounds}, out of the bubble's {body}.");
                // Put back, so that setting the wish in the next round is a change of state again.
                guest.statesType = Guest.StatesEnum.hintOrder;
            }
    }

    Guest FirstGuest()
    {
        // The first guest comes by itself within five seconds; if one is there already, this
        // returns at once.
        game.Until(() => Cafe.createdGuests.Count > 0, limitSeconds: 5);
        return Cafe.createdGuests[0];
    }

    /// <summary>What the kitchen would hand over: a food of the variant made.</summary>
    static Node Sundae(int variant) => new Node("Sundae").With(new Sprite("cafe/wish-ice-cream#Strawberry"), new Made(variant));

    sealed class Made(int variant) : Component, Game.makeFood.IFoodItem
    {
        public Collider Coll2D => Node.Get<Collider>();
        public float EatScale => 1;
        /// <summary>
        /// The variant is set when the dish is made, so the cafe can read it even if Init is not
        /// called; Init replaces it.
        /// </summary>
        public int FoodID { get; private set; } = variant;
        public void Init(int foodID) => FoodID = foodID;
    }
}
