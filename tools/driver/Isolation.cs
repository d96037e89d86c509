using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Whirlbug.Driver;

/// <summary>
/// Runs a script in a load context of its own, where all class-wide state is new. That keeps reset code out of the game. The context
/// is unloaded when the run ends, and freed once nothing of the run is left.
/// </summary>
internal sealed class Isolation : AssemblyLoadContext
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static Isolation()
    {
        ThreadKeepAlive.Require();
        DispatchCacheSeal.Apply();
    }

    private Isolation()
        : base(isCollectible: true)
    {
    }

    /// <returns>The wall clock at the end of the run, and the run's copy.</returns>
    public static (DateTimeOffset End, WeakReference Copy) Run(Action<Stage> script, string dataPath, int seed, DateTimeOffset now)
    {
        var context = new Isolation();
        try
        {
            var closure = script.Target is { } target ? RuntimeHelpers.GetUninitializedObject(context.Twin(target.GetType())) : null;
            Carry(script.Target, closure);
            var twinScript = context.Twin(script.Method).CreateDelegate(context.Twin(typeof(Action<Stage>)), closure);
            var play = context.Twin(((Delegate)Stage.Play).Method);
            var end = play.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [twinScript, dataPath, seed, now], null);
            Carry(closure, script.Target);
            return ((DateTimeOffset)end!, new WeakReference(context));
        }
        finally
        {
            context.Unload();
            ForgetTypes();
        }
    }

    /// <remarks>
    /// The tests' assertions come in too: they keep a comparer for each type whose lists they compare, for the life of the process,
    /// and would keep every copy whose types they met.
    /// </remarks>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) || name.Name == "xunit.assert"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    /// <summary>
    /// The serialiser is the framework's, shared by every copy, and keeps what it learnt of each copy's types until told to forget,
    /// as it is told when code is edited in a running program. The copies still running learn theirs again.
    /// </summary>
    private static void ForgetTypes()
    {
        foreach (var handler in typeof(System.Text.Json.JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            handler.HandlerType.GetMethod("ClearCache", AnyStatic, [typeof(Type[])])?.Invoke(null, [null]);
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.Split('.')[0] is "Whirlbug" or "Quillmark";

    /// <summary>Copies captured variables between a closure and its twin.</summary>
    private static void Carry(object? from, object? to)
    {
        if (from == null || to == null || !from.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            return;

        foreach (var target in to.GetType().GetFields(AnyInstance))
        {
            var value = from.GetType().GetField(target.Name, AnyInstance)!.GetValue(from);
            if (value == null)
                continue;

            if (target.FieldType.IsInstanceOfType(value))
            {
                target.SetValue(to, value);
            }
            else if (value is Enum)
            {
                target.SetValue(to, Enum.ToObject(Nullable.GetUnderlyingType(target.FieldType) ?? target.FieldType, value));
            }
            else if (target.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                var outer = target.GetValue(to) ?? RuntimeHelpers.GetUninitializedObject(target.FieldType);
                target.SetValue(to, outer);
                Carry(value, outer);
            }
        }
    }

    private Type Twin(Type type)
    {
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        return LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;
    }

    private MethodInfo Twin(MethodInfo method) =>
        Twin(method.DeclaringType!).GetMethods(AnyInstance | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .First(twin => twin.MetadataToken == method.MetadataToken);
}
