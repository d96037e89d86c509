/*
 * Draws one skin from its shop row and a few flags, and passes presses on to the owning tab by
 * index. The tab calls SetItemInfo and then SetOwnerShop; the widgets must be bound by then,
 * because SetItemInfo uses them without a check. Later the tab reports changes through OnEquipped,
 * DeselectItem and OnBuySuccess. A redraw reads gold, ad views and ad readiness afresh, but takes
 * ownership, lock and wear from the flags.
 */
using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>One skin of a shop tab: its picture, and its price, its lock or the mark that it is worn.</summary>
public sealed class UI_ShopItemSlot : UI_Base
{
    private ItemType _shopType;
    /// <summary>
    /// The slot's place in the tab's list; the -1 before SetItemInfo matches no slot there.
    /// </summary>
    private int _idx = -1;
    private UI_ShopBase? _shopUI;
    private bool _equipped;
    /// <summary>
    /// Set by a press and cleared when the tab selects another slot, so repeated presses do
    /// nothing. It is separate from _equipped, which decides the mark.
    /// </summary>
    private bool _selected;
    private bool _bought;
    /// <summary>
    /// Worked out in SetItemInfo and not on a redraw, so an achievement met later shows once the
    /// slot is set up again.
    /// </summary>
    private bool _locked;

    private enum Texts { UnlockGold_Text, UnlockGold_Text2, ConditionDescText, UnlockByAd_Text, UnlockByAd_Text2 }

    private enum Images
    {
        Item_Image_body,
        Item_Image_face,
        Selected_Slot_Image,
        dimed_Item_Image,
        dimedGoldButton_Image,
        dimedAdButton_Image,
    }

    private enum Buttons { Select_Button, UnlockByAd_Button, UnlockByGold_Button }

    private enum Objects { ConditionSlider, UnlockCondition }

    /// <summary>The skin's shop row; for a skin that is not for sale, a row with only its id.</summary>
    public ShopItemInfo? Info { get; set; }

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Bind<Button>(typeof(Buttons));
        Bind<SceneObject>(typeof(Objects));
        GetButton(Buttons.Select_Button).Clicked += TryEquipItem;
        GetButton(Buttons.UnlockByAd_Button).Clicked += TryBuyItemByAd;
        GetButton(Buttons.UnlockByGold_Button).Clicked += TryBuyItemByGold;
        GetImage(Images.Selected_Slot_Image).SetVisible(false);
        GetImage(Images.dimedGoldButton_Image).SetVisible(false);
        GetImage(Images.dimedAdButton_Image).SetVisible(false);
        GetObject(Objects.UnlockCondition).SetActive(false);
        _init = true;
    }

    public void SetOwnerShop(UI_ShopBase shop) => _shopUI = shop;

    public void SetItemInfo(ItemType kind, int index, int textureId, bool equipped, bool bought)
    {
        (_shopType, _idx, _equipped, _bought) = (kind, index, equipped, bought);
        // The bare row spares the other methods a special case for skins that were won.
        Info = Manager.Shop.GetShopData(kind, textureId) ?? new ShopItemInfo { TextureId = textureId };
        // A body uses the first image, a face the second and a mouth both, which is why the sprite
        // goes to the two of them.
        GetImage(Images.Item_Image_body).SetVisible(kind != ItemType.Face);
        GetImage(Images.Item_Image_face).SetVisible(kind != ItemType.Body);
        if (Skins.SpriteOf(kind, textureId) is { } sprite)
            GetImage(Images.Item_Image_body).Sprite = GetImage(Images.Item_Image_face).Sprite = sprite;
        // Sets _locked, which RefreshUI reads next.
        InitUnlockCondition();
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init || Info == null)
            return;

        GetText(Texts.UnlockGold_Text).Text = GetText(Texts.UnlockGold_Text2).Text = Info.GoldCost.ToKMB();
        // One view or fewer needs no counter, so the labels keep their text; one view of three
        // reads GET (1/3).
        if (Info.AdViewCount > 1)
        {
            var views = Record.ViewAdCount.GetValueOrDefault((_shopType, Info.TextureId));
            GetText(Texts.UnlockByAd_Text).Text = GetText(Texts.UnlockByAd_Text2).Text = $"GET ({views}/{Info.AdViewCount})";
        }

        var isForSale = !_locked && !_bought;
        // The same comparison as in TryBuyByGold: gold equal to the price leaves the button
        // undimmed.
        GetImage(Images.dimedGoldButton_Image).SetVisible(Record.Gold < Info.GoldCost);
        GetImage(Images.dimedAdButton_Image).SetVisible(!AdsHelper.RewardedVideo.IsAdReady);
        GetImage(Images.Selected_Slot_Image).SetVisible(_equipped);
        // A bought skin is still dimmed while locked, in line with TryEquipItem, which refuses it.
        GetImage(Images.dimed_Item_Image).SetVisible(_locked || !_bought);
        GetButton(Buttons.UnlockByAd_Button).SetVisible(isForSale && Info.BuyMethodType == ShopBuyMethodType.AdView);
        GetButton(Buttons.UnlockByGold_Button).SetVisible(isForSale && Info.BuyMethodType == ShopBuyMethodType.Gold);
        GetButton(Buttons.Select_Button).SetVisible(_bought);
    }

    /// <summary>Reads anew from the record whether the skin is worn.</summary>
    public void RefreshSlotStatus() => OnEquipped(Info != null && Skins.Equipped(_shopType) == Info.TextureId);

    public void OnEquipped(bool equipped)
    {
        _equipped = equipped;
        RefreshUI();
    }

    public void DeselectItem()
    {
        _selected = false;
        // Holds until the next redraw, which sets the mark from _equipped again.
        GetImage(Images.Selected_Slot_Image).SetVisible(false);
    }

    public void OnBuySuccess()
    {
        _bought = true;
        RefreshUI();
        // A skin whose achievement id has no entry is bought without an event being sent.
        if (Manager.Data.GetAchievementInfo(Info!.AchievementId) is { } achievement)
            AnalyticsHelper.SendPurchasedSkinEvent(achievement);
    }

    private void InitUnlockCondition()
    {
        var id = Info!.AchievementId;
        // Null means nothing stands in the way: no achievement is set, it is achieved, or its id
        // has no entry. Only a known and unmet one locks the skin.
        var unmet = id <= 0 || Manager.Achievement.IsAchieved(id) ? null : Manager.Data.GetAchievementInfo(id);
        _locked = unmet != null;
        GetObject(Objects.UnlockCondition).SetActive(_locked);
        if (unmet == null)
            return;

        GetText(Texts.ConditionDescText).Text = unmet.ConditionDesc;
        // The cast comes before the division, so 3 out of 10 fills the slider to 0.3.
        GetObject(Objects.ConditionSlider).Get<Slider>()!.Value =
            (float)Manager.Achievement.GetAchievementProgress(unmet.ConditionType) / unmet.ConditionValue;
    }

    private void TryEquipItem()
    {
        // A press on the selected slot ends here, without a sound.
        if (_selected || !_bought || _locked)
            return;

        _selected = true;
        PlayClickSound();
        _shopUI?.SelectItem(_idx);
    }

    private void TryBuyItemByGold()
    {
        // A first check on the slot's own flags; the tab checks again against the unlocked list
        // before it takes gold.
        if (_bought || _locked)
            return;

        PlayClickSound();
        _shopUI?.TryBuyByGold(_idx);
    }

    private void TryBuyItemByAd()
    {
        // Readiness is asked again at the press, since the dimming dates from the last redraw.
        if (_bought || _locked || !AdsHelper.RewardedVideo.IsAdReady)
            return;

        PlayClickSound();
        _shopUI?.TryBuyByAds(_idx);
    }
}
