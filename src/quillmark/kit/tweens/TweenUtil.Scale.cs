/*
 * Tweens or loops the local scale of a component, axis by axis, through a ScaleJob. The start is
 * either given or read from the target once, at the call.
 */
namespace Quillmark.Util;

// Scales are local.
public static partial class TweenUtil
{
    /// <summary>
    /// "end" is the scale to reach, not a factor: a target at 2 with an end of 3 stops at 3, not at
    /// 6.
    /// </summary>
    public static Token TweenScale(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new ScaleJob(PoseOf(to), to.Transform.LocalScale, end), args, doneCallback);

    public static Token TweenScale(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenScale(to, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopScale(Component to, Vector3 end, Params args) =>
        LoopManual(new ScaleJob(PoseOf(to), to.Transform.LocalScale, end), args);

    public static Token LoopScale(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopScale(to, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// An easing that overshoots carries the scale past its end. Shrinking from 1 to 0, an eased
    /// ratio of 1.1 gives -0.1, which mirrors the target for a moment.
    /// </summary>
    public static Token TweenScale(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new ScaleJob(PoseOf(to), start, end), args, doneCallback);

    public static Token TweenScale(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenScale(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopScale(Component to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new ScaleJob(PoseOf(to), start, end), args);

    public static Token LoopScale(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopScale(to, start, end, Brief(isYoyo, secDuration));
}
