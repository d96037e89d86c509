using Quillmark.Ads;
using Quillmark.BuildTools;
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;

namespace Quillmark.LaunchOps;

public static partial class AdsHelper
{
    public static class RewardedVideo
    {
        private const string KEY_IS_SKIPPED_CHEAT = "ah_rv_sk";

        /// <summary>A member's name is the placement that analytics sees.</summary>
        public enum EPlacement
        {
            Unknown,
            Revive,
            SizeUp,
            Normal,
            Multiple,
            HalfTime,
            BuyShopITem,
            PlayReward,
            IncreasePercent,
            InGameItem,
            ShopMoney,
            Upgrade_Speed,
            Upgrade_Magnet,
            Upgrade_Size,
            LobbyMoney,
        }

        public static bool IsAdReady => AdManager.IsRewardedAdReady();

        /// <summary>Grants every reward without an ad. Counts only in a development build.</summary>
        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => Preferences.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        /// <summary>Game sound is paused until the answer. While one request is unanswered, another gets false at once.</summary>
        /// <param name="done">Takes whether to grant the reward.</param>
        public static void Show(EPlacement placement, Action<bool>? done = null) => _ShowRewardedVideo(placement.ToString(), done);

        private static void _ShowRewardedVideo(string placement, Action<bool>? done)
        {
            if (BuildSetting.IS_DEV)
                Log.Info($"[{LogTag}._ShowRewardedVideo] placement: {placement}");

            // Refused here already, so that it can't switch the sound back on under the first request's ad.
            if (IsOnSkippedCheat || AdManager.IsRewardedVideoPending)
            {
                done?.Invoke(IsOnSkippedCheat);
                return;
            }

            AdManager.CancelInterstitial();
            AudioSource.AreAllPaused = true;
            AnalyticsSender.AdsRewardedVideoEvent.Show(placement);
            AdManager.ShowRewardedVideo(OnResult, placement, waitUntilLoaded: true, timeOut: 5);

            void OnResult(AdManager.Code code)
            {
                AudioSource.AreAllPaused = false;
                if (code == AdManager.Code.REWARED)
                {
                    AnalyticsSender.AdsRewardedVideoEvent.Complete(placement);
                    User.IsRewardShown = true;
                }
                else
                {
                    AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
                }

                done?.Invoke(code == AdManager.Code.REWARED);
            }
        }
    }
}
