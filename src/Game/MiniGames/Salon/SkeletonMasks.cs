namespace Ribbonbell.Game;

/// <summary>Keeps figures drawn only inside the box of a picture: whatever of them lies outside it is not drawn.</summary>
public abstract class FigureMask : Component
{
    public Rig[] dbasset = [];

    /// <summary>Clips every figure that still stands to a box in the world.</summary>
    protected void Write(Box frame)
    {
        foreach (var figure in dbasset.Where(rig => rig.Node.Exists()).Select(rig => rig.Node))
        {
            var clip = figure.Find<ClipBox>() ?? figure.Add(new ClipBox());
            clip.Box = Box.Enclosing([figure.ToLocal(frame.Min), figure.ToLocal(frame.Max)]);
        }
    }
}

/// <summary>Clips its figures to the box of its picture on a screen, once as it starts, or again when asked.</summary>
public sealed class HairDBMask : FigureMask
{
    Image? _mask;

    public void UpdateMask() => Write((_mask ??= Node.Get<Image>()).Bounds);

    protected override void OnStarted() => UpdateMask();
}

/// <summary>Clips its figures to the bounds of its picture, whenever it is asked to.</summary>
public sealed class MeiJiaDBMask : FigureMask
{
    Sprite? _mask;

    public void UpdateMask() => Write((_mask ??= Node.Get<Sprite>()).Bounds);
}

/// <summary>
/// Clips its figures to the bounds of its picture, which may move, a hundred times a second; it stops for good once one of them is
/// gone. As it starts it stretches to the height of a screen that is taller than wide screens are.
/// </summary>
public sealed class MoveDBMask : FigureMask
{
    const float Point = 0.01f, WideScreen = 16 / 9f;

    public bool isactive = true;

    Sprite? _mask;

    /// <summary>How much taller the picture is made for a screen of this height to width, which is 1 on a wide screen or a wider one.</summary>
    public static float HeightFor(float heightToWidth) => Math.Max(1, 1 + 2 * (1 - 1 / (heightToWidth * WideScreen)));

    protected override void OnStarted()
    {
        Node.LocalScale = Node.LocalScale with { Y = Node.LocalScale.Y * HeightFor((float)Screen.Height / Screen.Width) };
        Run(WaitMask());
    }

    protected override void OnDestroyed() => isactive = false;

    /// <summary>Writes the box, and waits a moment, for as long as every figure stands.</summary>
    public IEnumerable<Wait> WaitMask()
    {
        while (isactive)
        {
            if (dbasset.Any(rig => !rig.Node.Exists()))
            {
                isactive = false;
                yield break;
            }
            Write((_mask ??= Node.Get<Sprite>()).Bounds);
            yield return Wait.Seconds(Point);
        }
    }
}

/// <summary>Two pictures, side by side, that scroll to the left for ever: one that passes the left end comes in again at the right.</summary>
public sealed class MoveMask : Component
{
    public required float leftpos, rightpos;

    /// <summary>How far they move in a step.</summary>
    public float speed = 0.1f;

    Node first = null!, second = null!;
    Sprite firstsp = null!, secondsp = null!;
    int under;

    protected override void OnCreated()
    {
        (first, second) = (Node.Children[0], Node.Children[1]);
        (firstsp, secondsp) = (first.FindBelow<Sprite>()!, second.FindBelow<Sprite>()!);
        under = Math.Min(firstsp.Order, secondsp.Order);
    }

    protected override void Update()
    {
        first.LocalX -= speed;
        second.LocalX -= speed;
        if (first.LocalX <= leftpos)
        {
            (firstsp.Order, secondsp.Order) = (under + 1, under);
            first.LocalX = rightpos;
        }
        if (second.LocalX <= leftpos)
        {
            (firstsp.Order, secondsp.Order) = (under, under + 1);
            second.LocalX = rightpos;
        }
    }
}
