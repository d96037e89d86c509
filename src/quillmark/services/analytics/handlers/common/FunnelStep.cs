namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>The funnel that a step belongs to.</summary>
public enum EFunnelCategory { Tutorial, Normal }

/// <summary>What happened at a funnel step.</summary>
public enum EFunnelAction { Start, End, Open }

/// <summary>The words that name the stage funnel's steps.</summary>
public enum EFunnelEventKey { FirstOpen, World, Level }

internal static class FunnelStep
{
    public static string Name(EFunnelCategory category, EFunnelAction action, string eventLog) => $"{category}:{eventLog}:{action}";
}
