using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Whirlbug.Driver;

public sealed class StageException(string message) : Exception(message);

/// <summary>A script's hold on one headless run: it runs frames as fast as it can, waits on conditions and watches the log.</summary>
public sealed partial class Stage
{
    private static readonly TimeSpan s_backgroundLimit = TimeSpan.FromSeconds(30);

    private readonly HeadlessHost _host;
    private readonly List<string> _expected = [];
    private readonly List<string> _allowed = [];

    private Stage(string dataPath, int seed, DateTimeOffset now)
    {
        Time = new ManualTime(now);
        _host = new HeadlessHost(dataPath, seed, Time);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public ManualTime Time { get; }

    /// <summary>Every line so far, also those that the game's filter held back.</summary>
    public IReadOnlyCollection<LogEntry> Log => _host.Log;

    public IReadOnlyList<Uri> OpenedLinks => _host.OpenedLinks;

    /// <summary>Runs a script in this load context, which can then never run another. Tests use <see cref="Installation.Run"/>.</summary>
    /// <returns>The wall clock at the end.</returns>
    public static DateTimeOffset Play(Action<Stage> script, string dataPath, int seed, DateTimeOffset now)
    {
        var stage = new Stage(dataPath, seed, now);
        Runtime.Start(stage._host);
        try
        {
            script(stage);
        }
        catch (Exception exception) when (exception is not StageException && stage.TakeProblems() is { Length: > 0 } problems)
        {
            throw new StageException($"{exception}\nBefore that: {problems}");
        }
        finally
        {
            Runtime.Shutdown();
        }

        stage.FailOnProblems();
        if (stage._expected.Find(text => !stage.HasLogged(text)) is { } absent)
            throw new StageException($"Expected in the log, but not there: {absent}");
        return stage.Time.GetUtcNow();
    }

    /// <summary>Allows warnings and errors that contain the text, and fails the run if it never shows up. Say it beforehand.</summary>
    public void Expect(string text)
    {
        _expected.Add(text);
        Allow(text);
    }

    /// <summary>Allows warnings and errors that contain the text, whether or not they come.</summary>
    public void Allow(string text) => _allowed.Add(text);

    public bool HasLogged(string text) => Log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>From here on this run reads its own copy of content/, with one file replaced or (with null) removed.</summary>
    public void ReplaceContent(string file, string? text)
    {
        var own = Path.Combine(_host.DataPath, "content");
        if (_host.ContentPath != own)
        {
            foreach (var source in Directory.EnumerateFiles(_host.ContentPath, "*", SearchOption.AllDirectories))
                File.Copy(source, Prepare(Path.GetRelativePath(_host.ContentPath, source)), overwrite: true);
            _host.ContentPath = own;
        }

        if (text == null)
            File.Delete(Prepare(file));
        else
            File.WriteAllText(Prepare(file), text);

        string Prepare(string relative)
        {
            var path = Path.Combine(own, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return path;
        }
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // Whole ticks that add up to exactly a second every 60 frames.
            Time.Advance(TimeSpan.FromTicks((TimeSpan.TicksPerSecond + Clock.Frame % Clock.FramesPerSecond) / Clock.FramesPerSecond));
            Runtime.Frame();
            FailOnProblems();
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails when that takes more game time than allowed.</summary>
    /// <returns>The seconds it took.</returns>
    public float Until(Func<bool> condition, float within = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Clock.Step >= within)
                throw new StageException($"Still not so after {within} s: {what}");
            Frames();
        }

        return frames * Clock.Step;
    }

    /// <summary>Like <see cref="Until"/>, for what another thread or a server brings about: the limit is in real time.</summary>
    public void UntilInBackground(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!SpinWait.SpinUntil(condition, millisecondsTimeout: 2))
        {
            if (watch.Elapsed > s_backgroundLimit)
                throw new StageException($"Still not so after {s_backgroundLimit.TotalSeconds} s of real time: {what}");
            Frames();
        }
    }

    /// <summary>The window loses the player for a while, and gets them back.</summary>
    public void Pause(TimeSpan span)
    {
        Runtime.SetPaused(true);
        _fingers.Clear();
        Time.Advance(span);
        Runtime.SetPaused(false);
    }

    private void FailOnProblems()
    {
        if (!_host.Problems.IsEmpty && TakeProblems() is { Length: > 0 } problems)
            throw new StageException($"Unexpected in the log at frame {Clock.Frame}: {problems}");
    }

    private string TakeProblems()
    {
        var unexpected = new List<LogEntry>();
        while (_host.Problems.TryDequeue(out var entry))
        {
            if (!_allowed.Exists(entry.Message.Contains))
                unexpected.Add(entry);
        }

        return string.Join('\n', unexpected.Take(5));
    }
}
