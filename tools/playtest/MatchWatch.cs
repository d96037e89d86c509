/*
 * Samples a match four times a second of game time and boils the samples down to named figures.
 * Step gathers them in fields and Report reads those at the end, so each match needs its own
 * instance, created as it starts because times count from construction.
 */
namespace Whirlbug.Playtest;

/// <summary>Notes what the player of a match gets to see. Call <see cref="Step"/> once a frame.</summary>
internal sealed class MatchWatch
{
    private const int FramesPerLook = Clock.FramesPerSecond / 4;

    /// <summary>The pond starts empty and gains one pellet a frame, so its first moments say nothing about the sheet.</summary>
    private const float StockingSeconds = 3;

    private readonly Collider[] _near = new Collider[4096];
    private readonly List<double> _feedInView = [];
    private readonly long _firstFrame = Clock.Frame;
    private int _leastFeed = int.MaxValue;
    private float? _firstRival;
    private float _largestZoom;
    private int _eaten;

    private float Seconds => (Clock.Frame - _firstFrame) * Clock.Step;

    public void Step()
    {
        // Looks while the player is dead or paused add no sample, so they don't count as feedless
        // either.
        if (Clock.Frame % FramesPerLook != 0 || Client.Instance.Player is not { IsDead: false, IsPause: false } player)
            return;

        var view = Camera.Main!.View;
        var feed = CountFeed(view);
        _feedInView.Add(feed);
        if (Seconds >= StockingSeconds)
            _leastFeed = Math.Min(_leastFeed, feed);
        if (Manager.Object.CreatureDict.Values.Any(other => other != player && other.IsAlive() && view.Contains(other.Pos.XY())))
            _firstRival ??= Seconds;
        _largestZoom = MathF.Max(_largestZoom, Camera.Main.OrthographicSize);
        _eaten = RecordData.Instance.EatCount;
    }

    public void Report(Dictionary<string, double> result)
    {
        result["eaten"] = _eaten;
        result["feed"] = _feedInView.Quantile(0.5);
        // Without a look after stocking, the least is still int.MaxValue and the median stands in.
        result["least_feed"] = Math.Min(_leastFeed, result["feed"]);
        // Each empty look stands for a quarter second: three make 0.75.
        result["feedless_seconds"] = _feedInView.Count(feed => feed == 0) * FramesPerLook * Clock.Step;
        // If no rival was seen, this is the whole time watched.
        result["first_rival"] = _firstRival ?? Seconds;
        result["zoom"] = _largestZoom;
    }

    private int CountFeed(Rect view)
    {
        // The circle reaches the view's corners and so beyond its sides, hence the second test;
        // entries past count are left from earlier looks.
        var count = Physics.OverlapCircle(view.Center, view.Size.Length() / 2, _near, Utils.FeedLayerMask);
        return _near.Take(count).Count(pellet => view.Contains(pellet.Transform.Position.XY()));
    }
}
