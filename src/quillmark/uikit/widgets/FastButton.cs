namespace Quillmark.UI;

/// <summary>A button that clicks when it is pressed, not when it is let go, and at most twice a second.</summary>
public class FastButton : Button
{
    private const double LeastInterval = 0.5;

    private double _clickedAt;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Clock.PreciseRealTime - _clickedAt < LeastInterval)
            return;

        Click();
        _clickedAt = Clock.PreciseRealTime;
    }

    public override void OnPointerClick(PointerEvent pointer) { }
}
