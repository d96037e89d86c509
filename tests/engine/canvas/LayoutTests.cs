/*
 * Checks a grid inside a stack, both fitted to their content, before and after a cell is hidden.
 */
using static Whirlbug.Engine.Tests.Fixtures;

namespace Whirlbug.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void Nested_layouts_fit_their_active_children_within_a_frame() => Installation.RunOnce(stage =>
    {
        // Three cells of 100 with gaps of 10 fit into 340, so four make two rows, 210 high.
        var grid = Node.Element("Grid", [.. Enumerable.Range(0, 4).Select(i => Node.Element($"Cell{i}").Pivoted(Anchor.Right))])
            .Sized(340, 0).With<GridLayout>(layout => (layout.Spacing, layout.FitContent) = (new(10), true));
        Show(Node.Element("Column", Node.Element("Head"), grid, Node.Element("Foot")).Sized(380, 0).Docked(Anchor.TopLeft)
            .With<StackLayout>(stack => (stack.Spacing, stack.Padding, stack.FitContent) = (5, new(20), true)));

        stage.Frames();
        Assert.Equal(new Rect(30, 945, 100, 100), Box("Cell3"));
        Assert.Equal(new Rect(140, 840, 100, 100), Box("Foot"));
        // Padding 40, gaps 10, head and foot 200, grid 210. Hiding a cell leaves one row and takes
        // away 110.
        Assert.Equal(460, Box("Column").Height);

        SceneObject.Find("Cell0")!.SetActive(false);
        stage.Frames();
        Assert.Equal(new Rect(250, 1055, 100, 100), Box("Cell3"));
        Assert.Equal(350, Box("Column").Height);

        Rect Box(string name) => stage.Find<RectTransform>(name).ScreenRect;
    });
}
