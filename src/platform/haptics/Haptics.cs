namespace Whirlbug.Platform;

/// <summary>The ready-made vibration patterns.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>Something that can vibrate.</summary>
public interface IHapticsService
{
    void Play(HapticPreset preset);

    /// <summary>Intensity and sharpness run from 0 to 1.</summary>
    void PlayConstant(float intensity, float sharpness, float seconds);

    /// <summary>Ends a constant vibration before its time.</summary>
    void StopConstant();
}

/// <summary>The device's vibration.</summary>
public static class Haptics
{
    public static IHapticsService Service { get; set; } = new RecordedHaptics();
}
