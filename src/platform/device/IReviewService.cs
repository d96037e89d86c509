namespace Whirlbug.Platform;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    StoreNotFound,
}

/// <summary>A store's leave to show its rating dialog once.</summary>
public sealed record ReviewTicket(int Number);

/// <summary>A store's rating dialog.</summary>
public interface IReviewService
{
    void RequestFlow(Action<ReviewTicket?, ReviewError> done);

    void LaunchFlow(ReviewTicket ticket, Action<ReviewError> done);
}
