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
        /// <param name="done">Takes whether to grant the reward. Called once: always for a reward, and otherwise while the place still
        /// exists, so that a place is always left usable again and one that has gone is not told.</param>
        /// <param name="stillOfUse">Whether the reward would still be of use; while it waits, a request that is of no more use is
        /// called off, its ad never shows, and its place hears that nothing was earned.</param>
        /// <param name="place">What offers the video: a screen, a popup, a slot. Once it has gone a waiting request is called off.
        /// Null for a request that belongs to nothing on screen.</param>
        public static void Show(EPlacement placement, Action<bool>? done = null, Func<bool>? stillOfUse = null, Entity? place = null) =>
            _ShowRewardedVideo(placement.ToString(), done, stillOfUse, place);

        private static void _ShowRewardedVideo(string placement, Action<bool>? done, Func<bool>? stillOfUse, Entity? place)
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
            AdManager.ShowRewardedVideo(OnResult, placement, waitUntilLoaded: true, timeOut: 5, () => Stands() && (stillOfUse?.Invoke() ?? true));

            bool Stands() => place == null || place.Exists();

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

                if (isEarned || Stands())
                    done?.Invoke(isEarned);
            }
        }
    }
}
