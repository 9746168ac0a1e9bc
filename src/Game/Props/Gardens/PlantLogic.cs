namespace Ribbonbell.Game;

/// <summary>A plant that grows into place with its first clip, and then sways with its second for as long as it stands.</summary>
public sealed class PlantLogic : Component
{
    /// <summary>The opening clip, and the one that follows every completion.</summary>
    public string[] state = [];

    public Rig? armatureComponent;

    /// <summary>Its opening clip has been played to the end.</summary>
    public bool IsOpen { get; private set; }

    Rig Armature => armatureComponent ??= Node.Find<Rig>() ?? throw new ContentException($"{Node.Path} has no rig.");

    public void Group()
    {
        IsOpen = false;
        Armature.Play(state[0]);
    }

    public void ani_End(string finished)
    {
        IsOpen = true;
        if (state.Length > 1) Armature.Loop(state[1]);
    }

    protected override void OnAttached() => Armature.Finished += ani_End;
}
