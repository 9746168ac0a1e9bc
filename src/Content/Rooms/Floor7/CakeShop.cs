namespace Ribbonbell.Content;

/// <summary>The cake shop, corner by corner.</summary>
public static partial class CakeShop
{
    public static Node Make() => Room(SceneNameType.Floor7, "cake-shop", left: -9.6f, right: 112f,
        Counter(x: 0),
        TeaCorner(x: 22.2f),
        Bakery(x: 44.8f),
        GiftCorner(x: 64f),
        BakingCorner(x: 83.2f),
        Kitchen(x: 102.4f));

    /// <summary>A toy that a tap sets going, with a sound, until the next tap.</summary>
    static Node WindUp(string name, string art, SoundType sound, Clip going) =>
        Carried(name, art, new AnimToys_F { animName = going.Name, dragSound = sound }, default, going);

    static Node Pendant(string name, float x) => Lamp(name, "cake-shop/pendant", at: (x, 5.4), steps: 2).Sorted(Layer.Fixture);
}
