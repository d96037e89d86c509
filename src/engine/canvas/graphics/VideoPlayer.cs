namespace Whirlbug.Engine;

/// <summary>Plays a silent clip on a <see cref="RawImage"/>, whatever the game's speed.</summary>
public sealed class VideoPlayer : Component
{
    private bool _isPrepared;

    /// <summary>Raised in the frame after <see cref="Play"/>, once there is a picture to show. Never without a clip.</summary>
    public event Action? Prepared;

    public VideoClip? Clip { get; set; }

    /// <summary>When null, the raw image on this object.</summary>
    public RawImage? Target { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (IsPlaying, _isPrepared, Time) = (true, false, 0);

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip == null)
            return;

        (Target ?? Get<RawImage>())?.Texture = Clip.FrameAt(Time);
        Time += Clock.UnscaledDelta;
        if (Loop)
            Time %= Clip.Length;
        IsPlaying = Time < Clip.Length;
        if (_isPrepared)
            return;

        _isPrepared = true;
        Prepared?.Invoke();
    }
}
