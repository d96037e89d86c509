/*
 * Keeps the user record and a separate big-number balance in memory, and moves them between two
 * files. Getters of stored fields go through Data, which loads the record on first use, and
 * setters go through Edit, which also marks it as changed. Save writes both files when that mark
 * is set and then clears it, so a change that is never followed by Save is lost when the program
 * ends. Some setters also clamp the value or notify listeners.
 */
using System.Globalization;

namespace Quillmark.Core;

/// <summary>The kit's own record of the user, kept beside the game's. Setters change memory only, until <see cref="Save"/>.</summary>
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;

    private const string FILENAME_BIGCOIN = "UserData_BigCoin";
    private const bool USE_ENCODE_BIGCOIN = true;

    private static UserData? _data;
    /// <summary>
    /// Covers the record and the big balance together, so a change to either makes Save write both
    /// files.
    /// </summary>
    private static bool _dirty;
    private static BigInteger _bigCoin;

    // Explicit, so that the first use of the record is what starts the interstitial cool-down.
    static User() => LastAdTime = Clock.AwakeTime;

    public delegate void ChangedCoinEvent(int coin);

    public delegate void ChangeBigCoinEvent(BigInteger coin);

    public static event Action? RefreshNoAds;

    /// <summary>
    /// A plain delegate property, not an event: += adds a listener, while = replaces those already
    /// there.
    /// </summary>
    public static ChangedCoinEvent? OnChangedCoinEvent { get; set; }

    public static ChangeBigCoinEvent? OnChangeBigCoinEvent { get; set; }

    /// <summary>
    /// Looks at the field and not at Data, so that asking does not itself load the record.
    /// </summary>
    public static bool IsInitialize => _data != null;

    /// <summary>When the last full-screen ad closed, on <see cref="Clock.AwakeTime"/>. Not stored.</summary>
    public static double LastAdTime { get; set; }

    /// <summary>Not stored.</summary>
    public static int LastLoseCoin { get; set; }

    public static int Stage { get => Data.stage; set => Edit().stage = value; }

    public static int CurStage { get => Data.cur_stage; set => Edit().cur_stage = value; }

    public static bool IsRewardShown { get => Data.is_reward_shown; set => Edit().is_reward_shown = value; }

    public static int AdImpressionCount { get => Data.adimpressionCount; set => Edit().adimpressionCount = value; }

    /// <summary>Interstitial impressions.</summary>
    public static int IsImpressionCount { get => Data.isimpressionCount; set => Edit().isimpressionCount = value; }

    /// <summary>Rewarded-video impressions.</summary>
    public static int RvImpressionCount { get => Data.rvimpressionCount; set => Edit().rvimpressionCount = value; }

    public static int PurchaseCount { get => Data.purchaseCount; set => Edit().purchaseCount = value; }

    /// <summary>
    /// Negative amounts are stored as 0, so taking 5 from 3 leaves 0.
    /// </summary>
    public static int RoundCoin { get => Data.roundCoin; set => Edit().roundCoin = Math.Max(0, value); }

    public static int Key { get => Data.key; set => Edit().key = Math.Max(0, value); }

    public static string NickName { get => Data.nick_name; set => Edit().nick_name = value; }

    public static string Country { get => Data.country; set => Edit().country = value; }

    public static int Skin { get => Data.skin; set => Edit().skin = value; }

    public static int Item { get => Data.item; set => Edit().item = value; }

    public static int Color { get => Data.color; set => Edit().color = value; }

    public static int Score { get => Data.score; set => Edit().score = value; }

    public static int LastRanking { get => Data.last_ranking; set => Edit().last_ranking = value; }

    public static string FIREBASE_UID { get => Data.fb_id; set => Edit().fb_id = value; }

    public static bool IsCountryUnlocked { get => Data.is_country_unlocked; set => Edit().is_country_unlocked = value; }

    public static bool NoAds
    {
        get => Data.no_ads;
        set
        {
            // Setting the same value again neither marks the record nor raises RefreshNoAds, so
            // listeners run on real changes alone.
            if (value == NoAds)
                return;

            Edit().no_ads = value;
            RefreshNoAds?.Invoke();
        }
    }

    public static bool IsOnOpenAppAds
    {
        get => Data.isOnOpenAppAds;
        set
        {
            // An equal value is skipped so that it does not cause a write at the next Save.
            if (value != IsOnOpenAppAds)
                Edit().isOnOpenAppAds = value;
        }
    }

    public static int Coin
    {
        get => Data.coin;
        set
        {
            Edit().coin = Math.Max(0, value);
            // Passes the stored amount, not the one asked for: setting -5 reports 0. It is raised
            // even when the amount stays the same.
            OnChangedCoinEvent?.Invoke(Coin);
        }
    }

    public static BigInteger BigCoin
    {
        get => _bigCoin;
        set
        {
            // Must come before the assignment. It may load the record, and Init also reads the
            // balance from its file, which would overwrite a value set earlier.
            Edit();
            _bigCoin = BigInteger.Max(0, value);
            OnChangeBigCoinEvent?.Invoke(_bigCoin);
        }
    }

    private static UserData Data
    {
        get
        {
            // LoadFromLocal always returns a record, so after Init the field is not null.
            if (_data == null)
                Init(clear: false);
            return _data!;
        }
    }

    /// <param name="clear">Reads the record again even when one is loaded.</param>
    public static void Init(bool clear)
    {
        // Reading again replaces the record in memory, so with clear set, its unsaved changes are
        // dropped.
        if (clear || _data == null)
            _data = UserData.LoadFromLocal();

        // The file always holds a number, so anything else in it (even nothing) is damage, and the file is set aside.
        var stored = FileSaveUtil.Load(
            FILENAME_BIGCOIN, text => (object)BigInteger.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture),
            USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        // Load works with reference types alone, so the number comes back boxed. Null, from a
        // missing or rejected file, gives a balance of 0.
        _bigCoin = stored is BigInteger coin ? coin : 0;
    }

    /// <summary>Writes both files, if anything has changed.</summary>
    public static void Save()
    {
        // Without a change, nothing is written and the record's update time stays as it was.
        if (!_dirty)
            return;

        Data.SaveToLocal();
        FileSaveUtil.Save(FILENAME_BIGCOIN, _bigCoin.ToString(CultureInfo.InvariantCulture), USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        _dirty = false;
    }

    /// <summary>
    /// Marks the record before the caller changes it, whether or not the new value differs. Init
    /// leaves the mark alone, so it survives a load that this call sets off.
    /// </summary>
    private static UserData Edit()
    {
        _dirty = true;
        return Data;
    }
}
