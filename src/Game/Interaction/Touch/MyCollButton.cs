namespace Ribbonbell.Game;

/// <summary>A thing in a room that a tap sets off: a press and a release close together make a click.</summary>
public class MyCollButton : Component, ITappable
{
    /// <summary>The finger that pressed it, or -1.</summary>
    public int FingerID = -1;

    /// <summary>While false, fingers go to whatever lies behind it.</summary>
    public bool canClick = true;

    public bool ignoreUI;
    public bool clickPlaySound = true;

    /// <summary>How far, in units, the finger may travel during a click.</summary>
    public float canClickDis = 0.3f;

    public CallBack? OnMouseDown_, OnMouseUp_, OnMouseClick;

    public Vec3 clickPos_W;
    public Vec2 mouseDownPos_W, mouseUpPos_W, mouseDownPos, mouseUpPos;

    public void OnTap(CallBack act) => OnMouseClick += act;
    public void OnPress(CallBack act) => OnMouseDown_ += act;

    public virtual void MouseDown() { }
    public virtual void MouseUp() => DecMouseClick();
    public virtual bool CanClick() => canClick;
    public virtual bool IsHitUI(Vec2 screenPos) => !ignoreUI && DontDestory.IsPointerHitUI(screenPos.X, screenPos.Y);

    public virtual void DecMouseClick()
    {
        var stayedPut = Vec2.Distance(mouseDownPos_W, mouseUpPos_W) < canClickDis
            && Vec2.Distance(mouseDownPos, mouseUpPos) < canClickDis * Art.PixelsPerUnit;
        if (!stayedPut || !canClick) return;

        clickPos_W = mouseUpPos_W.WithZ(0);
        if (clickPlaySound) DontDestory.PlayClickSound();
        OnMouseClick?.Invoke();
    }

    protected override void OnStarted()
    {
        _ = TouchFrame.Instance;
        if (!Node.Has<Collider>()) Node.Add(Node.Find<Sprite>() is { } sprite ? new BoxCollider(sprite.LocalBounds) : new());
        OnMouseDown_ += MouseDown;
        OnMouseUp_ += MouseUp;
        if (Node.FindAbove<ISilencesClicks>() is not null) clickPlaySound = false;
    }

    protected override void OnDestroyed() => OnMouseDown_ = OnMouseUp_ = OnMouseClick = null;
}

/// <summary>A cupboard with a sound of its own: the buttons on and in it click silently.</summary>
public interface ISilencesClicks;
