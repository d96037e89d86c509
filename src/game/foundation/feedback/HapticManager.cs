namespace Whirlbug.Foundation;

/// <summary>Vibrates the device while the player has vibration switched on.</summary>
public sealed class HapticManager : ManagerBase
{
    private const float HapticInterval = 0.08f;

    private float _hapticTime;

    private static bool IsOn => Manager.PlayerData.Data.IsOnVibration;

    /// <summary>A request that follows the last one too closely is dropped.</summary>
    public void Haptic(HapticPreset preset)
    {
        if (!IsOn || Clock.Time <= _hapticTime)
            return;

        Haptics.Service.Play(preset);
        _hapticTime = Clock.Time + HapticInterval;
    }

    public void ContinuousHaptic(float intensity, float sharpness, float duration)
    {
        if (IsOn)
            Haptics.Service.PlayConstant(intensity, sharpness, duration);
    }

    public void StopContinuousHaptic() => Haptics.Service.StopConstant();

    /// <summary>A preset is over too soon to stop, so this only stops a constant vibration.</summary>
    public void StopAllHpatics() => StopContinuousHaptic();
}
