namespace Whirlbug.Screens;

/// <summary>
/// Where the screen is taken by what is drawn over the running match, which the guide arrows keep off: the display's panels, and
/// whatever a layer above the display shows. A layer is each open popup, and each canvas of its own in front of the display: a lesson's
/// card and hand, the half time's countdown, a toast, the banner. A layer that takes every press stops the play as a dialog, a curtain
/// or a video does, and the arrows may lie under it.
/// </summary>
internal static class DrawnOver
{
    // Measured once a frame, however many arrows and labels ask.
    private static readonly List<Rect> s_boxes = [];
    private static readonly List<Rect> s_layer = [];
    private static long s_measuredIn = -1;

    /// <summary>The boxes on the screen, now.</summary>
    public static List<Rect> Boxes
    {
        get
        {
            if (s_measuredIn != Clock.Frame)
                Measure();
            return s_boxes;
        }
    }

    public static bool Covers(Rect area)
    {
        foreach (var box in Boxes)
        {
            if (box.Overlaps(area))
                return true;
        }

        return false;
    }

    private static void Measure()
    {
        s_measuredIn = Clock.Frame;
        s_boxes.Clear();
        if (Manager.UI.SceneUI is not MatchDisplay display || !display.Exists())
            return;

        display.AddPanels(s_boxes);
        foreach (var popup in Manager.UI.OpenPopups)
        {
            if (popup.Exists())
                AddLayer(popup.SceneObject);
        }

        // The display's own canvas and those in it draw the display and its popups; what comes after them is drawn over both.
        var (canvases, inFront) = (Canvas.Live, false);
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.Transform.IsWithin(display.Transform))
                inFront |= canvas.SceneObject == display.SceneObject;
            else if (inFront)
                AddLayer(canvas.SceneObject);
        }
    }

    /// <summary>What the layer shows, less the pieces that lie wholly within another of its own, such as the words on a card.</summary>
    private static void AddLayer(SceneObject layer)
    {
        s_layer.Clear();
        if (Canvas.Survey(layer, s_layer))
            return;

        for (var i = 0; i < s_layer.Count; i++)
        {
            if (!IsWithinAnother(i))
                s_boxes.Add(s_layer[i]);
        }
    }

    /// <summary>Of two pieces with the same box, the later one counts as within the earlier.</summary>
    private static bool IsWithinAnother(int index)
    {
        var box = s_layer[index];
        for (var i = 0; i < s_layer.Count; i++)
        {
            var other = s_layer[i];
            var holds = other.X <= box.X && other.Y <= box.Y && other.Max.X >= box.Max.X && other.Max.Y >= box.Max.Y;
            if (i != index && holds && (other != box || i < index))
                return true;
        }

        return false;
    }
}
