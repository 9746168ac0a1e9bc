namespace Ribbonbell.Game;

/// <summary>
/// The shapes that a drawing board knows, and what has been drawn on it since it was last wiped. Templates ship with the game, and
/// more may be dropped into the data folder as XML files; the game writes none.
/// </summary>
public sealed class Demo1 : Component
{
    const string Shipped = "data/GestureSet";

    public readonly Dictionary<string, Gesture> trainingSet = [];
    public readonly List<GesturePoint> points = [];
    public int strokeId = -1;

    public void AddStrokeId() => strokeId++;

    /// <summary>Records a finger's screen position, upside down as the templates are drawn.</summary>
    public void AddPoint(Vec2 screenPos) => points.Add(new(screenPos.X, -screenPos.Y, strokeId));

    /// <summary>Compares everything drawn with the one template under <paramref name="name"/>, and answers its score.</summary>
    public void RecognizeClick(string name, Action<float>? onRecognized)
    {
        if (!trainingSet.TryGetValue(name, out var template))
        {
            Log.Warning($"No gesture template is called \"{name}\".");
            return;
        }
        var (found, score) = PointCloud.Classify(new Gesture(points), [template]);
        Log.Debug($"{found} {score}");
        onRecognized?.Invoke(score);
    }

    public void ClearClick()
    {
        strokeId = -1;
        points.Clear();
    }

    protected override void OnStarted()
    {
        foreach (var asset in Assets.InFolder(Shipped))
            Learn(KeyOf(Path.GetFileNameWithoutExtension(asset)), asset, () => GestureXml.ReadFile(Assets.Find(asset)!));
        if (World.Service<Storage>() is not { Folder: var folder } || !Directory.Exists(folder)) return;
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal))
            Learn(KeyOf(file), Path.GetFileName(file), () => GestureXml.ReadFile(file));
    }

    /// <summary>"star-01" is known as "star".</summary>
    static string KeyOf(string name) => name.IndexOf('-') is var dash and >= 0 ? name[..dash] : name;

    void Learn(string key, string source, Func<Gesture> read)
    {
        if (trainingSet.ContainsKey(key))
        {
            Log.Warning($"The gesture template {source} is skipped: another is already called \"{key}\".");
            return;
        }
        try { trainingSet[key] = read(); }
        catch (FormatException fault) { Log.Warning($"The gesture template {source} is skipped: {fault.Message}"); }
    }
}
