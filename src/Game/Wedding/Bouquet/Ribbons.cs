namespace Ribbonbell.Game;

/// <summary>A button of the ribbon list. A tap ties its ribbon at once.</summary>
public sealed class DragGameSiDai(int index) : PieceSource
{
    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchClick += () => this.GameAbove<ChaHuaGame>().TieRibbon(index);
    }
}

/// <summary>A ribbon on its way from the list to the bouquet.</summary>
public sealed class GameSidaiItem(int index) : GamePiece
{
    protected override bool FindPlace()
    {
        var game = this.GameAbove<ChaHuaGame>();
        if (!game.sidaicoll.Bounds.Overlaps(this_Coll2D.Bounds)) return false;
        game.TieRibbon(index);
        Node.Destroy();
        return true;
    }
}
