namespace Whirlbug.Platform;

public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);

public sealed record Bid(string SlotId, double Price);

/// <summary>A service that bids for an ad slot before the mediation service fills it.</summary>
public interface IHeaderBidding
{
    void Initialize(string appId, IAdMediation network, bool isLogging, bool isTestMode);

    void RequestBid(BidRequest request, Action<Bid> succeeded, Action<AdError> failed);
}

/// <summary>A bidder that works inside the mediation service, and only has to be told which app it bids in.</summary>
public interface IStoreBidding
{
    string StorePage { get; set; }
}
