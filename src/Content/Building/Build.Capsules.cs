namespace Ribbonbell.Content;

// The capsule-toy machine and the dispenser of its tickets.
public static partial class Build
{
    const string CapsuleMachineArt = "salon/capsule-machine", TicketArt = "salon/ticket";
    static readonly string[] CapsuleColours = ["rose", "butter", "mint", "lilac", "sky"];

    /// <summary>
    /// A capsule-toy machine with a capsule in its dome for each prize; the draw picks the last capsule three times in ten, and
    /// shares the other draws evenly among the rest.
    /// </summary>
    public static Node CapsuleMachine(string name, Vec2 at, params Func<Node>[] prizes)
    {
        var drawing = Drawing.Load(CapsuleMachineArt);
        var machine = Unfolded(name, CapsuleMachineArt, at);
        var (leftDown, rightUp, eggStart, outlet) = (Marked("LeftDown"), Marked("RightUp"), Marked("EggStart"), Marked("Outlet"));
        var (mouth, end) = (Marked("SlotMouth"), Marked("SlotEnd"));
        var glow = Point("Glow", drawing.Pivot("ButtonUp")).With(Effects.Twinkling(0.9f, 0.9f, perSecond: 6).Running()).Hidden();
        var hint = Picture("Hint", "salon/ticket-hint", drawing.GetMark("Hint").Center, order: 3).Scaled(1.4f);
        var (button, outletButton) = (new MyCollButton(), new MyCollButton());
        var mask = new Sprite(Art.Blank) { Stretch = drawing.GetMark("SlotMask").Box, Enabled = false };

        // The capsules lie heaped in the bottom of the dome, over the body and under the glass.
        var (low, high) = (leftDown.LocalXY, rightUp.LocalXY);
        var capsules = prizes.Select((_, i) => Picture($"Capsule{i}", $"salon/capsule-{CapsuleColours[i % CapsuleColours.Length]}",
            new(float.Lerp(low.X, high.X, (i % 4 + 0.5f * (i / 4 % 2) + 0.25f) / 4.5f), low.Y + 0.4f * (i / 4 % 3)), order: 1)).ToArray();
        var rules = new NiuDanM
        {
            particle = glow, tishi = hint, button = button, showkoukong = outletButton,
            buttonImg = machine["ButtonUp"].Get<Sprite>(), up = drawing.Group("ButtonUp"), down = drawing.Group("ButtonDown"),
            alllight = machine["Lamps"], lightobj = machine["Won"],
            leftdown = leftDown, rightup = rightUp, eggstart = eggStart, eggend = outlet,
            allegg = capsules,
            allkouhong = [.. prizes.Select((make, i) => new Template($"{name}Prize{i}", make))],
        };
        foreach (var capsule in capsules) capsule.With(new NiuDan { danM = rules });
        machine["Glass"].Get<Sprite>().Order = 2;
        var pressable = machine["ButtonUp"].Named("Button");
        pressable.With(new BoxCollider(drawing.GetMark("ButtonTouch").Box.Moved(-pressable.LocalXY)), button);

        var slot = Container("Slot", new TicketVessel { Mytitle = _MyTitleEnum.justticket, maxCount = 1, startpos = mouth, myendpos = end, niuDan = rules, mask = mask },
            drawing.GetMark("Slot").Box, mouth.LocalXY + new Vec2(-0.1f, 0), mouth.LocalXY + new Vec2(0.1f, 0));
        return machine.With(leftDown, rightUp, eggStart, outlet, mouth, end, glow, hint, Group("SlotMask").With(mask), slot)
            .With(capsules)
            .With(Point("OutletButton", Vec2.Zero).With(new BoxCollider(drawing.GetMark("OutletTouch").Box), outletButton))
            .With(Footprint(CapsuleMachineArt)).With(rules);

        Node Marked(string id) => Point(id, drawing.GetMark(id).Center);
    }

    /// <summary>A stand that prints a ticket for the capsule-toy machine at each tap.</summary>
    public static Node TicketDispenser(string name, Vec2 at)
    {
        const string Art = "salon/ticket-machine";
        var outlet = Point("Out", Drawing.Load(Art).GetMark("Out").Center);
        Clip[] clips =
        [
            new Clip(SkelCreatTicket.Idle, 2).Scale("Light", 1, 0.6f, 1).MoveY("Head", 0, 0.03f, 0),
            new Clip(SkelCreatTicket.Dispensing, 1).ScaleY("Head", 1, 0.9f, 1.06f, 1, 1).Show("Paper", 0, 1, 1, 1, 1, 0)
                .MoveY("Paper", 0, 0, -0.2f, -0.3f, -0.3f, 0).Scale("Light", 1, 1.5f, 1, 1.5f, 1),
        ];
        var rules = new SkelCreatTicket { paper = new("Ticket", Ticket), creatpos = outlet };
        return Tappable(name, Art, rules, at, clips).With(outlet);
    }

    /// <summary>A ticket, which the machine's slot takes before anything else it is let go over.</summary>
    public static Node Ticket() => Toy("Ticket", TicketArt).Set<Goods>(ticket => ticket.hitTitles.Add(_MyTitleEnum.justticket));
}
