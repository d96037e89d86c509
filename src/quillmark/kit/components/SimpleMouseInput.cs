namespace Quillmark.Util;

/// <summary>Follows the first finger on the screen, whatever lies under it. Its owner calls <see cref="Update"/> each frame.</summary>
public sealed class SimpleMouseInput
{
    private Action<Vector3>? _onMouseDown;
    private Action<Vector3>? _onMouseMove;
    private Action<Vector3>? _onMouseUp;
    private int _finger;

    public Vector3 FirstDownPosition { get; private set; }

    public Vector3 LastMousePosition { get; private set; }

    public Vector3 Delta { get; private set; }

    public bool IsPressed { get; private set; }

    public Vector3 MoveDistance => LastMousePosition - FirstDownPosition;

    /// <param name="onMouseMove">Called in every frame of a press, also when the finger rests.</param>
    public void Init(Action<Vector3>? onMouseDown, Action<Vector3>? onMouseMove, Action<Vector3>? onMouseUp)
    {
        (_onMouseDown, _onMouseMove, _onMouseUp) = (onMouseDown, onMouseMove, onMouseUp);
        ReleaseMouse();
    }

    public void Update()
    {
        var touches = Input.Touches;
        if (IsPressed)
        {
            // Fingers are listed in the order they came down, so ours is first for as long as it is there.
            Touch? touch = touches is [var first, ..] && first.Finger == _finger ? first : null;
            var position = touch?.Position.WithZ() ?? LastMousePosition;
            (Delta, LastMousePosition) = (position - LastMousePosition, position);
            IsPressed = touch is { IsOver: false };
            (IsPressed ? _onMouseMove : _onMouseUp)?.Invoke(position);
        }
        else if (touches is [{ Phase: TouchPhase.Began } touch, ..])
        {
            (IsPressed, _finger, Delta) = (true, touch.Finger, Vector3.Zero);
            FirstDownPosition = LastMousePosition = touch.Position.WithZ();
            _onMouseDown?.Invoke(FirstDownPosition);
        }
    }

    /// <summary>Forgets the press without calling back.</summary>
    public void ReleaseMouse() => IsPressed = false;
}
