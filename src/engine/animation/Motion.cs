namespace Whirlbug.Engine;

/// <summary>
/// What an <see cref="Animator"/> plays: tracks that each set one value from the progress, 0 to 1. A track acts on the animator's own
/// object, or on the one below it that is named by "on". Motions hold no state, so copies of a template share theirs.
/// </summary>
public sealed class Motion(float seconds, bool loops = false)
{
    private readonly List<Binding> _tracks = [];

    public float Seconds => seconds;

    public bool Loops => loops;

    internal IReadOnlyList<Binding> Tracks => _tracks;

    /// <summary>A track's values: from one to another with an ease.</summary>
    public static Ease Between(float from, float to, Ease ease) => t => float.Lerp(from, to, ease(t));

    /// <summary>A track's values: coming to rest at each point.</summary>
    public static Ease Through(params (float Progress, float Value)[] points) => Curve.Through(points).Evaluate;

    /// <summary>A track's values: a sine about a middle, once per play, shifted by a fraction of a turn.</summary>
    public static Ease Wave(float middle, float reach, float shift = 0) => t => middle + reach * MathF.Sin((t + shift) * MathF.Tau);

    public Motion Track<T>(Action<T, float> set, Ease value, string? on = null) where T : Component
    {
        _tracks.Add(new(root => root.GetInChildren<T>(on, includeInactive: true), (target, t) => set((T)target, value(t))));
        return this;
    }

    public Motion Scale(Ease value, string? on = null) => Track<Transform>((target, v) => target.LocalScale = new(v, v, 1), value, on);

    public Motion Turn(Ease degrees, string? on = null) =>
        Track<Transform>((target, v) => target.LocalRotation = Maths.Turn(v), degrees, on);

    /// <summary>The local position; for an element, the distance from its anchor.</summary>
    public Motion X(Ease value, string? on = null) => Track<Transform>((target, v) => Place(target, 0, v), value, on);

    /// <inheritdoc cref="X"/>
    public Motion Y(Ease value, string? on = null) => Track<Transform>((target, v) => Place(target, 1, v), value, on);

    private static void Place(Transform target, int axis, float value)
    {
        if (target is RectTransform rect)
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value);
        else
            target.LocalPosition = target.LocalPosition.WithElement(axis, value);
    }

    internal sealed record Binding(Func<SceneObject, Component?> Find, Action<Component, float> Apply);
}
