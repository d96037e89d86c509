namespace Whirlbug.Engine;

/// <summary>A component that changes how its element and everything in it is shown or reached.</summary>
internal interface ICanvasModifier
{
    void Modify(ref CanvasContext context);
}

/// <summary>What an element takes over from the groups, masks and controls around it.</summary>
internal struct CanvasContext()
{
    public Color Tint = Color.White;
    public Rect Clip = new(0, 0, Screen.Width, Screen.Height);
    public bool BlocksPointer = true;
    public bool Interactable = true;

    /// <summary>Applied on the screen, to the picture only: hit-testing and layout don't see it.</summary>
    public Matrix3x2 Distortion = Matrix3x2.Identity;

    public static CanvasContext Within(Transform? element)
    {
        if (element == null)
            return new();

        var context = Within(element.Parent);
        context.Enter(element.SceneObject);
        return context;
    }

    public void Enter(SceneObject element)
    {
        foreach (var component in element.ComponentSpan)
        {
            if (component is { IsLive: true } and ICanvasModifier modifier)
                modifier.Modify(ref this);
        }
    }
}
