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

    /// <summary>Packing keeps what the last picture drew, and then the smallest of the rest up to this many pixels.</summary>
    private const int KeptPixels = SharedSide * SharedSide / 4;

    /// <summary>The pictures between two packings of a crowded page.</summary>
    private const int ShortestInterval = 1;
    private const int LongestInterval = 256;

    /// <summary>The last of the shared page is kept for rasters up to this area, which come in crowds.</summary>
    private const int SmallArea = 100 * 100;
    private const int HeadroomForSmall = 320;

    /// <summary>Large rasters that are not drawn are kept within the first budget; new ones are painted within the second.</summary>
    private const int KeptLargePixels = 3 << 20;
    private const int MostLargePixels = 5 << 20;

    private static readonly List<Page> s_shared = [];

    /// <summary>A page each for the rasters that found the shared one too full, until it is next packed.</summary>
    private static readonly List<Page> s_lodgings = [];
    private static readonly List<Raster> s_large = [];
    private static readonly List<Raster> s_moving = [];
    private static int s_largePixels;
    private static long s_lastRepack;
    private static int s_interval = ShortestInterval;

    /// <summary>Counts the pictures begun.</summary>
    public static long Picture { get; private set; }

    /// <summary>Whether rasters found no room on the shared page, and the next picture will begin by making some.</summary>
    public static bool NeedsPacking => IsCrowded && Picture - s_lastRepack >= s_interval;

    private static bool IsCrowded => s_shared.Count > 1 || s_lodgings.Count > 0;

    public static void BeginPicture()
    {
        if (NeedsPacking)
            Repack();
        TrimLarge();
        Picture++;
    }

    public static void Add(Raster raster)
    {
        raster.LastUsed = Picture;
        Place(raster);
    }

    /// <param name="underWay">The pixels of the rasters that are still being painted.</param>
    public static bool CanAfford(int area, int underWay) =>
        area <= LargestSharedArea || s_largePixels + underWay + Math.Min(area, MostLargePixels - KeptLargePixels) <= MostLargePixels;

    /// <summary>Gives the raster a page to itself whatever its size, for one whose pixels change.</summary>
    public static void AddAlone(Raster raster)
    {
        raster.LastUsed = Picture;
        PageFor(raster);
        s_large.Add(raster);
        s_largePixels += raster.Area;
    }

    private static void Place(Raster raster)
    {
        if (raster.Area > LargestSharedArea || Math.Max(raster.Width, raster.Height) > SharedSide)
            AddAlone(raster);
        else if (raster.Area > SmallArea && s_shared is [var first, ..] && first.Headroom - raster.Height < HeadroomForSmall)
            s_lodgings.Add(PageFor(raster));
        else
            Share(raster);
    }

    private static Page PageFor(Raster raster)
    {
        var page = new Page(raster.Width, raster.Height);
        page.TryAdd(raster);
        return page;
    }

    private static void Share(Raster raster)
    {
        foreach (var page in s_shared)
        {
            if (page.TryAdd(raster))
                return;
        }

        s_shared.Add(new(SharedSide, SharedSide));
        s_shared[^1].TryAdd(raster);
    }

    private static void Repack()
    {
        s_shared.ForEach(Vacate);
        s_lodgings.ForEach(Vacate);
        s_lodgings.Clear();

        ReleaseUnused();
        s_moving.Sort(static (a, b) => b.Height - a.Height);
        s_moving.ForEach(Place);
        s_moving.Clear();
        s_shared.RemoveAll(static page => page.IsEmpty);
        s_lastRepack = Picture;

        // Where packing can't help, as on a very large display, it is not tried again soon.
        s_interval = IsCrowded ? Math.Min(2 * s_interval, LongestInterval) : ShortestInterval;
    }

    private static void Vacate(Page page)
    {
        s_moving.AddRange(page.Rasters);
        page.Clear();
    }

    private static void ReleaseUnused()
    {
        var room = KeptPixels;
        foreach (var raster in s_moving)
            room -= raster.LastUsed == Picture ? raster.Area : 0;

        s_moving.Sort(static (a, b) => a.Area - b.Area);
        foreach (var raster in s_moving)
        {
            if (raster.LastUsed < Picture && (room -= raster.Area) < 0)
                raster.Release();
        }

        s_moving.RemoveAll(static raster => raster.Page == null);
    }

    /// <summary>Lets the large rasters go that have been unused longest, until the rest are within their budget or all in use.</summary>
    private static void TrimLarge()
    {
        if (s_largePixels <= KeptLargePixels)
            return;

        s_large.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        while (s_largePixels > KeptLargePixels && s_large[^1] is var oldest && oldest.LastUsed < Picture)
        {
            s_large.RemoveAt(s_large.Count - 1);
            s_largePixels -= oldest.Area;
            oldest.Page!.Clear();
            oldest.Release();
        }
    }
}
