namespace Whirlbug.Driver;

// The player's hands and eyes. Everything goes in as the window would send it, and through the real hit-testing.
public sealed partial class Stage
{
    /// <summary>Where each finger that is down touches, by finger number.</summary>
    private readonly List<Vector2> _fingers = [];

    /// <summary>The component on the active object of that name, or with no name the first one anywhere.</summary>
    public T Find<T>(string? name = null) where T : class =>
        Named<T>(name).FirstOrDefault() ?? throw new StageException($"No active object has a {typeof(T).Name} {name}");

    /// <summary>Whether an active object has that name and, if it has a graphic of its own, that is switched on.</summary>
    public bool IsShowing(string name) => Named<Transform>(name).Any(found => found.Get<Graphic>()?.IsLive ?? true);

    /// <summary>The text of the label on, or else in, the active object of that name.</summary>
    public string TextOf(string name) =>
        Find<Transform>(name).SceneObject.GetInChildren<Label>()?.Text ?? throw new StageException($"{name} has no label");

    /// <summary>Whether a tap would reach an object of that name now.</summary>
    public bool CanTap(string name) => Named<RectTransform>(name).Any(element => PointOn(element) != null);

    /// <summary>Every object that a tap would reach now, with a point at which it would.</summary>
    public List<(SceneObject Target, Vector2 Point)> Tappable() =>
    [
        .. from element in SceneObject.FindAll<RectTransform>()
           where element.SceneObject.Components.Any(part => part is IPointerClickHandler or InputField && part.IsLive)
           where element.Get<Control>()?.IsUsable ?? true
           let point = PointOn(element)
           where point != null
           select (element.SceneObject, point.Value),
    ];

    /// <summary>Taps the first object of that name that can be reached; fails when all are covered, cut off or missing.</summary>
    public void Tap(string name) =>
        Tap(Named<RectTransform>(name).FirstOrDefault(element => PointOn(element) != null) ?? Find<RectTransform>(name));

    /// <summary>Taps the component's object; fails when it is covered or cut off.</summary>
    public void Tap(Component target)
    {
        var element = target.RectTransform;
        Tap(PointOn(element) ?? throw new StageException($"{element.SceneObject} can't be tapped; in its place is {Cover()}"));

        string Cover() => Canvas.GraphicAt(element.ScreenRect.Center)?.SceneObject.ToString() ?? "nothing";
    }

    /// <summary>Takes two frames.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>One finger on each object, all pressed in one frame and lifted in the next. They go down in the order given.</summary>
    public void TapTogether(string first, params ReadOnlySpan<string> more)
    {
        var points = Array.ConvertAll((string[])[first, .. more], name =>
            Named<RectTransform>(name).Select(PointOn).FirstOrDefault(point => point != null)
                ?? throw new StageException($"{name} can't be tapped"));
        Press(points[0], points.AsSpan(1));
        Release();
    }

    /// <summary>
    /// Puts a finger down on each point, all in one frame as a hand does. Takes a frame, as do <see cref="MoveTo"/> and
    /// <see cref="Release"/>.
    /// </summary>
    public void Press(Vector2 point, params ReadOnlySpan<Vector2> more)
    {
        foreach (var at in (Vector2[])[point, .. more])
        {
            Input.FingerDown(_fingers.Count, at);
            _fingers.Add(at);
        }

        Frames();
    }

    /// <summary>Moves the fingers that are down to the points, in the order they went down.</summary>
    public void MoveTo(Vector2 point, params ReadOnlySpan<Vector2> more)
    {
        var points = (Vector2[])[point, .. more];
        for (var finger = 0; finger < points.Length; finger++)
            Input.FingerMove(finger, _fingers[finger] = points[finger]);
        Frames();
    }

    /// <summary>Lifts every finger that is down, in one frame.</summary>
    public void Release()
    {
        for (var finger = 0; finger < _fingers.Count; finger++)
            Input.FingerUp(finger, _fingers[finger]);
        _fingers.Clear();
        Frames();
    }

    /// <summary>Presses, moves at an even speed and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    /// <summary>Negative notches scroll down.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.TurnWheel(new(0, notches), point);
        Frames();
    }

    public void Type(string text)
    {
        Input.TypeText(text);
        Frames();
    }

    public void Type(params ReadOnlySpan<EditKey> keys)
    {
        foreach (var key in keys)
            Input.PressKey(key);
        Frames();
    }

    private static IEnumerable<T> Named<T>(string? name) where T : class =>
        SceneObject.FindAll<Component>().Where(found => name == null || found.Name == name).OfType<T>();

    /// <summary>The middle if that is free; else another part, as of a backdrop behind a panel.</summary>
    private static Vector2? PointOn(RectTransform element)
    {
        Layout.RebuildAll();
        var box = element.ScreenRect;
        foreach (var part in (Vector2[])[new(0.5f), new(0.5f, 0.92f), new(0.5f, 0.08f), new(0.08f, 0.5f), new(0.92f, 0.5f)])
        {
            var point = box.Min + box.Size * part;
            if (EventDispatcher.Current != null && Reaches(point, element))
                return point;
        }

        return null;
    }

    /// <summary>The press must go to the element itself, unless that has no handler and only stands for what is in or around it.</summary>
    private static bool Reaches(Vector2 point, RectTransform element) =>
        element.SceneObject.Components.Any(part => part is IPointerDownHandler or IPointerClickHandler && part.IsLive)
            ? EventDispatcher.PressTargetAt(point) == element.SceneObject
            : Canvas.GraphicAt(point)?.Transform is { } hit
                && (hit.IsWithin(element) || (hit.Get<Control>() != null && element.IsWithin(hit)));
}
