/*
 * Builds a working photo corner, in which a button acts on the backdrop and a camera uses a lens,
 * a photo template and the board's holders. These pieces need each other, so they are made as
 * locals first and then handed both to one another and to Corner.
 */
namespace Ribbonbell.Content;

// A backdrop to stand in front of, the camera that photographs whoever does, and the board where the photos go, under a palm.
public static partial class Seaside
{
    /// <summary>
    /// The lambda puts off making a photo until the template calls it, and the one template is
    /// shared through this static field.
    /// </summary>
    static readonly Template SeasidePhoto = new("SeasidePhoto", () => Photo("Photo", "seaside/photo"));

    static Node PhotoBooth(float x)
    {
        // Backdrop, lens and bunting stand at x -4.4, midway between the poles: (-9.2 + 0.4) / 2.
        // Move them together.
        var backdrop = Unfolded("Backdrop", "seaside/photo-backdrop", at: (-4.4, -2.9)).With(Footprint("seaside/photo-backdrop"));
        var lens = Lens("Lens", at: (-4.4, -1.9), halfHeight: 2.5f, Color.Hex("#a9def5"));
        var board = Table("PhotoBoard", "seaside/photo-board", at: (6.2, -3));
        // Picks the board's direct children whose names start with "Top", matching case exactly,
        // and keeps their order. ToArray fixes the list now, so tops added later are not in it,
        // and if no name matches the camera gets an empty array.
        var holders = board.Children.Where(child => child.Name.StartsWith("Top", StringComparison.Ordinal)).Select(top => top.Get<Vessel>()).ToArray();
        return Corner("PhotoBooth", x,
            Scenery("BoothBunting", "seaside/bunting", at: (-4.4, 4.4)),
            Scenery("LeftPole", "seaside/pole", at: (-9.2, -2.9)),
            Scenery("RightPole", "seaside/pole", at: (0.4, -2.9)),
            backdrop, lens,
            BackdropButton("BackdropButton", "seaside/backdrop-button", at: (-0.4, -3.6), backdrop,
                ("Sunset", "seaside/backdrop-icons#Sun"), ("Hearts", "seaside/backdrop-icons#Heart"), ("Stars", "seaside/backdrop-icons#Star")),
            SnapCamera("Camera", "seaside/camera", at: (2.6, -4.3), SeasidePhoto, lens.Get<Camera>(), holders),
            Palm("BoothPalm", at: (9.2, -2.95)).Mirrored(),
            board,
            Toy("BoothBall", "seaside/beach-ball", at: (5.3, -4.9)),
            Pet("BoothGull", "seaside/gull", at: (1.6, 2.6), SeasideClips.Gull, SoundType.yingwuhuang).Sorted(Layer.Fixture));
    }
}
