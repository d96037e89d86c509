using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Whirlbug.Platform;

namespace Quillmark.Tests;

internal static class AnalyticsSteps
{
    private static readonly string[] s_backends = ["game_stats", "app_analytics", "attribution", "live_ops"];

    /// <summary>Starts the sender, with every backend ready and the player's yes.</summary>
    public static void StartAnalytics()
    {
        Accept();
        App.IsInitedFirebase = true;
        AnalyticsSender.Init();
    }

    /// <summary>Without it the backends' journals stay off the disk.</summary>
    public static void Accept() => ((LocalConsent)Consent.Service).Record(accepted: true);

    /// <summary>What the backends received from the action, each line behind its backend's name.</summary>
    public static List<string> Received(this Stage stage, Action send)
    {
        var before = s_backends.ToDictionary(backend => backend, backend => stage.Journal(backend).Count);
        send();
        return [.. s_backends.SelectMany(backend => stage.Journal(backend).Skip(before[backend]).Select(line => $"{backend}: {line}"))];
    }

    public static void AssertReceived(this Stage stage, Action send, params string[] expected) =>
        Assert.Equal(string.Join('\n', expected), string.Join('\n', stage.Received(send)));

    /// <summary>Lists a token for each milestone, given by the numbers of its value style, action style and value.</summary>
    public static void ListTokens(this Stage stage, params (int Style, int Action, int Value, string Token)[] milestones)
    {
        var entries = milestones.Select(m =>
            $$"""{"ValueStyleEnum": {{m.Style}}, "ActionStyleEnum": {{m.Action}}, "Value": {{m.Value}}, "EventToken": "{{m.Token}}"}""");
        stage.ReplaceContent(
            "Quillmark/AdjustEventSettings.json", $$"""{"_specificValueEventInfos": [{{string.Join(',', entries.Append("null"))}}]}""");
    }
}
