namespace Ribbonbell.Game;

// Taking the wedding photo: a flash, a moment at full size, and away into the album button.
public sealed partial class PhotoManager
{
    const float PoseSeconds = 0.5f, FlashSeconds = 0.3f, ShowSeconds = 1, FlySeconds = 1, FlownScale = 0.1f;

    /// <summary>The flash. It covers the screen from the pose to the end, so that nobody can be pulled out of the picture.</summary>
    public Image heidi = null!;

    /// <summary>The frame of the full view, and the shade behind it.</summary>
    public Node pictrans = null!, shade = null!;

    /// <summary>What stands in for a photo that cannot be read.</summary>
    public Art? emptyPicture;

    Vec2 oldpicpos;

    public bool IsTakingPhoto => heidi.Node.Active;

    public void SavePic()
    {
        if (IsTakingPhoto) return;
        BanShi.Instance.CloseBanShi();
        MyGlobal.Instance.ShowAiXin(null);
        CoroutineUtils.StartCoroutine_z(TakePhoto());
    }

    IEnumerable<Wait> TakePhoto()
    {
        (heidi.Node.Active, heidi.Alpha) = (true, 0);
        yield return Wait.Seconds(PoseSeconds);
        MyAnalytics.LogEvent("拍照的次数");
        SoundType.paizhao.Play();
        if (PhotoFiles.Add())
            foreach (var wait in ShowNewPhoto())
                yield return wait;
        heidi.Node.Active = false;
    }

    IEnumerable<Wait> ShowNewPhoto()
    {
        yield return Wait.For(heidi.FadeTo(1, FlashSeconds));
        (targetimg.Art, takephoto.Active, shade.Active) = (emptyPicture, true, false);
        PicSaveRead.Instance.ReadPic(emptyPicture, PhotoFiles.FileOf(PhotoFiles.Count - 1), photo => targetimg.Art = photo);
        yield return Wait.For(heidi.FadeTo(0, FlashSeconds));
        yield return Wait.Seconds(ShowSeconds);

        pictrans.ScaleTo(FlownScale, FlySeconds);
        yield return Wait.For(pictrans.MoveLocalTo(takephoto.ToLocal(Node.XY), FlySeconds));
        (takephoto.Active, shade.Active, pictrans.LocalXY, pictrans.LocalScale) = (false, true, oldpicpos, Vec2.One);
    }
}
