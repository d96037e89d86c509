/*
 * Puts the whole game through damaged files, failing saves, lost focus and clock jumps, and checks
 * that finished matches and finished runs are freed. The file tests start from PlayedOnce, change
 * the data folder while no run is open, run the game again and compare the bytes afterwards. The
 * memory tests use PlayAndLeave, which plays a match, leaves it and hands back weak references, so
 * that the test itself keeps nothing alive.
 */
using System.Runtime.CompilerServices;

namespace Whirlbug.Game.Tests;

public class RobustnessTests
{
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("random")]
    [InlineData("of the wrong type")]
    [InlineData("huge")]
    public void Damaged_files_are_reported_and_kept_and_the_game_starts(string damage)
    {
        using var installation = PlayedOnce();
        // ToDictionary works out the damaged bytes once, and they serve twice: as what is written
        // now and as what the .damaged1 files must hold at the end.
        var damaged = RecordsOf(installation)
            .ToDictionary(name => name, name => Damage(File.ReadAllBytes(installation.PathOf(name)), damage));
        foreach (var (name, bytes) in damaged)
            File.WriteAllBytes(installation.PathOf(name), bytes);

        installation.Run(stage =>
        {
            foreach (var name in damaged.Keys)
                stage.Expect($"{name} could not be read");
            stage.Allow("[FileSaveUtil - Load]");
            stage.Allow("Failed to load");
            stage.StartGame();
            stage.Enter(Scene.InfinityMode);
        });

        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllBytes(installation.PathOf(file.Key + ".damaged1"))));
    }

    [Fact]
    public void When_nothing_can_be_written_play_goes_on_with_a_warning_and_no_file_is_harmed()
    {
        using var installation = PlayedOnce();
        var before = RecordsOf(installation).ToDictionary(name => name, name => File.ReadAllBytes(installation.PathOf(name)));
        // Occupies the temporary name of each record, so that saving fails while the record itself
        // can still be read at the start.
        foreach (var name in before.Keys)
            Directory.CreateDirectory(installation.PathOf(name + ".tmp"));

        installation.Run(stage =>
        {
            stage.Expect("could not be written");
            stage.Allow("[FileSaveUtil - Save]");
            stage.Allow("Failed to save");
            stage.Boot();
            stage.WatchVideo("AdsCoin_Button");
            stage.Enter(Scene.Shop);
            // The 5000 gold from the video is there in the shop although it could not be saved, so
            // play goes on from memory.
            Assert.Equal("5K", stage.TextOf("Gold_Text"));
        });

        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(installation.PathOf(file.Key))));
    }

    [Theory]
    [InlineData(-3650)]
    [InlineData(400)]
    public void Losing_focus_in_a_drag_or_a_video_while_the_clock_jumps_loses_nothing(int days) => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Tap("AdsCoin_Button");
        stage.Seconds(2);
        LookAway();
        stage.FinishVideo();
        Assert.Equal(5000, stage.Record.Gold);

        stage.Enter(Scene.InfinityMode);
        stage.Press(new(360, 400));
        stage.MoveTo(new(360, 440));
        stage.MoveTo(new(360, 500));
        var played = stage.Match.SurviveWatch.Elapsed();
        LookAway();
        stage.Frames();
        Assert.False(stage.IsShowing("JoyStick"));
        // Only the one frame after the pause counts as played; neither the five minutes away nor
        // the jump of the wall clock may reach the watch of the match.
        Assert.Equal(played + Clock.Step, stage.Match.SurviveWatch.Elapsed(), 0.001f);

        // The joystick is already gone when the finger lifts, and this late release must not spoil
        // the next drag, which has to steer fully to the right.
        stage.Release();
        stage.Drag(new(360, 400), new(500, 400));
        Assert.Equal(1, Client.Instance.Player!.MoveCont.MoveVec.X, 0.01f);

        void LookAway()
        {
            // Moves on from the current wall clock, so the jumps add up: with -3650 the second
            // call lands some 7300 days back.
            stage.Time.SetWallClock(stage.Time.GetUtcNow().AddDays(days));
            stage.Pause(TimeSpan.FromMinutes(5));
        }
    });

    [Fact]
    public void Matches_leave_nothing_behind() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var first = PlayAndLeave(stage);
        // Counted after a first match, so that objects made once and then kept belong to the
        // baseline and only growth from match to match shows.
        var objects = CountObjects();

        for (var match = 0; match < 3; match++)
            PlayAndLeave(stage);
        GC.Collect();

        Assert.Equal(objects, CountObjects());
        Assert.DoesNotContain(first, thing => thing.IsAlive);

        // Inactive transforms count too, so that an object switched off but never destroyed is
        // noticed.
        static int CountObjects() => Scenes.Roots.Sum(root => root.GetAllInChildren<Transform>(includeInactive: true).Count);
    });

    [Fact]
    public void A_finished_run_leaves_no_copy_of_the_game_loaded()
    {
        // Each copy is freed before the next run starts, which is when a later copy can be handed a freed one's code.
        for (var run = 0; run < 3; run++)
        {
            var copy = Installation.RunOnce(stage =>
            {
                // Quit in the middle of a match, with every part of the game at work.
                stage.StartGame();
                PlayAndLeave(stage);
                stage.Enter(Scene.InfinityMode);
                stage.Drag(new(360, 400), new(300, 700));
                stage.Seconds(3);
                // The tests' own assertions learn of the game's types too.
                Assert.Equal([Client.Instance.Player!], SceneObject.FindAll<PlayerController>());
            });

            // The runtime frees an unloaded copy over a few collections: the first finds it unreachable, later ones free its parts.
            for (var collection = 0; collection < 20 && copy.IsAlive; collection++)
            {
                GC.Collect();
                // Objects with finalizers are freed only by a collection after their finalizer has
                // run, so each round waits before the next begins.
                GC.WaitForPendingFinalizers();
            }

            Assert.False(copy.IsAlive, $"Something of run {run + 1} outlived its quit, and keeps its copy of the game loaded.");
            Assert.Equal(0, Installation.CallsIntoFreedCopies);
        }
    }

    /// <returns>Everything that belonged to the match.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndLeave(Stage stage)
    {
        // The method is kept from being inlined so that its locals end with it; in the caller's
        // frame they could keep match objects alive through the collection.
        stage.Enter(Scene.InfinityMode);
        stage.Drag(new(360, 400), new(400, 500));
        stage.Seconds(10);
        // Must be taken before leaving. The roots that are gone once the shop is open belonged to
        // the match, while those that live on are left out of the result.
        var things = Scenes.Roots.ToList();
        stage.Enter(Scene.Shop);
        return [.. things.Where(thing => !thing.Exists()).Select(thing => new WeakReference(thing))];
    }

    /// <summary>
    /// Gives an installation whose data folder holds the records of one finished run. The caller
    /// owns it and has to dispose of it.
    /// </summary>
    private static Installation PlayedOnce()
    {
        var installation = new Installation();
        installation.Run(stage =>
        {
            stage.StartGame();
            stage.Enter(Scene.InfinityMode);
        });
        return installation;
    }

    /// <summary>The files that are read back at a start: not the lock, nor the journals, which are only ever added to.</summary>
    private static IEnumerable<string> RecordsOf(Installation installation) =>
        Directory.GetFiles(installation.DataPath).Select(path => Path.GetFileName(path))
            .Where(name => Path.GetExtension(name) is not (".lock" or ".jsonl"));

    /// <summary>
    /// Makes the bytes for one kind of damage. "cut short" keeps half the length made odd, so 12
    /// bytes give 7 and at least one is left, unlike "empty". Random(1) gives the same 300 bytes
    /// each time, so a failure can be repeated. The last arm leaves the content whole and adds 9
    /// &lt;&lt; 20 = 9,437,184 zero bytes.
    /// </summary>
    private static byte[] Damage(byte[] whole, string damage) => damage switch
    {
        "empty" => [],
        "cut short" => whole[..(whole.Length / 2 | 1)],
        "random" => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 300),
        "of the wrong type" => "[true, 17]"u8.ToArray(),
        _ => [.. whole, .. new byte[9 << 20]],
    };
}
