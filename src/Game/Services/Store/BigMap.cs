namespace Ribbonbell.Game;

/// <summary>
/// A wide map of the maker's other apps, seen through a camera of its own and dragged sideways by a finger; its background never
/// ends. Nothing in the game opens it.
/// </summary>
public sealed class BigMap : MonoSingleton<BigMap>
{
    public const string Template = "BigMap";

    /// <summary>How far a released map glides, in the last frame's movements, and how long it takes for each unit of that movement.</summary>
    public const float GlideFactor = 5, GlideSecondsPerUnit = 0.3f;

    /// <summary>A pointer that moves less than this between press and release taps.</summary>
    const float TapDistanceSquared = 1e-10f;

    public Node BMCam = null!;

    /// <summary>The background tiles, left to right.</summary>
    public List<BM_Bg> mapeItems = [];

    Vec3 mainCamPos;
    Vec2 startRefPos, lastRefPos, nowRefPos;
    float disBetweenFrame;
    Tween? camTween;
    Camera? mainCam;

    public static readonly Vec3 AsideForMap = new(0, 0, 100);

    /// <summary>Known before it is first hidden, so that it can be found while it is.</summary>
    protected override void OnCreated() => World.Provide(this);

    protected override void OnStarted()
    {
        if (World.Camera != BMCam.Get<Camera>()) Node.Active = false;
    }

    public void ContinueShow()
    {
        mainCam = World.Camera;
        mainCamPos = mainCam?.Node.Position ?? default;
        mainCam?.Node.Position = AsideForMap;
        Node.Active = true;
        World.Camera = BMCam.Get<Camera>();
    }

    public void BackToScene()
    {
        mainCam?.Node.Position = mainCamPos;
        World.Camera = mainCam;
        Node.Active = false;
    }

    /// <summary>A background tile has come into view: the one at the other end moves round to follow it.</summary>
    public void Seen(BM_Bg tile)
    {
        if (mapeItems.Count < 2) return;
        if (tile == mapeItems[0])
        {
            var last = mapeItems[^1];
            mapeItems.RemoveAt(mapeItems.Count - 1);
            mapeItems.Insert(0, last);
            last.Node.X = tile.Bounds.Center.X - tile.Bounds.Width / 2 - last.Bounds.Width / 2 + (last.Node.X - last.Bounds.Center.X);
        }
        else if (tile == mapeItems[^1])
        {
            var first = mapeItems[0];
            mapeItems.RemoveAt(0);
            mapeItems.Add(first);
            first.Node.X = tile.Bounds.Center.X + tile.Bounds.Width / 2 + first.Bounds.Width / 2 + (first.Node.X - first.Bounds.Center.X);
        }
    }

    protected override void Update()
    {
        if (World.Input.Touches is not [var touch, ..]) return;
        var pointer = Pointer(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                camTween?.Kill();
                startRefPos = lastRefPos = nowRefPos = pointer;
                break;
            case TouchPhase.Ended:
                nowRefPos = pointer;
                if ((nowRefPos - startRefPos).LengthSquared < TapDistanceSquared) Tap(touch.Position);
                else
                    camTween = BMCam.MoveXTo(BMCam.X + disBetweenFrame * GlideFactor, Math.Abs(disBetweenFrame) * GlideSecondsPerUnit);
                break;
            default:
                nowRefPos = pointer;
                BMCam.X -= nowRefPos.X - lastRefPos.X;
                disBetweenFrame = lastRefPos.X - nowRefPos.X;
                lastRefPos = nowRefPos;
                break;
        }
    }

    static Vec2 Pointer(Vec2 pixel) =>
        MyGlobal.Existing?.referenceCamera is { } reference ? reference.ScreenToWorld(pixel) : pixel / Art.PixelsPerUnit;

    void Tap(Vec2 pixel)
    {
        var point = BMCam.Get<Camera>().ScreenToWorld(pixel);
        foreach (var collider in World.Physics.At(point))
            if (collider.Node.IsWithin(Node) && collider.Enabled && collider.Node.Find<IMapTap>() is { } target)
            {
                target.Tapped();
                return;
            }
    }
}

/// <summary>Something on the map that answers a tap.</summary>
public interface IMapTap
{
    void Tapped();
}

/// <summary>One of the maker's apps on the map: it bobs, and a tap opens its store page. One that cannot be had stays still.</summary>
public sealed class MapItem : Component, IMapTap
{
    const float BobHeight = 0.3f, BobSeconds = 0.8f;

    /// <summary>Its key in the table of apps.</summary>
    public required string itemName;

    public bool isDownload = true;

    protected override void OnStarted()
    {
        isDownload &= MyGameAdress.CanOpen(itemName);
        if (!isDownload)
        {
            Node.Get<Collider>().Enabled = false;
            return;
        }
        Node.MoveLocalYTo(Node.LocalY + BobHeight, BobSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, Loop.Yoyo);
    }

    public void Tapped() => MyGameAdress.Open(itemName);
}

/// <summary>The map's way back to the game.</summary>
public sealed class BM_Back : Component, IMapTap
{
    public void Tapped() => BigMap.Instance.BackToScene();
}

/// <summary>The map's button that asks for a good rating.</summary>
public sealed class BM_HaoPing : Component, IMapTap
{
    public void Tapped() => GetHighPraise.HighPraise();
}

/// <summary>A tile of the map's background, which tells the map when it comes into view.</summary>
public sealed class BM_Bg : Component
{
    /// <summary>A tile that only touches the edge of the view is not in it.</summary>
    const float Touching = 0.01f;

    bool inView;

    public Box Bounds => Node.Get<Collider>().Bounds;

    protected override void Update()
    {
        var (view, box) = (World.Camera?.View, Bounds);
        var now = view is { } seen && seen.Max.X > box.Min.X + Touching && seen.Min.X < box.Max.X - Touching;
        if (now && !inView) BigMap.Instance.Seen(this);
        inView = now;
    }
}

/// <summary>The button that was to open the map. It does nothing.</summary>
public sealed class BigMap_Btn : Component
{
    protected override void OnStarted() => Node.Get<Button>().Clicked += () => { };
}
