namespace Whirlbug.Engine;

/// <summary>The built-in resources. A resource path is a template's path, or a file's path under content/ without its ending.</summary>
public static class Resources
{
    private static readonly Dictionary<Type, AssetKind> s_kinds = new()
    {
        [typeof(TextAsset)] = new([".json"], (file, fullPath) => new TextAsset(file, File.ReadAllText(fullPath))),
        [typeof(Sprite)] = new([".svg"], (file, fullPath) => new SvgSprite(file, fullPath)),
        [typeof(AudioClip)] = new([".ogg", ".wav"], (file, fullPath) => new AudioClip(file, fullPath)),
        [typeof(FontAsset)] = new([".ttf"], (file, _) => new FontAsset(file)),
        [typeof(VideoClip)] = new([".webp"], (file, fullPath) => new VideoClip(file, fullPath)),
    };

    private static readonly Dictionary<(Type, string), object?> s_loaded = [];
    private static readonly HashSet<string> s_missed = [];

    /// <summary>The asset, the template, or the template's component of that type; null when there is none.</summary>
    /// <exception cref="ContentException">The file is there but broken.</exception>
    public static T? Load<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!s_kinds.TryGetValue(typeof(T), out var kind))
            return Templates.Find(path) is { } template ? template as T ?? template.Get<T>() : null;
        if (!s_loaded.TryGetValue((typeof(T), path), out var asset))
            s_loaded[(typeof(T), path)] = asset = Read(path, kind);
        return (T?)asset;
    }

    /// <summary>For what the game can't do without.</summary>
    /// <exception cref="ContentException">It is missing or broken.</exception>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException(FileOf<T>(path), "not found");

    /// <summary>For what the game can play on without: a missing file is named in the log, once.</summary>
    /// <inheritdoc cref="Load"/>
    public static T? LoadOrWarn<T>(string? path) where T : class
    {
        var asset = Load<T>(path);
        if (asset == null && !string.IsNullOrEmpty(path) && s_kinds.ContainsKey(typeof(T)) && s_missed.Add(path))
            Log.Alert($"content/{FileOf<T>(path)}: not found");
        return asset;
    }

    /// <summary>Everything of the type in a folder and below it, in the order of the paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var root = Runtime.Host.ContentPath;
        var files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return
        [
            .. files.Union(Templates.Paths).Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>(),
        ];
    }

    /// <summary>Forgets a loaded asset; the next request reads its file again.</summary>
    public static void Unload(object asset)
    {
        foreach (var (key, loaded) in s_loaded)
        {
            if (ReferenceEquals(loaded, asset))
                s_loaded.Remove(key);
        }
    }

    private static string FileOf<T>(string path) => path + string.Join(" or ", s_kinds.GetValueOrDefault(typeof(T))?.Endings ?? []);

    private static object? Read(string path, AssetKind kind)
    {
        foreach (var file in kind.Endings.Select(ending => path + ending))
        {
            if (!SafePath.TryCombine(Runtime.Host.ContentPath, file, out var fullPath) || !File.Exists(fullPath))
                continue;

            try
            {
                return kind.Read(file, fullPath);
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                throw new ContentException(file, exception.Message, exception);
            }
        }

        return null;
    }

    /// <param name="Read">Takes the file's name under content/ and its full path.</param>
    private sealed record AssetKind(string[] Endings, Func<string, string, object> Read);
}
