using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Quillmark.Analytics.Server.Model;
using Quillmark.BuildTools;

namespace Quillmark.Analytics.Server;

/// <summary>
/// Posts records to the maker's log endpoint in the background. A record is sent again only when it surely was not kept: the
/// server refused it, or it never reached the server. One that may have arrived (the answer was slow or cut off) is not, so that the
/// server never counts it twice. A record that fails three times is silently lost.
/// </summary>
public sealed class Logger
{
    private const int Tries = 3;

    private static readonly TimeSpan s_retryDelay = TimeSpan.FromSeconds(1);

    // Long, because nothing waits for it: a late confirmation still ends the record's delivery.
    private static readonly TimeSpan s_answerLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_graceAtQuit = TimeSpan.FromMilliseconds(500);
    private static readonly ConcurrentDictionary<Task, bool> s_deliveries = new();

    private string _url = Checked(AnalyticsServerSettings.Instance.LogUrl);

    static Logger() => Application.Quitting += () => Task.WaitAll([.. s_deliveries.Keys], s_graceAtQuit);

    public void SetUrl(string url) => _url = Checked(url);

    public void Log(IaaData data) => Log($$"""{"t_id":"_iaa","data":{{Json.Write(data)}}}""");

    public void Log(IapData data) => Log($$"""{"t_id":"_iap","data":{{Json.Write(data)}}}""");

    /// <summary>Returns at once.</summary>
    public void Log(string json)
    {
        if (BuildSetting.IS_DEV)
            Whirlbug.Engine.Log.Info("[Quillmark.Analytics.Server.Logger] - " + json);
        if (_url is not { Length: > 0 } url)
            return;

        var delivery = Task.Run(() => Deliver(url, json));
        s_deliveries[delivery] = true;
        delivery.ContinueWith(done => s_deliveries.TryRemove(done, out _), TaskScheduler.Default);
    }

    private static string Checked(string url) => SecureAddress.Checked(nameof(AnalyticsServerSettings.LogAddress), url);

    private static async Task Deliver(string url, string json)
    {
        for (var attempt = 1; await MayTryAgain(url, json) && attempt < Tries; attempt++)
            await Task.Delay(s_retryDelay, Clock.Provider);
    }

    private static async Task<bool> MayTryAgain(string url, string json)
    {
        var response = await WebRequest.Send(
            HttpMethod.Post, url, new StringContent(json, Encoding.UTF8, "application/json"), timeout: s_answerLimit);
        return response.IsAnswered ? !IsConfirmation(response) : response.IsUnsent;
    }

    private static bool IsConfirmation(WebResponse response)
    {
        try
        {
            return response.Succeeded && Json.Parse<LogRespose>(response.Text).code == 200;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private sealed record LogRespose(int code, string? msg);
}
