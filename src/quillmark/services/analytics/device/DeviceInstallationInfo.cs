using System.Text.Json.Serialization;

namespace Quillmark.Analytics.DeviceInfo;

/// <summary>When the game was installed, on which days it was started, and where the player came from. Safe on any thread.</summary>
public static class DeviceInstallationInfo
{
    public const string InfoFileName = "device_installation_info.json";

    private static readonly RecordFile<DeviceInstallationInfoData> s_file = new(InfoFileName, "device installation info", Log.Error);
    private static readonly Lock s_gate = new();
    private static DeviceInstallationInfoData? s_info;
    private static DateTime s_lastCheckedDate;

    public static string FilePath => s_file.FilePath;

    public static DateTime InstallationDate => DateTimeOffset.Parse(Info.installationDate).DateTime;

    /// <summary>Each day with a start, as "yyyy-MM-dd", in the order they came.</summary>
    public static IReadOnlyList<string> AccessedDates => Info.accessedDates ?? [];

    public static string UserAcquisitionChannel => Info.userAcquisitionChannel ?? "";

    private static DeviceInstallationInfoData Info
    {
        get
        {
            lock (s_gate)
            {
                if (s_info != null)
                    return s_info;

                s_lastCheckedDate = Clock.LocalNow.Date;
                return s_info = s_file.Load() ?? Save(new("", RecordDates.Now.ToString("o"), []));
            }
        }
    }

    public static void RecordAccessDate()
    {
        lock (s_gate)
        {
            if (!AccessedDates.Contains(RecordDates.Today))
                Save(Info with { accessedDates = [.. AccessedDates, RecordDates.Today] });
        }
    }

    /// <summary>The first known channel stays.</summary>
    public static void SetUserAcquisitionChannel(string channel)
    {
        lock (s_gate)
        {
            if (UserAcquisitionChannel is "" or "Unknown")
                Save(Info with { userAcquisitionChannel = channel });
        }
    }

    /// <summary>In calendar days.</summary>
    public static int GetDaysSinceInstallation()
    {
        lock (s_gate)
        {
            var (installed, today) = (InstallationDate.Date, Clock.LocalNow.Date);
            if (today > s_lastCheckedDate)
            {
                s_lastCheckedDate = today;
                Save(Info);
            }

            return (today - installed).Days;
        }
    }

    /// <summary>The days with a start, not counting the first.</summary>
    public static int GetActiveDaysCount() => AccessedDates.Distinct().Count() - 1;

    private static DeviceInstallationInfoData Save(DeviceInstallationInfoData info)
    {
        s_file.Save(s_info = info);
        return info;
    }

    private sealed record DeviceInstallationInfoData(string? userAcquisitionChannel, string installationDate, string[]? accessedDates)
        : IJsonOnDeserialized
    {
        // A record without a readable date counts as an unreadable file.
        void IJsonOnDeserialized.OnDeserialized() => DateTimeOffset.Parse(installationDate);
    }
}
