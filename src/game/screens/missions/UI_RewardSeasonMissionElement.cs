/*
 * Shows one season mission as a row and pays its reward when the player claims it. The popup that
 * owns the row calls SetInfo with the mission and whether it is already completed, and that call
 * redraws the row and settles its progress, on which IsClaimable depends. A click on the claim
 * button checks again against the record, marks the mission as completed, grants the gold or skin,
 * stores the record and asks the popup to redraw. Init has to come before SetInfo, because drawing
 * uses the bound controls.
 */
using Define;
using Quillmark.BuildTools;
using Quillmark.Core.AnalyticsV2;

namespace Whirlbug.Screens;

/// <summary>One mission: what it asks, how far the player has come, and its reward, which can be claimed once.</summary>
public sealed class UI_RewardSeasonMissionElement : UI_Base
{
    private bool _isCompleted;
    /// <summary>
    /// From 0 to 1, as of the last draw; the count behind it may have changed since.
    /// </summary>
    private float _progress;

    private enum Texts { Condition_Text, Progress_Text, GoldAmount_Text }

    private enum Images { RewardItem_Image, Dimed_Image, Locked_Image, Skin_Image, Gold_Image, Check_Image, ClaimDimed_Image, Best_Images }

    private enum Sliders { Progress_Slider }

    private enum Buttons { Claim_Button }

    public SeasonMissionInfo? SeasonMissionInfo { get; private set; }

    /// <summary>
    /// Reads only what the last draw left behind, so it is up to date right after SetInfo, which is
    /// when the popup uses it to order its rows.
    /// </summary>
    public bool IsClaimable => !_isCompleted && _progress >= 1;

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Bind<Slider>(typeof(Sliders));
        Bind<Button>(typeof(Buttons));
        GetButton(Buttons.Claim_Button).Clicked += OnClickClaim;
    }

    public void SetInfo(SeasonMissionInfo info, bool completed)
    {
        (SeasonMissionInfo, _isCompleted, _init) = (info, completed, true);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        // SetInfo, not Init, sets the flag, so a refresh does nothing until the row has a mission.
        if (_init && SeasonMissionInfo != null)
            SetupElement(SeasonMissionInfo);
    }

    private static int CountOf(SeasonMissionInfo mission) =>
        Manager.Achievement.GetAchivementSeasonMissionProgress(mission.AchievementConditionType);

    /// <summary>
    /// A target of 0 gives 0 instead of a division by zero, so such a mission can't be claimed. A
    /// count past the target is held at 1.
    /// </summary>
    private static float RatioOf(SeasonMissionInfo mission) =>
        mission.ConditionValue == 0 ? 0 : Maths.Clamp01(CountOf(mission) / mission.ConditionValue);

    private static string? Describe(AchievementConditionType condition, float target) => condition switch
    {
        AchievementConditionType.SeasonMission_PlayCount => $"Play {target} Games",
        AchievementConditionType.SeasonMission_KillCount => $"Kill {target} Enemies",
        AchievementConditionType.SeasonMission_EatCount => $"Eat {target} Feeds",
        AchievementConditionType.SeasonMission_ReviveCount => $"Revive {target} Times",
        AchievementConditionType.SeasonMission_BestBodySize => $"MaximumSize {target} In Game",
        AchievementConditionType.SeasonMission_BestKillCount => $"Kill {target} Enemies in Game",
        AchievementConditionType.SeasonMission_BestSurvivalTime => $"Survive {target} sec in Game",
        AchievementConditionType.SeasonMission_BestScore => $"Get {target} Points or More in Game",
        _ => null,
    };

    private static void Grant(SeasonMissionInfo mission)
    {
        if (mission.RewardItemType == ItemType.Gold)
        {
            Manager.Reward.AddReward(CurrencyType.Gold, mission.RewardAmount, 20);
        }
        else if (Skins.WonInMissions(mission.RewardItemType) is { } won)
        {
            won.Add(mission.ItemId);

            // When the popup is still showing another skin, this one is granted without a show.
            Manager.UI.ShowPopupUI<UI_RecieveRewardPopup>()?.SetRewardInfo(mission.RewardItemType, mission.ItemId);
        }
    }

    private void SetupElement(SeasonMissionInfo mission)
    {
        // A condition without a wording leaves the label's text as it was.
        if (Describe(mission.AchievementConditionType, mission.ConditionValue) is { } condition)
            GetText(Texts.Condition_Text).Text = condition;

        var isGold = mission.RewardItemType == ItemType.Gold;
        GetImage(Images.Gold_Image).SetVisible(isGold);
        GetImage(Images.Skin_Image).SetVisible(!isGold);
        if (isGold)
            GetText(Texts.GoldAmount_Text).Text = "$" + mission.RewardAmount.ToKMB();
        else if (Skins.SpriteOf(mission.RewardItemType, mission.ItemId) is { } sprite)
            GetImage(Images.Skin_Image).Sprite = sprite;

        // The progress must be set before the lines below, since IsClaimable reads it.
        Get<Slider>(Sliders.Progress_Slider).Value = _progress = RatioOf(mission);
        // The count isn't clamped here: 12 of 10 reads "12 / 10" beside a full slider.
        GetText(Texts.Progress_Text).Text = $"{CountOf(mission)} / {mission.ConditionValue}";

        // A row is in progress, claimable or completed. In progress turns on both dimmers,
        // claimable turns both off, and completed keeps Dimed_Image and adds the check mark.
        var isInProgress = !_isCompleted && !IsClaimable;
        GetImage(Images.Check_Image).Enabled = _isCompleted;
        GetImage(Images.Dimed_Image).Enabled = !IsClaimable;
        GetImage(Images.Locked_Image).Enabled = false;
        GetImage(Images.ClaimDimed_Image).Enabled = isInProgress;
        GetImage(Images.Best_Images).SetVisible(!isInProgress);
        GetButton(Buttons.Claim_Button).Interactable = IsClaimable;
    }

    private void OnClickClaim()
    {
        PlayClickFeedback();
        // The record is asked rather than _isCompleted, which stays false after a claim until the
        // popup redraws the row. A second click in between therefore stops here and isn't paid
        // twice.
        if (SeasonMissionInfo is not { } mission || _progress < 1 || Record.CompletedSeasonMissionList.Contains(mission.Id))
            return;

        // The season may have been reset since the row was drawn.
        if (!BuildSetting.IS_DEV && RatioOf(mission) < 1)
            return;

        AnalyticsSender.CustomEvent.Send("complete_mission", [new CustomEventStringParam("Mission_id", $"mid_{mission.Id}")], null, null);
        Record.CompletedSeasonMissionList.Add(mission.Id);
        Grant(mission);
        // Comes after both the mark and the grant, so that one store covers the two.
        Record.Store();
        // The redraw goes through the popup, because it is the popup that looks up the completed
        // missions and passes the answer to each row.
        if (Manager.UI.GetPopupUI<UI_SeasonMissionPopup>() is { } popup)
            popup.Delay(0).Do(popup.RefreshUI).Start();
    }
}
