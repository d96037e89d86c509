namespace Whirlbug.Engine;

/// <summary>
/// Something to press. With all that is in it, it gives way under the finger and dims when it is out of use. It needs a graphic that
/// blocks the pointer, on its element or in it.
/// </summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, ICanvasModifier
{
    private const float PressSeconds = 0.06f;
    private const float ReleaseSeconds = 0.14f;

    private static readonly Color s_pressedTint = new(0.9f, 0.9f, 0.93f);
    private static readonly Color s_disabledTint = new(0.58f, 0.6f, 0.68f);

    private double _changedAt = double.NegativeInfinity;

    public bool Interactable { get; set; } = true;

    /// <summary>The size it is drawn at while held. The transform is left alone, for tweens and for hit-testing.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public bool IsPressed { get; private set; }

    /// <summary>Live and interactable, as are the groups it is in.</summary>
    public bool IsUsable => IsLive && Interactable && CanvasContext.Within(Transform).Interactable;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void ICanvasModifier.Modify(ref CanvasContext context)
    {
        if (!Interactable)
            context.Tint *= s_disabledTint;

        var progress = Maths.Clamp01((float)(Clock.UnscaledTime - _changedAt) / (IsPressed ? PressSeconds : ReleaseSeconds));
        var depth = IsPressed ? progress : (1 - progress) * (1 - progress);
        if (depth <= 0 || PressedScale == 1)
            return;

        context.Tint *= Color.Lerp(Color.White, s_pressedTint, depth);
        var scale = float.Lerp(1, PressedScale, depth);
        context.Distortion = Matrix3x2.CreateScale(scale, RectTransform.ScreenRect.Center) * context.Distortion;
    }

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
            (IsPressed, _changedAt) = (pressed, Clock.UnscaledTime);
    }
}
