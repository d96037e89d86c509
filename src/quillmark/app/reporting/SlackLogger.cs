/*
 * Sends an error to the chat as a thread, and marks the version in the development database. Send
 * filters out repeats and starts Co_Send, which posts the headline with the error text, then the
 * call stack as a reply, then a screenshot. Each step needs the time stamp from the answer before
 * it, so a failed step ends the report. Post and Upload both add the common fields through Signed
 * and go out through Request.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmark.BuildTools;
using Quillmark.Statics;

namespace Quillmark.Core;

/// <summary>Reports each distinct error of a development build to the developers' chat: a message, its details, and a screenshot.</summary>
public static class SlackLogger
{
    private const string JNN_COLOR = "color";
    private const string JNN_TITLE = "title";
    private const string JNN_TEXT = "text";
    private const string JNN_THREAD_TS = "ts";
    private const string PLATFORM_TYPE = "Android";
    private const string PostPath = "/api/chat.postMessage";
    private const string UploadPath = "/api/files.upload";
    private const string ScreenshotFile = "screen_shot.png";

    /// <summary>
    /// Kept for the run only, so the same error is reported again after a restart.
    /// </summary>
    private static readonly HashSet<int> _reportedHashes = [];
    /// <summary>
    /// Device facts that Init collects once and that go with the call stack in each report's reply.
    /// </summary>
    private static readonly List<Attachment> _additionalDatas = [];

    public static bool IsInited { get; private set; }

    public static string SlackChannelId => BuildSetting.SLACK;

    public static string SlackUserId => BuildSetting.DEVELOPER_ID;

    private static string S_TOKEN => BuildConstants.Current.ChatToken;

    // The token goes with every post.
    private static string ChatAddress => SecureAddress.Checked(nameof(BuildConstants.ChatAddress), BuildConstants.Current.ChatAddress);

    public static void Init()
    {
        // Send calls this for each error in a development build, and a second pass would list the
        // device facts twice.
        if (IsInited)
            return;

        IsInited = true;
        _additionalDatas.Add(new("5040ff", "Device Name", "- " + Environment.MachineName));
        _additionalDatas.Add(new("5040ff", "Device Model", "- " + RuntimeInformation.RuntimeIdentifier));
        _additionalDatas.Add(new("5040ff", "Operating System", "- " + RuntimeInformation.OSDescription));
    }

    /// <summary>Errors are told apart by their stack; those that were logged without one, by their text.</summary>
    public static void Send(string condition, string stackTrace)
    {
        if (!BuildSetting.IS_DEV)
            return;

        Init();
        // Add returns false for a hash it already holds, which drops the repeat before anything is
        // sent. String hashes differ between runs, so these are not fit for storing.
        if (!_reportedHashes.Add((stackTrace.Length > 0 ? stackTrace : condition).GetHashCode()))
            return;

        // Errors that mention this word leave no mark in the database but are still posted to the
        // chat.
        if (!condition.Contains("anzu", StringComparison.OrdinalIgnoreCase))
            SendErrorEvent();
        // The routine runs on the boot object, so one must exist by the time an error is sent with
        // a chat address set.
        if (ChatAddress.Length > 0)
            App.Coroutine(Co_Send(condition, stackTrace));
    }

    public static void SendErrorEvent() => DevelopmentDatabase.Mark("error_log");

    /// <summary>
    /// Results are read only after the wait on their task has ended, so reading them does not block
    /// the frame.
    /// </summary>
    private static IEnumerator<Wait> Co_Send(string condition, string stackTrace)
    {
        Note("Begin.");
        var main = Post(("channel", SlackChannelId), ("text", Headline()), Attach([new("ff5040", "Exception type", condition)]));
        yield return Wait.For(main);
        // WasSent comes first because ThreadStampOf needs a text to parse.
        if (!WasSent(main.Result, "main") || ThreadStampOf(main.Result, "ts") is not { } mainStamp)
            yield break;

        var details = Attach([.. _additionalDatas, new("50ff40", "Callstack", stackTrace)]);
        var reply = Post(("thread_ts", mainStamp), ("channel", SlackChannelId), details);
        yield return Wait.For(reply);
        if (!WasSent(reply.Result, "thread") || ThreadStampOf(reply.Result, "ts2") is not { } replyStamp)
            yield break;

        // Captured at the end of a frame, once it has been drawn; encoding waits for the end of
        // the next one.
        yield return Wait.EndOfFrame;
        var screenshot = Renderer.Screenshot();
        yield return Wait.EndOfFrame;
        var picture = screenshot.EncodePng();
        var isSaved = DataFolder.Write(ScreenshotFile, picture);
        yield return Wait.Seconds(2);
        // A failed save ends the report without a picture, although the upload itself does not
        // read the file.
        if (!isSaved)
        {
            Note("Failed to make a Screenshop");
            yield break;
        }

        // Sent from memory: the report of another error may have replaced the file meanwhile.
        var upload = Upload(replyStamp, picture);
        yield return Wait.For(upload);
        if (WasSent(upload.Result, "screenshop"))
            Note("End");
    }

    /// <summary>
    /// The label in the first line tells a deploy-all build (QA) from other development builds
    /// (DEV). The second line mentions the developer first and then the additional ones, in the
    /// chat's own mention syntax.
    /// </summary>
    private static string Headline() =>
        $"`Alert!`  `{(BuildSetting.IS_DeployAll ? "QA" : "DEV")}`  {PLATFORM_TYPE}  v{Application.Version}  {Application.ProductName}\n"
        + string.Join(' ', BuildSetting.EX_DEVELOPER_IDS.Prepend(SlackUserId).Select(id => $"<@{id}>"));

    /// <summary>
    /// The chat takes form fields, so the list travels as JSON text inside a single field.
    /// </summary>
    private static (string, string) Attach(Attachment[] attachments) =>
        ("attachments", new JsonArray([.. attachments.Select(attachment => attachment.ToJson())]).ToJsonString());

    /// <summary>
    /// Puts the token in front of the given fields and the sender's icon and name behind them.
    /// </summary>
    private static (string Name, string Value)[] Signed(params (string, string)[] fields) =>
        [("token", S_TOKEN), .. fields, ("icon_emoji", $":{BuildSetting.CODE}:"), ("username", Application.ProductName)];

    private static Task<WebResponse> Post(params (string, string)[] fields) =>
        Request(PostPath, new FormUrlEncodedContent(Signed(fields).Select(entry => KeyValuePair.Create(entry.Name, entry.Value))));

    private static Task<WebResponse> Upload(string threadStamp, byte[] picture)
    {
        var form = new MultipartFormDataContent();
        // The upload names its target "channels", where the posts use "channel".
        foreach (var (name, value) in Signed(("thread_ts", threadStamp), ("channels", SlackChannelId)))
            form.Add(new StringContent(value), name);
        form.Add(new ByteArrayContent(picture) { Headers = { ContentType = new("image/png") } }, "file", "screenshot.png");
        return Request(UploadPath, form);
    }

    private static Task<WebResponse> Request(string path, HttpContent form) =>
        WebRequest.Send(HttpMethod.Post, ChatAddress + path, form);

    /// <summary>
    /// Looks only at whether the request succeeded and brought some text; what the text says is
    /// left to ThreadStampOf.
    /// </summary>
    private static bool WasSent(WebResponse response, string what)
    {
        var wasSent = response is { Succeeded: true, Text.Length: > 0 };
        Note(wasSent ? $"Send {what} message." : $"Failed to send {what} message.");
        return wasSent;
    }

    /// <summary>
    /// The second argument serves only to tell the two posts apart in the log.
    /// </summary>
    private static string? ThreadStampOf(WebResponse response, string what)
    {
        if (LooseJson.Parse(response.Text) is { ValueKind: JsonValueKind.Object } answer)
            return answer.TextOf(JNN_THREAD_TS);

        Note($"Failed to parse thread {what}");
        return null;
    }

    private static void Note(string text) => Log.Info("SEND_TO_SLACK] " + text);

    private sealed record Attachment(string Color, string Title, string Text)
    {
        public JsonObject ToJson() => new() { [JNN_COLOR] = Color, [JNN_TITLE] = Title, [JNN_TEXT] = Text };
    }
}
