/*
 * Reads a sound's channels, rate and length when it is made, then hands out its samples as 16-bit
 * pieces on demand. The first bytes of the file, not its name, choose between the Vorbis and the
 * WAV path. The constructor drops the bytes it read; LoadSamples or the first decoding reads them
 * again and keeps them until UnloadSamples.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NVorbis;

namespace Whirlbug.Engine;

/// <summary>A sound from an Ogg Vorbis or a 16-bit WAV file. It is decoded piece by piece while it plays.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// Samples per channel, so a stereo piece holds 1024 values.
    /// </summary>
    private const int PieceLength = 512;

    private readonly string _file;
    private readonly string _fullPath;
    private byte[]? _bytes;

    internal AudioClip(string file, string fullPath)
    {
        (_file, _fullPath) = (file, fullPath);
        var bytes = File.ReadAllBytes(fullPath);
        if (IsVorbis(bytes))
        {
            using var reader = new VorbisReader(new MemoryStream(bytes));
            (Channels, SampleRate, Length) = (reader.Channels, reader.SampleRate, (float)reader.TotalSamples / reader.SampleRate);
            return;
        }

        // In this chunk the channel count is at byte 2, the sample rate at 4 and the bits per
        // sample at 14.
        var format = WaveChunk(bytes, "fmt "u8);
        (Channels, SampleRate) = (BinaryPrimitives.ReadInt16LittleEndian(format[2..]), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
        if (format[14] != 16 || Channels <= 0 || SampleRate <= 0)
            throw new FormatException("Only 16-bit WAV files can be played.");

        // For example, 176,400 bytes of stereo at 44,100 Hz last 1 second.
        Length = (float)WaveChunk(bytes, "data"u8).Length / sizeof(short) / Channels / SampleRate;
    }

    public string Name => Path.GetFileNameWithoutExtension(_file);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    private byte[] Bytes => _bytes ??= File.ReadAllBytes(_fullPath);

    public void LoadSamples() => _ = Bytes;

    /// <summary>
    /// A decoding under way holds its own reference to the array and goes on.
    /// </summary>
    public void UnloadSamples() => _bytes = null;

    /// <summary>The samples, channels interleaved, in pieces that are each good until the next. Safe on any thread.</summary>
    public IEnumerable<ReadOnlyMemory<short>> Decode() => IsVorbis(Bytes) ? DecodeVorbis(Bytes) : DecodeWave(Bytes);

    private static bool IsVorbis(ReadOnlySpan<byte> file) => file.StartsWith("OggS"u8);

    private static ReadOnlySpan<byte> WaveChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        // Chunks begin after the 12-byte RIFF header. The position is a long because a chunk's
        // stated length can exceed an int.
        for (var at = 12L; file.StartsWith("RIFF"u8) && at + 8 <= file.Length;)
        {
            var chunk = file[(int)at..];
            // A length that runs past the end of the file is cut to what is there.
            var length = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), chunk.Length - 8);
            if (chunk.StartsWith(name))
                return chunk.Slice(8, (int)length);
            // Chunks are padded to an even length: one of 5 bytes takes 8 + 5 + 1 = 14.
            at += 8 + length + length % 2;
        }

        throw new FormatException("This is neither an Ogg Vorbis nor a WAV file.");
    }

    private IEnumerable<ReadOnlyMemory<short>> DecodeVorbis(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var (decoded, piece) = (new float[PieceLength * Channels], new short[PieceLength * Channels]);
        while (reader.ReadSamples(decoded, 0, decoded.Length) is > 0 and var count)
        {
            // Decoded samples can go beyond 1, which would not fit a short once scaled.
            for (var i = 0; i < count; i++)
                piece[i] = (short)(Math.Clamp(decoded[i], -1, 1) * short.MaxValue);
            yield return piece.AsMemory(0, count);
        }
    }

    private IEnumerable<ReadOnlyMemory<short>> DecodeWave(byte[] file)
    {
        var piece = new short[PieceLength * Channels];
        for (int done = 0, count; (count = Math.Min(piece.Length, Samples().Length - done)) > 0; done += count)
        {
            Samples().Slice(done, count).CopyTo(piece);
            yield return piece.AsMemory(0, count);
        }

        // A span can't be kept across a yield, so it is found anew at each use.
        ReadOnlySpan<short> Samples() => MemoryMarshal.Cast<byte, short>(WaveChunk(file, "data"u8));
    }
}
