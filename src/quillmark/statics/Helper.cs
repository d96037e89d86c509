using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Quillmark.BuildTools;
using Quillmark.Util;

namespace Quillmark.Statics;

/// <summary>Loads the static data: a list of sheets with their versions, then each sheet.</summary>
public static class Helper
{
    public const string POST_FIX = ".json";
    public const string VERSION = "versions";
    public const string DATA = "data";
    public const string SEP = "/";

    private const string Folder = $"text{SEP}statics{SEP}";
    private const string VersionsFile = "versions.txt";
    private const float VersionsBudgetSeconds = 15;

    private static IParser? s_parser;
    private static JsonElement? s_staticVersionSet;

    public delegate void LoadingListener(bool isSuccess);

    public static string URL => BuildSetting.FIREBASE_URL + SEP + BuildSetting.CODE;

    public static string staticVersions => s_staticVersionSet?.GetRawText() ?? "";

    private static IParser Parser => s_parser ?? throw new InvalidOperationException("Helper.Init must come first.");

    public static void Init(IParser parser) => s_parser = parser;

    public static void Load(LoadingListener? callback)
    {
        var isSuccess = LoadFromResources();
        callback?.Invoke(isSuccess);
    }

    /// <summary>Fails only for want of a versions list; a listed sheet that is missing is reported and passed over.</summary>
    public static bool LoadFromResources()
    {
        if (!TakeVersions(Resources.LoadOrWarn<TextAsset>(Folder + VERSION)?.Text ?? ""))
            return false;

        foreach (var (name, version) in ListedSheets())
        {
            if (LoadData(name, version, out var text))
                Parser.ParseStatic(name, text);
            else
                Log.Alert($"content/{Folder}{name}_{version}.json: not found");
        }

        return true;
    }

    public static bool LoadData(string fileName, int version, [NotNullWhen(true)] out string? loadedString)
    {
        loadedString = IsSheetName(fileName) ? Resources.Load<TextAsset>($"{Folder}{fileName}_{version}")?.Text : null;
        return loadedString != null;
    }

    /// <summary>Follows the server's versions list, fetching what is not built in. Without a list, the built-in data loads.</summary>
    public static IEnumerator<Wait> Co_LoadFromServer(LoadingListener? callback)
    {
        // The budget runs on game time, so the request's own limit is only a backstop.
        var versions = WebRequest.Get(URL + SEP + VERSION + POST_FIX, TimeSpan.FromSeconds(VersionsBudgetSeconds * 2));
        for (var left = VersionsBudgetSeconds; !versions.IsCompleted && left > 0; left -= Clock.Delta)
            yield return Wait.NextFrame;

        var answer = BodyOf(versions);
        if (!TakeVersions(answer))
        {
            Load(callback);
            yield break;
        }

        Log.Info("path " + Path.Combine(DataFolder.Root, VersionsFile));
        DataFolder.Write(VersionsFile, answer);
        foreach (var (name, version) in ListedSheets())
        {
            if (!LoadData(name, version, out var text))
            {
                var sheet = WebRequest.Get(URL + SEP + name + SEP + DATA + POST_FIX);
                yield return Wait.For(sheet);
                text = BodyOf(sheet);
            }

            Parser.ParseStatic(name, text);
        }

        callback?.Invoke(true);
    }

    /// <summary>Fetched sheets are not kept: each run asks for them again.</summary>
    public static void SaveToLocal(string fileName, int version, string loadedString) { }

    // An error page can be a JSON object too, and must not pass for a versions list.
    private static string BodyOf(Task<WebResponse> request) =>
        request is { IsCompletedSuccessfully: true, Result.Succeeded: true } ? request.Result.Text : "";

    private static bool TakeVersions(string text)
    {
        s_staticVersionSet = LooseJson.Parse(text) is { ValueKind: JsonValueKind.Object } versions ? versions : null;
        return s_staticVersionSet != null;
    }

    private static IEnumerable<(string Name, int Version)> ListedSheets() =>
        s_staticVersionSet!.Value.EnumerateObject().Where(member => IsSheetName(member.Name))
            .Select(member => (member.Name, member.Value.AsText().IntValue()));

    // A name becomes part of a path and of an address, and may have come from the server.
    private static bool IsSheetName(string name) => name != "" && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
