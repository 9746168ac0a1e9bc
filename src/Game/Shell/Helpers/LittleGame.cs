namespace Ribbonbell.Game;

/// <summary>Gives a room a fresh game on every visit, and clears it away when the player leaves.</summary>
public sealed class LittleGame : Component
{
    public required Template game_Obj;
    public SceneNameType thisSceneType;

    public Node? go { get; private set; }

    protected override void OnCreated() => MyEvent.Instance.LoadSceneDone += room =>
    {
        go?.Destroy();
        go = room == thisSceneType ? game_Obj.Spawn(Node) : null;
    };
}
