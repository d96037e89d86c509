using Quillmark.BuildTools;

namespace Quillmark.Core.AnalyticsV2;

/// <summary>The analytics layer's trace, silent in a release build unless its settings keep debug logs.</summary>
public static class DebugLogger
{
    public static void Log(string className, string operation, string text)
    {
        if (BuildSetting.IS_DEV || BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Whirlbug.Engine.Log.Info($"[Quillmark.AnalyticsV2.{className}.{operation}] {text}");
    }
}
