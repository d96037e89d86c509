/*
 * Checks what reaches the data folder, and what is refused or reported when files, names, links or
 * content are bad. Tests that prepare files before a start, or look at them after it, hold an
 * Installation and call Run on it; the others do their work inside a single RunOnce. Expected
 * warnings are announced with stage.Expect before the step that causes them.
 */
namespace Whirlbug.Engine.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_and_the_seed_hold_across_a_restart_and_nothing_else_does()
    {
        using var installation = new Installation();
        var draw = 0;
        installation.Run(_ =>
        {
            Preferences.SetInt("tries", 3);
            Clock.Scale = 2;
            draw = Rng.Range(1, int.MaxValue);
        });

        // The same first draw from a range of some two billion shows that the seed was kept and
        // the sequence starts over, while Clock.Scale is back at 1.
        installation.Run(_ => Assert.Equal((3, 1f, draw), (Preferences.GetInt("tries"), Clock.Scale, Rng.Range(1, int.MaxValue))));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("{\"tries\": \"", 1)]
    [InlineData("[1, 2]", 1)]
    [InlineData("null", 1)]
    [InlineData(" ", 9_000_000)]
    public void An_unreadable_file_is_set_aside_before_it_is_replaced(string piece, int times)
    {
        using var installation = new Installation();
        var damaged = string.Concat(Enumerable.Repeat(piece, times));
        File.WriteAllText(installation.PathOf("preferences.json"), damaged);

        installation.Run(stage =>
        {
            stage.Expect("preferences.json could not be read");
            Preferences.SetInt("tries", 1);
        });

        Assert.Equal(damaged, File.ReadAllText(installation.PathOf("preferences.json.damaged1")));
        Assert.Contains("tries", File.ReadAllText(installation.PathOf("preferences.json")));
    }

    [Fact]
    public void A_locked_file_is_never_written_over() => Installation.RunOnce(stage =>
    {
        var path = Path.Combine(DataFolder.Root, "record");
        File.WriteAllText(path, "precious");
        stage.Expect("record could not be opened");

        // The handle is closed again before the write below, so that write is refused because of
        // the failed read and not because of the lock.
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Null(DataFolder.Read("record", bytes => bytes));

        Assert.False(DataFolder.Write("record", "fresh"));
        Assert.Equal("precious", File.ReadAllText(path));
    });

    [Fact]
    public void A_failing_write_warns_once_and_keeps_the_old_file() => Installation.RunOnce(stage =>
    {
        DataFolder.Write("record", "old");
        // A directory in the place of the temporary file makes the writes fail without touching
        // record itself.
        Directory.CreateDirectory(Path.Combine(DataFolder.Root, "record.tmp"));
        stage.Expect("record could not be written");

        // Both writes must return false, yet the log may hold only one entry for the two.
        Assert.False(DataFolder.Write("record", "new") | DataFolder.Write("record", "newer"));

        Assert.Single(stage.Log);
        Assert.Equal("old"u8.ToArray(), DataFolder.Read("record", bytes => bytes));
    });

    /// <summary>
    /// The surrounding run already holds the folder, so a nested Play on the same root takes the
    /// part of the second process.
    /// </summary>
    [Fact]
    public void A_second_process_is_turned_away() => Installation.RunOnce(_ =>
        Assert.Throws<DataFolderInUseException>(() => Stage.Play(_ => { }, DataFolder.Root, 0, default)));

    [Fact]
    public void Names_paths_and_links_stay_where_they_belong() => Installation.RunOnce(stage =>
    {
        foreach (var name in new[] { "../out", "/out", "a/../../out", "..\\out", "c:out", "" })
            Assert.Throws<ArgumentException>(() => DataFolder.Write(name, "x"));
        Assert.Null(Resources.Load<TextAsset>("../Whirlbug.Engine.Tests.deps"));

        stage.Expect("not an http or https address");
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "javascript:x", "https://example.org/" })
            Application.OpenLink(link);
        Assert.Equal([new Uri("https://example.org/")], stage.OpenedLinks);
    });

    [Fact]
    public void Broken_content_ends_the_program_with_the_file_and_the_place() => Installation.RunOnce(stage =>
    {
        // The bad token is on the second line, and the reported LineNumber counts from zero, hence
        // the 1 below.
        stage.ReplaceContent("Sheet.json", "[1,\n oops]");
        stage.Expect("content/Sheet.json");

        // Guard.Run takes the exception and turns it into a wish to quit and a text in
        // Application.Failure, so nothing is thrown here.
        Guard.Run(() => Resources.Require<TextAsset>("Sheet").Parse<int[]>());

        Assert.True(Application.WantsToQuit);
        Assert.Contains("LineNumber: 1", Application.Failure);
    });
}
