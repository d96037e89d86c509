namespace Whirlbug.Screens;

/// <summary>
/// Finds a guide arrow room at the screen's edge: wholly inside the safe area and above the banner, and off the size numbers of the
/// creatures in view. An arrow gives way along its edge, so that it still points from where its target is.
/// </summary>
internal static class EdgeRoom
{
    /// <summary>Screen units kept between an arrow and a number it gives way to.</summary>
    private const float Gap = 4;

    private const float Tolerance = 0.01f;

    // Shared by all arrows, every frame: a crowded match must not make garbage here.
    private static readonly List<Rect> s_inView = [];
    private static readonly List<Rect> s_numbers = [];
    private static readonly List<Vector2> s_moves = [];
    private static readonly Comparison<Vector2> s_shortestFirst = (a, b) => a.LengthSquared().CompareTo(b.LengthSquared());
    private static long s_measuredIn = -1;

    public static Rect Room
    {
        get
        {
            var safe = Screen.SafeArea;
            return Rect.FromCorners(new(safe.X, MathF.Max(safe.Y, UI_GuideArrow.Floor)), safe.Max);
        }
    }

    /// <summary>How far an arrow whose parts cover <paramref name="arrow"/> on the screen is to move.</summary>
    /// <param name="alongX">It lies on the upper or lower edge, and may move sideways.</param>
    /// <param name="alongY">It lies on the left or right edge, and may move up and down.</param>
    public static Vector2 Shift(Rect arrow, bool alongX, bool alongY, Camera camera)
    {
        var room = Room;
        var inside = Vector2.Max(room.Min - arrow.Min, Vector2.Zero) + Vector2.Min(room.Max - arrow.Max, Vector2.Zero);
        arrow = Moved(arrow, inside);
        FindNumbers(camera, Reach(arrow, room, alongX, alongY));

        s_moves.Clear();
        s_moves.Add(Vector2.Zero);
        foreach (var number in s_numbers)
        {
            if (alongX)
            {
                s_moves.Add(new(number.Max.X + Gap - arrow.Min.X, 0));
                s_moves.Add(new(number.Min.X - Gap - arrow.Max.X, 0));
            }

            if (alongY)
            {
                s_moves.Add(new(0, number.Max.Y + Gap - arrow.Min.Y));
                s_moves.Add(new(0, number.Min.Y - Gap - arrow.Max.Y));
            }
        }

        s_moves.Sort(s_shortestFirst);
        foreach (var move in s_moves)
        {
            var moved = Moved(arrow, move);
            if (Holds(room, moved) && !IsOnANumber(moved))
                return inside + move;
        }

        return inside;
    }

    /// <summary>The numbers that an arrow moving along its edge could meet.</summary>
    private static void FindNumbers(Camera camera, Rect reach)
    {
        if (s_measuredIn != Clock.Frame)
            MeasureNumbers(camera);

        s_numbers.Clear();
        foreach (var number in s_inView)
        {
            if (number.Overlaps(reach))
                s_numbers.Add(number);
        }
    }

    /// <summary>Once a frame, however many arrows there are.</summary>
    private static void MeasureNumbers(Camera camera)
    {
        (s_measuredIn, var screen) = (Clock.Frame, new Rect(0, 0, Screen.Width, Screen.Height));
        s_inView.Clear();
        var plates = Nameplate.Live;
        for (var i = 0; i < plates.Count; i++)
        {
            if (!plates[i].IsShown)
                continue;

            var box = plates[i].Box;
            var onScreen = Rect.FromCorners(camera.WorldToScreen(box.Min.WithZ()), camera.WorldToScreen(box.Max.WithZ()));
            if (onScreen.Overlaps(screen))
                s_inView.Add(onScreen);
        }
    }

    private static Rect Reach(Rect arrow, Rect room, bool alongX, bool alongY) => Rect.FromCorners(
        new(alongX ? room.Min.X : arrow.Min.X, alongY ? room.Min.Y : arrow.Min.Y),
        new(alongX ? room.Max.X : arrow.Max.X, alongY ? room.Max.Y : arrow.Max.Y));

    private static bool IsOnANumber(Rect arrow)
    {
        foreach (var number in s_numbers)
        {
            if (number.Intersect(arrow) is { Width: > Tolerance, Height: > Tolerance })
                return true;
        }

        return false;
    }

    private static bool Holds(Rect room, Rect arrow) =>
        arrow.Min.X >= room.Min.X - Tolerance && arrow.Min.Y >= room.Min.Y - Tolerance &&
        arrow.Max.X <= room.Max.X + Tolerance && arrow.Max.Y <= room.Max.Y + Tolerance;

    private static Rect Moved(Rect rect, Vector2 move) => rect with { X = rect.X + move.X, Y = rect.Y + move.Y };
}
