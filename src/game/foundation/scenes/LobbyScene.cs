/*
 * Sets up the lobby in Init: the UI, the music, a square fence, the banner unless ads are off,
 * then the resets and the tutorial check. After these _init is set, which lets RefreshUI work. The
 * last step offers an interstitial to a player who comes from the shop.
 */
using Quillmark.Ads;
using Quillmark.LaunchOps;
using Quillmark.Statics;

namespace Whirlbug.Foundation;

/// <summary>The lobby. Entering it runs the daily and season resets.</summary>
public sealed class LobbyScene : BaseScene
{
    private const int PenReach = 10;

    /// <summary>Fences in the lobby's wandering bugs.</summary>
    public void SpawnBoundarySquare(int min, int max)
    {
        for (var x = min; x <= max; x++)
        {
            for (var y = min; y <= max; y++)
            {
                // Only the rim passes: from -10 to 10 that is 4 * 21 - 4 = 80 of the 441 cells.
                // With min above max nothing is placed.
                if (x == min || x == max || y == min || y == max)
                    Manager.Resource.Instantiate(PathString.Boundary, new Vector3(x, y, 0), Quaternion.Identity);
            }
        }
    }

    /// <summary>True when the chance of an ad was taken, whether or not one shows.</summary>
    public bool TryShowInterstitial()
    {
        // A TryCount equal to the setting is already enough.
        var isDue = Manager.PlayerData.Data.TryCount >= Setting.AdsFirstViewPlayCount
            && AdsHelper.Interstitial.IsAdReady
            && Manager.Scene.PreScene == Define.Scene.Shop;
        if (isDue)
            AdsHelper.Interstitial.ShowWithProb(RemoteConfig.ISP_EX_SH, AdsHelper.Interstitial.EPlacement.ShopExit, null);
        return isDue;
    }

    protected override void Init()
    {
        base.Init();
        SceneType = Define.Scene.Lobby;
        _sceneUI = Manager.UI.ShowSceneUI<UI_LobbyScene>();
        Manager.Audio.PlayBGM(Define.Sound.sound_lobbybgm);
        SpawnBoundarySquare(-PenReach, PenReach);
        if (!AdsHelper.Interstitial.HasNoAds)
        {
            AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
            AdManager.ShowBanner();
        }

        Manager.Achievement.CheckResetDailyAchievement();
        Manager.Achievement.CheckResetSeasonMissionAchievement();
        Manager.Tutorial.CheckTutorialStep();
        _init = true;
        TryShowInterstitial();
    }
}
