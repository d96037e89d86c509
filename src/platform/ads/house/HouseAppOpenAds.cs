/*
 * Loads house ads for start-up. Load waits out the app-open supply, then hands over either a
 * one-show Ad or a no-fill error, and the Ad opens the full-screen view when it is shown.
 */
namespace Whirlbug.Platform;

/// <summary>House ads at start-up.</summary>
public sealed class HouseAppOpenAds : IAppOpenAds
{
    public void Load(string unit, Action<IAppOpenAd?, AdError?> done) => HouseAds.Fetch(HouseAds.SupplyOf(HouseAdFormat.AppOpen), found =>
    {
        // An empty unit counts as no fill, even when the supply has an ad.
        if (found && unit.Length > 0)
            done(new Ad(), null);
        else
            done(null, HouseAds.NoFill);
    });

    private sealed class Ad : IAppOpenAd
    {
        public event Action? Opened;

        public event Action? Closed;

        public event Action<AdError?>? Failed;

        public event Action? ImpressionRecorded;

        public event Action<AdValue?>? Paid;

        public void Show()
        {
            if (HouseAds.Open<FullScreenAdView>(HouseAdFormat.AppOpen) is not { } view)
            {
                MainThread.Post(() => Failed?.Invoke(HouseAds.NotDisplayed));
                return;
            }

            view.Closed += () => Closed?.Invoke();
            // Posted, so that Show has returned before these events arrive.
            MainThread.Post(() =>
            {
                Opened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(new(0, "USD"));
            });
        }
    }
}
