namespace Quillmark.Core.AnalyticsV2;

/// <summary>Tables made from <see cref="AdjustEvents"/>.</summary>
public static class Util
{
    /// <summary>The token of each impression count that has one.</summary>
    public static IReadOnlyDictionary<int, string> ImpressionTokenSet => field ??= new Dictionary<int, string>
    {
        [1] = AdjustEvents.singleton.ad_impression_1,
        [3] = AdjustEvents.singleton.ad_impression_3,
        [5] = AdjustEvents.singleton.ad_impression_5,
        [10] = AdjustEvents.singleton.ad_impression_10,
        [20] = AdjustEvents.singleton.ad_impression_20,
        [30] = AdjustEvents.singleton.ad_impression_30,
        [40] = AdjustEvents.singleton.ad_impression_40,
        [50] = AdjustEvents.singleton.ad_impression_50,
        [60] = AdjustEvents.singleton.ad_impression_60,
        [70] = AdjustEvents.singleton.ad_impression_70,
        [80] = AdjustEvents.singleton.ad_impression_80,
        [90] = AdjustEvents.singleton.ad_impression_90,
        [100] = AdjustEvents.singleton.ad_impression_100,
    };
}
