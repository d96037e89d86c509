namespace Whirlbug.Engine;

/// <summary>One texture's worth of rasters, packed on shelves. It holds no pixels of its own: a renderer copies each raster in.</summary>
public sealed class Page
{
    private readonly List<Raster> _rasters = [];
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _shelvedHeight;

    internal Page(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>While <see cref="Edition"/> stays the same, this list only grows.</summary>
    public IReadOnlyList<Raster> Rasters => _rasters;

    /// <summary>Rises when rasters that were already on the page have moved or changed.</summary>
    public int Edition { get; internal set; }

    /// <summary>True once the page is out of use for good, so its texture can go.</summary>
    public bool IsEmpty => _rasters.Count == 0;

    /// <summary>The height that no shelf has taken yet.</summary>
    internal int Headroom => Height - _shelvedHeight;

    internal bool TryAdd(Raster raster)
    {
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (_, height, used) = _shelves[i];
            if (height >= raster.Height && used + raster.Width <= Width && (best < 0 || height < _shelves[best].Height))
                best = i;
        }

        var isSnug = best >= 0 && _shelves[best].Height <= raster.Height * 3 / 2 + 4;
        if (!isSnug && _shelvedHeight + raster.Height <= Height)
        {
            best = _shelves.Count;
            _shelves.Add((_shelvedHeight, Math.Min((raster.Height + 7) & ~7, Height - _shelvedHeight), 0));
            _shelvedHeight += _shelves[best].Height;
        }

        if (best < 0)
            return false;

        var shelf = _shelves[best];
        _shelves[best] = shelf with { Used = shelf.Used + raster.Width };
        _rasters.Add(raster);
        raster.Place(this, shelf.Used, shelf.Y);
        return true;
    }

    internal void Clear()
    {
        _rasters.Clear();
        _shelves.Clear();
        _shelvedHeight = 0;
        Edition++;
    }
}
