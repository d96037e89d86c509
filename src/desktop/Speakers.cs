using System.Runtime.InteropServices;

namespace Whirlbug.Desktop;

/// <summary>Makes the engine's audio sources heard, one voice each. Without a sound device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioDeviceID _device;
    private readonly List<Voice> _voices = [];

    public Speakers()
    {
        QuietenAlsa();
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

        foreach (var voice in _voices)
            voice.Update();
        for (var i = 0; i < AudioSource.Playing.Count; i++)
        {
            if (AudioSource.Playing[i] is { IsSounding: true } source && !IsVoiced(source))
                IdleVoice().Start(source);
        }
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Dispose());
        if (_device != 0)
            SDL_CloseAudioDevice(_device);
    }

    /// <summary>Left alone, Linux's sound library prints a page of errors on a computer that simply has no sound card.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore() { }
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

    private Voice IdleVoice()
    {
        var idle = _voices.Find(static voice => voice.IsIdle);
        if (idle == null)
            _voices.Add(idle = new(_device));
        return idle;
    }
}
