namespace Whirlbug.Engine;

/// <summary>How a text is set. Lengths are in the units of the mesh it goes into.</summary>
public readonly record struct TextFormat(float FontSize, Color Color)
{
    /// <summary>Where the text lies in its box, and each line in the text: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Middle;

    /// <summary>Breaks lines that are wider than the box.</summary>
    public bool Wrap { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters. About an eighth of the font size looks right.</summary>
    public float OutlineWidth { get; init; }
}
