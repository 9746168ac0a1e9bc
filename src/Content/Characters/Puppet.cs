namespace Ribbonbell.Content;

/// <summary>The jointed body that all characters share, and the parts of it that stands and display figures borrow.</summary>
public static class Puppet
{
    /// <summary>Drawing orders within a figure. What is worn on the head or held comes in front of all these.</summary>
    public const int Wings = -25, Veil = -22, Cape = -20, BackHair = -16, Hood = -15, Legs = -8, Arms = -6, Trunk = -4;

    /// <summary>The room that a figure takes on a surface or in the tray.</summary>
    public const float Width = 2.2f, Height = 3.5f;

    /// <summary>How far above her feet a character sits.</summary>
    public const float SeatHeight = 0.66f;

    const string BodyArt = "cast/body";

    /// <summary>The head is drawn between a hat that is worn behind it and the earrings.</summary>
    const float HeadDepth = -0.05f;

    public static Node Character(CastMember who, int index)
    {
        var body = Slots();
        var underwear = new List<Node>();
        foreach (var side in "LR")
        {
            body[$"{side}Leg"].With(Skin($"{side}Leg", Legs), Underwear($"{side}Shorts", Legs));
            body[$"{side}Arm"].With(Skin($"{side}Arm", Arms));
        }
        body["Body"].With(Skin("Torso", Trunk), Underwear("Vest", Trunk));
        body["Body"].Add(new CharaBodyVessel());

        var skull = Skin("Head", 0);
        var hair = Group("Hair", Hair(who.Hair).Named("HairItem"))
            .With(new HairHead { index = Hairstyles.Number(who.Hair), area = Hairstyles.HeadArea }, new Mask(skull.Get<Sprite>()) { Enabled = false });
        var looks = Group("Looks", skull, Faces.Make(who), hair).Depth(HeadDepth);
        var head = Head(Joint("Head")).With(looks, Mouth(at: (0, 0.26)));
        var touchArea = new Box(new(-0.85f, 0), new(0.85f, Height));
        body.With(head, Back(), Picture("Sit_Banshi", "cast/tray-seat", order: Wings - 1), Favour.Of(head, touchArea));
        return InTray(WithHands(body).Named(who.Name), touchArea,
            new SetClothes { clothesName = who.Garment },
            new Character { isboy = who.IsBoy, gameindex = index, underwear = underwear });

        Node Skin(string part, int order) =>
            Picture("Skin", $"{BodyArt}#{part}", order: order).Set<Sprite>(sprite => sprite.Color = who.Skin);

        Node Underwear(string part, int order) => Picture(part, $"{BodyArt}#{part}", order: order).Set(underwear.Add);
    }

    /// <summary>A plush bunny, who can be fed, given toys and put in hats.</summary>
    public static Node Bunny()
    {
        const string Art = "cast/mochi";
        var idle = StockClips.Blink(ClipNames.Idle).Turn("LEar", 0, 5, 0, 0, 9, 0).Turn("REar", 0, -4, 0, -14, 0, 0)
            .Turn("Tail", 0, 14, -8, 14, 0, 0)
            .Turn("Bell", -4, 4, -4).ScaleY("Tummy", 1, 1.03f, 1);
        var bunny = Group("Mochi",
            Group("Plush").With(new SortingGroup(Trunk), new Rig(Art, idle) { Idle = ClipNames.Idle }),
            Head(at: (0, 0.94)).Scaled(0.8f).With(Mouth(at: (0, 0.3))),
            Hand(Point("LArm", (-0.34, 0.84)), palm: (-0.26, -0.2)),
            Hand(Point("RArm", (0.34, 0.84)), palm: (0.26, -0.2)));
        return InTray(bunny, new(new(-0.75f, 0), new(0.75f, 2.7f)), new Character_DB { seatDrop = HitSth.SeatDrop - SeatHeight });
    }

    /// <summary>The joints of a body, with an empty sprite for each piece of a garment.</summary>
    public static Node Slots(float capeLift = 0) => Group("Figure",
        Group("Shoulders", (0, capeLift), Slot(BodyEnum.Cape, Cape)),
        Group("LLeg", Joint("LLeg"), Slot(BodyEnum.CLLeg, Legs + 1)),
        Group("RLeg", Joint("RLeg"), Slot(BodyEnum.CRLeg, Legs + 1)),
        Group("LArm", Joint("LArm"), Slot(BodyEnum.CLArm, Arms + 1)),
        Group("RArm", Joint("RArm"), Slot(BodyEnum.CRArm, Arms + 1)),
        Group("Body", Joint("Torso"), Slot(BodyEnum.CBody, Trunk + 1), Group("HitBodyPoint")));

    public static Node WithHands(Node body)
    {
        Hand(body["LArm"], palm: (-0.36, -0.57));
        Hand(body["RArm"], palm: (0.36, -0.57));
        return body;
    }

    /// <summary>A head that wears things; its origin is the chin.</summary>
    public static Node Head(Vec2 at) =>
        Group("Head", at, Point("TopHeadPos", (0, 1.55)), Point("EyesPos", (0, 0.58)), Group("JawPos"), Point("HitTouPoint", (0, 1.3)))
            .With(new CharaTouVessel());

    public static Node Back() => Point("Wing", (0, 1.35)).Sorted(Wings).With(new CharaWingVessel());

    public static Vec2 Joint(string part) => Drawing.Load(BodyArt).Pivot(part);

    /// <summary>Hair in two groups of four tinted layers, and the ribbons in it, which keep their colours.</summary>
    public static Node Hair(Hairdo hair)
    {
        (string Name, string Part)[] layers = [("miaobian", "Line"), ("dise", "Base"), ("yinying", "Shade"), ("gaoguang", "Shine")];
        return Group(hair.Style, Side("Back", BackHair), Side("Front", 0)).With(Layer("Trim", "Trim", 0))
            .With(new HairItem { dise = [hair.Base], yinying = [hair.Shade], gaoguang = [hair.Shine], miaobian = [hair.Line] });

        Node Side(string side, int order) => Group(side, layers.SelectMany(layer => Layer(layer.Name, side + layer.Part, order)));

        Node[] Layer(string name, string part, int order) =>
            Art.Exists($"{hair.Picture}#{part}") ? [Picture(name, $"{hair.Picture}#{part}", order: order)] : [];
    }

    /// <summary>Every picture of a hairstyle.</summary>
    public static IEnumerable<Art> HairPictures(Hairdo hair) => Hair(hair).AllBelow<Sprite>().Select(sprite => sprite.Art!);

    static Node Slot(BodyEnum slot, int order) => Group(slot.ToString()).With(new Sprite { Order = order });
    static Node Mouth(Vec2 at) => Point("MouthPoint", at).With(new CharaMouthVessel());
    static Node Hand(Node arm, Vec2 palm) => arm.With(Point("HitArmPoint", palm)).With(new CharaHandVessel { isHang = false });

    static Node InTray(Node figure, Box touchArea, params Component[] behaviours) => figure.Sorted()
        .With(new UiRect(new(Width, Height)) { Pivot = (0.5, 0) }, new Image(), new BoxCollider(touchArea)).With(behaviours);
}
