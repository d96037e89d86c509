namespace Whirlbug.Engine;

/// <summary>
/// Slides <see cref="Content"/> along one axis inside its parent, the viewport: by drag, with a glide and elastic ends, and by wheel.
/// Give the viewport a <see cref="RectMask"/> and a graphic that blocks the pointer.
/// </summary>
public class ScrollView : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float SpringRate = 14;
    private const float OverscrollFriction = 30;
    private const float RestSpeed = 4;
    private const float NotchLength = 140;

    private float _grabbedOffset;
    private float _grabbedAt;
    private float _wheelLeft;
    private float _lastOffset;

    public RectTransform Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>How fast <see cref="Offset"/> grows, in units a second.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its top or left end. Setting it stops a glide.</summary>
    public float Offset
    {
        get => Axis == Axis.Horizontal
            ? Viewport.Rect.Min.X - Content.LocalPosition.X - Content.Rect.Min.X
            : Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y;
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    /// <summary>Like the screen's axes: 0 shows the left or bottom end, 1 the right or top end.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set
        {
            Content.Get<Layout>()?.Rebuild();
            Offset = FromStart(value) * Range;
        }
    }

    private float Range => MathF.Max(0, (Content.Size - Viewport.Size)[(int)Axis]);

    private Vector2 Forward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void Stop() => Velocity = _wheelLeft = 0;

    public void OnPointerDown(PointerEvent pointer) => Stop();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        (IsDragging, _grabbedOffset, _grabbedAt) = (true, Offset, Along(pointer.Position - pointer.Delta));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = _grabbedOffset + Along(pointer.Position) - _grabbedAt;
        var inside = Math.Clamp(wanted, 0, Range);
        var beyond = wanted - inside;
        MoveTo(inside + beyond / (2 + 2 * MathF.Abs(beyond) / Viewport.Size[(int)Axis]));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(Vector2 notches)
    {
        Velocity = 0;
        _wheelLeft = Math.Clamp(Offset + _wheelLeft + (notches.X - notches.Y) * NotchLength, 0, Range) - Offset;
    }

    protected override void OnLateFrame()
    {
        if (IsDragging)
            Velocity = float.Lerp(Velocity, (Offset - _lastOffset) / Clock.UnscaledDelta, 0.4f);
        else if (_wheelLeft != 0)
            FollowWheel();
        else
            Glide();

        _lastOffset = Offset;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.UnscaledDelta);

    /// <summary>What is left of a distance after this frame's part of it has been covered.</summary>
    private static float Spring(float distance) => MathF.Abs(distance) < 0.5f ? 0 : distance * Decay(SpringRate);

    private void FollowWheel()
    {
        var step = _wheelLeft - Spring(_wheelLeft);
        _wheelLeft -= step;
        Velocity = _wheelLeft == 0 ? 0 : step / Clock.UnscaledDelta;
        MoveTo(Offset + step);
    }

    private void Glide()
    {
        // Rows that were added in this frame count already, or a position just set among them would spring back.
        if (Offset > Range)
            Content.Get<Layout>()?.Rebuild();

        var offset = Offset + Velocity * Clock.UnscaledDelta;
        var inside = Math.Clamp(offset, 0, Range);
        Velocity *= Decay(offset == inside ? Friction : OverscrollFriction);
        if (MathF.Abs(Velocity) < RestSpeed)
            Velocity = 0;
        MoveTo(inside + Spring(offset - inside));
    }

    private void MoveTo(float offset) => Content.AnchoredPosition += Forward * (offset - Offset);

    private float Along(Vector2 point) => Vector2.Dot(Viewport.InverseTransformPoint(point.WithZ()).XY(), Forward);

    private float FromStart(float fraction) => Axis == Axis.Horizontal ? fraction : 1 - fraction;
}
