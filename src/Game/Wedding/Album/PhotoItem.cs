namespace Ribbonbell.Game;

/// <summary>One slot of an album page: a photo to tap, its date, and a button that deletes it.</summary>
public sealed class PhotoItem : Component
{
    public const int NoPhoto = -999;

    public required Image targetimg;
    public required Label time;
    public required Button mybtn, delete;

    /// <summary>What is shown until the photo has been read, or if it cannot be.</summary>
    public required Art moren;

    /// <summary>Counts the reads asked for, so that the answer to an earlier one is known and dropped.</summary>
    int reads;

    /// <summary>The number of the photo shown.</summary>
    public int index { get; private set; } = NoPhoto;

    public void SetDef() => Reset(NoPhoto);

    public void UpdateImg(int index)
    {
        Reset(index);
        time.Text = PhotoFiles.DateOf(index);
        var read = reads;
        PicSaveRead.Instance.ReadPic(moren, PhotoFiles.FileOf(index), photo =>
        {
            if (read == reads) targetimg.Art = photo;
        });
    }

    public void ShowPic()
    {
        if (targetimg.Art is { } photo && photo != moren) PhotoManager.Instance.ShowPic(photo);
    }

    public void Delete()
    {
        if (index == NoPhoto) return;
        PhotoFiles.Delete(index);
        PhotoManager.Instance.ShowPhotoPanel();
    }

    protected override void OnCreated()
    {
        mybtn.Clicked += ShowPic;
        delete.Clicked += Delete;
    }

    void Reset(int number)
    {
        reads++;
        (index, targetimg.Art) = (number, moren);
        targetimg.Node.Active = time.Node.Active = delete.Node.Active = number != NoPhoto;
    }
}
