namespace Ribbonbell.Desktop;

/// <summary>
/// Keeps the pictures of the town ready as pixels: whatever joins the tree is prepared, and at a room switch only the room being entered
/// keeps its own. The room being left goes too: the loading screen covers it from the start of the switch to the end.
/// </summary>
public static class RoomPictures
{
    /// <param name="atlas">The atlas in use, which may change while the game runs.</param>
    public static void Follow(World world, Func<Atlas> atlas)
    {
        world.Joined += branch => atlas().Prepare(branch);
        MyEvent.Instance.startLoadingScene += () => ForgetOtherRooms(world, atlas());
        world.Provide<IPictureHost>(new Readiness(atlas));
    }

    static void ForgetOtherRooms(World world, Atlas atlas)
    {
        var others = MyGlobal.Instance.allSceneObj.Where(room => room.Key != DontDestory.Instance.nextSceneName);
        atlas.KeepOnly(world.Root, except: [.. others.Select(room => room.Value)]);
    }

    sealed class Readiness(Func<Atlas> atlas) : IPictureHost
    {
        public bool Ready => atlas().IsSettled;
    }
}
