using System.Reflection;

namespace Ribbonbell.Dev;

// What must come to be so once no finger is down.
public sealed partial class Inspector
{
    const float PatienceSeconds = 15, GlanceSeconds = 0.5f;

    /// <summary>How far off its place a thing may lie.</summary>
    const float Slack = 0.3f;

    /// <summary>Lets the game run until nothing is amiss; things may still be falling, and a room may still be loading.</summary>
    public void CheckAtRest()
    {
        for (var waited = 0f; ; waited += GlanceSeconds)
        {
            game.Wait(GlanceSeconds);
            CheckNow();
            if (StuckTouches().Concat(StrayLoops()).Concat(StrayGoods()).FirstOrDefault() is not { } complaint) return;
            if (waited >= PatienceSeconds) Fail(complaint);
        }
    }

    IEnumerable<string> StuckTouches()
    {
        if (DontDestory.Instance.IsSwitching) yield return "The loading screen stays up.";
        if (MyGlobal.Existing is not { } town) yield break;

        var frame = TouchFrame.Instance;
        if (!frame.allTouchCanUse || frame.justMoveCam) yield return "Touches stay switched off.";
        if (PhotoManager.Existing is { IsTakingPhoto: true }) yield return "The camera's flash stays over the screen.";
        foreach (var item in World.Root.AllBelow<TouchItem>(inactiveToo: true).Where(item => item.touchOn || item.FingerID >= 0))
            yield return $"{item} is still held, by no finger.";
        if (!town.IsInPlayRoom || GameMessage.Existing is { targetgame: not null }) yield break;

        if (GameMessage.Existing is { aaa: false }) yield return "A game is for ever about to open.";
        if (!MoveCam.Instance.canUse) yield return "The room can no longer be panned.";
        if (game.Tray is { isBanShiOpen: false, open_Btn.IsLive: false }) yield return "The tray can no longer be opened.";
    }

    IEnumerable<string> StrayLoops()
    {
        var music = AudioManager.Instance.GetNowMusicClipName();
        var loops = World.Mixer.Voices.Where(voice => voice is { Loops: true, IsPlaying: true }).ToList();
        loops.Remove(loops.Find(voice => voice.Name == music)!);
        if (loops.Count == 0) return [];

        // A sound that lasts only while its prop is held is kept in no field, and so has no owner now.
        var parts = World.Root.AllBelow<Component>();
        var owned = parts.SelectMany(part => SoundFields(part.GetType()).Select(field => ((OwnedSound?)field.GetValue(part))?.Voice)).ToHashSet();
        var hums = parts.OfType<MechineBgSound>().Select(machine => machine.soundType.ToString());
        return loops.Where(voice => !owned.Contains(voice) && !hums.Contains(voice.Name)).Select(voice => $"The loop {voice.Name} sounds with no owner.");
    }

    readonly Dictionary<Type, FieldInfo[]> soundFields = [];

    FieldInfo[] SoundFields(Type? type) => type is null ? [] : soundFields.GetValueOrDefault(type) ?? (soundFields[type] =
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.FieldType == typeof(OwnedSound)),
        .. SoundFields(type.BaseType),
    ]);

    static IEnumerable<string> StrayGoods()
    {
        if (MyGlobal.Existing is not { ActiveScene_Tf: { Active: true } room, leftRange: { } left, rightDownRange: { } right }) yield break;
        var floor = room[MyGroundLine.ColliderName].Y;
        var ingredients = room.World.Root.AllBelow<FoodTitle>(inactiveToo: true).SelectMany(dish => dish.foodElem).Select(food => food.FoodGoods);
        foreach (var goods in room.AllBelow<Goods>().Except(ingredients).OfType<Goods>().Where(goods => goods is { isInit: true, IsAtHome: false } and not FishMove))
        {
            var (node, vessel) = (goods.Node, goods.parentVessel);
            if (vessel is null && node.Parent!.Has<Vessel>()) yield return $"{goods} hangs below a container that it is not in.";
            if (node.LocalScale.X == 0) yield return $"{goods} has shrunk to nothing.";
            if (vessel is { Mytitle: not _MyTitleEnum.ground })
            {
                if (vessel.Node.Find<Collider>() is { } area && !area.Bounds.Grown(1).Overlaps(goods.this_Coll2D.Bounds.Grown(1)))
                    yield return $"{goods} is at {node.XY}, far from its container at {area.Bounds.Center}.";
                continue;
            }
            var middle = goods.this_Coll2D.Bounds.Center.X;
            if (middle < left.X || middle > right.X || node.Y < right.Y - Slack) yield return $"{goods} is outside the room, at {node.XY}.";
            if (node.Y > floor + Slack && goods is not Ho_FlyBroom { BroomsVessel.itemCount: > 0 }) yield return $"{goods} is left in mid-air, at {node.XY}.";
            if (!goods.canTouch) yield return $"{goods} lies on the floor and cannot be picked up.";
        }
    }
}
