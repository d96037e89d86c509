/*
 * Init adds the four sources to the manager's own scene object and loads a clip for each
 * Define.Sound member, so it must run before anything is played. The named play methods pick a
 * source, look the clip up with GetClip and hand both to Play, which alone decides whether the
 * sound starts.
 */
namespace Whirlbug.Foundation;

/// <summary>Plays the game's clips on four sources, each one clip at a time, while the player has sound switched on.</summary>
public sealed class AudioManager : ManagerBase
{
    private readonly Dictionary<Define.Sound, AudioClip?> _soundClips = [];
    private AudioSource _uiAudio = null!;
    private AudioSource _effectAudio = null!;
    private AudioSource _effectTopPriorityAudio = null!;
    private AudioSource _bgmAudio = null!;

    public override void Init()
    {
        _uiAudio = AddSource(volume: 0.4f);
        _effectAudio = AddSource(volume: 1);
        _effectTopPriorityAudio = AddSource(volume: 0.5f);
        _bgmAudio = AddSource(volume: 0.5f);
        foreach (var sound in Enum.GetValues<Define.Sound>())
            _soundClips[sound] = Manager.Resource.Load<AudioClip>(string.Format(PathString.Sound, sound));
    }

    /// <summary>
    /// Null both for a sound that was not loaded and for one stored without a clip; Play ignores
    /// either.
    /// </summary>
    public AudioClip? GetClip(Define.Sound sound) => _soundClips.GetValueOrDefault(sound);

    public bool IsPlayableSound() => Manager.PlayerData.Data.isOnSound;

    /// <param name="cut">Whether to interrupt a busy source; otherwise the new sound is dropped.</param>
    /// <param name="time">Seconds into the clip.</param>
    public void Play(AudioSource source, bool cut, AudioClip? clip, bool loop = false, float time = 0)
    {
        // These checks come before Stop, so a null clip or a switched-off setting leaves the
        // source's current clip running, even when cut is true.
        if (clip == null || !IsPlayableSound() || (source.IsPlaying && !cut))
            return;

        source.Stop();
        source.Clip = clip;
        // Loop and time are written on every call, because a reused source would otherwise keep
        // the last caller's values.
        source.Loop = loop;
        source.Time = time;
        source.Play();
    }

    public void PlayUIEffect(Define.Sound sound) => Play(_uiAudio, cut: true, GetClip(sound));

    public void PlayEffect(Define.Sound sound) => Play(_effectAudio, cut: true, GetClip(sound));

    public void PlayTopEffect(Define.Sound sound) => Play(_effectTopPriorityAudio, cut: true, GetClip(sound));

    public void PlayBGM(Define.Sound sound) => Play(_bgmAudio, cut: true, GetClip(sound), loop: true);

    public void StopBGM() => Stop(_bgmAudio);

    public void Stop(AudioSource source) => source.Stop();

    private AudioSource AddSource(float volume)
    {
        var source = SceneObject.Add<AudioSource>();
        source.Volume = volume;
        return source;
    }
}
