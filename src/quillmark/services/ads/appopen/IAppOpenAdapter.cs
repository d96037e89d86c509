namespace Quillmark.Ads.AppOpenAdapter;

/// <summary>What the <see cref="AppOpenAdManager"/> needs of an ad SDK.</summary>
public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }

    bool IsShowingAd { get; }

    void LoadAd();

    void ShowAdIfAvailable();
}
