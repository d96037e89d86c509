/*
 * Checks two layout components: one anchors a rectangle to the screen's safe area, the other
 * scales a rectangle to fit its parent. The tests build a node tree, spawn it inside
 * Installation.RunOnce and let the stage run frames before they assert, so that the components
 * have had their turn.
 */
using Quillmark.UI.Util;
using static Quillmark.UI.Tests.KitSteps;
using static Quillmark.UI.UISimpleRectMatchScaler;
using static Quillmark.UI.Util.SafeAreaFitter;

namespace Quillmark.UI.Tests;

public class FitTests
{
    /// <summary>
    /// An inner fitter stays within the named edges, while an outer one covers the strip beyond
    /// them: outer Top spans 0.95 to 1.
    /// </summary>
    [Theory]
    [InlineData(false, AreaType.Vertical, 0, 0.025f, 1, 0.95f)]
    [InlineData(false, AreaType.Left | AreaType.Top, 0.1f, 0, 1, 0.95f)]
    [InlineData(true, AreaType.Top, 0, 0.95f, 1, 1)]
    [InlineData(true, AreaType.Left | AreaType.Bottom, 0, 0, 0.1f, 0.025f)]
    [InlineData(true, AreaType.Right | AreaType.Vertical, 0.8f, 0.025f, 1, 0.95f)]
    public void A_fitter_follows_a_change_of_the_safe_area(bool isOuter, AreaType type, float left, float bottom, float right, float top) =>
        Installation.RunOnce(stage =>
        {
            var rect = Node.Element("Fit").With<SafeAreaFitter>(fit => (fit.IsOuter, fit.Type) = (isOuter, type)).Spawn<RectTransform>();
            stage.Frames();

            // Changed only after a first frame, so the fitter has to notice it. On a screen of 720
            // by 1280 these corners give 72/720 = 0.1, 576/720 = 0.8, 32/1280 = 0.025 and
            // 1216/1280 = 0.95.
            Screen.SafeArea = Rect.FromCorners(new(72, 32), new(576, 1216));
            stage.Frames();

            AssertNear(new(left, bottom), rect.AnchorMin, 1e-5f);
            AssertNear(new(right, top), rect.AnchorMax, 1e-5f);
        });

    /// <summary>
    /// The parent is 400 by 200. Expand takes the smaller ratio, so a child of 800 by 100 gets
    /// min(400/800, 200/100) = 0.5. A mode outside the enum leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(EMatchMode.Width, 100, 100, 4)]
    [InlineData(EMatchMode.Height, 100, 100, 2)]
    [InlineData(EMatchMode.Expand, 100, 100, 2)]
    [InlineData(EMatchMode.Expand, 800, 100, 0.5f)]
    [InlineData((EMatchMode)7, 100, 100, 1)]
    public void A_matcher_scales_to_its_parent(EMatchMode mode, float width, float height, float scale) => Installation.RunOnce(stage =>
    {
        var child = Node.Element("Child").Sized(width, height).With<UISimpleRectMatchScaler>(match => match.MatchMode = mode);
        var matcher = Node.Element("Parent", child).Sized(400, 200).Spawn<UISimpleRectMatchScaler>();
        stage.Frames();
        Assert.Equal(new(scale), matcher.Transform.LocalScale);
    });

    [Fact]
    public void A_matcher_says_which_rectangle_it_lacks() => Installation.RunOnce(stage =>
    {
        stage.Expect("[UISimpleRectMatchScaler.Start] 부모를 찾을 수 없습니다. name: Orphan");
        stage.Expect("[UISimpleRectMatchScaler.Start] 부모가 RectTransform 을 가지고 있지 않습니다. name: Stray");
        stage.Expect("[UISimpleRectMatchScaler.Start] 이 오브젝트가 RectTransform 을 가지고 있지 않습니다. name: Point");
        Node.Element("Orphan").With<UISimpleRectMatchScaler>().Spawn();
        Node.Object("World", Node.Element("Stray").With<UISimpleRectMatchScaler>()).Spawn();
        Node.Element("Page", Node.Object("Point").With<UISimpleRectMatchScaler>()).Spawn();
        stage.Frames();
    });
}
