namespace Whirlbug.Platform;

/// <summary>A preset, or without one a constant vibration.</summary>
public readonly record struct HapticRequest(HapticPreset? Preset, float Intensity = 0, float Sharpness = 0, float Seconds = 0);

/// <summary>A desktop has nothing to shake, so this only remembers the latest requests.</summary>
public sealed class RecordedHaptics : IHapticsService
{
    public const int Capacity = 64;

    private readonly Queue<HapticRequest> _requests = new(Capacity);
    private double _constantEnds;

    /// <summary>The oldest first.</summary>
    public IReadOnlyCollection<HapticRequest> Requests => _requests;

    /// <summary>A constant vibration would still be felt: like a device's, it runs its length in real time unless stopped.</summary>
    public bool IsVibrating => Clock.PreciseRealTime < _constantEnds;

    public void Play(HapticPreset preset) => Record(new(preset));

    public void PlayConstant(float intensity, float sharpness, float seconds)
    {
        Record(new(null, intensity, sharpness, seconds));
        _constantEnds = Clock.PreciseRealTime + seconds;
    }

    public void StopConstant() => _constantEnds = 0;

    private void Record(HapticRequest request)
    {
        if (_requests.Count == Capacity)
            _requests.Dequeue();
        _requests.Enqueue(request);
    }
}
