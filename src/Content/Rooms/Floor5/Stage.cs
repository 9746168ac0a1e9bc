/*
 * Builds the party stage and the table beside it as one corner, which Make sets at x 87.3, and
 * also the burst of stars that the wishing star sets off. The burst is not made with the corner:
 * Stage fetches it by key from the world's templates, while MakeWishStars builds the node itself.
 * The balloon helpers work out where each balloon floats from how far it leans and how long its
 * string is.
 */
namespace Ribbonbell.Content;

// The band, the balloons and the party table.
public static partial class Seaside
{
    /// <summary>
    /// The key under which Stage looks the template up, so whatever registers it must use this same
    /// constant.
    /// </summary>
    public const string WishStars = "Effect/WishStars";

    /// <summary>
    /// The template lookup runs while the corner is being built, so World.Current and the WishStars
    /// template must be ready before this is called. The arch, boards and wishing star share x 0.4,
    /// midway between the poles at -9.2 and 10. Speaker and drum are children of the boards and are
    /// placed from them: the drum at (-3.9, 1) stands at (-3.5, -2.2) in the corner. They set their
    /// own depth of 0 after the boards take -2.8.
    /// </summary>
    static Node Stage(float x) => Corner("Stage", x,
        Scenery("Bunting", "seaside/bunting", at: (-4.4, 4.4)),
        Scenery("Bunting2", "seaside/bunting", at: (5.2, 4.4)),
        Scenery("LeftPole", "seaside/pole", at: (-9.2, -2.9)),
        Scenery("RightPole", "seaside/pole", at: (10, -2.9)),
        Scenery("Arch", "seaside/flower-arch", at: (0.4, -1.9)),
        Pet("Dolphin", "seaside/dolphin", at: (-0.2, -0.8), SeasideClips.Dolphin, SoundType.goodsinwater).Scaled(0.8f).Sorted(Layer.Rug),
        Popper("WishStar", "seaside/wish-star", at: (0.4, 4.2), World.Current.Templates[WishStars], SoundType.cakezhuangshi2,
            SeasideClips.WishStar).Sorted(Layer.Fixture),
        Table("Boards", "seaside/stage", at: (0.4, -3.2),
        [
            Instrument("Ukulele", "seaside/ukulele", SoundType.bgm1).At((-2, 0)),
            Instrument("Microphone", "seaside/microphone", SoundType.bgm4).At((1.2, 0)),
            Carried("Tambourine", "seaside/tambourine", Squeaky(SoundType.lingdang)).At((2.2, 0)),
        ]).Depth(-2.8f).With(
            Jet("Speaker", "seaside/speaker", at: (3.8, 0.95), Sprays.Notes(), hum: SoundType.radio, SeasideClips.Speaker).Depth(0),
            Chime("Drum", "seaside/drum", at: (-3.9, 1), SoundType.asdad, SeasideClips.Drum).Depth(0)),
        Balloons("Balloons", at: (-6.6, -3)),
        Balloons("Balloons2", at: (7.4, -3)).Mirrored(),
        Glowing("Torch", "seaside/tiki-torch", at: (16.6, -3.1), CommonClips.Flame, SoundType.fireopen),
        Fountain("Fountain", "seaside/flower-fountain", at: (-8.4, -5)),
        Blower("BubbleMachine", "seaside/bubble-machine", at: (-5.4, -4.9), Sprays.Bubbles(reach: 3.5f, size: 0.8f), SoundType.paopao,
            on: true, SeasideClips.BubbleMachine),
        Popper("ConfettiCannon", "seaside/confetti-cannon", at: (6.2, -4.5), Sprays.Confetti, SoundType.boom3, CommonClips.Jolt),
        Chair("Chair", "seaside/party-chair", at: (8.3, -5)).Movable(furnitureType.keting_058),
        Chair("Chair2", "seaside/party-chair", at: (10.5, -5)).Movable(furnitureType.keting_058),
        Wand("BubbleWand", "seaside/bubble-wand", Sprays.Bubbles(perSecond: 3).PerUnit(2.5f), SoundType.paopao, at: (-4.4, -5)).Lying(),
        Table("PartyTable", "seaside/buffet-table", at: (13.2, -3.1),
        [
            Toy("Garland", "seaside/flower-garland"),
            HeadWear("party-hat"),
            Toy("Maracas", "seaside/maracas").Rattling(SoundType.fenmotiaoliao),
            Toy("Gift", "seaside/gift"),
        ]),
        Carried("PartyHorn", "seaside/party-horn", Squeaky(SoundType.guaiwu), at: (12.2, -4.8)).Lying(),
        Blowing("Sparkler", "seaside/sparkler", Sprays.Sparks(), SoundType.foodinpot, at: (14.2, -4.7)).Lying());

    /// <summary>A bunch of three, tied to a weight.</summary>
    static Node Balloons(string name, Vec2 at) => Group(name, at,
        Tied(Balloon("Balloon", "seaside/balloon", Vec2.Zero), lean: 24, reach: 3.1f),
        Tied(ConfettiBalloon("StarBalloon", "seaside/star-balloon", Vec2.Zero), lean: -22, reach: 3.1f),
        Tied(SwayingBalloon("HeartBalloon", "seaside/heart-balloon", Vec2.Zero), lean: 0, reach: 4.4f),
        Picture("Weight", "seaside/balloon-weight", order: Layer.Fixture + 1));

    /// <summary>
    /// Places the balloon along its string from a knot 0.2 above the weight, then turns it by the
    /// same lean so that it points back to the knot. Upright is 90 degrees, so a lean of 0 with
    /// reach 4.4 gives (0, 4.6). A lean of 24 with reach 3.1 points to 114 degrees and gives about
    /// (-1.26, 3.03), up and to the left. A negative lean goes right.
    /// </summary>
    static Node Tied(Node balloon, float lean, float reach) => balloon.At(Vec2.Up * 0.2f + Vec2.Towards(90 + lean) * reach).Turned(lean);

    /// <summary>Stars that scatter, and then gather under the arch.</summary>
    public static Node MakeWishStars()
    {
        // The goal is made here because the group must contain the same node that ParMove aims at.
        // It sits 3 below the middle of the burst.
        var (stars, goal) = (Effects.Burst(18, reach: 2.4f, size: 0.6f, "effects/star", "effects/heart"), Point("Goal", (0, -3)));
        // Sets the life as a range, so the stars do not all vanish at the same moment.
        stars.Life = (2.2f, 2.6f);
        return Group("WishStars", goal).Sorted(MyConst.DragAddSorting).With(stars, new ParMove { target = goal, speed = 3 });
    }
}
