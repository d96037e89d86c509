/*
 * Checks two components that alter a graphic's mesh: a colour gradient and a flip. The tests read
 * the mesh once, change the component's properties and read it again, so they also prove that a
 * change rebuilds the mesh. Expected values are listed by vertex, in the corner order given below
 * for images.
 */
using Quillmark.UI.Util;
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

// An image's corners come in the order lower left, upper left, upper right, lower right.
public class MeshEffectTests
{
    /// <summary>
    /// The first colour is at the top for angle 0 and moves clockwise: 450 counts as 90 and puts
    /// white on the right. A pivot of 0.5 shifts the blend by half, so the bottom is 128 and the
    /// top stays at 255.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, 255, 255, 0 })]
    [InlineData(180, 0, new[] { 255, 0, 0, 255 })]
    [InlineData(450, 0, new[] { 0, 0, 255, 255 })]
    [InlineData(0, 0.5f, new[] { 128, 255, 255, 128 })]
    [InlineData(45, 0, new[] { 0, 70, 255, 185 })]
    public void A_gradient_runs_across_an_image_as_it_is_set(float angle, float pivot, int[] reds) => Installation.RunOnce(_ =>
    {
        var image = Picture().With<UIGradient>(own => own.Set(Color.White, Color.Black)).Spawn<Image>();
        Assert.Equal(0, image.Mesh.Vertices[0].Color.R);

        var gradient = image.Get<UIGradient>()!;
        (gradient.Angle, gradient.Pivot) = (angle, pivot);

        Assert.Equal(reds, image.Mesh.Vertices.Select(vertex => (int)MathF.Round(vertex.Color.R * 255)));
    });

    [Fact]
    public void Every_letter_gets_the_whole_gradient_on_top_of_its_own_colour() => Installation.RunOnce(_ =>
    {
        var label = Node.Element("Text").Sized(600).With<Label>(own => (own.Text, own.Color) = ("Bug", new(1, 0, 1)))
            .With<UIGradient>(gradient => gradient.Set(Color.White, new(0, 1, 1))).Spawn<Label>();
        // A letter's vertices come top pair first, unlike an image's. Colours multiply: magenta
        // times white stays magenta, magenta times cyan (0, 1, 1) gives blue. A gradient spread
        // over the whole label would give the three letters different colours.
        Color[] topThenBottom = [new(1, 0, 1), new(1, 0, 1), new(0, 0, 1), new(0, 0, 1)];
        Assert.Equal([.. topThenBottom, .. topThenBottom, .. topThenBottom], label.Mesh.Vertices.Select(vertex => vertex.Color));
    });

    /// <summary>
    /// landsOn[i] is the old corner where vertex i ends up. One flip mirrors the quad and turns its
    /// winding round, so the indices must be reversed; two flips make a half turn and IsLay alone a
    /// quarter turn, which keep the winding.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, new[] { 3, 2, 1, 0 }, true)]
    [InlineData(false, true, false, new[] { 1, 0, 3, 2 }, true)]
    [InlineData(true, true, false, new[] { 2, 3, 0, 1 }, false)]
    [InlineData(false, false, true, new[] { 3, 0, 1, 2 }, false)]
    [InlineData(true, false, true, new[] { 0, 3, 2, 1 }, true)]
    public void A_flip_swaps_the_corners_of_the_rectangle(bool horizontal, bool vertical, bool isLay, int[] landsOn, bool isReversed) =>
        Installation.RunOnce(_ =>
        {
            var image = Picture().With<SpriteFlip>().Spawn<Image>();
            var (corners, indices) = (image.Mesh.Vertices.ToArray(), image.Mesh.Indices.ToArray());

            var flip = image.Get<SpriteFlip>()!;
            (flip.Horizontal, flip.Vertical, flip.IsLay) = (horizontal, vertical, isLay);

            Assert.All(image.Mesh.Vertices, (vertex, i) => AssertNear(corners[landsOn[i]].Position, vertex.Position));
            Assert.Equal(isReversed ? indices.Reverse() : indices, image.Mesh.Indices);
        });

    /// <summary>
    /// The pivot is off centre on purpose: x runs from -50 to 150, and a flip about the pivot
    /// instead of the centre would give -150 to 50.
    /// </summary>
    private static Node Picture() => Solid("Picture").Sized(200, 100).Pivoted(new(0.25f, 1));
}
