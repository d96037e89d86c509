namespace Whirlbug.Foundation;

/// <summary>The shop's rows for each kind of skin; null for any other kind of item.</summary>
public sealed class ShopManager : ManagerBase
{
    public List<ShopItemInfo>? GetShopItems(Define.ItemType type) => Manager.Data.GetShopData(type);

    public ShopItemInfo? GetShopData(Define.ItemType type, int id) => Manager.Data.GetShopItemInfo(type, id);
}
