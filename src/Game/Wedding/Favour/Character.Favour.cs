namespace Ribbonbell.Game;

// A character with a broken heart stays in the tray.
public partial class Character
{
    /// <summary>Its favour, if it has one.</summary>
    public PeopleImpression? impression;

    protected override bool AgreesToComeOut()
    {
        if (impression is not { now: <= 0 }) return true;
        impression.BackBanshi();
        return false;
    }
}
