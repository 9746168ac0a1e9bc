namespace Ribbonbell.Game;

/// <summary>The messages of <see cref="GamePart.Chahua"/>: slide the panel; on to the greenery; on to the ribbon.</summary>
public enum ChaHuaType { hidebanshi, step2, step3 }

/// <summary>The bouquet: cut the flowers, tuck greenery round them, and tie a ribbon.</summary>
public sealed class ChaHuaGame : WeddingGameBase
{
    const int Flowers = 0, Greenery = 1, Ribbons = 2;
    const int FlowersToCut = 3;
    const float SlideSeconds = 0.5f, BlinkSeconds = 1, ScrollSeconds = 1, FillSeconds = 0.2f, BarHidesAbove = 0.9f;

    /// <summary>The list panel, and its places on and off the screen.</summary>
    public required ListPanel banshi;

    public Vec2 showpos, hidepos;

    /// <summary>Where a flower is trimmed, where a new one appears, and the guide that shows the cut.</summary>
    public required Node ObjPar, createpos, line;

    public required Template flower;

    /// <summary>The blossoms, as in the first list.</summary>
    public Art[] allflower = [];

    /// <summary>The trimmed stem.</summary>
    public required Art jiancai;

    /// <summary>The places of the flowers in the bouquet, in the order in which they are filled.</summary>
    public Node[] allflowertrans = [];

    /// <summary>The scissors, and the two ends of their way through a stem.</summary>
    public required Node jiandao, jiandaostart, jiandaoend;

    /// <summary>The greenery slots. One with a child is filled; one without shows its outline.</summary>
    public Collider[] grasscoll = [];

    /// <summary>The ribbon on the bouquet.</summary>
    public required Sprite sidai;

    public Art[] allsidai = [];

    /// <summary>The greenery's progress bar, and its fill.</summary>
    public required Node jindupar, jindu;

    public required Button finish;
    public required Particles particle;

    public readonly List<GameFlowerItem> allflowerObj = [];

    /// <summary>The flowers and ribbons that it puts in, and the stem that a cut leaves.</summary>
    public override IEnumerable<Art> Pictures => [.. allflower, jiancai, .. allsidai];

    /// <summary>The newest flower, for as long as flowers are being cut.</summary>
    GameFlowerItem? nowobj;

    bool panelShown = true;
    Tween? linetweener, panelTweener;

    /// <summary>Where a ribbon may be let go.</summary>
    public Collider sidaicoll => Node.Get<Collider>();

    public Node? FreeSlot => Array.Find(grasscoll, static slot => slot.Node.Children.Count == 0)?.Node;

    public override StepTable Steps => field ??= new([
        new("flowers", () => banshi.WayInto(Flowers), () => allflowerObj.Count > 0),
        .. Enumerable.Range(1, FlowersToCut).Select(cut => new GameStep($"cut {cut}", CutMove, () => allflowerObj.Count > cut)),
        .. grasscoll.Select((slot, i) =>
            new GameStep($"sprig {i + 1}", () => panelShown ? banshi.WayInto(Greenery, slot.Node) : null, () => slot.Node.Children.Count > 0)),
        new("ribbon", () => banshi.WayInto(Ribbons, sidai.Node), () => sidai.Node.Active),
        new("finish", () => new(finish.Node), () => IsWon),
    ]);

    // Nothing can be done while the panel slides.
    public override Move? NextMove => panelTweener is { IsAlive: true } ? null : base.NextMove;

    Move? CutMove() => !panelShown && line.Active && jiandao.Get<ChahuaJiandao>().canTouch ? new(jiandao, line) : null;

    public void ChangeIndex(int tab)
    {
        foreach (var slot in grasscoll) slot.Node.FindBelow<GameGrassItem>()?.this_Coll2D.Enabled = tab != Ribbons;
        if (tab == banshi.OpenList) return;
        jindupar.Active = tab == Greenery;
        banshi.Open(tab);
    }

    /// <summary>Answers a list button. Greenery and ribbon buttons also act by themselves.</summary>
    public void Create(int list, int item)
    {
        if (nowobj is not null) nowobj.Shake();
        else if (list == Flowers)
        {
            allflowerObj.ForEach(old => old.Node.Destroy());
            allflowerObj.Clear();
            DontDestory.PlayClickSound();
            CreateFlower(allflower[item], needsCut: true);
            ShowHideBanshi();
        }
    }

    public void CreateFlower(Art blossom, bool needsCut)
    {
        jiandao.Active = true;
        nowobj = flower.Spawn(createpos).Get<GameFlowerItem>();
        allflowerObj.Add(nowobj);
        nowobj.Init(blossom, needsCut);
    }

    /// <summary>Follows a trimmed flower with the next: three that the player cuts, and then the rest of a kind chosen by chance.</summary>
    public void FollowUp(GameFlowerItem trimmed)
    {
        var count = allflowerObj.Count;
        if (count <= FlowersToCut) ShowEffect(MyGlobal.Instance.UnlockStarEffect, trimmed.Node);

        if (count == allflowertrans.Length) GameMessage.Instance.DoAction(Channels.Chahua, ChaHuaType.step2);
        else CreateFlower(count == FlowersToCut ? World.Random.Pick(allflower) : trimmed.Blossom, needsCut: count < FlowersToCut);
    }

    public void ShowLine(bool show)
    {
        linetweener?.Kill();
        (line.Active, line.Opacity) = (show, 1);
        if (show) linetweener = line.FadeTo(0, BlinkSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
    }

    public void ShowHideBanshi()
    {
        panelShown = !panelShown;
        panelTweener?.Kill();
        panelTweener = banshi.Node.MoveLocalTo(panelShown ? showpos : hidepos, SlideSeconds).Eased(Ease.Linear);
    }

    public void Step2()
    {
        GoOnTo(Greenery);
        ShowHideBanshi();
    }

    public void Step3() => GoOnTo(Ribbons);

    /// <summary>Counts the greenery, and goes on to the ribbon once no slot is free.</summary>
    public void OpinionStep3()
    {
        foreach (var slot in grasscoll) slot.Node.Get<Sprite>().Enabled = slot.Node.Children.Count == 0;
        var share = (float)grasscoll.Count(slot => slot.Node.Children.Count > 0) / grasscoll.Length;
        jindu.ScaleXTo(share, FillSeconds);
        jindupar.Active = share <= BarHidesAbove;
        SoundType.peicaojindu.Play();
        if (FreeSlot is null) Step3();
    }

    public void TieRibbon(int ribbon)
    {
        sidai.Art = allsidai[ribbon];
        sidai.Node.Active = finish.Node.Active = true;
        SoundType.gamesidai.Play();
    }

    public void Finish() => WinBy(finish);

    protected override void OnStarted()
    {
        base.OnStarted();
        ShowLine(false);
        jindupar.Active = false;
        foreach (var tab in banshi.Tabs.Skip(1)) tab.Node.Active = false;
        banshi.ScrollThrough(ScrollSeconds);
        banshi.TabTapped += _ => DontDestory.PlayClickSound();
        banshi.TabTapped += ChangeIndex;
        banshi.ButtonTapped += banshi.MarkAlone;
        banshi.ButtonTapped += Create;
        finish.Clicked += Finish;
    }

    protected override void AddEvent()
    {
        foreach (var (step, handler) in Handlers) GameMessage.Instance.AddAction(Channels.Chahua, step, handler);
    }

    protected override void RemoveEvent()
    {
        foreach (var (step, handler) in Handlers) GameMessage.Existing?.RemoveAction(Channels.Chahua, step, handler);
    }

    (ChaHuaType, CallBack)[] Handlers => [(ChaHuaType.step2, Step2), (ChaHuaType.step3, Step3), (ChaHuaType.hidebanshi, ShowHideBanshi)];

    void GoOnTo(int tab)
    {
        nowobj = null;
        banshi.Tabs[tab].Node.Active = true;
        foreach (var slot in grasscoll) slot.Node.Active = true;
        ChangeIndex(tab);
        ShowEffect(MyGlobal.Instance.MyStepStar, Node);
    }
}
