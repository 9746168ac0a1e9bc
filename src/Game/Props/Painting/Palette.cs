namespace Ribbonbell.Game;

/// <summary>Something to paint on. It takes the size and colour of the brush that is picked, and strokes only while one is.</summary>
public interface IPaintCanvas
{
    bool CanDraw { get; set; }
    float BrushSize { get; set; }
    Color ChoosedColor { get; set; }
}

/// <summary>The row of brushes beside a painting board. At most one of them is picked at a time.</summary>
public abstract class Palette : Component
{
    /// <summary>Filled by the brushes themselves as they start.</summary>
    public readonly List<PaintBrush> brushes = [];

    /// <summary>The canvas among its children.</summary>
    public IPaintCanvas Paint => field ??= Node.FindBelow<IPaintCanvas>() ?? throw new ContentException($"{Node.Path} has no canvas.");

    /// <summary>Puts every brush down, and with <paramref name="canPaint"/> picks one and hands its size and colour on.</summary>
    public void ChooseBrush(PaintBrush brush, bool canPaint)
    {
        foreach (var each in brushes) each.SetChoose(false);
        Paint.CanDraw = canPaint;
        if (!canPaint) return;
        brush.SetChoose(true);
        (Paint.BrushSize, Paint.ChoosedColor) = (brush.brushSize, brush.color);
    }
}

/// <summary>Beside a board whose strokes are lines.</summary>
public sealed class MyPaint_Line : Palette;

/// <summary>Beside a canvas that brushes dab colour onto.</summary>
public sealed class MyPainter_SR : Palette;

/// <summary>Beside a canvas on the screen.</summary>
public sealed class MyPainter : Palette;
