namespace Ribbonbell.Content;

// Whack-a-mole in the cafe wing: a lawn box full of holes, a soft hammer beside it and the board that counts the hits.
public static partial class BridalShop
{
    static Node MoleGarden(float x) => Corner("MoleGarden", x,
        Garland("Garland", x: 0),
        MoleGame("WhackAMole", at: (0.2, -3.55), board: (0.4, 5.9), start: (-5.9, 0.05), hammer: (5.6, 0.05)),
        RoseTree(at: (8.2, -3.05)));
}
