using System.Globalization;

namespace Whirlbug.Platform;

/// <summary>A house ad that takes the whole screen and all input. Game time and game sound stand still until it is closed.</summary>
public sealed class FullScreenAdView : HouseAdView
{
    private float _scaleBefore;
    private bool _wasSoundPaused;

    /// <summary>The countdown has run out.</summary>
    public event Action? Finished;

    /// <summary>The ad has left the screen, by a close button or in any other way.</summary>
    public event Action? Closed;

    public static bool IsShowing { get; private set; }

    /// <summary>The length of the countdown.</summary>
    public int Seconds { get; set; }

    public Label Countdown { get; set; } = null!;

    public Image Dial { get; set; } = null!;

    /// <summary>Switched off when the countdown ends.</summary>
    public SceneObject WhileCounting { get; set; } = null!;

    /// <summary>Switched on when the countdown ends. An ad that must be watched to its end keeps its close button in here.</summary>
    public SceneObject Afterwards { get; set; } = null!;

    public List<Button> CloseButtons { get; set; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseButtons.ForEach(button => button.Clicked += () => SceneObject.SetActive(false));
    }

    protected override void OnEnable()
    {
        IsShowing = true;
        (_scaleBefore, Clock.Scale) = (Clock.Scale, 0);
        (_wasSoundPaused, AudioSource.AreAllPaused) = (AudioSource.AreAllPaused, true);
        Input.ReleaseAll();
        StartRoutine(CountDown());
    }

    protected override void OnDisable()
    {
        SceneObject.Destroy();
        IsShowing = false;
        Clock.Scale = _scaleBefore;

        // Whoever had paused the sound before the ad may have let go of it since.
        AudioSource.AreAllPaused &= _wasSoundPaused;
        Closed?.Invoke();
    }

    private IEnumerator<Wait> CountDown()
    {
        var frames = Seconds * Clock.FramesPerSecond;
        for (var left = frames; left > 0; left--)
        {
            if (left % Clock.FramesPerSecond == 0)
                Countdown.Text = (left / Clock.FramesPerSecond).ToString(CultureInfo.InvariantCulture);
            Dial.FillAmount = (float)left / frames;
            yield return Wait.NextFrame;
        }

        WhileCounting.SetActive(false);
        Afterwards.SetActive(true);
        Finished?.Invoke();
    }
}
