/*
 * Answers each bid request through the same timed fetch as the house ads, but against a supply of
 * its own, so delay and no-fill can be set apart from every ad format's. A bid that is found has
 * price zero.
 */
namespace Whirlbug.Platform;

/// <summary>A bidder that offers nothing for every slot, after a few frames.</summary>
public sealed class HouseBidding : IHeaderBidding, IStoreBidding
{
    private bool _isLogging;

    public AdSupply Supply { get; } = new();

    public string StorePage { get; set; } = "";

    public void Initialize(string appId, IAdMediation network, bool isLogging, bool isTestMode) => _isLogging = isLogging;

    public void RequestBid(BidRequest request, Action<Bid> succeeded, Action<AdError> failed) => HouseAds.Fetch(Supply, found =>
    {
        if (_isLogging)
            Log.Info($"[HouseBidding] {request.Width} by {request.Height}: {(found ? "a bid" : "no bid")}");

        if (found)
            succeeded(new(request.SlotId, Price: 0));
        else
            failed(HouseAds.NoFill);
    });
}
