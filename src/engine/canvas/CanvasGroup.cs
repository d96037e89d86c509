namespace Whirlbug.Engine;

/// <summary>Fades an element together with everything in it, and can take it all out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component, ICanvasModifier
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false the controls in the group don't respond.</summary>
    public bool Interactable { get; set; } = true;

    void ICanvasModifier.Modify(ref CanvasContext context)
    {
        context.Tint *= Color.White.WithAlpha(Maths.Clamp01(Alpha));
        context.BlocksPointer &= BlocksPointer;
        context.Interactable &= Interactable;
    }
}
