/*
 * Moves components along a straight line, in world space or in the parent's space. Each call fixes
 * both ends in a WorldPositionJob or LocalPositionJob before TweenManual or LoopManual takes it,
 * so nothing about the path is read again later. Where no start is passed, the present position
 * serves. The forms with a yoyo flag and a duration lead to those with Params.
 */
namespace Quillmark.Util;

// "to" is what moves. "from" is where it goes, and is read once, at the start.
public static partial class TweenUtil
{
    /// <summary>
    /// The destination is a snapshot, so the target goes to where "from" was at the call, even if
    /// "from" moves away meanwhile.
    /// </summary>
    public static Token TweenPosition(Component to, Component from, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldPositionJob(PoseOf(to), to.Transform.Position, PlaceOf(from)), args, doneCallback);

    public static Token TweenPosition(Component to, Component from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, from, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopPosition(Component to, Component from, Params args) =>
        LoopManual(new WorldPositionJob(PoseOf(to), to.Transform.Position, PlaceOf(from)), args);

    public static Token LoopPosition(Component to, Component from, bool isYoyo, double secDuration) =>
        LoopPosition(to, from, Brief(isYoyo, secDuration));

    /// <summary>
    /// The start is read at the call, not at the begin time in args. If that time lies ahead, the
    /// ratio is negative at first, and an easing that lets this through puts the target behind its
    /// start: from 0 to 10, an eased ratio of -0.5 gives -5.
    /// </summary>
    public static Token TweenPosition(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldPositionJob(PoseOf(to), to.Transform.Position, end), args, doneCallback);

    public static Token TweenPosition(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopPosition(Component to, Vector3 end, Params args) =>
        LoopManual(new WorldPositionJob(PoseOf(to), to.Transform.Position, end), args);

    public static Token LoopPosition(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopPosition(to, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// Ignores where the target stands now, so the first write can make it jump to the given line.
    /// </summary>
    public static Token TweenPosition(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldPositionJob(PoseOf(to), start, end), args, doneCallback);

    public static Token TweenPosition(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenPosition(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// With a start given, repeated calls run over the same stretch; without one, each call would
    /// begin from wherever the last loop was stopped.
    /// </summary>
    public static Token LoopPosition(Component to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new WorldPositionJob(PoseOf(to), start, end), args);

    public static Token LoopPosition(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopPosition(to, start, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// Here the end is relative to the parent. The target keeps following its parent while it
    /// moves, whereas the world form writes a world position each time and so holds its line
    /// whatever the parent does.
    /// </summary>
    public static Token TweenLocalPosition(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalPositionJob(PoseOf(to), to.Transform.LocalPosition, end), args, doneCallback);

    public static Token TweenLocalPosition(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalPosition(to, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The start must come from LocalPosition, because the job writes that property; a world
    /// position here would mix two spaces.
    /// </summary>
    public static Token LoopLocalPosition(Component to, Vector3 end, Params args) =>
        LoopManual(new LocalPositionJob(PoseOf(to), to.Transform.LocalPosition, end), args);

    public static Token LoopLocalPosition(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalPosition(to, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// Both ends are in the parent's space. For a target without a parent they amount to world
    /// positions.
    /// </summary>
    public static Token TweenLocalPosition(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalPositionJob(PoseOf(to), start, end), args, doneCallback);

    public static Token TweenLocalPosition(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalPosition(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalPosition(Component to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new LocalPositionJob(PoseOf(to), start, end), args);

    public static Token LoopLocalPosition(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalPosition(to, start, end, Brief(isYoyo, secDuration));
}
