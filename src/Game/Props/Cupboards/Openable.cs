namespace Ribbonbell.Game;

/// <summary>Furniture that a tap opens and closes, showing its parts "Opened" and "Closed" if it has them.</summary>
public abstract class Openable : Component
{
    public bool isOpened;

    protected Node? opened_Obj, closed_Obj;

    protected override void OnStarted() => (opened_Obj, closed_Obj) = (Node.Find("Opened"), Node.Find("Closed"));

    protected void ShowLook(bool open)
    {
        closed_Obj?.Active = !open;
        opened_Obj?.Active = open;
    }

    /// <summary>Listens to its own button, or else to those of its two looks.</summary>
    protected void OnTap(CallBack toggle)
    {
        Node?[] handles = Node.Has<MyCollButton>() ? [Node] : [opened_Obj, closed_Obj];
        foreach (var handle in handles) handle?.Find<MyCollButton>()?.OnTap(toggle);
    }

    protected void PlayState(SoundType opening, SoundType closing) => (isOpened ? opening : closing).Play();
}
