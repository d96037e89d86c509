/*
 * Fixes the words used in analytics events, as one constant and enums for placements, item types
 * and item ids, so renaming a member changes the text that is reported.
 */
namespace Quillmark.Core;

/// <summary>The kit's analytics vocabulary: a member's name is the text that is sent.</summary>
public static class AnalyticsString
{
    public const string COIN = "coin";

    public enum FB_Placement
    {
        flag, shopcoin, shopopen_cool_, levelend, unlock_cool_, levelend_ad3x, skinshop, levelend_play, skinshop_cute, random_unlock,
        app_start,
    }

    /// <summary>
    /// Numbers follow the order of the members and differ between the enums: flag is 1 here but 0
    /// in FB_Placement, so convert by name, not by cast.
    /// </summary>
    public enum AD_Placement
    {
        none, flag, shopcoin, shopopen_cool_, levelend, unlock_cool_, treasurebox, colorchange, levelend_ad3x, shop_coin, shop_item_,
        shadow_open, undo, redo, skinshop, ThemePurchase, special_enter, magic_mid, magic_end, bonus_enter, jump_daily, ThemeUnlock,
        ThemeAdCo,
    }

    public enum ItemType
    {
        buy, reward, holiday_item,
    }

    public enum ItemID
    {
        LevelEnd, RoundEnd, LevelendAd3x, LevelendAd, Shop, SkinShop, LevelendPlay, RandomUnlock, TreasureShop, BonusGame,
    }
}
