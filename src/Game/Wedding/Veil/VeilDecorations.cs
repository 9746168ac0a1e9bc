namespace Ribbonbell.Game;

/// <summary>A button of the veil's decoration list, from which decorations are pulled.</summary>
public sealed class DragCreateDecorate : PieceSource
{
    // The list's buttons have a sound of their own.
    public DragCreateDecorate() => touchDownSoundType = SoundType.none;
}

/// <summary>Lets a tap on a decoration button pin that decoration to the veil, once in a game.</summary>
public sealed class ClickCreateDecorate : Component
{
    protected override void OnStarted() => Node.Get<Button>().Clicked += Pin;

    void Pin()
    {
        var game = this.GameAbove<TouShaGame>();
        if (game.have || !game.clickcreatpos.Exists()) return;
        game.have = true;
        var target = Node.Get<DragCreateDecorate>().toCreate_Obj;
        GameObjectPool.Instance.CreateObject(target, game.clickcreatpos.Position, game.clickcreatpos).Get<GamePiece>().isclick = true;
    }
}

/// <summary>A decoration, which stays wherever it is let go on or above the veil.</summary>
public sealed class TouShaDecorateItem : GamePiece
{
    TouShaGame Game => this.GameAbove<TouShaGame>();

    protected override void OnStarted()
    {
        base.OnStarted();
        Game.alldecorate.Add(Node);
        Game.ShowNext();
    }

    protected override bool FindPlace()
    {
        var cloth = World.Physics.Ray(Node.XY, Vec2.Down).Select(hit => hit.Collider).FirstOrDefault(Game.vessel.Contains);
        if (cloth is not null) Node.SetParent(cloth.Node);
        return cloth is not null;
    }
}
