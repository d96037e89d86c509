namespace Whirlbug.Engine;

/// <summary>The one loaded scene, and the change to another.</summary>
public static class Scenes
{
    private const int Sweeps = 3;

    private static readonly List<Definition> s_known = [];
    private static readonly List<SceneObject> s_roots = [];
    private static Definition? s_current;
    private static Definition? s_pending;

    /// <summary>Raised with the scene's name once its objects have been created.</summary>
    public static event Action<string>? Loaded;

    public static string CurrentName => s_current?.Name ?? "";

    public static int CurrentIndex => s_current?.Index ?? -1;

    public static bool IsLoading => s_pending != null;

    /// <summary>The objects without a parent, persistent ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => s_roots;

    internal static long LoadedAtFrame { get; private set; }

    public static void Register(string name, int index, Func<Node[]> build) => s_known.Add(new(name, index, build));

    /// <summary>Between this frame and the next, replaces everything that does not persist.</summary>
    public static void Load(string name) => Request(s_known.Find(scene => scene.Name == name), name);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Request(s_known.Find(scene => scene.Index == index), $"number {index}");

    internal static void AddRoot(SceneObject root) => s_roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => s_roots.Remove(root);

    internal static void LoadPending()
    {
        if (s_pending is not { } scene)
            return;

        s_pending = null;

        // What the old scene's last hooks spawn or set free belongs to it too.
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            foreach (var root in s_roots.Where(root => !root.Persists))
                root.Destroy();
            Destruction.Flush();
        }

        (s_current, LoadedAtFrame) = (scene, Clock.Frame);
        Guard.Run(Build, scene);
        Guard.Run(Loaded, scene.Name);
    }

    private static void Request(Definition? scene, string description)
    {
        if (scene == null)
            Log.Error($"There is no scene {description}.");
        else
            s_pending = scene;
    }

    private static void Build(Definition scene)
    {
        // The roots are copied as one tree, so that references between them hold too.
        var whole = Copier.Copy(Node.Object(scene.Name, scene.Build()).SceneObject);
        while (whole.Transform.ChildCount > 0)
            whole.Transform.GetChild(0).SetParent(null, keepWorldPose: false);
    }

    private sealed record Definition(string Name, int Index, Func<Node[]> Build);
}
