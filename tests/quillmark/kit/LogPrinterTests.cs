/*
 * Checks three logging helpers, each inside an Installation.RunOnce run: the printer that tags
 * lines with class and operation, the on-screen log, and the frame meter. A test drives its helper
 * through public calls and reads the outcome back from stage.Log or DebugText.Lines. Screen lines
 * are read only after stage.Frames has let a frame pass. The frame meter reports through the
 * screen log as well, under the key FPS.
 */
using Quillmark.Util;

namespace Quillmark.Tests;

public class LogPrinterTests
{
    [Fact]
    public void Lines_name_the_class_the_operation_and_the_stage() => Installation.RunOnce(stage =>
    {
        stage.Expect("Pond.Swim] cold");
        var printer = new LogClassPrinter("Pond", "afeeee");
        var log = printer.GetFuncPrinter("Swim");
        log.Begin();
        log.Call("Dive");
        log.Callback("Dive", "deep");
        log.Warning("cold");
        // The log object was obtained before this switch, so Error stays unheard only if the flag
        // is consulted at call time.
        printer.Enable = false;
        log.Error("unheard");

        string[] expected = ["BEGIN", "CALL | Dive", "CALLBACK | Dive | deep", "cold"];
        Assert.Equal(expected.Select(text => "[Quillmark.Pond.Swim] " + text), stage.Log.Select(entry => entry.Message));
        Assert.Equal("#afeeee", printer.ColorHex);
    });

    [Fact]
    public void Keys_with_one_hash_get_a_line_each_while_the_screen_log_is_on() => Installation.RunOnce(stage =>
    {
        var (first, second) = CollidingKeys();
        var screen = ScreenLogPrinter.Instance;
        screen.CreatePrinter();
        screen.GetPrinterHandler(first).Log = "one";
        screen.GetPrinterHandler(second).Log = "two";
        // Appending reads the old text first; with one slot per hash this would yield "two!"
        // instead of "one!".
        screen.GetPrinterHandler(first).Log += "!";
        stage.Frames();
        Assert.Equal([$"[{first}] one!", $"[{second}] two"], ShownLines());

        screen.UseDebugLogScreen = false;
        stage.Frames();
        Assert.Empty(ShownLines());
        screen.UseDebugLogScreen = true;
        stage.Frames();
        Assert.Equal(2, ShownLines().Count());
    });

    [Fact]
    public void The_frame_meter_notices_a_stall() => Installation.RunOnce(stage =>
    {
        var heard = new List<float>();
        FrameHelper.Init(useAvg: true, avgCount: 30);
        FrameHelper.AddOnChangeFrameListener(heard.Add);
        stage.Frames(30);
        // After exactly 30 frames the average counts as valid, while minimum and maximum still
        // hold 300 and 0, which a first reading can replace.
        Assert.Equal((true, 300, 0), (FrameHelper.ValidAvgFPS, FrameHelper.MinFPS, FrameHelper.MaxFPS));

        // This frame runs at 60 FPS; the 5/60 s stall plus the next 1/60 s makes 0.1 s, or 10 FPS.
        // The last 30 frames average (29 * 60 + 10) / 30 = 58.33.
        stage.Frames();
        stage.Time.Advance(TimeSpan.FromSeconds(5 / 60.0));
        stage.Frames();
        Assert.Equal("MIN: 10,  MAX: 60,  AVG: 58.3", ScreenLogPrinter.Instance.GetPrinterHandler("FPS").Log);
        Assert.Equal(58.33, Assert.Single(heard), precision: 2);
    });

    private static IEnumerable<string> ShownLines() => DebugText.Lines.Where(line => line.Color != Color.Black).Select(line => line.Text);

    // Text hashes differ from one process to the next, so a colliding pair has to be found afresh.
    private static (string, string) CollidingKeys()
    {
        var seen = new Dictionary<int, string>();
        // The filter fills seen as it runs and stops at the first key whose hash is taken; the
        // earlier holder is then looked up by that hash.
        var key = Enumerable.Range(0, int.MaxValue).Select(n => $"key{n}").First(key => !seen.TryAdd(key.GetHashCode(), key));
        return (seen[key.GetHashCode()], key);
    }
}
