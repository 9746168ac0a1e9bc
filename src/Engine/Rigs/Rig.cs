namespace Ribbonbell.Engine;

/// <summary>
/// A cut-out animator. It unfolds a drawing into one child of its node, with a bone for each named group, and plays clips on two
/// tracks; while the second plays it overrides the first. With no drawing it moves the children that its node already has.
/// </summary>
public sealed class Rig(string? drawing, params Clip[] clips) : Component
{
    public const int Forever = 0;

    const float FadeSeconds = 0.2f;

    readonly Playback?[] tracks = new Playback?[2];
    readonly Dictionary<string, Bone> bones = [];
    float fadeLeft;

    /// <summary>The named clip has played through once more.</summary>
    public event Action<string>? Looped;

    /// <summary>The named clip has played its last repeat. One that was interrupted raises nothing.</summary>
    public event Action<string>? Finished;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The node that holds all the bones.</summary>
    public Node Root { get; private set; } = null!;

    /// <summary>A clip to loop from the start, unless something else is playing by then.</summary>
    public string? Idle { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip last put on the first track, also when it has ended.</summary>
    public string? Current => tracks[0]?.Clip.Name;

    /// <summary>The clip that it is in, or is about to start in.</summary>
    public string Resting => Current ?? Idle ?? throw new ContentException($"{this} has no clip to rest in.");

    public bool IsPlaying => tracks[0] is { IsPlaying: true };

    public Node this[string bone] => bone == Clip.Whole ? Root : Root[bone];

    public bool HasClip(string name) => Array.Exists(clips, clip => clip.Name == name);
    public Clip GetClip(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ContentException($"{this} has no clip \"{name}\".");
    public Playback? Track(int track) => tracks[track];

    /// <summary>Replaces what a track plays. A clip that has ended holds its last pose.</summary>
    public Playback Play(string name, int times = 1, int track = 0, bool backwards = false)
    {
        Clear(track);
        var playback = tracks[track] = new(GetClip(name), times, backwards);
        Show(playback);
        return playback;
    }

    public Playback Loop(string name, int track = 0) => Play(name, Forever, track);

    /// <summary>Plays a clip on the first track, gliding into it from the present pose.</summary>
    public Playback FadeInto(string name, int times = 1)
    {
        var before = bones.Values.Select(bone => (bone, bone.Pose())).ToList();
        var playback = Play(name, times);
        foreach (var (bone, pose) in before) bone.LagBehind(pose);
        fadeLeft = FadeSeconds;
        return playback;
    }

    /// <summary>Stands still at a share of a clip: 0 is its first pose and 1 its last.</summary>
    public void Pose(string name, float progress = 0, int track = 0)
    {
        var playback = Play(name, track: track);
        (playback.Progress, playback.IsPlaying) = (progress, false);
        Show(playback);
    }

    /// <summary>Freezes a track where it is.</summary>
    public void Stop(int track = 0) => tracks[track]?.IsPlaying = false;

    /// <summary>Empties a track and puts what it moved back to rest, or to the pose of the track beneath.</summary>
    public void Clear(int track = 0)
    {
        if (tracks[track] is not { } old) return;
        (old.IsPlaying, tracks[track]) = (false, null);
        foreach (var channel in old.Clip.Channels) bones[channel.Bone].Rest(channel.Property);
        if (track > 0 && tracks[0] is { } beneath) Show(beneath);
    }

    /// <summary>Shows one of a slot's inner groups, or none, and hides the rest.</summary>
    public void ShowOnly(string slot, string? group)
    {
        foreach (var child in this[slot].Children) child.Active = child.Name == group;
    }

    protected override void OnAttached()
    {
        Root = drawing is null ? Node : Drawing.Load(drawing).Parts.ToNodes();
        if (Root != Node) Node.With(Root);
        foreach (var channel in clips.SelectMany(clip => clip.Channels))
            if (!bones.ContainsKey(channel.Bone))
                bones[channel.Bone] = new(this[channel.Bone]);
    }

    protected override void OnStarted()
    {
        // Each starts at a moment of its own, so that a row of them does not march in step.
        if (Idle is not null && tracks[0] is null) Loop(Idle).Progress = World.Random.Between(0, 1);
    }

    protected override void Update()
    {
        if (fadeLeft > 0)
        {
            var kept = Math.Max(0, 1 - World.StepSeconds / fadeLeft);
            fadeLeft -= World.StepSeconds;
            foreach (var bone in bones.Values) bone.CatchUp(kept);
        }

        foreach (var playback in tracks)
        {
            if (playback is not { IsPlaying: true }) continue;
            var looped = playback.Advance(World.StepSeconds * Speed);
            var finished = !playback.IsPlaying;
            Show(playback);
            if (looped) playback.RaiseLooped(Looped);
            if (finished) playback.RaiseFinished(Finished);
        }
    }

    void Show(Playback playback)
    {
        foreach (var channel in playback.Clip.Channels) bones[channel.Bone].Set(channel.Property, channel.At(playback.Place));
    }

    sealed class Bone(Node node)
    {
        readonly (Vec2 Position, float Angle, Vec2 Scale, bool Shown) rest = (node.LocalXY, node.LocalAngle, node.LocalScale, node.Active);

        // By property, all but Shown: what the clips ask for, and how far a fade still trails behind that.
        readonly float[] asked = [0, 0, 0, 1, 1, 1], lag = new float[6];

        public float[] Pose() => [.. asked.Zip(lag, (value, behind) => value + behind)];

        public void LagBehind(float[] pose)
        {
            for (var i = 0; i < lag.Length; i++)
                Lag(i, (Property)i == Property.Angle ? Angles.Between(asked[i], pose[i]) : pose[i] - asked[i]);
        }

        public void CatchUp(float kept)
        {
            for (var i = 0; i < lag.Length; i++) Lag(i, lag[i] * kept);
        }

        void Lag(int property, float behind)
        {
            if (lag[property] == behind) return;
            lag[property] = behind;
            Set((Property)property, asked[property]);
        }

        public void Rest(Property property) => Set(property, property switch
        {
            Property.X or Property.Y or Property.Angle => 0,
            Property.Shown => rest.Shown ? 1 : 0,
            _ => 1,
        });

        public void Set(Property property, float value)
        {
            if (property != Property.Shown) value = (asked[(int)property] = value) + lag[(int)property];
            switch (property)
            {
                case Property.X: node.LocalX = rest.Position.X + value; break;
                case Property.Y: node.LocalY = rest.Position.Y + value; break;
                case Property.Angle: node.LocalAngle = rest.Angle + value; break;
                case Property.ScaleX: node.LocalScale = node.LocalScale with { X = rest.Scale.X * value }; break;
                case Property.ScaleY: node.LocalScale = node.LocalScale with { Y = rest.Scale.Y * value }; break;
                case Property.Opacity: node.Opacity = value; break;
                case Property.Shown: node.Active = value > 0; break;
            }
        }
    }
}
