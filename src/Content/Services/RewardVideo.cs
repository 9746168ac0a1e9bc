/*
 * Registers the film's screen as one template with three panels: the playing film, the question on
 * skipping, and the end. The cartoons and app entries come from RewardFilms; PromoFilm gets the
 * films, and InsideRewardAd on the root gets the entries. Most labels start blank and both app
 * icons start as the bakery's, so the tree alone doesn't say which app is shown.
 */
using static Ribbonbell.Content.Panels;

namespace Ribbonbell.Content;

/// <summary>The rewarded film: a cartoon in a pink frame, its countdown, the app it shows, and the panels for skipping and for the end.</summary>
public static class RewardVideo
{
    /// <summary>In front of everything but the quit dialog.</summary>
    const int Order = 5000;

    public static void AddTo(Library library) => library.Add(InsideRewardAd.Template, () =>
    {
        var films = RewardFilms.Make();
        // The same nodes are children of the video and the list given to PromoFilm, so Make must
        // run once for each screen; a second call would give it films that aren't in the tree.
        var video = Group("video", films).With(new PromoFilm { films = films });
        // Names such as Frame, downloadBtn and gameName occur in more than one panel, so a search
        // by name has to start from the right panel.
        return Group("InsideRewardAd",
            Group("ad_panel",
                Shade(),
                video.At((0, 40)),
                UiImage("Frame", "reward-video/frame", at: (0, 40), takesTouches: false),
                Text("adHint", "", 24, at: (-565, 393)),
                UiButton("skipBtn", "reward-video/skip", at: (520, 380)).With(Text("Text", "", 34, at: (-30, 2))),
                UiImage("icon1", "reward-video/bakery-icon", at: (-560, -420)).Scaled(0.7f),
                Point("gameName", (-470, -395)).With(new Label("", 40) { Align = Align.Left, Outline = Ink }),
                Point("gameIntro", (-470, -450)).With(new Label("", 28) { Align = Align.Left, Color = Color.Hex("#fffaf2") }),
                UiButton("downloadBtn", "parents/download", at: (560, -420))),
            Group("skipHint_panel",
                Shade(),
                UiImage("Frame", "ui/panel").Scaled(0.8f),
                Text("title", "", 40, at: (0, 80)),
                UiButton("giveup", "ui/no", at: (-150, -70)).With(Text("Caption", "", 30, at: (0, -100))),
                UiButton("continue", "ui/yes", at: (150, -70)).With(Text("Caption", "", 30, at: (0, -100)))),
            Group("finished_panel",
                Shade(),
                UiImage("Frame", "ui/panel"),
                UiImage("icon", "reward-video/bakery-icon", at: (0, 140)),
                Text("gameName", "", 50, at: (0, -10)),
                Text("gameIntro", "", 32, at: (0, -70)),
                UiButton("downloadBtn", "parents/download", at: (0, -190)),
                UiButton("closeBtn", "ui/close", at: (400, 270)))
        ).With(new Canvas(Order), new InsideRewardAd { entries = RewardFilms.Entries });
    });
}
