namespace Ribbonbell.Desktop;

/// <summary>
/// Keeps the pictures of the town ready as pixels: whatever joins the tree is prepared, and at a room switch only the room being entered
/// keeps its own. The room being left goes too: the loading screen covers it from the start of the switch to the end.
/// </summary>
public static class RoomPictures
{
    /// <param name="atlas">The atlas in use, which may change while the game runs.</param>
    /// <param name="keepComposed">Keeps a still group composed while it is hidden; a host that does not compose leaves it out.</param>
    public static void Follow(World world, Func<Atlas> atlas, Action<StillGroup>? keepComposed = null)
    {
        world.Joined += branch => atlas().Prepare(branch);
        MyEvent.Instance.startLoadingScene += () => ForgetOtherRooms(world, atlas());
        world.Provide<IPictureHost>(new Host(atlas, keepComposed));
    }

    // A loop rather than a query: the query's code over the rooms' table would be compiled on the frame thread at the first switch.
    static void ForgetOtherRooms(World world, Atlas atlas)
    {
        var others = new List<Node>();
        foreach (var (room, root) in MyGlobal.Instance.allSceneObj)
            if (room != DontDestory.Instance.nextSceneName)
                others.Add(root);
        atlas.KeepOnly(world.Root, except: [.. others]);
    }

    sealed class Host(Func<Atlas> atlas, Action<StillGroup>? keepComposed) : IPictureHost
    {
        public void KeepComposed(StillGroup still) => keepComposed?.Invoke(still);

        public bool Ready => atlas().IsSettled;

        public void Prepare(Node branch) => atlas().Prepare(branch);

        public void LetGo(Art picture) => atlas().LetGo(picture);
    }
}
