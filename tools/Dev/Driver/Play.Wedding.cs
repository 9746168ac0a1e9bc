namespace Ribbonbell.Dev;

public sealed partial class Play
{
    /// <summary>Whether the sign-in board, which opens by itself while a gift is waiting, covers the map.</summary>
    public bool SignInIsOpen => World.Root.FindBelow<SignM>() is { panel.Active: true };

    public void CloseSignIn()
    {
        if (SignInIsOpen) Tap("CloseSignIn");
    }
}
