namespace Ribbonbell.Content;

/// <summary>
/// The make-up game's items, part by part: lipsticks, eyeshadows, brows, lashes and coloured lenses, six of each. Each is one picture,
/// drawn in the pixels of the face four times over, with its origin where the face's is; the same picture is what a canvas paints and
/// what a model's slot shows, so the two always line up.
/// </summary>
public static class MakeUpLooks
{
    public const string Folder = "salon/makeup-game/";

    /// <summary>How a make-up picture is shrunk onto a face.</summary>
    public const float OnFace = 0.25f;

    public const int Items = 6;

    /// <summary>Each part, as the game numbers them: its file, its group, the slot of the model that shows it and the name of its looks there.</summary>
    public static readonly (string File, string Group, string Slot, string Look)[] Parts =
    [
        ("lips", "Lips", "kouhong", "kouhong"),
        ("shadow", "Shadow", "yanying1", "yanying"),
        ("brows", "Brow", "miaomeimao", "meimao"),
        ("lashes", "Lash", "jiemao", "jiemao"),
        ("lenses", "Lens", "meitong", "meitong"),
    ];

    public static Art Item(int part, int item) => $"{Folder}{Parts[part].File}#{Parts[part].Group}{item}";

    public static Art[] Of(int part) => [.. Enumerable.Range(0, Items).Select(item => Item(part, item))];

    /// <summary>The looks of a slot of a model, hidden, named "1_kouhong" and so on from the first item.</summary>
    public static IEnumerable<Node> Slot(string slot)
    {
        var part = Array.FindIndex(Parts, part => part.Slot == slot);
        if (part < 0) return [];
        return Enumerable.Range(0, Items).Select(item =>
            Picture($"{item + 1}_{Parts[part].Look}", Item(part, item)).Scaled(OnFace).Hidden());
    }
}
