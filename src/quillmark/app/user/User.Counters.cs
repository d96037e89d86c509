/*
 * Reads and changes the per-id arrays of the stored record. Reads go through Data and tolerate
 * unknown ids, while changes go through Edit, which marks the record for the next Save. Skin
 * arrays grow to fit an id, but banner ids outside the stored arrays are ignored.
 */
namespace Quillmark.Core;

// Skins and cross-promotion banners, by id.
public static partial class User
{
    /// <summary>
    /// An id beyond the array, or a negative one, gives 0 and does not grow the array.
    /// </summary>
    public static int GetSkinCnt(int id) => Data.skin_piece_cnt.ElementAtOrDefault(id);

    public static bool IsSkinFound(int id) => Data.skin_find.ElementAtOrDefault(id);

    public static bool IsSkinUnlocked(int id) => Data.skin_unlock.ElementAtOrDefault(id);

    public static void IncreaseSkinCnt(int id, int amount) => GrownTo(ref Edit().skin_piece_cnt, id) += amount;

    public static void SetSkinFound(int id) => GrownTo(ref Edit().skin_find, id) = true;

    public static void SetSkinUnlocked(int id) => GrownTo(ref Edit().skin_unlock, id) = true;

    public static void SetSkinUnlockedAll() => Array.Fill(Edit().skin_unlock, true);

    public static int GetBannerCount(int id) => Data.banner_total_cnt.ElementAtOrDefault(id);

    /// <summary>Days are told apart by the day of the month alone.</summary>
    public static int GetDailyBannerCount(int id)
    {
        if (!IsBanner(id))
            return 0;

        var today = Clock.LocalNow.Day;
        // A new record holds day 0, which matches no real day, so the first read also resets.
        // Reading can therefore mark the record as changed.
        if (Data.banner_daily_time[id] != today)
        {
            Edit().banner_daily_time[id] = today;
            Edit().banner_daily_cnt[id] = 0;
        }

        return Data.banner_daily_cnt[id];
    }

    public static void IncreaseBannerCount(int id)
    {
        if (!IsBanner(id))
            return;

        Edit().banner_total_cnt[id]++;
        // The call clears a count left from another day first: 7 from yesterday becomes 1, not 8.
        Edit().banner_daily_cnt[id] = GetDailyBannerCount(id) + 1;
    }

    private static bool IsBanner(int id) => id >= 0 && id < Data.banner_total_cnt.Length;

    /// <summary>
    /// Takes the field by reference because Array.Resize puts a new array in it. With 101 entries,
    /// id 150 makes 151, the added ones being 0 or false. A negative id throws.
    /// </summary>
    private static ref T GrownTo<T>(ref T[] entries, int id)
    {
        if (id >= entries.Length)
            Array.Resize(ref entries, id + 1);
        return ref entries[id];
    }
}
