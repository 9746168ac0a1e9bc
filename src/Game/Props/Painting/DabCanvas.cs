namespace Ribbonbell.Game;

/// <summary>
/// A canvas that a brush dabs colour onto: every dab is a round spot, and a quick stroke is filled in with dabs along the way, so
/// that it leaves a line with no gaps.
/// </summary>
public abstract class DabCanvas : Component, IPaintCanvas
{
    public bool canDraw = true;

    /// <summary>Screen pixels between the dabs that fill in a quick stroke.</summary>
    public float _brushLerpSize = 0.5f;

    public Color choosedColor = Color.White;

    /// <summary>Loops while a finger paints.</summary>
    public SoundType sound = SoundType.none;

    /// <summary>Where the finger was at the last dab, on the screen.</summary>
    public Vec2 lastPos;

    public bool startDraw;

    readonly OwnedSound sourceItem = new();
    Action<Vec2>? stamp;

    public bool CanDraw { get => canDraw; set => canDraw = value; }
    public abstract float BrushSize { get; set; }
    public Color ChoosedColor { get => choosedColor; set => choosedColor = value; }

    /// <summary>Paints one round dab where a screen point falls, if that is on the canvas.</summary>
    public abstract void Stamp(Vec2 screen);

    protected override void OnStarted()
    {
        var area = Node.Get<Collider>();
        area.Pressed += touch => Press(touch.Position);
        area.Dragged += touch => Drag(touch.Position);
        area.Released += _ => Release();
        this.WhenDisabled(sourceItem.Stop);

        // In a piece of furniture, a finger on the canvas moves the piece while the editor places it.
        this.WhilePlaced(placing => area.Enabled = !placing);
    }

    void Press(Vec2 screen)
    {
        if (!canDraw) return;
        MoveCam.Instance.SetCanUse(false);
        sourceItem.Loop(sound);
        (lastPos, startDraw) = (screen, true);
        Stamp(screen);
    }

    void Drag(Vec2 screen)
    {
        if (!canDraw) return;
        Stamp(screen);
        StrokeFill.Between(lastPos, screen, _brushLerpSize, stamp ??= Stamp);
        lastPos = screen;
    }

    void Release()
    {
        sourceItem.Stop();

        // The brush may have been put down meanwhile; the room is given back all the same.
        if (!startDraw) return;
        MoveCam.Instance.SetCanUse(true);
        startDraw = false;
    }
}
