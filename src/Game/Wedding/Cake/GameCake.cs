namespace Ribbonbell.Game;

/// <summary>The messages of <see cref="GamePart.Cake"/>: a mould bakes now; all are baked.</summary>
public enum EGameCake { gamecakemade, ShowCake }

/// <summary>The wedding cake: fill the moulds, bake them one by one, and decorate the three tiers.</summary>
public sealed class GameCake : WeddingGameBase
{
    public const float SlideSeconds = 0.5f, BakeSeconds = 1;

    const float ServeSeconds = 1, OvenLeavesSeconds = 1, OvenOvershoot = 3, HourDegrees = 5;

    /// <summary>The wings, off the screen: things come from the right and leave to the left.</summary>
    public Vec2 left, right;

    /// <summary>Where the bowl rests and where it pours.</summary>
    public Vec2 mianhustart, mianhuposition;

    /// <summary>Where a mould is filled, and where it waits to be carried to the oven.</summary>
    public Vec2 middle, cakemoveend;

    /// <summary>The moulds, in the order in which they are filled and baked.</summary>
    public GameCakeMoudle[] allmianhu = [];

    public required CakeMianhu mianhu;

    /// <summary>The oven, and its glow while it bakes.</summary>
    public required Node kaoxiang, heat;

    /// <summary>The oven's door.</summary>
    public required OpenCloseShelf shelf;

    /// <summary>The oven's holder, which takes a mould only while the door is open.</summary>
    public required Collider MakeCakeVessel;

    public required Node clock, minute, hour;
    public float clockmiddle;
    public required CakeStep3 decorating;
    public required Button yes;

    readonly OwnedSound ticking = new();
    int index;

    /// <summary>The mould whose turn it is to be baked.</summary>
    public GameCakeMoudle? Baking => index > 0 ? allmianhu[index - 1] : null;

    public override StepTable Steps => field ??= new([
        .. allmianhu.Select(mould => new GameStep($"fill {mould.Name}", () => mianhu.canTouch ? new(mianhu.Node) : null, () => mould.IsFilled)),
        .. allmianhu.Select(mould => new GameStep($"bake {mould.Name}", () => BakeMove(mould), () => mould.IsBaked)),
        .. decorating.Steps,
        new("finish", () => yes.Node.Active ? new(yes.Node) : null, () => IsWon),
    ]);

    /// <summary>Brings the next empty mould and the bowl, or else the oven.</summary>
    public void Check()
    {
        if (Array.Find(allmianhu, mould => !mould.IsFilled) is { } empty)
        {
            mianhu.ComeToRest(ServeSeconds);
            empty.Node.MoveLocalTo(middle, ServeSeconds);
            return;
        }
        kaoxiang.Active = true;
        MakeCake();
    }

    /// <summary>Brings the next mould to be baked, or else goes on to decorating.</summary>
    public void MakeCake()
    {
        if (index < allmianhu.Length) allmianhu[index++].WaitForOven();
        else
            kaoxiang.MoveLocalXTo(left.X - OvenOvershoot, OvenLeavesSeconds).Eased(Ease.Linear)
                .Then(() => GameMessage.Instance.DoAction(Channels.Cake, EGameCake.ShowCake));
    }

    public void Shelf(bool open) => MakeCakeVessel.Enabled = open;

    public void SwingDoor(bool open)
    {
        shelf.ChangeState(open);
        Shelf(open);
        heat.Active = !open;
    }

    /// <summary>Times one bake.</summary>
    public void ShowClock()
    {
        ticking.Loop(SoundType.gclock);
        clock.MoveLocalXTo(clockmiddle, SlideSeconds).Then(() =>
        {
            GameMessage.Instance.DoAction(Channels.Cake, EGameCake.gamecakemade);
            minute.TurnBy(360, BakeSeconds).Eased(Ease.Linear);
            hour.TurnLocalTo(HourDegrees, BakeSeconds).Eased(Ease.Linear).Then(Ring);
        });
    }

    public void ShowFinish() => yes.Node.Active = true;
    public void Finish() => WinBy(yes);

    protected override void OnStarted()
    {
        base.OnStarted();
        kaoxiang.Active = false;
        Shelf(shelf.isOpened);
        foreach (var mould in allmianhu) mould.Node.LocalXY = right;
        Check();
        yes.Clicked += Finish;
        shelf.onOpenCloseShelf += Shelf;
    }

    protected override void OnDisabled() => ticking.Stop();

    /// <summary>A mould that waits for the oven goes in through its door, which may need opening first.</summary>
    Move? BakeMove(GameCakeMoudle mould) =>
        Baking != mould || !mould.IsWaiting ? null : shelf.isOpened ? new(mould.Node, MakeCakeVessel.Node) : new(shelf.Node);

    void Ring()
    {
        SoundType.kaoxiangtime.Play();
        ticking.Stop();
        SwingDoor(open: true);
        clock.MoveLocalXTo(left.X, SlideSeconds).Eased(Ease.Linear).Then(() => clock.LocalX = right.X);
    }
}
