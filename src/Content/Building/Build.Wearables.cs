using static Ribbonbell.Game._MyTitleEnum;

namespace Ribbonbell.Content;

// Things to wear, and what shows them off. Garments, head-wear and wings go by their pictures' names; see Wardrobe.
public static partial class Build
{
    /// <summary>A garment lying about.</summary>
    public static Node Garment(string garment, Vec2 at = default, UndressedClothes? rules = null) => Wardrobe.LooseGarment(rules)
        .Named(garment).At(at).Standing()
        .Set<UndressedClothes>(loose => (loose.clothesName, loose.startInVessel) = (garment, true));

    /// <summary>A hanger with its hook at <paramref name="at"/>.</summary>
    public static Node Hanger(string name, string garment, Vec2 at)
    {
        const string Wire = "bridal-shop/hanger";
        var neck = Drawing.Load(Wire).Pivot("Neck");
        var body = Group("Body", Point("HitBodyPoint", (0, -0.6)));
        return Group(name, at + neck, Picture("Wire", Wire, -neck, order: -1), body).Sorted().With(
            new Sprite(Wardrobe.Atlas[$"{garment}_jia"]),
            new BoxCollider(new(new(-0.65f, -1.6f), new(0.65f, -neck.Y))),
            new SetClothes { clothesName = garment },
            new WardrobeClothes());
    }

    public static Node DressStand(string name, string garment, Vec2 at, bool dressesOnly = false) =>
        Wardrobe.Stand(name, garment).At(at).Sorted().Standing()
            .With(Picture("Form", "bridal-shop/dress-stand", order: Puppet.Legs))
            .With(TouchArea("bridal-shop/dress-stand"))
            .Set<WardrobeClothes_CharacterLike>(stand => stand.justdress = dressesOnly);

    /// <summary>A shop dummy that wears a garment, head-wear and wings, and holds things.</summary>
    public static Node DisplayFigure(string name, Vec2 at, params Node[] wearing)
    {
        const string Art = "bridal-shop/display-figure";
        var garment = wearing.Select(thing => thing.Find<UndressedClothes>()?.clothesName).FirstOrDefault(found => found is not null);
        var figure = Puppet.WithHands(Wardrobe.Stand(name, garment)).With(Puppet.Head(Puppet.Joint("Head")), Puppet.Back());
        figure.With(new Sprite(Drawing.Load(Art).Parts.Art) { Order = Puppet.Legs - 1 });
        (string Joint, int Order)[] parts =
        [
            ("LLeg", Puppet.Legs), ("RLeg", Puppet.Legs), ("LArm", Puppet.Arms), ("RArm", Puppet.Arms),
            ("Body", Puppet.Trunk), ("Head", -1),
        ];
        foreach (var (joint, order) in parts) figure[joint].With(Picture("Form", $"{Art}#{joint}", order: order));

        foreach (var thing in wearing.Where(thing => !thing.Has<UndressedClothes>()))
            figure[thing.Has<TouShi>() ? "Head" : thing.Has<CharaWing>() ? "Wing" : "LArm"].With(thing);
        return figure.At(at).Sorted().Standing().With(new BoxCollider(new(new(-0.7f, 0), new(0.7f, 1.75f))), new RenModel());
    }

    /// <summary>
    /// A hat, veil, pair of glasses, mask, hood or pair of earrings, as <paramref name="wear"/> if it needs a class of its own.
    /// </summary>
    public static Node HeadWear(string name, Vec2 at = default, TouShi? wear = null)
    {
        var (art, kind) = ($"head-wear/{name}", Wardrobe.HeadWear[name]);
        wear ??=
            kind switch { TouShiEnum.faceMask => new TouShi_MianMo(), TouShiEnum.hoods => new TouShi_WithBackHair(), _ => new TouShi() };
        (wear.touShiTypes, wear.hitCharaTitles) = ([kind], [characters_Tou, characters_hand]);
        wear.hitTitles.Add(hatShelf);
        wear.baseTouType = kind switch
        {
            TouShiEnum.erhuan => TouShiBaseEnum.Jaw,
            TouShiEnum.glasses or TouShiEnum.eyeMask or TouShiEnum.faceMask => TouShiBaseEnum.Eyes,
            _ => TouShiBaseEnum.TopHead,
        };

        var node = Wearable(name, art, wear, at, worn: Art.Load($"{art}#Front").Bounds);
        var point = node["Point"].LocalXY;
        var front = Picture(wear is TouShi_MianMo ? "MaskInFace" : "Head", $"{art}#Front", point).Hidden();
        node.With(front);
        if (kind == TouShiEnum.erhuan) node["Point"].LocalZ = 0.1f;
        if (kind == TouShiEnum.tousha) node.With(wear.toushaback = Picture("VeilBack", $"{art}#Back", point, Puppet.Veil).Hidden());
        if (wear is TouShi_WithBackHair hood)
        {
            front.Get<Sprite>().Order = 27;
            node.With(hood.backHair = Picture("HoodBack", $"{art}#Back", point, Puppet.Hood).Hidden());
        }
        if (wear is TouShi_MianMo mask)
        {
            node.Get<Sprite>().Art = null;
            node.With(mask.maskHold = Picture("MaskHold", $"{art}#Held"));
        }
        return node;
    }

    /// <summary>A little bride on a shelf, who shows what the veil that is laid over her is for.</summary>
    public static Node VeilBust(string name, float x) => Picture(name, "bridal-shop/veil-bust", (x, 0), order: -1);

    /// <summary>A pair of wings, which spread and flap while they are worn.</summary>
    public static Node Wings(string name, Vec2 at = default, CharaWing? rules = null)
    {
        var art = $"wings/{name}";
        var wings = rules ?? new CharaWing();
        wings.hitCharaTitles = [characters_Wing, characters_hand];
        var node = Wearable(name, art, wings, at, worn: Art.Load(art).Bounds);
        var flap = new Clip(ClipNames.Idle, 1.8f).ScaleX("Left", 1, 0.84f, 1).ScaleX("Right", 1, 0.84f, 1).Turn("Left", 0, -5, 0)
            .Turn("Right", 0, 5, 0);
        var spread = Animated("Spread", art, node["Point"].LocalXY, flap).Hidden();
        var (area, folded) = (node.Get<BoxCollider>(), node.Get<BoxCollider>().Box);
        wings.onInVessel += vessel => Spread(vessel is CharaWingVessel);
        wings.onOutVessel += _ => Spread(false);
        return node.With(spread);

        void Spread(bool worn) =>
            (spread.Active, wings.this_SR!.Enabled, area.Box) = (worn, !worn, worn ? Art.Load(art).Bounds.Moved(spread.LocalXY) : folded);
    }

    /// <summary>Something carried in its "Held" look, with the "Point" that puts its worn look in the same place.</summary>
    static Node Wearable(string name, string art, Goods goods, Vec2 at, Box worn)
    {
        var held = Art.Load($"{art}#Held").Bounds;
        return Picture(name, $"{art}#Held", at).Sorted().Standing()
            .With(Point("Point", held.Center - worn.Center), Point("HandPoint", held.Center).Scaled(0.8f))
            .With(TouchArea($"{art}#Held"), Resident(goods, held));
    }
}
