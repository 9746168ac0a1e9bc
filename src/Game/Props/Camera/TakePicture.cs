namespace Ribbonbell.Game;

/// <summary>
/// The seaside camera. A tap flashes, takes a snapshot of what its scene camera sees and sends out a photo of it to the next of its
/// holders in turn, where it lands like anything let go there. The photo can then be carried like any other thing.
/// </summary>
public class TakePicture : MyCollButton
{
    public const float FlashSeconds = 0.1f, FadeSeconds = 1, FlightSeconds = 0.3f;

    /// <summary>What the snapshots show.</summary>
    public required Camera renderTexture;

    /// <summary>A thing to carry with a <see cref="PhotoPrint"/>.</summary>
    public required Template photo_Obj;

    /// <summary>Where a photo comes out.</summary>
    public required Node start_Tf;

    public required Node flashLight_Big, flashLight_Small;

    /// <summary>The holders that the photos go to, in turn.</summary>
    public Vessel[] allvessel = [];

    public int index;

    TakePhoto takePhoto = null!;

    protected override void OnStarted()
    {
        base.OnStarted();
        flashLight_Big.Opacity = flashLight_Small.Opacity = 0;
        takePhoto = new(renderTexture);
        OnTap(TakeAPicture);
    }

    public void TakeAPicture()
    {
        SoundType.paizhao.Play();
        canClick = false;
        flashLight_Big.FadeTo(1, FlashSeconds);
        flashLight_Small.FadeTo(1, FlashSeconds).Then(() =>
        {
            flashLight_Big.FadeTo(0, FadeSeconds);
            flashLight_Small.FadeTo(0, FadeSeconds).Then(SendOut);
        });
    }

    void SendOut()
    {
        var photo = GameObjectPool.Instance.CreateObject(photo_Obj, start_Tf.Position, Node);
        var goods = photo.Get<Goods>();

        // A photo has no home: it stays wherever it is put, and the bin is the end of it.
        goods.canRebuild = goods.startInVessel = false;
        MyAnalytics.LogEvent("海边拍照的次数");
        photo.Active = true;
        photo.GetBelow<PhotoPrint>().Show(takePhoto.GetPhoto());
        canClick = true;
        if (allvessel.Length == 0) return;

        // Whoever picks the photo out of the air keeps it, and the next one goes to the same holder.
        var holder = allvessel[index % allvessel.Length];
        goods.StopMoving();
        goods.move_Tween = photo.MoveTo(holder.Node.XY, FlightSeconds).Then(() =>
        {
            Log.Debug($"A photo for holder {index}");
            holder.InVessel(goods);
            index = (index + 1) % allvessel.Length;
        });
    }
}

/// <summary>Makes snapshots of what a camera sees, each a picture of its own.</summary>
public sealed class TakePhoto(Camera renderTexture)
{
    /// <summary>Pixels across a snapshot.</summary>
    public const int Width = 320;

    /// <summary>Takes the snapshot now; its pixels are made on another thread.</summary>
    public Task<Art> GetPhoto()
    {
        var view = renderTexture.View;
        var exposed = Camera.Expose(renderTexture.World.Root, view, Width, hide: node => node.Has<Canvas>());
        return Task.Run(exposed.Developed);
    }
}

/// <summary>
/// The picture on a photo. It is blank paper until the snapshot has developed, and the pixels of each snapshot are given back when
/// the photo gets another or is gone.
/// </summary>
public sealed class PhotoPrint : Component, IReused
{
    /// <summary>Where the snapshot shows, stretched over the paper's window.</summary>
    public required Sprite picture;

    Art? shown;
    Task<Art>? developing;

    public Art? Shown => shown;

    /// <summary>The snapshot that is on its way, if one is.</summary>
    public Task? Developing => developing;

    public void Show(Task<Art> snapshot)
    {
        Free();
        developing = snapshot;
        When(() => snapshot.IsCompleted, () =>
        {
            if (!snapshot.IsCompletedSuccessfully) return;
            if (snapshot == developing) picture.Art = shown = snapshot.Result;
            else snapshot.Result.Free();
        });
    }

    public void OnReused() => Free();

    protected override void OnDestroyed() => Free();

    void Free()
    {
        picture.Art = null;
        shown?.Free();
        (shown, developing) = (null, null);
    }
}
