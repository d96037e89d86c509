namespace Whirlbug.Desktop;

/// <summary>One stream to the sound device, fed a little ahead from the clip of one audio source.</summary>
internal sealed unsafe class Voice : IDisposable
{
    /// <summary>Enough to play on through a scene load.</summary>
    private const float SecondsAhead = 0.75f;

    /// <summary>The device runs a little behind the game, so a sound that has ended there may still have this much to go.</summary>
    private const float LongestTail = 0.08f;

    private readonly SDL_AudioStream* _stream;
    private int _cue;
    private int _nextSample;
    private int _samplesPerSecond;
    private bool _isAllQueued;

    public Voice(SDL_AudioDeviceID device)
    {
        _stream = SDL_CreateAudioStream(null, null);
        SDL_BindAudioStream(device, _stream);
    }

    public AudioSource? Source { get; private set; }

    public bool IsIdle => Source == null && SDL_GetAudioStreamAvailable(_stream) <= 0;

    private float SecondsQueued => (float)SDL_GetAudioStreamQueued(_stream) / sizeof(short) / _samplesPerSecond;

    public void Start(AudioSource source)
    {
        var clip = source.Clip!;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = clip.Channels, freq = clip.SampleRate };
        SDL_ClearAudioStream(_stream);
        SDL_SetAudioStreamFormat(_stream, &format, null);
        (Source, _cue, _isAllQueued) = (source, source.Cue, false);
        (_nextSample, _samplesPerSecond) = ((int)(source.Time * clip.SampleRate) * clip.Channels, clip.SampleRate * clip.Channels);
        Update();
    }

    public void Update()
    {
        if (Source == null)
            return;

        if (Source.IsSounding && Source.Cue == _cue)
        {
            SDL_SetAudioStreamGain(_stream, Source.Gain);
            SDL_SetAudioStreamFrequencyRatio(_stream, Source.Pitch);
            Source.Clip!.LoadSamples();
            if (Source.Clip.Samples is { Length: > 0 } samples)
                Feed(samples, Source.Loop, SecondsAhead * Source.Pitch);
            return;
        }

        if (!_isAllQueued || SecondsQueued > LongestTail)
            SDL_ClearAudioStream(_stream);
        Source = null;
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private void Feed(short[] samples, bool loop, float seconds)
    {
        while (!_isAllQueued && SecondsQueued < seconds)
        {
            if (_nextSample >= samples.Length)
            {
                (_nextSample, _isAllQueued) = (0, !loop);
                if (_isAllQueued)
                    SDL_FlushAudioStream(_stream);
                continue;
            }

            var count = Math.Min(samples.Length - _nextSample, 4096 * Source!.Clip!.Channels);
            fixed (short* first = &samples[_nextSample])
            {
                if (!SDL_PutAudioStreamData(_stream, (nint)first, count * sizeof(short)))
                    return;
            }

            _nextSample += count;
        }
    }
}
