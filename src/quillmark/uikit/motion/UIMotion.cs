namespace Quillmark.UI;

/// <summary>The base of the components that move an element, on game time unless told otherwise.</summary>
public abstract class UIMotion : Component
{
    /// <summary>Goes on while game time stands still, as it does under a full-screen ad.</summary>
    public bool IsUnscaled { get; set; }

    private protected float Delta => IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
}
