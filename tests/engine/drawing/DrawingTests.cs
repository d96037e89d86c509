/*
 * Checks drawing by its results: colours read back from screenshots and textures, or the vertices,
 * pages and batches of a DrawList. Most tests add a camera, spawn sprites through Show and sample
 * world points through Seen. Tests that count allocations or batches fill their own DrawList
 * instead of taking a screenshot. Sprites wait for no frame before they can be seen, but destroyed
 * ones are gone only after a frame has run.
 */
namespace Whirlbug.Engine.Tests;

[Collection(nameof(Alone))]
public class DrawingTests
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_green = new(0, 1, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    /// <summary>64 units of the screen to one of the world.</summary>
    private static Camera AddCamera() => Node.Object("Camera").With<Camera>(camera => camera.OrthographicSize = 10).Spawn().Get<Camera>()!;

    private static Node Show(Sprite sprite, Color color, int order = 0, float size = 1) =>
        Node.Object("Sprite").With<SpriteRenderer>(it => (it.Sprite, it.Color, it.Order, it.Size) = (sprite, color, order, new(size)));

    private static Sprite Art(string name) => Resources.Require<Sprite>($"Textures/{name}");

    /// <summary>
    /// Reads the colour at a world point. The screenshot is a quarter of the screen's size, hence
    /// the division by 4: one world unit is 64 screen units, or 16 pixels here.
    /// </summary>
    private static Color Seen(float x = 0, float y = 0)
    {
        var point = Camera.Main!.WorldToScreen(new(x, y, 0)) / 4;
        return Renderer.Screenshot(0.25f).GetPixel((int)point.X, (int)point.Y);
    }

    [Fact]
    public void Order_then_age_decide_what_is_in_front_and_a_group_sorts_as_one() => Installation.RunOnce(_ =>
    {
        AddCamera();
        var group = Node.Object("Group", Show(Sprite.White, s_red, 9), Show(Sprite.White, s_blue, 8)).With<SortingGroup>().Spawn();
        Assert.Equal(s_red, Seen());

        Show(Sprite.White, s_green).Spawn();
        // Switching the group off and on must not make it younger than the green sprite, which was
        // spawned later and so stays in front. The orders 9 and 8 count only inside the group.
        group.SetActive(false);
        group.SetActive(true);
        Assert.Equal(s_green, Seen());

        // The group's own order now beats the green sprite's 0, and red comes back as the front
        // one of its members.
        group.Get<SortingGroup>()!.Order = 1;
        Assert.Equal(s_red, Seen());
    });

    [Fact]
    public void What_is_out_of_view_is_skipped_until_it_moves_or_grows_into_view() => Installation.RunOnce(stage =>
    {
        AddCamera();
        var holder = Node.Object("Holder", Show(Sprite.White, s_red)).At(50, 0).Spawn();
        var other = Show(Sprite.White, s_green, -1).At(0, 50).Spawn();
        var list = new DrawList();
        Renderer.Draw(list, Screen.Size);
        Assert.Equal(0, list.Vertices.Length);

        // Red comes into view through its parent's move. Green stays centred at y = 50, but at
        // size 200 it reaches down to -50 and fills the view behind red.
        holder.Transform.Position = new(2, 3, 0);
        other.Get<SpriteRenderer>()!.Size = new(200);
        Assert.Equal((s_red, s_green), (Seen(2, 3), Seen(2, -3)));

        holder.Destroy();
        stage.Frames();
        Assert.Equal(s_green, Seen(2, 3));
    });

    [Fact]
    public void White_art_on_white_has_no_dark_fringe_and_tiles_have_no_seams() => Installation.RunOnce(_ =>
    {
        var camera = AddCamera();
        camera.Background = Color.White;
        // The turn and the uneven size put the edge across pixels, where blending with dark
        // transparent texels would show as grey.
        var circle = Show(Art("UI/Circle"), Color.White, size: 3.3f).Turned(20).Spawn();
        Assert.All(Renderer.Screenshot(0.25f).GetPixels(), pixel => Assert.True(pixel.R > 0.98f));

        circle.SetActive(false);
        camera.Background = s_red;
        // A gap between tiles would let the red background through and lift R above the limit.
        Show(Art("Arena/Water1"), Color.White, size: 5000).Set<SpriteRenderer>(water => water.TileSize = new(3.37f)).Turned(7).Spawn();
        Assert.All(Renderer.Screenshot(0.25f).GetPixels(), pixel => Assert.True(pixel.R < 0.3f));
    });

    [Fact]
    public void A_scrolled_window_wraps_within_itself() => Installation.RunOnce(_ =>
    {
        AddCamera();
        var stripes = new Texture(1, 40);
        stripes.SetPixels([.. new[] { s_red, s_green, s_blue, s_red }.SelectMany(color => Enumerable.Repeat(color, 10))]);
        var strip = Show(stripes, Color.White, size: 8).Spawn().Get<SpriteRenderer>()!;
        // The window covers rows 10 to 30 of the 40, green below blue. The strip spans -4 to 4, so
        // y = -3 lies an eighth of the way up, at row 12.5, which is green.
        strip.Window = new(0, 0.25f, 1, 0.5f);
        Assert.Equal((s_green, s_blue), (Seen(0, -3), Seen(0, 3)));

        // The offset counts in window heights, and whole ones drop out. At y = -3 the place is
        // 0.125 - 0.25, which wraps to 0.875 and is blue; at y = -1 it is 0.125, green.
        strip.TextureOffset = new(0, -100.25f);
        Assert.Equal([s_blue, s_green, s_green, s_blue], [Seen(0, -3), Seen(0, -1), Seen(0, 1), Seen(0, 3)]);
    });

    [Fact]
    public void Clips_nest_and_cut_the_triangles_without_breaking_the_batch() => Installation.RunOnce(_ =>
    {
        var (list, mesh) = (new DrawList(), new Mesh());
        mesh.AddQuad(new(0, 0, 100, 100), Rect.Unit, Color.White);
        list.Begin(new(100), new(200));
        list.PushClip(new(0, 0, 50, 100));
        list.PushClip(new(20, 10, 500, 30));
        list.Draw(mesh, null, Matrix3x2.Identity, Color.White);
        // The clips overlap in x 20 to 50 and y 10 to 40. Doubled to pixels and turned upside down
        // within 200, that gives x 40 to 100 and y 120 to 180.
        var corners = list.Indices.ToArray().Select(index => Vector2.Round(list.Vertices[index].Position)).ToList();
        list.PopClip();
        list.Draw(mesh, Art("UI/Circle"), Matrix3x2.Identity, Color.White);

        Assert.Equal((new(40, 120), new(100, 180)), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
        Assert.Equal(1, list.Batches.Length);
    });

    [Fact]
    public void Art_and_text_share_a_batch_and_a_steady_picture_allocates_nothing() => Installation.RunOnce(_ =>
    {
        AddCamera();
        var number = Node.Object("Size").With<WorldText>(text => text.Number = 1234567890).Spawn().Get<WorldText>()!;
        for (var i = 1; i <= 24; i++)
            Show(Art($"Body/Body_{i:00}"), Color.White, i % 3 - 1).At(0, i - 12).Spawn();
        var list = new DrawList { IsStill = true };

        Assert.Equal(0, Garbage.Of(round =>
        {
            // A new number each round makes the text change, so the zero covers more than
            // redrawing the same digits.
            number.Number = round;
            Renderer.Draw(list, Screen.Size);
        }));
        Assert.Equal(1, list.Batches.Length);
    });

    [Fact]
    public void A_full_atlas_lets_go_of_old_art_and_keeps_what_is_still_seen() => Installation.RunOnce(_ =>
    {
        AddCamera();
        Show(Art("Body/Body_03"), Color.White, 1, size: 4).Spawn();
        var first = Renderer.Screenshot(0.25f).Bytes.ToArray();
        var changing = Show(Sprite.White, Color.White, size: 5).Spawn().Get<SpriteRenderer>()!;
        var list = new DrawList { IsStill = true };
        var pages = new HashSet<Page>();
        // Each sprite is drawn once to push it into the atlas, while Body_03 stays in view and
        // must survive.
        foreach (var sprite in Resources.LoadAll<Sprite>("Textures/UI"))
        {
            changing.Sprite = sprite;
            Renderer.Draw(list, Screen.Size);
            pages.UnionWith(list.Batches.ToArray().Select(batch => batch.Page));
        }

        changing.Enabled = false;
        Assert.Equal(first, Renderer.Screenshot(0.25f).Bytes.ToArray(), (a, b) => Math.Abs(a - b) <= 2);
        // Without this check the test could pass with an atlas that never had to drop anything.
        Assert.True(Assert.Single(pages, page => page.Width == 2048).Edition > 0, "The shared page never filled up.");
    });

    [Fact]
    public void A_camera_renders_only_its_layers_into_its_target() => Installation.RunOnce(_ =>
    {
        var camera = AddCamera();
        Show(Sprite.White, s_red, size: 10).At(5, 5).Spawn();
        Show(Sprite.White, s_green, size: 50).OnLayer(3).Spawn();
        (camera.Target, camera.CullingMask, camera.Background) = (new(8, 8), 1, s_blue);
        camera.Render();

        var corner = new Texture(2, 2);
        // The view spans -10 to 10 over 8 pixels, so red, from 0 to 10, starts at pixel 4. The
        // copy takes pixels 3 and 4 each way, and just its upper right one is red. Green is on
        // layer 3, outside the mask.
        corner.CopyFrom(camera.Target, new(3, 3, 50, 50));
        Assert.Equal([s_blue, s_blue, s_blue, s_red], corner.GetPixels());
    });

    [Fact]
    public void A_video_shows_the_same_frame_however_it_got_there() => Installation.RunOnce(_ =>
    {
        var clip = Resources.Require<VideoClip>("Video/InhouseAd");
        // The third picture is reached by going back from past the end, and must equal the one
        // reached from the start.
        var pictures = new[] { 0.5f, clip.Length + 1, 0.5f }
            .Select(time => Renderer.Paint(clip.FrameAt(time), 32, 32).GetPixels()).ToList();
        Assert.NotEqual(pictures[0], pictures[1]);
        Assert.Equal(pictures[0], pictures[2]);
    });

    [Fact]
    public void A_sprite_that_is_cut_short_ends_the_game_with_its_name() => Installation.RunOnce(stage =>
    {
        stage.Expect("content/Textures/Cut.svg");
        stage.ReplaceContent("Textures/Cut.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect wid""");
        Renderer.Paint(Art("Cut"), 8, 8);
        stage.Frames();
        Assert.Contains("Textures/Cut.svg", Application.Failure);
    });
}
