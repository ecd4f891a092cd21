/*
 * Answers both steps of a review with results chosen at construction, after one shared latency.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>A desktop has no store, and this says so.</summary>
public sealed class LocalReview : IReviewService
{
    public Latency Latency { get; init; }

    public ReviewErrorCode RequestResult { get; init; } = ReviewErrorCode.PlayStoreNotFound;

    public ReviewErrorCode LaunchResult { get; init; }

    public int Requests { get; private set; }

    public void RequestFlow(Action<ReviewErrorCode> done)
    {
        // Counted before the latency, so a request that is never answered still counts.
        Requests++;
        Latency.Then(() => done(RequestResult));
    }

    public void LaunchFlow(Action<ReviewErrorCode> done) => Latency.Then(() => done(LaunchResult));
}
