namespace Whirlbug.Engine;

/// <summary>
/// Finds rasters a place. Small ones, art and glyphs alike, share one page, so that most of a picture is a single batch; each large one
/// has a page to itself. What is no longer drawn is let go, which bounds the memory.
/// </summary>
internal static class Atlas
{
    private const int SharedSide = 2048;
    private const int LargestSharedArea = 400 * 400;

    /// <summary>When the shared page overflows, it is packed again with what was drawn in the last so many pictures.</summary>
    private const int RecentPictures = 30;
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
        if (s_hasOverflowed || (s_shared.Count > 1 && Picture - s_lastRepack >= RepackInterval))
            Repack();
        TrimLarge();
        Picture++;
    }

    public static void Add(Raster raster)
    {
        raster.LastUsed = Picture;
        if (raster.Width * raster.Height <= LargestSharedArea && Math.Max(raster.Width, raster.Height) <= SharedSide)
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
        var recent = s_hasOverflowed && Picture - s_lastRepack > RecentPictures ? RecentPictures : 1;
        foreach (var page in s_shared)
        {
            foreach (var raster in page.Rasters)
            {
                if (Picture - raster.LastUsed < recent)
                    s_moving.Add(raster);
                else
                    raster.Release();
            }

            page.Clear();
        }

        s_moving.Sort(static (a, b) => b.Height - a.Height);
        s_moving.ForEach(Share);
        s_moving.Clear();
        s_shared.RemoveAll(static page => page.IsEmpty);
        (s_lastRepack, s_hasOverflowed) = (Picture, false);
    }

    /// <summary>Lets the longest unused of the large rasters go, one a picture, while they are over their budget.</summary>
    private static void TrimLarge()
    {
        var pixels = 0;
        Raster? oldest = null;
        foreach (var raster in s_large)
        {
            pixels += raster.Width * raster.Height;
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
