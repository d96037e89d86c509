using Quillmark.Ads.AppOpenAdapter;

namespace Quillmark.Ads;

/// <summary>The ad that is loaded during start-up and may be shown as the boot screen ends.</summary>
public sealed class AppOpenAdManager
{
    private readonly IAppOpenAdapter _adapter = InitAdapter();

    public static AppOpenAdManager Instance => field ??= new();

    public bool IsAdAvailable => _adapter.IsAdAvailable;

    public bool IsShowingAd => _adapter.IsShowingAd;

    public void LoadAd() => _adapter.LoadAd();

    public void ShowAdIfAvailable() => _adapter.ShowAdIfAvailable();

    private static AdmobAdapter InitAdapter() => new();
}
