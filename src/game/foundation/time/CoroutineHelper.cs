using System.Collections;

namespace Core;

/// <summary>
/// Runs routines by hand, without a scene object. A routine yields a float to sleep for that many seconds, another routine to wait
/// for its end, and anything else to wait for the next update.
/// </summary>
public sealed class CoroutineHelper
{
    private readonly List<Slot> _slots = [];

    /// <summary>A stopped routine counts until the next update.</summary>
    public int Count => _slots.Count;

    public CoroutineHandle Run(IEnumerator routine) => Run(0, routine);

    public CoroutineHandle Run(float delay, IEnumerator routine)
    {
        _slots.Add(new Slot { Routine = routine, Delay = delay });
        return new(this, routine);
    }

    public bool Stop(IEnumerator routine)
    {
        if (_slots.Find(slot => slot.Routine == routine) is not { } found)
            return false;

        (found.Routine, found.Delay) = (null, 0);
        return true;
    }

    public bool Stop(CoroutineHandle handle) => handle.Stop();

    public void StopAll() => _slots.Clear();

    public bool IsRunning(IEnumerator routine) => _slots.Exists(slot => slot.Routine == routine);

    public bool IsRunning(CoroutineHandle handle) => handle.IsRunning;

    /// <summary>False when there was nothing to run.</summary>
    public bool Update(float deltaTime)
    {
        var hadSlots = Count > 0;
        for (var i = 0; i < Count; i++)
        {
            var slot = _slots[i];
            if (slot.Delay > 0)
                slot.Delay -= deltaTime;
            else if ((slot.Routine == null || !Advance(slot.Routine, slot)) && _slots.Remove(slot))
                i--;
        }

        return hadSlots;
    }

    private static bool Advance(IEnumerator routine, Slot slot)
    {
        if (routine.Current is IEnumerator inner)
        {
            if (Advance(inner, slot))
                return true;
            slot.Delay = 0;
        }

        var goesOn = routine.MoveNext();
        if (goesOn && slot.Routine != null && routine.Current is float seconds)
            slot.Delay = seconds;
        return goesOn;
    }

    private sealed class Slot
    {
        public IEnumerator? Routine { get; set; }

        public float Delay { get; set; }
    }
}

/// <summary>A routine that was handed to a <see cref="CoroutineHelper"/>.</summary>
public readonly record struct CoroutineHandle(CoroutineHelper Runner, IEnumerator? Enumerator)
{
    public bool IsRunning => Enumerator != null && Runner.IsRunning(Enumerator);

    public bool Stop() => Enumerator != null && Runner.Stop(Enumerator);

    /// <summary>A routine that ends when this one has.</summary>
    public IEnumerator Wait()
    {
        while (IsRunning)
            yield return null;
    }
}
