namespace Quillmark.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _playlistRoutine;

    public static bool IsPlayingBGM => Instance._bgm.IsPlaying;

    /// <inheritdoc cref="PlayBGM(AudioClip, float, float, bool, float, bool)"/>
    public static AudioPlayInfo PlayBGM(
        string resourcePath, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath, preload: false);
        var info = PlayBGM(cached?.Clip, volume, pitch, loop, delay, force);
        cached?.Chain(info.Source);
        return info;
    }

    /// <summary>Whatever music was playing ends, so the same clip starts afresh with or without <paramref name="force"/>.</summary>
    public static AudioPlayInfo PlayBGM(
        AudioClip? clip, float volume = 1, float pitch = 1, bool loop = true, float delay = 0, bool force = false)
    {
        Instance.StopMusic();
        if (clip == null)
            return default;

        Play(Instance._bgm, clip, volume, pitch, loop, delay);
        return Instance._playList.Add(s_ownKey, Instance._bgm, delay);
    }

    /// <summary>Plays the clips in turn, skipping missing ones.</summary>
    /// <returns>The first track's info; an empty one when there is nothing to play.</returns>
    public static AudioPlayInfo PlayBGMList(IEnumerable<string?> resourcePaths, float volume = 1, float pitch = 1, bool loop = true)
    {
        StopBGMList();
        ClipInfo[] tracks =
        [
            .. resourcePaths.Select(path => string.IsNullOrEmpty(path) ? null : Instance._cachedAudio.GetClipInfo(path, preload: false))
                .OfType<ClipInfo>(),
        ];
        if (tracks.Length == 0)
            return default;

        Instance._playlistRoutine = Instance.StartRoutine(Instance.PlayInTurn(tracks, volume, pitch, loop));
        return Instance._playList.Add(s_ownKey, Instance._bgm, delay: 0);
    }

    /// <summary>The track that is playing still runs to its end.</summary>
    public static void StopBGMList() => Instance._playlistRoutine?.Stop();

    private IEnumerator<Wait> PlayInTurn(ClipInfo[] tracks, float volume, float pitch, bool loop)
    {
        var endOfTrack = Wait.Until(() => !_bgm.IsPlaying);
        do
        {
            foreach (var track in tracks)
            {
                Play(_bgm, track.Clip, volume, pitch, loop: false, delay: 0);
                yield return endOfTrack;
            }
        }
        while (loop);
    }

    private void StopMusic()
    {
        _playlistRoutine?.Stop();
        _bgm.Stop();
    }
}
