namespace Ribbonbell.Game;

// What shows in the bubble: the wish for a game, and with a full heart the wish to marry.
public sealed partial class PeopleImpression
{
    const float ChurchBubbleChance = 0.25f;

    /// <summary>The number of the game that is wished for now.</summary>
    public int targetgame = GameNumber.None;

    Routine? timeout, dreaming;

    public bool MayWish => (state == FavourState.Idle || showGoTo == Courtship.Married) && character.canTouch && InSight;

    /// <summary>Whether a child can see her bubble: she stands in the room on the screen, not in the tray or in a room left behind.</summary>
    bool InSight => character.Node.ActiveInTree && !character.IsInTray;

    public void ShowNeed()
    {
        var icons = GameMessage.Instance.allgamesp;
        if (icons.Count == 0 || (state != FavourState.Idle && showGoTo < Courtship.Married)) return;

        EndWish();
        if (showGoTo == Courtship.Married) showGoTo = Courtship.MarriedAndWishing;
        else state = FavourState.Wishing;
        targetgame = World.Random.Pick([.. icons.Keys]);
        badge.ShowBubble(icons[targetgame]);
        timeout = Manager.Run(WaitForTheWish());
    }

    public void ShowJiaotang(bool showorhide)
    {
        if (showorhide && GameMessage.Instance.toJiaoTang is { } church) badge.ShowBubble(church);
        else badge.HideBubble();
    }

    public void Marry()
    {
        EndWish();
        showGoTo = Courtship.Married;
    }

    void EndWish()
    {
        timeout?.Stop();
        targetgame = GameNumber.None;
        badge.HideBubble();
        if (showGoTo == Courtship.MarriedAndWishing) showGoTo = Courtship.Married;
    }

    IEnumerable<Wait> WaitForTheWish()
    {
        // Only the time that her bubble can be seen counts, so that nobody sulks over a wish that no child could see.
        for (var waited = 0f; waited < ImpressionM.xuqiutime;)
        {
            yield return Wait.NextStep;
            if (InSight) waited += 1f / World.StepsPerSecond;
        }
        timeout = null;
        EndWish();
        state = FavourState.Sulking;
        timeout = Manager.After(ImpressionM.losetime, () => state = FavourState.Idle);

        // If this breaks the heart, that ends the sulk as well, and the character stays heart-broken.
        Change(WishMissed);
    }

    IEnumerable<Wait> DreamOfTheChurch()
    {
        while (true)
        {
            if (showGoTo == Courtship.WantsToMarry) ShowJiaotang(World.Random.Chance(ChurchBubbleChance));
            yield return Wait.Seconds(ImpressionM.showqipao);
        }
    }
}
