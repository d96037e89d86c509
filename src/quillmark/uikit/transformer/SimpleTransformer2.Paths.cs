namespace Quillmark.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    public static float CalcShakeToLargeRange(float range, float ratio, int count) => range * MathF.Pow(ratio, Math.Max(count, 0));

    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta) =>
        MathUtil.Calc_Bezier(start, middle, end, delta);

    /// <summary>Jolts the target that many times within the duration, never up or down; one more step brings it back.</summary>
    /// <param name="rangeRatio">The size of each jolt against that of its larger neighbour.</param>
    /// <param name="toSmall">Whether the jolts die away or build up.</param>
    public void Shake(Transform? target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        InitSet();
        if (shakingCount > 0 && target.Exists())
            StartRoutine(Co_Shake(target, duration / shakingCount, shakingCount, maxRange, rangeRatio, toSmall));
    }

    /// <summary>Flies the target to the end anchor on an arc that bends toward the middle one. Both count where they are now.</summary>
    public Routine? ChangePositionBezier(
        Transform? target, EUpdateOption updateOption, float duration, string? middleKey, string? endKey, string? curveKey,
        Action? doneCallback) =>
        ChangeRangePositionBezier(target, updateOption, duration, middleKey, default, endKey, default, curveKey, doneCallback);

    /// <summary>Like <see cref="ChangePositionBezier"/>, with each point drawn from a box of that size around its anchor.</summary>
    public Routine? ChangeRangePositionBezier(
        Transform? target, EUpdateOption updateOption, float duration, string? middleKey, Vector3 middleRange, string? endKey,
        Vector3 endRange, string? curveKey, Action? doneCallback)
    {
        if (Check(target, curveKey, (MiddleRole, middleKey), (EndRole, endKey)) is { } reason)
            return Refuse("ChangeBezier", reason, doneCallback);

        var (middle, end) = (GetPosition(middleKey) + Jitter(middleRange), GetPosition(endKey) + Jitter(endRange));
        return StartRoutine(Co_Bezier(target!, updateOption, duration, middle, end, GetCurve(curveKey)!, doneCallback));
    }

    private static Vector3 Jitter(Vector3 range) =>
        range * (new Vector3(Rng.Cosmetic.NextSingle(), Rng.Cosmetic.NextSingle(), Rng.Cosmetic.NextSingle()) - new Vector3(0.5f));

    private static IEnumerator<Wait> Co_Shake(Transform target, float interval, int count, float maxRange, float ratio, bool toSmall)
    {
        var origin = target.Position;
        for (var step = 0; step <= count; step++)
        {
            var range = step == count ? 0 : CalcShakeToLargeRange(maxRange, ratio, toSmall ? step : count - step);
            var direction = Maths.Direction(Rng.Cosmetic.Range(0, 360));
            var (start, end) = (target.Position, origin + new Vector3(direction.X, 0, direction.Y) * range);
            for (var timer = 0f; timer < interval; timer += Clock.Delta)
            {
                target.Position = Vector3.Lerp(start, end, timer / interval);
                yield return Wait.NextFrame;
            }
        }

        target.Position = origin;
    }

    private static IEnumerator<Wait> Co_Bezier(
        Transform target, EUpdateOption updateOption, float duration, Vector3 middle, Vector3 end, Curve curve, Action? doneCallback)
    {
        var (start, eachFrame) = (target.Position, updateOption == EUpdateOption.EachFrame);
        for (var timer = 0f; timer < duration; timer += eachFrame ? Clock.Delta : Clock.Step)
        {
            target.Position = LerpBezier(start, middle, end, curve.Evaluate(timer / duration));
            yield return eachFrame ? Wait.NextFrame : Wait.PhysicsStep;
        }

        target.Position = end;
        doneCallback?.Invoke();
    }
}
