/*
 * Runs the store's review flow in two asynchronous steps. Show records an analytics event and
 * requests a ticket; OnRequested passes that ticket on to launch the dialog, and OnLaunched logs
 * how it ended.
 */
using Quillmark.Core.AnalyticsV2;
using Whirlbug.Platform;

namespace Quillmark.Core;

/// <summary>Asks the store to show its rating dialog. Whether it does is the store's decision; errors are only logged.</summary>
public static class InappReview
{
    public static void Show()
    {
        AnalyticsSender.CustomEvent.Send("prompt_ratings", null, null, null);
        Log.Info("Review - Request");
        DeviceServices.Review.RequestFlow(OnRequested);
        Log.Info("Review - Wait");
    }

    private static void OnRequested(ReviewTicket? ticket, ReviewError error)
    {
        Log.Info("Review - Complete");
        // Launching needs a ticket, so a missing one ends the attempt just as an error does.
        if (error != ReviewError.NoError || ticket == null)
        {
            Log.Info($"Review - ErrorCode : ${error}");
            return;
        }

        Log.Info("Review - LaunchReviewFlow");
        DeviceServices.Review.LaunchFlow(ticket, OnLaunched);
    }

    private static void OnLaunched(ReviewError error)
    {
        Log.Info("Review - LaunchReviewFlow - complete");
        if (error == ReviewError.ErrorLaunchingFlow)
            Log.Info("Review - LaunchReviewFlow - ErrorLaunchingFlow");
    }
}
