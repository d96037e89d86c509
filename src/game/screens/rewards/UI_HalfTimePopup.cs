/*
 * Runs a break in two phases: a countdown with the offers hidden, then the offers, with the
 * Continue button a second later. Init binds the widgets, draws the offers and starts the
 * countdown routine. An offer leads through a rewarded video and Continue through an interstitial,
 * and both answers end in Close. Owners follow the break through two events, one at the end of the
 * countdown and one when the popup is destroyed.
 */
using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>Counts down to a break in a match, then offers three boosts, one of which a video buys.</summary>
public sealed class UI_HalfTimePopup : UI_Popup
{
    private const int RewardCount = 3;

    private bool _isLeaving;
    private UI_NoTouchPopup? _cover;

    public event Action? OnStopCountDownEvent;

    public event Action? OnDestroyEvent;

    private enum Images { Item1_Image, Item2_Image, Item3_Image }

    private enum Buttons { Item1, Item2, Item3, Continue_Button }

    private enum Texts { CountDown_Text, Item1_Text, Item2_Text, Item3_Text }

    private enum Objects { ScreenDim, Popup, AlertPopup }

    public override void Init()
    {
        Bind<Image>(typeof(Images));
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Bind<SceneObject>(typeof(Objects));
        GetButton(Buttons.Continue_Button).Clicked += OnClickContinueGame;
        GetButton(Buttons.Continue_Button).SetVisible(false);

        // Rows with an unknown abnormality are dropped before the draw, so Apply is later given an
        // id that the dictionary held. If two rows are left, index 2 yields null and ShowOffer
        // hides the third button.
        var offers = Manager.Data.HalfTimeRewardInfoList
            .Where(row => Manager.Data.AbnormalityDict.ContainsKey(row.AbnormalityId)).TakeRandom(RewardCount);
        for (var i = 0; i < RewardCount; i++)
            ShowOffer(i, offers.ElementAtOrDefault(i));

        StartRoutine(StartCountdown());
        _init = true;
    }

    /// <summary>A cover it put up goes with it, also when it is taken away while its video waits, and so hears no answer.</summary>
    protected override void OnDestroy()
    {
        // Compared by instance, so a cover that another screen put up is left standing.
        if (_cover.Exists() && Manager.UI.GetPopupUI<UI_NoTouchPopup>() == _cover)
            Manager.UI.ClosePopupUI<UI_NoTouchPopup>();
        OnDestroyEvent?.Invoke();
    }

    private void ShowOffer(int index, HalfTimeRewardInfo? offer)
    {
        // The item members must stay consecutive and in the same order in Buttons, Images and
        // Texts: Item1 + 2 has to be Item3 in all three.
        var button = GetButton(Buttons.Item1 + index);
        button.SetVisible(offer != null);
        if (offer == null)
            return;

        button.Clicked += () => OnClickReward(offer);
        GetImage(Images.Item1_Image + index).Sprite = Manager.Resource.Load<Sprite>(offer.IconPath);
        GetText(Texts.Item1_Text + index).Text = offer.InfoText;
    }

    private IEnumerator<Wait> StartCountdown()
    {
        ShowOffers(false);
        // A setting of 3 shows 3, 2, 1 at one-second steps and no 0; a setting of zero or less
        // goes straight to the offers.
        for (var left = Setting.CountdownSec; left > 0; left--)
        {
            GetText(Texts.CountDown_Text).SetNumber(left);
            Manager.Audio.PlayUIEffect(Sound.sound_clock);
            yield return Utils.Delay1000ms;
        }

        OnStopCountDownEvent?.Invoke();
        ShowOffers(true);
        yield return Wait.For(RevealContinueButton());
    }

    private IEnumerator<Wait> RevealContinueButton()
    {
        yield return Utils.Delay1000ms;
        GetButton(Buttons.Continue_Button).SetVisible(true);
    }

    private void ShowOffers(bool show)
    {
        GetObject(Objects.AlertPopup).SetActive(!show);
        GetObject(Objects.ScreenDim).SetActive(show);
        GetObject(Objects.Popup).SetActive(show);
    }

    private void OnClickReward(HalfTimeRewardInfo offer)
    {
        // Up before the video is asked for, so that no second offer can be pressed while it waits.
        _cover = Manager.UI.ShowPopupUI<UI_NoTouchPopup>();
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.HalfTime, earned =>
        {
            // The player may have died or gone during the video. Then nothing is applied, but the
            // popup closes all the same, as it does when the video was not earned.
            if (earned && Client.Instance.Player is { IsDead: false } player)
                player.AbnormalityCont.Apply(offer.AbnormalityId, null);
            Close();
        }, place: this);
    }

    private void OnClickContinueGame()
    {
        // A second request would be refused at once, and the break would end under the first one's ad.
        if (_isLeaving)
            return;

        _isLeaving = true;
        AdsHelper.Interstitial.Show(AdsHelper.Interstitial.EPlacement.HalfTime, Close);
    }
}
