namespace Ribbonbell.Engine;

/// <summary>The read-only files that ship with the game: the nearest "assets" folder at or above the program.</summary>
public static class Assets
{
    public static string Folder { get; } = Locate();

    static readonly Dictionary<string, string> Files = Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'), StringComparer.OrdinalIgnoreCase);

    /// <summary>The file at a path such as "art/ui/back.svg", ignoring case.</summary>
    public static string? Find(string path) => Files.GetValueOrDefault(path);

    /// <summary>The files directly in a folder such as "data/GestureSet", by their paths under it, in order of name.</summary>
    public static IEnumerable<string> InFolder(string folder) => Files.Keys
        .Where(path => string.Equals(Path.GetDirectoryName(path)?.Replace('\\', '/'), folder, StringComparison.OrdinalIgnoreCase))
        .Order(StringComparer.Ordinal);

    /// <summary>The table "data/<paramref name="path"/>.json".</summary>
    public static string? Text(string path) => Find($"data/{path}.json") is { } file ? File.ReadAllText(file) : null;

    /// <summary>The comma-separated table "data/<paramref name="path"/>.csv".</summary>
    public static string? Csv(string path) => Find($"data/{path}.csv") is { } file ? File.ReadAllText(file) : null;

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
                return Path.Combine(folder.FullName, "assets");
        throw new ContentException($"There is no assets folder at or above {AppContext.BaseDirectory}.");
    }
}
