namespace Ribbonbell.Game;

/// <summary>
/// The expressions, each named like its clip: at rest, happy, eating, asleep, being made up, unhappy, and three ways to cry.
/// </summary>
public enum CharacterFace { moren, kaixin, chi, shui, huazhuang, bukaixin, ku1, ku2, ku3 }

// Expressions. Nothing changes a face back by itself: whoever asks for a timed one sets the next.
public abstract partial class Figure
{
    static readonly (float, float) AWhile = (2, 4);

    /// <summary>False freezes the face.</summary>
    public bool canChangeFace = true;

    Routine? changeFace_Coro;

    public virtual CharacterFace GetNowFace() => CharacterFace.moren;
    public void SetFaceCanChanged(bool canChange) => canChangeFace = canChange;

    /// <summary>Shows a face and answers the length of its clip, or 0 if nothing is shown.</summary>
    /// <param name="needhappy">A happy face comes with a happy voice.</param>
    public float ChangeFace(CharacterFace face, bool needhappy = false) => TakeOverFace() ? ShowFace(face, needhappy) : 0;

    /// <summary>Shows a face and calls back after a time, unless another face comes first. A negative time is a random one.</summary>
    public void ChangeFaceAMinites(CharacterFace face, float duration, CallBack? endOfChange)
    {
        if (!canChangeFace) return;
        ChangeFace(face, needhappy: true);
        EndFaceAfter(duration < 0 ? World.Random.Between(AWhile) : duration, endOfChange);
    }

    /// <summary>Shows a face and calls back when its clip has played once.</summary>
    public void ChangeFaceAMinites(CharacterFace face, CallBack? endOfChange)
    {
        if (!canChangeFace) return;
        var seconds = ChangeFace(face, needhappy: true);
        Log.Debug($"{seconds}");
        EndFaceAfter(seconds, endOfChange);
    }

    protected virtual float ShowFace(CharacterFace face, bool needhappy) => 0;

    /// <summary>Cancels the pending end of a timed face; false if the face is frozen.</summary>
    protected bool TakeOverFace()
    {
        if (canChangeFace) changeFace_Coro?.Stop();
        return canChangeFace;
    }

    void EndFaceAfter(float seconds, CallBack? action) =>
        changeFace_Coro = Run(Routine.Do(action, seconds > 0 ? Wait.Seconds(seconds) : Wait.NextStep));
}
