namespace Quillmark.Core.AnalyticsV2;

/// <summary>A subscription as the store describes it.</summary>
public sealed record SubscriptionInfo(string ProductId);
