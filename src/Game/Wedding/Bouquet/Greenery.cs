namespace Ribbonbell.Game;

/// <summary>A button of the greenery list. A tap puts its sprig in the first free slot.</summary>
public sealed class DragCreateGrass : PieceSource
{
    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchClick += () =>
        {
            if (this.GameAbove<ChaHuaGame>().FreeSlot is not { } slot) return;
            var sprig = (GameGrassItem)NewPiece();
            sprig.isclick = true;
            sprig.TuckInto(slot);
        };
    }
}

/// <summary>A sprig of greenery, which goes into a free slot of the bouquet and can be taken out again.</summary>
public sealed class GameGrassItem : GamePiece
{
    const float TuckSeconds = 0.5f;

    ChaHuaGame Game => this.GameAbove<ChaHuaGame>();

    public override void BeginDrag()
    {
        base.BeginDrag();
        Game.OpinionStep3();
    }

    public Tween TuckInto(Node slot)
    {
        Node.SetParent(slot);
        Node.MoveLocalTo(Vec2.Zero, TuckSeconds);
        Game.OpinionStep3();
        return Node.TurnLocalTo(0, TuckSeconds);
    }

    protected override bool FindPlace()
    {
        var free = Array.Find(Game.grasscoll, slot => slot.Node.Children.Count == 0 && slot.Bounds.Overlaps(this_Coll2D.Bounds));
        if (free is not null) TuckInto(free.Node).Then(() => SoundType.stepstar.Play());
        return free is not null;
    }
}
