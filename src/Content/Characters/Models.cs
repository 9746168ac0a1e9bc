using static Ribbonbell.Game.GamePeople;
using static Ribbonbell.Game.PeopleCreat;

namespace Ribbonbell.Content;

/// <summary>
/// The figures of those who are served. The salon's customers walk in the rooms, and the beauty games show a large model of whoever
/// they serve: of each character when she is brought to a game, of each customer when she is tapped. All of them are the body of
/// <see cref="Puppet"/> with one person's skin, face, hair and clothes, and a rig that moves that body and the face together.
/// </summary>
/// <remarks>
/// Besides the bones of the body ("Body", "Head", "LArm", "RArm", "LLeg", "RLeg"), a figure has the bones "tou", the middle of the
/// head, and "yanjing_yanqiu", between the eyes, for what is laid over a face to follow. Its slots are groups whose inner groups are
/// its looks: the hair "toufa_hou" behind, "faqian" in front, "toushi" what is in it, and the empty "toufa" and "18toufa_zhong" for
/// the locks of a game; on the face "yanying" with the shadows of the face, and "kouhong", "yanying1" (under the eyes), "yanying2",
/// "meitong", "yanzhu_tuse", "jiemao", "jiemaoi_tuse", "miaomeimao" (over the hair) and "yanjing_changgui" for what the make-up games put there:
/// a game's model has the make-up game's looks in them (<see cref="MakeUpLooks"/>), a customer in a room has them empty.
/// </remarks>
public static class Models
{
    /// <summary>How much larger a game's model is than somebody in a room.</summary>
    public const float Size = 2.2f;

    /// <summary>The touch area of a customer, from her feet.</summary>
    static readonly Box Touch = new(new(-0.85f, 0), new(0.85f, Puppet.Height));

    static readonly string[] MakeUpSlots =
        ["kouhong", "yanying2", "meitong", "yanzhu_tuse", "jiemao", "jiemaoi_tuse", "yanjing_changgui"];

    /// <summary>The slot under the face's own eyes, where eyeshadow goes, and the one over the hair, where drawn brows go, as a
    /// fringe never hides them.</summary>
    const string LidSlot = "yanying1", BrowSlot = "miaomeimao";

    /// <summary>The face that goes with a clip of the body.</summary>
    static readonly Dictionary<string, string> FaceOf = new()
    {
        ["small"] = nameof(CharacterFace.kaixin), ["refuse"] = nameof(CharacterFace.bukaixin), [Glad] = nameof(CharacterFace.kaixin),
        ["bukaixin"] = nameof(CharacterFace.bukaixin), ["huazhuang_kaixin"] = nameof(CharacterFace.huazhuang),
        [GladSit] = nameof(CharacterFace.kaixin), [SadSit] = nameof(CharacterFace.ku1),
        [GladWalk] = nameof(CharacterFace.kaixin), [SadWalk] = nameof(CharacterFace.bukaixin),
    };

    /// <summary>The models of the characters, in the order of the cast, which is how a character's number picks hers.</summary>
    public static IReadOnlyList<Template> Cast { get; } = [.. Content.Cast.Members.Select(Model)];

    /// <summary>The models of the salon's customers, numbered as the customers are.</summary>
    public static IReadOnlyList<Template> Customers { get; } = [.. Visitors.Members.Select(Model)];

    /// <summary>The salon's customers, who come up in the lifts.</summary>
    public static IReadOnlyList<Template> Guests { get; } = [.. Visitors.Members.Select(Guest)];

    /// <summary>The body's clips. The first seven are the faces that the salon's games ask for by number.</summary>
    static Clip[] Clips()
    {
        var breathe = new Clip(Rest, 2.4f).ScaleY(Clip.Whole, 1, 1.015f, 1).Turn("Head", 0, 2, 0, -2, 0)
            .Turn("LArm", 0, -3, 0).Turn("RArm", 0, 3, 0);
        var cheer = new Clip(Glad, 1.4f).MoveY(Clip.Whole, 0, 0.25f, 0, 0.25f, 0).Turn("LArm", 0, -130, -105, -130, 0)
            .Turn("RArm", 0, 130, 105, 130, 0).Turn("Head", 0, 5, -5, 0);
        var droop = new Clip("bukaixin", 1.6f).Turn("Head", 0, -8, -8, 0).MoveY("Head", 0, -0.04f, -0.04f, 0)
            .Turn("LArm", 0, 8, 8, 0).Turn("RArm", 0, -8, -8, 0);
        var sit = new Clip(Sit, 2.4f).And(Seated(2.4f)).Turn("LLeg", -12, -22, -12).Turn("RLeg", 12, 22, 12)
            .ScaleY("Body", 1, 1.02f, 1);
        return
        [
            breathe,
            new Clip("small", 1.2f).Turn("Head", 0, 7, -7, 0).MoveY(Clip.Whole, 0, 0.06f, 0),
            new Clip("refuse", 1.2f).Turn("Head", 0, -10, 10, -10, 10, 0),
            cheer,
            droop,
            (cheer with { Seconds = 1.6f }).Named("huazhuang_kaixin"),
            breathe.Named("huazhuang_stand"),
            new Clip(GuestCtrl.Stand, 3).ScaleY(Clip.Whole, 1, 1.012f, 1),
            Walking(Walk, 0.6f, lift: 0.06f, swing: 14),
            sit,
            new Clip(GladSit, 1.4f).And(Seated(1.4f)).Turn("LLeg", -12, -30, -12, -30, -12).Turn("RLeg", 12, 30, 12, 30, 12)
                .Turn("LArm", 0, -140, -110, -140, 0).Turn("RArm", 0, 140, 110, 140, 0).MoveY("Body", 0, 0.05f, 0, 0.05f, 0),
            new Clip(SadSit, 1.8f).And(Seated(1.8f)).Turn("LLeg", -12).Turn("RLeg", 12).Turn("Head", 0, -9, -9, -9, 0)
                .MoveY("Head", 0, -0.05f, -0.05f, -0.05f, 0).Turn("LArm", 0, 10, 10, 0).Turn("RArm", 0, -10, -10, 0),
            Walking(GladWalk, 0.5f, lift: 0.18f, swing: 24).Turn("Head", 0, 4, 0, -4, 0),
            Walking(SadWalk, 0.8f, lift: 0.03f, swing: 6).Turn("Head", -7).MoveY("Head", -0.04f),
        ];
    }

    /// <summary>Sitting: the legs are seen end on from the front, so they are short, and the body is that much lower.</summary>
    static Clip Seated(float seconds)
    {
        const float Shortened = 0.55f, Hip = 0.74f;
        return new Clip("", seconds).ScaleY("LLeg", Shortened).ScaleY("RLeg", Shortened).MoveY(Clip.Whole, -Hip * (1 - Shortened));
    }

    /// <summary>A step with each foot: it lifts, the body bobs and sways, and the arms swing.</summary>
    static Clip Walking(string name, float seconds, float lift, float swing) => new Clip(name, seconds)
        .MoveY("LLeg", 0, lift * 1.4f, 0, 0, 0).MoveY("RLeg", 0, 0, 0, lift * 1.4f, 0)
        .MoveY(Clip.Whole, 0, lift, 0, lift, 0).Turn(Clip.Whole, 0, 2.5f, 0, -2.5f, 0)
        .Turn("LArm", 0, -swing, 0, swing * 0.4f, 0).Turn("RArm", 0, -swing * 0.4f, 0, swing, 0);

    static Template Model(CastMember who) => new($"Model{who.Name}", () =>
    {
        var (figure, rig) = Figure(who, Size, madeUp: true);
        var model = new Node($"Model{who.Name}").With(figure).Sorted();
        return model.With(rig, new GamePeople { skeletonGraphic = rig });
    });

    static Template Guest(CastMember who) => new($"Guest{who.Name}", () =>
    {
        var (figure, rig) = Figure(who, madeUp: false);
        return new Node($"Guest{who.Name}").With(figure).Sorted().With(rig, new BoxCollider(Touch), new GuestCtrl { ani = rig });
    });

    /// <summary>
    /// The body, dressed, with its head and the rig that moves them, at a size. The rig takes the body's rest as it is at its making,
    /// and its clips scale from there, so the body has its size before the rig is made. A game's model also has every look of the
    /// make-up game in its slots, hidden until the game shows one.
    /// </summary>
    static (Node Figure, ModelRig Rig) Figure(CastMember who, float size = 1, bool madeUp = false)
    {
        var figure = Puppet.Slots();
        foreach (var side in "LR")
        {
            figure[$"{side}Leg"].With(Skin($"{side}Leg", Puppet.Legs));
            figure[$"{side}Arm"].With(Skin($"{side}Arm", Puppet.Arms));
        }
        figure["Body"].With(Skin("Torso", Puppet.Trunk));

        var face = Faces.Make(who);
        var eyes = Puppet.Head(default)["EyesPos"].LocalXY;
        Node Slot(string slot) => Group(slot, madeUp ? MakeUpLooks.Slot(slot) : []);
        var (lids, brows) = (Slot(LidSlot), Slot(BrowSlot));
        var looks = Group("Looks", Skin("Head", 0), lids, face, Group("MakeUp", MakeUpSlots.Select(Slot)), Hair(who.Hair), brows)
            .Depth(-0.05f);
        var head = Group("Head", Puppet.Joint("Head"), looks, Point("tou", (0, 0.8)), Point("yanjing_yanqiu", eyes));
        figure.With(head).With(new Dressed { garment = who.Garment }).Scaled(size);

        var body = new Rig(null, Clips());
        figure.With(body);
        return (figure, new ModelRig { body = body, face = face.Get<Rig>(), faces = FaceOf });

        Node Skin(string part, int order) => Picture("Skin", $"cast/body#{part}", order: order).Set<Sprite>(sprite => sprite.Color = who.Skin);
    }

    /// <summary>The character's own hair, with its parts named as the slots of a model.</summary>
    static Node Hair(Hairdo hairdo)
    {
        var hair = Puppet.Hair(hairdo);
        (hair["Back"].Name, hair["Front"].Name) = ("toufa_hou", "faqian");
        if (hair.Child("Trim") is { } trim) trim.Name = "toushi";
        else hair.With(Group("toushi"));
        return Group("Hair", hair, Group("toufa"), Group("18toufa_zhong"));
    }
}
