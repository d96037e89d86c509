using System.Globalization;
using Quillmark.Ads;
using Quillmark.BuildTools;
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Statics;
using Quillmark.Util;

namespace Quillmark.LaunchOps;

/// <summary>How the game asks for ads. Every request calls its callback exactly once, shown or not.</summary>
public static partial class AdsHelper
{
    private const string LogTag = "<color=#5588ff>AdsHelper</color>";

    private static bool IsCheatOn(string key) => BuildSetting.IS_DEV && Preferences.GetInt(key) == 1;

    public static class Interstitial
    {
        private const string KEY_IS_SKIPPED_CHEAT = "ah_is_sk";

        private static HashSet<int>? _ignoreLevelSet;

        /// <summary>A member's name is the placement that analytics sees.</summary>
        public enum EPlacement
        {
            Unknown,
            HalfTime,
            GameResult,
            ShopExit,
            IAPExit,
            Kill,
        }

        public static bool IsAdReady => AdManager.IsInterstitialReady();

        /// <summary>Switches interstitials off for good; rewarded ads stay.</summary>
        public static bool HasNoAds
        {
            get => User.NoAds;
            set
            {
                User.NoAds = value;
                User.Save();
            }
        }

        /// <summary>Counts only in a development build.</summary>
        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => Preferences.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        /// <param name="done">Called after the ad has closed, or as soon as the request is refused.</param>
        public static void Show(EPlacement placement, Action? done = null)
        {
            Log.Info("[AdsHelper_Interstitial.Show]");
            _ShowInterstitial(placement.ToString(), done);
        }

        /// <param name="probKey">The remote-configuration key of the chance, in percent, that an ad is asked for.</param>
        public static void ShowWithProb(string probKey, EPlacement placement, Action? done = null)
        {
            if (probKey.GetRemoteConfigValue().IntValue() < Rng.Range(1, 101))
                done?.Invoke();
            else
                _ShowInterstitial(placement.ToString(), done);
        }

        private static void _ShowInterstitial(string placement, Action? done)
        {
            Log.Info($"[{LogTag}._ShowInterstitial] placement: {placement}");
            _ignoreLevelSet ??= [.. IgnoredTryCounts()];
            var refusal = _ignoreLevelSet.Contains(Manager.PlayerData.GetData().TryCount) ? "Is ignore level."
                : HasNoAds ? "Has No Ads."
                : IsOnSkippedCheat ? "Is On Skipped Cheat."
                : null;
            if (refusal != null)
            {
                Log.Info($"[{LogTag}._ShowInterstitial] {refusal}  placement: {placement}");
                done?.Invoke();
                return;
            }

            AnalyticsSender.AdsInterstitialEvent.Prompt(placement);
            AdManager.ShowInterstitialByCondition(done, placement);
        }

        private static IEnumerable<int> IgnoredTryCounts()
        {
            foreach (var part in RemoteConfig.IS_IGN_LV.GetRemoteConfigValue().Split(','))
            {
                if (int.TryParse(part, CultureInfo.InvariantCulture, out var tryCount))
                    yield return tryCount;
            }
        }
    }
}
