/*
 * Checks the extension methods for transforms, rectangles, images and masks. Trees are built with
 * Node and single elements with SceneObject.CreateElement, and many results are compared as names
 * or short strings. Fills are tested from two sides: one test compares the padding numbers for
 * each origin, the other takes a screenshot to see which part of the content is left.
 */
using static Quillmark.Util.TransformExtensions;
using static Quillmark.Util.UIBehaviourExtensions;

namespace Quillmark.Util.Tests;

public class ExtensionTests
{
    /// <summary>
    /// Layers.NameAfter takes names and numbers from here, so the text "Water" stands for layer 4.
    /// </summary>
    private enum Layer
    {
        Water = 4,
    }

    [Fact]
    public void Searches_go_depth_first_and_may_skip_what_is_switched_off() => Installation.RunOnce(stage =>
    {
        var root = Node.Object("Panel",
            Node.Object("PanelShop", Node.Object("Panel", Node.Object("Title").With<BehaviourBase>())).Hidden(),
            Node.Object("PanelPlay"),
            Node.Object("Panel")).Spawn().Transform;

        Assert.Same(root, root.GetChildWith("Panel"));
        Assert.Equal("Panel/PanelShop/Panel", root.FindRecursive("Panel")!.SceneObject.ToString());
        // The search starts at the root itself, cuts the searched text off each name and lists a
        // name once, although three objects are called Panel. FindRecursive above leaves the root
        // out and enters the hidden PanelShop before it reaches the last sibling.
        Assert.Equal(["", "Shop", "Play"], root.GetChildNames("Panel"));
        Assert.Equal(["", "Play"], root.GetChildNames("Panel", isActiveOnly: true));
        Assert.Equal(3, root.GetChildsWithName("Panel").Length);
        Assert.Equal(["Panel", "PanelPlay"], root.GetChildNames("", isActiveOnly: true));
        Assert.Null(root.FindGameObject("PanelPlay/Panel/Title"));

        Layers.NameAfter<Layer>();
        root.SetLayerWithChildren("Water");
        Assert.Equal(4, root.FindComponent<BehaviourBase>("PanelShop/Panel/Title")!.SceneObject.Layer);
        stage.Expect("[SetLayerWithChildren] This object is null !");
        root.FindComponent<Camera>("Panel").SetLayerWithChildren(1);
    });

    [Fact]
    public void Facing_a_target_ignores_its_height() => Installation.RunOnce(stage =>
    {
        var eye = Node.Object("Eye").At(1, 0).Spawn().Transform;

        // The offset is (-3, 5, 4); without its height it is (-3, 0, 4), of length 5, which gives
        // (-0.6, 0, 0.8).
        eye.LookAt_OnlyYAxis(new Vector3(-2, 5, 4));

        Assert.Equal(0, Vector3.Distance(new(-0.6f, 0, 0.8f), eye.Forward), 1e-5f);
    });

    [Fact]
    public void Every_anchor_and_pivot_is_where_its_name_says() => Installation.RunOnce(stage =>
    {
        var rect = (RectTransform)SceneObject.CreateElement("Element").Transform;
        foreach (var type in Enum.GetValues<AnchorType>())
        {
            var name = type.ToString();
            var (x, y) = (Span(name, "Left", "Center", "Right"), Span(name, "Bottom", "Middle", "Top"));
            rect.SetAnchor(type);
            Assert.Equal((new(x.Min, y.Min), new(x.Max, y.Max)), (rect.AnchorMin, rect.AnchorMax));
            if (Enum.TryParse(name, out PivotType pivot))
            {
                rect.SetPivot(pivot);
                Assert.Equal(rect.AnchorMin, rect.Pivot);
            }
        }

        rect.SetFullStretch();
        Assert.Equal(new(0, 0, Screen.Width, Screen.Height), rect.ScreenRect);

        // The first word found in the name gives 0, 0.5 or 1 for both ends. A name with none of
        // the words means a stretch over that axis, from 0 to 1.
        static (float Min, float Max) Span(string name, params string[] words) =>
            Array.FindIndex(words, name.Contains) is >= 0 and var i ? (i / 2f, i / 2f) : (0, 1);
    });

    [Theory]
    [InlineData(100, 100, 50, 25, "<200, 100> <50, 25>")]
    [InlineData(100, 100, 400, 200, "<400, 200> <100, 50>")]
    [InlineData(100, 100, 20, 200, "<100, 1000> <10, 100>")]
    [InlineData(100, 0, 50, 25, "<100, 50> <0, 0>")]
    [InlineData(-5, 100, 50, 25, "<200, 100> <0, 0>")]
    [InlineData(100, 100, 0, 30, "<100, 100> <0, 0>")]
    public void A_size_keeps_its_aspect_to_cover_or_fit_a_bound(float boundX, float boundY, float width, float height, string expected)
    {
        Vector2 grown = new(width, height), shrunk = grown;

        // CalcMinSize enlarges where needed until both sides cover the bound, CalcMaxSize shrinks
        // until both fit. 20 by 200 becomes 100 by 1000 at a factor of 5, or 10 by 100 at 0.5. A
        // size without width has no aspect to keep, so the first gives the bound itself and the
        // second zero.
        CalcMinSize(new(boundX, boundY), ref grown);
        CalcMaxSize(new(boundX, boundY), ref shrunk);

        Assert.Equal(expected, $"{grown} {shrunk}");
    }

    [Fact]
    public void A_mirrored_picture_has_the_same_native_size() => Installation.RunOnce(stage =>
    {
        var image = SceneObject.CreateElement("Picture").Add<RawImage>();
        image.RectTransform.SetFullStretch();
        image.Texture = new Texture(40, 20);

        image.SetUV(UVType.FlipX);
        image.SetNativeOrMaxSize(new(30, 30));

        // 40 by 20 needs a factor of 30 / 40 = 0.75 to fit, and mirroring must not turn a side
        // negative.
        Assert.Equal(new(30, 15), image.RectTransform.Size);
    });

    [Fact]
    public void Each_fill_origin_pads_the_far_sides_and_a_scale_works_by_axis() => Installation.RunOnce(stage =>
    {
        var mask = SceneObject.CreateElement("Mask").Add<RectMask>();
        // This size keeps the expected paddings to one digit, so four of them can be read from a
        // string without separators.
        mask.RectTransform.Size = new(16, 8);

        // Left, bottom, right and top at half fill, in the order of the enumeration.
        Assert.Equal(
            "0080 0400 8000 0004 4040 0202 4242 0480 0282 0084 4440 4044 8400 8202 8004".Split(),
            Enum.GetValues<FillOrigin>().Select(origin => Sides(() => mask.SetFill(origin, 0.5f))));
        // The centred fill leaves 4 at the sides and 2 above and below, which the scale turns into
        // 4 * 0.5 = 2 and 2 * 3 = 6.
        Assert.Equal("2626", Sides(() => mask.SetFill(FillOrigin.Center, 0.5f, new(0.5f, 3))));
        Assert.Equal("0088", Sides(() => mask.SetPadding(new(-1, 0), new(-1, 0), new(0.5f, 1))));

        string Sides(Action set)
        {
            set();
            return $"{mask.Padding.Left}{mask.Padding.Bottom}{mask.Padding.Right}{mask.Padding.Top}";
        }
    });

    // Which quarters of the mask's width and height show at half fill, row by row from the top.
    [Theory]
    [InlineData(FillOrigin.Left, "##.. ##.. ##.. ##..")]
    [InlineData(FillOrigin.Top, "#### #### .... ....")]
    [InlineData(FillOrigin.RightCenter, ".... ..## ..## ....")]
    [InlineData(FillOrigin.LeftBottom, ".... .... ##.. ##..")]
    public void A_fill_reveals_the_masked_content_from_its_origin(FillOrigin origin, string expected) => Installation.RunOnce(stage =>
    {
        var content = Node.Element("Content").With<Image>(image => image.RectTransform.SetFullStretch());
        var mask = Node.Element("Mask", content).With<Canvas>().With<RectMask>().Spawn().Get<RectMask>()!;
        mask.RectTransform.SetFullStretch();

        mask.SetFill(origin, 0.5f);

        var shot = Renderer.Screenshot(0.1f);
        // The samples are the middles of cells of 18 by 32 pixels, four each way. Y counts from
        // the bottom, so 112 belongs to the top row.
        var cells = Enumerable.Range(0, 16).Select(i => shot.GetPixel(9 + i % 4 * 18, 112 - i / 4 * 32).R > 0.9f ? '#' : '.');
        Assert.Equal(expected, string.Join(' ', cells.Chunk(4).Select(row => new string(row))));
    });
}
