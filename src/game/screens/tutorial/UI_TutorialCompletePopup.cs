using Define;

namespace Whirlbug.Screens;

/// <summary>Pays the tutorial's gold. Its step ends only with the collecting, so a player who quits first gets it next time.</summary>
public sealed class UI_TutorialCompletePopup : UI_Popup
{
    private const int TutorialRewardGold = 500;
    private const int Icons = 5;
    private const float LingerSeconds = 1;

    private bool _recvReward;

    private enum Buttons { Button_Reward }

    private enum Texts { Gold_Text, Result_Reward_Gold_Text }

    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Manager.Audio.StopBGM();
        Manager.Audio.PlayTopEffect(Sound.sound_victory);
        GetButton(Buttons.Button_Reward).Clicked += OnClickCollect;
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        GetText(Texts.Gold_Text).Text = Record.Gold.ToKMB();
        GetText(Texts.Result_Reward_Gold_Text).Text = TutorialRewardGold.ToKMB();
    }

    public void OnClickCollect()
    {
        if (_recvReward)
            return;

        // The gold goes in first, so that one write stores it together with the completed step. After that only the coins fly.
        _recvReward = true;
        Record.Gold += TutorialRewardGold;
        Manager.Tutorial.CheckCompletedTutorial(TutorialCompleteCondition.ClickMenu);
        Manager.Reward.AddReward(CurrencyType.Gold, 0, Icons, OnCoinsArrived);
    }

    private void OnCoinsArrived()
    {
        RefreshUI();
        GetButton(Buttons.Button_Reward).SetVisible(false);
        this.Delay(LingerSeconds).Do(Close).Start();
    }
}
