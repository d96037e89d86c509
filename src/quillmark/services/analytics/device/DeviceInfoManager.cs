using System.Runtime.InteropServices;
using Quillmark.BuildTools;
using Whirlbug.Platform;

namespace Quillmark.Analytics.DeviceInfo;

/// <summary>What is known of this device, kept from the installation's first start on. Safe on any thread.</summary>
public static class DeviceInfoManager
{
    public const string InfoFileName = "device_info.json";

    private const string UnknownCountry = "Unknown";

    private static readonly RecordFile<DeviceInfoData> s_file = new(InfoFileName, "device info", Log.Error);
    private static readonly Lock s_gate = new();
    private static volatile DeviceInfoData s_info = new();

    public static string FilePath => s_file.FilePath;

    /// <summary>Two letters; empty while the lookup runs, and "Unknown" when it could not tell.</summary>
    public static string CountryCode => s_info.countryCode ?? "";

    /// <summary>Made up at the first start: it says nothing about the hardware.</summary>
    public static string DeviceId => s_info.deviceId ?? "";

    public static string OperatingSystem => s_info.operatingSystem ?? "";

    /// <summary>The version of the installation's first start, also after an update.</summary>
    public static string BuildVersion => s_info.buildVersion ?? "";

    /// <summary>The advertising id.</summary>
    public static string GoogleAdId => s_info.googleAdId ?? "";

    /// <param name="onInitialized">Runs once there is a <see cref="CountryCode"/>: at once, or on the main thread after the lookup.</param>
    public static void Initialize(Action? onInitialized)
    {
        var url = Consent.IsAccepted ? AnalyticsServerSettings.Instance.CountryUrl : "";
        var stored = s_file.Load() ?? s_info;
        Change(_ => stored with
        {
            countryCode = Or(stored.countryCode, url.Length == 0 ? UnknownCountry : ""),
            deviceId = Or(stored.deviceId, Guid.NewGuid().ToString("N")),
            operatingSystem = Or(stored.operatingSystem, RuntimeInformation.OSDescription),
            buildVersion = Or(stored.buildVersion, Application.Version),
        });

        if (url.Length > 0 && CountryCode is "" or UnknownCountry)
            _ = FetchCountryCode(url, onInitialized);
        else
            onInitialized?.Invoke();

        static string Or(string? known, string fallback) => string.IsNullOrEmpty(known) ? fallback : known;
    }

    public static void SetGoogleAdId(string id) => Change(info => info with { googleAdId = id });

    /// <summary>Whether this installation may send server log records: a release build that came as version N.0.0.</summary>
    public static bool IsVaildBuildVersion() => !BuildSetting.IS_DEV && BuildVersion.Split('.') is [_, "0", "0"];

    private static async Task FetchCountryCode(string url, Action? onInitialized)
    {
        var response = await WebRequest.Get(url).ConfigureAwait(false);

        // Through a frame, so that an answer that comes after shutdown is simply dropped.
        MainThread.Post(() =>
        {
            TakeCountryCode(response);
            if (CountryCode.Length > 0)
                onInitialized?.Invoke();
        });
    }

    private static void TakeCountryCode(WebResponse response)
    {
        // The sign-in page of a public network comes as a success too, and a stored country is never asked for again.
        var code = response.Text.Trim();
        if (response.Succeeded && code.Length is 0 or 2 && code.All(char.IsAsciiLetter))
        {
            Change(info => info with { countryCode = code });
            Log.Info("Country code fetched and saved: " + code);
            return;
        }

        Log.Error("Error fetching country code: " + (response.Error ?? "The answer is not a country code."));
        lock (s_gate)
            s_info = s_info with { countryCode = UnknownCountry };
    }

    private static void Change(Func<DeviceInfoData, DeviceInfoData> change)
    {
        lock (s_gate)
            s_file.Save(s_info = change(s_info));
    }

    private sealed record DeviceInfoData(
        string? countryCode = "", string? deviceId = "", string? operatingSystem = "", string? buildVersion = "", string? googleAdId = "");
}
