/*
 * Presents the figures of an infinity match and pays its gold through the base class. Unlike the
 * round's result, a video that isn't earned pays nothing here and leaves the popup open, so the
 * player can still collect the single amount or try again. Once the coins have arrived, MoveOn
 * starts a routine that leads to the next play reward or to the lobby.
 */
using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>The result of an infinity match.</summary>
public sealed class UI_InfinityModeResultPopup : ResultPopupBase
{
    private enum Texts
    {
        Gold_Text,
        BestSize_Text,
        Current_Kill_Text,
        Current_Time_Text,
        Current_Score_Text,
        Result_Reward_Gold_Text,
        Twice_Reward_Gold_Text,
    }

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        base.Init();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        RefreshShared(GetText(Texts.Gold_Text), GetText(Texts.Current_Kill_Text), GetText(Texts.Current_Score_Text),
            GetText(Texts.Result_Reward_Gold_Text), GetText(Texts.Twice_Reward_Gold_Text));
        var time = TimeSpan.FromSeconds(SurviveTime);
        // Hours appear only from one hour up: 125 seconds read "02:05" and 3725 read "01:02:05".
        // The total is used so that 25 hours don't wrap round to 1.
        var hours = time.TotalHours >= 1 ? $"{(int)time.TotalHours:00}:" : "";
        GetText(Texts.BestSize_Text).Text = BodySize.ToString();
        GetText(Texts.Current_Time_Text).Text = $"{hours}{time.Minutes:00}:{time.Seconds:00}";
    }

    protected override void OnClickTwiceCollect()
    {
        // A video that could no longer pay is not worth watching.
        if (IsCollected)
            return;

        PlayClickFeedback();
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Multiple, earned =>
        {
            if (earned)
                Collect(times: 2, icons: 20);
        }, StillPays, this);
    }

    protected override void MoveOn() => StartRoutine(LeaveAfterAMoment());

    private IEnumerator<Wait> LeaveAfterAMoment()
    {
        // Where to go next is decided before the wait, and 0 means that no reward is left.
        var hasNextReward = Manager.Data.GetNextRewardInfo(Record.PlayRewardId, Record.ReceivedPlayRewardIds) != 0;
        yield return Utils.Delay1000ms;

        Close();
        if (hasNextReward)
            Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
        else
            Manager.Scene.LoadScene(Scene.Lobby);
    }
}
