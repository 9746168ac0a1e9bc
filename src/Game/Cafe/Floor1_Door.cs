namespace Ribbonbell.Game.Cafe;

/// <summary>
/// The cafe's door, which stays open while guests still pass through it: each guest that comes or goes opens it and closes it again.
/// </summary>
public sealed class Floor1_Door : Component
{
    public required Node openedObj, closedObj;

    /// <summary>Where guests come in.</summary>
    public required Node CharaPoint;

    /// <summary>How many opens are not yet closed. It never goes below nothing, so that a close that came without its open harms no later guest.</summary>
    public int doorQuene { get; private set; }

    public Collider coll2D => Node.Get<Collider>();

    public void OpenedClosedDoor(bool isOpen)
    {
        if (isOpen)
        {
            SoundType.openDoor.Play();
            doorQuene++;
        }
        else doorQuene = Math.Max(0, doorQuene - 1);

        var open = doorQuene >= 2 || isOpen;
        if (!isOpen && open) Log.Debug("The door stays open for the guests still passing.");
        (openedObj.Active, closedObj.Active) = (open, !open);
    }
}

/// <summary>A guest's seat at a table: its walkway from the door, and the places of the waiter, the plate and the coin.</summary>
public sealed class Floor1_GuestChair : Component
{
    /// <summary>The guest who owns the seat, from its making until it gets up to leave.</summary>
    public Guest? tarGuest;

    /// <summary>From the door (its first point) to the seat (its last).</summary>
    public required ConveyorVessel conveyorVessel;

    public required Node waiterPos, foodPos, tableCoinPos, foodDirtyPos, SitPoint;

    /// <summary>The table is on the guest's left when the plate's place is named so.</summary>
    public bool TableOnLeft => foodPos.Name.StartsWith('l');

    public bool IsFree => tarGuest is null && conveyorVessel.itemCount <= 0;

    /// <summary>The guest has got up, or gone: the plate, with what is left of the food, is taken away.</summary>
    public void ClearTable() => foodPos.DestroyChildren();
}
