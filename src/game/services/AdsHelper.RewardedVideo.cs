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

        private static int s_unanswered;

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

        /// <summary>
        /// Game sound is paused until the answer. A request still waiting for its ad gives way to a later one, which a place that
        /// offers a video may therefore always make.
        /// </summary>
        /// <param name="done">Takes whether to grant the reward. Called once, except after a request that no longer applies and
        /// earned nothing: then never, so that a screen that has gone is not told.</param>
        /// <param name="stillApplies">Whether the reward would still be of use; while it waits, a request that no longer applies is
        /// called off and its ad never shows.</param>
        public static void Show(EPlacement placement, Action<bool>? done = null, Func<bool>? stillApplies = null) =>
            _ShowRewardedVideo(placement.ToString(), done, stillApplies);

        private static void _ShowRewardedVideo(string placement, Action<bool>? done, Func<bool>? stillApplies)
        {
            if (BuildSetting.IS_DEV)
                Log.Info($"[{LogTag}._ShowRewardedVideo] placement: {placement}");

            if (IsOnSkippedCheat)
            {
                done?.Invoke(true);
                return;
            }

            AdManager.CancelInterstitial();

            // A request that gives way is answered inside the next one's call, and must not switch the sound back on under it.
            s_unanswered++;
            AudioSource.AreAllPaused = true;
            AnalyticsSender.AdsRewardedVideoEvent.Show(placement);
            AdManager.ShowRewardedVideo(OnResult, placement, waitUntilLoaded: true, timeOut: 5, stillApplies);

            void OnResult(AdManager.Code code)
            {
                if (--s_unanswered == 0)
                    AudioSource.AreAllPaused = false;

                var isEarned = code == AdManager.Code.REWARED;
                if (isEarned)
                {
                    AnalyticsSender.AdsRewardedVideoEvent.Complete(placement);
                    User.IsRewardShown = true;
                }
                else
                {
                    AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
                }

                if (isEarned || (stillApplies?.Invoke() ?? true))
                    done?.Invoke(isEarned);
            }
        }
    }
}
