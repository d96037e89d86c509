/*
 * Gives out one ad source per format. Each has its own load state and supply, so a failure
 * rehearsed in one leaves the others alone.
 */
namespace Whirlbug.Platform;

/// <summary>Mediation with one network: the house ads.</summary>
public sealed class HouseMediation : IAdMediation
{
    public bool IsVerbose { get; set; }

    public AdPrivacy? Privacy { get; set; }

    public IFullScreenAds Interstitial { get; } = new HouseFullScreenAds(HouseAdFormat.Interstitial);

    public IFullScreenAds Rewarded { get; } = new HouseFullScreenAds(HouseAdFormat.Rewarded);

    public IInlineAds Banner { get; } = new HouseInlineAds(HouseAdFormat.Banner);

    public IInlineAds Rectangle { get; } = new HouseInlineAds(HouseAdFormat.Rectangle);

    /// <summary>
    /// Posted, so done runs after Initialize has returned, as callers of a real service would
    /// expect.
    /// </summary>
    public void Initialize(string key, Action done) => MainThread.Post(done);

    public void ShowDebugger() => Log.Info($"[HouseMediation] {HouseAds.Catalog.Count} house ads. {Privacy}");
}
