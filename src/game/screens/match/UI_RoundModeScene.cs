/*
 * Drives what the player sees of a round: the clock, a countdown for the last seconds, the boss's
 * size, and the banners and screen cover around the boss phase. Init binds the labels, builds both
 * banner animations in a paused state and hands the shared pieces to the base display. StartTimeUp
 * and StartFight are routines that restart those animations and wait for them, the first covering
 * the screen and the second uncovering it.
 */
namespace Whirlbug.Screens;

/// <summary>The round mode's display: the time left with its countdown, the boss's size, and the banners of the boss phase.</summary>
public sealed class UI_RoundModeScene : MatchDisplay
{
    private const float FadeSeconds = 0.5f;

    private ClockFace? _clock;
    private Sequence? _timeupSeq;
    private Sequence? _fightSeq;
    private Tween? _fade;
    private int _remainSec;

    private enum Texts
    {
        My_Rank_Text,
        My_Name_Text,
        My_Score_Text,
        KillCount_Text,
        SurvivalTime_Text,
        CountDown_Text,
        BossSize_Text,
        TimeOver_Text,
        Fight_Text,
    }

    private enum Images { Warning_Image, Transition_Image }

    private enum Objects { KillLog, SurviveTimeLog, IngameRank, BossStatus }

    public float Width => RectTransform.Size.X;

    public float Height => RectTransform.Size.Y;

    public override void Init()
    {
        base.Init();
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Bind<SceneObject>(typeof(Objects));

        GetText(Texts.CountDown_Text).Enabled = false;
        _clock = new(GetText(Texts.SurvivalTime_Text));
        _timeupSeq = Sweep(GetText(Texts.TimeOver_Text));
        _fightSeq = Sweep(GetText(Texts.Fight_Text));
        SetUp(GetObject(Objects.IngameRank), GetText(Texts.KillCount_Text), GetImage(Images.Warning_Image),
            GetText(Texts.My_Rank_Text).SceneObject, GetObject(Objects.KillLog), GetObject(Objects.SurviveTimeLog),
            GetObject(Objects.BossStatus));
    }

    public override void RefreshRemainRoundTimeLog(float remainSec)
    {
        _clock?.Show(remainSec);
        if (remainSec >= Setting.CountdownSec)
            return;

        var countdown = GetText(Texts.CountDown_Text);
        // Calls come with fractions, so the tick sounds only when the whole second changes: 2.9
        // and then 2.1 both truncate to 2, and only the first of them ticks.
        if ((int)remainSec != _remainSec)
        {
            Manager.Audio.PlayUIEffect(Define.Sound.sound_clock);
            countdown.Get<Animator>()?.Restart();
        }

        _remainSec = (int)remainSec;
        countdown.SetNumber(_remainSec);
        // Only an exact 0 hides the number; at 0.4 it still reads 0.
        countdown.Enabled = remainSec != 0;
    }

    public void SetBossSize(int size) => GetText(Texts.BossSize_Text).SetNumber(size);

    /// <summary>Ends with the screen covered.</summary>
    public IEnumerator<Wait> StartTimeUp()
    {
        _timeupSeq?.Restart();
        // The banner needs this second to swing in, so the cover closes during the half second in
        // which it leaves.
        yield return Wait.Seconds(1);
        FadeIn();
        yield return Wait.Seconds(FadeSeconds);
    }

    public IEnumerator<Wait> StartFight()
    {
        FadeOut();
        _fightSeq?.Restart();
        yield return Wait.Seconds(1.5f);
    }

    /// <summary>Covers the screen.</summary>
    public void FadeIn() => Fade(1, Easing.SineIn);

    public void FadeOut() => Fade(0, Easing.CubicOut);

    /// <summary>
    /// Swings the banner to the centre, then pushes it out to x = 1000. It is built paused, so
    /// nothing moves until Restart.
    /// </summary>
    private Sequence Sweep(Label banner) => new Sequence(
        this,
        banner.RectTransform.TweenAnchoredPosition(Vector2.Zero, 1).Eased(Easing.ElasticOut),
        banner.RectTransform.TweenAnchoredPosition(new(1000, 0), 0.5f)).Paused();

    private void Fade(float alpha, Ease ease)
    {
        var cover = GetImage(Images.Transition_Image);
        // A fade still running would go on writing the same alpha against the new one. The new
        // fade starts from the alpha reached so far, so the cover doesn't jump.
        _fade?.Kill();
        _fade = Tween.To(this, cover.Color.A, alpha, FadeSeconds, value => cover.Color = cover.Color.WithAlpha(value)).Eased(ease);
    }
}
