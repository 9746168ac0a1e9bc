namespace Ribbonbell.Dev;

// The wedding games, played by touch. Each walkthrough begins once the game's spot has been tapped or given a character,
// and pauses after every step with that step's name.
public sealed partial class Play
{
    public GameMessage Host => GameMessage.Instance;

    /// <summary>Wins whichever game is opening.</summary>
    public void WinGame() => PlayOut(GameSteps());

    public IEnumerable<string> GameSteps() => UntilOpen<WeddingGameBase>() switch
    {
        GameCake => CakeSteps(),
        ChaHuaGame => BouquetSteps(),
        _ => VeilSteps(),
    };

    public T UntilOpen<T>() where T : WeddingGameBase
    {
        Until(() => Host.weddingGame is T, what: $"{typeof(T).Name} is open");
        Step(2);
        return (T)Host.weddingGame!;
    }

    /// <summary>Goes back to the room through the back dialog.</summary>
    public void LeaveGame()
    {
        Tap(Host.backscene);
        Tap(Host.yes);
        UntilGameCloses();
    }

    /// <summary>Pulls a piece sideways out of a list, and keeps hold of it.</summary>
    public Finger PullOut(Aim button) => Press(button).MoveBy((-0.6, 0), steps: 5).Hold(0.25f);

    IEnumerable<string> CakeSteps()
    {
        var cake = UntilOpen<GameCake>();
        foreach (var mould in cake.allmianhu)
        {
            Until(() => cake.mianhu.canTouch);
            yield return $"{mould.Name} empty";
            Tap(cake.mianhu);
            Wait(1.9f);
            yield return $"{mould.Name} filling";
        }
        foreach (var mould in cake.allmianhu)
        {
            Until(() => cake.Baking == mould);
            Wait(1);
            yield return $"{mould.Name} waiting";
            if (!cake.shelf.isOpened) Tap(cake.shelf);
            Drag(mould, onto: cake.MakeCakeVessel);
            Wait(1.6f);
            yield return $"{mould.Name} baking";
        }
        Until(() => cake.decorating.IsReady);
        yield return "stacked";
        foreach (var (list, tab) in cake.decorating.panel.Tabs.Index())
        {
            Tap(tab);
            Tap(cake.decorating.panel.ButtonAt(list, 0));
            Wait(1);
            yield return tab.Name;
        }
        Tap(cake.yes);
    }

    IEnumerable<string> BouquetSteps()
    {
        var bouquet = UntilOpen<ChaHuaGame>();
        Wait(1);
        yield return "empty";
        Tap(bouquet.banshi.ButtonAt(0, 0));
        for (var cut = 1; cut <= 3; cut++)
        {
            Until(() => bouquet.line.Active);
            yield return $"flower {cut}";
            Drag(bouquet.jiandao, onto: bouquet.line);
            Wait(0.3f);
            yield return $"cut {cut}";
            Until(() => !bouquet.line.Active);
        }
        Wait(1.2f);
        yield return "flowers";
        foreach (var (i, slot) in bouquet.grasscoll.Index())
        {
            PullOut(bouquet.banshi.ButtonAt(1, i)).MoveTo(slot).Release();
            Wait(0.6f);
            yield return $"sprig {i + 1}";
        }
        PullOut(bouquet.banshi.ButtonAt(2, 0)).MoveTo(bouquet.sidai).Release();
        Wait(0.5f);
        yield return "ribbon";
        Tap(bouquet.finish);
    }

    IEnumerable<string> VeilSteps()
    {
        var veil = UntilOpen<TouShaGame>();
        yield return "bare";
        foreach (var (list, step) in new[] { "veil", "headpiece" }.Index())
        {
            Tap(veil.banshi.ButtonAt(list, 1));
            Wait(1);
            yield return step;
            Tap(veil.next);
        }
        Vec2[] pins = [(-2.5, -2.6), (2.2, -1.9), (2.7, -3.7), (-3.1, -4)];
        foreach (var (i, pin) in pins.Index()) PullOut(veil.banshi.ButtonAt(2, 2 * i + 1)).MoveTo(Find("module").XY + pin).Release();
        yield return "decorated";
        Tap(veil.next);
    }

    void PlayOut(IEnumerable<string> steps)
    {
        foreach (var _ in steps) Step();
        UntilGameCloses();
    }

    void UntilGameCloses()
    {
        Until(() => Host.targetgame is null, what: "the game has closed");
        Step(2);
    }
}
