namespace Ribbonbell.Game;

/// <summary>A food that tips over while it is carried, and sprinkles or drips, such as a pot of honey.</summary>
public class UL_DragRotateFood : Food
{
    const float TurnSeconds = 0.2f;

    /// <summary>How far it tips, in degrees.</summary>
    public float rotateZ = 135;

    public Particles? dragShowPart;

    public override void MouseDown()
    {
        base.MouseDown();
        rotateTween?.Kill();
        rotateTween = Node.TurnTo(rotateZ, TurnSeconds);
        dragShowPart?.Node.Active = true;
        dragShowPart?.Play();
    }

    public override void MouseUp()
    {
        base.MouseUp();
        dragShowPart?.Stop();
    }
}
