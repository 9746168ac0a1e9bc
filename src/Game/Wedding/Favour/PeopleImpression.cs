namespace Ribbonbell.Game;

/// <summary>What a character's heart is busy with.</summary>
public enum FavourState { Idle, Wishing, Sulking, Full, Heartbroken }

/// <summary>How far a character is on the way to the altar in this run.</summary>
public enum Courtship { None, WantsToMarry, Married, MarriedAndWishing }

/// <summary>One character's favour. Won games fill the heart; missed wishes and hate balls drain it, and at nothing it breaks.</summary>
public sealed partial class PeopleImpression(FavourBadge badge) : Component
{
    public const int StartingFavour = 40, FullFavour = 100, Healing = 40;

    const int WishMet = 40, OtherGameWon = 20, WishMissed = -20, Hated = -20;

    /// <summary>One hurt away from heartbreak, a character always shows the first crying face.</summary>
    const float LastStraw = 20;

    static readonly CharacterFace[] Crying = [CharacterFace.ku1, CharacterFace.ku2, CharacterFace.ku3];

    Routine? waitingToShowFace;

    public Character character { get; private set; } = null!;
    public float now { get; private set; } = StartingFavour;
    public FavourState state { get; private set; }
    public Courtship showGoTo { get; private set; }

    public FavourBadge Badge => badge;
    public bool IsFull => now >= Manager.max;

    static ImpressionM Manager => ImpressionM.Instance;
    static Dictionary<string, float> Saved => SaveReadInfo.Instance.DataInfo.impressions;

    /// <summary>Where a heart-broken character is tapped for help.</summary>
    MyCollButton coll => Node.Get<MyCollButton>();

    public void ChangeImpression(string name, int impression)
    {
        if (name == character.Name) Change(impression);
    }

    /// <summary>The character has won the game that it wished for.</summary>
    public void GameWin() => Reward(WishMet);

    public void GameWinHalf() => Reward(OtherGameWon);
    public void ShowGame() => GameMessage.Instance.peopleindex = character.gameindex;

    /// <summary>A hate ball has hit.</summary>
    public void Zengwu()
    {
        MyAnalytics.LogEvent("使用憎恶魔法球的人数");
        Change(Hated, iszengwu: true);
    }

    public void ChangeToMoren()
    {
        if (now >= StartingFavour) return;
        now = StartingFavour;
        UpdateSize(iszengwu: false);
    }

    /// <summary>Shows how the favour differs from its saved value, and saves it.</summary>
    /// <param name="iszengwu">A heart that this breaks is seen to break before its character leaves for the tray.</param>
    public void UpdateSize(bool iszengwu)
    {
        if (!Saved.TryGetValue(character.Name, out var before)) return;
        badge.Show(now, IsFull);
        if (IsFull) Fill();
        else if (now == 0) Break(leaveAtOnce: !iszengwu);

        if (now > before) Gain((int)now - (int)before);
        else if (now < before) Lose((int)before - (int)now);
        else return;

        Saved[character.Name] = now;
        SaveReadInfo.Instance.CreateJson();
    }

    /// <summary>Sends the heart-broken character to the tray, where it cries until it is healed.</summary>
    public void BackBanshi()
    {
        coll.canClick = true;

        // A finger that had her already, in the tray too, lets go: only a mended heart comes out again.
        character.DropDown_Force();
        character.CheckInBanshi();
        character.SetChildCanDrag(false);
        character.canTouch = false;
        var face = World.Random.Pick(Crying);
        ShowFace(face, then: face);
    }

    /// <summary>Offers the ways to mend a broken heart.</summary>
    public void ShowCaidan()
    {
        if (!character.canTouch && now == 0 && !character.IsHitUI(coll.mouseDownPos)) MyGlobal.Instance.tanchuang?.ShowThis(this);
    }

    // Rooms ask for the favour as they place their characters, which may be before it has started.
    protected override void OnCreated()
    {
        character = Node.FindAbove<Character>() ?? throw new ContentException($"{this} belongs to no character.");
        character.impression = this;
        if (!Saved.TryGetValue(character.Name, out var saved)) return;
        Saved[character.Name] = now = float.IsNaN(saved) ? StartingFavour : Math.Clamp(MathF.Round(saved), 0, FullFavour);
    }

    protected override void OnStarted()
    {
        if (Saved.TryAdd(character.Name, now)) SaveReadInfo.Instance.CreateJson();
        UpdateSize(iszengwu: false);
        Manager.ChangeImpressinoM += ChangeImpression;
        Manager.addToMoren += ChangeToMoren;
        Manager.impressions.Add(this);
        coll.OnMouseDown_ += ShowCaidan;
        dreaming = Manager.Run(DreamOfTheChurch());
    }

    protected override void OnDestroyed()
    {
        foreach (var routine in new[] { dreaming, timeout, waitingToShowFace }) routine?.Stop();
        if (ImpressionM.Existing is not { } manager) return;
        manager.ChangeImpressinoM -= ChangeImpression;
        manager.addToMoren -= ChangeToMoren;
        manager.impressions.Remove(this);
    }

    void Change(int amount, bool iszengwu = false)
    {
        now = Math.Clamp(now + amount, Manager.min, Manager.max);
        UpdateSize(iszengwu);
    }

    void Reward(int amount)
    {
        MyAnalytics.LogEvent("满足需求的人数");
        EndWish();
        state = FavourState.Idle;
        Change(amount);
    }

    void Fill()
    {
        MyAnalytics.LogEvent("好感度达到100的人数");
        EndWish();
        state = FavourState.Full;
        if (showGoTo == Courtship.None) showGoTo = Courtship.WantsToMarry;
    }

    void Break(bool leaveAtOnce)
    {
        EndWish();
        state = FavourState.Heartbroken;
        if (leaveAtOnce) BackBanshi();
    }

    void Gain(int amount)
    {
        if (state == FavourState.Heartbroken) state = FavourState.Idle;
        badge.ShowGain(amount);
        coll.canClick = false;
        character.SetChildCanDrag(!character.IsInTray);
        character.canTouch = true;
        ShowFace(CharacterFace.kaixin, then: CharacterFace.moren);
    }

    void Lose(int amount)
    {
        if (state == FavourState.Full)
        {
            EndWish();
            state = FavourState.Idle;
        }
        showGoTo = Courtship.None;
        badge.ShowLoss(amount, AfterHeartSplit);
        var face = now == LastStraw ? CharacterFace.ku1 : World.Random.Pick(Crying);
        ShowFace(face, then: now == 0 ? face : CharacterFace.moren);
    }

    void AfterHeartSplit()
    {
        MyAnalytics.LogEvent("心碎的人数");
        if (now != 0) return;
        if (MyGlobal.Instance.IsInPlayRoom && BanShi.Instance.Node.Active) SoundType.usebad.Play();
        BackBanshi();
    }

    /// <summary>A character that is out of sight, behind a game say, makes the face when it is seen again.</summary>
    void ShowFace(CharacterFace face, CharacterFace then)
    {
        waitingToShowFace?.Stop();
        waitingToShowFace = Manager.When(
            () => character.Node.ActiveInTree,
            () => character.ChangeFaceAMinites(face, () => character.ChangeFace(then)));
    }
}
