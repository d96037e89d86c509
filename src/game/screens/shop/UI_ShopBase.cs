using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>One tab of the shop: it lists the skins of its kind, sells them for gold or for videos, and equips them.</summary>
public abstract class UI_ShopBase(ItemType kind) : UI_Base
{
    private readonly List<UI_ShopItemSlot> _items = [];
    private ItemType _shopItemType = kind;
    private UI_ShopScene? _shopUI;
    private Action<Action>? _onShowMoreMoneyPopup;
    private int _equippedItemIdx = -1;
    private int _selectedItemIdx;
    private bool _buyingByAd;

    /// <summary>The skins in the order they are listed.</summary>
    protected abstract IEnumerable<(int TextureId, bool IsOwned)> Listing { get; }

    protected IEnumerable<(int, bool)> PlayRewards => Record.ReceivedPlayRewardIds.Select(Manager.Data.GetPlayRewardInfo)
        .Where(reward => reward?.RewardType == _shopItemType).Select(reward => (reward!.ItemId, true));

    protected IEnumerable<(int, bool)> MissionRewards =>
        Skins.WonInMissions(_shopItemType)!.Where(id => Skins.SpriteOf(_shopItemType, id) != null).Select(id => (id, true));

    protected IEnumerable<(int, bool)> ShopRows =>
        Manager.Shop.GetShopItems(_shopItemType)!.Select(row => (row.TextureId, Unlocked.Contains(row.TextureId)));

    private static PlayerData Record => Manager.PlayerData.Data;

    private List<int> Unlocked => Skins.Unlocked(_shopItemType)!;

    /// <summary>A subclass binds its item list, as its only plain object, first.</summary>
    public override void Init()
    {
        LoadItems();
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (_init)
            RefreshSlots();
    }

    public void RefreshSlots() => _items.ForEach(slot => slot.RefreshUI());

    public void SetShopInfo(UI_ShopScene shop, ItemType itemType) => (_shopUI, _shopItemType) = (shop, itemType);

    /// <summary>The listener shows the offer of more coins, and calls what it is given once that is hidden again.</summary>
    public void SetShowMoreMoneyPopupListener(Action<Action> listener) => _onShowMoreMoneyPopup = listener;

    public bool CanBuyItem(int index) => SlotAt(index)?.Info is { } row && !Unlocked.Contains(row.TextureId);

    public void TryBuyByGold(int index)
    {
        if (!CanBuyItem(index))
            return;

        var cost = _items[index].Info!.GoldCost;
        if (Record.Gold < cost)
        {
            _onShowMoreMoneyPopup?.Invoke(RefreshUI);
            return;
        }

        // Before the skin is stored, so that it and its price reach the file together.
        Record.Gold -= cost;
        OnSuccessBuyItem(_items[index]);
        RefreshAll();
    }

    public void TryBuyByAds(int index)
    {
        if (_buyingByAd || !AdsHelper.RewardedVideo.IsAdReady || !CanBuyItem(index))
            return;

        _buyingByAd = true;
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.BuyShopITem, earned =>
        {
            if (earned)
                OnBuyByAdsSuccess(index);
            _buyingByAd = false;
        });
    }

    public void OnBuyByAdsSuccess(int index)
    {
        if (SlotAt(index) is not { Info: { } row } slot)
            return;

        var key = (_shopItemType, row.TextureId);
        var views = Record.ViewAdCount[key] = Record.ViewAdCount.GetValueOrDefault(key) + 1;
        if (views >= row.AdViewCount)
            OnSuccessBuyItem(slot);
        else
            Record.Store();
        RefreshAll();
    }

    public void SelectItem(int index)
    {
        if (SlotAt(index) is not { Info: { } row })
            return;

        if (index != _selectedItemIdx)
            SlotAt(_selectedItemIdx)?.DeselectItem();
        _selectedItemIdx = index;
        EquipItem(index);
        RefreshUI();
        _shopUI?.RefreshPreview(_shopItemType, row.TextureId);
    }

    /// <summary>Refuses a skin that is for sale and has not been bought.</summary>
    public void EquipItem(int index)
    {
        if (SlotAt(index) is not { Info.TextureId: var id } slot)
            return;
        if (Manager.Shop.GetShopData(_shopItemType, id) != null && !Unlocked.Contains(id))
            return;

        SlotAt(_equippedItemIdx)?.OnEquipped(false);
        _equippedItemIdx = index;
        slot.OnEquipped(true);
        Skins.Equip(_shopItemType, id);
    }

    protected override void OnEnable()
    {
        if (Manager.UI.SceneUI is not UI_ShopScene shop)
            return;

        _items.ForEach(slot => slot.RefreshSlotStatus());
        shop.RefreshUI();
    }

    private UI_ShopItemSlot? SlotAt(int index) => _items.ElementAtOrDefault(index);

    private void LoadItems()
    {
        if (Get<SceneObject>(0) is not { } list)
            return;

        list.DeleteChilds();
        _items.Clear();
        foreach (var (id, isOwned) in Listing)
        {
            if (Manager.UI.MakeSubItem<UI_ShopItemSlot>(list.Transform) is not { } slot)
                continue;

            var isEquipped = id == Skins.Equipped(_shopItemType);
            if (isEquipped)
                _equippedItemIdx = _items.Count;
            slot.SetItemInfo(_shopItemType, _items.Count, id, isEquipped, isOwned);
            slot.SetOwnerShop(this);
            _items.Add(slot);
        }
    }

    private void OnSuccessBuyItem(UI_ShopItemSlot slot)
    {
        Unlocked.Add(slot.Info!.TextureId);
        Record.Store();
        slot.OnBuySuccess();
    }

    private void RefreshAll()
    {
        RefreshUI();
        Manager.UI.SceneUI?.RefreshUI();
    }
}
