/*
 * Turns components from one rotation to another, given as Euler angles or as quaternions, in world
 * or local space. The type of the arguments decides which constructor of the rotation job runs,
 * and with it how the turn is measured: angles are subtracted as given, while quaternions are
 * first converted to angles. Calls without a start read the present rotation once, in the form
 * that matches the end. The forms with a yoyo flag and a duration pass through Brief to those with
 * Params.
 */
namespace Quillmark.Util;

// Vectors are Euler angles in degrees. A turn goes by the difference of the angles, which need not be the shorter way round.
public static partial class TweenUtil
{
    /// <summary>
    /// The start is converted to angles so that the constructor for vectors is used and "end" keeps
    /// its whole turns. If the present yaw reads as 90, an end of 450 gives a gap of 360, one full
    /// turn, while an end of 90 gives no turn at all.
    /// </summary>
    public static Token TweenRotation(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldRotationJob(PoseOf(to), to.Transform.Rotation.ToEuler(), end), args, doneCallback);

    public static Token TweenRotation(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The angles are read once, at the call. The gap therefore depends on how ToEuler expresses
    /// the present rotation; where the direction of the turn matters, pass the start as well.
    /// </summary>
    public static Token LoopRotation(Component to, Vector3 end, Params args) =>
        LoopManual(new WorldRotationJob(PoseOf(to), to.Transform.Rotation.ToEuler(), end), args);

    public static Token LoopRotation(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopRotation(to, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// With both ends given, the caller has full control of the direction: 0 to 270 turns three
    /// quarters one way, and 0 to -90 reaches the same orientation by a quarter turn the other way.
    /// </summary>
    public static Token TweenRotation(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldRotationJob(PoseOf(to), start, end), args, doneCallback);

    public static Token TweenRotation(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// For a steady spin, loop from 0 to 360 on one axis without yoyo and with linear easing: the
    /// end is the same orientation as the start, so the wrap does not show.
    /// </summary>
    public static Token LoopRotation(Component to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new WorldRotationJob(PoseOf(to), start, end), args);

    public static Token LoopRotation(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopRotation(to, start, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// Fits when just the final orientation matters. Whole turns cannot be asked for here, since a
    /// quaternion made from 360 degrees is the same orientation as one made from 0.
    /// </summary>
    public static Token TweenRotation(Component to, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldRotationJob(PoseOf(to), to.Transform.Rotation, end), args, doneCallback);

    public static Token TweenRotation(Component to, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(Component to, Quaternion end, Params args) =>
        LoopManual(new WorldRotationJob(PoseOf(to), to.Transform.Rotation, end), args);

    public static Token LoopRotation(Component to, Quaternion end, bool isYoyo, double secDuration) =>
        LoopRotation(to, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// The two quaternions are converted to angles once, when the job is built. At the ends the job
    /// writes the quaternions themselves, not values rebuilt from angles.
    /// </summary>
    public static Token TweenRotation(Component to, Quaternion start, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new WorldRotationJob(PoseOf(to), start, end), args, doneCallback);

    public static Token TweenRotation(
        Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenRotation(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopRotation(Component to, Quaternion start, Quaternion end, Params args) =>
        LoopManual(new WorldRotationJob(PoseOf(to), start, end), args);

    public static Token LoopRotation(Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration) =>
        LoopRotation(to, start, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// Reads LocalEulerAngles, where the world form converts a quaternion. The job writes
    /// LocalRotation, so the start has to be local too. "end" is an angle to arrive at, not an
    /// amount to add: from 30 to 90 the turn is 60.
    /// </summary>
    public static Token TweenLocalRotation(Component to, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalRotationJob(PoseOf(to), to.Transform.LocalEulerAngles, end), args, doneCallback);

    public static Token TweenLocalRotation(Component to, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, end, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalRotation(Component to, Vector3 end, Params args) =>
        LoopManual(new LocalRotationJob(PoseOf(to), to.Transform.LocalEulerAngles, end), args);

    public static Token LoopLocalRotation(Component to, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// Angles are relative to the parent, so the target still swings along when the parent turns
    /// during the tween.
    /// </summary>
    public static Token TweenLocalRotation(Component to, Vector3 start, Vector3 end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalRotationJob(PoseOf(to), start, end), args, doneCallback);

    public static Token TweenLocalRotation(
        Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Whole turns survive in this form: 0 to 720 makes two turns in each pass.
    /// </summary>
    public static Token LoopLocalRotation(Component to, Vector3 start, Vector3 end, Params args) =>
        LoopManual(new LocalRotationJob(PoseOf(to), start, end), args);

    public static Token LoopLocalRotation(Component to, Vector3 start, Vector3 end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, start, end, Brief(isYoyo, secDuration));

    /// <summary>
    /// Passing the quaternion, not LocalEulerAngles, as the start selects the constructor for two
    /// quaternions; there is none that mixes the two kinds.
    /// </summary>
    public static Token TweenLocalRotation(Component to, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalRotationJob(PoseOf(to), to.Transform.LocalRotation, end), args, doneCallback);

    public static Token TweenLocalRotation(
        Component to, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The present local rotation becomes the fixed start of the loop, so a loop begun in the
    /// middle of another turn keeps that tilted pose as one of its ends.
    /// </summary>
    public static Token LoopLocalRotation(Component to, Quaternion end, Params args) =>
        LoopManual(new LocalRotationJob(PoseOf(to), to.Transform.LocalRotation, end), args);

    public static Token LoopLocalRotation(Component to, Quaternion end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, end, Brief(isYoyo, secDuration));

    public static Token TweenLocalRotation(Component to, Quaternion start, Quaternion end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new LocalRotationJob(PoseOf(to), start, end), args, doneCallback);

    public static Token TweenLocalRotation(
        Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalRotation(to, start, end, Brief(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Neither end depends on the target's present pose, so the loop can be stopped and started
    /// again without drifting.
    /// </summary>
    public static Token LoopLocalRotation(Component to, Quaternion start, Quaternion end, Params args) =>
        LoopManual(new LocalRotationJob(PoseOf(to), start, end), args);

    public static Token LoopLocalRotation(Component to, Quaternion start, Quaternion end, bool isYoyo, double secDuration) =>
        LoopLocalRotation(to, start, end, Brief(isYoyo, secDuration));
}
