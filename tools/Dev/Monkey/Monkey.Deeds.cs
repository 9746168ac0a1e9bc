namespace Ribbonbell.Dev;

// What play has come to do, beyond the rooms and the games: read from what the game shows, never asked of it.
public sealed partial class Monkey
{
    readonly SortedDictionary<string, int> deeds = new(StringComparer.Ordinal);

    /// <summary>What each thing showed when it was last looked at, for each deed that it may do.</summary>
    readonly Dictionary<(string Deed, object Who), object> seen = [];

    readonly HashSet<Game.Cafe.Floor1> cafesHeard = [];

    void WatchDeeds()
    {
        if (MyGlobal.Existing is not { ActiveScene_Tf: { } room } || IsLoading) return;
        Watch("seaside bought", game.Save, game.Save.unlockFloorID.Contains((int)SceneNameType.Floor5), Became(true));
        WatchEditor();

        foreach (var part in room.AllBelow<Component>())
            switch (part)
            {
                case Game.Cafe.Floor1 cafe when cafesHeard.Add(cafe):
                    cafe.onPaid += (_, wished, _, _) => Tally(wished ? "orders served as wished" : "orders served otherwise");
                    break;
                case Tudi plot:
                    Watch("plants grown", plot, plot.index, (before, now) => now == 3 && before != 3 ? 1 : 0);
                    break;
                case DR_Paint_LineRenderer board:
                    Watch("drawings come to life", board, board.nowIndex);
                    break;
                case NiuDanM machine:
                    Watch("capsules won", machine, machine.showkoukong.canClick, Became(true));
                    break;
            }
    }

    /// <summary>Pieces counted in and out, moved, surfaces rolled: all while the editor is open, or as it closes.</summary>
    void WatchEditor()
    {
        if (FurnitureGlobal.Existing is not { } editor) return;
        Watch("editor opened", editor, editor.isEditingFurniture, Became(true));
        Watch("editor closed", editor, editor.isEditingFurniture, Became(false));
        if (editor.furnitureSceneGlobal is not { } layout || (!editor.isEditingFurniture && !seen.ContainsKey(("pieces placed", layout))))
            return;
        Watch("pieces placed", layout, layout.createdFurnitureCount, (before, now) => Math.Max(0, now - before));
        Watch("pieces deleted", layout, layout.createdFurnitureCount, (before, now) => Math.Max(0, before - now));
        if (!editor.isEditingFurniture) return;
        foreach (var piece in layout.Furnitures_InScene.Values.SelectMany(site => site)) Watch("pieces moved", piece, piece.endBounds);
        foreach (var surface in layout.rollers) Watch("surfaces rolled", surface, (surface.furnType, surface.pattern.Color));
    }

    static Func<bool, bool, int> Became(bool state) => (before, now) => now == state && before != state ? 1 : 0;

    /// <summary>Counts a deed each time what a thing shows changes, or as many times as the change says.</summary>
    void Watch<T>(string deed, object who, T now, Func<T, T, int>? times = null) where T : notnull
    {
        if (seen.TryGetValue((deed, who), out var before) && !Equals(before, now)) Tally(deed, times?.Invoke((T)before, now) ?? 1);
        seen[(deed, who)] = now;
    }

    void Tally(string deed, int times = 1)
    {
        if (times > 0) deeds[deed] = deeds.GetValueOrDefault(deed) + times;
    }
}
