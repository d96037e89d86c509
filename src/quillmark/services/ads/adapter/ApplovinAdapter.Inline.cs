/*
 * Manages the two ad formats that sit beside the game's content instead of covering it. For the
 * banner, ShowBanner records the wish to see it and LoadBanner creates it, after a bid if one can
 * be made; whichever of CreateBanner and the Loaded event comes later then displays it if it is
 * still wanted. The medium rectangle is created once by InitMREC, and ShowMREC and HideMREC only
 * switch its visibility. The InitBanner and InitMREC handlers keep the state flags up to date.
 */
using Quillmark.Core.AnalyticsV2;
using Whirlbug.Platform;

namespace Quillmark.Ads.Adapter;

// The banner and the medium rectangle.
public sealed partial class ApplovinAdapter
{
    /// <summary>
    /// Set from LoadBanner until CreateBanner, which spans the wait for a bid and keeps a second
    /// call from starting another.
    /// </summary>
    private bool _bannerProcLoading;
    /// <summary>
    /// Already set when the banner is created, before its first ad has arrived; a failed load or
    /// HideBanner clears it.
    /// </summary>
    private bool _bannerLoaded;
    /// <summary>
    /// Whether the banner is wanted on screen, which can be true before there is one to display.
    /// </summary>
    private bool _bannerShow;
    private AdManager.BannerPosiiton _bannerPosition;
    private bool _isInitedMREC;
    /// <summary>
    /// Nothing here sets it back, so after the first load the rectangle counts as ready for the
    /// rest of the run.
    /// </summary>
    private bool _isLoadedMREC;
    private bool _isShowingMREC;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        if (BannerAdUnitId.Length == 0)
        {
            Log.Info("[ApplovinAdapter.LoadBanner] STOP. banner ad unit id is null or empty.");
            return;
        }

        if (_bannerLoaded || _bannerProcLoading)
        {
            Log.Info("[ApplovinAdapter.LoadBanner] BEGIN. already loaded banner.");
            return;
        }

        (_bannerProcLoading, _bannerPosition) = (true, position);
        if (CanBidFor(AmazonSetting.BannerSlotId))
            Bid(new(AmazonSetting.BannerSlotId, 320, 50, IsVideo: false), _mediation.Banner, BannerAdUnitId, CreateBanner);
        else
            CreateBanner();
    }

    /// <summary>
    /// During a bid LoadBanner stops at once, but the flag set here makes CreateBanner display the
    /// banner when the answer comes.
    /// </summary>
    public void ShowBanner()
    {
        _bannerShow = true;
        if (_bannerLoaded)
            DisplayBanner();
        else
            LoadBanner(_bannerPosition);
    }

    public void HideBanner()
    {
        // The banner is destroyed below, so both flags are cleared to make the next ShowBanner
        // create a new one.
        _bannerLoaded = _bannerShow = false;
        _mediation.Banner.Hide(BannerAdUnitId);
        _mediation.Banner.Destroy(BannerAdUnitId);
    }

    public bool IsMRECReady() => _isLoadedMREC;

    public void ShowMREC()
    {
        if (TrySwitchMREC(nameof(ShowMREC), isShowing: true))
            _mediation.Rectangle.Show(MRECAdUnitId);
    }

    public void HideMREC()
    {
        if (TrySwitchMREC(nameof(HideMREC), isShowing: false))
            _mediation.Rectangle.Hide(MRECAdUnitId);
    }

    private void InitBanner()
    {
        var (ads, events) = (_mediation.Banner, AnalyticsSender.AdsBannerEvent);
        ads.Loaded += _ =>
        {
            _bannerLoaded = true;
            if (!_bannerShow)
                return;

            // Counted per loaded ad, so a banner that refreshes while shown reports one show for
            // each refresh.
            events.Show(BannerAdUnitId);
            DisplayBanner();
        };
        ads.LoadFailed += error =>
        {
            _bannerLoaded = false;
            _logPrinter.GetFuncPrinter("Banner").Callback("LoadFailed", error.Message);
        };
        // With no server format, revenue goes to the banner events alone and not to
        // QmAnalyticHelper.
        ReportClicksAndRevenue(ads, events, serverFormat: null);
    }

    private void CreateBanner()
    {
        if (!_bannerLoaded)
        {
            var position = _bannerPosition == AdManager.BannerPosiiton.TOP ? AdPosition.TopCenter : AdPosition.BottomCenter;
            _mediation.Banner.Create(BannerAdUnitId, position);
        }

        (_bannerProcLoading, _bannerLoaded) = (false, true);
        if (_bannerShow)
            DisplayBanner();
    }

    private void DisplayBanner()
    {
        _mediation.Banner.SetBackground(BannerAdUnitId, Color.Black);
        _mediation.Banner.Show(BannerAdUnitId);
    }

    private void InitMREC()
    {
        var (ads, log) = (_mediation.Rectangle, _logPrinter.GetFuncPrinter(nameof(InitMREC)));
        if (_isInitedMREC || MRECAdUnitId.Length == 0)
        {
            log.Stop(_isInitedMREC ? "Already initialized" : "MREC Uint id is null or empty.");
            return;
        }

        _isInitedMREC = true;
        // The handlers are attached before Create, so they are in place for the first load's
        // events.
        ads.Loaded += _ => _isLoadedMREC = true;
        ads.LoadFailed += _ => ads.Load(MRECAdUnitId);
        ads.Clicked += _ => log.Callback("Clicked");
        ads.RevenuePaid += _ => log.Callback("RevenuePaid");
        ads.Expanded += _ => log.Callback("Expanded");
        ads.Collapsed += _ => log.Callback("Collapsed");
        ads.Create(MRECAdUnitId, AdPosition.BottomCenter);
    }

    /// <summary>
    /// Changes only the flag; on true the caller must make the matching mediation call, or the flag
    /// and the screen disagree.
    /// </summary>
    private bool TrySwitchMREC(string operation, bool isShowing)
    {
        if (!IsMRECReady() || _isShowingMREC == isShowing)
        {
            var reason = !IsMRECReady() ? "is not ready." : isShowing ? "Already showing." : "is not showing";
            _logPrinter.GetFuncPrinter(operation).Stop(reason);
            return false;
        }

        _isShowingMREC = isShowing;
        return true;
    }
}
