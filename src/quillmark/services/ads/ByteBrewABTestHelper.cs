/*
 * Starts the live-ops backend from a template object and brings its remote values into the
 * RemoteConfig rows. Init copies the template and initializes the host on it. UpdateRemoveConfig
 * then refreshes the backend and, once that calls back, filters and compares the value of each
 * row's key.
 */
using Quillmark.Statics;
using Quillmark.Util;
using Whirlbug.Platform;

namespace Quillmark.Core.ABTestHelper;

/// <summary>Copies the live-ops backend's remote values into the remote-configuration rows.</summary>
public static class ByteBrewABTestHelper
{
    private const string KeptPunctuation = ",./<>?;:~!@#$%^&*()_+-=`";

    private static readonly LogClassPrinter _logPrinter = new(nameof(ByteBrewABTestHelper), "#ee82ee");

    public static bool IsInited => Backends.LiveOps.IsInitialized;

    public static void Init()
    {
        // Either failure is only logged, so callers learn the state from IsInited.
        if (Resources.Load<SceneObject>(LiveOpsHost.TemplatePath) is not { } template)
            Log.Error("[ByteBrewABTestHelper.Init] ByteBrew 프리팹 로드에 실패했습니다.");
        else if (template.Copy().Get<LiveOpsHost>() is not { } host)
            Log.Error("[ByteBrewABTestHelper.Init] ByteBrew 오브젝트 생성에 실패했습니다.");
        else
            _logPrinter.GetFuncPrinter(nameof(Init)).End($"result: {host.Initialize()}");
    }

    /// <summary>A value keeps only ASCII letters, digits and plain punctuation; an empty one never clears a row.</summary>
    /// <param name="done">Takes whether any row changed.</param>
    public static void UpdateRemoveConfig(Action<bool>? done) => Backends.LiveOps.RefreshRemoteConfig(() =>
    {
        var log = _logPrinter.GetFuncPrinter(nameof(UpdateRemoveConfig));
        var rows = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
        var isChanged = false;
        foreach (var row in rows)
        {
            // A key the backend lacks comes back as "" and leaves its row alone. Spaces, quotes,
            // braces, square brackets and non-ASCII characters are dropped, so {"a": 1} becomes
            // a:1.
            var clean = string.Concat(Backends.LiveOps.GetRemoteValue(row.key, "").Where(IsKept));
            log.Log($"key: {row.key},  cur: {row.value},  new: {clean}");
            // The comparison uses the filtered text, so a value that differs only in dropped
            // characters does not count as a change.
            if (clean.Length > 0 && clean != row.value)
                (row.value, isChanged) = (clean, true);
        }

        log.End(rows.Length == 0 ? "not found remoteconfig. isChanged: FALSE" : $"isChanged: {isChanged}");
        done?.Invoke(isChanged);
    });

    private static bool IsKept(char character) => char.IsAsciiLetterOrDigit(character) || KeptPunctuation.Contains(character);
}
