namespace Whirlbug.Screens;

/// <summary>Five seconds' notice of an ad. It only counts: closing it is up to its opener, of which there is none at present.</summary>
public sealed class UI_InterstitalCountDown : UI_Popup
{
    private const int Duration = 5;

    private readonly StopWatch _stopWatch = new();

    private enum Texts { TimeName_Text, CountDown_Text }

    private enum Images { Clock_Image }

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Show(Duration);
        GetImage(Images.Clock_Image).Transform.ShakeRotation(1, new(0, 0, 10), vibrato: 10, randomness: 90, fadeOut: true)
            .Looping(Duration);
        _init = true;
        StartRoutine(Count());
    }

    private IEnumerator<Wait> Count()
    {
        yield return Wait.Seconds(0.5f);
        _stopWatch.Start();
        while (_stopWatch.Elapsed() < Duration)
        {
            Show(Duration - _stopWatch.Elapsed());
            yield return Wait.NextFrame;
        }
    }

    private void Show(float seconds) => GetText(Texts.CountDown_Text).SetNumber((int)MathF.Round(seconds, MidpointRounding.AwayFromZero));
}
