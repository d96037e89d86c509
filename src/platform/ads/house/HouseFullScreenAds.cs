/*
 * Shows one loaded ad at a time in a full-screen view and passes the view's events on with the
 * current ad info.
 */
namespace Whirlbug.Platform;

/// <summary>House interstitials, or house rewarded ads.</summary>
internal sealed class HouseFullScreenAds(HouseAdFormat format) : HouseMediatedAds(format), IFullScreenAds
{
    public event Action<AdInfo>? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action<AdInfo>? RewardEarned;

    public event Action<AdInfo>? Hidden;

    public bool IsReady(string unit) => IsLoaded;

    public void Show(string unit, string placement)
    {
        var view = IsLoaded ? HouseAds.Open<FullScreenAdView>(Format) : null;
        // Comes after the check of IsLoaded. The load is spent even if no view opened, so another
        // show needs a new Load.
        Discard();
        if (view == null)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(HouseAds.NotDisplayed));
            return;
        }

        // Set before any event, since Info is built anew at each read.
        Placement = placement;
        if (Format == HouseAdFormat.Rewarded)
            view.Finished += () => RewardEarned?.Invoke(Info);
        view.Closed += () => Hidden?.Invoke(Info);
        Displayed?.Invoke(Info);
        Report(view);
    }
}
