using System.Reflection;

namespace Whirlbug.Engine;

/// <summary>
/// Registers a static method that returns a <see cref="Node"/> as the template at each of these resource paths.
/// The method may take one text: the last part of the path.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(params string[] paths) : Attribute
{
    public IReadOnlyList<string> Paths => paths;
}

/// <summary>Registers a static method that returns the root nodes of a scene. The game starts in scene 0.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name, int index) : Attribute
{
    public string Name => name;

    public int Index => index;
}

/// <summary>The object templates by resource path. Each is built when first asked for, and its root is named after its path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Lazy<SceneObject>> s_byPath = [];

    public static IEnumerable<string> Paths => s_byPath.Keys;

    public static void Register(string path, Func<Node> build) =>
        s_byPath[path] = new(() => build().Named(Path.GetFileName(path)).SceneObject, LazyThreadSafetyMode.None);

    /// <summary>Registers every template and scene that the assembly declares.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        var staticMethods = assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        foreach (var method in staticMethods)
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                Scenes.Register(scene.Name, scene.Index, method.CreateDelegate<Func<Node[]>>());

            foreach (var path in method.GetCustomAttribute<TemplateAttribute>()?.Paths ?? [])
            {
                Register(path, method.GetParameters().Length == 0
                    ? method.CreateDelegate<Func<Node>>()
                    : method.CreateDelegate<Func<Node>>(Path.GetFileName(path)));
            }
        }
    }

    internal static SceneObject? Find(string path) => s_byPath.GetValueOrDefault(path)?.Value;
}
