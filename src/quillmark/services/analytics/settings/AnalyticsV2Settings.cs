using System.Text.Json.Serialization;

namespace Quillmark.Core.AnalyticsV2;

/// <summary>The settings asset of the stage events.</summary>
public sealed class AnalyticsV2Settings
{
    public const string ResourcePath = "Quillmark/AnalyticsV2Settings";

    internal static readonly AnalyticsV2Settings Defaults = new();

    /// <summary>Whether the early stages are also reported as a tutorial funnel.</summary>
    [JsonPropertyName("_useStageAutoFunnel")]
    public bool UseStageAutoFunnel { get; init; } = true;

    [JsonPropertyName("_autoFunnelLastStage")]
    public int AutoFunnelLastStage { get; init; } = 5;

    [JsonPropertyName("_stageSetting")]
    public _StageSettings StageSettings { get; init; } = new();

    public sealed class _StageSettings
    {
        /// <summary>The type of a world that is given only by number.</summary>
        [JsonPropertyName("_prefix_world")]
        public string Prefix_World { get; init; } = "world";

        /// <summary>The type of a stage that is given only by number.</summary>
        [JsonPropertyName("_prefix_stage")]
        public string Prefix_Stage { get; init; } = "stage";

        /// <summary>The one world type whose stages count as attribution milestones.</summary>
        [JsonPropertyName("_adjust_world")]
        public string AdjustKey_World { get; init; } = "world";

        /// <summary>The one stage type that counts for attribution milestones.</summary>
        [JsonPropertyName("_adjust_stage")]
        public string AdjustKey_Stage { get; init; } = "stage";
    }
}
