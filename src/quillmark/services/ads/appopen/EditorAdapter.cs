namespace Quillmark.Ads.AppOpenAdapter;

/// <summary>For running without any ad SDK: there is never an ad.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;

    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[Quillmark.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() => Log.Info("[Quillmark.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
