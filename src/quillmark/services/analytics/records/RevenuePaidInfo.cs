namespace Quillmark.Core.AnalyticsV2;

/// <summary>What an ad impression paid, in US dollars.</summary>
/// <param name="Placement">The game's name for where the ad was shown.</param>
/// <param name="NetworkPlacement">The serving network's own name for it.</param>
public readonly record struct RevenuePaidInfo(
    string NetworkName, string AdUnitId, string Placement, string NetworkPlacement, double Revenue);
