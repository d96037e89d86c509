using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NVorbis;

namespace Whirlbug.Engine;

/// <summary>
/// A sound from an Ogg Vorbis or a 16-bit WAV file. It is decoded on another thread, and only when its samples are wanted.
/// </summary>
public sealed class AudioClip
{
    private readonly string _file;
    private readonly Func<short[]> _decode;
    private Task<short[]>? _decoding;

    internal AudioClip(string file, string fullPath)
    {
        _file = file;
        var bytes = File.ReadAllBytes(fullPath);
        if (bytes.AsSpan().StartsWith("OggS"u8))
        {
            using var reader = new VorbisReader(new MemoryStream(bytes));
            (Channels, SampleRate, Length) = (reader.Channels, reader.SampleRate, (float)reader.TotalSamples / reader.SampleRate);
            _decode = () => DecodeVorbis(bytes);
            return;
        }

        var format = WaveChunk(bytes, "fmt "u8);
        (Channels, SampleRate) = (BinaryPrimitives.ReadInt16LittleEndian(format[2..]), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
        if (format[14] != 16 || Channels <= 0 || SampleRate <= 0)
            throw new FormatException("Only 16-bit WAV files can be played.");

        Length = (float)WaveChunk(bytes, "data"u8).Length / sizeof(short) / Channels / SampleRate;
        _decode = () => MemoryMarshal.Cast<byte, short>(WaveChunk(bytes, "data"u8)).ToArray();
    }

    public string Name => Path.GetFileNameWithoutExtension(_file);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The channels interleaved; null until <see cref="LoadSamples"/> has finished.</summary>
    public short[]? Samples => _decoding is { IsCompletedSuccessfully: true } ? _decoding.Result : null;

    /// <summary>Whether the samples are decoded, or being decoded.</summary>
    public bool IsLoaded => _decoding != null;

    public void LoadSamples() => _decoding ??= Task.Run(Decode);

    public void UnloadSamples() => _decoding = null;

    private static short[] DecodeVorbis(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes));
        var samples = new short[reader.TotalSamples * reader.Channels];
        var piece = new float[4096 * reader.Channels];
        for (int done = 0, read; (read = reader.ReadSamples(piece, 0, piece.Length)) > 0;)
        {
            for (var i = 0; i < read && done < samples.Length; i++)
                samples[done++] = (short)(Math.Clamp(piece[i], -1, 1) * short.MaxValue);
        }

        return samples;
    }

    private static ReadOnlySpan<byte> WaveChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var at = 12L; file.StartsWith("RIFF"u8) && at + 8 <= file.Length;)
        {
            var chunk = file[(int)at..];
            var length = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), chunk.Length - 8);
            if (chunk.StartsWith(name))
                return chunk.Slice(8, (int)length);
            at += 8 + length + length % 2;
        }

        throw new FormatException("This is neither an Ogg Vorbis nor a WAV file.");
    }

    private short[] Decode()
    {
        try
        {
            return _decode();
        }
        catch (Exception exception)
        {
            MainThread.Post(() => throw new ContentException(_file, exception.Message, exception));
            return [];
        }
    }
}
