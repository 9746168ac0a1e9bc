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
        Run(TakePhoto());
    }

    IEnumerable<Wait> TakePhoto()
    {
        (heidi.Node.Active, heidi.Alpha) = (true, 0);
        yield return Wait.Seconds(PoseSeconds);
        MyAnalytics.LogEvent("拍照的次数");
        SoundType.paizhao.Play();

        // The shot develops while the flash rises, and the disk is waited for behind a white screen.
        var shot = PicSaveRead.Instance.Shoot();
        yield return Wait.For(heidi.FadeTo(1, FlashSeconds));
        var stored = PhotoFiles.Add(shot);
        if (stored) ShowNewest();
        yield return Wait.For(heidi.FadeTo(0, FlashSeconds));
        if (stored)
        {
            yield return Wait.Seconds(ShowSeconds);
            yield return Wait.For(FlyIntoAlbum());
        }
        heidi.Node.Active = false;
    }

    void ShowNewest()
    {
        (targetimg.Art, takephoto.Active) = (emptyPicture, true);
        PicSaveRead.Instance.ReadPic(emptyPicture, PhotoFiles.FileOf(PhotoFiles.Count - 1), photo => targetimg.Art = photo);
    }

    Tween FlyIntoAlbum()
    {
        shade.FadeTo(0, FlySeconds / 2);
        pictrans.ScaleTo(FlownScale, FlySeconds);
        return pictrans.MoveLocalTo(takephoto.ToLocal(Node.XY), FlySeconds)
            .Then(() => (takephoto.Active, shade.Opacity, pictrans.LocalXY, pictrans.LocalScale) = (false, 1, oldpicpos, Vec2.One));
    }
}
