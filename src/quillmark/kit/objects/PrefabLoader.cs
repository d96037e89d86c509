/*
 * Caches component templates by exact type and id: AddResourcePathes must register a type's path
 * format before GetPrefab can load that type, and a loaded template is then reused until
 * ClearAllPrefabs drops it.
 */
namespace Quillmark.Util;

/// <summary>Finds component templates by type and number, through one path format per type.</summary>
public sealed class PrefabLoader
{
    private readonly Dictionary<Type, Dictionary<int, Component>> _resourceSetSet = [];
    private readonly Dictionary<Type, string> _resourcePathSet = [];

    private PrefabLoader() { }

    public static PrefabLoader Instance { get; } = new();

    /// <param name="pathFormats">One for each type, with "{0}" where the id goes.</param>
    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        // A null pathFormats gives a null length, which differs from any number, so it is refused
        // like a mismatch and nothing is registered.
        if (types is not { Length: > 0 } || pathFormats?.Length != types.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }

        // A type registered again gets the new format, but templates already loaded through the
        // old one stay cached.
        foreach (var (type, format) in types.Zip(pathFormats))
            _resourcePathSet[type] = format;
    }

    public T? GetPrefab<T>(int id) where T : Component
    {
        var loaded = _resourceSetSet.GetOrNew(typeof(T));
        if (loaded.TryGetValue(id, out var known))
            return (T)known;

        if (!_resourcePathSet.TryGetValue(typeof(T), out var format))
        {
            Log.Error("[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: " + typeof(T).Name);
            return null;
        }

        var path = string.Format(format, id);
        var template = Resources.Load<T>(path);
        // A failed load is not stored, so the next call for this id tries again.
        if (template == null)
            Log.Error($"[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: {typeof(T).Name},  path: {path}");
        else
            loaded[id] = template;
        return template;
    }

    /// <summary>
    /// The path format stays registered, so the next GetPrefab loads afresh.
    /// </summary>
    public void ClearAllPrefabs<T>() where T : Component => _resourceSetSet.Remove(typeof(T));
}
