/*
 * Builds value tweens that read and write a transform through closures. Both shakes go through one
 * helper, which draws its random offsets once, up front, so a restart repeats the same shake.
 */
namespace Whirlbug.Engine;

/// <summary>Ready-made tweens of a transform.</summary>
public static class TransformTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(rect, () => rect.AnchoredPosition, to, seconds, Vector2.Lerp, v => rect.AnchoredPosition = v);

    /// <summary>Jitters about the present scale and ends on it. <see cref="Tween.Restart"/> plays it again without allocating.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
    public static Tween ShakeScale(
        this Transform transform, float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut) =>
        Shake(transform, () => transform.LocalScale, v => transform.LocalScale = v, seconds, strength, vibrato, randomness, fadeOut);

    /// <inheritdoc cref="ShakeScale"/>
    public static Tween ShakeRotation(
        this Transform transform, float seconds, Vector3 degrees, int vibrato, float randomness, bool fadeOut) =>
        Shake(
            transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v,
            seconds, degrees, vibrato, randomness, fadeOut);

    private static Tween Shake(
        Transform owner, Func<Vector3> get, Action<Vector3> set,
        float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        // Points between which the shake swings. The first and last stay zero, so it begins and
        // ends at rest: 10 swings a second for 0.5 seconds make 6 points, 4 of them displaced.
        var swings = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = 0f;
        for (var i = 1; i < swings.Length - 1; i++)
        {
            // Straying by up to half the randomness to either side keeps two neighbours within the
            // whole of it from exact opposites.
            var direction = Maths.Direction(angle + Rng.Cosmetic.Range(-randomness, randomness) / 2 - 45);
            // With 6 points the fade runs from 5/6 at the first displaced point to 2/6 at the
            // last.
            swings[i] = direction.WithZ(i % 2 == 0 ? 1 : -1) * strength * (fadeOut ? 1 - (float)i / swings.Length : 1);
            angle += 180;
        }

        // The target goes unused: offsets are added to the value read at the first seek. Linear
        // replaces the usual ease, which would crowd the swings towards the start; each swing is
        // eased on its own below.
        return new ValueTween<Vector3>(owner, get, default, seconds, (rest, _, t) => rest + OffsetAt(t), set).Eased(Easing.Linear);

        Vector3 OffsetAt(float t)
        {
            var position = Maths.Clamp01(t) * (swings.Length - 1);
            // At t = 1 the position is the last point itself, so the index is held one lower to
            // leave a neighbour to blend to.
            var index = Math.Min((int)position, swings.Length - 2);
            return Vector3.Lerp(swings[index], swings[index + 1], Easing.SineInOut(position - index));
        }
    }
}
