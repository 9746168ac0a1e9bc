namespace Ribbonbell.Game;

/// <summary>A door into another room, with an open and a closed picture.</summary>
public class Main_OpenDoor : MyCollButton
{
    public Node? openDoor, closeDoor;
    public SoundType openDoor_Sound = SoundType.none;

    public DoorType doorType => Node.Get<DoorType>();

    public virtual void DoorClick() => doorType.Tap(openDoor, closeDoor, openDoor_Sound, doorType.GoThrough);

    protected override void OnStarted()
    {
        base.OnStarted();
        OnMouseClick += DoorClick;
        doorType.ShutOnEveryVisit(openDoor, closeDoor);
    }
}

/// <summary>A door into another room that swings open.</summary>
public sealed class Main_OpenDoor_DB : TouchItem
{
    public required string openDoorName;

    public DoorType doorType => Node.Get<DoorType>();

    public void OpenDoor() => doorType.Tap(openDoorName, doorType.GoThrough);

    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchClick += OpenDoor;
    }
}

/// <summary>A door back out of a room, with an open and a closed picture.</summary>
public sealed class BackDoor : BackScene
{
    public Node? openDoor, closeDoor;

    protected override void OnStarted()
    {
        var doorType = Node.Get<DoorType>();
        Node.Get<MyCollButton>().OnMouseClick += () => doorType.Tap(openDoor, closeDoor, SoundType.openDoor, GoBack);
        doorType.ShutOnEveryVisit(openDoor, closeDoor);
    }
}

/// <summary>A door back out of a room that swings open.</summary>
public sealed class BackDoor_DB : BackScene
{
    public required string openDoorName;

    public void OpenDoor() => Node.Get<DoorType>().Tap(openDoorName, GoBack);

    protected override void OnStarted() => Node.Get<MyCollButton>().OnMouseClick += OpenDoor;
}

/// <summary>Something, such as a staircase, that one tap takes into another room.</summary>
public sealed class Main_LoadScene : TouchItem
{
    public SceneNameType targetSceneName;

    protected override void OnStarted()
    {
        base.OnStarted();
        MyOnTouchClick += () => DontDestory.Instance.LoadSceneFakeAsync(targetSceneName, inOrOut: true);
    }
}
