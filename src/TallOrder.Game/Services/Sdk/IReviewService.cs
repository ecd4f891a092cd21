namespace TallOrder.Services;

/// <summary>The store's rating prompt. The store decides whether it is shown, and never says.</summary>
public interface IReviewService
{
    void RequestFlow(Action<ReviewErrorCode> done);

    /// <summary>Launches the flow that was last requested.</summary>
    void LaunchFlow(Action<ReviewErrorCode> done);
}

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    PlayStoreNotFound,
}
