namespace Ribbonbell.Game;

/// <summary>The decoration editor's trash icon. It rests beyond the edge of the screen and slides in to the mirror of that place.</summary>
public sealed class FurnitureDel : Component
{
    Tween? slide;
    float restX;

    /// <summary>The world's trash icon, if it has one.</summary>
    public static FurnitureDel? Current => World.Current.Service<FurnitureDel>() is { IsDestroyed: false } trash ? trash : null;

    public Collider Coll2D => field ??= Node.Get<Collider>();

    /// <summary>It is on its way in or out.</summary>
    public bool IsSliding => slide is { IsAlive: true };

    UiRect Rect => field ??= Node.Get<UiRect>();

    public void ShowDelTool(float duration)
    {
        Node.Active = true;
        SlideTo(-restX, duration);
    }

    /// <summary>Slides out, unless a piece is still held.</summary>
    public void HideDelTool(float duration)
    {
        if (FurnitureGlobal.Existing?.furnitureSceneGlobal is { dragedFurnitures.Count: > 0 }) return;
        SlideTo(restX, duration).Then(() => Node.Active = false);
    }

    protected override void OnCreated()
    {
        restX = Rect.Anchored.X;
        World.Provide(this);
    }

    Tween SlideTo(float x, float duration)
    {
        slide?.Kill();
        return slide = Rect.MoveTo(Rect.Anchored with { X = x }, duration);
    }
}
