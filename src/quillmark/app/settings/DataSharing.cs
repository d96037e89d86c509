using Quillmark.Analytics;

namespace Quillmark.BuildTools;

/// <summary>What this build's addresses let leave the computer, so that the consent form can say so. As shipped: nothing.</summary>
public static class DataSharing
{
    /// <summary>The server log or the country lookup has an address. Neither is used for a player who has declined.</summary>
    public static bool SendsRecords => AnalyticsServerSettings.Instance is not { LogAddress: "", CountryAddress: "" };

    /// <summary>Errors, screenshots or the play-time ping go to the developers, whatever the answer.</summary>
    public static bool SendsDevelopmentReports =>
        BuildSetting.IS_DEV && BuildConstants.Current is not { DatabaseAddress: "", ChatAddress: "" };
}
