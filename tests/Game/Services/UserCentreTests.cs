/*
 * Checks that a user centre is started a single time and that a parent's pass reaches the game
 * once, on its next step. The nested Centre keeps the callback it is given, so the test can fire
 * it when it likes.
 */
namespace Ribbonbell.Tests;

/// <summary>The parents' check of a user centre, where there is one.</summary>
public sealed class UserCentreTests
{
    [Fact]
    public void ItStartsOnceAndAParentWhoPassesIsReportedOnceOnTheMainThread()
    {
        var centre = new Centre();
        using var game = Play.FromStart(new() { Prepare = world => world.Provide<IVantuUserClient>(centre) });
        var passed = 0;
        // Another start on top of the game's own start-up; Starts must still be 1 at the end.
        VantuUser.DoInit();
        VantuUser.ShowParentVerify(() => passed++);
        // Reported twice before the game steps, yet passed may rise only to 1, and not before the
        // step.
        Outside.FromElsewhere(centre.Pass);
        Outside.FromElsewhere(centre.Pass);
        Assert.Equal(0, passed);

        game.Step();
        Assert.Equal((1, 1), (centre.Starts, passed));
    }

    sealed class Centre : IVantuUserClient
    {
        public int Starts;
        /// <summary>
        /// Does nothing until ShowParentVerify replaces it, so it is never null.
        /// </summary>
        public Action Pass = () => { };

        public void Start() => Starts++;
        public void ShowParentVerify(Action callback) => Pass = callback;
        public bool IsLogined() => false;
        public void ShowUC() { }
        public void ShowPrivacy() { }
        public void ShowProtocol() { }
        public void ShowFirstParentSetting() { }
        public void LogEvent(string eventName, string? propertyName, object? propertyValue) { }
    }
}
