namespace Whirlbug.Engine;

/// <summary>How a placed sound fades between its least and its greatest distance.</summary>
public enum AudioRolloff
{
    Logarithmic,
    Linear,
}

/// <summary>Where placed sounds are heard from. The one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;
}

public sealed partial class AudioSource
{
    /// <summary>From 0, equally loud everywhere, to 1, fading wholly with the distance from the listener.</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    public AudioRolloff Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>For the host: the volume after muting and distance.</summary>
    public float Gain => Mute ? 0 : Volume * float.Lerp(1, SpatialBlend > 0 ? Nearness : 1, SpatialBlend);

    private float Nearness
    {
        get
        {
            if (AudioListener.Current is not { IsLive: true } listener)
                return 1;

            var distance = MathF.Min(Vector3.Distance(listener.Transform.Position, Transform.Position), MaxDistance);
            if (distance <= MathF.Max(MinDistance, 0))
                return 1;
            return Rolloff == AudioRolloff.Linear ? (MaxDistance - distance) / (MaxDistance - MinDistance) : MinDistance / distance;
        }
    }
}
