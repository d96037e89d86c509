/*
 * Lets two backends replace the values of the built-in RemoteConfig rows, and tells listeners
 * through OnChangedRemoteConfig. The GameStats side subscribes to an event and applies whatever
 * arrives, while the ByteBrew side is a routine that start-up waits for, up to a time limit. Both
 * come after the statics step in the start-up chain, as the rows have to be loaded before they can
 * be overwritten.
 */
using System.Text.Json;
using Quillmark.Core.ABTestHelper;
using Quillmark.Core.AnalyticsV2.Handlers;
using Quillmark.Statics;
using Whirlbug.Platform;

namespace Quillmark.Core;

// Remote configuration: two backends overwrite the values of the built-in rows.
public sealed partial class App
{
    private const float LiveOpsBudget = 5;

    private static void UpdateRemoteConfigWithGameAnalytics()
    {
        LogStart("Proc Update RemoteConfig. with GA. Begin");
        Backends.GameStats.RemoteConfigUpdated += ApplyGameStatsConfig;
        LogStart("Proc Update RemoteConfig. with GA. End");
    }

    private static void ApplyGameStatsConfig()
    {
        var isChanged = false;
        // The delivered text goes first and the values asked for by key second, so where both have
        // a key the second wins.
        if (LooseJson.Parse(Backends.GameStats.RemoteConfigText) is { ValueKind: JsonValueKind.Object } delivered)
        {
            foreach (var member in delivered.EnumerateObject())
                isChanged |= TryApply(member.Name, member.Value.AsText());
        }

        foreach (var key in DataBase.GetKeys<RemoteConfig>())
            isChanged |= TryApply(key, Backends.GameStats.GetRemoteValue(key));

        if (isChanged)
            OnChangedRemoteConfig?.Invoke();

        static bool TryApply(string key, string? value)
        {
            // A key without a built-in row is ignored; no row is created here.
            if (value == null || DataBase.Get<RemoteConfig>(key) is not { } row)
                return false;

            row.value = value;
            if (key.StartsWith("AB", StringComparison.Ordinal))
                QmAnalyticHelper.SetAbStatus(key, value);
            // True means that a value was written, even one equal to the old.
            return true;
        }
    }

    /// <summary>The backend's start and its answer share one budget. An answer that comes later is still applied.</summary>
    private static IEnumerator<Wait> Co_UpdateRemoteConfigWithByteBrew()
    {
        const string Step = "Proc Update RemoteConfig. With ByteBrew.";
        LogStart($"{Step} Begin");
        ByteBrewABTestHelper.Init();
        // Counts down across both waits: if the start takes 3 of the 5 seconds, 2 are left for the
        // answer.
        var left = LiveOpsBudget;
        while (!ByteBrewABTestHelper.IsInited)
        {
            yield return Wait.NextFrame;
            if ((left -= Clock.Delta) < 0)
            {
                Log.Info("[Quillmark.App.Co_UpdateRemoteConfigWithByteBrew] STOP. Timeout");
                yield break;
            }
        }

        LogStart($"{Step} Call ByteBrewABTestHelper.UpdateRemoveConfig");
        var isAnswered = false;
        ByteBrewABTestHelper.UpdateRemoveConfig(isChanged =>
        {
            isAnswered = true;
            LogStart($"{Step} Callback ByteBrewABTestHelper.UpdateRemoveConfig. isChanged: {isChanged}");
            if (isChanged)
                OnChangedRemoteConfig?.Invoke();
        });
        for (; !isAnswered && left >= 0; left -= Clock.Delta)
            yield return Wait.NextFrame;

        if (!isAnswered)
            LogStart($"{Step} Stop. Timeout");
        LogStart($"{Step} End");
    }
}
