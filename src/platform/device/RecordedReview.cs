namespace Whirlbug.Platform;

/// <summary>There is no store to ask on a desktop: this counts the requests and shows nothing.</summary>
public sealed class RecordedReview : IReviewService
{
    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public void RequestFlow(Action<ReviewTicket?, ReviewError> done)
    {
        var ticket = new ReviewTicket(++Requests);
        MainThread.Post(() => done(ticket, ReviewError.NoError));
    }

    public void LaunchFlow(ReviewTicket ticket, Action<ReviewError> done)
    {
        Launches++;
        MainThread.Post(() => done(ReviewError.NoError));
    }
}
