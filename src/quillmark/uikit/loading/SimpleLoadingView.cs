/*
 * Runs two overlays that exclude each other: showing the full one hides the partial one, which in
 * turn won't open while the full one is up. A change of the full overlay goes through FadeTo and
 * ends, over time or at once, in FinishFade, which settles the end state and calls back. Init has
 * to run first, as it hides both overlays and keeps the settings.
 */
using static Quillmark.Util.SimpleLoadingSettings;

namespace Quillmark.Util;

/// <summary>The two overlays of <see cref="SimpleLoading"/>: one that fades over the whole screen, and one with a turning icon.</summary>
public sealed class SimpleLoadingView : Component
{
    private FullOfScreen _fullSettings = new();
    private PartsOfScreen? _partsSettings;
    private Routine? _fade;
    private Routine? _turning;
    private Action? _onFaded;

    public ScreenInfo Full { get; set; } = new();

    public ScreenInfo Parts { get; set; } = new();

    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings settings)
    {
        (_fullSettings, _partsSettings) = (settings.FullOfScreenInfo ?? new(), settings.PartsOfScreenInfo);
        Full.CanvasGroup.Alpha = 0;
        // Asks the given section, not _fullSettings, whose default black would replace the
        // template's colour when the section is missing.
        Full.Dimd.Color = settings.FullOfScreenInfo?.DimdColor ?? Full.Dimd.Color;
        Full.Thumbnail.Sprite = Resources.Load<Sprite>(_fullSettings.Thumbnail);
        Full.Thumbnail.SceneObject.SetActive(Full.Thumbnail.Sprite != null);
        Full.Self.SetActive(false);

        Parts.Dimd.Color = _partsSettings?.DimdColor ?? Parts.Dimd.Color;
        Parts.Thumbnail.Sprite = Resources.Load<Sprite>(_partsSettings?.LoadingIcon) ?? Parts.Thumbnail.Sprite;
        Parts.Self.SetActive(false);
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        HidePartsOfScreen();
        FadeTo(visible: true, _fullSettings.Duration_show, doneCallback);
    }

    public void HideFullOfScreen(Action? doneCallback) => FadeTo(visible: false, _fullSettings.Duration_hide, doneCallback);

    public void ShowPartsOfScreen()
    {
        // Opening it twice would start a second turning routine and lose the handle of the first.
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;

        Parts.Self.SetActive(IsVisiblePartsOfScreen = true);
        (Parts.ThumbnailRtf.LocalScale, Parts.ThumbnailRtf.LocalRotation) = (Vector3.One, Quaternion.Identity);
        if (_partsSettings is { DirectingStyle: EPartsOfScreenIconDirectingStyle.Rotation })
            _turning = StartRoutine(Turn(_partsSettings.DirectingSpeed));
    }

    public void HidePartsOfScreen()
    {
        _turning?.Stop();
        Parts.Self.SetActive(IsVisiblePartsOfScreen = false);
    }

    private void FadeTo(bool visible, float seconds, Action? done)
    {
        // The flag holds the state being headed for, so a repeated request calls back at once,
        // even in mid-fade.
        if (visible == IsVisibleFullOfScreen)
        {
            done?.Invoke();
            return;
        }

        IsVisibleFullOfScreen = visible;
        _fade?.Stop();
        // The fade cut short reports now, before the new callback takes the place of its own.
        ReportFaded();
        _onFaded = done;

        // A routine that ended at once would overwrite the handle of a fade that its callback starts.
        if (seconds <= 0)
            FinishFade();
        else
            _fade = StartRoutine(Fade(seconds));
    }

    private IEnumerator<Wait> Fade(float seconds)
    {
        // Starts from the present alpha, so a hide that interrupts a show at 0.4 goes from 0.4 to
        // 0 without a jump, still over its full duration.
        var (start, end) = (Full.CanvasGroup.Alpha, IsVisibleFullOfScreen ? 1 : 0);
        Full.Self.SetActive(true);
        for (var timer = 0f; timer < seconds; timer += Clock.Delta)
        {
            Full.CanvasGroup.Alpha = float.Lerp(start, end, timer / seconds);
            yield return Wait.NextFrame;
        }

        FinishFade();
    }

    private void FinishFade()
    {
        // The loop in Fade stops short of the end value, so it is set exactly here.
        Full.CanvasGroup.Alpha = IsVisibleFullOfScreen ? 1 : 0;
        Full.Self.SetActive(IsVisibleFullOfScreen);
        ReportFaded();
    }

    private void ReportFaded()
    {
        var done = _onFaded;
        // Cleared before the call, so a callback that starts another fade isn't run a second time
        // by it.
        _onFaded = null;
        done?.Invoke();
    }

    private IEnumerator<Wait> Turn(float turnsPerSecond)
    {
        // Falling angles turn clockwise: at 1 turn a second, a frame of 0.1 seconds goes from 0 to
        // -36. The remainder keeps the angle within one turn.
        for (var angle = 0f; ; angle = (angle - Clock.Delta * turnsPerSecond * 360) % 360)
        {
            Parts.ThumbnailRtf.LocalRotation = Maths.Turn(angle);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The pieces of one overlay, set by the template.</summary>
    [Copied]
    public sealed class ScreenInfo
    {
        public CanvasGroup CanvasGroup { get; init; } = null!;

        public Image Dimd { get; init; } = null!;

        public Image Thumbnail { get; init; } = null!;

        public SceneObject Self => CanvasGroup.SceneObject;

        public RectTransform ThumbnailRtf => Thumbnail.RectTransform;
    }
}

/// <summary>A component to hang a trial of the overlay on. It does nothing by itself.</summary>
public sealed class SimpleLoadingTestMain : Component;
