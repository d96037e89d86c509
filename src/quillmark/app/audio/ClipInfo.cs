namespace Quillmark.Core.Audio;

/// <summary>A cached clip, with how often and where it has been played.</summary>
public sealed class ClipInfo(string path, AudioClip clip)
{
    private readonly List<AudioSource> _chain = [];

    public string Path => path;

    public AudioClip Clip => clip;

    /// <summary>The number of plays that were started from the cache.</summary>
    public uint Priority { get; private set; }

    public bool IsInUse => _chain.Exists(IsPlayingClip);

    /// <summary>Notes that the source has begun to play this clip.</summary>
    public void Chain(AudioSource? source)
    {
        if (!source.Exists())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }

        _chain.RemoveAll(earlier => earlier == source || !IsPlayingClip(earlier));
        _chain.Add(source);
        Priority++;
    }

    private bool IsPlayingClip(AudioSource source) => source.Exists() && source.IsPlaying && source.Clip == clip;
}
