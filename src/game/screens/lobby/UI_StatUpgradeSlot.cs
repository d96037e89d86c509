using Define;
using Quillmark.LaunchOps;
using Placement = Quillmark.LaunchOps.AdsHelper.RewardedVideo.EPlacement;

namespace Whirlbug.Screens;

/// <summary>Buys the next level of one stat: with gold, or with a video when the gold is short.</summary>
public sealed class UI_StatUpgradeSlot : UI_Base, IPointerDownHandler
{
    private UpgradeInfo? _nextUpgradeInfo;
    private bool _isInProgress;

    /// <summary>Whether the slot is drawn offering a video, which can lag behind the gold while coins fly in.</summary>
    private bool _shownByVideo;

    /// <summary>What the slot was drawn offering when the finger went down, if it went down on it.</summary>
    private bool? _pressedByVideo;

    private enum Texts { name_Text, price_Text, level_Text, value_Text }

    private enum Images { icon_Image, coin_Image, arrow_Image, ads_Image }

    public UpgradeCategory Category { get; set; }

    /// <summary>Null at the greatest level, and while a video runs for this slot.</summary>
    private UpgradeInfo? OnOffer => _isInProgress ? null : _nextUpgradeInfo;

    private bool IsByVideo => Record.Gold < _nextUpgradeInfo?.Cost;

    public void OnPointerDown(PointerEvent pointer) => _pressedByVideo = _shownByVideo;

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Get<Button>()!.Clicked += OnClickUpgrade;
        GetText(Texts.name_Text).Text = Category.ToString();
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        UpdateData();
        var level = _nextUpgradeInfo?.Level ?? Manager.StatUpgrade.GetLevel(Category);
        var isByVideo = _shownByVideo = IsByVideo;
        GetText(Texts.level_Text).Text = $"Lv{level}";
        GetText(Texts.value_Text).Text = $"+{level}";
        GetText(Texts.price_Text).Text = isByVideo ? "FREE" : _nextUpgradeInfo?.Cost.ToKMB() ?? "";
        GetImage(Images.coin_Image).Enabled = CanUpgrade() && !isByVideo;
        GetImage(Images.ads_Image).Enabled = isByVideo;
        GetImage(Images.arrow_Image).Enabled = CanUpgrade();
    }

    public bool CanUpgrade() => _nextUpgradeInfo != null;

    public void UpdateData() => _nextUpgradeInfo = Manager.StatUpgrade.GetNextLevelData(Category);

    private void OnClickUpgrade()
    {
        // A tap takes only what it was shown. Another finger's purchase in the same moment can turn a price into a video under
        // it, and gold that is still flying in can leave a video on show that the gold now pays for: the player sees the offer
        // as it stands before taking it.
        var pressedByVideo = _pressedByVideo;
        _pressedByVideo = null;
        if (pressedByVideo != null && pressedByVideo != IsByVideo)
        {
            RefreshUI();
            return;
        }

        if (Record.Gold < OnOffer?.Cost)
            OnClickUpgradeByAds();
        else
            OnClickUpgradeByCoin();
    }

    private void OnClickUpgradeByCoin()
    {
        if (OnOffer is not { } next)
            return;

        Log.Info("on click upgrade by coin!");

        // The upgrade stores the record, so the level and its price reach the file together.
        Record.Gold -= next.Cost;
        Manager.StatUpgrade.Upgrade(Category);
        RefreshAll();
    }

    private void OnClickUpgradeByAds()
    {
        if (OnOffer == null)
            return;

        Log.Info("on click upgrade by ads!");
        _isInProgress = true;
        var placement = Category switch
        {
            UpgradeCategory.Magnet => Placement.Upgrade_Magnet,
            UpgradeCategory.Size => Placement.Upgrade_Size,
            _ => Placement.Upgrade_Speed,
        };
        AdsHelper.RewardedVideo.Show(placement, earned =>
        {
            _isInProgress = false;
            if (earned)
                Manager.StatUpgrade.Upgrade(Category);
            if (this.Exists())
                RefreshAll();
        }, place: this);
    }

    private void RefreshAll()
    {
        RefreshUI();
        Manager.UI.SceneUI?.RefreshUI();
    }
}
