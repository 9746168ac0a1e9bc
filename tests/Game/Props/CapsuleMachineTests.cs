/*
 * Follows the capsule machine of Floor6 from ticket to prize. A tap on the stand makes a ticket,
 * the slot takes it and sets haveticket, the button starts a draw, and a tap on the outlet
 * releases the prize and uses the ticket up. The tests go through these steps with simulated
 * fingers and break in at awkward moments, such as during the slide, the draw or the printing. The
 * theory calls the machine's methods directly to count many draws. TakeTicket, Pay and Made are
 * the shared steps, and they expect no other active ticket to be about.
 */
namespace Ribbonbell.Tests;

/// <summary>Taking a ticket, paying the capsule-toy machine with it, and getting a prize out.</summary>
public sealed class CapsuleMachineTests
{
    [Fact]
    public void ATicketPaysForOneDrawWhosePrizeFallsOutOfTheOutlet()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var machine = game.Find<NiuDanM>();
        var ticket = TakeTicket(game);
        Assert.True(game.Heard(SoundType.xiaopiao));
        Assert.Equal(_MyTitleEnum.ground, ticket.parentVessel?.Mytitle);

        game.Drag(ticket, "Slot");
        Assert.True(machine.haveticket);
        Assert.False(machine.tishi.Active);
        // Landing in the slot sets haveticket at once, but the particle waits for the slide to
        // end. A second in, the ticket is still sliding; when it is done the ticket is hidden and
        // its Mask removed.
        game.Wait(1);
        Assert.False(machine.particle.Active);
        game.Until(() => !ticket.Node.Active);
        Assert.True(game.Heard(SoundType.niudanticket));
        Assert.True(machine.particle.Active);
        Assert.Null(ticket.Node.Find<Mask>());

        // ToArray records the positions now. A lazy query would read them at the comparison below
        // and find the heap equal to itself.
        var heap = machine.allegg.Select(capsule => capsule.XY).ToArray();
        game.Tap("CapsuleMachine/Button");
        Assert.True(game.Heard(SoundType.StartNiudan));
        game.Wait(1.5f);
        var capsules = machine.niuDans.Select(capsule => capsule.Node.XY).ToArray();
        game.Wait(1);
        Assert.All(machine.niuDans, capsule => Assert.True(capsule.ismove));
        Assert.NotEqual(capsules, machine.niuDans.Select(capsule => capsule.Node.XY));

        // The lamps chase, one at a time.
        var lit = new List<int>();
        // The condition runs again as the game advances, so it doubles as a recorder: it notes the
        // lit lamp whenever that differs from the last one noted. With no lamp lit FindIndex gives
        // -1, which would spoil the expected list. The chase ends with the niudanGet sound, and
        // the lamp of that moment is noted first.
        game.Until(() =>
        {
            var lamp = machine.alllight.Children.ToList().FindIndex(lamp => lamp.Active);
            if (lit.Count == 0 || lit[^1] != lamp) lit.Add(lamp);
            return game.Heard(SoundType.niudanGet);
        });
        // The chase starts at the second lamp and wraps from 2 to 0.
        Assert.Equal([1, 2, 0, 1, 2], lit);
        Assert.All(machine.niuDans, capsule => Assert.False(capsule.ismove));

        game.Until(() => machine.showkoukong.canClick);
        // number is the drawn capsule's index in allegg, and that capsule now waits exactly at
        // eggend.
        var picked = machine.allegg[machine.number];
        Assert.Equal(machine.eggend.XY, picked.XY);
        game.Tap("CapsuleMachine/OutletButton");
        Assert.True(picked.Y > machine.eggend.Y + 1, "The drawn capsule is back in the dome.");
        Assert.False(machine.haveticket);
        Assert.True(machine.tishi.Active);
        // Two seconds let the prize land and the returned capsule settle before places are
        // compared.
        game.Wait(2);
        var prize = Prizes(game).Single();

        // The bouncing over, every capsule, the one drawn too, lies again where it lay in the heap at the bottom of the dome.
        Assert.Equal(heap, machine.allegg.Select(capsule => capsule.XY));
        Assert.Equal(_MyTitleEnum.ground, prize.parentVessel?.Mytitle);
        Assert.True(prize.Node.Y < machine.eggend.Y);

        // It comes out in front of the machine, clear below the dark chute, rather than standing half inside it.
        var chute = machine.showkoukong.Node.Get<Collider>().Bounds;
        Assert.True(prize.this_Coll2D.Bounds.Max.Y <= chute.Min.Y, $"The prize reaches {prize.this_Coll2D.Bounds.Max.Y}, the chute's foot is {chute.Min.Y}.");
        // FrontFirst sorts what is in front to the start, so a negative result means that the
        // prize covers the machine.
        Assert.True(DrawOrder.FrontFirst.Compare(prize.Node, machine.Node) < 0, "The prize is drawn behind the machine.");

        // Without a new ticket the button does nothing.
        game.Tap("CapsuleMachine/Button");
        // The outlet opens late in a draw, so looking straight after the tap would prove nothing.
        game.Wait(8);
        Assert.False(machine.showkoukong.canClick);
    }

    [Fact]
    public void PressesDuringADrawAreIgnoredAndLeavingStopsTheDrawButKeepsTheTicket()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var machine = game.Find<NiuDanM>();
        Pay(game);
        game.Tap("CapsuleMachine/Button");
        game.Wait(2);
        game.Tap("CapsuleMachine/Button");
        Assert.Single(game.Sounds, sound => sound == nameof(SoundType.StartNiudan));

        game.LeaveAndReturn();
        Assert.All(machine.niuDans, capsule => Assert.False(capsule.ismove));
        // Two readings a second apart show that the capsules really stand still, beyond ismove
        // being false.
        var resting = machine.niuDans.Select(capsule => capsule.Node.XY).ToArray();
        game.Wait(1);
        Assert.Equal(resting, machine.niuDans.Select(capsule => capsule.Node.XY));
        Assert.True(machine.haveticket);
        Assert.True(machine.particle.Active);

        // No new ticket is taken here: the one paid before leaving still starts this draw.
        game.Tap("CapsuleMachine/Button");
        game.Until(() => machine.showkoukong.canClick);
        // The drawn capsule already waits at the outlet, and this tap must not begin another draw.
        // The interrupted draw never reached its niudanGet, so one such sound and one prize are
        // expected in total.
        game.Tap("CapsuleMachine/Button");
        game.Wait(8);
        Assert.Single(game.Sounds, sound => sound == nameof(SoundType.niudanGet));
        game.Tap("CapsuleMachine/OutletButton");
        game.Wait(2);
        Assert.Single(Prizes(game));
    }

    [Fact]
    public void ATicketPulledOutDuringItsSlidePaysNothingAndShowsWhole()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var machine = game.Find<NiuDanM>();
        var ticket = TakeTicket(game);
        game.Drag(ticket, "Slot");
        // The Mask shows that the slide is still running at 0.8 seconds, which is what makes the
        // next drag a pull out of the slot.
        game.Wait(0.8f);
        Assert.NotNull(ticket.Node.Find<Mask>());

        game.Drag(ticket, machine.Node.XY + (3, -1.5f));
        game.Wait(2);
        Assert.Null(ticket.Node.Find<Mask>());
        Assert.True(ticket.Node.Active);
        // haveticket was set when the ticket landed, so pulling the ticket out has to take the
        // payment back.
        Assert.False(machine.haveticket);
        Assert.False(machine.particle.Active);
        game.Tap("CapsuleMachine/Button");
        Assert.DoesNotContain(nameof(SoundType.StartNiudan), game.Sounds);

        // Let go on the slot again, it goes in after all.
        game.Drag(ticket, "Slot");
        game.Until(() => !ticket.Node.Active);
        Assert.True(machine.particle.Active);
    }

    [Fact]
    public void APaidMachineTakesNoSecondTicketAndTheButtonAlonePopsTheBubbleUp()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        var machine = game.Find<NiuDanM>();
        // The bubble is hidden by hand; otherwise it would be showing already and the tap would
        // prove nothing.
        machine.tishi.Active = false;
        game.Tap("CapsuleMachine/Button");
        Assert.True(machine.tishi.Active);
        Assert.DoesNotContain(nameof(SoundType.StartNiudan), game.Sounds);

        Pay(game);
        // TakeTicket finds a single ticket here because the first was hidden when its slide ended.
        var second = TakeTicket(game);
        game.Drag(second, "Slot");
        game.Wait(2);
        Assert.True(second.Node.Active);
        Assert.NotEqual("Slot", second.parentVessel?.Node.Name);
    }

    [Fact]
    public void AFingerStillOnTheStandFindsTheTicketWaitingAtItsOutlet()
    {
        using var game = Play.InRoom(SceneNameType.Floor6);
        game.Tap("TicketStand");
        // The finger rests on the stand while the ticket comes out. Neither holding nor lifting it
        // may move the ticket from the outlet, and the press must not yield a second one.
        var finger = game.Press("TicketStand").Hold(1.5f);
        var ticket = Tickets(game).Single();
        var outlet = game.Find("TicketStand/Out").XY;
        Assert.Equal(outlet, ticket.Node.XY);
        finger.Release();
        game.Wait(1);
        Assert.Equal(outlet, ticket.Node.XY);
    }

    /// <summary>
    /// The last of four capsules has 0.3, and the other three share 0.7, about 0.233 each. A
    /// machine with one capsule draws it every time.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 1.0 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 0.7 / 3, 0.7 / 3, 0.7 / 3, 0.3 })]
    public void TheLastCapsuleComesThreeTimesInTenAndTheOthersShareTheRest(int[] capsules, double[] shares)
    {
        using var game = SmallRoom.With(() => [Build.CapsuleMachine("Machine", (0, -3.3),
            [.. capsules.Select(i => (Func<Node>)(() => Build.Toy($"Prize{i}", "salon/prize-ball")))])]);
        var machine = game.Find<NiuDanM>();
        var counts = new int[capsules.Length];
        const int Draws = 60;
        for (var draw = 0; draw < Draws; draw++)
        {
            // Setting haveticket and calling the methods skips the ticket and the fingers. It is
            // set again for each draw because ShowKoukong ends the draw and uses it up; number is
            // read before that.
            machine.haveticket = true;
            machine.ButtonClick();
            game.Until(() => machine.showkoukong.canClick);
            counts[machine.number]++;
            machine.ShowKoukong();
        }
        // With 60 draws, a share of 0.3 passes from about 9 to 27 hits. The margin is wide because
        // the draws are random.
        foreach (var (count, share) in counts.Zip(shares)) Assert.InRange(count / (double)Draws, share - 0.15, share + 0.15);
    }

    /// <summary>
    /// Returns once a vessel holds the ticket, so the caller can drag it at once. Single throws if
    /// another active ticket is still lying about.
    /// </summary>
    static Goods TakeTicket(Play game)
    {
        game.Tap("TicketStand");
        game.Until(() => Tickets(game).Any(ticket => ticket.parentVessel is not null));
        return Tickets(game).Single();
    }

    /// <summary>
    /// Returns when the ticket is hidden, which is after its slide, so the machine is fully paid
    /// and ready for the button.
    /// </summary>
    static void Pay(Play game)
    {
        var ticket = TakeTicket(game);
        game.Drag(ticket, "Slot");
        game.Until(() => !ticket.Node.Active);
    }

    static List<Goods> Tickets(Play game) => Made(game, "Ticket");

    // What the machine and its stand have made, and not yet taken back.

    static List<Goods> Prizes(Play game) => Made(game, "Prize");

    /// <summary>
    /// Goods with canRebuild set are left out, and so are inactive ones such as a spent ticket. The
    /// name is matched by its start, so "Prize" also finds "Prize0".
    /// </summary>
    static List<Goods> Made(Play game, string name) =>
        [.. game.World.Root.AllBelow<Goods>().Where(goods => !goods.canRebuild && goods.Node.Active && goods.Node.Name.StartsWith(name, StringComparison.Ordinal))];
}
