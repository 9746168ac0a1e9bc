/*
 * Keeps a table of clips for each kind of piece, one clip under the name Floor_HuaKuang.Tapped and
 * one under Floor_HuaKuang.Resting. The clips address parts by name, such as "Bird" or "LeafM", so
 * those strings must match the names in the piece that plays them.
 */
using static Ribbonbell.Engine.StockClips;

namespace Ribbonbell.Content;

/// <summary>How the pieces of the catalogue that a tap sets going move.</summary>
static class PieceClips
{
    public static readonly Clip[] Picture =
    [
        new Clip(Floor_HuaKuang.Tapped, 1.2f).MoveY("Bird", 0, 0.3f, 0.45f, 0.3f, 0).Turn("Wing", 0, 40, -10, 40, 0).Spin("Sun", -180),
        new Clip(Floor_HuaKuang.Resting, 3).Turn("Sun", 0, -15, 0).MoveY("Bird", 0, 0.04f, 0).Turn("Wing", 0, 12, 0),
    ];

    /// <summary>
    /// The repeated middle values keep the leaves folded for a while before they open again.
    /// </summary>
    public static readonly Clip[] Mimosa =
    [
        new Clip(Floor_HuaKuang.Tapped, 1.6f).ScaleY("LeafL", 1, 0.15f, 0.15f, 0.15f, 1).ScaleY("LeafM", 1, 0.15f, 0.15f, 0.15f, 1)
            .ScaleY("LeafR", 1, 0.15f, 0.15f, 0.15f, 1).Turn("LeafL", 0, -20, -20, -20, 0).Turn("LeafR", 0, 20, 20, 20, 0),
        new Clip(Floor_HuaKuang.Resting, 3.2f).Turn("LeafL", 0, 6, 0).Turn("LeafM", 0, -5, 0).Turn("LeafR", 0, -6, 0),
    ];

    public static readonly Clip[] Vase =
    [
        new Clip(Floor_HuaKuang.Tapped, 0.8f).Scale("Bouquet", 1, 1.15f, 0.92f, 1.05f, 1),
        Breathe(Floor_HuaKuang.Resting, "Bouquet"),
    ];
}
