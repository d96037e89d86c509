namespace Whirlbug.Platform;

/// <summary>The four analytics backends. Each is a stand-in that writes a journal, until a real one is put in its place.</summary>
public static class Backends
{
    private static readonly Journal s_appAnalytics = new("app_analytics");
    private static readonly Journal s_attribution = new("attribution");
    private static readonly Journal s_gameStats = new("game_stats");
    private static readonly Journal s_liveOps = new("live_ops");

    public static IAppAnalytics AppAnalytics { get; set; } = new AppAnalyticsStandIn(s_appAnalytics);

    public static IAttribution Attribution { get; set; } = new AttributionStandIn(s_attribution);

    public static IGameStats GameStats { get; set; } = new GameStatsStandIn(s_gameStats);

    public static ILiveOps LiveOps { get; set; } = new LiveOpsStandIn(s_liveOps);

    /// <summary>
    /// Called as the player answers. A yes lets what was recorded before it reach the files; a no erases them, and with them what
    /// was kept under an earlier yes.
    /// </summary>
    internal static void TakeAnswer(bool accepted)
    {
        foreach (var journal in (Journal[])[s_appAnalytics, s_attribution, s_gameStats, s_liveOps])
        {
            if (accepted)
                journal.WriteHeld();
            else
                journal.Erase();
        }
    }
}
