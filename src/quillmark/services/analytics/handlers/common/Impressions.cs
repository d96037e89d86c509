using static Quillmark.Core.AnalyticsV2.AdjustEventSettings;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>The installation's count of full-screen ads, and the milestones that it passes.</summary>
internal static class Impressions
{
    /// <summary>Counts one ad of the kind and saves the user record.</summary>
    /// <returns>The milestones with a token that this ad reached: first that of all ads, then that of its kind.</returns>
    public static List<(string Description, string Token)> Count(ESpecificValueStyle kind)
    {
        var ofAll = ++User.AdImpressionCount;
        var ofKind = kind == ESpecificValueStyle.AdImpression_RewardedVideo ? ++User.RvImpressionCount : ++User.IsImpressionCount;
        User.Save();

        var reached = new List<(string, string)>();
        foreach (var (style, count) in new[] { (ESpecificValueStyle.AdImpression_All, ofAll), (kind, ofKind) })
        {
            if (Instance.TryGetSpecificEventToken(style, ESpecificActionStyle.Allways, count, out var token) && token.Length > 0)
                reached.Add(($"valueStyle: {style},  value: {count}", token));
        }

        return reached;
    }
}
