namespace Whirlbug.Foundation;

/// <summary>Searches of the arena, layer masks, angle tests and shared waits.</summary>
public static partial class Utils
{
    public const int LayerMaskAll = -1;
    public const int FeedLayerMask = 1 << (int)Define.Layer.Feeds;

    public static readonly Wait DelayFixedUpdate = Wait.PhysicsStep;
    public static readonly Wait Delay100ms = Wait.Seconds(0.1f);
    public static readonly Wait Delay200ms = Wait.Seconds(0.2f);
    public static readonly Wait Delay500ms = Wait.Seconds(0.5f);
    public static readonly Wait Delay1000ms = Wait.Seconds(1);
    public static readonly Wait Delay2000ms = Wait.Seconds(2);
    public static readonly Wait Delay3000ms = Wait.Seconds(3);
    public static readonly Wait Delay60s = Wait.Seconds(60);

    /// <summary>The result of the latest circle query, whoever made it: read it before anything can make another.</summary>
    public static readonly Collider[] Colliders = new Collider[256];

    private const string RandomCharacters = "abcdefgfijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <param name="exclude">Passes over the components for which it is true. It must not make a query itself.</param>
    public static T? GetNearestObject<T>(
        Vector3 position, float radius, int layerMask, Func<T, bool>? exclude = null, SceneObject? except = null) where T : Component
    {
        T? nearest = null;
        var nearestDistance = float.MaxValue;
        for (int i = 0, count = Overlap(position, radius, layerMask); i < count; i++)
        {
            if (Overlapping<T>(i, except) is not { } candidate || exclude?.Invoke(candidate) == true)
                continue;

            var distance = Vector3.DistanceSquared(position, candidate.Transform.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }

        return nearest;
    }

    /// <summary>An object is listed once for each of its colliders in the circle.</summary>
    public static List<T> GetObjects<T>(Vector3 position, float radius, int layerMask, SceneObject? except = null) where T : Component
    {
        var found = new List<T>();
        for (int i = 0, count = Overlap(position, radius, layerMask); i < count; i++)
        {
            if (Overlapping<T>(i, except) is { } component)
                found.Add(component);
        }

        return found;
    }

    public static bool IsInObject(Vector3 position, float radius, int layerMask) => Overlap(position, radius, layerMask) > 0;

    public static bool IsInRange(Vector3 position, float radius, int layerMask) => IsInObject(position, radius, layerMask);

    /// <summary>A recursive search begins with the object itself; the other looks at direct children, active or not.</summary>
    public static T? FindChild<T>(SceneObject? parent, string? name = null, bool recursive = false, bool includeInactive = false)
        where T : class
    {
        name = name == "" ? null : name;
        return recursive
            ? parent?.GetInChildren<T>(name, includeInactive)
            : parent?.Transform.Children.Where(child => name == null || child.Name == name)
                .Select(child => child.Get<T>()).FirstOrDefault(found => found != null);
    }

    public static SceneObject? FindChild(SceneObject? parent, string? name = null, bool recursive = false, bool includeInactive = false) =>
        FindChild<Transform>(parent, name, recursive, includeInactive)?.SceneObject;

    public static T GetOrAddComponent<T>(SceneObject owner) where T : Component, new() => owner.GetOrAdd<T>();

    public static int GetLayerMask(params ReadOnlySpan<Define.Layer> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << (int)layer;
        return mask;
    }

    /// <summary>The empty mask for a name that is no layer's.</summary>
    public static int GetLayerMask(string layerName) => Enum.TryParse<Define.Layer>(layerName, out var layer) ? GetLayerMask(layer) : 0;

    public static bool InLayerMask(SceneObject target, int layerMask) => (layerMask & 1 << target.Layer) != 0;

    /// <summary>Chances are in proportion to the weights; an empty list gives the default.</summary>
    public static T? RandomElementByWeight<T>(this IReadOnlyList<T> elements, Func<T, float> weightOf)
    {
        var total = 0f;
        for (var i = 0; i < elements.Count; i++)
            total += weightOf(elements[i]);

        var threshold = total * Rng.Value;
        var sum = 0f;
        for (var i = 0; i < elements.Count; i++)
        {
            sum += weightOf(elements[i]);
            if (threshold <= sum)
                return elements[i];
        }

        return default;
    }

    public static string GetRandomString(int minLength, int maxLength) => RandomCharacters.GetRandom(minLength, maxLength);

    private static int Overlap(Vector3 position, float radius, int layerMask) =>
        Physics.OverlapCircle(position.XY(), radius, Colliders, layerMask);

    private static T? Overlapping<T>(int slot, SceneObject? except) where T : Component =>
        Colliders[slot].SceneObject == except ? null : Colliders[slot].Get<T>();
}
