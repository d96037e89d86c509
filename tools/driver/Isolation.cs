using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Whirlbug.Driver;

/// <summary>Runs a script in a load context of its own, where all class-wide state is new. That keeps reset code out of the game.</summary>
internal sealed class Isolation() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <returns>The wall clock at the end of the run.</returns>
    public static DateTimeOffset Run(Action<Stage> script, string dataPath, int seed, DateTimeOffset now)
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
            return (DateTimeOffset)end!;
        }
        finally
        {
            context.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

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
