namespace Ribbonbell.Game;

// The room's floors and walls, and the patterns painted on them in the save.
public sealed partial class FurnitureSceneGlobal
{
    /// <summary>The surfaces of the room that a roller can paint.</summary>
    public List<SceneRoller> rollers => field ??= Node.AllBelow<SceneRoller>(inactiveToo: true);

    /// <summary>Paints the surfaces as the save says. A record for a surface the room lacks, or that cannot be read, is passed over.</summary>
    void InitRollers()
    {
        foreach (var record in Record.rollerDatas.GetValueOrDefault(nowSceneType) ?? [])
        {
            if (record is null) continue;
            if (rollers.Find(surface => surface.Name == record.parentPath) is not { } surface)
                Log.Warning($"A saved pattern is for a surface \"{record.parentPath}\" that the room does not have.");
            else if (!surface.SetFloorTileData(record))
                Log.Warning($"A saved {record.furnitureType} on \"{record.parentPath}\" cannot be put back.");
        }
    }

    void SaveRollers()
    {
        foreach (var surface in rollers) surface.CompleteSpread();
        Record.rollerDatas[nowSceneType] = [.. rollers.Select(surface => surface.GetFloorTileData())];
    }
}
