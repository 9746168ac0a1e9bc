namespace Ribbonbell.Game;

/// <summary>A board on which each stroke of a finger stays as a line of its own, drawn over all the earlier ones.</summary>
public class Paint_LineRenderer : Component, IPaintCanvas
{
    /// <summary>Closer to the last point than this, a finger adds nothing to its line.</summary>
    protected virtual float LeastStep => 0.1f;

    public bool canDraw = true;
    public float brushSize = 0.1f;
    public Color choosedColor = Color.White;

    /// <summary>The order just below the first line; each line is drawn one above the last.</summary>
    public int sortingOrder;

    /// <summary>One of them loops while a finger draws.</summary>
    public List<SoundType> sounds = [];

    public readonly List<Node> LineObjs = [];
    public readonly List<Vec2> paintPos = [];
    public Line? ren;
    public Vec2 lastPos;

    protected readonly OwnedSound sourceItem = new();

    /// <summary>A finger that began a stroke is down, and the room stays still under it.</summary>
    bool holdsRoom;

    public bool CanDraw { get => canDraw; set => canDraw = value; }
    public float BrushSize { get => brushSize; set => brushSize = value; }
    public Color ChoosedColor { get => choosedColor; set => choosedColor = value; }

    protected Collider Area => field ??= Node.Get<Collider>();

    /// <summary>Takes every line away.</summary>
    public virtual void CleanAllLine()
    {
        foreach (var line in LineObjs) line.Destroy();
        LineObjs.Clear();
    }

    protected virtual void OnPress(Vec2 finger)
    {
        if (!canDraw) return;
        holdsRoom = true;
        MoveCam.Instance.SetCanUse(false);
        if (sounds.Count > 0) sourceItem.Loop(World.Random.Pick(sounds));
        NewLine(finger);
    }

    protected virtual void OnDrag(Vec2 finger)
    {
        if (!canDraw || ren is null || (finger - lastPos).Length <= LeastStep) return;
        AddPoint(finger);
    }

    protected virtual void OnRelease()
    {
        sourceItem.Stop();

        // The brush may have been put down meanwhile; the room is given back all the same.
        if (!holdsRoom) return;
        holdsRoom = false;
        MoveCam.Instance.SetCanUse(true);
        paintPos.Clear();
        ren = null;
    }

    protected void NewLine(Vec2 finger)
    {
        var line = new Node("Line").With(ren = new Line(brushSize) { Order = ++sortingOrder, Color = choosedColor });
        line.SetParent(Node, keepPose: false);
        LineObjs.Add(line);
        paintPos.Clear();
        AddPoint(finger);
    }

    protected void AddPoint(Vec2 finger)
    {
        paintPos.Add(lastPos = finger);
        ren!.Points.Add(ren.Node.ToLocal(finger));
    }

    protected override void OnStarted()
    {
        Area.Pressed += touch => OnPress(InWorld(touch));
        Area.Dragged += touch => OnDrag(InWorld(touch));
        Area.Released += _ => OnRelease();
        this.WhenDisabled(sourceItem.Stop);
    }

    static Vec2 InWorld(Touch touch) => SceneProperty.Instance.MainCam.ScreenToWorld(touch.Position);
}
