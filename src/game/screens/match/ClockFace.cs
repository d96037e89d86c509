namespace Whirlbug.Screens;

/// <summary>Writes minutes and seconds into a label; told every frame, it builds a text only once a second.</summary>
/// <param name="showsHours">From the first hour on, hours go in front, as the result of a long run shows them.</param>
internal sealed class ClockFace(Label label, bool showsHours = false)
{
    private int _shown = -1;

    public void Show(float seconds)
    {
        if ((int)seconds == _shown)
            return;

        _shown = (int)seconds;
        var (hours, minutes, rest) = (_shown / 3600, _shown / 60 % 60, _shown % 60);
        label.Text = showsHours && hours > 0 ? $"{hours:00}:{minutes:00}:{rest:00}" : $"{minutes:00}:{rest:00}";
    }
}
