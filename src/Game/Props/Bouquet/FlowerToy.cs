namespace Ribbonbell.Game;

/// <summary>A bouquet from the bench: the flowers that were laid in, in their order, in the paper and ribbon that were chosen.</summary>
public sealed class FlowerToy : Toys
{
    /// <summary>The paper's back, whose children are the flowers' places; its front; the ribbon.</summary>
    public const string Back = "back", Front = "front", Ribbon = "sidai";

    public void Init(IReadOnlyList<Art?> flowers, Art? back, Art? front, Art? ribbon)
    {
        MyGlobal.Instance.ChangeClothes_Effect.Show(this_Coll2D.Bounds.Center.WithZ(Node.Z), Node);
        var paperBack = Node[Back];

        // A place beyond the flowers given stays empty.
        foreach (var (i, place) in paperBack.Children.Index())
            place.Find<Sprite>()?.Art = flowers.ElementAtOrDefault(i);
        paperBack.Get<Sprite>().Art = back;
        Node[Front].Get<Sprite>().Art = front;
        Node[Ribbon].Get<Sprite>().Art = ribbon;
    }
}
