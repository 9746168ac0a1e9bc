namespace Ribbonbell.Game;

/// <summary>A flower for the bouquet. It waits with its long stem until that is cut, and then flies to its place.</summary>
public sealed class GameFlowerItem : Component
{
    const float ArriveSeconds = 0.5f, PlaceSeconds = 1;
    const float ShakeSeconds = 1, ShakeStrength = 0.2f;
    const int ShakesPerSecond = 50;

    /// <summary>The stem, and on it the blossom.</summary>
    public required Sprite img, flowerimage;

    Tween? shake;

    public Art Blossom => flowerimage.Art!;

    /// <summary>Where the scissors catch it; switched on for as long as it waits for them.</summary>
    public Collider mycollider2D => Node.Get<Collider>();

    ChaHuaGame Game => this.GameAbove<ChaHuaGame>();

    public void Init(Art blossom, bool needsCut)
    {
        flowerimage.Art = blossom;

        // Not a world point: the game travels with the camera, which may still be gliding.
        var trimmingPlace = Node.Parent!.ToLocal(Game.ObjPar.XY);
        if (needsCut) Node.MoveLocalTo(trimmingPlace, ArriveSeconds).Eased(Ease.Linear).Then(() => Game.ShowLine(true));
        else ChangeSp();
    }

    /// <summary>Asks to be cut first. The stem shakes within the flower, which may still be on its way in.</summary>
    public void Shake() => shake ??= img.Node.Shake(ShakeSeconds, ShakeStrength, ShakesPerSecond).Looped(style: Loop.Yoyo);

    /// <summary>Trims it and puts it in the bouquet.</summary>
    public void ChangeSp()
    {
        shake?.Kill();
        (img.Art, img.Node.LocalXY, mycollider2D.Enabled) = (Game.jiancai, Vec2.Zero, false);
        Game.particle.Play();
        Game.ShowLine(false);

        Node.SetParent(Game.allflowertrans[Game.allflowerObj.Count - 1]);
        Node.MoveLocalTo(Vec2.Zero, PlaceSeconds);
        Node.TurnLocalTo(0, PlaceSeconds);
        Game.FollowUp(this);
    }
}
