namespace Whirlbug.Engine;

/// <summary>
/// Finds rasters a place. Small ones, art and glyphs alike, share one page, so that most of a picture is a single batch; each large one
/// has a page to itself. What is no longer drawn is let go, which bounds the memory.
/// </summary>
internal static class Atlas
{
    /// <summary>A sprite that is seen at no more pixels than this lies on the shared page.</summary>
    public const int LargestSharedRaster = 360;

    private const int SharedSide = 2048;
    private const int LargestSharedArea = 400 * 400;

    /// <summary>
    /// Two pages would split a picture into many batches, so the shared one is packed again while it still has this much room.
    /// </summary>
    private const int LeastHeadroom = 400;

    /// <summary>
    /// Packing keeps what was drawn in the last so many pictures, and then the smallest of the rest up to this many pixels.
    /// </summary>
    private const int RecentPictures = 30;
    private const int KeptPixels = SharedSide * SharedSide / 3;
    private const int RepackInterval = 120;

    private const int LargePixelBudget = 3 << 20;

    private static readonly List<Page> s_shared = [];
    private static readonly List<Raster> s_large = [];
    private static readonly List<Raster> s_moving = [];
    private static long s_lastRepack = -RepackInterval;
    private static bool s_hasOverflowed;

    /// <summary>Counts the pictures begun.</summary>
    public static long Picture { get; private set; }

    public static void BeginPicture()
    {
        var isCrowded = s_shared is [_, _, ..] or [{ Headroom: < LeastHeadroom }];
        if (s_hasOverflowed || (isCrowded && Picture - s_lastRepack >= RepackInterval))
            Repack();
        TrimLarge();
        Picture++;
    }

    public static void Add(Raster raster)
    {
        raster.LastUsed = Picture;
        if (raster.Area <= LargestSharedArea && Math.Max(raster.Width, raster.Height) <= SharedSide)
            Share(raster);
        else
            AddAlone(raster);
    }

    /// <summary>Gives the raster a page to itself whatever its size, for one whose pixels change.</summary>
    public static void AddAlone(Raster raster)
    {
        raster.LastUsed = Picture;
        new Page(raster.Width, raster.Height).TryAdd(raster);
        s_large.Add(raster);
    }

    private static void Share(Raster raster)
    {
        foreach (var page in s_shared)
        {
            if (page.TryAdd(raster))
                return;
        }

        s_hasOverflowed = s_shared.Count > 0;
        s_shared.Add(new(SharedSide, SharedSide));
        s_shared[^1].TryAdd(raster);
    }

    private static void Repack()
    {
        foreach (var page in s_shared)
        {
            s_moving.AddRange(page.Rasters);
            page.Clear();
        }

        // Packing again so soon, or with two pages still in use, means that even the recent rasters are too many.
        var isTight = Picture - s_lastRepack <= RecentPictures || (s_shared.Count > 1 && !s_hasOverflowed);
        ReleaseUnused(since: Picture - (isTight ? 1 : RecentPictures));
        s_moving.Sort(static (a, b) => b.Height - a.Height);
        s_moving.ForEach(Share);
        s_moving.Clear();
        s_shared.RemoveAll(static page => page.IsEmpty);
        (s_lastRepack, s_hasOverflowed) = (Picture, false);
    }

    private static void ReleaseUnused(long since)
    {
        var room = KeptPixels;
        foreach (var raster in s_moving)
            room -= raster.LastUsed > since ? raster.Area : 0;

        s_moving.Sort(static (a, b) => a.Area - b.Area);
        foreach (var raster in s_moving)
        {
            if (raster.LastUsed <= since && (room -= raster.Area) < 0)
                raster.Release();
        }

        s_moving.RemoveAll(static raster => raster.Page == null);
    }

    /// <summary>Lets the longest unused of the large rasters go, one a picture, while they are over their budget.</summary>
    private static void TrimLarge()
    {
        var pixels = 0;
        Raster? oldest = null;
        foreach (var raster in s_large)
        {
            pixels += raster.Area;
            if (raster.LastUsed < (oldest?.LastUsed ?? Picture))
                oldest = raster;
        }

        if (pixels <= LargePixelBudget || oldest == null)
            return;

        s_large.Remove(oldest);
        oldest.Page!.Clear();
        oldest.Release();
    }
}
