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

            if (IsLoading) game.Until(() => !IsLoading, what: "the loading screen has gone");
            else if (PopUp is { } popUp) Dismiss(popUp);
            else if (GameInTheWay(room)) LeaveGame();
            else if (FurnitureGlobal.Existing?.isEditingFurniture == true) TapAndWatch(World.Root.Find("FurnitureButton"));
            else if (MyGlobal.Existing is null) TapAndWatch(World.Root.Find("StartButton"));
            else TakeWayTowards(PlayedRooms.Of(room));
            KeepScore();
        }
    }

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

    /// <summary>A room that costs more coins than play has earned yet is paid for with coins given, so that every room is reached.</summary>
    void TapCard(Node card)
    {
        if (card.Get<SR_FloorItem>() is { lockType: FloorLockType.lockByCoin, price: var price } && !Coins.CanAfford(price))
            Coins.Earn(price - Coins.Total);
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

    void Wed()
    {
        if (!InPlay || ImpressionM.Instance.impressions.FindAll(favour => favour.IsFull) is not [var one, .., var other]) return;
        Visit(dice.Pick([Floor2, Floor3]));
        var spots = MyGlobal.Instance.ActiveScene_Tf!.AllBelow<CoupleSpot>();
        foreach (var (favour, spot) in new[] { one, other }.Zip(spots)) Bring(favour.character, spot.Node);
    }
}
