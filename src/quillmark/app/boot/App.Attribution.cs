/*
 * Starts the attribution backend from the build settings and passes on what it reports. InitAdjust
 * sets up a host object, turns it into a config and starts the backend with it. Results arrive
 * through callbacks: the advertising id goes to DeviceInfoManager, the install's channel to
 * DeviceInstallationInfo.
 */
using System.Globalization;
using Quillmark.Analytics.DeviceInfo;
using Quillmark.BuildTools;
using Whirlbug.Platform;

namespace Quillmark.Core;

// The start of the attribution backend.
public sealed partial class App
{
    private const string Unattributed = "Unattributed";

    private static void InitAdjust()
    {
        LogStart("Proc ADJUST. Begin");
        // Without a key the backend is not started, and the log shows a Begin with no End.
        if (BuildSetting.ADJUST_KEY.Length == 0)
            return;

        var host = new SceneObject("Adjust").Add<AttributionHost>();
        host.AppToken = BuildSetting.ADJUST_KEY;
        host.IsSandbox = BuildSetting.IS_DEV;
        host.LogLevel = BuildSetting.IS_DEV ? AttributionLogLevel.Info : AttributionLogLevel.Error;
        Backends.Attribution.Start(host.ToConfig() with
        {
            SendsInBackground = true,
            AppSecret = ParseAppSecret(BuildSetting.ADJUST_SECRET),
            AttributionChanged = OnAdjustAttributionChanged,
        });
        Backends.Attribution.RequestAdvertisingId(DeviceInfoManager.SetGoogleAdId);
        LogStart("Proc ADJUST. End");
    }

    /// <summary>Five integers, as in "(1, 2, 3, 4, 5)"; anything else is no secret.</summary>
    private static List<long>? ParseAppSecret(string text)
    {
        var values = new List<long>();
        // Spaces and brackets are cut out before the split at commas, so "(1, 2, 3, 4, 5)" is read
        // as "1,2,3,4,5"; one part that is no integer makes the whole result null.
        foreach (var part in string.Concat(text.Split(' ', '(', ')')).Split(','))
        {
            if (!long.TryParse(part, CultureInfo.InvariantCulture, out var value))
                return null;
            values.Add(value);
        }

        return values.Count == 5 ? values : null;
    }

    /// <summary>
    /// An install with no campaign counts as Unattributed even when its network is known.
    /// </summary>
    private static void OnAdjustAttributionChanged(InstallAttribution? attribution) =>
        DeviceInstallationInfo.SetUserAcquisitionChannel(
            string.IsNullOrEmpty(attribution?.Campaign) ? Unattributed : attribution.Network ?? Unattributed);
}
