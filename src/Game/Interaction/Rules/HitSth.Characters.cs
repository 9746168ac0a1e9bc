namespace Ribbonbell.Game;

// Giving props to characters.
public sealed partial class HitSth
{
    public bool HitCharaVessel(Goods goods) => false;

    public void _HitHand_OnDrag(Goods goods, out Node? hand) => hand = null;
}
