/*
 * Maps a kind of skin to the matching lookup in the game data or the matching fields of the
 * player's record, so that callers need not branch on the kind themselves. The queries answer null
 * for a kind they don't cover. Equip is the one method here that changes the record, and it stores
 * it in the same call.
 */
using Define;

namespace Whirlbug.Screens;

/// <summary>The three kinds of skin, looked up and worn in one way. Any other kind of item has none of this.</summary>
internal static class Skins
{
    /// <summary>
    /// Fetched on every access rather than kept, so a replaced Data object is picked up at once.
    /// </summary>
    private static PlayerData Record => Manager.PlayerData.Data;

    public static TextureInfo? InfoOf(ItemType kind, int id) => kind switch
    {
        ItemType.Body => Manager.Data.GetBodyTextureInfo(id),
        ItemType.Face => Manager.Data.GetFaceTextureInfo(id),
        ItemType.Mouse => Manager.Data.GetMouseTextureInfo(id),
        _ => null,
    };

    public static Sprite? SpriteOf(ItemType kind, int id) => Manager.Resource.Load<Sprite>(InfoOf(kind, id)?.TexturePath);

    public static List<int>? Unlocked(ItemType kind) => kind switch
    {
        ItemType.Body => Record.unlockedBodyIdList,
        ItemType.Face => Record.unlockedFaceIdList,
        ItemType.Mouse => Record.unlockedMouseIdList,
        _ => null,
    };

    /// <summary>
    /// Mouse skins give null here, although Unlocked has a list for them.
    /// </summary>
    public static List<int>? WonInMissions(ItemType kind) => kind switch
    {
        ItemType.Body => Record.RewardBodyIds,
        ItemType.Face => Record.RewardFaceIds,
        _ => null,
    };

    public static int? Equipped(ItemType kind) => kind switch
    {
        ItemType.Body => Record.equippedBodyId,
        ItemType.Face => Record.equippedFaceId,
        ItemType.Mouse => Record.equippedMouseId,
        _ => null,
    };

    /// <summary>Puts the skin on and stores the record.</summary>
    public static void Equip(ItemType kind, int id)
    {
        // Any other kind matches no case, so no field changes, yet the record is still stored.
        switch (kind)
        {
            case ItemType.Body: Record.equippedBodyId = id; break;
            case ItemType.Face: Record.equippedFaceId = id; break;
            case ItemType.Mouse: Record.equippedMouseId = id; break;
        }

        Record.Store();
    }
}
