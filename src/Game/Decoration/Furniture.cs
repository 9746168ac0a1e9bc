namespace Ribbonbell.Game;

/// <summary>A piece that the decoration editor can place, as the gadgets inside it see it.</summary>
public class Furniture : TouchItem
{
    /// <summary>Placing begins: gadgets stand still.</summary>
    public CallBack? onShowBorder;

    /// <summary>Placing is over: gadgets move again.</summary>
    public CallBack? onHideBorder;
}
