namespace Quillmark.Util;

/// <summary>Rescales a texture in place, sharing the rows among the processors. Main thread only: its state is class-wide.</summary>
public static class TextureScaleUtil
{
    private static Color[] _textureColors = [];
    private static Color[] _newColors = [];
    private static Vector2 _ratio;
    private static int _orgWidth;
    private static int _targetWidth;

    /// <summary>Blocks until it is done. Without <paramref name="useBilinear"/> each pixel is copied from the nearest.</summary>
    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear = true)
    {
        if (texture == null || width <= 0 || height <= 0)
        {
            var culprit = texture == null ? "텍스쳐" : width > 0 ? "height " : "width ";
            Log.Error($"[TextureScaleUtil.ChangeScale] {culprit}가 정상적이지 않습니다.");
            return;
        }

        var size = new Vector2(width, height);
        _ratio = useBilinear ? Vector2.One / (size / (texture.Size - Vector2.One)) : texture.Size / size;
        (_textureColors, _newColors) = (texture.GetPixels(), new Color[width * height]);
        (_orgWidth, _targetWidth) = (texture.Width, width);
        ShareRows(height, useBilinear ? BilinearScale : PointScale);

        texture.Resize(width, height);
        texture.SetPixels(_newColors);
        _textureColors = _newColors = [];
    }

    /// <summary>A worker's body; <paramref name="range"/> is a <see cref="ThreadData"/>.</summary>
    public static void BilinearScale(object? range)
    {
        if (range is not ThreadData rows)
        {
            Log.Error(range == null ? "obj is null" : "변환 실패!");
            return;
        }

        Fill(rows, static at =>
        {
            var (x, y) = ((int)at.X, (int)at.Y);
            var below = ColorLerpUnclamped(Source(x, y), Source(x + 1, y), at.X - x);
            var above = ColorLerpUnclamped(Source(x, y + 1), Source(x + 1, y + 1), at.X - x);
            return ColorLerpUnclamped(below, above, at.Y - y);
        });
    }

    /// <inheritdoc cref="BilinearScale"/>
    public static void PointScale(object? range)
    {
        if (range is ThreadData rows)
            Fill(rows, static at => Source((int)at.X, (int)at.Y));
    }

    public static Color ColorLerpUnclamped(Color c1, Color c2, float value) => Color.Lerp(c1, c2, value);

    private static void ShareRows(int height, ParameterizedThreadStart work)
    {
        var workers = Math.Min(Environment.ProcessorCount, height);
        var slice = height / workers;
        var threads = new Thread[workers - 1];
        for (var i = 0; i < threads.Length; i++)
            (threads[i] = new(work)).Start(new ThreadData(slice * i, slice * (i + 1)));
        work(new ThreadData(slice * threads.Length, height));
        if (threads.Length == 0)
            return;

        Log.Info("Scaleing Process Begin.");
        foreach (var thread in threads)
            thread.Join();
        Log.Info("Scaleing Process End.");
    }

    private static void Fill(ThreadData rows, Func<Vector2, Color> sample)
    {
        for (var y = rows.Start; y < rows.End; y++)
        {
            for (var x = 0; x < _targetWidth; x++)
                _newColors[y * _targetWidth + x] = sample(new Vector2(x, y) * _ratio);
        }
    }

    // A source that is one pixel wide or high has no neighbour to blend with.
    private static Color Source(int x, int y) =>
        _textureColors[Math.Min(y * _orgWidth, _textureColors.Length - _orgWidth) + Math.Min(x, _orgWidth - 1)];

    /// <summary>The result rows of one worker, up to but without <paramref name="End"/>.</summary>
    public sealed record ThreadData(int Start, int End);
}
