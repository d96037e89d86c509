namespace Whirlbug.Foundation;

/// <summary>A pausable timer on game time. Until it is started it counts from the start of the game.</summary>
public sealed class StopWatch
{
    private float _startTime;
    private float? _frozen;

    /// <summary>The game time of the latest <see cref="Stop"/>.</summary>
    public float EndTime { get; private set; }

    public void Start() => (_startTime, _frozen) = (Clock.Time, null);

    public float Elapsed() => _frozen ?? MathF.Max(Clock.Time - _startTime, 0);

    public void Pause() => _frozen = Elapsed();

    public void Resume()
    {
        if (_frozen is { } elapsed)
            (_startTime, _frozen) = (Clock.Time - elapsed, null);
    }

    /// <summary>Only notes the time: the watch keeps counting.</summary>
    public void Stop() => EndTime = Clock.Time;

    public void Reset() => (_startTime, EndTime, _frozen) = (0, 0, null);
}
