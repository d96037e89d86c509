using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>A silent film from an animated WebP file. As a sprite it shows one frame, which is decoded only when it is drawn.</summary>
public sealed class VideoClip : PixelSprite
{
    private readonly SKCodec _codec;
    private readonly float[] _frameEnds;
    private SKBitmap? _bitmap;
    private int _decoded = -1;

    internal VideoClip(string file, string fullPath)
    {
        using var data = SKData.CreateCopy(File.ReadAllBytes(fullPath));
        _codec = SKCodec.Create(data) is { FrameCount: > 0 } codec ? codec : throw new FormatException("This is not an animated picture.");
        var milliseconds = 0;
        _frameEnds = Array.ConvertAll(_codec.FrameInfo, frame => (milliseconds += Math.Max(1, frame.Duration)) / 1000f);
        (Name, Size) = (Path.GetFileNameWithoutExtension(file), new(_codec.Info.Width, _codec.Info.Height));
    }

    /// <summary>In seconds.</summary>
    public float Length => _frameEnds[^1];

    /// <summary>The number of the frame that is shown.</summary>
    public int Frame { get; private set; }

    /// <summary>Turns the clip to that moment, or to its last frame, and gives it as a sprite.</summary>
    public Sprite FrameAt(float seconds)
    {
        Frame = 0;
        while (Frame < _frameEnds.Length - 1 && _frameEnds[Frame] <= seconds)
            Frame++;
        HasChanged = Frame != _decoded;
        return this;
    }

    private protected override SKBitmap CurrentPixels()
    {
        _bitmap ??= Raster.NewBitmap((int)Size.X, (int)Size.Y);
        if (Frame < _decoded)
            _decoded = -1;

        // A frame is stored as a change to the one before it.
        for (; _decoded < Frame; _decoded++)
            _codec.GetPixels(_bitmap.Info, _bitmap.GetPixels(), new SKCodecOptions(_decoded + 1, _decoded));
        return _bitmap;
    }
}
