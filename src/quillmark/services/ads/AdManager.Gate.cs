using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Statics;
using Quillmark.Util;
using static Quillmark.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Quillmark.Ads;

// The gate: remote configuration decides whether an interstitial may be shown now.
public sealed partial class AdManager
{
    private const string NotFirstKey = "qm_am_is_ifi";
    private const string GateTag = "[Quillmark.AdManager.CheckInterstitial]";
    private const int ShortestInterval = 5;

    /// <summary>The gate calls counted in the present rate window, after the one that opened it.</summary>
    public static int CurrentAdCounter { get; private set; }

    /// <summary>When the present rate window opened, on <see cref="Clock.AwakeTime"/>.</summary>
    public static double PrevTime { get; private set; } = double.NegativeInfinity;

    public static bool IsFirstInterstitial => !Preferences.Has(NotFirstKey);

    /// <summary>The cool-down since the last full-screen ad, or since the start, has passed.</summary>
    /// <remarks>
    /// The gate counts only time in front of the player, so that neither a spell in the background nor a change of the date moves it.
    /// </remarks>
    public static bool IsIntervalOver
    {
        get
        {
            var interval = RemoteConfig.IS_INTERVAL.GetRemoteConfigValue().IntValue();
            var elapsed = Clock.AwakeTime - User.LastAdTime;
            var isOver = elapsed >= Math.Max(ShortestInterval, interval);
            var state = isOver ? "interval is over. timesec" : "During cooldown. timeSec";
            Log.Info($"[Quillmark.AdManager.IsIntervalOver] {state}: {elapsed},  interval: {interval}");
            return isOver;
        }
    }

    public static void SetToNotFirstInterstitial() => Preferences.SetInt(NotFirstKey, 1);

    /// <param name="callback">Called once: after the ad has closed, or as soon as it is clear that there will be none.</param>
    public static void ShowInterstitialByCondition(Action? callback, string? placement = null)
    {
        SendFunnel(ADFN_ISC_S);
        if (!Enable)
        {
            callback?.Invoke();
            return;
        }

        SendFunnel(ADFN_ISC_1_CHECK);
        if (string.IsNullOrEmpty(placement))
            placement = nameof(AnalyticsString.FB_Placement.levelend);

        if (!CheckInterstitial(User.Stage))
        {
            if (!IsInterstitialReady())
                LoadInterstitial();
            callback?.Invoke();
            return;
        }

        AnalyticsSender.AdsInterstitialEvent.Start(placement);
        SendFunnel(ADFN_ISC_6_TRY);
        ShowInterstitial(OnResult, placement);

        void OnResult(bool wasShown)
        {
            if (wasShown)
            {
                SendFunnel(ADFN_ISC_E);
                AnalyticsSender.AdsInterstitialEvent.Show(placement);
            }
            else
            {
                AnalyticsSender.AdsInterstitialEvent.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
            }

            callback?.Invoke();
        }
    }

    /// <summary>A pass uses up a place in the rate window, whether or not an ad follows. A missing row refuses.</summary>
    public static bool CheckInterstitial(int stage)
    {
        SendFunnel(ADFN_ISC_2_ON);
        if (GateValue(RemoteConfig.IS_ON).IntValue() == 0)
            return Refuse("Is turned off.");

        SendFunnel(ADFN_ISC_3_LV);
        if (GateValue(RemoteConfig.IS_START_LV) is not { } startStage)
            return false;
        if (stage < startStage.IntValue())
            return Refuse($"Failed to reach the exposure start stage. stage: {User.Stage}");

        SendFunnel(ADFN_ISC_4_INTER);
        if (GateValue(RemoteConfig.IS_INTERVAL) == null)
            return false;
        if (IsFirstInterstitial)
            SetToNotFirstInterstitial();
        else if (!IsIntervalOver)
            return false;

        SendFunnel(ADFN_ISC_5_N_N);
        return GateValue(RemoteConfig.IS_N_SECSHOW)?.Split(';') is [var period, var count, ..]
            ? PassesRateWindow(period.IntValue(), count.IntValue())
            : Refuse($"{RemoteConfig.IS_N_SECSHOW} does not hold a period and a count.");
    }

    internal static void SendFunnel(EInterstitialAdsFunnel step) => AnalyticsSender.CustomEvent.Send(step.ToString(), null, null, null);

    /// <summary>A window admits the call that opens it and <paramref name="count"/> more.</summary>
    private static bool PassesRateWindow(int period, int count)
    {
        if (Clock.AwakeTime - PrevTime <= period)
            return CurrentAdCounter++ < count || Refuse($"More than {count} impressions were called per {period} seconds.");

        (PrevTime, CurrentAdCounter) = (Clock.AwakeTime, 0);
        return true;
    }

    private static string? GateValue(string key)
    {
        var value = DataBase.Get<RemoteConfig>(key)?.value;
        if (value == null)
            Log.Info($"{GateTag} There is no row {key}.");
        return value;
    }

    private static bool Refuse(string reason)
    {
        Log.Info($"{GateTag} {reason}");
        return false;
    }
}
