namespace Ribbonbell.Content;

public static partial class CakeShop
{
    static Node TeaCorner(float x) => Corner("TeaCorner", x,
        Scenery("Window", "cake-shop/window", at: (0, 1.8)),
        Rug("Rug", "cake-shop/rug", at: (0, -4.2)),
        Shelf("Shelf", "cake-shop/shelf", at: (-6, 1), [Toy("Jar", "cake-shop/sweet-jar"), Toy("Vase", "cake-shop/vase")]),
        Table("Table", "cake-shop/tea-table", at: (0, -3.4), [Toy("Teapot", "cake-shop/teapot"), Tray("Plate", "cake-shop/plate")]),
        Toy("Teddy", "cake-shop/teddy", at: (5, -4)));
}
