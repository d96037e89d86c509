using System.Reflection;
using System.Runtime.CompilerServices;

namespace Whirlbug.Engine;

/// <summary>A component's hooks, named as its methods without "On". The recurring ones come first.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    Pause,
    Quit,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}

/// <summary>A component's place in each recurring hook's list, plus one; 0 where it is not listed.</summary>
[InlineArray(Hooks.RecurringCount)]
internal struct HookSlots
{
    private int _first;
}

/// <summary>One list per recurring hook, holding only the live components that override it, in the order they came alive.</summary>
internal static class Hooks
{
    public const int RecurringCount = (int)Hook.Create;

    private static readonly List<Component?>[] s_lists = [.. Enumerable.Range(0, RecurringCount).Select(_ => new List<Component?>())];
    private static readonly Dictionary<Type, Hook[]> s_overridden = [];
    private static readonly Queue<Component> s_unstarted = new();

    public static void AwaitStart(Component component) => s_unstarted.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var hook in OverriddenBy(component.GetType()))
        {
            var list = s_lists[(int)hook];
            list.Add(component);
            component.Slots[(int)hook] = list.Count;
        }
    }

    /// <summary>Leaves gaps, because a list may be being walked; the next walk closes them.</summary>
    public static void Leave(Component component)
    {
        for (var hook = 0; hook < RecurringCount; hook++)
        {
            ref var slot = ref component.Slots[hook];
            if (slot > 0)
                s_lists[hook][slot - 1] = null;
            slot = 0;
        }
    }

    public static void Run(Hook hook)
    {
        while (s_unstarted.TryDequeue(out var component))
            component.StartIfDue();

        var list = s_lists[(int)hook];
        CloseGaps(list, (int)hook);
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Call(hook);
    }

    private static void CloseGaps(List<Component?> list, int hook)
    {
        var kept = list.IndexOf(null);
        if (kept < 0)
            return;

        for (var i = kept; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;

            list[kept++] = component;
            component.Slots[hook] = kept;
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static Hook[] OverriddenBy(Type type)
    {
        if (!s_overridden.TryGetValue(type, out var hooks))
            s_overridden[type] = hooks = FindOverrides(type);
        return hooks;
    }

    private static Hook[] FindOverrides(Type type) =>
    [
        .. Enum.GetValues<Hook>().Take(RecurringCount).Where(hook => type
            .GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component))),
    ];
}
