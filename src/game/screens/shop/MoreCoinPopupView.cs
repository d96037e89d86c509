using Define;
using Quillmark.LaunchOps;
using Quillmark.Statics;
using Quillmark.UIv2;
using Quillmark.Util;

namespace Whirlbug.Shop.UI;

/// <summary>The widgets of the more-coins view, set by its template.</summary>
public abstract class MoreCoinPopupView_Base : UIBase
{
    public Button BTN_Close { get; set; } = null!;

    public Button BTN_TryGet { get; set; } = null!;

    public Label TMP_Title { get; set; } = null!;

    public Label TMP_IncreaseCoin { get; set; } = null!;

    public Label TMP_TryGet { get; set; } = null!;
}

/// <summary>Offers gold for a video to a player who can't afford a skin.</summary>
public sealed class MoreCoinPopupView : MoreCoinPopupView_Base
{
    private Action? _onHideCallback;
    private bool _lockedButtons;
    private bool _isWaiting;

    private static int Amount => RemoteConfigExtension.GetRemoteConfigValue("SHOP_MONEY").IntValue(0);

    public void Show(Action? onHide)
    {
        (_lockedButtons, _onHideCallback) = (false, onHide);

        // The amount is remote configuration, so the template can't know it.
        TMP_IncreaseCoin.Text = $"+{Amount.ToKMB()}";
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _onHideCallback?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        if (button == BTN_Close)
        {
            _lockedButtons = true;
            Hide();
        }
        else if (button == BTN_TryGet)
        {
            GetMoreCoin();
        }
    }

    public void GetMoreCoin()
    {
        var amount = Amount;
        if (amount <= 0)
            return;

        _lockedButtons = true;
        SetWaiting(true);
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.ShopMoney, earned =>
        {
            SetWaiting(false);
            if (earned)
                Manager.Reward.AddReward(CurrencyType.Gold, amount, 20, this.Exists() ? Hide : null);
            else
                _lockedButtons = false;
        }, place: this);
    }

    /// <summary>The loading veil outlives scenes, so a view that goes while its video waits, and hears no answer, takes it along.</summary>
    protected override void OnDestroy() => SetWaiting(false);

    private void SetWaiting(bool isWaiting)
    {
        if (isWaiting)
            SimpleLoading.ShowPartsOfScreen();
        else if (_isWaiting)
            SimpleLoading.HidePartsOfScreen();
        _isWaiting = isWaiting;
    }
}
