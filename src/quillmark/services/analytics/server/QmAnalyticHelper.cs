/*
 * Turns an ad payment or a purchase into a server log record. Each Log overload first checks
 * consent and the build version, then lets CollectBasicInfo fill the shared fields, adds its own
 * and hands the record to a new Logger, which posts it in the background. When the check fails,
 * the event is dropped and not kept for later.
 */
using Quillmark.Analytics;
using Quillmark.Analytics.DeviceInfo;
using Quillmark.Analytics.Server;
using Quillmark.Analytics.Server.Model;
using Quillmark.Analytics.Session;
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Builds the server log's records and sends them off. It needs the session tracker to be running.</summary>
public static class QmAnalyticHelper
{
    /// <summary>
    /// Null until a test is reported in this run, which makes ab_status "off". Key "shop" with
    /// value "b" gives "shop_b" and "on".
    /// </summary>
    private static string? s_abConfig;

    /// <summary>
    /// The member names are sent as text, so renaming one changes the ad_format in the records.
    /// </summary>
    public enum AdFormat { reward, interstitial }

    public enum ItemCategory { inapp, subscription }

    // A flow that ended without an answer is no agreement.
    private static bool MaySend => Consent.IsAccepted && DeviceInfoManager.IsVaildBuildVersion();

    /// <summary>Later records name the last test that was reported.</summary>
    public static void SetAbStatus(string abTestKey, string abTestValue) => s_abConfig = $"{abTestKey}_{abTestValue}";

    public static void Log(
        AdFormat ad_format, string placement, string ad_unit_id, string network, string ad_placement, string? waterfall, double revenue)
    {
        if (!MaySend)
            return;

        var data = CollectBasicInfo<IaaData>();
        data.ad_format = ad_format.ToString();
        data.placement = placement;
        data.ad_unit_id = ad_unit_id;
        data.idfa = DeviceInfoManager.GoogleAdId;
        data.network = network;
        data.ad_placement = ad_placement;
        data.waterfall = waterfall ?? "";
        // Six decimals keep the small sums that one impression pays: 0.01234567 becomes 0.012346.
        data.revenue = (float)Math.Round(revenue, 6);
        new Logger().Log(data);
    }

    public static void Log(ItemCategory category, string productId, float price)
    {
        if (!MaySend)
            return;

        var data = CollectBasicInfo<IapData>();
        data.traffic_source = DeviceInstallationInfo.UserAcquisitionChannel;
        data.device_id = DeviceInfoManager.DeviceId;
        data.category = category.ToString();
        data.pid = productId;
        data.price = (float)Math.Round(price, 2);
        data.count = User.PurchaseCount;
        new Logger().Log(data);
    }

    /// <summary>
    /// The session getters throw before SessionTimeTracker.Initialize, and so does this. The casts
    /// drop part seconds and cannot overflow, because SessionData reads a play time above
    /// int.MaxValue seconds as zero.
    /// </summary>
    public static T CollectBasicInfo<T>() where T : BaseData, new() => new()
    {
        date = RecordDates.Today,
        install_date = RecordDates.Day(DeviceInstallationInfo.InstallationDate),
        country = DeviceInfoManager.CountryCode,
        cohort = DeviceInstallationInfo.GetDaysSinceInstallation(),
        cohort_play = DeviceInstallationInfo.GetActiveDaysCount(),
        os = "android",
        session_count = SessionTimeTracker.GetSessionCount(),
        version = DeviceInfoManager.BuildVersion,
        playtime_user = (int)SessionTimeTracker.GetUserTotalPlayTimeSeconds(),
        playtime_device = (int)SessionTimeTracker.GetTotalPlayTimeSeconds(),
        lv_current = User.CurStage,
        lv_max = User.Stage,
        ab_status = s_abConfig == null ? "off" : "on",
        ab_config = s_abConfig ?? "",
        bundle_id = Application.Identifier,
    };
}
