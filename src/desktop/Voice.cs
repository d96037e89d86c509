namespace Whirlbug.Desktop;

/// <summary>One playing of a clip: a stream to the sound device, which another thread keeps filled a little ahead.</summary>
internal sealed unsafe class Voice : IDisposable
{
    /// <summary>At least half of this is always queued: enough to play on through a scene load.</summary>
    private const float SecondsAhead = 2;

    /// <summary>The device runs a little behind the game, so a sound that has ended there may still have this much to go.</summary>
    private const float LongestTail = 0.08f;

    private readonly SDL_AudioStream* _stream;
    private readonly AudioClip _clip;
    private readonly int _cue;
    private IEnumerator<ReadOnlyMemory<short>>? _pieces;
    private Task _feeding = Task.CompletedTask;
    private int _samplesToSkip;
    private volatile bool _loops;
    private volatile bool _isAllQueued;
    private bool _isCutOff;

    public Voice(SDL_AudioDeviceID device, AudioSource source)
    {
        (Source, _clip, _cue) = (source, source.Clip!, source.Cue);
        _samplesToSkip = (int)(source.Time * _clip.SampleRate) * _clip.Channels;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = _clip.Channels, freq = _clip.SampleRate };
        _stream = SDL_CreateAudioStream(&format, null);
        _isAllQueued = !SDL_BindAudioStream(device, _stream) || _clip.Length <= 0;
        Update();
    }

    /// <summary>Null once the source has stopped, or has started afresh.</summary>
    public AudioSource? Source { get; private set; }

    private float SecondsQueued => (float)SDL_GetAudioStreamQueued(_stream) / sizeof(short) / _clip.Channels / _clip.SampleRate;

    /// <returns>False when the voice has fallen silent and disposed of itself.</returns>
    public bool Update()
    {
        if (Source is { IsSounding: true } && Source.Cue == _cue)
        {
            SDL_SetAudioStreamGain(_stream, Source.Gain);
            SDL_SetAudioStreamFrequencyRatio(_stream, Source.Pitch);
            _loops = Source.Loop;
            if (_feeding.IsCompleted && !_isAllQueued && SecondsQueued < SecondsAhead / 2)
                _feeding = Task.Run(Feed);
            return true;
        }

        if (Source != null && (_isCutOff = !_isAllQueued || SecondsQueued > LongestTail))
            SDL_UnbindAudioStream(_stream);
        Source = null;
        if (!_feeding.IsCompleted || (!_isCutOff && SDL_GetAudioStreamAvailable(_stream) > 0))
            return true;

        Dispose();
        return false;
    }

    public void Dispose()
    {
        _feeding.Wait();
        _pieces?.Dispose();
        SDL_DestroyAudioStream(_stream);
    }

    private void Feed()
    {
        try
        {
            while (!_isAllQueued && SecondsQueued < SecondsAhead)
                _isAllQueued = !QueuePiece();
        }
        catch (Exception exception)
        {
            _isAllQueued = true;
            Log.Error($"The sound {_clip.Name} can't be played: {exception.Message}");
        }

        if (_isAllQueued)
            SDL_FlushAudioStream(_stream);
    }

    private bool QueuePiece()
    {
        var isStarting = _pieces == null;
        _pieces ??= _clip.Decode().GetEnumerator();
        if (!_pieces.MoveNext())
        {
            _pieces = null;
            return _loops && !isStarting;
        }

        var skipped = Math.Min(_samplesToSkip, _pieces.Current.Length);
        var piece = _pieces.Current.Span[skipped..];
        _samplesToSkip -= skipped;
        fixed (short* first = piece)
            return piece.IsEmpty || SDL_PutAudioStreamData(_stream, (nint)first, piece.Length * sizeof(short));
    }
}
