/*
 * Writes WAV data either straight to a file or into the standard input of oggenc, which encodes
 * it. Write picks the way by extension, and WriteWave serves both, closing the stream that it is
 * given.
 */
using System.Diagnostics;

namespace Whirlbug.Synth;

/// <summary>Writes a track as a 16-bit mono WAV file or, when the name ends in .ogg, as stereo Ogg Vorbis.</summary>
internal static class SoundFile
{
    public static void Write(string path, Track track)
    {
        if (Path.GetExtension(path) != ".ogg")
        {
            // Averaging, rather than adding, keeps the mix within the range of the two channels.
            WriteWave(File.Create(path), [track.Left.Zip(track.Right, (left, right) => (left + right) / 2).ToArray()]);
            return;
        }

        // With a fixed serial number the same tune gives the same bytes.
        string[] arguments = ["--quiet", "--quality", "5", "--serial", "1", "--output", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        WriteWave(new BufferedStream(encoder.StandardInput.BaseStream), [track.Left, track.Right]);
        // WriteWave has closed the pipe by now, which tells oggenc that its input is over; waiting
        // before that would never end.
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    private static void WriteWave(Stream stream, double[][] channels)
    {
        const short Pcm = 1;
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;

        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The 36 bytes are "WAVE" (4), the format chunk (24) and the data header (8). Sizes go out
        // before the samples, since a pipe can't be rewound to fill them in.
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            // Channels alternate within a frame. Samples are expected between -1 and 1, where 1
            // becomes 32767.
            foreach (var channel in channels)
                writer.Write((short)Round(channel[i] * short.MaxValue));
        }
    }
}
