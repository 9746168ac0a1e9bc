using System.Reflection;

namespace Ribbonbell.Dev;

// What must come to be so once no finger is down.
public sealed partial class Inspector
{
    const float PatienceSeconds = 15, GlanceSeconds = 0.5f;

    /// <summary>How far a thing may lie off the floor, and off its container.</summary>
    const float Slack = 0.3f, Reach = 2;

    readonly Dictionary<Type, FieldInfo[]> soundFields = [];

    /// <summary>Lets the game run until nothing is amiss; things may still be falling, and a room may still be loading.</summary>
    public void CheckAtRest()
    {
        for (var waited = 0f; ; waited += GlanceSeconds)
        {
            game.Wait(GlanceSeconds);
            CheckNow();
            if (StuckTouches().Concat(StrayLoops()).Concat(StrayGoods()).Concat(Layouts()).FirstOrDefault() is not { } complaint) return;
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
        var inGame = GameHosts.Instance.Open is not null;
        if (inGame && MoveCam.Instance.canUse) yield return "The room can be panned behind a game.";
        if (inGame || !town.IsInPlayRoom) yield break;

        if (GameHosts.Instance.Made is { } made) yield return $"{made.Node.Name} is for ever about to open.";
        if (!MoveCam.Instance.canUse) yield return "The room can no longer be panned.";
        if (game.Tray is { isBanShiOpen: false, open_Btn.IsLive: false }) yield return "The tray can no longer be opened.";
    }

    IEnumerable<string> StrayLoops()
    {
        var music = AudioManager.Instance.GetNowMusicClipName();
        var loops = World.Mixer.Voices.Where(voice => voice is { Loops: true, IsPlaying: true }).ToList();
        loops.Remove(loops.Find(voice => voice.Name == music)!);
        if (loops.Count == 0) return [];

        // A sound that lasts only while its prop is held is kept in no field, and so has no owner now. A prop may keep its sound in a
        // mechanism of its own, such as a switch.
        var parts = World.Root.AllBelow<Component>();
        var owned = parts.SelectMany(part => SoundsOf(part, deeper: true));
        var hums = parts.OfType<MechineBgSound>().Select(machine => machine.soundType.ToString());
        return loops.Except(owned.Select(sound => sound.Voice)).Select(voice => voice!.Name).Except(hums)
            .Select(name => $"The loop {name} sounds with no owner.");
    }

    IEnumerable<OwnedSound> SoundsOf(object holder, bool deeper) => SoundFields(holder.GetType())
        .Select(field => field.GetValue(holder))
        .SelectMany(value => value switch
        {
            OwnedSound sound => [sound],
            not null when deeper => SoundsOf(value, deeper: false),
            _ => [],
        });

    // Its own sounds, and the mechanisms of the game's own that may hold one.
    FieldInfo[] SoundFields(Type? type) => type is null ? [] : soundFields.GetValueOrDefault(type) ?? (soundFields[type] =
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.FieldType == typeof(OwnedSound) || IsMechanism(field.FieldType)),
        .. SoundFields(type.BaseType),
    ]);

    static bool IsMechanism(Type type) =>
        type is { IsClass: true, IsSealed: true } && type.Assembly == typeof(OwnedSound).Assembly && !type.IsSubclassOf(typeof(Component))
        && type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Any(field => field.FieldType == typeof(OwnedSound));

    IEnumerable<string> StrayGoods()
    {
        if (MyGlobal.Existing is not { IsInPlayRoom: true, ActiveScene_Tf: { Active: true } room }) return [];
        var (left, right) = (room.Child("Left")!, room.Child("Right")!);
        var floor = new Box(new(left.X, right.Y - Slack), new(right.X, room[MyGroundLine.ColliderName].Y + Slack));

        // What went into a dish stays out of sight until that is eaten, a fish goes where it likes, and a guest of the cafe is no thing
        // to carry.
        var ingredients = World.Root.AllBelow<FoodTitle>(inactiveToo: true).SelectMany(dish => dish.foodElem).ToHashSet();
        return room.AllBelow<Goods>(inactiveToo: true)
            .Where(goods => goods is { isInit: true } and not (FishMove or Game.Cafe.Guest) && !(goods is Food food && ingredients.Contains(food.FoodTitle)))
            .Select(goods => WhatIsAmiss(goods, floor) is { } trouble ? $"{goods}, at {goods.Node.XY}, {trouble}." : null)
            .OfType<string>();
    }

    /// <summary>Each room that is decorated counts the pieces that it holds, and reads back from the save as it stands.</summary>
    IEnumerable<string> Layouts()
    {
        if (FurnitureGlobal.Existing is not { isEditingFurniture: false } || MyGlobal.Existing is null) yield break;
        foreach (var layout in World.Root.AllBelow<FurnitureSceneGlobal>(inactiveToo: true))
        {
            var room = layout.nowSceneType;
            var pieces = layout.Furnitures_InScene.Values.SelectMany(site => site).ToList();
            if (pieces.Find(piece => !piece.Exists() || !piece.Node.IsWithin(layout.Node)) is { } stray)
                yield return $"{room} lists {stray}, which is {(stray.Exists() ? "not in the room" : "gone")}, and counts {layout.createdFurnitureCount} of {pieces.Count}.";
            if (pieces.Count != pieces.Distinct().Count()) yield return $"{room} lists a piece twice.";
            if (layout.dragedFurnitures.Count > 0) yield return $"{room} has pieces in a finger that is not down.";
            if (layout.createdFurnitureCount != pieces.Count)
                yield return $"{room} counts {layout.createdFurnitureCount} pieces, but holds {pieces.Count}.";
            if (saved is not null && laidOut.Contains(room) && ReadBack(layout, pieces, saved) is { } trouble) yield return $"{room} {trouble}.";
        }
    }

    /// <summary>Notes each room whose layout the editor saves, as it closes; what else a save names is read as it comes.</summary>
    void HearEditor()
    {
        if (FurnitureGlobal.Existing is not { } editor || editor == editorHeard) return;
        editorHeard = editor;
        editor.onCloseFurnitureBanshiClick += () => laidOut.Add(MyGlobal.Instance.ActiveScene_Enum);
    }

    /// <summary>What differs between a room and the layout that the save holds for it, once the editor has saved one.</summary>
    static string? ReadBack(FurnitureSceneGlobal layout, List<Furniture> pieces, MyDataInfo saved)
    {
        var room = layout.nowSceneType;
        var records = saved.furnitureDatas.GetValueOrDefault(room) ?? [];
        var removed = saved.furnitureRemoved.GetValueOrDefault(room) ?? [];
        if (records.Count == 0 && removed.Count == 0) return null;

        var left = records.OfType<FurnSaveData>().ToList();
        foreach (var piece in pieces)
        {
            var now = piece.GetFurnitureData(layout.Node);
            if (left.FindIndex(record => AreAlike(record, now)) is var found and >= 0) left.RemoveAt(found);
            else return $"holds {piece} at {now.pos_W}, which its saved layout does not";
        }
        if (left.Count > layout.Unplaced.Count) return $"has saved {left[0].furnitureType} at {left[0].pos_W}, which it does not hold";

        var surfaces = saved.rollerDatas.GetValueOrDefault(room) ?? [];
        foreach (var surface in surfaces.Count == 0 ? [] : layout.rollers)
        {
            var now = surface.GetFloorTileData();
            if (!surfaces.Exists(record => record is not null && (record.parentPath, record.furnitureType, record.colorHex) == (now.parentPath, now.furnitureType, now.colorHex)))
                return $"shows {now.furnitureType} in {now.colorHex} on {surface.Name}, which its saved layout does not";
        }
        return null;
    }

    static bool AreAlike(FurnSaveData one, FurnSaveData other) =>
        (one.furnitureType, one.siteType, one.parentPath ?? "", one.SortingOrder, one.standing)
            == (other.furnitureType, other.siteType, other.parentPath ?? "", other.SortingOrder, other.standing)
        && IsNear(one.pos_W, other.pos_W)
        && IsNear(one.endBounds?.center ?? default, other.endBounds?.center ?? default)
        && IsNear(one.endBounds?.size ?? default, other.endBounds?.size ?? default);

    static bool IsNear(Vec3 one, Vec3 other) => (one - other) is var gap && Math.Abs(gap.X) + Math.Abs(gap.Y) + Math.Abs(gap.Z) < 1e-3f;

    static string? WhatIsAmiss(Goods goods, Box floor)
    {
        var (node, vessel, body) = (goods.Node, goods.parentVessel, goods.this_Coll2D.Bounds);
        if (!node.Active && goods.canRebuild) return "has gone and does not come home";
        if (!node.ActiveInTree) return null;
        if (node.LocalScale.X == 0) return "has shrunk to nothing";
        if (!goods.canTouch && !IsMeantToStay(goods)) return "can no longer be picked up";
        if (goods.IsAtHome) return null;
        if (vessel is null && node.Parent!.Has<Vessel>()) return "hangs below a container that it is not in";
        if (vessel is { Mytitle: not _MyTitleEnum.ground })
            return vessel.Node.Find<Collider>()?.Bounds.Grown(Reach).Overlaps(body) == false ? "is far from its container" : null;
        if (body.Center.X < floor.Min.X || body.Center.X > floor.Max.X || node.Y < floor.Min.Y) return "is outside the room";
        return node.Y > floor.Max.Y && goods is not Ho_FlyBroom { BroomsVessel.itemCount: > 0 } ? "is left in mid-air" : null;
    }

    /// <summary>It is in a bun, in the hand of a doll-sized character, in a bag of toys or behind shut doors.</summary>
    static bool IsMeantToStay(Goods goods) => goods.parentVessel is PileVessel_Ham or CharaVessel { canHitVessel: false }
        || goods.Node.Parent!.Has<SomeToys_F>()
        || goods.Node.FindAbove<OpenCloseShelf_Coll>() is { isOpened: false };
}
