namespace Ribbonbell.Game;

// Keeping its place in every room, and going through doors.
public abstract partial class Figure
{
    /// <summary>A door is taking it along to the next room.</summary>
    public bool isThroughDoor;

    /// <summary>Its left and right arm and its left and right leg, if it has them.</summary>
    protected virtual Node[] Limbs => [];

    /// <summary>Leaves a marker where it is and goes into the tray.</summary>
    public virtual void PutBackBan()
    {
        if (IsInTray) return;
        Node.Parent!.FindAbove<ICharaVessel_LoadScene>()?.BackBan(this);
        SetCanDrag(true);
        KillTweens();
        MarkerHere?.Retire();

        var marker = World.Templates[CharacterPoint.Template].Spawn(Node.Position, Node.Parent).Get<CharacterPoint>();
        (marker.Node.LocalAngle, marker.Node.LocalScale) = (Node.LocalAngle, Node.LocalScale with { Y = Math.Abs(Node.LocalScale.X) });
        (marker.character, marker.parentVessel, marker.sortingOrder) = (this, parentVessel, ThisSortingOrder);
        (marker.face, marker.limbAngles) = (GetNowFace(), [.. Limbs.Select(limb => limb.LocalAngle)]);
        marker.charaVesselCanUse = charaVessels.ToDictionary(holder => holder, holder => holder.canHitVessel);
        MyGlobal.Instance.PointsHere.Add(marker);

        // The container is not told: it goes on counting the character, for whom the marker stands in.
        parentVessel = null;
        charaVessels.ForEach(holder => holder.SetVesselCanUse(true));
        ChangeFace(CharacterFace.moren);
        PutInBanShi();
    }

    /// <summary>Goes back to a marker, just as it was when it left it.</summary>
    public void PutBackScene(CharacterPoint marker)
    {
        if (!AgreesToComeOut())
        {
            marker.Vacate();
            return;
        }
        if (!marker.Node.IsWithin(MyGlobal.Instance.ActiveScene_Tf!))
        {
            // What it stood on has been carried off to the tray or to another room.
            marker.Retire();
            return;
        }
        if (marker.IsTaken)
        {
            // Any other seat may be kept for somebody who is not back yet.
            LeaveTray(MyGlobal.Instance.ActiveScene_Tf);
            (Node.Position, Node.LocalScale) = (marker.Node.Position, Vec2.One);
            DropInGroundLine(Node.XY);
            marker.Retire();
            return;
        }

        LeaveTray(marker.Node.Parent);
        HoldStill();
        (Node.LocalPosition, Node.LocalAngle, Node.LocalScale) =
            (marker.Node.LocalPosition, marker.Node.LocalAngle, marker.Node.LocalScale);
        foreach (var (limb, angle) in Limbs.Zip(marker.limbAngles)) limb.LocalAngle = angle;
        foreach (var (holder, canUse) in marker.charaVesselCanUse) holder.canHitVessel = canUse;
        ThisSortingOrder = marker.sortingOrder;
        ChangeFace(marker.face == CharacterFace.kaixin ? CharacterFace.moren : marker.face);

        var vessel = marker.parentVessel;
        marker.Retire();
        vessel?.Count(this);
        parentVessel = vessel;
        wasInVessels.AddRange(vessel?.Node.Components.OfType<Collider>() ?? []);
        if (vessel is MiniPlayVessel) Settle(vessel);
        Node.Parent!.FindAbove<ICharaVessel_LoadScene>()?.BackScene(this);
    }

    /// <summary>Comes out of the tray into a container, or with none into whatever is under the place.</summary>
    public void PutInScene(Vec3 position, Vessel? vessel)
    {
        if (!AgreesToComeOut()) return;
        OutVessel(clearWasVessel: true);
        LeaveTray(MyGlobal.Instance.ActiveScene_Tf);
        (Node.Position, Node.LocalScale) = (position, Vec2.One);
        if (vessel is null) HitVessel();
        else vessel.InVessel(this);
    }

    /// <summary>Asked before it is placed in a room by anything but a finger.</summary>
    protected virtual bool AgreesToComeOut() => true;

    /// <summary>Stops whatever movement would spoil a pose that is about to be set.</summary>
    protected virtual void HoldStill() { }

    CharacterPoint? MarkerHere => MyGlobal.Instance.PointsHere.Find(marker => marker.character == this);

    void EnterRoom(SceneNameType room)
    {
        var throughDoor = isThroughDoor;
        isThroughDoor = false;
        if (throughDoor) Arrive();
        else if (MarkerHere is { } marker) PutBackScene(marker);
    }

    void Arrive()
    {
        var cameFrom = DontDestory.Instance.lastSceneName;
        var arrivals = MyGlobal.Instance.ActiveScene_Tf!.AllBelow<CharacterThroughDoorPoint>();
        if (arrivals.FindLast(point => point.lastSceneName.Contains(cameFrom)) is not { } arrival || !AgreesToComeOut())
        {
            MarkerHere?.Vacate();
            return;
        }
        MarkerHere?.Retire();
        Log.Debug(arrival.Node.Parent!.Name);
        LeaveTray(arrival.Node.Parent);
        (Node.Position, Node.LocalScale, ThisSortingOrder) = (arrival.Node.Position, Vec2.One, arrival.sortingOrder);
        MyGlobal.Instance.EnterLookingAt(Node.X);
    }
}
