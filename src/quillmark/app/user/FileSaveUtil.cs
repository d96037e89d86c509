using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quillmark.Core;

/// <summary>The kit's small files in the data folder. Failures are logged, never thrown.</summary>
public static class FileSaveUtil
{
    public const bool DEFAULT_ENCODE_OPTION = true;

    private const string NothingToSave = "[Quillmark.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.";

    public static void Save(string? name, string? text, bool encodeName = DEFAULT_ENCODE_OPTION, bool encodeData = DEFAULT_ENCODE_OPTION)
    {
        if (!TryResolve(nameof(Save), name, encodeName, out var file))
            return;

        // Empty text is a value like any other: a marker file may hold nothing.
        text ??= "";
        Write(file, Encoding.UTF8.GetBytes(encodeData ? text.EncodeToBase64() : text));
    }

    /// <summary>Empty when the file is missing or unreadable.</summary>
    public static string Load(string? name, bool encodeName = DEFAULT_ENCODE_OPTION, bool encodeData = DEFAULT_ENCODE_OPTION) =>
        Load(name, text => text, encodeName, encodeData) ?? "";

    public static void SaveBytes(string? name, byte[]? bytes, bool encodeName = DEFAULT_ENCODE_OPTION)
    {
        if (!TryResolve(nameof(Save), name, encodeName, out var file))
            return;

        if (bytes is { Length: > 0 })
            Write(file, bytes);
        else
            Log.Warning(NothingToSave);
    }

    public static byte[]? LoadBytes(string? name, bool encodeName = DEFAULT_ENCODE_OPTION) => Read(name, encodeName, bytes => bytes);

    public static void Delete(string? name, bool encodeName = DEFAULT_ENCODE_OPTION)
    {
        if (TryResolve(nameof(Delete), name, encodeName, out var file) && !DataFolder.Delete(file))
            LogFailure(nameof(Delete), $"{file} was not deleted.");
    }

    /// <summary>A file that can't be decoded, or that <paramref name="parse"/> rejects (by throwing, or with null), is set aside and gives null.</summary>
    internal static T? Load<T>(string? name, Func<string, T?> parse, bool encodeName = true, bool encodeData = true) where T : class
    {
        // An empty file is empty text; whether that is a sound record is for the parser to say.
        return Read(name, encodeName, bytes => parse(Decode(bytes)));

        string Decode(byte[] bytes)
        {
            var text = Encoding.UTF8.GetString(bytes);
            try
            {
                return encodeData ? text.DecodeFromBase64() : text;
            }
            catch (FormatException exception)
            {
                LogFailure(nameof(Load), exception.Message, exception.StackTrace);
                throw;
            }
        }
    }

    private static T? Read<T>(string? name, bool encodeName, Func<byte[], T?> parse) where T : class
    {
        if (!TryResolve(nameof(Load), name, encodeName, out var file))
            return null;

        var content = DataFolder.Read(file, parse);
        if (content == null && DataFolder.Exists(file))
            LogFailure(nameof(Load), $"{file} was not read.");
        return content;
    }

    private static void Write(string file, byte[] content)
    {
        if (!DataFolder.Write(file, content))
            LogFailure(nameof(Save), $"{file} was not written.");
    }

    private static bool TryResolve(string operation, string? name, bool encodeName, [NotNullWhen(true)] out string? file)
    {
        file = encodeName ? name?.EncodeToBase64() : name;
        if (string.IsNullOrEmpty(file))
            Log.Error($"[Quillmark.Core.FileSaveUtil.{operation}] 파일명이 비어있습니다.");
        else if (!DataFolder.IsValidName(file))
            LogFailure(operation, $"{file} is not a name in the data folder.");
        else
            return true;
        return false;
    }

    private static void LogFailure(string operation, string message, string? stack = null) =>
        Log.Error($"[FileSaveUtil - {operation}] {message}\n\n{stack}");
}
