namespace Quillmark.UI;

/// <summary>Pulses its element, and rests for a random time between two pulses if both ends of the interval are above 0.</summary>
public sealed class UISimpleScalerWithInterval : UIMotion
{
    private EState _state;
    private float _scaleTimer;
    private float _interval;
    private float _intervalTimer;
    private Vector3 _orgScale;

    private enum EState
    {
        Scaling,
        Interval,
    }

    /// <summary>Over one pulse: the multiple of the scale that the element starts with.</summary>
    public Curve ScaleCurve { get; set; } = null!;

    public float ScalingDuration { get; set; } = 1;

    public float IntervalMin { get; set; }

    public float IntervalMax { get; set; }

    protected override void OnStart()
    {
        _orgScale = Transform.LocalScale;
        _interval = IntervalMin > 0 && IntervalMax > 0 ? DrawInterval() : 0;
    }

    protected override void OnFrame()
    {
        if (_state == EState.Scaling)
        {
            Transform.LocalScale = _orgScale * ScaleCurve.Evaluate(_scaleTimer / ScalingDuration);
            if (Completes(ref _scaleTimer, ScalingDuration) && _interval > 0)
                _state = EState.Interval;
        }
        else if (Completes(ref _intervalTimer, _interval))
        {
            (_state, _interval) = (EState.Scaling, DrawInterval());
        }
    }

    private float DrawInterval() => Rng.Cosmetic.Range(IntervalMin, IntervalMax);

    private bool Completes(ref float timer, float length)
    {
        timer += Delta;
        if (timer < length)
            return false;

        timer -= length;
        return true;
    }
}
