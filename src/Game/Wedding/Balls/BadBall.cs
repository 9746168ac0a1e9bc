using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A hate ball: a toy like any other until it is let go over characters, whom it hurts as it vanishes for good.</summary>
public sealed class BadBall : Toys
{
    /// <summary>It has been picked up and let go in this run.</summary>
    public bool find { get; private set; }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A hate ball that hurt someone is gone at the end of the frame, even when it was let go because a game is hiding its room.")]
    public override void MouseUp()
    {
        if (!find) MyAnalytics.LogEvent("收集到憎恶魔法球的人数");
        find = true;
        var hit = ImpressionM.Instance.impressions.FindAll(favour => favour.character.this_Coll2D.Bounds.Overlaps(this_Coll2D.Bounds));
        isUpHitAllVessel = hit.Count == 0;
        base.MouseUp();
        if (hit.Count == 0) return;

        BallRegister.MarkGone(Node);
        hit.ForEach(favour => favour.Zengwu());
        SaveReadInfo.Instance.CreateJson();

        CoroutineUtils.StartCoroutine_z(this, Routine.Do(Node.Destroy, Wait.EndOfFrame));
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        BallRegister.CheckIn(Node);
    }
}
