/*
 * Makes the album button and, on a canvas of its own, the pages, the full view and the flash,
 * which start hidden. PhotoManager sits on the button but holds references into both trees, so the
 * caller must place both, as MainScene does. Each of the four slots carries a PhotoItem with its
 * own picture, date and buttons. Lectern reaches the same manager through PhotoManager.Instance.
 */
namespace Ribbonbell.Content;

/// <summary>The photo album: its button, its pages, the framed full view and the camera's flash.</summary>
public static class Album
{
    const string Empty = "wedding/album/empty";

    /// <summary>Over the big heart, which swells behind a new photo.</summary>
    const int Order = 3100;

    /// <summary>
    /// Both are 4:3, like the photoView in Altar, so a photo keeps its shape at either size; change
    /// them together.
    /// </summary>
    static readonly Vec2 Thumbnail = (400, 300), FullSize = (1000, 750);

    /// <summary>The button for the corner of the screen, and the canvas with all that it opens.</summary>
    public static (Node Button, Node Canvas) Make()
    {
        Node[] slots = [.. Enumerable.Range(0, 4).Select(Slot)];
        var pages = Group("Pages", Panels.Shade(), UiImage("Book", "wedding/album/book", at: (0, 4))).With(slots).With(
            UiButton("left", "ui/previous", at: (-820, 0)).Scaled(1.15f),
            UiButton("right", "ui/next", at: (820, 0)).Scaled(1.15f),
            UiButton("close", "ui/close", at: (720, 440))).Hidden();

        var (shade, photo) = (Panels.Shade(), Group("Photo").With(new UiRect(FullSize), new Image()));
        // The shade stays outside the frame, so moving or scaling the frame carries the photo and
        // its border but not the shade.
        var frame = Group("Frame", photo, UiImage("Border", "wedding/album/frame"));
        var fullView = Group("FullView", shade, frame).With(new UiRect(Screen.Size), new UiTarget()).Hidden();
        var flash = Group("Flash").With(new UiRect(Screen.Size), new Image(Art.Blank)).Hidden();

        var button = UiButton("AlbumButton", "wedding/album/button", at: (856, 326)).With(new PhotoManager
        {
            photopanel = pages,
            allphoto = [.. slots.Select(slot => slot.Get<PhotoItem>())],
            takephoto = fullView,
            targetimg = photo.Get<Image>(),
            heidi = flash.Get<Image>(),
            pictrans = frame,
            shade = shade,
            emptyPicture = Empty,
        });
        return (button, Group("Album", pages, fullView, flash).With(new Canvas(Order)));
    }

    /// <summary>The album itself, on its stand in the church.</summary>
    public static Node Lectern(Vec2 at) => Tappable("AlbumStand", "wedding/album/lectern",
        new MyCollButton { OnMouseClick = () => PhotoManager.Instance.ShowPhotoPanel() }, at, StockClips.Sway(ClipNames.Idle, "Album", degrees: 2));

    static Node Slot(int place)
    {
        var photo = Point("Photo", (0, 14)).With(new UiRect(Thumbnail), new Image());
        var date = Panels.Text("time", "", size: 34, at: (0, -164));
        var delete = UiButton("Delete", "wedding/album/delete", at: (216, -150));
        // Places 0 and 1 fill the left page from the top, 2 and 3 the right one: place 1 lands at
        // (-352, -178). Places on the same diagonal tilt the same way.
        var slot = UiButton($"Slot{place + 1}", "wedding/album/mount", at: new(place < 2 ? -352 : 352, place % 2 == 0 ? 222 : -178))
            .With(UiImage("Blank", Empty, at: (0, 14)), photo, UiImage("Edge", "wedding/album/edge", at: (0, 14)), date, delete)
            .Turned(place is 0 or 3 ? 2 : -2);
        // The item refers to the slot's own button, so it can only be added once the slot exists.
        return slot.With(new PhotoItem
        {
            targetimg = photo.Get<Image>(),
            time = date.Get<Label>(),
            mybtn = slot.Get<Button>(),
            delete = delete.Get<Button>(),
            moren = Empty,
        });
    }
}
