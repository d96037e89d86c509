namespace Whirlbug.Screens;

/// <summary>
/// Finds a guide arrow room at the screen's edge: wholly inside the safe area and above the banner, and off the size numbers of the
/// creatures in view, whatever is drawn over the match (<see cref="DrawnOver"/>) and the arrows placed before it in the frame. An arrow
/// gives way along its edge, so that it still points from where its target is; only when its edge has no room left does it take a row
/// further in.
/// </summary>
internal static class EdgeRoom
{
    /// <summary>Screen units kept between an arrow and whatever it gives way to.</summary>
    private const float Gap = 4;

    /// <summary>
    /// How far in, as a share of the room, an arrow looks for a row once its edge is full: just below a lesson's card, which takes the
    /// top quarter of the screen and more. Past that, or when the frame's arrows have tried <see cref="RowsPerFrame"/> rows, it stays
    /// where it is, and its distance fades.
    /// </summary>
    private const float DeepestRow = 0.3f;

    /// <summary>Keeps a match in which hundreds of creatures are out of view from spending its frames here.</summary>
    private const int RowsPerFrame = 256;

    private const float Tolerance = 0.01f;

    // Shared by all arrows, every frame: a crowded match must not make garbage here.
    private static readonly List<Rect> s_standing = [];
    private static readonly List<(UI_GuideArrow Arrow, Rect Box)> s_placed = [];
    private static readonly List<(float From, float To)> s_blocked = [];
    private static readonly List<float> s_rows = [];
    private static readonly Comparison<(float From, float To)> s_byStart = (a, b) => a.From.CompareTo(b.From);
    private static readonly Comparison<float> s_nearestFirst = (a, b) => MathF.Abs(a).CompareTo(MathF.Abs(b));
    private static long s_measuredIn = -1;
    private static int s_rowsTried;

    public static Rect Room
    {
        get
        {
            var safe = Screen.SafeArea;
            return Rect.FromCorners(new(safe.X, MathF.Max(safe.Y, UI_GuideArrow.Floor)), safe.Max);
        }
    }

    /// <summary>
    /// How far an arrow whose parts cover <paramref name="box"/> on the screen is to move. A free place is the arrow's for the rest of the
    /// frame: the arrows placed after it keep off it. One that finds none stays where it is and claims nothing, or a crowd that has no
    /// room would make every later arrow look through all of it.
    /// </summary>
    /// <param name="arrow">Who claims the place; none for a look that claims nothing.</param>
    /// <param name="edge">Per axis, the side of the screen that the arrow is held at: 1 the right or top, −1 the left or bottom, 0 neither.</param>
    public static Vector2 Place(UI_GuideArrow? arrow, Rect box, Vector2 edge, Camera camera)
    {
        if (s_measuredIn != Clock.Frame)
            Measure(camera);
        if (arrow != null)
            Forget(arrow);

        var room = Room;
        var inside = Vector2.Max(room.Min - box.Min, Vector2.Zero) + Vector2.Min(room.Max - box.Max, Vector2.Zero);
        box = Moved(box, inside);
        var move = AlongEdge(box, room, edge) ?? InARowFurtherIn(box, room, edge);
        if (move is not { } free)
            return inside;

        if (arrow != null)
            s_placed.Add((arrow, Moved(box, free)));
        return inside + free;
    }

    /// <summary>The shorter of the slides along the edges that the arrow is held at, if either has room.</summary>
    private static Vector2? AlongEdge(Rect box, Rect room, Vector2 edge)
    {
        var across = edge.Y != 0 ? Slide(box, room, isAcross: true) : null;
        var upOrDown = edge.X != 0 ? Slide(box, room, isAcross: false) : null;
        if (upOrDown is { } y && (across is not { } shorter || MathF.Abs(y) < MathF.Abs(shorter)))
            return new Vector2(0, y);
        return across is { } x ? new Vector2(x, 0) : null;
    }

    /// <summary>The shortest slide across the screen, or up or down it, that clears everything in the way, if the room holds it.</summary>
    private static float? Slide(Rect box, Rect room, bool isAcross)
    {
        s_blocked.Clear();
        foreach (var other in s_standing)
            Block(other, box, isAcross);
        foreach (var (_, other) in s_placed)
            Block(other, box, isAcross);
        s_blocked.Sort(s_byStart);

        // The slides that would leave the arrow on something make stretches; the arrow is free where it is, or at an end of its stretch.
        var (from, to) = (float.NegativeInfinity, float.NegativeInfinity);
        foreach (var (start, end) in s_blocked)
        {
            if (start < to)
            {
                to = MathF.Max(to, end);
                continue;
            }

            if (from < -Tolerance && to > Tolerance)
                break;
            if (start > Tolerance)
                return 0;
            (from, to) = (start, end);
        }

        if (from >= -Tolerance || to <= Tolerance)
            return 0;

        var (least, most) = isAcross ? (room.Min.X - box.Min.X, room.Max.X - box.Max.X) : (room.Min.Y - box.Min.Y, room.Max.Y - box.Max.Y);
        var (fitsBefore, fitsAfter) = (from >= least - Tolerance, to <= most + Tolerance);
        return fitsBefore && (!fitsAfter || -from < to) ? from : fitsAfter ? to : null;
    }

    /// <summary>The slides that would leave the arrow on <paramref name="other"/>, or nearer to it than the gap, when it is in the way.</summary>
    private static void Block(Rect other, Rect box, bool isAcross)
    {
        var (bandMin, bandMax, otherBandMin, otherBandMax) = isAcross
            ? (box.Min.Y, box.Max.Y, other.Min.Y, other.Max.Y)
            : (box.Min.X, box.Max.X, other.Min.X, other.Max.X);
        if (otherBandMin >= bandMax + Gap - Tolerance || otherBandMax <= bandMin - Gap + Tolerance)
            return;

        var (min, max, otherMin, otherMax) = isAcross
            ? (box.Min.X, box.Max.X, other.Min.X, other.Max.X)
            : (box.Min.Y, box.Max.Y, other.Min.Y, other.Max.Y);
        s_blocked.Add((otherMin - Gap - max, otherMax + Gap - min));
    }

    /// <summary>
    /// Where a full edge sends an arrow: the nearest rows just clear of something in the way, in which the arrow then slides along the edge.
    /// A corner's arrow takes a row below or above it.
    /// </summary>
    private static Vector2? InARowFurtherIn(Rect box, Rect room, Vector2 edge)
    {
        var (isTopOrBottom, inward) = edge.Y != 0 ? (true, -edge.Y) : (false, -edge.X);
        if (inward == 0 || s_rowsTried >= RowsPerFrame)
            return null;

        s_rows.Clear();
        var deepest = DeepestRow * (isTopOrBottom ? room.Height : room.Width);
        foreach (var other in s_standing)
            AddRowBeyond(other, box, isTopOrBottom, inward, deepest);
        foreach (var (_, other) in s_placed)
            AddRowBeyond(other, box, isTopOrBottom, inward, deepest);
        s_rows.Sort(s_nearestFirst);

        var last = 0f;
        foreach (var step in s_rows)
        {
            // Arrows side by side end together, and make one row.
            if (MathF.Abs(step - last) < 1)
                continue;

            last = step;
            var row = Moved(box, isTopOrBottom ? new(0, step) : new(step, 0));
            if (!Holds(room, row) || ++s_rowsTried > RowsPerFrame)
                return null;
            if (Slide(row, room, isAcross: isTopOrBottom) is { } along)
                return isTopOrBottom ? new(along, step) : new(step, along);
        }

        return null;
    }

    /// <param name="isTopOrBottom">The rows lie along the upper or lower edge, one below or above another.</param>
    /// <param name="inward">The way that the rows go from the edge: 1 up or right, −1 down or left.</param>
    /// <param name="deepest">How far in the rows may go.</param>
    private static void AddRowBeyond(Rect other, Rect box, bool isTopOrBottom, float inward, float deepest)
    {
        var (min, max, otherMin, otherMax) = isTopOrBottom
            ? (box.Min.Y, box.Max.Y, other.Min.Y, other.Max.Y)
            : (box.Min.X, box.Max.X, other.Min.X, other.Max.X);
        var step = inward > 0 ? otherMax + Gap - min : otherMin - Gap - max;
        if (step * inward > 0 && step * inward <= deepest)
            s_rows.Add(step);
    }

    /// <summary>Once a frame, however many arrows there are.</summary>
    private static void Measure(Camera camera)
    {
        (s_measuredIn, var screen) = (Clock.Frame, new Rect(0, 0, Screen.Width, Screen.Height));
        s_standing.Clear();
        s_placed.Clear();
        s_rowsTried = 0;
        var plates = Nameplate.Live;
        for (var i = 0; i < plates.Count; i++)
        {
            if (!plates[i].IsShown)
                continue;

            var box = plates[i].Box;
            var onScreen = Rect.FromCorners(camera.WorldToScreen(box.Min.WithZ()), camera.WorldToScreen(box.Max.WithZ()));
            if (onScreen.Overlaps(screen))
                s_standing.Add(onScreen);
        }

        s_standing.AddRange(DrawnOver.Boxes);
    }

    /// <summary>An arrow placed twice in a frame, as one is when it is made, keeps off only the others.</summary>
    private static void Forget(UI_GuideArrow arrow)
    {
        for (var i = s_placed.Count - 1; i >= 0; i--)
        {
            if (s_placed[i].Arrow == arrow)
                s_placed.RemoveAt(i);
        }
    }

    private static bool Holds(Rect room, Rect box) =>
        box.Min.X >= room.Min.X - Tolerance && box.Min.Y >= room.Min.Y - Tolerance &&
        box.Max.X <= room.Max.X + Tolerance && box.Max.Y <= room.Max.Y + Tolerance;

    private static Rect Moved(Rect rect, Vector2 move) => rect with { X = rect.X + move.X, Y = rect.Y + move.Y };
}
