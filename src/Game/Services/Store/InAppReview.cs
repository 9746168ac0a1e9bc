namespace Ribbonbell.Game;

/// <summary>How a step of the store's rating dialog ended.</summary>
public enum ReviewErrorCode { NoError, ErrorRequestingFlow, ErrorLaunchingFlow, StoreNotFound }

/// <summary>A store's own rating dialog; the host provides it. Both steps may end on any thread.</summary>
public interface IReviewManager
{
    /// <summary>Answers with the flow to launch, unless there is an error.</summary>
    void RequestReviewFlow(Action<ReviewErrorCode, object?> done);

    void LaunchReviewFlow(object? flow, Action<ReviewErrorCode> done);
}

/// <summary>Asks the store to show its rating dialog. Whether it does is up to the store.</summary>
public sealed class InAppReview : PlainSingleton<InAppReview>
{
    readonly World world = World.Current;

    public void Review()
    {
        Log.Debug("InAppReview");
        if (world.Service<IReviewManager>() is not { } reviewManager) return;
        reviewManager.RequestReviewFlow((error, flow) => world.Post(() =>
        {
            if (error == ReviewErrorCode.NoError) reviewManager.LaunchReviewFlow(flow, Ended);
            else Ended(error);
        }));
    }

    void Ended(ReviewErrorCode error) => world.Post(() => Log.Debug(error == ReviewErrorCode.NoError ? "InAppReview Success" : $"{error}"));
}
