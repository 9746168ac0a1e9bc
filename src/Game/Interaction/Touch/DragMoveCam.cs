namespace Ribbonbell.Game;

/// <summary>Pans the room along when a carried thing is held near the left or right edge of the screen.</summary>
public sealed class DragMoveCam : Component
{
    const float SlowestStep = 0.1f;

    public bool canMove;

    public void MouseDrag()
    {
        if (!canMove || World.Camera is not { } camera || MoveCam.Limits is not var (least, most)) return;

        var screenX = camera.WorldToScreen(Node.XY).X;
        var intoBand = screenX - Math.Clamp(screenX, TouchFrame.left_Area_S, TouchFrame.right_Area_S);
        var x = Math.Clamp(camera.Node.X + intoBand / TouchFrame.centerX_S + Math.Sign(intoBand) * SlowestStep, least, most);
        camera.Node.XY = new(x, MoveCam.Instance.GetYPosInLine(x));
    }
}
