/*
 * Plays one random gesture at a time, picked by weight from a table with one column for rooms and
 * one for an open game. Most gestures choose a thing in view, press a pixel on it, and either lift
 * at once or move on to a random destination. Fingers that outlast their gesture stay in a shared
 * list, which later gestures move, lift or clear. Choices come from the seeded dice, so adding or
 * reordering a roll changes what a given seed plays.
 */
namespace Ribbonbell.Dev;

// What the hands do when they have nothing in mind.
public sealed partial class Monkey
{
    const int MostFingersDown = 3;

    static readonly Box Glass = new(Vec2.Zero, Screen.Size);

    /// <summary>Fingers left down, often with something in them, while other gestures go on.</summary>
    readonly List<Play.Finger> lingering = [];

    /// <summary>Every gesture, with how often it is made in a room and how often in a game.</summary>
    (int InRoom, int InGame, Action Make)[] Repertoire => field ??=
    [
        (200, 150, TapSomething),
        (30, 30, TapAnywhere),
        (25, 25, Drum),
        (260, 120, () => Carry()?.Release()),
        (40, 10, Snatch),
        (15, 0, Haul),
        (40, 30, Scribble),
        (50, 0, () => Swipe(dice.Between(-1500, 1500))),
        (35, 25, LeaveFingerDown),
        (90, 60, MoveLingeringFinger),
        (20, 15, TwoHands),
        (35, 0, () => PullFromTray(PickOrNull(InTray()))?.MoveToScreen(Destination(null), Pace()).Release()),
        (8, 0, PutInTray),
        (6, 0, () => Visit(dice.Pick(PlayedRooms.Rooms))),
        (4, 0, LeaveInMidDrag),
        (3, 0, CarryThroughDoor),
        (6, 0, GoToGameSpot),
        (0, 300, FollowTheHint),
        (0, 25, FinishGame),
        (0, 6, LeaveGame),
        (4, 0, Wed),
        (4, 0, Decorate),
        (3, 0, Cater),
        (3, 0, ServeCustomer),
        (3, 0, Tend),
        (2, 0, PlayCapsules),
        (3, 3, PressEscape),
        (3, 3, LoseFocus),
        (20, 15, Rest),
        (2, 1, WanderOff),
        (1, 1, Restart),
    ];

    void Gesture()
    {
        // A quit that an earlier gesture led to is answered with a restart, and play then goes on
        // in the new world.
        if (World.QuitRequested) Restart();

        // Loading screens, the title, the map and pop-ups get their share of stray touches, but the time is for the rooms.
        if (!InPlay && dice.Chance(0.3f))
        {
            if (PopUp is { } popUp) Dismiss(popUp);
            else Visit(dice.Pick(PlayedRooms.Rooms));
            return;
        }

        var weights = Array.ConvertAll(Repertoire, gesture => OpenGame is null ? gesture.InRoom : gesture.InGame);
        // Walks down the table until the roll is used up. In a room, 210 loses 200 to the first
        // entry and drops below zero at the second entry's 30, so TapAnywhere is made. A weight of
        // 0 cannot take the roll below zero, which keeps that gesture out.
        var (roll, chosen) = (dice.Next(weights.Sum()), 0);
        while ((roll -= weights[chosen]) >= 0) chosen++;
        Repertoire[chosen].Make();
        game.Step(dice.Chance(0.5f) ? dice.Next(4) : dice.Next(40));
    }

    void TapSomething()
    {
        if (PickOrNull(Touchables()) is { } thing) Tap(thing);
        else TapAnywhere();
    }

    void TapAnywhere()
    {
        var pixel = dice.Inside(Glass);
        Note($"tap {pixel}");
        game.PressScreen(pixel).Release();
    }

    void Drum()
    {
        if (PickOrNull(Touchables()) is not { } thing) return;
        // The pixel is chosen once, so later taps hit the same spot even if the thing has moved.
        var (pixel, taps) = (PixelOn(thing), dice.Next(2, 8));
        Note($"tap {thing} {taps} times");
        for (; taps > 0; taps--)
        {
            game.PressScreen(pixel).Release();
            game.Step(dice.Next(12));
        }
    }

    /// <summary>Takes something and brings it somewhere, and has not let go yet.</summary>
    Play.Finger? Carry(Node? thing = null)
    {
        // With nothing to take this gives null, so callers that name no thing must allow for it.
        // Otherwise the caller owns a finger that is still down.
        if ((thing ?? PickOrNull(OpenGame is null ? InView<Goods>() : Touchables())) is not { } taken) return null;
        Note($"take {taken}");
        var finger = game.PressScreen(PixelOn(taken)).MoveToScreen(Destination(taken), Pace());
        return dice.Chance(0.15f) ? finger.Hold(dice.Between(0, 2.5f)) : finger;
    }

    /// <summary>Goes for a thing again while it is still falling, being eaten or on its way home.</summary>
    void Snatch()
    {
        if (PickOrNull(InView<Goods>()) is not { } thing) return;
        var finger = Carry(thing)!;
        var holder = thing.Parent;
        finger.Release();
        game.Step(dice.Next(dice.Chance(0.5f) ? 10 : 100));
        // If the thing has changed parents since it was held, half the time the goods it landed in
        // or on are taken instead. It may also have gone during the steps, hence the check before
        // carrying.
        var next = dice.Chance(0.5f) && thing.Parent != holder ? thing.Parent?.FindAbove<Goods>()?.Node ?? thing : thing;
        if (next.Exists()) Carry(next)!.Release();
    }

    /// <summary>Holds something at the edge of the screen, so that it ends up among things that it was never meant to meet.</summary>
    void Haul()
    {
        var edge = new Vec2(dice.Chance(0.5f) ? 20 : Screen.Width - 20, Screen.Center.Y);
        Carry()?.MoveToScreen(edge).Hold(dice.Between(0.2f, 1.5f)).MoveToScreen(Screen.Center, steps: 2)
            .MoveToScreen(Destination(null), Pace()).Release();
    }

    void Scribble()
    {
        var from = dice.Inside(Glass);
        Note($"scribble from {from}");
        var finger = game.PressScreen(from);
        for (var strokes = dice.Next(1, 5); strokes > 0; strokes--) finger.MoveToScreen(dice.Inside(Glass.Grown(100)), Pace());
        finger.Release();
    }

    void Swipe(float pixels)
    {
        // Centres the stroke on the screen: 600 pixels start 300 left of the middle and end 300
        // right of it, and -600 runs the other way.
        var from = new Vec2(Screen.Center.X - pixels / 2, dice.Between(500, 1070));
        Note($"swipe {pixels:0} from {from}");
        game.PressScreen(from).MoveToScreen(from + new Vec2(pixels, 0), steps: 8).Hold(0.05f).Release();
    }

    void LeaveFingerDown()
    {
        if (lingering.Count == MostFingersDown) return;
        // One time in five, or when there is nothing to carry, a bare finger goes down instead.
        lingering.Add((dice.Chance(0.8f) ? Carry() : null) ?? game.PressScreen(dice.Inside(Glass)));
        Note($"leave finger {lingering[^1].Id} down at {lingering[^1].Pixel}");
    }

    void MoveLingeringFinger()
    {
        if (PickOrNull(lingering) is not { } finger)
        {
            TapSomething();
            return;
        }
        Note($"move finger {finger.Id}");
        finger.MoveToScreen(Destination(null), Pace());
        if (dice.Chance(0.3f)) return;
        Note($"lift finger {finger.Id}");
        lingering.Remove(finger);
        finger.Release();
    }

    /// <summary>Two things brought to one place, and let go in the same step.</summary>
    void TwoHands()
    {
        if (Carry() is not { } first) return;
        var second = Carry()?.MoveToScreen(first.Pixel, Pace());
        Note("let go of both together");
        // Lifts the first finger through the input alone, so that it goes up together with the
        // second. The second is null if nothing was left to take, and then only the first lets go.
        World.Input.Release(first.Id);
        second?.Release();
        first.Release();
    }

    void PressEscape()
    {
        Note("Escape");
        World.Input.PressBack();
    }

    void LoseFocus()
    {
        Note("the window loses focus");
        LiftAll();
    }

    /// <summary>
    /// Fingers must be up before the check at rest. The run loop also ends with this, so a clean
    /// run has passed it.
    /// </summary>
    void Rest()
    {
        Note("rest");
        LiftAll();
        inspector.CheckAtRest();
    }

    void WanderOff()
    {
        var seconds = dice.Next(10, 200);
        Note($"wait {seconds} s");
        game.Wait(seconds);
    }

    void Restart()
    {
        var (days, crash) = (dice.Next(3), dice.Chance(0.3f));
        Note($"{(crash ? "lose power" : "quit")}, and start again {days} days later");
        (restarts, earlierSteps, game.Today) = (restarts + 1, earlierSteps + World.Frame, game.Today.AddDays(days));
        game.Restart(crash);
        // Lifting comes after the restart, so the game goes down with lingering fingers still on
        // the screen, and none of them stays listed for the new world.
        LiftAll();
    }

    void LiftAll()
    {
        World.Input.ReleaseAll();
        lingering.ForEach(finger => finger.Release());
        lingering.Clear();
    }

    void Tap(Node thing)
    {
        Note($"tap {thing}");
        game.PressScreen(PixelOn(thing)).Release();
    }

    /// <summary>Mostly a place that means something: a container that takes such things, a character, another thing.</summary>
    Vec2 Destination(Node? carried)
    {
        // Null when nothing is carried or it is not Goods. The filter below compares with false,
        // so null lets every vessel in view through.
        var kinds = carried?.Find<Goods>()?.hitTitles;
        var target = PickOrNull(dice.Next(10) switch
        {
            < 3 => InView<Vessel>().FindAll(place => kinds?.Contains(place.Get<Vessel>().Mytitle) != false),
            < 5 => InView<CharaVessel>(),
            < 6 => InView<Vessel>(),
            < 8 => InView<Collider>(),
            _ => [],
        });
        // Two rolls in ten aim at nothing, and an empty list ends here too.
        var pixel = target is null ? dice.Inside(Glass) : PixelOn(target);
        Note($"  to {target} {pixel}");
        return pixel;
    }

    int Pace() => dice.Next(1, 16);

    T? PickOrNull<T>(List<T> things) where T : class => things.Count > 0 ? dice.Pick(things) : null;
}
