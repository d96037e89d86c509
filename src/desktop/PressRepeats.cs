namespace Whirlbug.Desktop;

/// <summary>
/// Sets aside what the window system repeats of the player's presses, for one kind of source: mouse buttons, or fingers.
/// </summary>
/// <remarks>
/// Under some window managers the X server delivers a quick click, or a touchpad's tap, twice over: once from the pointing device
/// itself and once after the manager's hold on the button, within a millisecond. Passed on, the second tap lands on whatever the first
/// uncovered. A press that is reported twice while it is held is set aside too.
/// <para>
/// The window system stamps events as they are read, once a frame, so a time between two of them is good only to a frame: the two
/// limits below keep a double click whose presses are 50 ms apart two clicks, and still catch a repeat that is read a frame later.
/// </para>
/// </remarks>
internal sealed class PressRepeats<TSource> where TSource : IEquatable<TSource>
{
    /// <summary>A press and its release this close are read together: a click that is not held, the only kind that is repeated.</summary>
    public static readonly TimeSpan AtOnce = TimeSpan.FromMilliseconds(12);

    /// <summary>
    /// After such a click's release, the same press at the same place this soon is its repeat: no hand clicks again so fast.
    /// </summary>
    public static readonly TimeSpan RepeatWithin = TimeSpan.FromMilliseconds(20);

    // A handful at most: a source is forgotten once it is up and can no longer be repeated.
    private readonly List<Press> _presses = [];

    /// <param name="timestamp">As the window's events give it, in nanoseconds.</param>
    /// <returns>Whether the game is told: not of a press that is already down, nor of a repeat or of the release that ends it.</returns>
    public bool Admits(TSource source, bool isDown, Vector2 position, ulong timestamp)
    {
        var at = TimeSpan.FromTicks((long)(timestamp / TimeSpan.NanosecondsPerTick));
        var index = Forget(source, at);
        var last = index >= 0 ? _presses[index] : default;
        if (!isDown)
        {
            if (index < 0 || !last.IsDown)
                return false;

            // The repeat's release leaves the times of the click that it repeats.
            _presses[index] = last.IsRepeat ? last with { IsDown = false } : last with { IsDown = false, End = at };
            return !last.IsRepeat;
        }

        if (index >= 0 && last.IsDown)
            return false;

        var isRepeat = index >= 0 && last.Position == position && last.End - last.Start < AtOnce && at - last.End < RepeatWithin;
        var press = isRepeat ? last with { IsDown = true, IsRepeat = true } : new Press(source, true, false, position, at, at);
        if (index >= 0)
            _presses[index] = press;
        else
            _presses.Add(press);
        return !isRepeat;
    }

    /// <summary>After a pause, which has let go of everything that was down.</summary>
    public void Clear() => _presses.Clear();

    /// <summary>Drops the sources that are up and were let go too long ago to be repeated.</summary>
    /// <returns>Where the source is now, or -1.</returns>
    private int Forget(TSource source, TimeSpan now)
    {
        for (var i = _presses.Count - 1; i >= 0; i--)
        {
            if (!_presses[i].IsDown && now - _presses[i].End >= RepeatWithin)
                _presses.RemoveAt(i);
        }

        for (var i = 0; i < _presses.Count; i++)
        {
            if (_presses[i].Source.Equals(source))
                return i;
        }

        return -1;
    }

    /// <param name="IsRepeat">Whether it is down only as the window system's repeat of the click before.</param>
    /// <param name="Start">When the click that the game was told of came down.</param>
    /// <param name="End">When it was let go.</param>
    private readonly record struct Press(TSource Source, bool IsDown, bool IsRepeat, Vector2 Position, TimeSpan Start, TimeSpan End);
}
