/*
 * Copies poses from keyed anchors to Target, either at once through Jump or over time through
 * Animate and Co_Change. Both look up the anchor first and share one generic path, in which a
 * Property supplies the getter, setter, blend and channel. The public methods only choose the
 * Property. Running routines are kept per channel, so position, rotation and scale can animate
 * together, while world and local requests for the same channel displace each other.
 */
using System.Runtime.CompilerServices;

namespace Quillmark.Util.SimpleTF;

/// <summary>
/// The older transformer: it takes one fixed target to the pose that an anchor has at the time of the request. Position, rotation and
/// scale are channels, on each of which a new request replaces the running one.
/// </summary>
public sealed class SimpleTransformer : Component
{
    private static readonly Property<Vector3> s_position = new(Channel.Position, t => t.Position, (t, v) => t.Position = v, Vector3.Lerp);
    private static readonly Property<Vector3> s_localPosition =
        new(Channel.Position, t => t.LocalPosition, (t, v) => t.LocalPosition = v, Vector3.Lerp);
    /// <summary>
    /// Uses Blend, which clamps the factor: a curve value of 1.2 turns the target no further than
    /// the end rotation.
    /// </summary>
    private static readonly Property<Quaternion> s_rotation = new(Channel.Rotation, t => t.Rotation, (t, v) => t.Rotation = v, Blend);
    private static readonly Property<Quaternion> s_localRotation =
        new(Channel.Rotation, t => t.LocalRotation, (t, v) => t.LocalRotation = v, Blend);
    private static readonly Property<Vector3> s_localScale =
        new(Channel.Scale, t => t.LocalScale, (t, v) => t.LocalScale = v, Vector3.Lerp);

    /// <summary>
    /// One slot per channel, indexed by the numeric value of Channel.
    /// </summary>
    private readonly Routine?[] _running = new Routine?[Enum.GetValues<Channel>().Length];

    /// <summary>
    /// The values index _running, so they must stay contiguous from 0.
    /// </summary>
    private enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    public Transform? Target { get; set; }

    public List<SimpleTransformInfo> Infos { get; set; } = [];

    public List<CurveInfo> Curves { get; set; } = [];

    /// <summary>The first anchor with that key.</summary>
    public SimpleTransformInfo? GetInfo(string key) => Infos.Find(info => info.Exists() && info.Key == key);

    public Curve? GetCurve(string key) => Curves.Find(info => info.Key == key)?.Curve;

    public void ChangePositionImmediate(string key) => Jump(s_position, key);

    public void ChangeLocalPositionImmediate(string key) => Jump(s_localPosition, key);

    public void ChangeRotationImmediate(string key) => Jump(s_rotation, key);

    public void ChangeLocalRotationImmediate(string key) => Jump(s_localRotation, key);

    public void ChangeLocalScaleImmediate(string key) => Jump(s_localScale, key);

    public void ChangePosition(string infoKey, string curveKey, float delay, float duration) =>
        Animate(s_position, infoKey, curveKey, delay, duration);

    public void ChangeLocalPosition(string infoKey, string curveKey, float delay, float duration) =>
        Animate(s_localPosition, infoKey, curveKey, delay, duration);

    public void ChangeRotation(string infoKey, string curveKey, float delay, float duration) =>
        Animate(s_rotation, infoKey, curveKey, delay, duration);

    public void ChangeLocalRotation(string infoKey, string curveKey, float delay, float duration) =>
        Animate(s_localRotation, infoKey, curveKey, delay, duration);

    public void ChangeLocalScale(string infoKey, string curveKey, float delay, float duration) =>
        Animate(s_localScale, infoKey, curveKey, delay, duration);

    private static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    private static void Fail(string operation, string reason) => Log.Error($"[SimpleTF.SimpleTransformer.{operation}] {reason}");

    /// <summary>
    /// The end value and target are fixed at the request, so moving the anchor or assigning another
    /// Target later does not affect a running change.
    /// </summary>
    private static IEnumerator<Wait> Co_Change<T>(Property<T> property, Transform target, T end, Curve curve, float delay, float duration)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // Read after the delay, so the change starts from wherever the target is by then.
        var begin = property.Get(target);
        // A duration of 0 or less skips the loop, and with it the division, and goes straight to
        // the end value.
        for (var timer = 0f; timer < duration; timer += Clock.Delta)
        {
            property.Set(target, property.Blend(begin, end, curve.Evaluate(timer / duration)));
            yield return Wait.NextFrame;
        }

        // The last curve sample falls short of 1, so the end is set exactly. A curve that does not
        // finish at 1 shows a jump here.
        property.Set(target, end);
    }

    /// <summary>
    /// The compiler fills in operation with the name of the calling public method, so the log shows
    /// which request failed.
    /// </summary>
    private void Jump<T>(Property<T> property, string key, [CallerMemberName] string operation = "")
    {
        if (FindAnchor(key, operation) is not { } anchor)
            return;

        // Without this, a change still running on the channel would overwrite the jump on its next
        // step.
        _running[(int)property.Channel]?.Stop();
        // FindAnchor has already checked that Target exists.
        property.Set(Target!, property.Get(anchor));
    }

    private void Animate<T>(
        Property<T> property, string infoKey, string curveKey, float delay, float duration, [CallerMemberName] string operation = "")
    {
        if (FindAnchor(infoKey, operation) is not { } anchor)
            return;

        // A reference to the array slot, so that the swap stores the new routine there. If the
        // curve is missing, the slot and its running change are left alone.
        ref var running = ref _running[(int)property.Channel];
        if (GetCurve(curveKey) is { } curve)
            this.SwapCoroutine(ref running, Co_Change(property, Target!, property.Get(anchor), curve, delay, duration));
        else
            Fail(operation, $"해당 키의 커브를 찾을 수 없습니다. key: {curveKey}");
    }

    /// <summary>Logs why, and gives null, when the anchor or the target is missing.</summary>
    private Transform? FindAnchor(string key, string operation)
    {
        if (!Target.Exists())
            Fail(operation, "타겟이 지정되지 않았습니다.");
        else if (GetInfo(key) is { } info)
            return info.Transform;
        else
            Fail(operation, $"해당 키의 정보를 찾을 수 없습니다. key: {key}");
        return null;
    }

    public sealed record CurveInfo(string Key, Curve Curve);

    private sealed record Property<T>(Channel Channel, Func<Transform, T> Get, Action<Transform, T> Set, Func<T, T, float, T> Blend);
}
