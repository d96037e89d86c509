using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>A stage event in any of its forms: what the caller did not give is null.</summary>
public readonly record struct StageReport(
    ProgressionStatus Status, string? WorldType, int? WorldId, string? StageType, int StageId, string? StateName = null, int? Score = null)
{
    /// <summary>The type and the number, as in "Infinity_0"; null without a world.</summary>
    public string? World => WorldId is { } id ? $"{WorldTypeOrPrefix}_{id}" : null;

    /// <summary>The type and the number, as in "Try_12".</summary>
    public string Stage => $"{StageTypeOrPrefix}_{StageId}";

    public string WorldTypeOrPrefix => WorldType ?? AnalyticsSender.SettingsOrDefaults.StageSettings.Prefix_World;

    public string StageTypeOrPrefix => StageType ?? AnalyticsSender.SettingsOrDefaults.StageSettings.Prefix_Stage;
}
