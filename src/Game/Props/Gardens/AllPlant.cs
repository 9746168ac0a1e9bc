namespace Ribbonbell.Game;

/// <summary>The plots of a room's garden, and the stages that grow in them. A plant kind is an index into both lists of stages.</summary>
public sealed class AllPlant : Component
{
    /// <summary>In the order in which a held tool tries them.</summary>
    public List<Collider> allcollider = [];

    public Template? seed, small;
    public List<Template> thried = [], fouth = [];

    /// <summary>The garden of the room in view, if it has one.</summary>
    public static AllPlant? Instance => DontDestory.Instance.allPlant;

    protected override void OnEnabled() => DontDestory.Instance.allPlant = this;

    protected override void OnDisabled()
    {
        if (DontDestory.Instance.allPlant == this) DontDestory.Instance.allPlant = null;
    }
}

// The garden of the active room.
public sealed partial class DontDestory
{
    public AllPlant? allPlant;
}
