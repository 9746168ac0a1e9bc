using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A puff or sparkle that goes away by itself, a set time after each activation.</summary>
public sealed class Effect : Component
{
    public enum DestroyType { gameobjectPoolCollect, destroy, justHide }

    public DestroyType destroyType;
    public float delayTime = 1;

    Routine? hide_Coro;

    /// <summary>Its time is up, and it is about to go. Listeners are forgotten once it has.</summary>
    public event Action? onCollect;

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "The clock runs while the effect is hidden, so that an effect in a room that was left is over when the player comes back.")]
    protected override void OnEnabled()
    {
        hide_Coro?.Stop();
        hide_Coro = CoroutineUtils.After(this, delayTime, End);
    }

    protected override void OnDisabled()
    {
        if (Node.Active) return;
        if (destroyType != DestroyType.destroy) hide_Coro?.Stop();
        onCollect = null;
    }

    protected override void OnDestroyed() => hide_Coro?.Stop();

    void End()
    {
        onCollect?.Invoke();
        onCollect = null;
        if (destroyType == DestroyType.destroy) Node.Destroy();
        else if (destroyType == DestroyType.gameobjectPoolCollect) GameObjectPool.Instance.MyDestory(Node);
        else Node.Active = false;
    }
}
