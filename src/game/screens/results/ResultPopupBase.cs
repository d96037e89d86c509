using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>
/// The result of a match. The popup, not the match, pays the gold: once, doubled for a video, and single when the game quits first.
/// </summary>
public abstract class ResultPopupBase : UI_Popup
{
    private int _killCount;
    private int _score;
    private int _rewardGold;

    private enum Buttons { Button_MultipleReward, Button_Reward }

    protected float SurviveTime { get; private set; }

    protected int BodySize { get; private set; }

    protected bool IsCollected { get; private set; }

    protected GameEndReason Reason { get; private set; } = GameEndReason.None;

    /// <summary>Once the gold has been collected, a doubling video still on its way is called off.</summary>
    protected bool StillPays() => !IsCollected;

    /// <summary>The popup keeps its own copy, because the match's record is cleared right afterwards.</summary>
    public void SetInfo(GameEndReason reason, float surviveTime, int bodySize, int killCount, int score, int rewardGold)
    {
        (Reason, SurviveTime, BodySize, _killCount, _score, _rewardGold) = (reason, surviveTime, bodySize, killCount, score, rewardGold);
        PlayOutcome();
    }

    /// <summary>A subclass binds its texts first.</summary>
    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        GetButton(Buttons.Button_Reward).Clicked += OnClickCollect;
        GetButton(Buttons.Button_MultipleReward).Clicked += OnClickTwiceCollect;
        _init = true;
        Manager.Audio.StopBGM();
        AdsHelper.Interstitial.Show(AdsHelper.Interstitial.EPlacement.GameResult, null);
        RefreshUI();
    }

    protected abstract void OnClickTwiceCollect();

    protected virtual void PlayOutcome()
    {
        if (Reason == GameEndReason.Win)
            Manager.Audio.PlayTopEffect(Sound.sound_victory);
    }

    /// <summary>What follows once the coins have arrived.</summary>
    protected abstract void MoveOn();

    protected void RefreshShared(Label gold, Label kills, Label score, Label reward, Label twiceReward)
    {
        gold.Text = Record.Gold.ToKMB();
        kills.Text = _killCount.ToString();
        score.Text = $"SCORE {_score}";
        reward.Text = _rewardGold.ToKMB();
        twiceReward.Text = (2 * _rewardGold).ToKMB();
        if (!AdsHelper.RewardedVideo.IsAdReady)
            GetButton(Buttons.Button_MultipleReward).SetVisible(false);
    }

    protected void Collect(int times, int icons)
    {
        if (IsCollected)
            return;

        IsCollected = true;
        Manager.Reward.AddReward(CurrencyType.Gold, times * _rewardGold, icons, () =>
        {
            RefreshUI();
            GetAll<Button>().ForEach(button => button.SetVisible(false));
            MoveOn();
        });
    }

    /// <summary>A quit before the gold was collected pays the single amount, stored as a collect would store it.</summary>
    protected override void OnQuit()
    {
        if (IsCollected)
            return;

        IsCollected = true;
        Record.Gold += _rewardGold;
        Record.Store();
    }

    private void OnClickCollect()
    {
        if (!IsCollected)
            PlayClickSound();
        Collect(times: 1, icons: 10);
    }
}
