/*
 * Draws the lobby from the player's record and starts what its buttons offer. Init binds the
 * children, wires the handlers and then calls RefreshUI, which a sold upgrade slot also reaches
 * through the scene's interface, so the redraw must bear being repeated. Handlers change scene,
 * open a popup or run a rewarded video whose callback pays out. SizeUpBonus links three places:
 * the video sets it, and once it is above zero the redraw hides the bigger-play button and the
 * polling routine ends.
 */
using Define;
using Quillmark.Core;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>The lobby: the player's bug, name, gold and upgrades, and the way to everything else.</summary>
public sealed class UI_LobbyScene : UI_Scene
{
    /// <summary>
    /// Each video already paid adds one step: with 3 received, the next pays 5000 + 3 * 1000 =
    /// 8000.
    /// </summary>
    private const int BaseCoinReward = 5000;
    private const int CoinRewardStep = 1000;

    /// <summary>
    /// Names must match the template's children, and values must run from zero without gaps, since
    /// a member's value is its index in the array that Bind fills.
    /// </summary>
    private enum Buttons { Shop_Button, Ranking_Button, Play_Button, UI_Play_Bigger_Button, Set_Button, Pass_Button, AdsCoin_Button }

    private enum Texts { UI_Input_Name_Text, UI_Holder_Name_Text, Gold_Text, BestScore_Text, AdsCoinReward_Text }

    private enum Objects { UI_SideMenu }

    private enum Images { PreviewBody_Image, PreviewMouse_Image, PreviewLip_Image, PreviewFace_Image }

    private enum StatUpgradeSlots { UI_UpgradeSlot1, UI_UpgradeSlot2, UI_UpgradeSlot3 }

    public override void Init()
    {
        base.Init();
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Bind<SceneObject>(typeof(Objects));
        Bind<Image>(typeof(Images));
        Bind<UI_StatUpgradeSlot>(typeof(StatUpgradeSlots));

        GetButton(Buttons.Shop_Button).Clicked += OnClickShop;
        GetButton(Buttons.Play_Button).Clicked += OnClickPlay;
        GetButton(Buttons.AdsCoin_Button).Clicked += OnClickGetCoinbyAds;
        GetButton(Buttons.Ranking_Button).Clicked += OnClickRank;
        GetButton(Buttons.UI_Play_Bigger_Button).Clicked += OnClickBigger;
        GetButton(Buttons.Set_Button).Clicked += OnClickSetting;
        GetButton(Buttons.Pass_Button).Clicked += OnClickSeasonMission;
        GetText(Texts.UI_Input_Name_Text).SceneObject.GetInParents<InputField>()?.EditEnded += StoreName;
        // Hidden only after binding, because Bind finds active objects alone; ShowSizeUpAd brings
        // it back.
        GetButton(Buttons.UI_Play_Bigger_Button).SetVisible(false);
        // Drawn anew at each Init, such as Player007, and not stored; RefreshUI writes the
        // record's name over it when there is one.
        GetText(Texts.UI_Holder_Name_Text).Text = $"Player{Rng.Range(1, 999):000}";
        AskForReviewOnce();
        // Must precede the RefreshUI call below, which returns at once while this is false.
        _init = true;

        if (Record.CompletedTutorial)
            StartRoutine(ShowSizeUpAd());
        // Hidden slots stay bound, so RefreshUI still redraws them.
        if (Record.TryCount <= 0)
            GetAll<UI_StatUpgradeSlot>().ForEach(slot => slot.SetVisible(false));
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        GetText(Texts.Gold_Text).Text = Record.Gold.ToKMB();
        if (!string.IsNullOrEmpty(Record.name))
            GetText(Texts.UI_Holder_Name_Text).Text = Record.name;
        if (RecordData.Instance.SizeUpBonus > 0)
            GetButton(Buttons.UI_Play_Bigger_Button).SetVisible(false);
        GetText(Texts.BestScore_Text).Text = Record.BestScore.ToString();
        GetText(Texts.AdsCoinReward_Text).Text = CalCoinReward().ToKMB();
        RefreshPreview();
        RefreshUpgradeSlots();
    }

    /// <summary>The gold that the next video pays.</summary>
    public static int CalCoinReward() => BaseCoinReward + Record.CoinRewardReceivedCount * CoinRewardStep;

    private static void AskForReviewOnce()
    {
        // The flag is stored along with the request, so later visits to the lobby return here.
        if (Record.TryCount < Setting.ShowReviewPlayCount || Record.ShowReview)
            return;

        InappReview.Show();
        Record.ShowReview = true;
        Record.Store();
    }

    private static void OnClickShop()
    {
        PlayClickFeedback();
        Manager.Scene.LoadScene(Scene.Shop);
    }

    private static void OnClickRank()
    {
        PlayClickFeedback();
        Manager.UI.ShowPopupUI<UI_GlobalRanking_Popup>();
    }

    private static void OnClickSeasonMission()
    {
        PlayClickFeedback();
        Manager.UI.ShowPopupUI<UI_SeasonMissionPopup>();
    }

    private static void OnClickSetting() => Manager.UI.ShowPopupUI<UI_SettingPopup>();

    private void RefreshPreview()
    {
        new SkinPreview(GetImage(Images.PreviewBody_Image), GetImage(Images.PreviewFace_Image),
            GetImage(Images.PreviewMouse_Image), GetImage(Images.PreviewLip_Image)).ShowEquipped();

        // A mission's reward can be put on without leaving the lobby, so the large model follows too.
        SceneObject.FindAll<LobbyPlayerController>().ForEach(model => model.InitBodyTexture());
    }

    private void RefreshUpgradeSlots() => GetAll<UI_StatUpgradeSlot>().ForEach(slot => slot.RefreshUI());

    /// <summary>
    /// Polls until a video is ready, then shows the button and ends; a bonus gained meanwhile ends
    /// it without showing the button.
    /// </summary>
    private IEnumerator<Wait> ShowSizeUpAd()
    {
        while (RecordData.Instance.SizeUpBonus <= 0)
        {
            if (AdsHelper.RewardedVideo.IsAdReady)
            {
                GetButton(Buttons.UI_Play_Bigger_Button).SetVisible(true);
                yield break;
            }

            yield return Utils.Delay1000ms;
        }
    }

    private void OnClickPlay()
    {
        PlayClickFeedback();
        StoreName();
        Manager.Scene.LoadScene(Scene.InfinityMode);
    }

    private void StoreName()
    {
        // A blank field is showing the stored name beneath it, so that name stays.
        var typed = GetText(Texts.UI_Input_Name_Text).Text;
        if (!string.IsNullOrWhiteSpace(typed))
            Record.name = typed;
        Record.Store();
    }

    /// <summary>
    /// The bonus is set even if the lobby has gone by the time the video ends; only starting the
    /// match needs the lobby to exist.
    /// </summary>
    private void OnClickBigger() => AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.SizeUp, earned =>
    {
        if (!earned)
            return;

        RecordData.Instance.SizeUpBonus = Setting.SizeUpAdBonus;
        if (this.Exists())
            OnClickPlay();
    }, place: this);

    private void OnClickGetCoinbyAds()
    {
        // Hidden before the video starts, so a second tap cannot ask for another.
        GetButton(Buttons.AdsCoin_Button).SetVisible(false);
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.LobbyMoney, earned =>
        {
            if (!earned)
                return;

            // Pay first, then count, because the count sets the amount: with 2 received this pays
            // 7000 and the redraw offers 8000. Both are stored before the check on the lobby, so
            // the gold is kept even when the screen has gone.
            Record.Gold += CalCoinReward();
            Record.CoinRewardReceivedCount++;
            Record.Store();
            if (!this.Exists())
                return;

            // The gold is in already: only the coins fly.
            Manager.Reward.AddReward(CurrencyType.Gold, 0, 20, null);
            RefreshUI();
        }, place: this);
    }
}
