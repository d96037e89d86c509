namespace Whirlbug.Screens;

/// <summary>Keeps its object's graphic the same colour as another.</summary>
public sealed class TintFollower : Component
{
    public Graphic Leader { get; set; } = null!;

    protected override void OnLateFrame() => Get<Graphic>()!.Color = Leader.Color;
}
