namespace Quillmark.UI;

/// <summary>Pulses its element between two multiples of the scale it starts with.</summary>
public sealed class UISimpleScaler : UIMotion
{
    private float _scaleDist;
    private float _timer;
    private Vector3 _orgScale;

    /// <summary>Over one pulse: 0 stands for <see cref="MinScale"/>, 1 for <see cref="MaxScale"/>.</summary>
    public Curve ScaleCurve { get; set; } = null!;

    /// <summary>Changed after the start, it shifts the whole pulse.</summary>
    public float MinScale { get; set; }

    /// <summary>Read once, at the start.</summary>
    public float MaxScale { get; set; }

    public float ScalingDuration { get; set; } = 1;

    protected override void OnStart() => (_scaleDist, _orgScale) = (MaxScale - MinScale, Transform.LocalScale);

    protected override void OnFrame()
    {
        Transform.LocalScale = _orgScale * (MinScale + ScaleCurve.Evaluate(_timer / ScalingDuration) * _scaleDist);
        _timer += Delta;
        if (_timer > ScalingDuration)
            _timer -= ScalingDuration;
    }
}
