using Quillmark.Util;

namespace Quillmark.UI.Popup;

/// <summary>Fades the listed groups and pictures, and scales the listed transforms, between nothing and whole.</summary>
/// <remarks>
/// Asking for the state it already has does nothing, and doesn't call back. Any other request starts from the far end, and a transition
/// that it cuts short calls back at once.
/// </remarks>
public sealed class ShowHideDirector : UIMotion
{
    [Copied]
    private float _duration;
    private bool _isSetToIsShown;
    private Routine? _coDirecting;
    private Action? _doneCallback;

    public List<CanvasGroup> CanvasGroupList { get; set; } = [];

    public List<RawImage> RawImageList { get; set; } = [];

    public List<Image> ImageList { get; set; } = [];

    public List<Transform> Transforms { get; set; } = [];

    /// <summary>The progress of the scale; the fade is always even.</summary>
    public Curve CurveForShow { get; set; } = null!;

    /// <inheritdoc cref="CurveForShow"/>
    public Curve CurveForHide { get; set; } = null!;

    public bool IsShown { get; private set; }

    public void SetDuration(float duration) => _duration = duration;

    public void Show(Action? doneCallback = null, bool isImmediately = false) => Direct(shown: true, doneCallback, isImmediately);

    public void Hide(Action? doneCallback = null, bool isImmediately = false) => Direct(shown: false, doneCallback, isImmediately);

    private void Direct(bool shown, Action? doneCallback, bool isImmediately)
    {
        if (_isSetToIsShown && IsShown == shown)
            return;

        (_isSetToIsShown, IsShown) = (true, shown);
        _coDirecting?.Stop();
        ReportDone();
        _doneCallback = doneCallback;
        if (isImmediately || _duration <= 0)
            Finish();
        else
            this.SwapCoroutine(ref _coDirecting, Co_Directing(_duration));
    }

    private IEnumerator<Wait> Co_Directing(float duration)
    {
        var (begin, end, curve) = IsShown ? (0, 1, CurveForShow) : (1, 0, CurveForHide);
        for (var timer = 0f; timer < duration; timer += Delta)
        {
            var t = timer / duration;
            Apply(alpha: float.Lerp(begin, end, t), scale: Transforms.Count > 0 ? float.Lerp(begin, end, curve.Evaluate(t)) : end);
            yield return Wait.NextFrame;
        }

        Finish();
    }

    private void Finish()
    {
        var end = IsShown ? 1 : 0;
        Apply(end, end);
        ReportDone();
    }

    private void Apply(float alpha, float scale)
    {
        foreach (var group in CanvasGroupList)
            group.Alpha = alpha;
        foreach (var image in RawImageList)
            image.SetAlpha(alpha);
        foreach (var image in ImageList)
            image.SetAlpha(alpha);
        foreach (var transform in Transforms)
            transform.LocalScale = new(scale);
    }

    private void ReportDone()
    {
        var done = _doneCallback;
        _doneCallback = null;
        done?.Invoke();
    }
}
