namespace Quillmark.Util;

/// <summary>Loads each built-in resource once. A missing one is an error, and is looked for again next time.</summary>
public static class SimpleResourcePool<T> where T : class
{
    private static readonly Dictionary<string, T> _loadedResourceSet = [];

    public static T? GetResource(string resourcePath)
    {
        if (_loadedResourceSet.TryGetValue(resourcePath, out var known))
            return known;
        if (Resources.Load<T>(resourcePath) is { } loaded)
            return _loadedResourceSet[resourcePath] = loaded;

        Log.Error($"[SimpleResourcePool<{typeof(T).Name}>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: {resourcePath}");
        return null;
    }
}
