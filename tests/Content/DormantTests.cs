namespace Ribbonbell.Tests;

/// <summary>A rule that nothing in the town carries can never be played. The ones that are meant to be so are listed here.</summary>
public sealed class DormantTests
{
    static readonly Type[] Dormant =
    [
        // For places that the town does not have: the cafe, the salon's games, and the decoration editor's floating bin.
        typeof(MoveWithBase), typeof(LittleGame),
        typeof(Floor_FloatTrash), typeof(PaintFuZhuang),
        typeof(TargetHair), typeof(MeiJiaDBMask), typeof(MoveDBMask), typeof(FZQipao),

        // The face zoom, its outlines on the salon's model, and the wedding make-up, which no game opens.
        typeof(AllScalePointM), typeof(MiaoBian), typeof(HuaZhuangGame1), typeof(HZScroll), typeof(PartKouHong), typeof(PartYanying),

        // Rules that nothing sets off, or that do nothing.
        typeof(StackFood_FoodItem), typeof(StackFood_StackTarget), typeof(ClothCover), typeof(OPAnim), typeof(DBMask),

        // Spare parts that no scene needs.
        typeof(BackDoor_DB), typeof(FitLeftRightPoint), typeof(SceneWeather), typeof(Move_Star), typeof(MyUIBtn), typeof(CountDown),
        typeof(DoScaleSelf), typeof(DoFadeSelf), typeof(MyAllSprite), typeof(InputTrigger), typeof(CantEatTitle),

        // A canvas on the screen with its brushes, which no room or panel shows.
        typeof(Paint), typeof(Brush), typeof(MyPainter),

        // For other screen shapes and languages; the window is letterboxed, and in English.
        typeof(CamMatchWidth), typeof(A111), typeof(CameraUtil), typeof(TextSpacing), typeof(SetHintLanguage), typeof(SetLanguage_DB),

        // Buttons and views of the services that no screen shows.
        typeof(AnalyticsAreaClick), typeof(AreaAnalytics), typeof(VantuUCBtn), typeof(MoreAppsView), typeof(MoreApp_Btn),
        typeof(Game_Unlock_BigImg), typeof(LoadingButton), typeof(HaoPingBtn), typeof(HighPraiseBtn), typeof(TivuPromoExample),

        // The loading screen's page of other games, made only where the build names a server to ask.
        typeof(LoadingPromoPage),

        // Ads that the game never asks for, their trial, and the empty button of the map of other apps.
        typeof(AdSdkSplashOpenAds), typeof(TestAdSdk), typeof(BigMap_Btn),

        // Aids and trials for authors.
        typeof(ToSavePos), typeof(CreateTouShiEdit), typeof(ChangeTouShi_Edit), typeof(Repos), typeof(LoadingAsync),
        typeof(ScreenShot), typeof(ScreenShotToPng), typeof(CreateRenderTex), typeof(ShaderTest),
    ];

    [Fact]
    public void EveryComponentIsCarriedByATemplateOrMadeDuringPlayUnlessItIsDormant()
    {
        using var game = Play.FromStart();
        var rules = typeof(Goods).Assembly;
        var inUse = new Inventory(game.World.Templates).All<Component>().Concat(game.World.Root.AllBelow<Component>())
            .Select(component => component.GetType()).Concat(Inventory.MadeBy(rules)).ToHashSet();

        var unused = rules.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !inUse.Any(type.IsAssignableFrom)).ToList();

        Assert.True(unused.ToHashSet().SetEquals(Dormant),
            $"Nothing uses: {Names(unused.Except(Dormant))}. No longer dormant: {Names(Dormant.Except(unused))}.");

        static string Names(IEnumerable<Type> types) => string.Join(", ", types.Select(type => type.Name).DefaultIfEmpty("none"));
    }
}
