/*
 * Scales the object by a curve each frame, relative to the scale recorded in OnCreate. A click
 * restarts the bounce, disabling stops it, and enabling restores the recorded scale.
 */
namespace Quillmark.UIv2;

/// <summary>Bounces its object when the button on it is clicked.</summary>
public sealed class SimpleClickAnimation : Component
{
    public static readonly CurveKey[] BasicCurve =
    [
        new(0, 1, 1.485121f, 1.485121f) { OutWeight = 0.1287549f },
        new(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f) { InWeight = 0.3333333f, OutWeight = 0.05951206f },
        new(1, 1, -0.5665656f, -0.5665656f) { InWeight = 0.09043368f },
    ];

    public EAnimationStyle _style = EAnimationStyle.Bounce;
    public float _duration = 0.25f;
    public Curve _curve = new([.. BasicCurve]);

    private Routine? _coPlayAnimation;
    private Vector3 _orgScale;

    public enum EAnimationStyle
    {
        Bounce,
    }

    public void OnClickButton(Button? button)
    {
        if (!SceneObject.IsActiveInHierarchy || _style != EAnimationStyle.Bounce)
            return;

        // Two bounces at once would both write the scale.
        _coPlayAnimation?.Stop();
        _coPlayAnimation = StartRoutine(Bounce(_duration));
    }

    protected override void OnCreate()
    {
        // Must be recorded before OnEnable or a bounce uses it.
        _orgScale = Transform.LocalScale;
        if (Get<Button>() is { } button)
            button.Clicked += () => OnClickButton(button);
    }

    /// <summary>
    /// A bounce cut off by disabling leaves the object at an in-between scale.
    /// </summary>
    protected override void OnEnable() => Transform.LocalScale = _orgScale;

    protected override void OnDisable() => _coPlayAnimation?.Stop();

    private IEnumerator<Wait> Bounce(float seconds)
    {
        for (var time = 0f; time < seconds; time += Clock.Delta)
        {
            // With the basic curve and 0.25 seconds, the peak of about 1.2 times comes near 0.075
            // seconds.
            Transform.LocalScale = _orgScale * _curve.Evaluate(time / seconds);
            yield return Wait.NextFrame;
        }

        Transform.LocalScale = _orgScale;
    }
}
