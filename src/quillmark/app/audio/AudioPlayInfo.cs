namespace Quillmark.Core.Audio;

/// <summary>A hold on one playing of a clip. It lets go when the clip is due to end, or the source moves on to another.</summary>
public readonly struct AudioPlayInfo
{
    private readonly float _finishAt;

    public AudioPlayInfo(AudioSource source, float delay)
    {
        (Source, Clip) = (source, source.Clip);
        _finishAt = source.Loop ? float.MaxValue : Clock.Time + delay + (Clip?.Length ?? 0) / source.Pitch;
    }

    /// <summary>Null when nothing was played.</summary>
    public AudioSource? Source { get; }

    public AudioClip? Clip { get; }

    public bool IsPlaying => Source.Exists() && Source.IsPlaying && Source.Clip == Clip && _finishAt >= Clock.Time;

    internal void Stop()
    {
        if (!IsPlaying)
            return;

        Source!.Stop();
        Source.Clip = null;
    }
}
