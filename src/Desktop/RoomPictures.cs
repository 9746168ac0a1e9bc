namespace Ribbonbell.Desktop;

/// <summary>
/// Keeps the pictures of the town ready as pixels: whatever joins the tree is prepared, and at a room switch only the room being entered
/// keeps its own. The room being left goes too: the loading screen covers it from the start of the switch to the end. So does the
/// album in a room that does not show it: the switch into one that does readies it again.
/// </summary>
public static class RoomPictures
{
    /// <param name="atlas">The atlas in use, which may change while the game runs.</param>
    /// <param name="keepComposed">Keeps a still group composed while it is hidden; a host that does not compose leaves it out.</param>
    public static void Follow(World world, Func<Atlas> atlas, Action<StillGroup>? keepComposed = null)
    {
        world.Joined += branch => atlas().Prepare(branch);
        MyEvent.Instance.startLoadingScene += () => ForgetOtherRooms(world, atlas(), DontDestory.Instance.nextSceneName);
        world.Provide<IPictureHost>(new Host(world, atlas, keepComposed));
    }

    // A loop rather than a query: the query's code over the rooms' table would be compiled on the frame thread at the first switch.
    static void ForgetOtherRooms(World world, Atlas atlas, SceneNameType kept)
    {
        var others = new List<Node>();
        foreach (var (room, root) in MyGlobal.Instance.allSceneObj)
            if (room != kept)
                others.Add(root);
        if (!PhotoManager.ShownIn(kept) && PhotoManager.Existing is { } album) others.AddRange(album.Branches);
        atlas.KeepOnly(world.Root, except: [.. others]);
    }

    sealed class Host(World world, Func<Atlas> atlas, Action<StillGroup>? keepComposed) : IPictureHost
    {
        // During a switch, the switch has already chosen what to keep.
        public void KeepOnlyWhatIsListed()
        {
            if (!DontDestory.Instance.IsSwitching) ForgetOtherRooms(world, atlas(), MyGlobal.Instance.ActiveScene_Enum);
        }

        public void KeepComposed(StillGroup still) => keepComposed?.Invoke(still);

        public bool Composes => keepComposed is not null;

        public bool Ready => atlas().IsSettled;

        public void Prepare(Node branch) => atlas().Prepare(branch);

        public void LetGo(Art picture) => atlas().LetGo(picture);
    }
}
