namespace Whirlbug.Foundation;

/// <summary>A pausable timer on game time, or on the clock it is given. Until it is started it counts from that clock's zero.</summary>
public sealed class StopWatch(Func<float>? clock = null)
{
    private readonly Func<float> _now = clock ?? (static () => Clock.Time);
    private float _startTime;
    private float? _frozen;

    /// <summary>The time of the latest <see cref="Stop"/>, on the watch's clock.</summary>
    public float EndTime { get; private set; }

    public void Start() => (_startTime, _frozen) = (_now(), null);

    public float Elapsed() => _frozen ?? MathF.Max(_now() - _startTime, 0);

    public void Pause() => _frozen = Elapsed();

    public void Resume()
    {
        if (_frozen is { } elapsed)
            (_startTime, _frozen) = (_now() - elapsed, null);
    }

    /// <summary>Only notes the time: the watch keeps counting.</summary>
    public void Stop() => EndTime = _now();

    public void Reset() => (_startTime, EndTime, _frozen) = (0, 0, null);
}
