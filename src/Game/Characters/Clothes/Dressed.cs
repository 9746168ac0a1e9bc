namespace Ribbonbell.Game;

/// <summary>A garment on a body that is nobody's to undress, such as a salon customer's.</summary>
public sealed class Dressed : Component
{
    public string? garment { get; init; }

    public override IEnumerable<Art> Pictures => SetClothes.PicturesOf(garment);

    protected override void OnCreated() => new WornPieces(Node).Show(garment);
}
