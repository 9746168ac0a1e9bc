namespace Ribbonbell.Engine;

/// <summary>Hears the fingers that come down on images at or below its node.</summary>
public class UiTarget : Component
{
    public event Action<Touch>? Pressed, Dragged, Released;

    /// <summary>A finger went down and came up on it, and did not scroll in between.</summary>
    public event Action? Clicked;

    /// <summary>Switched off, it still covers what lies behind it but answers nothing.</summary>
    public bool Interactable { get; set; } = true;

    internal bool Answers => IsLive && Interactable;

    internal virtual void Press(Touch touch) => Pressed?.Invoke(touch);
    internal void Drag(Touch touch) => Dragged?.Invoke(touch);
    internal virtual void Release(Touch touch) => Released?.Invoke(touch);
    internal void Click() => Clicked?.Invoke();
}

/// <summary>A target whose picture darkens under the finger.</summary>
public sealed class Button : UiTarget
{
    static readonly Color Held = new(0.82f, 0.82f, 0.82f);

    internal override void Press(Touch touch)
    {
        Node.Find<Image>()?.Gradient = (Held, Held);
        base.Press(touch);
    }

    internal override void Release(Touch touch)
    {
        Node.Find<Image>()?.Gradient = null;
        base.Release(touch);
    }
}
