namespace Ribbonbell.Game;

/// <summary>Hands each finger to the button and the item under it, or else to the camera pan.</summary>
public sealed class TouchFrame : MonoSingleton<TouchFrame>
{
    /// <summary>Screen x of the middle, and of the side bands in which a carried prop pans the room.</summary>
    public const float centerX_S = Screen.Width / 2f, left_Area_S = 0.25f * centerX_S, right_Area_S = 1.75f * centerX_S;

    public readonly List<TouchItem> pressedTouchItems = [];
    public readonly List<MyCollButton> pressedCollBtn = [];

    readonly List<TouchItem> held = [];

    /// <summary>Fingers that items took at touch-down and that have not lifted.</summary>
    public int fingerCount;

    public int touchCount;
    public bool allTouchCanUse = true;
    public bool justMoveCam;
    public bool canuse;

    /// <summary>Hears the screen position of every touch-down.</summary>
    public Action<Vec2>? onTouchDown;

    public void SetAllTouchCanUse(bool canUse) => allTouchCanUse = canUse;
    public void SetJustMoveCam(bool only) => justMoveCam = only;

    /// <summary>Hands a finger that is down to an item, silently.</summary>
    public void AddTouchItem_Down(TouchItem item, int fingerID)
    {
        if (pressedTouchItems.Contains(item) || World.Input.Find(fingerID) is not { } touch) return;
        Give(item, touch);
        item.touchOn = true;
        item.MyOnTouchDown?.Invoke();
    }

    /// <summary>Takes an item out of its finger, with a touch-up but no click.</summary>
    public void RemoveTouchItem_Up(TouchItem item)
    {
        if (Free(item)) item.MyOnTouchUp?.Invoke();
    }

    /// <summary>Lets go of everything; nothing is clicked.</summary>
    public void ForceUpAllFinger()
    {
        fingerCount = 0;
        foreach (var button in pressedCollBtn) button.FingerID = -1;
        pressedCollBtn.Clear();
        foreach (var item in pressedTouchItems.ToArray())
        {
            // One that is still waiting for its touch-down was never lifted, and must not be dropped.
            if (item.touchOn) RemoveTouchItem_Up(item);
            else Free(item);
        }
        MoveCam.Instance.ForceTouchUp(true);
    }

    protected override void Update()
    {
        pressedTouchItems.RemoveAll(static item => item.IsDestroyed);
        touchCount = allTouchCanUse ? World.Input.Touches.Length : 0;
        if (touchCount == 0 && fingerCount + pressedTouchItems.Count + pressedCollBtn.Count > 0) ForceUpAllFinger();

        foreach (var touch in World.Input.Touches[..touchCount])
        {
            if (touch.Phase == TouchPhase.Began) Begin(touch);
            else Drag(touch);
            if (touch.Phase == TouchPhase.Ended) End(touch);
        }
        fingerCount = Math.Max(fingerCount, 0);
    }

    void Begin(Touch touch)
    {
        onTouchDown?.Invoke(touch.Position);
        if (justMoveCam || Offer(touch) is not { canMove: true }) MoveCam.Instance.TouchDown(touch);
    }

    /// <summary>Offers a new finger to what lies under it, front to back, and answers the item that took it.</summary>
    TouchItem? Offer(Touch touch)
    {
        var buttonChosen = false;
        foreach (var hit in World.Physics.At(WorldPoint(touch)))
        {
            if (!buttonChosen && hit.Node.Find<MyCollButton>() is { } button && button.CanClick())
            {
                buttonChosen = true;
                if (!button.IsHitUI(touch.Position)) Press(button, touch);
            }

            if (hit.Node.Find<TouchItem>() is not { FingerID: < 0 } item) continue;
            item.hitUI = item.IsHitUI(touch.Position);
            if (item.hitUI || !item.CanTouch()) continue;

            Give(item, touch);
            fingerCount++;

            // Under a button, an item waits to see whether the finger means to drag it.
            if (!buttonChosen) DeliverTouchDown(item);
            return item;
        }
        return null;
    }

    void Drag(Touch touch)
    {
        foreach (var item in HeldBy(touch))
        {
            (item.touchPos, item.touchPos_W) = (touch.Position, WorldPoint(touch).WithZ(item.Node.Z));
            if (item.hitUI) return;
            if (item.touchOn)
            {
                if (item.canMove) item.DragMove();
                item.OnTouchDrag();
                item.MyOnTouchDrag?.Invoke();
                return;
            }
            if (!item.FingerHasMoved) return;
            DeliverTouchDown(item);
        }
    }

    void End(Touch touch)
    {
        foreach (var button in pressedCollBtn.FindAll(button => button.FingerID == touch.FingerId))
        {
            pressedCollBtn.Remove(button);
            (button.mouseUpPos, button.mouseUpPos_W, button.FingerID) = (touch.Position, WorldPoint(touch), -1);
            button.OnMouseUp_?.Invoke();
        }

        foreach (var item in HeldBy(touch))
        {
            var wasOn = item.touchOn;
            if (!Free(item)) continue;
            fingerCount--;
            if (wasOn) item.MyOnTouchUp?.Invoke();
            if (wasOn && item is { ignoreUI: false, hitUI: true }) continue;
            if (!item.FingerHasMoved) item.MyOnTouchClick?.Invoke();
        }
        MoveCam.Instance.TouchUp(touch);
    }

    void Press(MyCollButton button, Touch touch)
    {
        (button.mouseDownPos, button.mouseDownPos_W, button.FingerID) = (touch.Position, WorldPoint(touch), touch.FingerId);
        if (!pressedCollBtn.Contains(button)) pressedCollBtn.Add(button);
        button.OnMouseDown_?.Invoke();
    }

    void Give(TouchItem item, Touch touch)
    {
        (item.FingerID, item.hitUI, item.touchPos) = (touch.FingerId, false, touch.Position);
        item.startTouchPos_W = item.touchPos_W = WorldPoint(touch).WithZ(item.Node.Z);
        pressedTouchItems.Add(item);
    }

    bool Free(TouchItem item)
    {
        if (!pressedTouchItems.Remove(item)) return false;
        (item.touchOn, item.FingerID) = (false, -1);
        return true;
    }

    static void DeliverTouchDown(TouchItem item)
    {
        item.touchOn = true;
        if (item.touchDownSoundType == SoundType.click1) DontDestory.PlayClickSound();
        else item.touchDownSoundType.Play();
        item.MyOnTouchDown?.Invoke();
    }

    /// <summary>
    /// The items that a finger holds, as they were before any of them is told: telling one may free another. The list is reused, for
    /// this is asked every step of every finger, and neither asker can be reached from inside the other.
    /// </summary>
    List<TouchItem> HeldBy(Touch touch)
    {
        held.Clear();
        foreach (var item in pressedTouchItems)
            if (item.FingerID == touch.FingerId)
                held.Add(item);
        return held;
    }
    Vec2 WorldPoint(Touch touch) => World.Camera!.ScreenToWorld(touch.Position);
}
