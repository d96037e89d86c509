namespace Whirlbug.Screens;

/// <summary>Writes minutes and seconds into a label; told every frame, it builds a text only once a second.</summary>
internal sealed class ClockFace(Label label)
{
    private int _shown = -1;

    public void Show(float seconds)
    {
        if ((int)seconds == _shown)
            return;

        _shown = (int)seconds;
        label.Text = $"{_shown / 60 % 60:00}:{_shown % 60:00}";
    }
}
