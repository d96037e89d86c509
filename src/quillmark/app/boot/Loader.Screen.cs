/*
 * Drives what is on screen during boot as routines that step once a frame. ChooseLogos picks the
 * logo group and its animators, and CO_Loading takes them through animation, fade, gauge and scene
 * load, waiting on FadeOut and FillGaugeUntil in turn. The stages share _loadingTimer, which runs
 * down from LoadingSeconds and which RefreshGauge turns into a width. Since the timer is not reset
 * between stages, a slow start-up chain leaves less time for the ads.
 */
using Quillmark.Ads;
using Quillmark.BuildTools;

namespace Quillmark.Core;

// What the player sees: logos, a fade, then the gauge with a tip.
public sealed partial class Loader
{
    private const float LoadingSeconds = 5;
    /// <summary>
    /// A factor on elapsed time: with 2 seconds left on the timer, the last stretch of the gauge
    /// takes 0.4 seconds.
    /// </summary>
    private const float FinishingSpeed = 5;
    private const float EmptyGaugeWidth = 15;
    private const float TimeScaleLogSeconds = 5;

    /// <summary>As wide in the template as it is when full.</summary>
    public RectTransform _loadingGauge = null!;
    public SceneObject _bar = null!;

    /// <summary>The tip's picture; its words are a child of it.</summary>
    public Image _loadingMessage = null!;
    public Label _loadingMessageText = null!;
    public List<Tip> _loadingMessageSprites = [];
    public List<Tip> _loadingMessageSprites_kr = [];
    public List<Tip> _loadingMessageSprites_jp = [];
    public LogoQuillmarkOnly _logoQuillmarkOnly = new();
    public LogoWithPartner _logoWithParnter = new();

    /// <summary>
    /// Seconds left, so a full timer means an empty gauge. It may drop below zero while the
    /// start-up chain is still at work.
    /// </summary>
    private float _loadingTimer = LoadingSeconds;
    private Vector2 _fullGaugeSize;

    private static void LogLoading(string text) => Log.Info("[Quillmark.Loader.CO_Loading] " + text);

    private static IEnumerator<Wait> FadeOut(CanvasGroup logos)
    {
        // Starts at the limit so that the first pass logs at once.
        var sinceLogged = TimeScaleLogSeconds;
        // Progress follows Clock.Delta, so the time scale decides how long the fade lasts: one
        // second at scale 1, two at 0.5. The log interval counts unscaled time and therefore keeps
        // reporting even when the scale holds the fade still.
        for (var progress = 0f; progress <= 1;)
        {
            if (sinceLogged >= TimeScaleLogSeconds)
            {
                sinceLogged -= TimeScaleLogSeconds;
                Log.Info($"[Quillmark.Loader.Co_Loading.DirectingWhile] timescale: {Clock.Scale}");
            }

            sinceLogged += Clock.UnscaledDelta;
            progress += Clock.Delta;
            logos.Alpha = Maths.Clamp01(1 - progress);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Exactly one of the two logo groups is left active; the returned animators belong to that
    /// group, so CO_Loading never restarts one in the hidden group.
    /// </summary>
    private (CanvasGroup Logos, Animator[] Animators) ChooseLogos()
    {
        var partnerLogo = BuildSetting.PartnerLogo;
        Switch(_logoQuillmarkOnly._canvasGroup, partnerLogo == null);
        Switch(_logoWithParnter._canvasGroup, partnerLogo != null);
        if (partnerLogo == null)
            return (_logoQuillmarkOnly._canvasGroup, [_logoQuillmarkOnly._quillmark._animator]);

        var partner = _logoWithParnter._partner;
        // The main picture and the sub-pictures all take the same sprite, each resized to the
        // sprite's own size.
        foreach (var image in partner._subLogos.Prepend(partner._mainLogo))
            (image.Sprite, image.RectTransform.SizeDelta) = (partnerLogo, partnerLogo.Size);
        return (_logoWithParnter._canvasGroup, [_logoWithParnter._quillmark._animator, partner._animator]);

        static void Switch(CanvasGroup group, bool isShown)
        {
            group.Alpha = isShown ? 1 : 0;
            group.SceneObject.SetActive(isShown);
        }
    }

    private IEnumerator<Wait> CO_Loading(CanvasGroup logos, Animator[] animators)
    {
        LogLoading("Begin");
        // Must be read before the first RefreshGauge, which overwrites the width that the template
        // gives as full.
        _fullGaugeSize = _loadingGauge.SizeDelta;
        RefreshGauge();
        yield return Wait.NextFrame;

        LogLoading("Proc. UI Directing");
        Array.ForEach(animators, animator => animator.Restart());
        yield return Wait.Seconds(1);

        LogLoading("Proc. UI Alpha Directing");
        yield return Wait.For(FadeOut(logos));

        LogLoading("Proc. Bar Show");
        _bar.SetActive(true);
        ShowTip();
        // This wait has no time limit, because the next scene needs the services. If it outlasts
        // the timer, the gauge stays full.
        yield return Wait.For(FillGaugeUntil(() => App.IsInitialized));

        if (EventDispatcher.Current is { } dispatcher)
        {
            dispatcher.Enabled = false;
            dispatcher.SceneObject.Destroy();
        }

        Scenes.Load(NextSceneIdx);

        // The ads get only the time that the start-up chain has left on the gauge.
        LogLoading("Proc. APP_OPEN_ADS");
        // Both ad waits draw on one timer: if the services took 3 seconds, 2 remain for the two
        // together, and with nothing left both end at once.
        yield return Wait.For(FillGaugeUntil(() => AppOpenAdManager.Instance.IsAdAvailable || _loadingTimer <= 0));
        LogLoading("Proc. AD_MONETIZATION");
        yield return Wait.For(FillGaugeUntil(() => AdManager.IsInterstitialReady() || _loadingTimer <= 0));
        LogLoading("Proc. finish timer");
        yield return Wait.For(FillGaugeUntil(() => _loadingTimer <= 0, FinishingSpeed));
        yield return Wait.NextFrame;
        LogLoading("End.");
    }

    /// <summary>
    /// The condition is tested before each step, so a stage that is already over costs no frame and
    /// takes nothing from the timer.
    /// </summary>
    private IEnumerator<Wait> FillGaugeUntil(Func<bool> isOver, float speed = 1)
    {
        while (!isOver())
        {
            _loadingTimer -= speed * Clock.Delta;
            RefreshGauge();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// With a full width of 415 and 2.5 seconds left, the fraction is 0.5 and the width 15 + 0.5 *
    /// 400 = 215. The clamp holds the width at full once the timer is negative.
    /// </summary>
    private void RefreshGauge() => _loadingGauge.SizeDelta =
        _fullGaugeSize with { X = float.Lerp(EmptyGaugeWidth, _fullGaugeSize.X, Maths.Clamp01(1 - _loadingTimer / LoadingSeconds)) };

    private void ShowTip()
    {
        // Languages without a list of their own share the default one; an empty list hides the tip
        // instead of falling back to another list.
        var tips = App.Language switch
        {
            LanguageCode.Japanese => _loadingMessageSprites_jp,
            LanguageCode.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };
        _loadingMessage.SceneObject.SetActive(tips.Count > 0);
        if (tips.Count > 0)
            (_loadingMessage.Sprite, _loadingMessageText.Text) = tips[Rng.Cosmetic.Next(tips.Count)];
    }

    public sealed record Tip(Sprite Picture, string Text);

    [Copied]
    public sealed class LogoInfo
    {
        public Animator _animator = null!;
        public Image _mainLogo = null!;
        public List<Image> _subLogos = [];
    }

    [Copied]
    public class LogoQuillmarkOnly
    {
        public CanvasGroup _canvasGroup = null!;
        public LogoInfo _quillmark = new();
    }

    [Copied]
    public sealed class LogoWithPartner : LogoQuillmarkOnly
    {
        public LogoInfo _partner = new();
    }
}
