namespace Ribbonbell.Game;

/// <summary>
/// A television that a tap moves on to the next programme, and after the last switches off; the tap after that starts the first
/// programme again.
/// </summary>
public class TV_Coll : MyCollButton
{
    /// <summary>The lit screen, hidden while the set is off.</summary>
    public required Node player;

    /// <summary>The programmes, each a picture or a loop of frames of its own.</summary>
    public Node[] clips = [];

    public int index;

    Cycle Programmes => field ??= Cycle.Of(clips);

    protected override void OnStarted()
    {
        base.OnStarted();
        OnTap(ChangeVideo);
    }

    public void ChangeVideo()
    {
        index = index >= clips.Length ? 0 : index + 1;
        player.Active = index < clips.Length;
        if (player.Active) Programmes.Show(index);
    }
}
