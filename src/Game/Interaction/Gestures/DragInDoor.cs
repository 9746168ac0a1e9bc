namespace Ribbonbell.Game;

/// <summary>A doorway that takes a character dropped on it to the room behind, and the player with it.</summary>
public class DragInDoor : Vessel
{
    const float PassSeconds = 0.5f;

    public DragInDoor() => (Mytitle, putInEase, onlyInclude) = (_MyTitleEnum.door, Ease.Unset, true);

    /// <summary>Pets and toy figures cannot travel, and nobody follows through a door that is already in use.</summary>
    public override void InVessel(Goods goods, Vec3 dropPos)
    {
        if (goods is Character && !DontDestory.Instance.IsSwitching) base.InVessel(goods, dropPos);
        else goods.DropInGroundLine(dropPos);
    }

    protected override void OnStarted() => onChildAdded += goods =>
    {
        if (goods is not Character traveller) return;
        traveller.isThroughDoor = true;
        DontDestory.Instance.LoadSceneFakeAsync(Node.Get<DoorType>().nextSceneNameType, inOrOut: true);
        After(PassSeconds, traveller.PutInBanShi);
    };
}
