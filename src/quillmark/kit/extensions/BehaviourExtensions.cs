using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmark.Util;

/// <summary>Routines and delayed calls on a component, and showing and hiding a group of interface elements.</summary>
public static class BehaviourExtensions
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>For each component, the delayed call of each method name.</summary>
    private static readonly ConditionalWeakTable<Component, Dictionary<string, Routine>> s_delayedCalls = [];

    /// <summary>Calls back in the next frame.</summary>
    public static Routine Invoke(this Component owner, Action? callback) => owner.Invoke(Wait.NextFrame, callback);

    public static Routine Invoke(this Component owner, IEnumerator<Wait>? routine, Action? callback) =>
        owner.Invoke(routine == null ? null : Wait.For(routine), callback);

    public static Routine Invoke(this Component owner, Wait? wait, Action? callback) => owner.StartRoutine(WaitForInvoke(wait, callback));

    public static IEnumerator<Wait> WaitForInvoke(Wait? job, Action? callback)
    {
        yield return job ?? Wait.NextFrame;
        callback?.Invoke();
    }

    public static void ReleaseCoroutine(this Component owner, ref Routine? handle) => owner.SwapCoroutine(ref handle, null);

    public static void SwapCoroutine(this Component owner, ref Routine? handle, IEnumerator<Wait>? routine)
    {
        handle?.Stop();
        handle = routine == null ? null : owner.StartRoutine(routine);
    }

    public static Routine StopAllAndStartCoroutine(this Component owner, IEnumerator<Wait> routine)
    {
        owner.StopAllRoutines();
        return owner.StartRoutine(routine);
    }

    /// <summary>Calls a method without parameters after some game time, in place of a call of it that is still to come.</summary>
    /// <remarks>The call is one of the owner's routines, and is dropped when they are stopped.</remarks>
    public static void CancelAndInvoke(this Component owner, string methodName, float time)
    {
        var calls = s_delayedCalls.GetOrCreateValue(owner);
        calls.GetValueOrDefault(methodName)?.Stop();
        if (FindMethod(owner.GetType(), methodName) is { } method)
            calls[methodName] = owner.Invoke(Wait.Seconds(time), () => method.Invoke(owner, null));
        else
            Log.Error($"[BehaviourExtensions.CancelAndInvoke] {owner.GetType().Name} has no method {methodName}().");
    }

    /// <summary>Like <see cref="CancelAndInvoke"/>, in place of all the owner's delayed calls.</summary>
    public static void CancelAllAndInvoke(this Component owner, string methodName, float time)
    {
        foreach (var call in s_delayedCalls.GetOrCreateValue(owner).Values)
            call.Stop();
        owner.CancelAndInvoke(methodName, time);
    }

    public static void Show(this CanvasGroup group, bool blocksRaycasts = true, bool interactable = true) =>
        (group.Alpha, group.BlocksPointer, group.Interactable) = (1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup group, bool blocksRaycasts = false, bool interactable = false) =>
        (group.Alpha, group.BlocksPointer, group.Interactable) = (0, blocksRaycasts, interactable);

    // Reflection shows a private method only on the class that declares it.
    private static MethodInfo? FindMethod(Type? type, string name) =>
        type == null ? null : type.GetMethod(name, AnyInstanceMethod, []) ?? FindMethod(type.BaseType, name);
}
