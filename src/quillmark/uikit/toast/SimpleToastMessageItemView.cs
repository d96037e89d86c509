/*
 * Animates a single toast through its anchored position and canvas alpha. Show sets the text and
 * swaps in a new coroutine, which runs Rise, a hold and Rise again before it calls back. The
 * running routine is kept in one field, so a newer message takes over from the current one.
 */
namespace Quillmark.Util.STM;

/// <summary>The toast itself: it rises in, holds, and rises on as it fades.</summary>
public sealed class SimpleToastMessageItemView : Component
{
    private const float RiseSeconds = 0.25f;
    private const float HoldSeconds = 2;
    private const float HoldHeight = 50;
    private const float EndHeight = 120;

    private Routine? _coShow;

    public Image ImageBg { get; set; } = null!;

    public Label TmpMessage { get; set; } = null!;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>The progress of each rise.</summary>
    public Curve Curve { get; set; } = null!;

    public void Init(Sprite? bgSprite, Color bgColor, FontAsset? fontAsset, Material? fontMaterial)
    {
        (ImageBg.Sprite, ImageBg.Color) = (bgSprite ?? ImageBg.Sprite, bgColor);
        SetFont(fontAsset, fontMaterial);
    }

    /// <summary>
    /// Nulls are assigned as they are, unlike a null sprite in Init, which keeps the current one.
    /// </summary>
    public void SetFont(FontAsset? fontAsset, Material? fontMaterial) => (TmpMessage.Font, TmpMessage.Material) = (fontAsset, fontMaterial);

    public void Show(string message, Action? doneCallback)
    {
        TmpMessage.Text = message;
        this.SwapCoroutine(ref _coShow, Co_Show(doneCallback));
    }

    private IEnumerator<Wait> Co_Show(Action? doneCallback)
    {
        yield return Wait.For(Rise(0, HoldHeight, toAlpha: 1));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(Rise(HoldHeight, EndHeight, toAlpha: 0));
        doneCallback?.Invoke();
    }

    private IEnumerator<Wait> Rise(float from, float to, float toAlpha)
    {
        // The timer never reaches the full duration inside the loop, so the exact end values are
        // set after it.
        for (var timer = 0f; timer < RiseSeconds; timer += Clock.Delta)
        {
            var t = timer / RiseSeconds;
            RectTransform.AnchoredPosition = new(0, float.Lerp(from, to, Maths.Clamp01(Curve.Evaluate(t))));
            // The start is the opposite of toAlpha, which therefore has to be 0 or 1.
            CanvasGroup.Alpha = float.Lerp(1 - toAlpha, toAlpha, t);
            yield return Wait.NextFrame;
        }

        (RectTransform.AnchoredPosition, CanvasGroup.Alpha) = (new(0, to), toAlpha);
    }
}
