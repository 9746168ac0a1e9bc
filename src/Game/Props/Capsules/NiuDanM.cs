namespace Ribbonbell.Game;

/// <summary>
/// The capsule-toy machine. A ticket in its slot pays for one draw: a press of the button sets the capsules bouncing in the dome
/// while the lamps chase, one capsule then rolls to the outlet, and a tap there lets its prize fall out. Until that prize is
/// taken, further presses are ignored.
/// </summary>
public sealed class NiuDanM : Component
{
    const float HintSeconds = 6, HintPauseSeconds = 1, HintPulseSeconds = 1, HintPulseScale = 0.5f;
    const float NudgeSeconds = 0.25f, PressSeconds = 1, LampSeconds = 1, RollSeconds = 1, PrizeBelowOutlet = 0.4f, ClearOfChute = 0.05f;
    const int ChasePasses = 2, ChasedLamps = 3, RestingLamp = 2;

    /// <summary>Out of ten draws, how many pick the last capsule; the others share the rest evenly.</summary>
    const int LastCapsuleInTen = 3;

    /// <summary>A ticket has been taken and its prize not yet.</summary>
    public bool haveticket;

    /// <summary>The glow on the button, while a ticket waits for a press.</summary>
    public required Node particle;

    /// <summary>The bubble that asks for a ticket.</summary>
    public required Node tishi;

    public required Sprite buttonImg;
    public required Art down, up;
    public required MyCollButton button;

    /// <summary>The chase lamps, of which the third is lit at rest.</summary>
    public required Node alllight;

    /// <summary>The light of a win, from the pick until a second later.</summary>
    public required Node lightobj;

    /// <summary>The capsules that bounce; each joins when it first wakes.</summary>
    public readonly List<NiuDan> niuDans = [];

    /// <summary>Corners of the box in which the capsules bounce.</summary>
    public required Node leftdown, rightup;

    /// <summary>The capsules that a draw picks from, each with its prize in <see cref="allkouhong"/>.</summary>
    public required Node[] allegg;

    /// <summary>Where a capsule goes back to once its prize is out, and the outlet it rolls to.</summary>
    public required Node eggstart, eggend;

    /// <summary>The outlet, which takes a tap only while a capsule waits there.</summary>
    public required MyCollButton showkoukong;

    public required Template[] allkouhong;

    /// <summary>The capsule that the last draw picked.</summary>
    public int number;

    Routine? draw;
    bool pressed, rolling;

    public override IEnumerable<Art> Pictures => [down, up];

    public Vec2 RandomPointInBox() => World.Random.Inside(Box.Enclosing([leftdown.XY, rightup.XY]));

    protected override void OnStarted()
    {
        if (allegg.Length == 0 || allkouhong.Length < allegg.Length || alllight.Children.Count < ChasedLamps)
            throw new ContentException($"{Node.Path} needs a capsule, a prize for each and {ChasedLamps} lamps.");
        tishi.ScaleTo(HintPulseScale, HintPulseSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
        button.OnTap(ButtonClick);
        showkoukong.OnTap(ShowKoukong);
        showkoukong.canClick = false;
        Run(Hinting());
        this.WhenEnabled(() => Run(Hinting()));
        this.WhenDisabled(LeaveDraw);
    }

    /// <summary>A ticket has been dropped in the slot: the button is usable from now on.</summary>
    public void TakeTicket()
    {
        haveticket = true;
        tishi.Active = false;
    }

    /// <summary>The ticket was pulled out again before it had gone in.</summary>
    public void GiveTicketBack()
    {
        if (pressed) return;
        haveticket = false;
        particle.Active = false;
    }

    /// <summary>The ticket has slid right in.</summary>
    public void HaveTicket()
    {
        if (haveticket && !pressed) particle.Active = true;
    }

    public void ButtonClick()
    {
        if (pressed) return;
        if (!haveticket)
        {
            Nudge();
            return;
        }
        pressed = true;
        particle.Active = false;
        buttonImg.Art = down;
        SoundType.StartNiudan.Play();
        draw = Run(Drawing());
    }

    public void ShowKoukong()
    {
        if (!showkoukong.canClick) return;
        MyGlobal.Instance.BigSmoke_Effect.Show(eggend.Position, MyGlobal.Instance.ActiveScene_Tf);
        allegg[number].XY = eggstart.XY;
        allegg[number].Find<NiuDan>()?.Settle();
        this.HandOut(allkouhong[number], (eggend.XY + Vec2.Down * PrizeBelowOutlet).WithZ(eggend.Z), prize => prize.HitVessel(InFront(prize)));
        showkoukong.canClick = false;
        (haveticket, pressed) = (false, false);
        tishi.Active = true;
    }

    /// <summary>
    /// Where a prize lands: under the outlet, with its top just clear below the chute, so that it stands on the floor in front of the
    /// machine instead of half inside the dark opening.
    /// </summary>
    Vec2 InFront(Goods prize)
    {
        var (chute, box) = (showkoukong.Node.Get<Collider>().Bounds, prize.this_Coll2D.Bounds);
        return new(eggend.X, Math.Min(prize.Node.Y, chute.Min.Y - (box.Max.Y - prize.Node.Y) - ClearOfChute));
    }

    // Without a ticket the button only goes down and up, and the bubble asks for one.
    void Nudge()
    {
        buttonImg.Art = down;
        After(NudgeSeconds, () => buttonImg.Art = pressed ? down : up);
        tishi.Active = true;
    }

    IEnumerable<Wait> Drawing()
    {
        yield return Wait.Seconds(PressSeconds);
        buttonImg.Art = up;
        foreach (var capsule in niuDans) capsule.StartMove();
        for (var pass = 0; pass < ChasePasses; pass++)
            for (var lamp = 0; lamp < ChasedLamps; lamp++)
            {
                Light(lamp);
                yield return Wait.Seconds(LampSeconds);
            }

        foreach (var capsule in niuDans) capsule.StopMove();
        lightobj.Active = true;
        number = World.Random.Next(10) < LastCapsuleInTen ? allegg.Length - 1 : World.Random.Next(allegg.Length - 1);
        SoundType.niudanGet.Play();
        rolling = true;
        allegg[number].Find<NiuDan>()?.Hold();
        allegg[number].MoveTo(eggend.XY, RollSeconds).Eased(Ease.Linear).Then(() => showkoukong.canClick = true);
        yield return Wait.Seconds(RollSeconds);
        Rest();
    }

    // A draw that the room was left in the middle of stops, and the ticket stays in for another press. A capsule that was already
    // rolling still arrives.
    void LeaveDraw()
    {
        if (draw is null) return;
        draw.Stop();
        draw = null;
        foreach (var capsule in niuDans.Where(capsule => !rolling || capsule.Node != allegg[number])) capsule.StopMove();
        buttonImg.Art = up;
        if (!rolling)
        {
            pressed = false;
            particle.Active = haveticket;
        }
        Rest();
    }

    void Rest()
    {
        (draw, rolling) = (null, false);
        lightobj.Active = false;
        Light(RestingLamp);
    }

    void Light(int lamp)
    {
        foreach (var each in alllight.Children) each.Active = false;
        alllight.Children[lamp].Active = true;
    }

    IEnumerable<Wait> Hinting()
    {
        while (true)
        {
            if (haveticket)
            {
                yield return Wait.Seconds(HintPauseSeconds);
                continue;
            }
            tishi.Active = true;
            yield return Wait.Seconds(HintSeconds);
            tishi.Active = false;
            yield return Wait.Seconds(HintPauseSeconds);
        }
    }
}

/// <summary>A capsule in the machine's dome, which bounces about while a draw runs.</summary>
public sealed class NiuDan : Component
{
    const float HopSeconds = 0.3f, MostFirstWait = 1, SettleSeconds = 0.4f;

    public required NiuDanM danM;

    public bool ismove { get; private set; }

    Routine? bouncing;
    Tween? hop;

    /// <summary>Where it lies in the heap at the bottom of the dome, to which it falls back once the bouncing stops.</summary>
    Vec2 rest;

    protected override void OnCreated()
    {
        rest = Node.LocalXY;
        danM.niuDans.Add(this);
    }

    public void StartMove()
    {
        Hold();
        ismove = true;
        bouncing = Run(Bouncing());
    }

    /// <summary>Stops bouncing and falls back to its place in the heap.</summary>
    public void StopMove()
    {
        Hold();
        Settle();
    }

    /// <summary>Stops bouncing where it is, for the one that rolls to the outlet.</summary>
    public void Hold()
    {
        ismove = false;
        bouncing?.Stop();
        hop?.Kill();
    }

    public void Settle()
    {
        hop?.Kill();
        hop = Node.MoveLocalTo(rest, SettleSeconds).Eased(Ease.InQuad);
    }

    IEnumerable<Wait> Bouncing()
    {
        yield return Wait.Seconds(World.Random.Between(0, MostFirstWait));
        while (ismove)
        {
            hop = Node.MoveTo(danM.RandomPointInBox(), HopSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(HopSeconds);
        }
    }
}
