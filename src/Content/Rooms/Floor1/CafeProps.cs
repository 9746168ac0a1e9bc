using Ribbonbell.Game.Cafe;

namespace Ribbonbell.Content;

// The cafe's small things: buttons hidden in its fittings that pay coins, the mark that a guest leaves and its sponge, a present
// with a toy in it, a flower bed sown afresh at every visit, the stairs up to the church, and the light of a guest of honour.
public static partial class BridalShop
{
    /// <summary>Hidden taps in the hall, by what they hide in, with how large each is.</summary>
    static readonly (string Name, Vec2 At, Vec2 Size)[] HallCoinSpots =
        [("WallHeart", (7.6, -1.6), (0.6, 0.5)), ("CakeDome", (-2, -1.45), (0.5, 0.45)), ("ShelfJar", (-4.3, 0.25), (0.45, 0.5))];

    /// <summary>And one in the far room's portrait.</summary>
    static readonly (string Name, Vec2 At, Vec2 Size) PortraitCoinSpot = ("PortraitCorner", (-3.1, 2.35), (0.5, 0.5));

    static Node HiddenButton((string Name, Vec2 At, Vec2 Size) spot) =>
        Point(spot.Name, spot.At).With(new BoxCollider(Box.Around(default, spot.Size)), new MyCollButton { clickPlaySound = false });

    /// <summary>The hall's hidden buttons, and the one that counts them all; the far room's button is handed in.</summary>
    static Node CoinButtons(Node farButton)
    {
        var hall = HallCoinSpots.Select(HiddenButton).ToList();
        return Group("CoinButtons", hall).With(new Floor1_BtnGetCoin
        {
            btns = [.. hall.Append(farButton).Select(button => button.Get<MyCollButton>())],
            soundTypes = [SoundType.moleCoin],
            clickCount_Get = hall.Count + 1,
        });
    }

    /// <summary>What a guest leaves on its table: the dirt, its sponge beside it, and the sparkle of a clean table.</summary>
    static Node FoodDirt()
    {
        var dirt = Picture("dirty", $"{CafeArt}/dirt", order: 1);
        var sparkle = Point("cleandPs", default).With(Effects.Burst(8, reach: 0.8f, size: 0.4f, "effects/star", "effects/twinkle")).Set(node => node.Active = false);
        var sponge = Carried("Sponge", $"{CafeArt}/sponge", new Floor1_CleanSponge(), at: (0.55, -0.08))
            .Set<Floor1_CleanSponge>(lying => lying.startInVessel = false);
        var mark = new Floor1_FoodDirty { dirty = dirt, cleandPs = sparkle };
        return Group("FoodDirty", dirt, sparkle, sponge).With(new BoxCollider(Box.Around(default, (1.2, 0.5))), mark);
    }

    /// <summary>The rays of light that a guest of honour comes in under, swinging from high above it.</summary>
    static Node EnterLight()
    {
        (float X, string Tint)[] rays = [(-0.7f, "#fff1c9"), (0, "#fffbe6"), (0.7f, "#ffe3ef")];
        var light = Group("EnterLight", rays.Select((ray, i) =>
            Picture($"Ray{i + 1}", $"{CafeArt}/light-ray", (ray.X, 8.2), order: -1).Set<Sprite>(sprite => sprite.Color = Color.Hex(ray.Tint))));
        return light.With(new EnterEffect());
    }

    /// <summary>A present at the back of the hall, which a tap opens to let its toy out.</summary>
    static Node Present(Vec2 at)
    {
        var toy = Toy("PresentBunny", "bridal-shop/doll-bunny", at: (0, 0.2));
        return Tappable("Present", $"{CafeArt}/gift-box", new GiftBox { toyObj = toy.Get<Goods>() }, at).With(toy);
    }

    /// <summary>How far the planter's soil is above the floor: its flowers grow from the soil, behind the planter's front.</summary>
    const float PlanterHeight = 0.66f;

    /// <summary>
    /// A flower bed of the garden's kind in a planter standing at <paramref name="at"/>, with its can; it is sown afresh whenever the
    /// cafe is left.
    /// </summary>
    static Node[] CafeFlowers(Vec2 at) =>
    [
        FlowerBed("CafeBed", at + new Vec2(0, PlanterHeight), new UL_FlowerLand(), FoodEnum.flower, $"{CafeArt}/planter#Back").Depth(at.Y)
            .With(Picture("Front", $"{CafeArt}/planter#Front", order: Layer.Front)).With(new Floor1_FlowerLand()),
        GardenTool("CafeCan", "garden/sprinkler-can", new UL_FlowerKettle(), [FoodEnum.flower], SoundType.plantaddwater, at: at + new Vec2(1.7f, -1.35f)),
    ];

    /// <summary>A jelly on the counter that jumps at a touch.</summary>
    static Node JumpingJelly(Vec2 at) => Tappable("Jelly", "food/jelly", new Floor1_ClickJump(), at).Sorted(Layer.Front + 1);

    /// <summary>The teapot on a table, which may be carried about but always goes back to its place.</summary>
    static Node StayingTeapot() => Toy("CafeTeapot", "cake-shop/teapot").With(new Floor1_DragStuff());

    /// <summary>The stairs up to the church's gallery, where the rewards of the guests of honour stand.</summary>
    static Node Stairs(float x) =>
        Tappable("Stairs", $"{CafeArt}/stairs", new Floor1_SceneDoor(), (x, Skirting - 0.05f)).Sorted(Layer.Fixture)
            .With(new DoorType { nextSceneNameType = SceneNameType.Floor2 });
}
