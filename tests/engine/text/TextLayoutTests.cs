namespace Whirlbug.Engine.Tests;

public class TextLayoutTests
{
    private static TextLayout Shaped(string text)
    {
        var layout = new TextLayout();
        layout.SetText(text);
        return layout;
    }

    /// <summary>The glyphs from left to right, each known by the size of its quad.</summary>
    private static string[] Quads(string text)
    {
        var mesh = new Mesh();
        Shaped(text).AddTo(mesh, default, new(100, Color.White));
        return [.. mesh.Vertices.Chunk(4).Select(quad => (quad[1].Position - quad[3].Position).ToString("F1"))];
    }

    private static string Shapes(string text) => string.Concat(Quads(text));

    [Fact]
    public void Every_script_has_its_glyphs_and_wraps_within_its_width() => Installation.RunOnce(_ =>
    {
        string[] texts =
        [
            "Größer, ¡más rápido! Привет, жук", "Averyveryverylongwordwithoutanyspaces", "新しいバージョンがあります。更新してください。",
            "새로운 버전이 있습니다 업데이트하세요", "发现新版本，请立即更新到最新版本。", "發現新版本，請立即更新到最新版本。",
            "يتوفر إصدار جديد من اللعبة الآن", "มีเวอร์ชันใหม่พร้อมให้ใช้งานแล้วกรุณาอัปเดต",
        ];
        Assert.All(texts.Select(Shaped), layout =>
        {
            Assert.False(layout.HasMissingGlyphs);
            Assert.Equal(layout.Measure(20), layout.Measure(20, layout.Measure(20).X));
            Assert.InRange(layout.Measure(20, 150).X, 75, 150.1f);
            Assert.InRange(layout.Measure(20, 150).Y, 48, 100);
            Assert.InRange(layout.Measure(layout.FitFontSize(new(150, 40), 30, 1, wrap: false)).X, 140, 150.1f);
        });
        Assert.True(Shaped("a\uE000\uD800").HasMissingGlyphs);
    });

    /// <summary>A player may put any of these in a name; each must be drawn as one picture, among letters of any script.</summary>
    [Theory]
    [InlineData("\U0001F41E")] // a single one
    [InlineData("\u2764\uFE0F")] // a heart that a selector asks to be drawn as an emoji
    [InlineData("\U0001F44D\U0001F3FD")] // with a skin tone
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")] // people joined into a family
    [InlineData("\U0001F9D1\U0001F3FE\u200D\U0001F680")] // a skin tone and a joiner together
    [InlineData("\U0001F3F3\uFE0F\u200D\U0001F308")] // a selector and a joiner together
    [InlineData("\U0001F1EF\U0001F1F5")] // a flag
    [InlineData("1\uFE0F\u20E3")] // a keycap
    public void An_emoji_is_drawn_as_one_glyph_however_it_is_composed(string emoji) => Installation.RunOnce(_ =>
    {
        Assert.Single(Quads(emoji));
        Assert.All(new[] { emoji, $"Bug{emoji}", $"ねこ{emoji}猫", $"{emoji}벌레", $"خنفساء{emoji}" }, name =>
            Assert.False(Shaped(name).HasMissingGlyphs, name));
    });

    [Theory]
    [InlineData("one two three", "one two th", "one two\nthree")]
    [InlineData("あいう。え", "あいう", "あい\nう。え")]
    [InlineData("one\n\ntwo", "one two", "one\n \ntwo")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string expected) => Installation.RunOnce(_ =>
        Assert.Equal(Shaped(expected).Measure(20), Shaped(text).Measure(20, Shaped(asWideAs).Measure(20).X)));

    [Fact]
    public void Arabic_joins_and_runs_leftward_round_numbers_and_Latin_words() => Installation.RunOnce(_ =>
    {
        Assert.NotEqual(Shapes("س") + Shapes("س"), Shapes("سس"));
        Assert.Equal(Shapes("!Go up") + Shapes("د") + Shapes("1.25") + Shapes("و"), Shapes("و 1.25 د Go up!"));
        Assert.Equal(Shapes("Hi") + Shapes("د") + Shapes("و") + Shapes("!"), Shapes("Hi و د!"));
    });

    [Fact]
    public void A_fallback_font_is_opened_only_when_a_text_needs_it() => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent("Fonts/NotoSansThai-Bold.ttf", "not a font");
        Shaped("Hello 안녕");
        Assert.Contains("NotoSansThai-Bold.ttf", Assert.Throws<ContentException>(() => Shaped("สวัสดี")).Message);
    });
}
