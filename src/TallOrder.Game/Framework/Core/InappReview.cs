/*
 * Runs the store's rating prompt as a chain of callbacks: Show requests a flow, OnRequested
 * launches it only when the request gave NoError, and OnLaunched logs the end.
 */
using Ombrisk.Core.AnalyticsV2;
using TallOrder.Services;

namespace Ombrisk.Core;

/// <summary>Asks the store to show its rating prompt. A failure ends in a log line and is not retried.</summary>
public static class InappReview
{
    public static void Show()
    {
        // Counts the request, and so is sent whether or not a prompt appears.
        AnalyticsSender.CustomEvent.SendCustomEvent("prompt_ratings");
        Log.Info("Review - Request");
        OutsideServices.Current.Review.RequestFlow(OnRequested);
        Log.Info("Review - Wait");
    }

    private static void OnRequested(ReviewErrorCode error)
    {
        Log.Info("Review - Complete");
        if (error != ReviewErrorCode.NoError)
        {
            Log.Info($"Review - ErrorCode : ${error}");
            return;
        }
        Log.Info("Review - LaunchReviewFlow");
        OutsideServices.Current.Review.LaunchFlow(OnLaunched);
    }

    private static void OnLaunched(ReviewErrorCode error)
    {
        Log.Info("Review - LaunchReviewFlow - complete");
        // Other error codes leave no trace here beyond the completion line above.
        if (error == ReviewErrorCode.ErrorLaunchingFlow)
            Log.Info("Review - LaunchReviewFlow - ErrorLaunchingFlow");
    }
}
