/*
 * Checks what happens when content is missing or cut short. Each test runs inside
 * Installation.RunOnce, swaps content or asks for an absent file, then loads it; Use does this by
 * extension. A required file must end the program with a failure that names it, while an optional
 * one gives null and a single message.
 */
namespace Whirlbug.Engine.Tests;

public class BrokenContentTests
{
    private const string CutShortSvg = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" """;

    [Theory]
    [InlineData("Textures/UI/AppIcon.svg", null, "", "no picture", "<svg/>", CutShortSvg)]
    [InlineData("Fonts/Nunito-ExtraBold.ttf", null, "", "no font")]
    [InlineData("Sound/sound_eat.wav", null, "", "RIFF    WAVEfmt ")]
    [InlineData("Sound/sound_bgm.ogg", null, "OggS and no more")]
    [InlineData("Video/InhouseAd.webp", null, "", "RIFF    WEBP")]
    [InlineData("Datasheet/botNameList.json", null, "", "null")]
    public void A_missing_or_broken_file_ends_the_program_with_its_name(string file, params string?[] contents)
    {
        foreach (var content in contents)
        {
            Installation.RunOnce(stage =>
            {
                stage.ReplaceContent(file, content);
                stage.Expect($"content/{Path.ChangeExtension(file, null)}");

                Guard.Run(Use, file);
                stage.Frames();

                Assert.True(Application.WantsToQuit);
                // As a pattern, "Sound/sound_eat.wav" becomes "Sound/sound_eat.*wav", so the
                // failure may put other text between the name and its extension.
                Assert.Matches(file.Replace(".", ".*"), Application.Failure);
            });
        }
    }

    [Fact]
    public void A_font_that_was_cut_short_is_named_too() => Installation.RunOnce(stage =>
    {
        const string Font = "Fonts/Nunito-ExtraBold.ttf";
        var whole = File.ReadAllBytes(Path.Combine(Application.ContentPath, Font));
        // The whole font has to be read before this call replaces it.
        stage.ReplaceContent(Font, null);
        File.WriteAllBytes(Path.Combine(Application.ContentPath, Font), whole[..(whole.Length / 2)]);

        Assert.Contains(Font, Assert.Throws<ContentException>(() => Use(Font)).Message);
    });

    [Fact]
    public void A_file_that_the_game_can_do_without_is_missed_once_whatever_the_filter() => Installation.RunOnce(stage =>
    {
        List<string> heard = [];
        Log.Filter = LogLevel.Error;
        Log.Received += entry => heard.Add(entry.Message);
        stage.Expect("not found");

        // The repeated path is reported once and the empty one not at all, and the message is
        // heard although the filter is set to errors.
        foreach (var path in new[] { "Video/Absent", "Video/Absent", "" })
            Assert.Null(Resources.LoadOrWarn<VideoClip>(path));

        Assert.Equal(["content/Video/Absent.webp: not found"], heard);
        Assert.False(Application.WantsToQuit);
    });

    private static void Use(string file)
    {
        var path = Path.ChangeExtension(file, null);
        // The sprite is painted and the label measured, so the content is used and not just found.
        // The cast to object gives arms of unlike types a common one.
        _ = Path.GetExtension(file) switch
        {
            ".svg" => Renderer.Paint(Resources.Require<Sprite>(path), 8, 8),
            ".ttf" => Node.Element("Label").With<Label>(label => label.Text = "Hello").Get<Label>().PreferredSize,
            ".webp" => Resources.Require<VideoClip>(path),
            ".json" => Resources.Require<TextAsset>(path).Parse<object>(),
            _ => (object)Resources.Require<AudioClip>(path),
        };
    }
}
