namespace Ribbonbell.Game;

/// <summary>The album button of the two church rooms, and the album that it opens: four photos to a page, newest first.</summary>
[Placed]
public sealed partial class PhotoManager : MonoSingleton<PhotoManager>
{
    public Node photopanel = null!;

    /// <summary>The slots of a page, in reading order.</summary>
    public PhotoItem[] allphoto = [];

    /// <summary>The full view of one photo, and the picture in it.</summary>
    public Node takephoto = null!;
    public Image targetimg = null!;

    /// <summary>The number of the photo in the first slot.</summary>
    int index;

    /// <summary>The full view was opened from the album, and returns to it.</summary>
    bool needback;

    public void ShowPhotoPanel()
    {
        MyAnalytics.LogEvent("相册按钮的点击次数");
        PhotoFiles.Settle();
        (needback, index, photopanel.Active) = (true, PhotoFiles.Count - 1, true);
        UpdatePicture();
    }

    /// <summary>Turns to newer photos.</summary>
    public void Left() => TurnBy(allphoto.Length);

    public void Right() => TurnBy(-allphoto.Length);
    public void Close() => (needback, photopanel.Active) = (false, false);
    public void ShowPic(Art sprite) => (targetimg.Art, takephoto.Active, photopanel.Active) = (sprite, true, false);

    public void ClosePic()
    {
        takephoto.Active = false;
        if (needback) ShowPhotoPanel();
    }

    public void UpdatePicture()
    {
        foreach (var (place, slot) in allphoto.Index())
        {
            if (index < place) slot.SetDef();
            else slot.UpdateImg(index - place);
        }
    }

    protected override void OnCreated()
    {
        // Once the button is hidden it could no longer be found.
        World.Provide(this);
        oldpicpos = pictrans.LocalXY;
        Bind(Node, ShowPhotoPanel);
        Bind(photopanel["left"], Left);
        Bind(photopanel["right"], Right);
        Bind(photopanel["close"], Close);
        Bind(takephoto, ClosePic);
        MyEvent.Instance.LoadSceneDone += ShowIn;
        PhotoFiles.Settle();
    }

    protected override void OnDestroyed() => MyEvent.Existing?.LoadSceneDone -= ShowIn;

    static void Bind(Node button, Action action) => button.Get<UiTarget>().Clicked += DontDestory.PlayClickSound + action;

    /// <summary>The rooms that show the button. Nothing else opens the album, and a photo is taken only at the altar, in the church.</summary>
    public static bool ShownIn(SceneNameType room) => room is SceneNameType.Floor2 or SceneNameType.Floor3;

    /// <summary>All that the album shows: the button, the pages and the full view, which another room need not hold.</summary>
    public IEnumerable<Node> Branches => [Node, photopanel, takephoto];

    void ShowIn(SceneNameType room) => Node.Active = ShownIn(room);

    void TurnBy(int photos)
    {
        if (index + photos >= 0 && index + photos < PhotoFiles.Count) index += photos;
        UpdatePicture();
    }
}
