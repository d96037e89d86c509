/*
 * Turns a component to face a point, in world space or in its parent's space. WorldLook and
 * LocalLook work out the final rotation once, from where the target stands at the call, and wrap
 * it in a rotation job that starts from the present rotation. If either side moves afterwards, the
 * end rotation is not corrected.
 */
namespace Quillmark.Util;

// These turn the forward axis of "to" toward "from", which the local forms take as a point in the parent's space.
public static partial class TweenUtil
{
    /// <summary>
    /// PlaceOf(from) is evaluated here, so the tween aims at a fixed point and does not follow
    /// "from".
    /// </summary>
    public static Token TweenLookAt(Component to, Component from, Params args, Action<int>? doneCallback = null) =>
        TweenManual(WorldLook(PoseOf(to), PlaceOf(from)), args, doneCallback);

    public static Token TweenLookAt(Component to, Component from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLookAt(to, from, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopLookAt(Component to, Component from, Params args) => LoopManual(WorldLook(PoseOf(to), PlaceOf(from)), args);

    public static Token LoopLookAt(Component to, Component from, bool isYoyo, double secDuration) =>
        LoopLookAt(to, from, Brief(isYoyo, secDuration));

    public static Token TweenLookAt(Component to, Vector3 from, Params args, Action<int>? doneCallback = null) =>
        TweenManual(WorldLook(PoseOf(to), from), args, doneCallback);

    public static Token TweenLookAt(Component to, Vector3 from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLookAt(to, from, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopLookAt(Component to, Vector3 from, Params args) => LoopManual(WorldLook(PoseOf(to), from), args);

    public static Token LoopLookAt(Component to, Vector3 from, bool isYoyo, double secDuration) =>
        LoopLookAt(to, from, Brief(isYoyo, secDuration));

    public static Token TweenLocalLookAt(Component to, Vector3 from, Params args, Action<int>? doneCallback = null) =>
        TweenManual(LocalLook(PoseOf(to), from), args, doneCallback);

    public static Token TweenLocalLookAt(Component to, Vector3 from, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenLocalLookAt(to, from, Brief(isYoyo, secDuration), doneCallback);

    public static Token LoopLocalLookAt(Component to, Vector3 from, Params args) => LoopManual(LocalLook(PoseOf(to), from), args);

    public static Token LoopLocalLookAt(Component to, Vector3 from, bool isYoyo, double secDuration) =>
        LoopLocalLookAt(to, from, Brief(isYoyo, secDuration));

    /// <summary>
    /// The quaternion constructor takes its gap from the Euler angles of both rotations, so the
    /// turn may not follow the shortest arc.
    /// </summary>
    private static WorldRotationJob WorldLook(Transform to, Vector3 point) => new(to, to.Rotation, Facing(point - to.Position));

    private static LocalRotationJob LocalLook(Transform to, Vector3 point) => new(to, to.LocalRotation, Facing(point - to.LocalPosition));

    /// <summary>
    /// Yaw comes from the horizontal direction and pitch from the height over the horizontal
    /// distance, in radians. Pitch is negated because a positive turn about X tips the forward Z
    /// axis down. (1, 0, 0) gives a yaw of 90 degrees, and (0, 1, 0) a pitch of -90. Roll ends at
    /// 0, and a zero vector gives the identity rotation.
    /// </summary>
    private static Quaternion Facing(Vector3 way) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), -MathF.Atan2(way.Y, float.Hypot(way.X, way.Z)), 0);
}
