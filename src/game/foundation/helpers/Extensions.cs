using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Whirlbug.Foundation;

/// <summary>The game's helpers on scene objects, collections and numbers.</summary>
public static partial class Extensions
{
    public static T GetOrAddComponent<T>(this SceneObject owner) where T : Component, new() => owner.GetOrAdd<T>();

    public static T? FindChild<T>(this SceneObject? parent, string? name = null, bool recursive = false, bool includeInactive = false)
        where T : class => Utils.FindChild<T>(parent, name, recursive, includeInactive);

    public static SceneObject? FindChild(
        this SceneObject? parent, string? name = null, bool recursive = false, bool includeInactive = false) =>
        Utils.FindChild(parent, name, recursive, includeInactive);

    /// <summary>Every direct child, or when recursive every active descendant.</summary>
    public static List<SceneObject> FindAllChild(this SceneObject parent, bool recursive = false) =>
        [.. parent.FindAllChild<Transform>(recursive).Select(child => child.SceneObject).Where(child => child != parent)];

    /// <summary>When recursive, the object's own components count too.</summary>
    public static List<T> FindAllChild<T>(this SceneObject parent, bool recursive = false) where T : class =>
        recursive ? parent.GetAllInChildren<T>() : [.. parent.Transform.Children.Select(child => child.Get<T>()).OfType<T>()];

    public static bool IsValid([NotNullWhen(true)] this SceneObject? target) => target.Exists() && target.IsActive;

    /// <summary>Detaches every child at once, and destroys the active ones; the others stay at the top of the scene.</summary>
    public static void DeleteChilds(this SceneObject parent)
    {
        foreach (var child in parent.Transform.Children)
        {
            if (child.SceneObject.IsActive)
                child.SceneObject.Destroy();
            child.SetParent(null);
        }
    }

    public static void DeleteChildren(this SceneObject parent, bool includeMe = false)
    {
        parent.DeleteChilds();
        if (includeMe)
            parent.Destroy();
    }

    /// <summary>Writes the player's record; call it after any change.</summary>
    public static void Store(this PlayerData data) => Manager.PlayerData.Store(data);

    /// <summary>The compact form of a number, such as 1.5K, 1.23M or 1.235B.</summary>
    public static string ToKMB(this long value)
    {
        var (unit, format) = value switch
        {
            >= 1_000_000_000 or <= -1_000_000_000 => (1_000_000_000m, "0.###B"),
            >= 1_000_000 or <= -1_000_000 => (1_000_000m, "0.##M"),
            >= 1000 or <= -1000 => (1000m, "0.##K"),
            _ => (1m, "0"),
        };
        return (value / unit).ToString(format, CultureInfo.InvariantCulture);
    }

    /// <inheritdoc cref="ToKMB(long)"/>
    public static string ToKMB(this int value) => ToKMB((long)value);
}
