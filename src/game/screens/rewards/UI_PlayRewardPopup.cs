/*
 * Carries the player's progress towards one skin from match to match and shows it as a filling
 * bar. Init lets InitRewardInfo advance and store the record, then RefreshUI sets the bar one step
 * back, and OnPhysicsStep runs it up to the recorded value. Both video buttons go through Watch,
 * which calls the matching grant when the video was earned. The grants store the record before
 * they ask whether the popup still exists, so an earned reward is kept even if the popup has gone.
 */
using Define;
using Quillmark.LaunchOps;
using Placement = Quillmark.LaunchOps.AdsHelper.RewardedVideo.EPlacement;

namespace Whirlbug.Screens;

/// <summary>After each match: one more step towards a skin, another for a video, and at 100 percent the skin for a video.</summary>
public sealed class UI_PlayRewardPopup : SkinRewardPopup
{
    private const int Full = 100;
    private const float PercentPerSecond = 20;

    /// <summary>
    /// Null while there is no reward to show; RefreshUI then draws nothing and OnReceiveReward
    /// grants nothing.
    /// </summary>
    private PlayRewardInfo? _rewardInfo;
    private TextureInfo? _rewardTexture;
    /// <summary>
    /// The percent the bar is heading for, held within 0 to 100; _rate is the percent it shows at
    /// the moment.
    /// </summary>
    private float _achievementedRate;
    private float _rate;
    private bool _isWatching;

    private enum Buttons { Button_NoThanks, Button_Recieve, Button_Continue, Button_GoToLobby1, Button_GoToLobby2, Button_IncreasePercent }

    private enum Texts { Progress_Percent_Text, Text_IncreasePercent }

    private enum Sliders { AchievementGage_Slider }

    /// <summary>The percent that one match or one video adds. Every row moves the bar: at most by all of it, and at least by one.</summary>
    private static int Step => Full / Math.Clamp(Manager.Data.GetPlayRewardInterval(Record.PlayRewardId), 1, Full);

    /// <summary>
    /// These three lead to the lobby and stay hidden for the first second and a half.
    /// </summary>
    private Button[] WaysOut =>
        [GetButton(Buttons.Button_NoThanks), GetButton(Buttons.Button_GoToLobby1), GetButton(Buttons.Button_GoToLobby2)];

    public override void Init()
    {
        base.Init();
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Bind<Slider>(typeof(Sliders));
        GetButton(Buttons.Button_IncreasePercent).Clicked += OnClickIncreasePercentByAd;
        GetButton(Buttons.Button_Recieve).Clicked += OnClickReceiveByAd;
        GetButton(Buttons.Button_Continue).Clicked += OnClickContinue;
        GetButton(Buttons.Button_Continue).SetVisible(false);
        foreach (var button in WaysOut)
        {
            button.Clicked += OnClickGoToLobby;
            button.SetVisible(false);
        }

        // Needs the buttons bound, since it sets which are visible, and must precede RefreshUI,
        // which reads the reward and the progress it settles.
        InitRewardInfo();
        StartRoutine(RevealButtons());
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init || _rewardInfo == null)
            return;

        ShowSkin(_rewardInfo.RewardType, _rewardInfo.ItemId, _rewardTexture?.TexturePath);
        GetText(Texts.Text_IncreasePercent).Text = $"+{Step}%";
        _achievementedRate = Math.Clamp(Record.PlayRewardProgress, 0, Full);
        // At 75 percent with a step of 25 the bar starts from 50 and takes 1.25 seconds to catch
        // up. The lower bound keeps it from starting below zero.
        ShowRate(MathF.Max(0, _achievementedRate - Step));
    }

    protected override void OnPhysicsStep()
    {
        // Min lands the bar exactly on its goal, after which this test fails and the redrawing
        // stops.
        if (_rate < _achievementedRate)
            ShowRate(MathF.Min(_achievementedRate, _rate + PercentPerSecond * Clock.Step));
    }

    /// <summary>
    /// With an interval of 4 a step is 25, so 50 becomes 75. The sum may pass 100, which
    /// InitRewardInfo relies on; a negative sum becomes 0.
    /// </summary>
    private static void Advance() => Record.PlayRewardProgress = Math.Max(0, Record.PlayRewardProgress + Step);

    private static void OnClickContinue()
    {
        PlayClickSound();
        PlayAgain();
    }

    private void ShowRate(float rate)
    {
        _rate = rate;
        Get<Slider>(Sliders.AchievementGage_Slider).Value = rate / Full;
        GetText(Texts.Progress_Percent_Text).Text = $"{rate:0} %";
    }

    private void InitRewardInfo()
    {
        // A reward that the sheet no longer lists could never be reached: the track goes on from the start.
        if (Manager.Data.GetPlayRewardInfo(Record.PlayRewardId) == null)
            Record.PlayRewardId = 0;
        else
            Advance();

        // Id 0 means that no reward is being worked on. A reward that stood at 100 when the last
        // match ended goes to 125 here, received or not, and gives way to the next one, which
        // starts with this match's step.
        if (Record.PlayRewardId == 0 || Record.PlayRewardProgress > Full)
        {
            Record.PlayRewardId = Manager.Data.GetNextRewardInfo(Record.PlayRewardId, Record.ReceivedPlayRewardIds);
            Record.PlayRewardProgress = Step;
        }

        // Stored before anything is shown, so the match counts however the popup is left.
        Record.Store();
        // Still 0 after the search: there is no further reward to work towards.
        if (Record.PlayRewardId == 0)
        {
            // The opener does not know of the popup yet, so it can't be closed: it shows nothing until the scene has gone.
            foreach (var child in Transform.Children)
                child.SetVisible(false);
            Manager.Scene.LoadScene(Scene.Lobby);
            return;
        }

        _rewardInfo = Manager.Data.GetPlayRewardInfo(Record.PlayRewardId);
        _rewardTexture = _rewardInfo == null ? null : Skins.InfoOf(_rewardInfo.RewardType, _rewardInfo.ItemId);
        ShowOffer(canIncrease: true);
    }

    private void ShowOffer(bool canIncrease)
    {
        // From 100 on, the skin itself is offered. Below that the extra step is offered once per
        // popup, and Continue takes its place after it.
        var isFull = Record.PlayRewardProgress >= Full;
        GetButton(Buttons.Button_Recieve).SetVisible(isFull);
        GetButton(Buttons.Button_IncreasePercent).SetVisible(!isFull && canIncrease);
        GetButton(Buttons.Button_Continue).SetVisible(!isFull && !canIncrease);
    }

    private IEnumerator<Wait> RevealButtons()
    {
        yield return Wait.Seconds(1.5f);
        foreach (var button in WaysOut)
            button.SetVisible(true);
    }

    private void OnClickIncreasePercentByAd() => Watch(Placement.IncreasePercent, OnIncreasePercent);

    private void OnClickReceiveByAd() => Watch(Placement.PlayReward, OnReceiveReward);

    private void Watch(Placement placement, Action grant)
    {
        PlayClickFeedback();

        // A second request would take the place of the first, whose answer would then lead to the lobby.
        if (_isWatching || !AdsHelper.RewardedVideo.IsAdReady)
            return;

        _isWatching = true;
        AdsHelper.RewardedVideo.Show(placement, earned =>
        {
            // Cleared on either answer. The grant is called even when the popup has gone, so it
            // has to check that itself before touching widgets; the way to the lobby is taken only
            // while the popup exists.
            _isWatching = false;
            if (earned)
                grant();
            else if (this.Exists())
                OnClickGoToLobby();
        }, place: this);
    }

    private void OnIncreasePercent()
    {
        Advance();
        Record.Store();
        if (!this.Exists())
            return;

        // Only the goal moves; _rate stays, so the bar runs on from where it is instead of
        // jumping.
        _achievementedRate = Math.Clamp(Record.PlayRewardProgress, 0, Full);
        ShowOffer(canIncrease: false);
    }

    private void OnReceiveReward()
    {
        if (_rewardInfo is not { } reward)
            return;

        // Two lists are kept: the reward ids feed the search for the next reward and the shop's
        // list of won skins, the item ids make the skin count as unlocked. One Store writes both.
        Record.ReceivedPlayRewardIds.Add(reward.Id);
        Skins.Unlocked(reward.RewardType)?.Add(reward.ItemId);
        Record.Store();
        if (!this.Exists())
            return;

        Close();
        // If the next popup can't be shown, the lobby is loaded, since this one is already closed
        // and would leave no way on.
        if (Manager.UI.ShowPopupUI<UI_RecievePlayRewardPopup>() is { } popup)
            popup.SetRewardInfo(reward, _rewardTexture?.TexturePath);
        else
            Manager.Scene.LoadScene(Scene.Lobby);
    }

    private void OnClickGoToLobby()
    {
        Close();
        PlayClickSound();
        Manager.Scene.LoadScene(Scene.Lobby);
    }
}
