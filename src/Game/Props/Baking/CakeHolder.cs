namespace Ribbonbell.Game;

/// <summary>
/// The mixing bowl. An egg and a bag of flour, in either order, are stirred into batter; the bowl held over an empty mould pours
/// the batter into it, and is empty again.
/// </summary>
public sealed class CakeHolder : Component
{
    public const float PourAngle = -35;
    const float TipSeconds = 0.1f, FlourSeconds = 1, TipAngle = -40, PourTipSeconds = 0.25f;

    /// <summary>Loops while the batter pours.</summary>
    public SoundType dragSoundType = SoundType.none;

    /// <summary>There is batter to pour.</summary>
    public bool canadd;

    readonly OwnedSound pouring = new();
    Routine? pourCheck;
    bool poured;

    Goods Bowl => field ??= Node.Get<Goods>();
    Node Flour => field ??= Node["wan/mianfen"];
    Node Egg => field ??= Node["wan/egg"];
    Node Batter => field ??= Node["wan/mianhu"];
    Node Drops => field ??= Node["Waterdrops"];
    Collider PourArea => field ??= Node["WaterColl"].Get<Collider>();

    /// <summary>The bag of flour tipping over the bowl, and the flour falling from it.</summary>
    Node FlourPour => field ??= Node.Child("mianfen") ?? throw new ContentException($"{Node.Path} has no child \"mianfen\".");

    Node FallingFlour => FlourPour.Children[0];

    /// <summary>No flour is in, and none is being tipped in.</summary>
    public bool Canrebuild() => !Flour.Active && !FlourPour.Active && FlourPour.LocalAngle == 0;

    public bool HasEgg => Egg.Active;
    public bool HasFlour => Flour.Active;
    public bool HasBatter => Batter.Active;

    /// <summary>Seconds that the flour takes to tip in.</summary>
    public const float FlourPourSeconds = TipSeconds + FlourSeconds;

    /// <summary>Puts the egg in, or tips the flour in. Batter waiting to be poured takes nothing more.</summary>
    public void Show(bool isegg)
    {
        if (canadd) return;
        if (isegg)
        {
            if (Egg.Active) return;
            SoundType.eggcrack.Play();
            Egg.Active = true;
            if (Flour.Active) Jiaoban();
            return;
        }
        if (!Canrebuild()) return;
        MyGlobal.Instance.Smoke_Food.Show(FlourPour.Position, Node);
        FlourPour.Active = true;
        SoundType.flourpour.Play();
        FlourPour.TurnLocalTo(TipAngle, TipSeconds).Then(() =>
        {
            FallingFlour.Active = true;
            FlourPour.TurnLocalTo(TipAngle, FlourSeconds).Then(() =>
            {
                (FallingFlour.Active, FlourPour.Active, FlourPour.LocalAngle) = (false, false, 0);
                Flour.Active = true;
                if (Egg.Active) Jiaoban();
            });
        });
    }

    public void Hide() => Batter.Active = Egg.Active = Flour.Active = false;

    /// <summary>Stirs the egg and the flour into batter.</summary>
    public void Jiaoban()
    {
        canadd = true;
        Batter.Active = true;
        Egg.Active = Flour.Active = false;
    }

    protected override void OnStarted()
    {
        Hide();
        (FallingFlour.Active, FlourPour.Active, Drops.Active, PourArea.Enabled) = (false, false, false, false);
        Bowl.MyOnTouchDown += StartPour;
        Bowl.MyOnTouchUp += StopPour;
        Bowl.MyOnTouchUp += GoHomeOncePoured;
        this.WhenDisabled(StopPour);
    }

    void StartPour()
    {
        if (!canadd) return;
        pouring.Loop(dragSoundType);
        PourArea.Enabled = true;
        Drops.Active = true;
        Drops.FindBelow<Particles>()?.Play();
        Bowl.rotateTween?.Kill();
        Bowl.rotateTween = Node.TurnTo(PourAngle, PourTipSeconds);
        pourCheck?.Stop();
        pourCheck = Run(Pouring());
    }

    // It pours into a tin only once it has been over it for two looks in a row, so that a bowl swept past one tin to another fills
    // the one that the child meant.
    IEnumerable<Wait> Pouring() => Polls.UntilResting(TinBelow, Fill, Polls.Interval);

    CakeMoudle? TinBelow() => canadd && Floor7Registry.Open is { } shop
        ? shop.allCakeMoudle
            .Select(area => area.Node.Get<CakeMoudle>())
            .FirstOrDefault(mould => !mould.isfull && mould.Node.ActiveInTree && mould.this_Coll2D.Bounds.Overlaps(PourArea.Bounds))
        : null;

    void Fill(CakeMoudle mould)
    {
        if (!canadd || mould.isfull) return;
        StopPour();
        Hide();

        // One bowl of batter fills one mould.
        (canadd, poured) = (false, true);
        mould.TryToFull();
    }

    // Emptied over a tin, the bowl goes back to its table when it is let go, rather than land on the tins' shelf in front of them.
    void GoHomeOncePoured()
    {
        if (!poured) return;
        poured = false;
        Bowl.RebuildAndInVessel();
    }

    void StopPour()
    {
        pouring.Stop();
        Drops.FindBelow<Particles>()?.Stop();
        Drops.Active = false;
        Bowl.TurnUpright();
        pourCheck?.Stop();
        pourCheck = null;
        PourArea.Enabled = false;
    }
}

/// <summary>An egg or a bag of flour for the mixing bowl.</summary>
public sealed class CakeMaterial : Component
{
    const float HideSeconds = 0.1f;

    /// <summary>0 is the egg, which goes in when it is let go over the bowl; 1 is the flour, tipped in while it is held there.</summary>
    public int index;

    Goods Goods => field ??= Node.Get<Goods>();

    // Let go over the bowl, the egg cracks into it and goes home; so does the bag, which would otherwise stand in front of the bowl
    // and be taken in its place by the next touch.
    protected override void OnStarted()
    {
        if (index == 1) Goods.WhileHeld(TipWhileHeld);
        Goods.WhenLetGoOver(() => Shop?.cakeHolder, () =>
        {
            if (index == 0) Shop!.Bowl!.Show(true);
        });
    }

    // The cake shop while it is in view and its bowl is out.
    static Floor7Registry? Shop => Floor7Registry.Open is { Bowl.Node.ActiveInTree: true } shop ? shop : null;

    bool OverBowl(out CakeHolder bowl)
    {
        var shop = Shop;
        bowl = shop?.Bowl!;
        return shop is not null && Goods.this_Coll2D.Bounds.Overlaps(shop.cakeHolder.Bounds);
    }

    IEnumerable<Wait> TipWhileHeld()
    {
        while (true)
        {
            yield return Wait.Seconds(Polls.Interval);
            if (!OverBowl(out var bowl) || !bowl.Canrebuild() || bowl.canadd) continue;

            // The bag in the finger is the one that tips over the bowl meanwhile.
            bowl.Show(false);
            Goods.Node.FadeTo(0, HideSeconds);
            Goods.Node.FadeTo(1, HideSeconds).Delayed(CakeHolder.FlourPourSeconds);
        }
    }
}
