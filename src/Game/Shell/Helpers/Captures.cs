namespace Ribbonbell.Game;

/// <summary>Takes a picture of what a camera sees.</summary>
public sealed class ScreenShot : Component
{
    public Art CaptureCamera(Camera camera, Box rect) => camera.Capture((int)rect.Width, (int)rect.Height);
}

/// <summary>Writes the screen to the data folder, once.</summary>
public sealed class ScreenShotToPng : Component
{
    protected override void OnStarted() =>
        World.Storage.Write("Screenshot.png", SceneProperty.Instance.MainCam.Capture(Screen.Width, Screen.Height).ToPng());
}

/// <summary>Shows in one place a live picture of another. Each step is drawn afresh, so keep it small.</summary>
public sealed class CreateRenderTex : Component
{
    public required int width, height;
    public required Camera tarcamera;
    public required Sprite rawImage;

    protected override void AfterUpdate() => rawImage.Art = tarcamera.Capture(width, height, hide: node => node == rawImage.Node);
}

/// <summary>A developer's trial of filling a picture from the bottom up, to half or to the brim.</summary>
public sealed class ShaderTest : Component
{
    const float Half = 0.5f, Brim = 0.999f;

    readonly ClipBox fill = new();

    public float AddRange { get; private set; }

    public void Change() => FillTo(AddRange == Half ? Brim : Half);

    protected override void OnStarted()
    {
        FillTo(1);
        Node.Add(fill);
    }

    void FillTo(float share)
    {
        var whole = Node.Get<Sprite>().LocalBounds;
        (AddRange, fill.Box) = (share, whole with { Max = whole.Max with { Y = whole.Min.Y + whole.Height * share } });
    }
}
