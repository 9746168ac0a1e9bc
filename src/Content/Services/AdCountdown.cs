using static Ribbonbell.Content.Panels;

namespace Ribbonbell.Content;

/// <summary>The decoration catalogue's note that an ad is coming: a television over a green yes and a red no.</summary>
public static class AdCountdown
{
    /// <summary>Over the rooms and their buttons, under the loading screen.</summary>
    const int Order = 2100;

    public static void AddTo(Library library) => library.Add(Tanchaung.Template, () =>
    {
        var parked = Group("Parked").Hidden();
        return Group("Tanchaung",
            Group("Popup",
                Shade(),
                UiImage("Frame", "ui/panel").Scaled(0.8f),
                UiImage("Television", "ui/ad-sign", at: (0, 75)).Scaled(1.5f),
                UiButton("yes", "ui/yes", at: (120, -130)).With(Text("Count", "", 34, at: (-120, 100))),
                UiButton("nocn", "ui/no", at: (-120, -130)).Hidden(),
                UiButton("noen", "ui/no", at: (-120, -130))),
            parked
        ).With(new Canvas(Order), new Tanchaung { moveparent = parked });
    });
}
