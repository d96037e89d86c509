/*
 * Loads the design tables and checks them on the way in. Init fills the properties, nearly all
 * from JSON sheets: LoadData parses a sheet and rejects missing members and null rows, Rows also
 * rejects repeated keys through Unique, and Table and Maps turn the checked rows into
 * dictionaries. The class's lookups read these properties, so Init has to run before them. A sheet
 * that fails a check throws and ends Init there.
 */
using System.Collections;
using System.Reflection;
using Quillmark.Statics;

namespace Whirlbug.Foundation;

public sealed partial class DataManager
{
    private List<string> _botNameList = [];

    /// <summary>
    /// Starts with an empty list, so a lookup before Init finds no step instead of meeting a null.
    /// </summary>
    public TutorialStepConfigDatasheet TutorialConfig { get; private set; } = new([]);
    public List<RedZoneConfig> RedZoneConfigList { get; private set; } = [];
    public List<AchievementInfo> AchievementList { get; private set; } = [];
    public List<MouseColorConfig> MouseColorConfigList { get; private set; } = [];
    public List<Color> ColorPresetList { get; private set; } = [];

    public List<TextureInfo> BodyTextureInfoList { get; private set; } = [];
    public List<TextureInfo> FaceTextureInfoList { get; private set; } = [];
    public List<TextureInfo> MouseTextureInfoList { get; private set; } = [];
    public List<ShopItemInfo> BodyShopDataList { get; private set; } = [];
    public List<ShopItemInfo> FaceShopDataList { get; private set; } = [];
    public List<ShopItemInfo> MouseShopDataList { get; private set; } = [];

    /// <summary>No sheet fills it: each mode's maps are in the tables below.</summary>
    public List<MapInfo> MapInfos { get; } = [];

    // Maps by play level.
    public Dictionary<int, MapInfo> RoundMapInfoDict { get; private set; } = [];
    public Dictionary<int, MapInfo> BattleRoyalMapInfoDict { get; private set; } = [];
    public Dictionary<int, MapInfo> InfinityMapInfoDict { get; private set; } = [];
    /// <summary>
    /// Basic holds the same dictionary object as InfinityMapInfoDict, not a copy of it.
    /// </summary>
    public Dictionary<Define.Difficulty, Dictionary<int, MapInfo>> InfinityMapDict { get; } = [];

    /// <summary>From the kit's static data; empty when that has none.</summary>
    public List<FeedInfo> FeedSpawnInfos { get; private set; } = [];

    public Dictionary<int, AbnormalityInfo> AbnormalityDict { get; private set; } = [];
    public Dictionary<int, ItemInfo> ItemInfoDict { get; private set; } = [];
    public Dictionary<int, AIGroupInfo> AIGroupInfoDict { get; private set; } = [];
    public List<RewardedAbnormalityInfo> RewardedAbnormalityList { get; private set; } = [];
    public List<HalfTimeRewardInfo> HalfTimeRewardInfoList { get; private set; } = [];
    public PlayRewardDataSheet PlayRewardData { get; private set; } = new([]);
    public List<SeasonMissionInfo> seasonMissionInfoList { get; private set; } = [];
    public SeasonInfo SeasonInfo { get; private set; } = new();
    public Dictionary<Define.UpgradeCategory, UpgradeInfo> UpgradeInfoDict { get; private set; } = [];

    /// <exception cref="ContentException">The sheet is missing or malformed.</exception>
    public static T LoadData<T>(string name) where T : class
    {
        var asset = Resources.Require<TextAsset>(PathString.DataSheet + name);
        var sheet = asset.Parse<T>();

        // The JSON reader lets both of these through, and they would only show much later, in the middle of a match.
        foreach (var member in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Only the top level of the sheet is checked: a null deeper down, inside a row,
            // passes.
            var value = member.GetValue(sheet) ?? throw new ContentException(asset.File, $"{member.Name} is missing");
            // On a list of value types IndexOf(null) gives -1, so such lists pass. The index in
            // the message counts from 0.
            if (value is IList rows && rows.IndexOf(null) is >= 0 and var index)
                throw new ContentException(asset.File, $"{member.Name}[{index}] is null");
        }

        return sheet;
    }

    /// <summary>
    /// A throw part of the way leaves the tables above it loaded and those below it as they were.
    /// </summary>
    public override void Init()
    {
        _botNameList = [.. LoadData<BotName>("botNameList").botNameList];
        TutorialConfig = new(Rows("TutorialStepConfigData", (TutorialStepConfigDatasheet s) => s.TutorialConfigList, row => row.Step));
        // Loaded without a key check, and the order of the sheet is kept because GetRedZoneConfig
        // takes the first match: with rows at 60, 30 and 0 seconds, a time of 45 gives the row of
        // 30.
        RedZoneConfigList = LoadData<RedZoneConfigDatasheet>("RedZoneConfigData").RedConfigList;
        AchievementList = Rows("AchievementData", (AchievementDatasheet s) => s.AchievementList, row => row.Id);
        MouseColorConfigList = Rows("MouseColorConfigData", (MouseColorConfigDatasheet s) => s.MouseConfigList, row => row.TextureId);
        ColorPresetList = LoadData<ColorPresetDataDatasheet>("ColorPresetData").ColorPresetList;

        BodyTextureInfoList = Rows("BodyTextureData", (BodyTextureDatasheet s) => s.TextureInfos, row => row.Id);
        // Each shop list is checked on its own, so a body and a face may share a TextureId.
        // GetShopItemInfo therefore picks the list by item type before it looks for the id.
        BodyShopDataList = Rows("ShopDatas/BodyShopData", (BodyShopDatasheet s) => s.ShopItems, row => row.TextureId);
        MouseTextureInfoList = Rows("MouseTextureData", (MouseTextureDatasheet s) => s.TextureInfos, row => row.Id);
        MouseShopDataList = Rows("ShopDatas/MouseShopData", (MouseShopDatasheet s) => s.ShopItems, row => row.TextureId);
        FaceTextureInfoList = Rows("FaceTextureData", (FaceTextureDatasheet s) => s.TextureInfos, row => row.Id);
        FaceShopDataList = Rows("ShopDatas/FaceShopData", (FaceShopDatasheet s) => s.ShopItems, row => row.TextureId);

        RoundMapInfoDict = Maps("RoundMapDataSheet");
        BattleRoyalMapInfoDict = Maps("BattleRoyaleMapDataSheet");
        // The right-hand assignment runs first, and both names then refer to the one loaded table.
        InfinityMapDict[Define.Difficulty.Basic] = InfinityMapInfoDict = Maps("InfinityMapDataSheet");
        InfinityMapDict[Define.Difficulty.Easy] = Maps("EasyInfinityMapDataSheet");
        InfinityMapDict[Define.Difficulty.Hard] = Maps("HardInfinityMapDataSheet");
        FeedSpawnInfos = FeedInfo.GetFeedInfos() ?? [];

        AbnormalityDict = Table("AbnormalityData", (AbnormalityDataSheet s) => s.AbnormalityInfos, row => row.Id);
        ItemInfoDict = Table("ItemData", (ItemDataSheet s) => s.ItemInfos, row => row.Id);
        AIGroupInfoDict = Table("AIGroupData", (AIGroupDataSheet s) => s.AIGroupInfos, row => row.Id);
        HalfTimeRewardInfoList = LoadData<HalfTimeRewardDataSheet>("HalfTimeRewardData").HalfTimeRewardInfoList;
        // Row order sets the order of rewards, since GetNextRewardInfo goes round the list: with
        // ids 1, 2, 3 and current id 2 it tries 3, then 1, then 2. Unique ids keep the current
        // position unambiguous.
        PlayRewardData = new(Rows("PlayRewardData", (PlayRewardDataSheet s) => s.PlayRewardItems, row => row.Id));
        RewardedAbnormalityList =
            Rows("RewardedAbnormalityData", (RewardedAbnormalityDataSheet s) => s.RewardedAbnormalityInfos, row => row.Id);

        // This sheet has two members, so it is loaded once here and its missions go straight to
        // Unique; Rows would hand back the missions alone and lose the season.
        var season = LoadData<SeasonMissionDataSheet>("SeasonMissionData");
        SeasonInfo = season.SeasonInfo;
        seasonMissionInfoList = Unique("SeasonMissionData", season.SeasonMissionInfos, row => row.Id);
        // The key is the category, so a second row for the same category is an error, even with
        // another level.
        UpgradeInfoDict = Table("UpgradeData", (UpgradeDataSheet s) => s.UpgradeInfoList, row => row.Category);
    }

    /// <summary>
    /// Each play level may have one map per sheet; the same level can appear again in another
    /// mode's sheet.
    /// </summary>
    private static Dictionary<int, MapInfo> Maps(string name) => Table(name, (MapDataSheet s) => s.MapInfos, row => row.PlayLevel);

    /// <summary>
    /// Rows has already rejected repeated keys with the sheet's name and row, so ToDictionary does
    /// not meet a duplicate and throw its own, less telling exception.
    /// </summary>
    private static Dictionary<TKey, TRow> Table<TSheet, TRow, TKey>(string name, Func<TSheet, List<TRow>> rowsOf, Func<TRow, TKey> keyOf)
        where TSheet : class where TKey : notnull => Rows(name, rowsOf, keyOf).ToDictionary(keyOf);

    /// <summary>
    /// The typed lambda parameter at the call, such as (ItemDataSheet s), tells the compiler which
    /// sheet type LoadData has to parse.
    /// </summary>
    private static List<TRow> Rows<TSheet, TRow, TKey>(string name, Func<TSheet, List<TRow>> rowsOf, Func<TRow, TKey> keyOf)
        where TSheet : class => Unique(name, rowsOf(LoadData<TSheet>(name)), keyOf);

    /// <summary>
    /// Returns the very list it was given, in its order. The name serves only to build the file
    /// path for the message.
    /// </summary>
    private static List<TRow> Unique<TRow, TKey>(string name, List<TRow> rows, Func<TRow, TKey> keyOf)
    {
        var seen = new HashSet<TKey>();
        // Add returns false for a key already seen, so FindIndex stops at the second use: keys 4,
        // 7, 4 give index 2, reported as row 3, counted from 1. An empty list gives -1 and passes.
        return rows.FindIndex(row => !seen.Add(keyOf(row))) is >= 0 and var index
            ? throw new ContentException($"{PathString.DataSheet}{name}.json", $"row {index + 1} repeats the key {keyOf(rows[index])}")
            : rows;
    }
}
