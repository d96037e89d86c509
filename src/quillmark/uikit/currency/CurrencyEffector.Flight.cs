/*
 * Plans and runs the two-stage flight of a burst of icons. Calc_PlayInfos takes icons from the
 * pool and gives each a resting point, a time and a way home; Co_Play then starts every spread,
 * waits for the slowest, and starts every absorb. Positions are anchored ones, measured with a
 * hidden helper element that Init must have created first. The play stays listed in _owed while it
 * runs, so that OnDisable can settle its callbacks.
 */
using static Quillmark.Util.MathUtil;

namespace Quillmark.UI;

public sealed partial class CurrencyEffector
{
    // From one icon's direction to the next one's, in degrees: a ragged ring rather than clumps.
    private const float LeastAngleStep = 18;
    /// <summary>
    /// The average step is 29.25 degrees, so about twelve icons go once round the ring and further
    /// ones start another lap.
    /// </summary>
    private const float GreatestAngleStep = 40.5f;

    private RectTransform? _calcSupportRTF;

    private void GenerateCalcSupportRTF()
    {
        _calcSupportRTF ??= (RectTransform)SceneObject.CreateElement("CalcSupport", Transform).Transform;
        _calcSupportRTF.SceneObject.SetActive(false);
    }

    /// <summary>Without a size, the effector has the icons' positions count from its pivot.</summary>
    private void ResetRTF() => (Transform as RectTransform)?.SizeDelta = default;

    /// <summary>The position at which an icon lies on the middle of the target.</summary>
    private Vector2 Calc_WorldToAnchoredPos(RectTransform? target)
    {
        if (!_calcSupportRTF.Exists() || !target.Exists())
        {
            var missing = _calcSupportRTF.Exists() ? nameof(target) : nameof(_calcSupportRTF);
            Log.Warning($"[CurrencyEffector - Calc_WorldToAnchoredPos] {missing} is null!");
            return default;
        }

        // The helper is moved to the target's pivot and read back in the effector's own terms.
        // Rect.Center then adds the way from pivot to middle: 50 to the right for a target 100
        // wide with its pivot on the left edge.
        _calcSupportRTF.Position = target.Position;
        return _calcSupportRTF.AnchoredPosition + target.Rect.Center;
    }

    /// <summary>
    /// May return fewer plans than asked for, or none, when the pool runs short. The icons are
    /// already marked as used, so the plans have to be played.
    /// </summary>
    private List<SpreadInfo> Calc_PlayInfos(Sprite? iconSprite, Vector2 iconSize, int count)
    {
        ResetRTF();
        var (centre, home) = (Calc_WorldToAnchoredPos(Spread_CenterPoint), Calc_WorldToAnchoredPos(Absorb_CenterPoint));
        var angle = Rng.Cosmetic.Range(0, 360);
        var plans = new List<SpreadInfo>();
        foreach (var icon in TakeIcons(count))
        {
            if (iconSprite != null)
                (icon.IconSprite, icon.SizeDelta) = (iconSprite, iconSize);
            icon.AnchoredPosition = centre;

            angle += Rng.Cosmetic.Range(LeastAngleStep, GreatestAngleStep);
            var distance = Rng.Cosmetic.Range(Spread_MinDistance, Spread_MaxDistance);
            // A farther resting point gets a longer flight: with the default settings, a distance
            // of 80 lies halfway between 30 and 130 and takes about 0.325 seconds.
            var seconds = Lerp_Percent_Between_A_and_B(
                Spread_MinDistance, Spread_MaxDistance, distance, Spread_MinTimeLength, Spread_MaxTimeLength);
            plans.Add(new(icon, centre + Maths.Direction(angle) * distance, seconds, home));
        }

        return plans;
    }

    private IEnumerator<Wait> Co_Play(List<SpreadInfo> plans, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb)
    {
        var owed = new OwedCalls(onPlayAbsorb, onFinishAbsorb);
        _owed.Add(owed);
        foreach (var plan in plans)
            StartRoutine(Co_Spread(plan));
        // Max throws on an empty list, so Play starts this routine only with at least one plan.
        yield return Wait.Seconds(plans.Max(plan => plan.SpraedTimeLength));

        var (nearest, farthest) = (plans.Min(plan => plan.AbsorbDist), plans.Max(plan => plan.AbsorbDist));
        var times = plans.ConvertAll(plan =>
            Lerp_Percent_Between_A_and_B(nearest, farthest, plan.AbsorbDist, Absorb_MinTimeLength, Absorb_MaxTimeLength));
        // Collecting the routines into an array starts all the flights now. Looping over the lazy
        // Zip instead would start each one only after the one before had landed.
        Routine[] flights = [.. plans.Zip(times, (plan, seconds) => StartRoutine(Co_Absorb(plan.Partial, plan.AbosrbEndPoint, seconds)))];
        // Cleared before the call, so that a callback that hides the effector does not get a
        // second report from OnDisable.
        owed.Report = null;
        onPlayAbsorb?.Invoke(times.Min(), times.Max());

        foreach (var flight in flights)
            yield return flight;
        // Removed before the finish is told, for the same reason.
        _owed.Remove(owed);
        onFinishAbsorb?.Invoke();
    }

    /// <summary>
    /// Not an iterator itself: the scale and alpha are set as soon as it is called, and only the
    /// movement is left to the returned routine.
    /// </summary>
    private IEnumerator<Wait> Co_Spread(SpreadInfo plan)
    {
        var (icon, end, seconds, _) = plan;
        (icon.LocalScale, icon.Alpha) = (new(Spread_StartScale), 1);
        return Fly(icon, end, seconds, Spread_MoveCurve, Spread_ScaleCurve, Spread_StartScale, Spread_EndScale);
    }

    private IEnumerator<Wait> Co_Absorb(CurrencyParticle icon, Vector2 home, float seconds)
    {
        yield return Wait.For(Fly(icon, home, seconds, Absorb_MoveCurve, Absorb_ScaleCurve, Spread_EndScale, Absorb_EndScale));
        // An icon that was taken back in mid-flight has not landed, so it raises no event.
        if (!icon.IsUsed)
            yield break;

        // The icon is released before the event, so a listener that starts another play can
        // already take it.
        icon.Init();
        OnAbsorbParticle?.Invoke();
    }

    private static IEnumerator<Wait> Fly(
        CurrencyParticle icon, Vector2 end, float seconds, Curve moveCurve, Curve scaleCurve, float startScale, float endScale)
    {
        var start = icon.AnchoredPosition;
        // With a length of zero or less the loop is skipped and the icon stays where it is.
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return Wait.NextFrame;
            if (!icon.IsUsed)
                yield break;

            elapsed += Clock.Delta;
            // The last frame usually carries elapsed past seconds, and a curve may leave the range
            // 0 to 1; clamping its result keeps the icon between start and end.
            icon.AnchoredPosition = Vector2.Lerp(start, end, Maths.Clamp01(moveCurve.Evaluate(elapsed / seconds)));
            icon.LocalScale = new(float.Lerp(startScale, endScale, Maths.Clamp01(scaleCurve.Evaluate(elapsed / seconds))));
        }
    }

    /// <summary>The plan of one icon, in anchored positions.</summary>
    private readonly record struct SpreadInfo(
        CurrencyParticle Partial, Vector2 SpreadEndPoint, float SpraedTimeLength, Vector2 AbosrbEndPoint)
    {
        public float AbsorbDist => Vector2.Distance(SpreadEndPoint, AbosrbEndPoint);
    }
}
