using System.Collections;
using System.Reflection;

namespace Whirlbug.Engine;

/// <summary>Marks a non-public field as a setting, which a copy of the component takes over.</summary>
/// <remarks>On a plain class it means that a copy gets an instance of its own, with that class's settings, instead of sharing it.</remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

/// <summary>
/// Copies a tree of objects. References into the tree lead into the copy; lists are duplicated; callbacks are left behind.
/// </summary>
internal static class Copier
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_settings = [];
    private static readonly Dictionary<Type, bool> s_isCopiedClass = [];

    // Copying runs no hooks, so one copy never begins inside another.
    private static readonly Dictionary<Entity, Entity> s_twins = [];

    /// <summary>The copy is not yet in the scene.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        s_twins.Clear();
        var copy = CopyShape(original);
        foreach (var (source, twin) in s_twins)
        {
            if (source is Component)
                CopySettings(source, twin);
        }

        return copy;
    }

    private static SceneObject CopyShape(SceneObject original)
    {
        var copy = original.CopyBare();
        s_twins[original] = copy;
        s_twins[original.Transform] = copy.Transform;
        for (var i = 1; i < original.Components.Count; i++)
        {
            var twin = (Component)Create(original.Components[i].GetType());
            copy.Attach(twin);
            s_twins[original.Components[i]] = twin;
        }

        for (var i = 0; i < original.Transform.ChildCount; i++)
            CopyShape(original.Transform.GetChild(i).SceneObject).Transform.Link(copy.Transform);
        return copy;
    }

    private static object CopySettings(object source, object twin)
    {
        foreach (var field in SettingsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            field.SetValue(twin, field.FieldType.IsValueType ? value : Translate(value));
        }

        return twin;
    }

    private static object? Translate(object? value)
    {
        switch (value)
        {
            case null or string or ValueType:
                return value;
            case Entity entity:
                return s_twins.GetValueOrDefault(entity, entity);
            case IList list:
                var copy = list is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(list.GetType(), list)!;
                for (var i = 0; i < copy.Count; i++)
                    copy[i] = Translate(copy[i]);
                return copy;
            default:
                return IsCopiedClass(value.GetType()) ? CopySettings(value, Create(value.GetType())) : value;
        }
    }

    private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static bool IsCopiedClass(Type type) =>
        s_isCopiedClass.TryGetValue(type, out var known) ? known : s_isCopiedClass[type] = type.IsDefined(typeof(CopiedAttribute));

    private static FieldInfo[] SettingsOf(Type? type)
    {
        if (type == null)
            return [];
        if (!s_settings.TryGetValue(type, out var fields))
            s_settings[type] = fields = [.. SettingsOf(type.BaseType), .. type.GetFields(OwnMembers).Where(IsSetting)];
        return fields;
    }

    private static bool IsSetting(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;

        // The compiler names a property's backing field "<Property>k__BackingField".
        return field.Name.Split('<', '>') is ["", var property, "k__BackingField"]
            && field.DeclaringType!.GetProperty(property, OwnMembers)?.SetMethod is { IsPublic: true };
    }
}
