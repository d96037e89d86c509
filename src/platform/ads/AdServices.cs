namespace Whirlbug.Platform;

/// <summary>The ad services in use. All their callbacks come on the main thread.</summary>
public static class AdServices
{
    public static IAdMediation Mediation { get; set; } = new HouseMediation();

    public static IHeaderBidding Bidding { get; set; } = new HouseBidding();

    public static IStoreBidding StoreBidding { get; set; } = new HouseBidding();

    public static IAppOpenAds AppOpen { get; set; } = new HouseAppOpenAds();
}
