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

    private void Join() => s_live.Insert(s_live.FindLastIndex(other => other.Order <= Order) + 1, this);

    private readonly record struct Placement(Graphic Graphic, CanvasContext Context);
}
