namespace Ribbonbell.Game;

/// <summary>Brings a character out of the tray to greet the player on her first visit to a room.</summary>
public sealed class CharacterPoint_Default : Component
{
    public string charaName = "";
    public Vessel? parentVessel;

    protected override void OnCreated() => MyEvent.Instance.LoadSceneDone += BringOut;
    protected override void OnDestroyed() => MyEvent.Existing?.LoadSceneDone -= BringOut;

    void BringOut(SceneNameType room)
    {
        if (!Node.ActiveInTree || BanShi.Instance.FitScroll.Find(charaName) is not { } character) return;
        character.PutInScene(Node.Position, parentVessel);
        Node.Destroy();
    }
}
