/*
 * Plays weddings in the church room so that the altar and the album can be pictured. Celebrate
 * opens the room and, for one couple after another, dresses both, stands them at the altar and
 * waits for their photo. The Play it returns is still running and belongs to the caller.
 */
namespace Ribbonbell.Dev;

/// <summary>Weddings staged for their pictures: everybody starts with a full heart, and is dressed up for the day.</summary>
static class Weddings
{
    /// <summary>
    /// The order matters: the altar picture takes the first couple alone, and the album takes them
    /// all.
    /// </summary>
    static readonly (Spouse Left, Spouse Right)[] Couples =
    [
        (new("Gemma", "ball-gown", "cathedral-veil"), new("Connor", "black-tailcoat", "top-hat")),
        (new("Yoko", "qipao", "flower-crown"), new("Damon", "white-tuxedo", "round-glasses")),
        (new("Hailey", "rose-garden-gown", "pearl-tiara"), new("Nico", "prince-suit", "gold-crown")),
    ];

    /// <summary>The photo has just been put away, and the petals are still falling.</summary>
    public static Play AtTheAltar() => Celebrate(Couples[..1]);

    /// <summary>
    /// Celebrate returns once the last photo is in, so the album opens with one for each couple.
    /// </summary>
    public static Play InTheAlbum()
    {
        var game = Celebrate(Couples);
        game.Tap("AlbumButton");
        return game;
    }

    static Play Celebrate((Spouse Left, Spouse Right)[] couples)
    {
        var game = Play.InRoom(SceneNameType.Floor2, new()
        {
            Prepare = _ => SaveReadInfo.Instance.DataInfo.impressions = Cast.Members.ToDictionary(who => who.Name, _ => 100f),
        });
        ImpressionM.Instance.begin = false;
        game.LookAt("Altar");
        foreach (var (left, right) in couples)
        {
            // The spots are cleared of the couple before. A spot with nobody on it has a null
            // Guest and is passed over.
            foreach (var spot in game.World.Root.AllBelow<CoupleSpot>()) spot.Guest?.PutInBanShi();
            DressUp(game, left);
            DressUp(game, right);
            game.Wait(4);
            game.World.Camera!.Node.X = Church.AltarX;
            game.StandOn("LeftAltarSpot", left.Name);
            game.StandOn("RightAltarSpot", right.Name);
            // The next couple must not begin until this photo is stored, or the spots would be
            // cleared too early.
            game.UntilPhotoIsInAlbum();
        }
        return game;
    }

    /// <summary>
    /// Hat and character are set out seven units apart, on either side of the altar. The hat is
    /// dragged onto the head as a player would, while the garment is changed directly.
    /// </summary>
    static void DressUp(Play game, Spouse spouse)
    {
        var hat = Build.HeadWear(spouse.Hat, at: new(Church.AltarX - 3.5f, -4.9f));
        // The hat has to be in the active scene before it can be dragged.
        MyGlobal.Instance.ActiveScene_Tf!.With(hat);
        var character = game.BringOut(spouse.Name, onto: new Vec2(Church.AltarX + 3.5f, -4.9f));
        game.Drag(hat, onto: character.Head.Node["HitTouPoint"]);
        character.setClothes.ChangeClothes(spouse.Garment);
        game.Wait(1);
        character.PutInBanShi();
    }

    sealed record Spouse(string Name, string Garment, string Hat);
}
