namespace Ribbonbell.Game;

/// <summary>One lock of hair: how long it is, how it curls and its colour in the palette.</summary>
public sealed class HairData
{
    /// <summary>The lengths and the curls that a lock can have.</summary>
    public const int Short = 0, Middle = 1, Long = 2, Straight = 0, SmallCurl = 1, BigCurl = 2;

    public int length = Long, state = Straight, color;

    public HairData() { }

    public HairData(int length, int state, int color) => (this.length, this.state, this.color) = (length, state, color);

    public HairData Copy() => new(length, state, color);

    public override string ToString() => $"({length}, {state}, {color})";
}
