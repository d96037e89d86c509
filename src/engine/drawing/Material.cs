namespace Whirlbug.Engine;

/// <summary>A tint that any number of sprite renderers and graphics can share, on top of their own colours.</summary>
public sealed class Material : Entity
{
    public Color Color { get; set; } = Color.White;

    internal static Color Tint(Color own, Material? material) => material.Exists() ? own * material.Color : own;

    internal override void DestroyNow() => IsDestroyed = true;
}
