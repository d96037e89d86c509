namespace Whirlbug.Engine;

/// <summary>
/// Plays one clip at a time. Its progress follows the unscaled game clock, with or without a sound device: the host only makes it heard.
/// </summary>
public sealed partial class AudioSource : Component
{
    private static readonly List<AudioSource> s_playing = [];

    private double _time;
    private float _delay;

    /// <summary>For the host: every source that is playing or waiting out its delay.</summary>
    public static IReadOnlyList<AudioSource> Playing => s_playing;

    /// <summary>Holds every source where it is, also those that start meanwhile. They still count as playing.</summary>
    public static bool AreAllPaused { get; set; }

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up, and over in half the time.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0.01f, 100); } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Also true during the delay of <see cref="Play"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Set it before <see cref="Play"/> to start from there.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = Math.Max(0, value);
            Cue++;
        }
    }

    /// <summary>For the host: rises whenever the sound must start afresh from <see cref="Time"/>.</summary>
    public int Cue { get; private set; }

    /// <summary>For the host: playing, and past its delay.</summary>
    public bool IsSounding => IsPlaying && _delay <= 0;

    /// <summary>Plays the clip, from its start if it was already playing. Nothing happens without a clip or while not live.</summary>
    public void Play(float delay = 0)
    {
        if (Clip == null || !IsLive)
            return;

        if (IsPlaying)
            _time = 0;
        else
            s_playing.Add(this);
        (IsPlaying, _delay) = (true, delay);
        Cue++;
    }

    /// <summary>Stops where it is; <see cref="Play"/> goes on from there.</summary>
    public void Pause()
    {
        if (IsPlaying)
            s_playing.Remove(this);
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        _time = 0;
    }

    internal static void AdvanceAll()
    {
        if (AreAllPaused)
            return;

        for (var i = s_playing.Count - 1; i >= 0; i--)
            s_playing[i].Advance();
    }

    protected override void OnDisable() => Stop();

    private void Advance()
    {
        if (_delay > 0)
        {
            _delay -= Clock.UnscaledDelta;
            return;
        }

        _time += Clock.UnscaledDelta * Pitch;
        if (_time < Clip!.Length)
            return;

        if (Loop && Clip.Length > 0)
            _time %= Clip.Length;
        else
            Stop();
    }
}
