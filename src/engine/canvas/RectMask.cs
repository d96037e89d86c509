namespace Whirlbug.Engine;

/// <summary>Cuts off what sticks out of its element's upright box, for the eye and for the pointer.</summary>
public sealed class RectMask : Component, ICanvasModifier
{
    void ICanvasModifier.Modify(ref CanvasContext context) => context.Clip = context.Clip.Intersect(RectTransform.ScreenRect);
}
