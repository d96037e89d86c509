/*
 * Presents a round as won or lost, with its own title, art and sound, and lets the player collect
 * the gold once or ask for a video to double it. SetInfo in the base class stores the figures and
 * plays the sound, Init binds and draws, and either button ends in the base's Collect, which calls
 * MoveOn once the coins are in.
 */
using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>The result of a round. Here a video that fails still pays the single amount.</summary>
public sealed class UI_GameResultPopup : ResultPopupBase
{
    private bool _isWatching;

    private enum Texts
    {
        Gold_Text,
        Rank_Text,
        Current_Size_Text,
        Current_Kill_Text,
        Current_Score_Text,
        Result_Reward_Gold_Text,
        Twice_Reward_Gold_Text,
        Title_Text,
    }

    private enum Objects { Won_Art, Lost_Art }

    private bool IsWon => Reason == GameEndReason.Win;

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        Bind<SceneObject>(typeof(Objects));
        // Must come last, because the base sets _init and calls RefreshUI, which needs the labels
        // and art bound above.
        base.Init();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        RefreshShared(GetText(Texts.Gold_Text), GetText(Texts.Current_Kill_Text), GetText(Texts.Current_Score_Text),
            GetText(Texts.Result_Reward_Gold_Text), GetText(Texts.Twice_Reward_Gold_Text));
        GetText(Texts.Rank_Text).Text = Manager.Ranking.PlayerRank.ToString();
        GetText(Texts.Current_Size_Text).Text = BodySize.ToString();
        GetText(Texts.Title_Text).Text = IsWon ? "Round won!" : "Round lost";
        GetObject(Objects.Won_Art).SetActive(IsWon);
        GetObject(Objects.Lost_Art).SetActive(!IsWon);
    }

    protected override void PlayOutcome()
    {
        base.PlayOutcome();
        // Every reason other than Win sounds like a loss, just as it is drawn as one.
        if (!IsWon)
            Manager.Audio.PlayTopEffect(Sound.sound_lose);
    }

    protected override void OnClickTwiceCollect()
    {
        // A second request would take the place of the first, whose answer would then pay the single amount.
        if (IsCollected || _isWatching)
            return;

        // Nothing resets this, so the popup asks for one video at most. With a reward of 50 its
        // answer pays 100 or 50.
        _isWatching = true;
        AdsHelper.RewardedVideo.Show(
            AdsHelper.RewardedVideo.EPlacement.Multiple, earned => Collect(times: earned ? 2 : 1, icons: 20), StillPays, this);
    }

    protected override void MoveOn()
    {
        Close();
        Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
    }
}
