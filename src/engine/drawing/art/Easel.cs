namespace Whirlbug.Engine;

/// <summary>
/// Rations the painting of rasters. A zoom wants new sizes of everything in every picture; painting them all would cost frames and a
/// hundred megabytes, so most sprites make do with a size they have until it is their turn.
/// </summary>
internal static class Easel
{
    private const int QuickPaintingsPerPicture = 6;
    private const int MostInBackground = 4;

    private static readonly List<(VectorSprite Sprite, int Rung, int Area, Task<Raster> Painting)> s_background = [];
    private static int s_quickPaintings;

    /// <summary>Whether this picture can afford to paint another small raster on the spot.</summary>
    public static bool HasTime => s_quickPaintings < QuickPaintingsPerPicture;

    /// <summary>Hands the rasters that have been finished to their sprites.</summary>
    public static void BeginPicture()
    {
        s_quickPaintings = 0;
        for (var i = s_background.Count - 1; i >= 0; i--)
        {
            var (sprite, rung, _, painting) = s_background[i];
            if (!painting.IsCompleted)
                continue;

            s_background.RemoveAt(i);
            sprite.Keep(rung, painting.Result);
        }
    }

    public static Raster PaintNow(VectorSprite sprite, int rung)
    {
        s_quickPaintings++;
        return sprite.Keep(rung, sprite.PaintRung(rung));
    }

    /// <summary>Paints on another thread, if it is the sprite's turn; else the sprite will ask again in the next picture.</summary>
    public static void PaintSoon(VectorSprite sprite, int rung, int area)
    {
        var underWay = 0;
        foreach (var job in s_background)
        {
            if (job.Sprite == sprite)
                return;
            underWay += job.Area;
        }

        if (s_background.Count < MostInBackground && Atlas.CanAfford(area, underWay))
            s_background.Add((sprite, rung, area, Start(sprite, rung)));
    }

    private static Task<Raster> Start(VectorSprite sprite, int rung) => Task.Run(() => sprite.PaintRung(rung));
}
