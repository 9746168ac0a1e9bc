namespace Ribbonbell.Game;

/// <summary>
/// A figure of somebody who is served: a body and a face, which play clips of the same name together, and slots, each a group whose
/// inner groups are the looks it can show. The salon's customers walk with one in the rooms, and the beauty games show a large one.
/// </summary>
public sealed class ModelRig : Component
{
    /// <summary>The face's own rest, and what it shows while the body plays a clip that it has no face for.</summary>
    public const string FaceRest = "moren";

    public required Rig body, face;

    /// <summary>The face that goes with each clip of the body that has one.</summary>
    public IReadOnlyDictionary<string, string> faces = new Dictionary<string, string>();

    /// <summary>The body has played the last repeat of a clip.</summary>
    public event Action<string>? Finished;

    /// <summary>The body's clips, in the order that a face is chosen by its number.</summary>
    public IReadOnlyList<string> Names => field ??= [.. body.Clips.Select(clip => clip.Name)];

    public string? Current => body.Current;

    public bool HasClip(string name) => body.HasClip(name);

    /// <summary>Plays a clip of the body, and the face that goes with it.</summary>
    public void Play(string name, int times = 1)
    {
        body.Play(name, times);
        if (faces.TryGetValue(name, out var look) && face.HasClip(look)) face.Play(look, times);
        else if (face.Current != FaceRest || !face.IsPlaying) face.Loop(FaceRest);
    }

    public void Loop(string name) => Play(name, Rig.Forever);

    /// <summary>A named part of the figure, a slot or a bone, or null where it has none.</summary>
    public Node? Part(string name) => Node.Find(name);

    /// <summary>Shows the look of a slot at a place in its list, or none at -1; a slot that it lacks is passed over.</summary>
    public void ShowIndex(string slot, int index)
    {
        if (Part(slot) is not { } group) return;
        var looks = group.Children;
        for (var i = 0; i < looks.Count; i++) looks[i].Active = i == index;
    }

    /// <summary>Shows the look of a slot that has this name, and answers whether it had one.</summary>
    public bool ShowLook(string slot, string look)
    {
        if (Part(slot) is not { } group || group.Child(look) is null) return false;
        foreach (var child in group.Children) child.Active = child.Name == look;
        return true;
    }

    protected override void OnCreated()
    {
        body.Finished += name => Finished?.Invoke(name);
        face.Finished += _ => face.Loop(FaceRest);
    }
}
