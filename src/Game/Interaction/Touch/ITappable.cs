namespace Ribbonbell.Game;

/// <summary>
/// Something that a finger sets off, whether it is fixed to a button or is a thing to carry. The shared shapes of props listen to
/// this, so that one of them serves for both kinds.
/// </summary>
public interface ITappable
{
    /// <summary>Runs at each tap: a button's click, after its click sound, or a thing to carry touched and let go unmoved.</summary>
    void OnTap(CallBack act);

    /// <summary>Runs the moment that a finger lands on it, without waiting to see whether that is a tap.</summary>
    void OnPress(CallBack act);
}
