/*
 * Enter ends the visit held in visiting, then starts one for the new room, using the same name for
 * both ends of its timer.
 */
namespace Ribbonbell.Game;

/// <summary>Counts the visits to each floor room, and times them.</summary>
public sealed class RoomAnalytics : PlainSingleton<RoomAnalytics>
{
    static readonly Dictionary<SceneNameType, string> Names = new()
    {
        [SceneNameType.Floor1] = "婚纱店",
        [SceneNameType.Floor2] = "教堂室内",
        [SceneNameType.Floor3] = "教堂室外",
        [SceneNameType.Floor4] = "鲜花店",
        [SceneNameType.Floor5] = "海边派对",
        [SceneNameType.Floor6] = "美发店",
        [SceneNameType.Floor7] = "蛋糕店",
    };

    string? visiting;

    public void Enter(SceneNameType room)
    {
        if (visiting is not null)
        {
            MyAnalytics.LogEvent(visiting + "退出");
            MyAnalytics.EndTime(visiting + "时长");
        }
        // A room without a name sets visiting to null here, so the next Enter has no visit to end.
        if (!Names.TryGetValue(room, out visiting)) return;
        MyAnalytics.LogEvent(visiting + "进入");
        MyAnalytics.StartTime(visiting + "时长");
    }
}
