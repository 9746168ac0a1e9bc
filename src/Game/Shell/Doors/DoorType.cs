namespace Ribbonbell.Game;

/// <summary>What every door knows: where it leads, and whether it is open. A first tap opens a door and the next goes through.</summary>
public sealed class DoorType : Component
{
    public SceneNameType nextSceneNameType;
    public bool isDoorOpen;

    /// <summary>Whether a picture door lets the first tap of each visit through.</summary>
    public bool defaultIsOpen;

    public void GoThrough() => DontDestory.Instance.LoadSceneFakeAsync(nextSceneNameType, inOrOut: true);

    /// <summary>A tap on a door that has an open and a closed picture.</summary>
    internal void Tap(Node? openDoor, Node? closeDoor, SoundType sound, Action pass)
    {
        openDoor?.Active = true;
        if (!Passes(sound, pass)) closeDoor?.Active = false;
    }

    /// <summary>A tap on a door that swings open, and then stays open.</summary>
    internal void Tap(string openDoorName, Action pass)
    {
        if (!Passes(SoundType.openDoor, pass)) Node.GetBelow<Rig>().Play(openDoorName);
    }

    /// <summary>Has a picture door shut again whenever the player comes back to its room.</summary>
    internal void ShutOnEveryVisit(Node? openDoor, Node? closeDoor)
    {
        var nowSceneName = MyGlobal.Instance.ActiveScene_Enum;
        MyEvent.Instance.LoadSceneDone += room =>
        {
            isDoorOpen = defaultIsOpen;
            if (room != nowSceneName) return;
            openDoor?.Active = false;
            closeDoor?.Active = true;
        };
    }

    bool Passes(SoundType opening, Action pass)
    {
        var wasOpen = isDoorOpen;
        isDoorOpen = true;
        if (wasOpen) pass();
        else opening.Play();
        return wasOpen;
    }
}
