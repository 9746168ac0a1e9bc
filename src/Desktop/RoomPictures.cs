namespace Ribbonbell.Desktop;

/// <summary>
/// Keeps the pictures of the town ready as pixels: whatever joins the tree is prepared, and at a room switch only the room being entered
/// keeps its own. The room being left goes too: the loading screen covers it from the start of the switch to the end.
/// </summary>
public static class RoomPictures
{
    /// <summary>The first frames of a room after its loading screen goes are its own: what has gone from view is let go after them.</summary>
    const int LetGoAfterFrames = 30;

    /// <param name="atlas">The atlas in use, which may change while the game runs.</param>
    public static void Follow(World world, Func<Atlas> atlas)
    {
        world.Joined += branch => atlas().Prepare(branch);
        MyEvent.Instance.startLoadingScene += () => KeepOnly(world, atlas(), MyGlobal.Instance, DontDestory.Instance.nextSceneName);
        world.Provide<IPictureHost>(new Host(world, atlas));
    }

    // A loop rather than a query: the query's code over the rooms' table would be compiled on the frame thread at the first switch.
    static void KeepOnly(World world, Atlas atlas, MyGlobal? town, SceneNameType kept, int afterFrames = 0)
    {
        var others = new List<Node>();
        if (town is not null)
            foreach (var (room, root) in town.allSceneObj)
                if (room != kept)
                    others.Add(root);
        atlas.KeepOnly(world.Root, except: [.. others], afterFrames);
    }

    sealed class Host(World world, Func<Atlas> atlas) : IPictureHost
    {
        public bool Ready => atlas().IsSettled;

        public void Prepare(Node branch) => atlas().Prepare(branch);

        /// <summary>Keeps what the room in view may show; outside the town, such as at the title, whatever the tree may show.</summary>
        public void LetGoOfUnused()
        {
            var town = MyGlobal.Existing ?? world.Root.FindBelow<MyGlobal>();
            KeepOnly(world, atlas(), town, town?.ActiveScene_Enum ?? SceneNameType.None, LetGoAfterFrames);
        }
    }
}
