using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A brush that dabs colour onto a canvas.</summary>
public class Brush_SR : PaintBrush;

/// <summary>A pot of paint at an easel. Picked, its brush is lifted out, ready in the hand.</summary>
public class Floor_Brush : Brush_SR
{
    /// <summary>The brush in the hand: its first child.</summary>
    public Node? brushObj;

    protected override float Raise => 0;

    public override void SetChoose(bool choose)
    {
        base.SetChoose(choose);
        brushObj?.Active = choose;
    }

    protected override void OnStarted()
    {
        brushObj ??= Node.Children.Count > 0 ? Node.Children[0] : null;
        brushObj?.Active = false;
        base.OnStarted();
    }
}

/// <summary>The rainbow pot: while its brush is in the hand, the paint flows from one colour into the next.</summary>
public sealed class Floor_Brush_Colorful : Floor_Brush
{
    public List<Color> colors = [];

    /// <summary>Seconds from one colour to the next.</summary>
    public float duration = 2;

    Routine? cycle;

    public override void SetChoose(bool choose)
    {
        base.SetChoose(choose);
        cycle?.Stop();
        cycle = null;
        if (choose) Cycle();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The colour flows for as long as the brush is in the hand.")]
    void Cycle()
    {
        var canvas = myPainter!.Paint;
        color = colors[0];
        canvas.ChoosedColor = colors[0];
        cycle = CoroutineUtils.StartCoroutine_z(this, Flowing(canvas));
    }

    IEnumerable<Wait> Flowing(IPaintCanvas canvas)
    {
        for (var next = 1; ; next = (next + 1) % colors.Count)
        {
            var (from, to) = (canvas.ChoosedColor, colors[next]);
            for (var t = 0f; t < duration; t += World.StepSeconds)
            {
                canvas.ChoosedColor = Color.Lerp(from, to, t / duration);
                yield return Wait.NextStep;
            }
            canvas.ChoosedColor = to;
        }
    }
}
