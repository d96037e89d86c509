namespace Quillmark.Util;

/// <summary>Holds the assets of one type under the paths by which they were asked for.</summary>
public sealed class CachedAsset<T>(string pathBase = "") where T : class
{
    // A template is part of the program; only what came from a file can be let go.
    private static readonly bool s_isUnloadable = !typeof(T).IsAssignableTo(typeof(Entity));

    private readonly Dictionary<string, T> _assets = [];

    /// <summary>The folder of every path that does not start with "/".</summary>
    public string PathBase { get; set; } = pathBase;

    public bool IsCached(string path) => _assets.ContainsKey(path);

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"Get : {path}가 Empty 입니다.");
            return null;
        }

        if (_assets.TryGetValue(path, out var known))
            return known;

        var resourcePath = PathBase.Length == 0 || path[0] == '/' ? path : $"{PathBase.TrimEnd('/')}/{path}";
        var asset = Resources.Load<T>(resourcePath.TrimStart('/'));
        if (asset == null)
            Log.Error($"Get : {resourcePath}는 존재하지 않는 Asset 입니다.");
        else
            _assets[path] = asset;
        return asset;
    }

    public void Caching(string? path) => Get(path);

    public void Caching(string[]? paths)
    {
        if (paths == null)
            Log.Error("Caching : paths가 null 입니다.");
        foreach (var path in paths ?? [])
            Get(path);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }

        if (!_assets.Remove(path, out var asset))
            return false;

        if (s_isUnloadable)
            Resources.Unload(asset);
        return true;
    }

    public void Clear()
    {
        foreach (var path in _assets.Keys.ToArray())
            Remove(path);
    }
}
