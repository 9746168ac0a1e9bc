namespace Ribbonbell.Game;

/// <summary>Spreads out the letters of the text beside it.</summary>
public sealed class TextSpacing : Component
{
    public float Spacing = 1;

    protected override void OnEnabled()
    {
        if (Node.Find<Label>() is { } text) text.Spacing = Spacing;
        else Log.Error("Missing Text component");
    }

    protected override void OnDisabled() => Node.Find<Label>()?.Spacing = 0;
}

/// <summary>Of hints that come in two languages, keeps the English ones.</summary>
public sealed class SetHintLanguage : Component
{
    public Node[] englishs = [], chineses = [];

    protected override void OnStarted()
    {
        if (englishs.Length != chineses.Length) Log.Error("中英文个数不一样");
        else Array.ForEach(chineses, hint => hint.Destroy());
    }
}

/// <summary>Shows the English one of the pictures in a rig's slot.</summary>
public sealed class SetLanguage_DB : Component
{
    const float Delay = 0.2f;

    public required string slotName;
    public int index_EN;

    protected override void OnStarted() => After(Delay, () =>
    {
        var rig = Node.Get<Rig>();
        rig.ShowOnly(slotName, rig[slotName].Children[index_EN].Name);
    });
}
