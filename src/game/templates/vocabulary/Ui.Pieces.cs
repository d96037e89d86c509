namespace Whirlbug.Templates;

/// <summary>
/// The vocabulary of the interface templates; import it with <c>using static</c>. A piece takes a name first when a screen binds it.
/// </summary>
public static partial class Ui
{
    /// <summary>A sprite of Textures/UI.</summary>
    public static Sprite Art(string name) => Resources.Require<Sprite>($"Textures/UI/{name}");

    /// <summary>An element that only holds others.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => Node.Element(name, children);

    /// <summary>One line, which shrinks rather than leave its width.</summary>
    public static Node Text(string name, string text, TextStyle style, float width = Theme.ContentWidth) =>
        Node.Element(name).Sized(width, style.LineHeight).With<Label>(label =>
        {
            (label.Text, label.FontSize, label.Alignment) = (text, style.Size, Anchor.Middle);
            (label.OutlineColor, label.OutlineWidth) = (Theme.Navy, style.Outline);
            (label.Wrap, label.ShrinkToFit) = (false, true);
        });

    /// <inheritdoc cref="Text"/>
    public static Node Words(string text, TextStyle style, float width = Theme.ContentWidth) => Text("Words", text, style, width);

    /// <summary>Lets a text run over that many lines.</summary>
    public static Node Lines(this Node text, int count) =>
        text.Set<Label>(label => label.Wrap = true).Sized(text.Rect.SizeDelta.X, text.Rect.SizeDelta.Y * count);

    public static Node Aligned(this Node text, Vector2 anchor) => text.Set<Label>(label => label.Alignment = anchor);

    /// <summary>Colours a text, or tints a picture.</summary>
    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Lets nothing beneath the graphic be pressed.</summary>
    public static Node Blocking(this Node node) => node.Set<Graphic>(graphic => graphic.BlocksPointer = true);

    /// <summary>A sprite at its own size.</summary>
    public static Node Picture(string name, Sprite sprite) =>
        Node.Element(name).Sized(sprite.Size.X, sprite.Size.Y).With<Image>(image => image.Sprite = sprite);

    /// <summary>A sprite of Textures/UI at its own size, named after it.</summary>
    public static Node Picture(string art) => Picture(art, Art(art));

    /// <summary>One of Textures/UI/Icon_*.</summary>
    public static Node Icon(string icon, float size) => Picture("Icon", Art($"Icon_{icon}")).Sized(size);

    public static Node Coin(float size) => Icon("Money_Outline", size);

    /// <summary>Nine-slice art at any size: Panel, PanelInset, Card, Pill, Rounded, Outline, Ribbon or Bubble.</summary>
    public static Node Plate(string art, float width, float height, params ReadOnlySpan<Node> children) =>
        Picture(art).Set<Image>(image => image.Mode = ImageMode.Sliced).Sized(width, height).Add(children);

    /// <summary>A flat colour all over the parent.</summary>
    public static Node Wash(string name, Color color) => Picture(name, Sprite.White).Tinted(color).Filling();

    /// <summary>Left to right, and as wide as that takes.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<Node> children) => Stack(Axis.Horizontal, spacing, children);

    /// <summary>Top to bottom, and as tall as that takes.</summary>
    public static Node Column(float spacing, params ReadOnlySpan<Node> children) => Stack(Axis.Vertical, spacing, children);

    /// <summary>Turning rays behind something to be proud of. It takes no room of its own.</summary>
    public static Node Sunburst(float size, Color color) =>
        Group("Sunburst", Picture("Rays").Sized(size).Tinted(color).Spinning(18)).Sized(0);

    /// <summary>A prize that glints in front of golden rays.</summary>
    public static Node Showcase(Node prize)
    {
        var size = prize.Rect.SizeDelta.Y;
        return Group("Showcase", Sunburst(size + 140, Theme.Gold.WithAlpha(0.55f)), prize, Sparkles(size)).Sized(size);
    }

    /// <summary>The balance, and the place that coins fly to.</summary>
    public static Node GoldCounter() =>
        Plate("Pill", 220, 56,
            Text("Gold_Text", "0", TextStyle.Heading, 140).At(Anchor.Right, -86),
            Coin(76).Named("Gold_Icon_Image").At(Anchor.Left, 18)).Tinted(Theme.Smoke).Docked(Anchor.TopLeft, Space.XL, Space.L + Space.S);

    /// <summary>A ring that empties as time runs out, around a label. The ring is the named image.</summary>
    public static Node Dial(string name, Node label) =>
        Group("Dial",
            Picture("Circle").Tinted(Theme.Navy).Filling(),
            Picture("Ring").Tinted(Theme.DeepBlue.WithAlpha(0.4f)).Filling(Space.S),
            Picture("Ring").Named(name).Tinted(Theme.Gold).Filling(Space.S)
                .Set<Image>(image => (image.Mode, image.FillMethod) = (ImageMode.Filled, FillMethod.Radial)),
            label).Sized(220);

    /// <summary>A <see cref="Slider"/> that shows progress, with whatever is to lie on it.</summary>
    public static Node Gauge(string name, float width, float height, Color color, params ReadOnlySpan<Node> children)
    {
        var fill = Plate("Pill", 0, 0).Named("Fill").Tinted(color).Filling();
        return Plate("Pill", width, height, Group("Track", fill).Filling(4)).Named(name).Tinted(Theme.Navy)
            .With<Slider>(slider => slider.Fill = fill.Rect).Add(children);
    }

    /// <summary>A <see cref="ScrollView"/> over a <see cref="Column"/> or a grid that fits its content.</summary>
    public static Node ScrollList(string name, float width, float height, Node content) =>
        Group(name, Wash("Viewport", Color.Clear).Blocking().With<RectMask>().Add(content.Sized(width, 0).Docked(Anchor.Top)))
            .Sized(width, height).With<ScrollView>(view => view.Content = content.Rect);

    private static Node Stack(Axis axis, float spacing, ReadOnlySpan<Node> children)
    {
        var across = Vector2.Zero;
        foreach (var child in children)
            across = Vector2.Max(across, child.Rect.SizeDelta);

        return Group(axis == Axis.Vertical ? "Column" : "Row", children).Sized(across.X, across.Y)
            .With<StackLayout>(stack => (stack.Axis, stack.Spacing, stack.FitContent) = (axis, spacing, true));
    }
}
