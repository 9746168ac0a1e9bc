/*
 * Follows a guest of honour's reward from the cafe to its place upstairs. Two saved lists carry
 * it: getRewardStuffs holds what the child owns, and justRewardStuff what is still to be
 * presented. A visit to Floor2 presents the second list one by one, taking each off it, while the
 * back button is locked. The tests leave, return and restart at different points to see that the
 * two lists and the gallery still agree.
 */
using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Tests;

/// <summary>The guests of honour: the light they come in under, and the rewards that they leave, which stand in the church upstairs.</summary>
public sealed class VipRewardTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has a game and a save of its
    /// own, which Dispose ends.
    /// </summary>
    readonly Play game = Play.InRoom(SceneNameType.Floor1);

    public void Dispose() => game.Dispose();

    static Floor1 Cafe => Floor1.Instance;

    /// <summary>
    /// Looked up afresh on each use, so it is right after a restart too, and among inactive nodes,
    /// because it is also read while the child is down in the cafe.
    /// </summary>
    static CreateRewardObjs Gallery => World.Current.Root.AllBelow<CreateRewardObjs>(inactiveToo: true).Single();

    static Back_Btn Back => MyEvent.Instance._GetBackBtn()!;

    [Fact]
    public void AGuestOfHonourComesInUnderALightThatGoesOutByItself()
    {
        var lion = Vip(game, "Lion");
        var light = lion.Node.FindBelow<EnterEffect>()!;
        Assert.True(light.Node.ActiveInTree);
        game.Wait(1);
        Assert.Contains(light.lightSRs, ray => ray.Node.LocalAngle != light.rotateZRange.X);

        // Left meanwhile, it has still gone out when the child comes back, and shows afresh the next time.
        game.LeaveAndReturn();
        game.Wait(3);
        Assert.False(light.Node.Active);
        // The angle is taken as a turn away from the starting one and brought into 0 to 360, so
        // that equal directions compare equal: a start of 350 and a ray at -10 give -360 + 360 =
        // 0.
        Assert.All(light.lightSRs, ray => Assert.Equal((1, 0), (ray.Alpha, MathF.Round((ray.Node.LocalAngle - light.rotateZRange.X + 360) % 360, 2))));
    }

    [Fact]
    public void AGuestOfHonoursRewardIsShownLeadsUpstairsIsPresentedThereAndStandsThereAfterARestart()
    {
        // At the last level no level's panel comes first.
        game.Save.level = Counts.LastCafeLevel;
        var lion = Vip(game, "Lion");
        // The wrong food still earns the reward. It is number 5 because a new save's bag begins
        // with it.
        Cafe.UpdateSaveData(lion, isRightFood: false, default, out _, out _);
        Assert.Equal([5], game.Save.getRewardStuffs);
        Assert.Equal([5], game.Save.justRewardStuff);
        Assert.Equal(5, Cafe.showOffRewardStuff);

        // Its panel shows it and leads upstairs, where it is presented on its own before it drops to the floor.
        game.Until(() => GameUI.Instance.IsShowing(UIPanelEnum.UI_RewardVIPPanel), limitSeconds: 5);
        Assert.Equal(Cafe.vipRewardSprs[5], game.Find<Image>("RewardVIPPanel/panel/Stuff/stuff").Art);
        game.Tap("upstairBtn");
        game.UntilIn(SceneNameType.Floor2);
        // Going upstairs uses up the reward to show off; -1 stands for none.
        Assert.Equal(-1, Cafe.showOffRewardStuff);
        Assert.False(Back.backBtn.Interactable);
        Assert.Equal(0, SceneProperty.Instance.MainCam.Node.X);
        game.Wait(1);
        var shown = Gallery.createdStuffs.Single();
        Assert.Equal(5, shown.rewardIndex);
        Assert.False(shown.Node.Get<Goods>().CanTouch());

        game.Wait(3);
        Assert.True(Back.backBtn.Interactable);
        Assert.True(shown.Node.Get<Goods>().CanTouch());
        // Only the list of things to present is emptied; the reward stays owned, which is why it
        // stands there after the restart.
        Assert.Empty(game.Save.justRewardStuff);

        // Another visit puts up nothing twice; after a restart it stands there again, with nothing to present.
        game.LeaveAndReturn();
        Assert.Single(Gallery.createdStuffs);
        game.RestartInRoom(SceneNameType.Floor2);
        game.Wait(0.5f);
        Assert.True(Back.backBtn.Interactable);
        Assert.True(IsUpstairs(Gallery.createdStuffs.Single().Node));
        Assert.Equal(5, Gallery.createdStuffs.Single().rewardIndex);
    }

    [Fact]
    public void TheRewardsComeFromABagThatBeginsTheSameAndHoldsEachOnceAPass()
    {
        var count = Cafe.vipRewardSprs.Count;
        Assert.InRange(count, 13, int.MaxValue);
        // One draw more than there are rewards: the first pass holds each once, and the extra draw
        // opens a second bag. With 13 rewards that makes 14 draws and leaves 12 in the saved bag.
        var drawn = Enumerable.Range(0, 1 + count).Select(_ => Cafe.GetRandomRewardStuff()).ToList();
        Assert.Equal([5, 12], drawn[..2]);
        Assert.Equal(Enumerable.Range(0, count), drawn[..count].Order());
        Assert.Equal(count - 1, game.Save.randomRewardStuffs!.Count);
    }

    [Fact]
    public void LeavingDuringAPresentationSettlesWhatWasShownAndKeepsTheRestForTheNextVisit()
    {
        game.Save.getRewardStuffs = [1, 2, 3];
        game.Save.justRewardStuff = [1, 2, 3];
        game.GoTo(SceneNameType.Floor2);
        game.Wait(1);
        // One second in, only the first of the three has been put up, so leaving now interrupts
        // its presentation.
        Assert.Single(Gallery.createdStuffs);

        game.GoTo(SceneNameType.Floor1);
        game.Wait(5);
        Assert.True(Back.backBtn.Interactable);
        var first = Gallery.createdStuffs.Single();
        Assert.True(first.Node.Get<Goods>().CanTouch());
        Assert.True(IsUpstairs(first.Node));
        // Number 1 counts as presented although the child left early; 2 and 3 wait for the next
        // visit.
        Assert.Equal([2, 3], game.Save.justRewardStuff);

        game.GoTo(SceneNameType.Floor2);
        game.Wait(5);
        Assert.Equal([1, 2, 3], Gallery.createdStuffs.Select(item => item.rewardIndex));
        Assert.Empty(game.Save.justRewardStuff);
    }

    [Fact]
    public void SavedRewardsBeyondTheListArePassedOverAndKept()
    {
        game.Save.getRewardStuffs = [3, 99];
        game.Save.justRewardStuff = [99];
        game.GoTo(SceneNameType.Floor2);
        game.Wait(1);
        Assert.True(Back.backBtn.Interactable);
        // Number 99 has no picture in the list, so it is neither shown nor allowed to hold up the
        // back button, yet both saved lists must keep it.
        Assert.Equal(3, Gallery.createdStuffs.Single().rewardIndex);

        game.RestartInRoom(SceneNameType.Floor2);
        Assert.Equal([3, 99], game.Save.getRewardStuffs);
        Assert.Equal([99], game.Save.justRewardStuff);
    }

    [Fact]
    public void ARewardThrownAwayIsTheChildsNoMore()
    {
        // Two of the same kind show that the bin takes one entry out of the save and not every
        // entry with that number.
        game.Save.getRewardStuffs = [4, 4];
        game.GoTo(SceneNameType.Floor2);
        game.Wait(1);
        var swan = Gallery.createdStuffs[0];
        game.Drag(swan.Node, onto: "Bin");
        game.Wait(2);
        Assert.Equal([4], game.Save.getRewardStuffs);
        Assert.Single(Gallery.createdStuffs);

        game.RestartInRoom(SceneNameType.Floor2);
        game.Wait(0.5f);
        Assert.Single(Gallery.createdStuffs);
    }

    /// <summary>
    /// Puts a chosen guest of honour into the cafe without waiting for one to turn up. The first
    /// ordinary guest must have come and a chair must be free, or the call fails.
    /// </summary>
    internal static Guest Vip(Play game, string name)
    {
        game.Until(() => Cafe.createdGuests.Count > 0, limitSeconds: 5);
        var template = Cafe.guestObjs.Single(template => template.Name == name);
        var node = GameObjectPool.Instance.CreateObject(template, new(0, 50, 0), Cafe.Node);
        node.Name = template.Name;
        var vip = node.Get<Guest_VIP>();
        Cafe.createdGuests.Add(vip);
        vip.Init(Cafe.chairs.First(chair => chair.IsFree));
        game.Step(3);
        return vip;
    }

    /// <summary>
    /// Climbs from the parent to the root and matches by name, so the node's own name does not
    /// count and one outside the floor ends in false.
    /// </summary>
    static bool IsUpstairs(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Name == nameof(SceneNameType.Floor2)) return true;
        return false;
    }
}
