namespace Ribbonbell.Game;

/// <summary>
/// A crayon, pencil or brush at a painting board. A tap picks it, and it rises a little; a tap on the picked one puts it down, and
/// the board rests.
/// </summary>
public class PaintBrush : Component
{
    const float RaiseSeconds = 0.1f;

    public Palette? myPainter;

    /// <summary>The width of its lines, or the radius of its dabs, in units.</summary>
    public float brushSize = 0.1f;

    public Color color = Color.White;
    public bool isChoosed;
    public Vec2 startLocalPos;

    /// <summary>How far it rises while it is picked.</summary>
    protected virtual float Raise => 0.2f;

    /// <summary>It is picked from the start, if it was set to be.</summary>
    protected virtual bool PicksItselfAtStart => false;

    public void OnClick()
    {
        var was = isChoosed;
        isChoosed = !was;
        myPainter!.ChooseBrush(this, !was);
    }

    public virtual void SetChoose(bool choose)
    {
        isChoosed = choose;
        if (Raise != 0) Node.MoveLocalTo(startLocalPos + Vec2.Up * (choose ? Raise : 0), RaiseSeconds);
    }

    /// <summary>A tap on its own button picks it or puts it down. In a piece of furniture, the editor moves the piece under it instead.</summary>
    protected virtual void ListenForTaps()
    {
        Node.GetOrAdd<MyCollButton>().OnTap(OnClick);
        this.WhilePlaced(placing => Node.Get<Collider>().Enabled = !placing);
    }

    protected override void OnStarted()
    {
        myPainter ??= Node.FindAbove<Palette>() ?? throw new ContentException($"{Node.Path} lies in no palette.");
        myPainter.brushes.Add(this);
        startLocalPos = Node.LocalXY;
        ListenForTaps();
        if (isChoosed && PicksItselfAtStart) myPainter.ChooseBrush(this, true);
    }
}

/// <summary>A crayon for a board of lines. One set to be picked picks itself when it starts.</summary>
public sealed class Brush_Line : PaintBrush
{
    protected override bool PicksItselfAtStart => true;
}

/// <summary>A brush on the screen beside a canvas there: its size is in pixels, and it is a button of the screen's own.</summary>
public sealed class Brush : PaintBrush
{
    public Brush() => brushSize = 50;

    protected override float Raise => 20;

    protected override void ListenForTaps() => Node.Get<Button>().Clicked += OnClick;
}
