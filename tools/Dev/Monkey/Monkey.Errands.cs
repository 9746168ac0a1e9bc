using static Ribbonbell.Game.SceneNameType;

namespace Ribbonbell.Dev;

// Gestures with a purpose, for the places that chance alone would seldom reach. They too have nothing but fingers.
public sealed partial class Monkey
{
    const int MostTries = 60, MostMoves = 150;
    const float InReach = 7;

    static readonly string[] WaysOut = ["close", "CloseSignIn", "back", "Home", "Stay", "cancelBtn"];

    /// <summary>From wherever play is, by the buttons, the map and each room's way in. There must always be a way.</summary>
    void Visit(SceneNameType room)
    {
        Note($"set out for {room}");

        // Until something in play takes orders, no touch leads into a room that only an order does.
        if (PlayedRooms.Of(room).By is WayIn.Order && World.Root.FindBelow<ITakesOrders>(inactiveToo: true) is null)
        {
            Note($"nothing takes orders for {room}");
            return;
        }
        for (var tries = 0; IsLoading || PopUp is not null || GameInTheWay(room) || MyGlobal.Existing is null || game.Room != room; tries++)
        {
            if (tries == MostTries) throw new InspectionException($"Touches do not lead from {Place} to {room}.");
            if (tries == MostTries / 4) LiftAll();

            // Where an order is placed, it is there only once a guest has one; until then, play goes on elsewhere.
            if (PlayedRooms.Of(room) is { By: WayIn.Order, From: var from } && game.Room == from && InPlay && OrderInto(room) is null)
            {
                Note($"no order for {room} is to be had yet");
                return;
            }

            if (MyGlobal.Existing is not null && game.Room == SelectRoom && IsBeyondCoins(room))
            {
                Note($"too few coins for {room}");
                return;
            }

            if (IsLoading) game.Until(() => !IsLoading, what: "the loading screen has gone");
            else if (PopUp is { } popUp) Dismiss(popUp);
            else if (GameInTheWay(room)) LeaveGame();
            else if (FurnitureGlobal.Existing?.isEditingFurniture == true) TapAndWatch(World.Root.Find("FurnitureButton"));
            else if (MyGlobal.Existing is null) TapAndWatch(World.Root.Find("StartButton"));
            else TakeWayTowards(PlayedRooms.Of(room));
            KeepScore();
        }
    }

    /// <summary>Its card on the map asks for more coins than play has earned yet.</summary>
    bool IsBeyondCoins(SceneNameType room) => World.Root.AllBelow<SR_FloorItem>().Find(card => card.sceneType == room) is
    { lockType: FloorLockType.lockByCoin, price: var price } && !Coins.CanAfford(price);

    /// <summary>A game is open that is not the one that the room itself is, as the kitchen is a game in a room of its own.</summary>
    bool GameInTheWay(SceneNameType room)
    {
        if (OpenGame is not { } open) return false;
        if (game.Room != room || MyGlobal.Existing?.ActiveScene_Tf is not { } shown) return true;
        for (var node = open.Node; node is not null; node = node.Parent)
            if (node == shown) return false;
        return true;
    }

    /// <summary>Takes the way into a room if play is where it starts, or else a step towards there.</summary>
    void TakeWayTowards(PlayedRoom room)
    {
        if (game.Room == room.From) TakeWayIn(room);
        else if (room.From == SelectRoom) TapAndWatch(World.Root.FindBelow<Back_Btn>()?.Node);
        else TakeWayTowards(PlayedRooms.Of(room.From));
    }

    void TakeWayIn(PlayedRoom room)
    {
        if (room.By is WayIn.MapCard) TapCard(World.Root.AllBelow<SR_FloorItem>().Single(card => card.sceneType == room.Room).Node);
        else if (room.By is WayIn.Door && PanToAny<DoorType>(door => door.nextSceneNameType == room.Room) is { } door)
        {
            if (!door.isDoorOpen) Tap(door.Node);
            TapAndWatch(door.Node);
        }
        else if (room.By is WayIn.Order && OrderInto(room.Room) is { } order && PanTo(order)) TapAndWatch(order);
        else game.Wait(0.5f);
    }

    /// <summary>What to tap for an order that leads into a room, if one is to be had where play is.</summary>
    Node? OrderInto(SceneNameType room) =>
        MyGlobal.Instance.ActiveScene_Tf!.AllBelow<ITakesOrders>().Select(desk => desk.OrderInto(room)).FirstOrDefault(order => order is not null);

    void Dismiss(Node popUp)
    {
        // A panel that is one button as a whole, as a level gained is, has none inside it, and takes a tap on its shade.
        var buttons = InView<UiTarget>(popUp);
        TapAndWatch(buttons.Find(button => WaysOut.Contains(button.Name)) ?? PickOrNull(buttons) ?? popUp.Child("Shade"));
    }

    void TapAndWatch(Node? thing)
    {
        if (thing is not null) Tap(thing);
        game.Wait(0.5f);
    }

    /// <summary>A room that costs more coins than play has earned yet shows the way to where coins are earned.</summary>
    void TapCard(Node card)
    {
        var height = game.Where(card).Y - View.Center.Y;
        if (Math.Abs(height) > 3) game.PressScreen(Screen.Center).MoveBy(new(0, -Math.Clamp(height, -5, 5))).Hold(0.1f).Release();
        TapAndWatch(card);
    }

    /// <summary>Swipes until something is well in view. A swipe may catch a thing instead of the room, so this can fail.</summary>
    bool PanTo(Node thing)
    {
        for (var tries = 0; tries < 10 && InPlay && thing.ActiveInTree; tries++)
        {
            var away = game.Where(thing).X - View.Center.X;
            if (Math.Abs(away) < InReach) return true;
            Swipe(Math.Clamp(-away * Art.PixelsPerUnit, -1400, 1400));
        }
        return thing.ActiveInTree && View.Contains(game.Where(thing));
    }

    T? PanToAny<T>(Func<T, bool>? which = null) where T : Component =>
        PickOrNull(MyGlobal.Existing?.ActiveScene_Tf?.AllBelow<T>().FindAll(found => which?.Invoke(found) ?? true) ?? []) is { } found
            && PanTo(found.Node) ? found : null;

    void OpenTray()
    {
        if (!game.Tray.isBanShiOpen) TapAndWatch(game.Tray.open_Btn.Node);
    }

    Play.Finger? PullFromTray(Figure? figure)
    {
        if (figure is null || !InPlay) return null;
        OpenTray();
        Note($"pull {figure.Name} from the tray");
        for (var tries = 0; tries < 5 && figure.Node.X - View.Center.X is var away && Math.Abs(away) > InReach; tries++)
        {
            var stroke = Math.Clamp(-away * Art.PixelsPerUnit, -1200, 1200);
            game.PressScreen(new(Screen.Center.X - stroke / 2, 100)).MoveBy(new(stroke / Art.PixelsPerUnit, 0)).Hold(0.1f).Release();
        }
        return game.PressScreen(PixelOn(figure.Node), figure.Node).MoveBy((0, 3), Pace());
    }

    void PutInTray()
    {
        if (!InPlay || PickOrNull(InView<Figure>()) is not { } figure) return;
        OpenTray();
        Note($"put {figure} in the tray");
        game.PressScreen(PixelOn(figure)).MoveToScreen(new(dice.Between(0, Screen.Width), 60), Pace()).Release();
    }

    /// <summary>Brings somebody to a place in the room, by way of the tray if she is far from it.</summary>
    void Bring(Figure figure, Node place)
    {
        if (!figure.IsInTray && !View.Contains(figure.Node.XY) && PanTo(figure.Node))
        {
            OpenTray();
            Note($"fetch {figure.Name}");
            game.PressScreen(PixelOn(figure.Node)).MoveToScreen(new(Screen.Center.X, 60)).Release();
        }
        if (!PanTo(place)) return;
        var finger = figure.IsInTray ? PullFromTray(figure) : game.PressScreen(PixelOn(figure.Node));
        Note($"bring {figure.Name} to {place}");
        finger?.MoveToScreen(PixelOn(place));
        if (figure.touchOn) finger?.MoveBy(game.Where(place) - figure.Node.XY, steps: 3);
        finger?.Release();
    }

    void LeaveInMidDrag()
    {
        if (!InPlay) return;
        var door = dice.Chance(0.5f) ? PanToAny<DoorType>()?.Node : null;
        LeaveFingerDown();
        if ((door ?? World.Root.FindBelow<Back_Btn>()?.Node) is not { } exit) return;
        Tap(exit);
        Tap(exit);
    }

    void CarryThroughDoor()
    {
        if (!InPlay || PanToAny<DoorType>() is not { } door) return;
        if (!door.isDoorOpen) Tap(door.Node);
        Bring(dice.Pick(World.Root.AllBelow<Figure>(inactiveToo: true)), door.Node);
    }

    /// <summary>Mostly with whoever is nearest to a full heart, so that there comes to be a couple.</summary>
    void GoToGameSpot()
    {
        if (!InPlay) return;
        if (World.Root.FindBelow<InOrClickGame>() is null) Visit(dice.Pick(Play.GameRooms));
        if (PanToAny<InOrClickGame>() is not { } spot) return;
        var favourite = ImpressionM.Instance.impressions.Where(favour => !favour.IsFull).MaxBy(favour => favour.now);
        if (favourite is not null && dice.Chance(0.8f)) Bring(favourite.character, spot.Node);
        else Tap(spot.Node);

        // The room is about to be hidden, whatever is going on in it.
        for (var more = dice.Next(3); more > 0; more--) Carry()?.Release();
    }

    void FollowTheHint()
    {
        if (OpenGame?.NextMove is { IsHeld: true } held) game.Make(held);
        else if (OpenGame?.NextMove is not var (what, onto)) game.Wait(0.5f);
        else if (onto is null) Tap(what);
        else
        {
            Note($"drag {what} to {onto}");
            var finger = game.PressScreen(PixelOn(what)).MoveBy((-0.6, 0), steps: 3).Hold(0.25f).MoveToScreen(PixelOn(onto));
            if (what.Find<TouchItem>() is { touchOn: true }) finger.MoveBy(game.Where(onto) - what.XY, steps: 3);
            finger.Release();
        }
    }

    /// <summary>Whatever has been done to a game, its own hints must still lead to a win, and the win back to the room.</summary>
    void FinishGame()
    {
        LiftAll();
        for (var tries = 0; OpenGame is { IsWon: false }; tries++)
        {
            if (tries == MostMoves) throw new InspectionException($"{Place} can no longer be won.");
            if (PopUp is { } popUp) Dismiss(popUp);
            FollowTheHint();
            game.Wait(0.3f);
            KeepScore();
        }

        // A salon game pays on its way out, through a panel and a bar that each wait for a tap.
        for (var taps = 0; ; taps++)
        {
            game.Until(() => OpenGame is null || PopUp is not null, what: "the game has closed");
            if (OpenGame is null) return;
            if (taps == MostTries) throw new InspectionException($"{Place} is won but does not close.");
            Dismiss(PopUp!);
        }
    }

    /// <summary>Goes the host's way back; where that ends in a dialog that is already up, only its last button is tapped.</summary>
    void LeaveGame()
    {
        if (OpenGame?.Host.WayBack.ToList() is not [.. var before, var last]) return;
        if (!last.ActiveInTree) before.ForEach(Tap);
        TapAndWatch(last);
    }

    /// <summary>Opens the editor in a room that has one, and pulls out, moves, throws away and rolls, then mostly closes it again.</summary>
    void Decorate()
    {
        if (!InPlay) return;
        if (FurnitureGlobal.Existing?.furnitureSceneGlobal is null) Visit(dice.Pick(DecoratedRooms));
        if (!InPlay || FurnitureGlobal.Existing?.furnitureSceneGlobal is null) return;
        if (!FurnitureGlobal.Instance.isEditingFurniture) TapAndWatch(World.Root.Find("FurnitureButton"));
        for (var deeds = dice.Next(2, 7); deeds > 0 && FurnitureGlobal.Instance.isEditingFurniture && InPlay; deeds--)
        {
            WaitWhile(() => Banshi_Furniture.Instance.IsSliding);
            switch (dice.Next(7))
            {
                case 0: TapSomething(InView<UiTarget>().FindAll(tab => tab.Name.EndsWith("Tab", StringComparison.Ordinal))); break;
                case 1 or 2: PullOut(PickOrNull([.. InView<BanshiItem_Furniture>(), .. InView<BanShiItem_FloorTile>()])); break;
                case 3 or 4: Carry(PickOrNull(PlacedInView()))?.Release(); break;
                case 5: ThrowAway(PickOrNull(PlacedInView())); break;
                default: Roll(); break;
            }
        }
        if (dice.Chance(0.8f) && FurnitureGlobal.Instance.isEditingFurniture) TapAndWatch(World.Root.Find("FurnitureButton"));
    }

    static readonly SceneNameType[] DecoratedRooms = [Floor1, Floor2, Floor3, Floor4, Floor6];

    List<Node> PlacedInView() => InView<Furniture>().FindAll(piece => piece.Parent != FloatFurniture.Existing?.Node || dice.Chance(0.5f));

    void TapSomething(List<Node> among)
    {
        if (PickOrNull(among) is { } thing) Tap(thing);
    }

    /// <summary>Out of a card and into the room, once the panel has made way; a roller is let go over a floor or a wall.</summary>
    void PullOut(Node? card)
    {
        if (card is null) return;
        Note($"pull {card} out of the catalogue");
        var finger = game.PressScreen(PixelOn(card)).MoveBy((-2, 0), steps: 10);
        WaitWhile(() => Banshi_Furniture.Instance.IsSliding);
        var surface = card.Has<BanShiItem_FloorTile>() && dice.Chance(0.8f) ? PickOrNull(InView<SceneRoller>()) : null;
        finger.MoveToScreen(surface is null ? new(dice.Between(100, Screen.Width * 0.6f), dice.Between(100, Screen.Height - 100))
            : PixelOn(surface), Pace()).Hold(dice.Between(0, 0.5f)).Release();
    }

    /// <summary>Opens the floors and walls, one list or the other, and rolls a pattern out of it.</summary>
    void Roll()
    {
        TapAndWatch(World.Root.Find("rollerTab"));
        TapAndWatch(World.Root.Find(dice.Chance(0.5f) ? "FloorTiles" : "Wallpapers"));
        PullOut(PickOrNull(InView<BanShiItem_FloorTile>()));
    }

    void ThrowAway(Node? piece)
    {
        if (piece is null) return;
        Note($"throw {piece} away");
        var finger = game.PressScreen(PixelOn(piece));
        WaitWhile(() => FurnitureDel.Current is not { Node.Active: true, IsSliding: false });
        if (FurnitureDel.Current is { Node.Active: true } trash) finger.MoveToScreen(PixelOn(trash.Node), Pace()).Hold(0.5f);
        finger.Release();
    }

    /// <summary>In a garden, carries its cans, seeds and sacks over its beds and holds them there, and picks what has grown.</summary>
    void Tend()
    {
        if (!InPlay) return;
        if (MyGlobal.Instance.ActiveScene_Tf!.FindBelow<GardenTool>() is null) Visit(Floor3);
        for (var pours = dice.Next(1, 6); pours > 0 && InPlay; pours--)
        {
            if (PanToAny<GardenTool>() is not { } tool) return;
            if (PickOrNull([.. InView<FlowerLand>(), .. InView<Tudi>()]) is not { } bed) return;
            Note($"pour {tool} over {bed}");
            var onto = Play.AreaOf(bed)!.Value.Center + new Vec2(0, 0.6f);
            var finger = game.PressScreen(PixelOn(tool.Node)).MoveToScreen(World.Camera!.WorldToScreen(onto + new Vec2(0.8f, 1.2f)), Pace());
            if (tool.Node.Child("HitColl")?.Find<Collider>() is { } spout) finger.MoveBy(onto - spout.Bounds.Center, steps: 3);
            finger.Hold(dice.Between(0.5f, 3)).Release();
        }
        foreach (var box in InView<Tudi>())
            if (box.Get<Tudi>().product is { } crop && dice.Chance(0.7f)) Carry(crop)?.Release();
    }

    /// <summary>Takes a ticket from the stand, pays the capsule machine with it, presses its button and opens what rolls out.</summary>
    void PlayCapsules()
    {
        if (!InPlay) return;
        if (MyGlobal.Instance.ActiveScene_Tf!.FindBelow<NiuDanM>() is null) Visit(Floor6);
        if (!InPlay || PanToAny<NiuDanM>() is not { } machine) return;
        var room = MyGlobal.Instance.ActiveScene_Tf!;
        if (!machine.haveticket && room.AllBelow<TicketVessel>().Find(slot => slot.niuDan == machine) is { } slot
            && room.FindBelow<SkelCreatTicket>() is { } stand && PanTo(stand.Node))
        {
            TapAndWatch(stand.Node);
            List<Node> Tickets() => InView<Goods>().FindAll(goods => goods.Get<Goods>() is { parentVessel: not null } ticket && ticket.hitTitles.Contains(slot.Mytitle));
            WaitWhile(() => Tickets().Count == 0);
            var ticket = PickOrNull(Tickets());
            if (ticket is null || !PanTo(machine.Node)) return;
            Note($"pay {machine} with {ticket}");
            game.PressScreen(PixelOn(ticket)).MoveToScreen(PixelOn(slot.Node), Pace()).Release();
            game.Wait(2);
        }
        if (!machine.haveticket) return;
        TapAndWatch(machine.button.Node);
        WaitWhile(() => !machine.showkoukong.canClick, seconds: 10);
        if (machine.showkoukong.canClick) TapAndWatch(machine.showkoukong.Node);
    }

    /// <summary>Takes an order from a guest of the cafe into the kitchen, and there mostly makes it to the end.</summary>
    void Cater()
    {
        if (!InPlay) return;
        Visit(MakeFood);
        if (game.Room != MakeFood || OpenGame is null) return;
        if (dice.Chance(0.75f))
        {
            FinishGame();
            return;
        }
        for (var moves = dice.Next(1, 12); moves > 0 && OpenGame is not null; moves--) FollowTheHint();
        LeaveGame();
    }

    /// <summary>Goes to a room whose lift brings salon customers, waits for one, and serves her, mostly to the end.</summary>
    void ServeCustomer()
    {
        if (!InPlay) return;
        Visit(dice.Chance(0.4f) ? Floor1 : dice.Pick(SalonRooms));
        if (!InPlay || MyGlobal.Instance.ActiveScene_Tf!.FindBelow<PeopleCreat>() is not { } lift) return;
        WaitWhile(() => lift is not { Now: PeopleCreat.State.Waiting, guestCtrl.canclick: true }, seconds: 20);
        if (lift.guestCtrl is not { canclick: true } customer || !PanTo(customer.Node)) return;
        TapAndWatch(customer.Node);
        WaitWhile(() => OpenGame is null && IsLoading);
        if (OpenGame is not null && dice.Chance(0.75f)) FinishGame();
    }

    static readonly SceneNameType[] SalonRooms = [Floor2, Floor3, Floor4, Floor5];

    /// <summary>Lets play go on while something is so, for a few seconds at most.</summary>
    void WaitWhile(Func<bool> condition, float seconds = 3)
    {
        for (var waited = 0f; waited < seconds && condition(); waited += 0.1f) game.Wait(0.1f);
    }

    void Wed()
    {
        if (!InPlay || ImpressionM.Instance.impressions.FindAll(favour => favour.IsFull) is not [var one, .., var other]) return;
        Visit(dice.Pick([Floor2, Floor3]));
        var spots = MyGlobal.Instance.ActiveScene_Tf!.AllBelow<CoupleSpot>();
        foreach (var (favour, spot) in new[] { one, other }.Zip(spots)) Bring(favour.character, spot.Node);
    }
}
