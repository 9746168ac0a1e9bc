namespace Ribbonbell.Game;

/// <summary>The balls that are still in their rooms. The save knows a ball by its name, so no two may share one.</summary>
static class BallRegister
{
    static Dictionary<string, bool> Balls => SaveReadInfo.Instance.DataInfo.ballDect;

    /// <summary>Lists a new ball, and removes one that was collected or used before.</summary>
    public static void CheckIn(Node ball)
    {
        if (Balls.TryAdd(ball.Name, true)) SaveReadInfo.Instance.CreateJson();
        else if (!Balls[ball.Name]) ball.Destroy();
    }

    /// <summary>The caller saves, together with whatever the ball did.</summary>
    public static void MarkGone(Node ball) => Balls[ball.Name] = false;
}
