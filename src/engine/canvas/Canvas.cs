namespace Whirlbug.Engine;

/// <summary>The root of a tree of interface elements, drawn over the world, each child over its parent and earlier siblings.</summary>
/// <remarks>A canvas inside another takes its place by its own <see cref="Order"/>, but still fades and clips with what it is in.</remarks>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> s_live = [];
    private static readonly List<Placement> s_placements = [];

    /// <summary>Higher is in front; of equals, the one that was switched on last.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (s_live.Remove(this))
                Join();
        }
    }

    /// <summary>Adds the whole interface, back to front.</summary>
    public static void DrawAll(DrawList list)
    {
        foreach (var (graphic, context) in PlaceAll(visibleOnly: true))
        {
            try
            {
                graphic.Draw(list, context);
            }
            catch (Exception exception)
            {
                Guard.Report(exception);
            }
        }
    }

    /// <summary>The frontmost graphic that blocks the pointer at a point of the screen.</summary>
    public static Graphic? GraphicAt(Vector2 point)
    {
        var placements = PlaceAll(visibleOnly: false);
        for (var i = placements.Count - 1; i >= 0; i--)
        {
            var (graphic, context) = placements[i];
            if (context.BlocksPointer && graphic.BlocksPointer && context.Clip.Contains(point) && graphic.Covers(point))
                return graphic;
        }

        return null;
    }

    /// <summary>The canvases that are switched on, back to front.</summary>
    public static IReadOnlyList<Canvas> Live => s_live;

    /// <summary>
    /// Adds the box on the screen of every graphic that an element, or anything in it, draws now, each cut to where it may be drawn.
    /// Canvases inside it count too, wherever their order draws them.
    /// </summary>
    /// <returns>Whether the element takes every press: something in it catches the pointer all over the screen, shown or not.</returns>
    public static bool Survey(SceneObject element, List<Rect> drawn)
    {
        if (!element.IsActiveInHierarchy || element.IsDoomedInHierarchy)
            return false;

        return Survey(element, CanvasContext.Within(element.Transform.Parent), drawn);
    }

    protected override void OnEnable() => Join();

    protected override void OnDisable() => s_live.Remove(this);

    private static List<Placement> PlaceAll(bool visibleOnly)
    {
        s_placements.Clear();
        foreach (var canvas in s_live)
        {
            // What was closed earlier in the frame is as good as gone, though it stays until the frame ends.
            if (!canvas.SceneObject.IsDoomedInHierarchy)
                Place(canvas.SceneObject, CanvasContext.Within(canvas.Transform.Parent), visibleOnly);
        }
        return s_placements;
    }

    private static void Place(SceneObject element, CanvasContext context, bool visibleOnly)
    {
        context.Enter(element);
        if (visibleOnly && context.Tint.A <= 0)
            return;

        foreach (var component in element.ComponentSpan)
        {
            if (component is Graphic { IsLive: true, IsDoomed: false, Transform: Engine.RectTransform } graphic)
                s_placements.Add(new(graphic, context));
        }

        for (var i = 0; i < element.Transform.ChildCount; i++)
        {
            var child = element.Transform.GetChild(i).SceneObject;
            if (child is { IsActive: true, IsDoomed: false } && child.Get<Canvas>() == null)
                Place(child, context, visibleOnly);
        }
    }

    private static bool Survey(SceneObject element, CanvasContext context, List<Rect> drawn)
    {
        context.Enter(element);
        var takesEveryPress = false;
        foreach (var component in element.ComponentSpan)
        {
            if (component is not Graphic { IsLive: true, IsDoomed: false, Transform: RectTransform rect } graphic)
                continue;

            takesEveryPress |= context.BlocksPointer && graphic.BlocksPointer && CoversScreen(graphic, context.Clip);
            if (context.Tint.A > 0 && graphic.Color.A > 0 && graphic.Mesh.Vertices.Count > 0
                && rect.ScreenRect.Intersect(context.Clip) is { Width: > 0, Height: > 0 } shown)
            {
                drawn.Add(shown);
            }
        }

        for (var i = 0; i < element.Transform.ChildCount; i++)
        {
            var child = element.Transform.GetChild(i).SceneObject;
            if (child is { IsActive: true, IsDoomed: false })
                takesEveryPress |= Survey(child, context, drawn);
        }

        return takesEveryPress;
    }

    /// <summary>
    /// The graphic's rectangle, turned or not, and its clip hold every corner of the screen, and so all of it. The corners are taken a
    /// unit in, so that a rectangle that ends on the screen's edge holds them however its transform rounds.
    /// </summary>
    private static bool CoversScreen(Graphic graphic, Rect clip)
    {
        var (min, max) = (Vector2.One, Screen.Size - Vector2.One);
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        foreach (var corner in corners)
        {
            if (!clip.Contains(corner) || !graphic.Covers(corner))
                return false;
        }

        return true;
    }

    private void Join() => s_live.Insert(s_live.FindLastIndex(other => other.Order <= Order) + 1, this);

    private readonly record struct Placement(Graphic Graphic, CanvasContext Context);
}
