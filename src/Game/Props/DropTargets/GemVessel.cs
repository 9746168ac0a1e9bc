namespace Ribbonbell.Game;

/// <summary>A magic stand: what is put on it floats up and down in a glow.</summary>
public sealed class GemVessel : Vessel
{
    const float BobHeight = 0.2f, BobSeconds = 1;

    public Node? gemEffect;

    protected override void OnStarted()
    {
        var bob = Node.MoveLocalYTo(Node.LocalY + BobHeight, BobSeconds).Eased(Ease.InOutSine).Looped(style: Loop.Yoyo);
        if (itemCount == 0) bob.Pause();

        onChildAdded += _ =>
        {
            gemEffect?.Active = true;
            bob.Restart();
        };
        onChildRemoved += _ =>
        {
            gemEffect?.Active = false;
            bob.Rewind();
        };
    }
}
