/*
 * Plays sound effects on a pool of reusable sources. The overloads all lead to the one that takes
 * a key and a clip: it finds an idle source, applies the 3D option, starts the clip and enters the
 * source in the play list under its key. Overloads without a key use the manager's own.
 */
namespace Quillmark.Core.Audio;

// Whatever could not be played is answered with an empty info.
public sealed partial class AudioManager
{
    /// <summary>
    /// Starts at -1 so that the first search begins at index 0.
    /// </summary>
    private int _lastPlayedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string resourcePath, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default) =>
        PlaySFX(s_ownKey, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0, PlayOption3D option3D = default) =>
        PlaySFX(s_ownKey, clip, volume, pitch, loop, delay, option3D);

    /// <param name="key">Whose sound it is, for <see cref="StopAudio_TargetKey"/>.</param>
    public static AudioPlayInfo PlaySFX(
        object? key, string resourcePath, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default)
    {
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath, preload: false);
        var info = PlaySFX(key, cached?.Clip, volume, pitch, loop, delay, option3D);
        // The cached clip is chained only to a source that really plays it; with no clip or no
        // free source the info is empty.
        if (info.Source != null)
            cached?.Chain(info.Source);
        return info;
    }

    /// <param name="key">Whose sound it is, for <see cref="StopAudio_TargetKey"/>.</param>
    public static AudioPlayInfo PlaySFX(
        object? key, AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0,
        PlayOption3D option3D = default)
    {
        // The clip is checked first, so a missing one neither takes a source nor logs the warning
        // about the pool.
        if (clip == null || Instance.GetSource() is not { } source)
            return default;

        (option3D == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option3D).ApplyTo(source);
        Play(source, clip, volume, pitch, loop, delay);
        return Instance._playList.Add(key ?? s_ownKey, source, delay);
    }

    /// <summary>
    /// Sets all four properties each time, because a pooled source still has those of its previous
    /// sound.
    /// </summary>
    private static void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, float delay)
    {
        (source.Clip, source.Volume, source.Pitch, source.Loop) = (clip, volume, pitch, loop);
        source.Play(delay);
    }

    /// <summary>The next free source, round robin.</summary>
    private AudioSource? GetSource()
    {
        // Tries each index once, the last played one at the end: with four sources and a last
        // index of 2, the order is 3, 0, 1, 2. An empty pool skips the loop, and with it the
        // division by zero.
        for (var step = 1; step <= _sfxPool.Count; step++)
        {
            var index = (_lastPlayedIndex + step) % _sfxPool.Count;
            // The index moves only when a source is found, so a failed search leaves the starting
            // point as it was.
            if (_sfxPool[index].Exists() && !_sfxPool[index].IsPlaying)
                return _sfxPool[_lastPlayedIndex = index];
        }

        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
