namespace Whirlbug.Engine;

/// <summary>Turns fingers and the wheel into pointer events for the interface. Without a live one nothing can be pressed.</summary>
public sealed class EventDispatcher : Component
{
    /// <summary>How far a finger moves before its press becomes a drag.</summary>
    public const float DragThreshold = 10;

    private static readonly List<EventDispatcher> s_live = [];
    private static readonly Dictionary<int, Gesture> s_gestures = [];

    public static EventDispatcher? Current => s_live.Count > 0 ? s_live[0] : null;

    /// <summary>The object that a press at this point of the screen would go to.</summary>
    public static SceneObject? PressTargetAt(Vector2 point) => PressTarget(Canvas.GraphicAt(point));

    internal static void Dispatch()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Current != null)
                Press(touch);
            else if (s_gestures.TryGetValue(touch.Finger, out var gesture))
                Continue(Carry(gesture, touch), touch);
        }

        if (Input.Wheel != default && Current != null)
        {
            var target = Nearest(Canvas.GraphicAt(Input.WheelPosition), static component => component is IWheelHandler);
            Send<IWheelHandler, Vector2>(target, Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    protected override void OnEnable() => s_live.Add(this);

    protected override void OnDisable() => s_live.Remove(this);

    private static void Press(Touch touch)
    {
        var graphic = Canvas.GraphicAt(touch.Position);
        var gesture = new Gesture(new() { Position = touch.Position, PressPosition = touch.Position }, Current)
        {
            Pressed = IfFree(PressTarget(graphic)),
            Dragged = IfFree(DragTarget(graphic)),
        };
        s_gestures[touch.Finger] = gesture;
        Send<IPointerDownHandler>(gesture.Pressed, gesture, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>
    /// A finger held while the scene changed lost what it pressed. Over the new scene it may still begin a drag from where
    /// it is, as a fresh press would, but it presses and clicks nothing: it never went down on the new scene's buttons.
    /// </summary>
    private static Gesture Carry(Gesture gesture, Touch touch)
    {
        if (gesture.Scene == Current || Current == null || touch.IsOver)
            return gesture;
        if (IfFree(DragTarget(Canvas.GraphicAt(touch.Position))) is not { } dragged)
            return gesture;

        SendUp(gesture);
        if (gesture.IsDragging)
        {
            gesture.Pointer.IsCancelled = true;
            Send<IEndDragHandler>(gesture.Dragged, gesture, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        var carried = new Gesture(new() { Position = touch.Position, PressPosition = touch.Position }, Current) { Dragged = dragged };
        s_gestures[touch.Finger] = carried;
        return carried;
    }

    private static void Continue(Gesture gesture, Touch touch)
    {
        var pointer = gesture.Pointer;
        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        pointer.IsCancelled = touch.Phase == TouchPhase.Cancelled;
        if (touch.Delta != default && !pointer.IsCancelled)
            Move(gesture);
        if (!touch.IsOver)
            return;

        s_gestures.Remove(touch.Finger);
        var isClick = !gesture.IsDragging && !pointer.IsCancelled && PressTargetAt(pointer.Position) == gesture.Pressed;
        SendUp(gesture);
        if (isClick)
            Send<IPointerClickHandler>(gesture.Pressed, gesture, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (gesture.IsDragging)
            Send<IEndDragHandler>(gesture.Dragged, gesture, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    private static void Move(Gesture gesture)
    {
        if (!gesture.IsDragging)
        {
            if (gesture.Dragged == null || Vector2.Distance(gesture.Pointer.Position, gesture.Pointer.PressPosition) < DragThreshold)
                return;

            gesture.IsDragging = true;
            if (gesture.Pressed != gesture.Dragged)
            {
                SendUp(gesture);
                gesture.Pressed = null;
            }

            Send<IBeginDragHandler>(gesture.Dragged, gesture, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(gesture.Dragged, gesture, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <summary>An object obeys one finger at a time; otherwise three fingers on a button would buy three times.</summary>
    private static SceneObject? IfFree(SceneObject? target) =>
        s_gestures.Values.Any(other => other.Pressed == target || other.Dragged == target) ? null : target;

    private static SceneObject? DragTarget(Graphic? graphic) =>
        Nearest(graphic, static component => component is IDragHandler { WantsDrag: true });

    private static SceneObject? PressTarget(Graphic? graphic) =>
        Nearest(graphic, static component => component is IPointerDownHandler or IPointerClickHandler);

    private static SceneObject? Nearest(Graphic? graphic, Func<Component, bool> handles)
    {
        for (var at = graphic?.Transform; at != null; at = at.Parent)
        {
            if (at.SceneObject.Components.Any(component => component.IsLive && handles(component)))
                return at.SceneObject;
        }

        return null;
    }

    private static void SendUp(Gesture gesture) =>
        Send<IPointerUpHandler>(gesture.Pressed, gesture, static (handler, pointer) => handler.OnPointerUp(pointer));

    private static void Send<T>(SceneObject? target, Gesture gesture, Action<T, PointerEvent> call) => Send(target, gesture.Pointer, call);

    /// <summary>Nothing reaches what a handler before it in the same frame has closed: a popup shut by one finger takes no other's tap.</summary>
    private static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        if (target == null || target.IsDoomedInHierarchy)
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { IsLive: true, IsDoomed: false } and T handler)
                    call(handler, argument);
            }
            catch (Exception exception)
            {
                Guard.Report(exception);
            }
        }
    }

    private sealed class Gesture(PointerEvent pointer, EventDispatcher? scene)
    {
        public PointerEvent Pointer => pointer;

        /// <summary>The dispatcher that was live when the finger went down.</summary>
        public EventDispatcher? Scene => scene;

        public SceneObject? Pressed { get; set; }

        public SceneObject? Dragged { get; init; }

        public bool IsDragging { get; set; }
    }
}
