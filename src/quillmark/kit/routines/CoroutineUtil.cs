/*
 * Builds waits that a coroutine runner steps through, yielding one frame at a time until a time
 * limit, a predicate or both are satisfied. Each public method only picks a clock and two flags:
 * isOr says how time and predicate combine, and isUntil says which predicate result ends the wait.
 * The three private PredicateJob methods bind the clock, and all of them end in Watch, which holds
 * the only loop. The waits share no state, since each enumerator keeps its own deadline.
 */
namespace Quillmark.Util;

/// <summary>Ready-made waits, for <see cref="Wait.For(IEnumerator{Wait})"/>. One that is already over costs no frame.</summary>
/// <remarks>
/// A combined wait asks its predicate only when the answer depends on it: the Or forms while time is left, the And forms once it is up.
/// Without a predicate it is a plain timed wait.
/// </remarks>
public static class CoroutineUtil
{
    /// <summary>
    /// These two are single Wait values to yield directly, unlike the enumerators that the methods
    /// return.
    /// </summary>
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForFixedUpdate = Wait.PhysicsStep;

    /// <summary>
    /// With a null predicate both flags are ignored, so their values here have no effect.
    /// </summary>
    public static IEnumerator<Wait> WaitForSeconds(double sec) => WaitForSeconds_PredicateJob(sec, null, isOr: true, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsUnscaled(double sec) =>
        WaitForUnscaled_PredicateJob(sec, null, isOr: true, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsRealtime(double sec) =>
        WaitForRealtime_PredicateJob(sec, null, isOr: true, isUntil: true);

    /// <summary>
    /// Zero seconds puts the deadline at the starting time, so no time is left at the first check
    /// and the predicate alone decides. A null predicate therefore ends the wait at once.
    /// </summary>
    public static IEnumerator<Wait> WaitUntil(Func<bool>? predicate) => WaitForSecondsAndUntil(0, predicate);

    public static IEnumerator<Wait> WaitWhile(Func<bool>? predicate) => WaitForSecondsAndWhile(0, predicate);

    public static IEnumerator<Wait> WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator<Wait> WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator<Wait> WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// The three jobs differ only in the clock they read. The same clock sets the deadline and is
    /// compared with it, so the two readings are always on one scale.
    /// </summary>
    private static IEnumerator<Wait> WaitForSeconds_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Watch(static () => Clock.PreciseTime, sec, predicate, isOr, isUntil);

    private static IEnumerator<Wait> WaitForUnscaled_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Watch(static () => Clock.UnscaledTime, sec, predicate, isOr, isUntil);

    private static IEnumerator<Wait> WaitForRealtime_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Watch(static () => Clock.PreciseRealTime, sec, predicate, isOr, isUntil);

    private static IEnumerator<Wait> Watch(Func<double> clock, double sec, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        // An iterator body runs only when it is first stepped, so the time counts from then and
        // not from the call that created the wait.
        var deadline = clock() + sec;
        // The check comes before the yield, which is why a finished wait takes no frame. Started
        // at 10 with sec 2, the deadline is 12: a reading of 11.9 waits another frame, and a
        // reading of 12 ends the time part.
        while (KeepsWaiting(clock() < deadline))
            yield return Wait.NextFrame;

        bool KeepsWaiting(bool hasTimeLeft)
        {
            if (predicate == null)
                return hasTimeLeft;
            // The predicate keeps the wait going while its result differs from isUntil: false does
            // so for Until, true for While. The order of the operands matters, because
            // short-circuiting decides whether the predicate is called at all.
            return isOr ? hasTimeLeft && predicate() != isUntil : hasTimeLeft || predicate() != isUntil;
        }
    }
}
