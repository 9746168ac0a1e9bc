namespace Ribbonbell.Game;

/// <summary>Another way into the town, which the title screen does not use: a scene of its own that counts to a hundred first.</summary>
public sealed class AsyncLoading : Component
{
    public const string Scene = "Loading";

    const int Percent = 100;

    protected override void OnStarted() => AfterSteps(1 + Percent, () => World.LoadScene(World.Templates["Main"]));
}

// The way in through that scene.
public sealed partial class DontDestory
{
    public void AsyncLoad(SceneNameType room)
    {
        nextSceneName = room;
        World.LoadScene(World.Templates[AsyncLoading.Scene]);
    }
}

/// <summary>A developer's trial of sending a running tween elsewhere, started by a button "执行". No scene has one.</summary>
public sealed class LoadingAsync : Component
{
    const float FirstX = 5, SecondX = 10, Seconds = 5, RedirectAfter = 2;

    protected override void OnStarted()
    {
        var button = new Button();
        var face = new Node("Run")
            .With(new UiRect((240, 100)), new Image(Art.Blank), new Label("执行", 48) { Color = Color.Black }, button);
        Node.With(new Node("Canvas").With(new Canvas(0)).With(face));
        button.Clicked += () =>
        {
            var move = Node.MoveXTo(FirstX, Seconds);
            move.Eased(Ease.Linear);
            After(RedirectAfter, () =>
            {
                Log.Debug($"Redirecting a tween of {move.Seconds} s.");
                move.Retarget(SecondX);
            });
        };
    }
}
