using System.Text.Json.Serialization;

namespace Quillmark.Core.AnalyticsV2;

/// <summary>The asset that says which milestones go to the attribution backend, and under which tokens.</summary>
public sealed class AdjustEventSettings
{
    public const string RESOURCE_PATH = "Quillmark/AdjustEventSettings";

    private Dictionary<EFirstOpenStyle, FirstOpenEventInfo>? _firstOpenEvents;
    private Dictionary<(ESpecificValueStyle, ESpecificActionStyle, int), SpecificValueEventInfo>? _specificValueEvents;

    public enum EFirstOpenStyle { Unknown, App, Shop, Shop_RewardedVideo }

    public enum ESpecificValueStyle
    {
        Unknown = 0,
        Level = 10,
        AdImpression_All = 20,
        AdImpression_Interstitial = 21,
        AdImpression_RewardedVideo = 22,
        AdImpression_Banner = 23,
    }

    public enum ESpecificActionStyle { Unknown, Start, End, Allways }

    /// <summary>Lists nothing when the asset is missing.</summary>
    public static AdjustEventSettings Instance
    {
        get
        {
            field ??= Resources.Load<TextAsset>(RESOURCE_PATH)?.Parse<AdjustEventSettings>() ?? new();
            field.Init();
            return field;
        }
    }

    [JsonPropertyName("_firstOpenEventInfos")]
    public List<FirstOpenEventInfo?> FirstOpenEventInfos { get; init; } = [];

    [JsonPropertyName("_specificValueEventInfos")]
    public List<SpecificValueEventInfo?> SpecificValueEventInfos { get; init; } = [];

    /// <summary>Builds the lookups once. Of two entries for the same milestone the later one holds.</summary>
    public void Init()
    {
        _firstOpenEvents ??= FirstOpenEventInfos.OfType<FirstOpenEventInfo>()
            .Where(info => info.FirstOpenStyleEnum != EFirstOpenStyle.Unknown)
            .GroupBy(info => info.FirstOpenStyleEnum)
            .ToDictionary(same => same.Key, same => same.Last());
        _specificValueEvents ??= SpecificValueEventInfos.OfType<SpecificValueEventInfo>()
            .Where(info => info.ValueStyleEnum != ESpecificValueStyle.Unknown && info.ActionStyleEnum != ESpecificActionStyle.Unknown)
            .GroupBy(info => (info.ValueStyleEnum, info.ActionStyleEnum, info.Value))
            .ToDictionary(same => same.Key, same => same.Last());
    }

    /// <summary>The token is empty when there is no entry, and may be empty when there is one.</summary>
    public bool TryGetFirstOpenEventToken(EFirstOpenStyle style, out string token)
    {
        var info = _firstOpenEvents?.GetValueOrDefault(style);
        token = info?.EventToken ?? "";
        return info != null;
    }

    /// <inheritdoc cref="TryGetFirstOpenEventToken"/>
    public bool TryGetSpecificEventToken(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value, out string token)
    {
        // The whole triple is the key, so that no milestone can answer for another.
        var info = _specificValueEvents?.GetValueOrDefault((valueStyle, actionStyle, value));
        token = info?.EventToken ?? "";
        return info != null;
    }

    /// <summary>Null when there is nothing to send: the milestone is not listed, or its token is empty.</summary>
    internal static string? MilestoneToken(ESpecificValueStyle valueStyle, ESpecificActionStyle actionStyle, int value) =>
        Instance.TryGetSpecificEventToken(valueStyle, actionStyle, value, out var token) && token.Length > 0 ? token : null;

    public sealed record FirstOpenEventInfo(EFirstOpenStyle FirstOpenStyleEnum, string EventToken = "");

    public sealed record SpecificValueEventInfo(
        ESpecificValueStyle ValueStyleEnum, ESpecificActionStyle ActionStyleEnum, int Value, string EventToken = "");
}
