namespace Ribbonbell.Game;

/// <summary>
/// A ripe plant: touching it puts what it bears into the finger, and leaves its plot empty. The plot is emptied as soon as that is
/// made, for a thing that the pool hands out again may take the finger before the plant hears any more of it.
/// </summary>
public sealed class DragCreate : DragToCreateSth
{
    /// <summary>Counted each time one is picked; empty for none.</summary>
    public string eventName = "";

    public PlantItem? plantItem;

    protected override void OnStarted()
    {
        base.OnStarted();
        onJustCreateSth += _ =>
        {
            if (eventName.Length > 0) MyAnalytics.LogEvent(eventName);
            plantItem = Node.FindAbove<PlantItem>();
            plantItem?.ResetState();
            plantItem?.plant = null;
            SoundType.pickFlower.Play();
            Node.Active = false;
        };
        onCreateSth += Node.Destroy;
    }
}
