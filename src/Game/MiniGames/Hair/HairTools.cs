namespace Ribbonbell.Game;

/// <summary>A tool button of the hair game: pressed, it chooses its tool, and it bobs while the tool is chosen.</summary>
public sealed class HairBtn : Component
{
    const float Bob = 0.3f, BobSeconds = 1;

    public required Button button;
    public HairStep step;

    /// <summary>The ring that shows it chosen.</summary>
    public required Node chosen;

    Tween? tweener;
    Vec2 oldpos;
    bool placed;

    public void Chose()
    {
        Place();
        chosen.Active = true;
        tweener?.Kill();
        tweener = Node.MoveLocalYTo(oldpos.Y + Bob, BobSeconds).Eased(Ease.Linear).Looped(style: Loop.Yoyo);
    }

    public void NoChose()
    {
        Place();
        chosen.Active = false;
        tweener?.Kill();
        tweener = null;
        Node.LocalXY = oldpos;
    }

    protected override void OnCreated()
    {
        Place();
        button.Clicked += () => this.GameAbove<Hair>().Choose(step);
    }

    void Place()
    {
        if (!placed) (oldpos, placed) = (Node.LocalXY, true);
    }
}

/// <summary>The colour panel: a drop for each colour of the palette that it offers, child i for colour i, and a close button.</summary>
public sealed class HairColorContent : Component
{
    public required Button[] colours;
    public required Button yesbtn;

    /// <summary>The ring round the colour that is chosen.</summary>
    public required Node ring;

    public void Chose(int index)
    {
        ring.Active = true;
        ring.LocalXY = colours[index].Node.LocalXY;
    }

    protected override void OnCreated()
    {
        var hair = this.GameAbove<Hair>();
        foreach (var (i, colour) in colours.Index()) colour.Clicked += () => hair.ChooseColour(i);
        yesbtn.Clicked += hair.CloseColours;
        ring.Active = false;
    }
}

/// <summary>
/// The scissors. Carried across a lock along its dotted line, from one end through the middle to the other, they snip it one length
/// shorter; let go, they go back to their place.
/// </summary>
public sealed class HairJiandao : TouchItem
{
    const float Reach = 0.45f, HomeSeconds = 0.3f, SnipAngle = 15, SnipSeconds = 0.12f;

    /// <summary>The blades, and the bits of hair that fall when they snip.</summary>
    public required Node up, down;
    public required Particles hair;

    readonly Dictionary<HairPart, int> along = [];
    Tween? homeward;
    Vec3 home;
    bool placed;

    public HairJiandao() => canMove = true;

    public void Show(bool shown)
    {
        Place();
        if (!shown) Node.LocalPosition = home;
        Node.Active = shown;
    }

    protected override void OnStarted()
    {
        Place();
        // Taken up again on its way home, it follows the finger rather than the way home.
        MyOnTouchDown += () =>
        {
            homeward?.Kill();
            along.Clear();
        };
        MyOnTouchUp += () => homeward = Node.MoveLocalTo(home, HomeSeconds);
    }

    public override void OnTouchDrag()
    {
        var game = this.GameAbove<Hair>();
        foreach (var part in game.mydata)
        {
            var path = part.CutPath;
            var next = along.GetValueOrDefault(part);
            if (!part.canDo || next >= path.Count || Vec2.Distance(path[next].XY, Node.XY) > Reach) continue;
            along[part] = ++next;
            if (next < path.Count) continue;
            along.Remove(part);
            Snip(part);
        }
    }

    void Snip(HairPart part)
    {
        SoundType.hairjiandao.Play();
        hair.Colors = [Color.Hex($"#{Hair.Haircolor[part.data.color][0]}")];
        hair.Play();
        up.TurnLocalTo(-SnipAngle, SnipSeconds).Looped(2, Loop.Yoyo);
        down.TurnLocalTo(SnipAngle, SnipSeconds).Looped(2, Loop.Yoyo);
        part.Cut();
    }

    void Place()
    {
        if (!placed) (home, placed) = (Node.LocalPosition, true);
    }
}

/// <summary>A curler or the straightener, which runs down a lock from its root to its tip and is then done.</summary>
public sealed class Hairtool : Component
{
    Tween? move;

    public void Init(float time, Vec2 begin, Vec2 end, CallBack callback)
    {
        Node.LocalXY = begin;
        move = Node.MoveLocalTo(end, time).Eased(Ease.Linear).Then(() =>
        {
            callback();
            Node.Destroy();
        });
    }

    protected override void OnDestroyed() => move?.Kill();
}
