using System.Collections;

namespace Quillmark.Util;

/// <summary>The kit's tweens, each a job of the <see cref="UpdateService"/>.</summary>
/// <remarks>
/// A Tween starter runs once; a Loop starter runs until it is stopped or its target is gone. Both put the target into its start state
/// before they return. A form without a start value takes the target's present one, and a form without <see cref="Params"/> begins now,
/// on game time.
/// </remarks>
public static partial class TweenUtil
{
    private static readonly ArgumentException Except_JobNull = new("TweenUtil : job is null");
    private static readonly ArgumentException Except_ToNull = new("TweenUtil : to is null");
    private static readonly ArgumentException Except_FromNull = new("TweenUtil : form is null");
    private static readonly ArgumentException Except_InterpolateNull = new("TweenUtil : interpolate is null");

    public static float Linear(float t) => t;

    /// <summary>From 0 up to 1 at the half, and back.</summary>
    public static float Yoyo(float t) => 1 - MathF.Abs(2 * t - 1);

    /// <summary>How far <paramref name="t"/> is into its current lap, as a fraction with the sign of <paramref name="t"/>.</summary>
    public static float Repeat(double t, double length) => (float)(t % length / length);

    public static Token TweenManual(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Start(isLoop: false, job, args, doneCallback);

    public static Token TweenManual(ITweenJob job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        TweenManual(job, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopManual(ITweenJob job, Params args, Action<int>? doneCallback = null) =>
        Start(isLoop: true, job, args, doneCallback);

    public static Token LoopManual(ITweenJob job, bool isYoyo, float secDuration, Action<int>? doneCallback = null) =>
        LoopManual(job, Brief(isYoyo, secDuration), doneCallback);

    public static Token TweenManual<T>(T to, Params args, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        TweenManual(Manual(to, interpolate), args, doneCallback);

    public static Token TweenManual<T>(
        T to, bool isYoyo, float secDuration, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        TweenManual(to, Brief(isYoyo, secDuration), interpolate, doneCallback);

    public static Token LoopManual<T>(T to, Params args, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        LoopManual(Manual(to, interpolate), args, doneCallback);

    public static Token LoopManual<T>(
        T to, bool isYoyo, float secDuration, Action<T, float> interpolate, Action<int>? doneCallback = null) =>
        LoopManual(to, Brief(isYoyo, secDuration), interpolate, doneCallback);

    /// <summary>The steps of one tween, not yet registered. The first counts as taken at the begin time, whatever the clock says.</summary>
    public static IEnumerator TweenJob(bool isLoop, ITweenJob job, Params args)
    {
        var ease = args.timeModular ?? Linear;
        var clock = args.GetTimer();
        var secDone = args.secBegin + args.secDuration;
        for (var now = args.secBegin; !job.IsInvalid; now = clock())
        {
            if (!isLoop && !(now < secDone))
            {
                if (args.isYoyo)
                    job.SetStart();
                else
                    job.SetEnd();
                yield break;
            }

            if (args.secDuration == 0)
            {
                job.SetStart();
            }
            else
            {
                var elapsed = now - args.secBegin;
                var ratio = isLoop ? Repeat(elapsed, args.secDuration) : (float)(elapsed / args.secDuration);
                job.Set(ease(args.isYoyo ? Yoyo(ratio) : ratio));
            }

            yield return null;
        }
    }

    private static Token Start(bool isLoop, ITweenJob job, Params args, Action<int>? doneCallback) =>
        new(UpdateService.AddJob(TweenJob(isLoop, job ?? throw Except_JobNull, args), doneCallback), args.timeType, args.secBegin);

    private static Params Brief(bool isYoyo, double secDuration) => new(TimeType.Scale) { isYoyo = isYoyo, secDuration = secDuration };

    private static ManualJob<T> Manual<T>(T to, Action<T, float> interpolate) =>
        new(to ?? throw Except_ToNull, interpolate ?? throw Except_InterpolateNull);

    private static T Live<T>(T to) where T : Entity => to.Exists() ? to : throw Except_ToNull;

    private static Transform PoseOf(Component to) => Live(to).Transform;

    private static Vector3 PlaceOf(Component from) => from.Exists() ? from.Transform.Position : throw Except_FromNull;
}
