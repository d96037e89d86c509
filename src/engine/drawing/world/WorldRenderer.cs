namespace Whirlbug.Engine;

/// <summary>Something that cameras see.</summary>
public abstract class WorldRenderer : Component
{
    private protected WorldRenderer() { }

    /// <summary>Higher is in front; among equals, what was made later.</summary>
    public int Order { get; set; }

    /// <summary>The place in <see cref="World"/>'s list; -1 while not live.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Shared, for a mesh that is built and drawn in one go.</summary>
    private protected static Mesh Scratch { get; } = new();

    /// <summary>A box in the world that holds all it draws. It is kept until the object moves or <see cref="Reshape"/> is called.</summary>
    internal abstract Rect MeasureBounds();

    /// <param name="view">The part of the world that is seen.</param>
    internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen, Rect view);

    internal sealed override void OnMoved() => Reshape();

    protected override void OnEnable() => World.Add(this);

    protected override void OnDisable() => World.Remove(this);

    private protected void Reshape()
    {
        if (Slot >= 0)
            World.MarkStale(Slot);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }
}
