using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Tests;

/// <summary>The guests of honour: the light they come in under, and the rewards that they leave, which stand in the church upstairs.</summary>
public sealed class VipRewardTests : IDisposable
{
    readonly Play game = Play.InRoom(SceneNameType.Floor1);

    public void Dispose() => game.Dispose();

    static Floor1 Cafe => Floor1.Instance;

    static CreateRewardObjs Gallery => World.Current.Root.AllBelow<CreateRewardObjs>(inactiveToo: true).Single();

    static Back_Btn Back => MyEvent.Instance._GetBackBtn()!;

    [Fact]
    public void AGuestOfHonourComesInUnderALightThatGoesOutByItself()
    {
        var lion = Vip("Lion");
        var light = lion.Node.FindBelow<EnterEffect>()!;
        Assert.True(light.Node.ActiveInTree);
        game.Wait(1);
        Assert.Contains(light.lightSRs, ray => ray.Node.LocalAngle != light.rotateZRange.X);

        // Left meanwhile, it has still gone out when the child comes back, and shows afresh the next time.
        game.LeaveAndReturn();
        game.Wait(3);
        Assert.False(light.Node.Active);
        Assert.All(light.lightSRs, ray => Assert.Equal((1, 0), (ray.Alpha, MathF.Round((ray.Node.LocalAngle - light.rotateZRange.X + 360) % 360, 2))));
    }

    [Fact]
    public void AGuestOfHonoursRewardsArePresentedUpstairsOneByOneAndStandThereAfterARestart()
    {
        var lion = Vip("Lion");
        Cafe.UpdateSaveData(lion, true, default);
        Cafe.UpdateSaveData(lion, false, default);
        Assert.Equal([5, 12], game.Save.getRewardStuffs);
        Assert.Equal([5, 12], game.Save.justRewardStuff);
        Assert.Equal(12, Cafe.showOffRewardStuff);
        Assert.Equal(Cafe.vipRewardSprs.Count - 2, game.Save.randomRewardStuffs!.Count);

        game.Tap("Stairs");
        game.UntilIn(SceneNameType.Floor2);
        Assert.False(Back.backBtn.Interactable);
        Assert.Equal(0, SceneProperty.Instance.MainCam.Node.X);
        game.Wait(1);
        var shown = Gallery.createdStuffs.Single();
        Assert.Equal(5, shown.rewardIndex);
        Assert.False(shown.Node.Get<Goods>().CanTouch());

        game.Wait(4);
        Assert.True(Back.backBtn.Interactable);
        Assert.Equal([5, 12], Gallery.createdStuffs.Select(item => item.rewardIndex));
        Assert.Empty(game.Save.justRewardStuff);
        Assert.All(Gallery.createdStuffs, item => Assert.True(item.Node.Get<Goods>().CanTouch()));

        // Another visit puts up nothing twice; after a restart they stand there again, with nothing to present.
        game.LeaveAndReturn();
        Assert.Equal(2, Gallery.createdStuffs.Count);
        game.RestartInRoom(SceneNameType.Floor2);
        game.Wait(0.5f);
        Assert.True(Back.backBtn.Interactable);
        Assert.Equal([5, 12], Gallery.createdStuffs.Select(item => item.rewardIndex).Order());
        Assert.All(Gallery.createdStuffs, item => Assert.True(IsUpstairs(item.Node)));
    }

    [Fact]
    public void LeavingDuringAPresentationSettlesWhatWasShownAndKeepsTheRestForTheNextVisit()
    {
        game.Save.getRewardStuffs = [1, 2, 3];
        game.Save.justRewardStuff = [1, 2, 3];
        game.GoTo(SceneNameType.Floor2);
        game.Wait(1);
        Assert.Single(Gallery.createdStuffs);

        game.GoTo(SceneNameType.Floor1);
        game.Wait(5);
        Assert.True(Back.backBtn.Interactable);
        var first = Gallery.createdStuffs.Single();
        Assert.True(first.Node.Get<Goods>().CanTouch());
        Assert.True(IsUpstairs(first.Node));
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
        Assert.Equal(3, Gallery.createdStuffs.Single().rewardIndex);

        game.RestartInRoom(SceneNameType.Floor2);
        Assert.Equal([3, 99], game.Save.getRewardStuffs);
        Assert.Equal([99], game.Save.justRewardStuff);
    }

    [Fact]
    public void ARewardThrownAwayIsTheChildsNoMore()
    {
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

    Guest Vip(string name)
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

    static bool IsUpstairs(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Name == nameof(SceneNameType.Floor2)) return true;
        return false;
    }
}
