using static Ribbonbell.Content.Panels;

namespace Ribbonbell.Content;

/// <summary>The question behind the Escape key: the bell has dozed off on a cloud. Time to go?</summary>
public static class QuitDialog
{
    /// <summary>In front of everything, the loading screen included.</summary>
    const int Order = 6000;

    public static void AddTo(Library library) => library.Add(QuitPanel.Template, () => Group("QuitPanel",
        Shade(),
        Group("panel",
            UiImage("Frame", "ui/panel").Scaled(1.25f),
            UiImage("infoImg", "parents/goodbye", at: (0, 50)),
            Text("Question", $"Leave {Settings.ProductName}?", 54, at: (0, -212)),
            UiButton("cancelBtn", "ui/no", at: (-170, -350)).Scaled(1.3f),
            UiButton("quitBtn", "ui/yes", at: (170, -350)).Scaled(1.3f),
            UiButton("downloadBtn", "parents/download", at: (400, -110)))
    ).With(new Canvas(Order), new OverCover(), new QuitPanel { appInfos = [new(Settings.ProductName, "parents/goodbye")] }));
}
