/*
 * Defines the stored user record with its starting values, and moves it between memory and its
 * file. LoadFromLocal parses the file through FileSaveUtil, or creates and writes a new record,
 * and then evens out the banner arrays so that the rest of User can index them together.
 * SaveToLocal stamps the time and writes the whole record as JSON.
 */
using System.Globalization;

namespace Quillmark.Core;

public static partial class User
{
    /// <summary>The stored record. Its fields, in this order and under these names, are the file's format.</summary>
    public sealed class UserData
    {
        public const string FILE_NAME = "UserData";

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int cur_stage = 1;
        public int purchaseCount;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = Timestamp();
        public string updateTime = "";
        /// <summary>
        /// Ids run from 0 to BANNER_ID_MAX inclusive, so 10 as the highest id needs 11 entries.
        /// </summary>
        public int[] banner_total_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_cnt = new int[BANNER_ID_MAX + 1];
        /// <summary>
        /// Day of the month to which the daily count at the same index belongs.
        /// </summary>
        public int[] banner_daily_time = new int[BANNER_ID_MAX + 1];
        public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;

        /// <summary>The stored record; without a readable one, a new record that is written at once.</summary>
        public static UserData LoadFromLocal()
        {
            // Null covers both a missing file and one that could not be parsed, so either leads to
            // a fresh record.
            var data = FileSaveUtil.Load(FILE_NAME, Json.Parse<UserData>);
            if (data == null)
            {
                data = new UserData();
                data.SaveToLocal();
            }

            if (data.banner_total_cnt.Length == 0)
                data.InitCPBannerInfo();

            // The three are indexed together, whatever lengths the file gave them.
            Array.Resize(ref data.banner_daily_cnt, data.banner_total_cnt.Length);
            // Resizing keeps the leading entries: 5 stored days against 11 totals are filled up
            // with zeros, and surplus ones are cut off. A null array is replaced by a new one.
            Array.Resize(ref data.banner_daily_time, data.banner_total_cnt.Length);
            return data;
        }

        public void SaveToLocal()
        {
            // Stamped before the record is turned into text, so that the file carries the time of
            // its own writing.
            updateTime = Timestamp();
            FileSaveUtil.Save(FILE_NAME, Json.Write(this));
        }

        public void InitCPBannerInfo()
        {
            banner_total_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_time = new int[BANNER_ID_MAX + 1];
        }

        /// <summary>
        /// The invariant culture keeps the format the same on every device. The time is local and
        /// carries no offset.
        /// </summary>
        private static string Timestamp() => Clock.LocalNow.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
    }
}
