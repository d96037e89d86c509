/*
 * Keeps a list of voices in step with AudioSource.Playing, on one playback device. The game loop
 * sets IsPaused, then calls Update after each frame to drop the voices that have ended and add
 * those that are missing.
 */
namespace Whirlbug.Desktop;

/// <summary>Makes the engine's audio sources heard, one voice each. Without a sound device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly List<Voice> _voices = [];

    public Speakers()
    {
        NativeTuning.QuietenAlsa();
        // The device stays 0 when audio can't start or no device opens, and the other members test
        // for that.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (value != field && _device != 0)
                _ = value ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
            field = value;
        }
    }

    /// <summary>Call after every frame.</summary>
    public void Update()
    {
        if (_device == 0)
            return;

        // Ended voices go first, so that a source sounding again gets a new one in this same call.
        _voices.RemoveAll(static voice => !voice.Update());
        for (var i = 0; i < AudioSource.Playing.Count; i++)
        {
            if (AudioSource.Playing[i] is { IsSounding: true } source && !IsVoiced(source))
                _voices.Add(new(_device, source));
        }
    }

    public void Dispose()
    {
        // The voices were made on the device, so they go before it closes.
        _voices.ForEach(voice => voice.Dispose());
        if (_device != 0)
            SDL_CloseAudioDevice(_device);
    }

    private bool IsVoiced(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
                return true;
        }

        return false;
    }
}
