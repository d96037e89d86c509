using System.Collections.Concurrent;
using System.Text;

namespace Whirlbug.Engine;

public sealed class DataFolderInUseException(string path) : Exception($"Another copy of the game is already using {path}.");

/// <summary>
/// The player's own files; safe on any thread. Trouble with the disk is a warning and a false or null, never an exception.
/// A name that would lead out of the folder is a misuse, and throws.
/// </summary>
public static class DataFolder
{
    private const int LargestFile = 8 << 20;
    private const string OwnerFile = "owner.lock";

    private static readonly ConcurrentDictionary<string, FileState> s_files = new();
    private static FileStream? s_ownership;
    private static volatile bool s_isClosed;

    public static string Root { get; private set; } = "";

    public static bool IsValidName(string name) => SafePath.TryCombine(Root, name, out _);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>In bytes; 0 when there is no such file.</summary>
    public static long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    /// <summary>
    /// The parsed file, or null when it is absent or unreadable. A file that <paramref name="parse"/> rejects, by null or by
    /// throwing, is set aside under another name. One that can't be opened is left alone, and not written until it has been read.
    /// </summary>
    public static T? Read<T>(string name, Func<byte[], T?> parse) where T : class
    {
        var (path, state) = (PathOf(name), StateOf(name));
        lock (state)
        {
            byte[]? bytes;
            try
            {
                state.IsUnread = false;
                using var file = File.OpenRead(path);
                bytes = file.Length <= LargestFile ? new byte[file.Length] : null;
                file.ReadExactly(bytes);
            }
            catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                state.IsUnread = true;
                Log.Alert($"{name} could not be opened and is left as it is: {exception.Message}");
                return null;
            }

            try
            {
                return parse(bytes ?? throw new InvalidDataException("It is too large.")) ?? throw new InvalidDataException("It is empty.");
            }
            catch (Exception exception)
            {
                SetAside(name, path, state, exception.Message);
                return null;
            }
        }
    }

    /// <inheritdoc cref="Read"/>
    public static T? ReadJson<T>(string name) where T : class => Read(name, bytes => Json.Parse<T>(Encoding.UTF8.GetString(bytes)));

    /// <summary>Replaces the file as a whole or not at all.</summary>
    public static bool Write(string name, byte[] content) => Change(name, path => AtomicFile.Write(path, content));

    /// <inheritdoc cref="Write(string, byte[])"/>
    public static bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, byte[])"/>
    public static bool WriteJson<T>(string name, T value) => Write(name, Json.Write(value, indented: true));

    /// <summary>Adds to a log. When that would pass the limit, the log first moves to its name + ".old", replacing the one there.</summary>
    public static bool Append(string name, string text, long limit) => Change(name, path =>
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (SizeOf(name) is > 0 and var size && size + bytes.Length > limit)
            File.Move(path, path + ".old", overwrite: true);

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(bytes);
    });

    public static bool Delete(string name) => !Exists(name) || Change(name, File.Delete);

    internal static void Open(string path)
    {
        Root = path;
        var ownerPath = PathOf(OwnerFile);
        try
        {
            Directory.CreateDirectory(path);
            if (!File.Exists(ownerPath))
                new FileStream(ownerPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
            s_ownership = new FileStream(ownerPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(ownerPath))
        {
            throw new DataFolderInUseException(path);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Alert($"The data folder can't be written, so progress may not be kept: {exception.Message}");
        }
    }

    internal static void Close()
    {
        s_isClosed = true;
        s_ownership?.Dispose();
    }

    private static bool Change(string name, Action<string> change)
    {
        var (path, state) = (PathOf(name), StateOf(name));
        lock (state)
        {
            if (state.IsUnread || s_isClosed)
                return false;

            try
            {
                change(path);
                state.IsFailing = false;
            }
            catch (Exception exception) when (IsDiskTrouble(exception))
            {
                // Some files are written every second; one warning is enough until a write succeeds again.
                var isNews = !state.IsFailing;
                state.IsFailing = true;
                if (isNews)
                    Log.Alert($"{name} could not be written: {exception.Message}");
            }

            return !state.IsFailing;
        }
    }

    private static void SetAside(string name, string path, FileState state, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, aside);
            Log.Alert($"{name} could not be read and is kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            state.IsUnread = true;
            Log.Alert($"{name} could not be read and is left as it is: {reason}");
        }
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static FileState StateOf(string name) => s_files.GetOrAdd(name, _ => new FileState());

    private static string PathOf(string name) =>
        SafePath.TryCombine(Root, name, out var path) ? path : throw new ArgumentException($"Not a name in the data folder: {name}");

    private sealed class FileState
    {
        /// <summary>The file holds something that nobody has seen, so it must not be replaced.</summary>
        public bool IsUnread { get; set; }

        public bool IsFailing { get; set; }
    }
}
