using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The gallery upstairs, where the rewards of the guests of honour stand. Each entry puts back those that the child owns and the room
/// does not show, and presents the new ones one by one in a sparkle before they drop onto the floor. Leaving the room ends a
/// presentation: what has been shown settles on the floor at once, and what has not waits for the next entry.
/// </summary>
public sealed class CreateRewardObjs : Component
{
    const float FirstSeconds = 0.5f, ShowSeconds = 2, NextSeconds = 0.8f, AfterSeconds = 2, EffectDepth = -6;
    const int CreateSteps = 5, StandingOrder = 3, ShownOrder = MyConst.DragAddSorting + 150;

    /// <summary>The rewards, in the order of the cafe's pictures of them.</summary>
    public required IReadOnlyList<Template> rewardObjs;

    /// <summary>What carries the floor area; rewards are put under it.</summary>
    public required Node tarTf;

    public FishMoveRange fishMoveRange = null!;

    /// <summary>The rewards that stand in the room in this run.</summary>
    public readonly List<RewardItem> createdStuffs = [];

    Routine? showing;
    readonly List<(RewardItem Item, Routine Drop)> onShow = [];

    /// <summary>A presentation is running.</summary>
    public bool IsShowing => showing is { IsRunning: true };

    static MyDataInfo Save => SaveReadInfo.Instance.DataInfo;

    /// <summary>Whether a saved reward is one of ours; one from a longer list of rewards than this is passed over, and kept.</summary>
    public bool IsKnown(int index) => index >= 0 && index < rewardObjs.Count;

    protected override void OnCreated()
    {
        fishMoveRange = tarTf.Get<FishMoveRange>();
        var events = MyEvent.Instance;
        events.LoadSceneDone += OnLoadSceneDone;
        events.CloseLoading += OnCloseLoading;
        events.startLoadingScene += OnStartLoading;
    }

    protected override void OnDestroyed()
    {
        if (MyEvent.Existing is not { } events) return;
        events.LoadSceneDone -= OnLoadSceneDone;
        events.CloseLoading -= OnCloseLoading;
        events.startLoadingScene -= OnStartLoading;
    }

    /// <summary>The rewards owned and not in the room, less those about to be presented, come back where they may stand.</summary>
    void OnLoadSceneDone(SceneNameType room)
    {
        if (room != SceneNameType.Floor2) return;
        var missing = Save.getRewardStuffs.Where(IsKnown).ToList();
        foreach (var item in createdStuffs) missing.Remove(item.rewardIndex);
        foreach (var index in Save.justRewardStuff) missing.Remove(index);
        AfterSteps(CreateSteps, () =>
        {
            foreach (var index in missing)
            {
                var goods = Make(index, fishMoveRange.GetNextPoint_World()).Node.Get<Goods>();
                goods.ThisSortingOrder = StandingOrder;
                goods.HitVessel();
                goods.moveY_Tween?.Complete();
            }
        });
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "The new rewards are presented one after another while the gallery is shown, each dropping a while after it came, as the rules of the reward room ask; leaving the room stops it and settles what was shown.")]
    void OnCloseLoading(SceneNameType room)
    {
        if (room != SceneNameType.Floor2 || !Save.justRewardStuff.Exists(IsKnown)) return;
        showing?.Stop();
        showing = CoroutineUtils.StartCoroutine_z(this, ShowJustReward());
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "Each presented reward drops onto the floor a while after it came, as part of the presentation on the persistent host.")]
    IEnumerable<Wait> ShowJustReward()
    {
        MyEvent.Instance._GetBackBtn()?.SetBtnCanUse(false);
        SceneProperty.Instance.MainCam.Node.X = 0;
        yield return Wait.Seconds(FirstSeconds);

        while (Save.justRewardStuff.FindIndex(IsKnown) is var at and >= 0)
        {
            var index = Save.justRewardStuff[at];
            Save.justRewardStuff.RemoveAt(at);
            var item = Present(index);
            Routine drop = null!;
            drop = CoroutineUtils.After(this, ShowSeconds, () =>
            {
                onShow.RemoveAll(shown => shown.Drop == drop);
                Settle(item);
            });
            onShow.Add((item, drop));
            yield return Wait.Seconds(NextSeconds);
        }

        yield return Wait.Seconds(AfterSeconds);
        MyEvent.Instance._GetBackBtn()?.SetBtnCanUse(true);
    }

    /// <summary>A new reward, still, in a sparkle near the middle of the view.</summary>
    RewardItem Present(int index)
    {
        var (halfWidth, halfHeight) = (SceneProperty.Instance.HalfScreenWidth_World, SceneProperty.Instance.HalfScreenHeight_World);
        var view = SceneProperty.Instance.MainCam.Node.XY;
        Vec2 at = view + new Vec2(World.Random.Between(-halfWidth / 2, halfWidth / 2), World.Random.Between(-halfHeight / 2, halfHeight / 2));
        MyGlobal.Instance.ShowSpecial_Effect.Show(at.WithZ(EffectDepth), tarTf);

        var item = Make(index, fishMoveRange.GetNextPoint_World());
        var goods = item.Node.Get<Goods>();
        goods.startScale = Vec2.One;
        goods.SetCanDrag(false);
        goods.ThisSortingOrder = ShownOrder;
        var half = item.Node.Find<Sprite>() is { } sprite ? sprite.Bounds.Height / 2 : 0;
        item.Node.XY = at - new Vec2(0, half);
        item.Node.LocalScale = Vec2.One;
        return item;
    }

    /// <summary>A presented reward may be carried again, and falls to the floor below it.</summary>
    void Settle(RewardItem item)
    {
        if (!item.Node.Exists()) return;
        var goods = item.Node.Get<Goods>();
        goods.SetCanDrag(true);
        item.Node.SetParent(tarTf);
        goods.ThisSortingOrder = StandingOrder;
        goods.HitVessel(new Vec2(item.Node.X, fishMoveRange.GetNextPoint_World().Y));
    }

    /// <summary>Leaving during a presentation ends it: what was shown lands at once, the rest waits, and the back button works.</summary>
    void OnStartLoading()
    {
        if (DontDestory.Instance.lastSceneName != SceneNameType.Floor2 || !IsShowing) return;
        showing!.Stop();
        showing = null;
        foreach (var (item, drop) in onShow.ToList())
        {
            drop.Stop();
            Settle(item);
            item.Node.Get<Goods>().moveY_Tween?.Complete();
        }
        onShow.Clear();
        MyEvent.Instance._GetBackBtn()?.SetBtnCanUse(true);
    }

    RewardItem Make(int index, Vec3 at)
    {
        var node = GameObjectPool.Instance.CreateObject(rewardObjs[index], at, tarTf);
        var item = node.Get<RewardItem>();
        item.rewardIndex = index;
        createdStuffs.Add(item);
        item.onDestroy += Forget;
        return item;
    }

    void Forget(RewardItem item)
    {
        item.onDestroy -= Forget;
        createdStuffs.Remove(item);
    }
}

/// <summary>A reward of a guest of honour, standing upstairs. Thrown into a bin, it is the child's no more.</summary>
public sealed class RewardItem : Component, IReused
{
    public int rewardIndex;

    /// <summary>It has been thrown away.</summary>
    public event Action<RewardItem>? onDestroy;

    protected override void OnStarted() => Node.Get<Goods>().onInTrash += Binned;

    public void OnReused() => onDestroy = null;

    void Binned()
    {
        SaveReadInfo.Instance.DataInfo.getRewardStuffs.Remove(rewardIndex);
        SaveReadInfo.Instance.CreateJson();
        onDestroy?.Invoke(this);
    }
}
