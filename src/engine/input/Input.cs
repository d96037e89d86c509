using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

/// <summary>The player's fingers, wheel and keyboard: the host reports them between frames, and the game reads them during one.</summary>
/// <remarks>A finger shows one phase a frame, so a tap that is shorter than a frame is played out over two and never lost.</remarks>
public static class Input
{
    private static readonly List<Touch> s_reported = [];
    private static readonly List<Touch> s_touches = [];
    private static readonly List<Keystroke> s_typed = [];
    private static readonly List<Keystroke> s_keystrokes = [];
    private static Vector2 s_wheelTurned;

    /// <summary>In the order they came down; a finger is still listed in the frame in which it ends.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(s_touches);

    public static ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(s_keystrokes);

    /// <summary>This frame's notches; positive is to the right, and away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static Vector2 WheelPosition { get; private set; }

    /// <summary>A text field has the keyboard, so the host should deliver text.</summary>
    public static bool WantsText { get; internal set; }

    /// <summary>Positions are on the game's screen, and may lie outside it.</summary>
    public static void FingerDown(int finger, Vector2 position) => s_reported.Add(new(finger, TouchPhase.Began, position, default));

    /// <summary>Ignored for a finger that is not down.</summary>
    public static void FingerMove(int finger, Vector2 position) => s_reported.Add(new(finger, TouchPhase.Moved, position, default));

    /// <inheritdoc cref="FingerMove"/>
    public static void FingerUp(int finger, Vector2 position) => s_reported.Add(new(finger, TouchPhase.Ended, position, default));

    public static void TurnWheel(Vector2 notches, Vector2 position)
    {
        s_wheelTurned += notches;
        WheelPosition = position;
    }

    public static void TypeText(string text) => s_typed.Add(new(text, EditKey.None));

    public static void PressKey(EditKey key) => s_typed.Add(new("", key));

    /// <summary>Cancels every finger that is down. A pause does this by itself.</summary>
    public static void ReleaseAll()
    {
        s_reported.Clear();
        foreach (var touch in s_touches)
            s_reported.Add(touch with { Phase = TouchPhase.Cancelled });
    }

    internal static void BeginFrame()
    {
        (Wheel, s_wheelTurned) = (s_wheelTurned, default);
        s_keystrokes.Clear();
        s_keystrokes.AddRange(s_typed);
        s_typed.Clear();

        s_touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < s_touches.Count; i++)
            s_touches[i] = s_touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        var waiting = 0;
        for (var i = 0; i < s_reported.Count; i++)
        {
            var report = s_reported[i];
            if (IndexOf(s_reported, report.Finger, waiting) >= 0 || !TryApply(report))
                s_reported[waiting++] = report;
        }

        s_reported.RemoveRange(waiting, s_reported.Count - waiting);
    }

    /// <summary>False when the report must wait, because its finger already begins or ends in this frame.</summary>
    private static bool TryApply(Touch report)
    {
        var index = IndexOf(s_touches, report.Finger, s_touches.Count);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                s_touches.Add(report);
            return true;
        }

        var touch = s_touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;

        if (report.IsOver || report.Position != touch.Position)
        {
            var phase = report.IsOver ? report.Phase : TouchPhase.Moved;
            s_touches[index] = new(touch.Finger, phase, report.Position, touch.Delta + report.Position - touch.Position);
        }

        return true;
    }

    private static int IndexOf(List<Touch> touches, int finger, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
