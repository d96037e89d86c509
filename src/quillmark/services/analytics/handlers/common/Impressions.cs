using static Quillmark.Core.AnalyticsV2.AdjustEventSettings;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>The installation's count of full-screen ads.</summary>
internal static class Impressions
{
    /// <summary>Counts one ad of the kind and saves the user record.</summary>
    /// <returns>The new counts: first that of all ads, then that of the kind.</returns>
    public static (ESpecificValueStyle Style, int Count)[] Count(ESpecificValueStyle kind)
    {
        var ofAll = ++User.AdImpressionCount;
        var ofKind = kind == ESpecificValueStyle.AdImpression_RewardedVideo ? ++User.RvImpressionCount : ++User.IsImpressionCount;
        User.Save();
        return [(ESpecificValueStyle.AdImpression_All, ofAll), (kind, ofKind)];
    }
}
