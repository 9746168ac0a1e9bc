namespace Ribbonbell.Content;

/// <summary>The cake shop, corner by corner.</summary>
public static partial class CakeShop
{
    public static Node Make() => Room(SceneNameType.Floor7, "cake-shop", left: -9.6f, right: 48,
        TeaCorner(x: 0));
}
