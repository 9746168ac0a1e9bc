namespace Ribbonbell.Game;

/// <summary>
/// A pet or toy that lives in the tray with the characters, but has no limbs to swing, faces to pull or clothes to change.
/// </summary>
public sealed class Character_DB : Figure
{
    public override void PutBackBan()
    {
        if (!IsInTray) Log.Debug($"{Node.Parent!.Name}***{Name}");
        base.PutBackBan();
    }
}
