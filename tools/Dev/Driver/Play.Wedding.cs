namespace Ribbonbell.Dev;

// The sign-in board, the couple's spots and the album.
public sealed partial class Play
{
    /// <summary>Whether the sign-in board, which opens by itself while a gift is waiting, covers the map.</summary>
    public bool SignInIsOpen => World.Root.FindBelow<SignM>() is { panel.Active: true };

    public void CloseSignIn()
    {
        if (SignInIsOpen) Tap("CloseSignIn");
    }

    /// <summary>Carries a character onto a spot, straight from the tray if that is where they are.</summary>
    public Character StandOn(string spot, string name)
    {
        var character = Find<Character>(name);
        LookAt(spot);
        if (character.IsInTray) OpenTray();
        (character.IsInTray ? PressInTray(character).MoveBy((0, 3)) : Press(character)).Carry(spot).Release();
        Step();
        return character;
    }

    public void UntilPhotoIsInAlbum() => Until(() => !PhotoManager.Instance.IsTakingPhoto);
}
