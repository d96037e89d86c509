/*
 * Runs a shop tab over a list of slots, where a slot's position is the index that buying,
 * selecting and equipping go by. A subclass binds its list and, in LoadItems, hands Fill the
 * listings in its own order. A slot calls back with its index; a sale passes CanBuyItem, then
 * OnSuccessBuyItem changes and stores the record, and the slot is told to mark itself bought.
 * Selecting a skin also equips it.
 */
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
    /// <summary>
    /// Stays -1 until Fill meets the worn skin or one is equipped; SlotAt answers -1 with null, so
    /// no mark is taken off then.
    /// </summary>
    private int _equippedItemIdx = -1;
    private int _selectedItemIdx;
    private bool _buyingByAd;

    /// <summary>
    /// A received id whose row no longer exists yields null, which fails the comparison, so the
    /// later reward! is not null.
    /// </summary>
    protected IEnumerable<Listing> PlayRewards => Record.ReceivedPlayRewardIds.Select(Manager.Data.GetPlayRewardInfo)
        .Where(reward => reward?.RewardType == _shopItemType).Select(reward => new Listing(reward!.ItemId, IsOwned: true));

    /// <summary>
    /// Skins without a sprite are left out, as their slots would have no picture.
    /// </summary>
    protected IEnumerable<Listing> MissionRewards => Skins.WonInMissions(_shopItemType)!
        .Where(id => Skins.SpriteOf(_shopItemType, id) != null).Select(id => new Listing(id, IsOwned: true));

    protected IEnumerable<Listing> ShopRows =>
        Manager.Shop.GetShopItems(_shopItemType)!.Select(row => new Listing(row.TextureId, Unlocked.Contains(row.TextureId)));

    private List<int> Unlocked => Skins.Unlocked(_shopItemType)!;

    /// <summary>A subclass binds its item list first.</summary>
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

    /// <summary>Makes the slots anew, in the tab's own order.</summary>
    public abstract void LoadItems();

    /// <summary>
    /// An index outside the list gives no slot and therefore false.
    /// </summary>
    public virtual bool CanBuyItem(int index) => SlotAt(index)?.Info is { } row && !Unlocked.Contains(row.TextureId);

    /// <summary>Hands the skin over and stores the record; false would call the sale off.</summary>
    public virtual bool OnSuccessBuyItem(int textureId)
    {
        Unlocked.Add(textureId);
        Record.Store();
        return true;
    }

    public void TryBuyByGold(int index)
    {
        if (!CanBuyItem(index))
            return;

        var (slot, row) = (_items[index], _items[index].Info!);
        // Gold equal to the price is enough. When it falls short, RefreshUI is handed along so
        // that the slots show the new balance once the offer is hidden.
        if (Record.Gold < row.GoldCost)
        {
            _onShowMoreMoneyPopup?.Invoke(RefreshUI);
            return;
        }

        // Before the skin is stored, so that it and its price reach the file together.
        Record.Gold -= row.GoldCost;
        // An override that answers false gets the price put back: 500 gold less 300 is 200, then
        // 500 again.
        if (OnSuccessBuyItem(row.TextureId))
            slot.OnBuySuccess();
        else
            Record.Gold += row.GoldCost;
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
        }, place: this);
    }

    public void OnBuyByAdsSuccess(int index)
    {
        if (SlotAt(index) is not { Info: { } row } slot)
            return;

        // The kind is part of the key, so a body and a face with the same id are counted apart.
        var key = (_shopItemType, row.TextureId);
        var views = Record.ViewAdCount[key] = Record.ViewAdCount.GetValueOrDefault(key) + 1;
        // With three views required, the first two only store the count and the third hands the
        // skin over. A requirement of 1 or less is met by the first view. OnSuccessBuyItem stores
        // the record itself, count included.
        if (views >= row.AdViewCount && OnSuccessBuyItem(row.TextureId))
            slot.OnBuySuccess();
        else
            Record.Store();
        RefreshAll();
    }

    public void SelectItem(int index)
    {
        if (SlotAt(index) is not { Info: { } row })
            return;

        // Frees the former slot to be pressed again; the slot just pressed must keep its selected
        // state.
        if (index != _selectedItemIdx)
            SlotAt(_selectedItemIdx)?.DeselectItem();
        _selectedItemIdx = index;
        EquipItem(index);
        RefreshUI();
        _shopUI?.RefreshPreview(_shopItemType, row.TextureId);
    }

    /// <summary>Refuses a skin that is for sale and has not been bought.</summary>
    public virtual void EquipItem(int index)
    {
        if (SlotAt(index) is not { Info.TextureId: var id } slot)
            return;
        // A skin without a shop row was won, not sold, and needs no entry in the unlocked list.
        if (Manager.Shop.GetShopData(_shopItemType, id) != null && !Unlocked.Contains(id))
            return;

        // The old mark goes before the index is overwritten, or its slot could no longer be found.
        SlotAt(_equippedItemIdx)?.OnEquipped(false);
        _equippedItemIdx = index;
        slot.OnEquipped(true);
        Skins.Equip(_shopItemType, id);
    }

    protected override void OnEnable()
    {
        if (Manager.UI.SceneUI is not UI_ShopScene shop)
            return;

        // The worn skin may have changed while the tab was hidden, so the slots read it again.
        _items.ForEach(slot => slot.RefreshSlotStatus());
        shop.RefreshUI();
    }

    protected void Fill(SceneObject? list, IEnumerable<Listing> skins)
    {
        if (list == null)
            return;

        // Objects and list are emptied together, so that positions start again from 0.
        list.DeleteChilds();
        _items.Clear();
        foreach (var (id, isOwned) in skins)
        {
            if (Manager.UI.MakeSubItem<UI_ShopItemSlot>(list.Transform) is not { } slot)
                continue;

            var isEquipped = id == Skins.Equipped(_shopItemType);
            if (isEquipped)
                _equippedItemIdx = _items.Count;
            // The index is the count of slots made so far, not of listings: if the third slot
            // can't be made, the fourth listing gets index 2 and still matches its place in
            // _items.
            slot.SetItemInfo(_shopItemType, _items.Count, id, isEquipped, isOwned);
            slot.SetOwnerShop(this);
            _items.Add(slot);
        }
    }

    private UI_ShopItemSlot? SlotAt(int index) => _items.ElementAtOrDefault(index);

    private void RefreshAll()
    {
        RefreshUI();
        Manager.UI.SceneUI?.RefreshUI();
    }

    protected readonly record struct Listing(int TextureId, bool IsOwned);
}
