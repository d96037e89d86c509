/*
 * Tests a quadtree that maps points to targets and answers nearest-target queries. A query looks
 * only into the cell that holds the point, so a closer target across a border is not found. The
 * cases rely on this, on the depth limit that sets cell size, and on removal by target rather than
 * by position.
 */
using Quillmark.Util.Quadtree;

namespace Quillmark.Util.Tests;

public class PointTreeTests
{
    private static string? Near(PointTree<string> tree, float x, float y) => tree.TryGetNearby(new(x, y), out var found) ? found : null;

    [Theory]
    [InlineData(0.1f, 0.1f, "near")]
    [InlineData(4, 4, "far")]
    [InlineData(2, 2, "near")]
    [InlineData(-3, -3, "centre")]
    [InlineData(-0.1f, 1, null)]
    [InlineData(5, 5, null)]
    public void The_nearest_target_is_sought_in_one_cell_only(float x, float y, string? expected)
    {
        // The area runs from -4 to 4 and depth 2 splits it once, into four cells of side 4. The
        // centre lands in the lower left one, so (-0.1, 1) finds nothing although the centre is
        // near.
        var tree = new PointTree<string>(Vector2.Zero, new(8), depthLimit: 2);
        tree.Add("near", new(1, 1));
        tree.Add("far", new(3, 3));
        tree.Add("centre", Vector2.Zero);

        Assert.Equal(expected, Near(tree, x, y));
    }

    [Fact]
    public void A_target_stays_in_every_cell_until_it_is_removed() => Installation.RunOnce(stage =>
    {
        stage.Expect("[Quillmark.Util.Quadtree.Node.Add]");
        // Depth 3 gives 4 by 4 cells of 2 by 1 over x 6 to 14 and y -2 to 2; y = 3 is therefore
        // outside and logged.
        var tree = new PointTree<string>(new(10, 0), new(8, 4), depthLimit: 3);
        tree.Add("bug", new(7, -1.5f));
        tree.Add("bug", new(13, 1.5f));
        tree.Add("outside", new(10, 3));

        Assert.Equal(("bug", "bug", null), (Near(tree, 6, -2), Near(tree, 14, 2), Near(tree, 11, 1.5f)));
        tree.Remove("bug");
        Assert.Null(Near(tree, 6, -2) ?? Near(tree, 14, 2));
    });

    [Fact]
    public void Targets_with_one_hash_are_kept_apart()
    {
        // A long hashes to its two halves combined by exclusive or: 1 ^ 1 = 0, the same as for 0.
        const long First = 0, Second = 0x1_0000_0001;
        Assert.Equal(First.GetHashCode(), Second.GetHashCode());
        var tree = new PointTree<long>(Vector2.Zero, new(8), depthLimit: 1);
        tree.Add(Second, new(1, 1));
        tree.Add(First, new(3, 3));
        tree.Remove(First);

        Assert.Equal((true, Second), (tree.TryGetNearby(new(3, 3), out var found), found));
    }
}
