namespace Whirlbug.Templates;

/// <summary>The pieces that things in the world are made of, as <see cref="Ui"/> holds those of the screens.</summary>
public static class Props
{
    /// <summary>A sprite under "Textures/", in its parent's units.</summary>
    public static Node Figure(string name, string art, float width, float height) =>
        Node.Object(name).With<SpriteRenderer>(figure => (figure.Sprite, figure.Size) = (Artwork(art), new(width, height)));

    /// <summary>A square sprite, named after its art.</summary>
    public static Node Figure(string art, float size) => Figure(Path.GetFileName(art), art, size, size);

    public static Sprite Artwork(string art) => Resources.Require<Sprite>($"Textures/{art}");

    public static Node Painted(this Node figure, Color color) => figure.Set<SpriteRenderer>(sprite => sprite.Color = color);

    /// <summary>The point that the figure is placed by and turns about, as a fraction from its lower left.</summary>
    public static Node Hinged(this Node figure, float x, float y) => figure.Set<SpriteRenderer>(sprite => sprite.Pivot = new(x, y));

    /// <summary>Gives everything drawn on and below the node one draw order; within it, later nodes are in front.</summary>
    public static Node DrawnAt(this Node node, int order)
    {
        foreach (var renderer in node.SceneObject.GetAllInChildren<WorldRenderer>(includeInactive: true))
            renderer.Order = order;
        return node;
    }

    /// <summary>A track of a sprite's opacity.</summary>
    public static Motion Opacity(this Motion motion, Ease alpha, string? on = null) =>
        motion.Track<SpriteRenderer>((sprite, value) => sprite.Color = sprite.Color.WithAlpha(value), alpha, on);
}
