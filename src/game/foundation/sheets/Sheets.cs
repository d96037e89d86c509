// The top level of each file in content/Datasheet.

namespace Whirlbug.Foundation;

/// <summary>
/// The parameters of these records become public properties, and LoadData goes through those to
/// find missing members and null rows. A new sheet declared in this way gets the same checks.
/// </summary>
public sealed record BotName(string[] botNameList);

public sealed record TutorialStepConfigDatasheet(List<TutorialStepConfig> TutorialConfigList);

/// <summary>
/// The rows have no unique key check; their order matters to GetRedZoneConfig.
/// </summary>
public sealed record RedZoneConfigDatasheet(List<RedZoneConfig> RedConfigList);

public sealed record AchievementDatasheet(List<AchievementInfo> AchievementList);

public sealed record MouseColorConfigDatasheet(List<MouseColorConfig> MouseConfigList);

public sealed record ColorPresetDataDatasheet(List<Color> ColorPresetList);

public sealed record BodyTextureDatasheet(List<TextureInfo> TextureInfos);

public sealed record FaceTextureDatasheet(List<TextureInfo> TextureInfos);

public sealed record MouseTextureDatasheet(List<TextureInfo> TextureInfos);

public sealed record BodyShopDatasheet(List<ShopItemInfo> ShopItems);

public sealed record FaceShopDatasheet(List<ShopItemInfo> ShopItems);

public sealed record MouseShopDatasheet(List<ShopItemInfo> ShopItems);

/// <summary>
/// Shared by the round, battle royale and three infinity sheets, all loaded through Maps.
/// </summary>
public sealed record MapDataSheet(List<MapInfo> MapInfos);

public sealed record AbnormalityDataSheet(List<AbnormalityInfo> AbnormalityInfos);

public sealed record ItemDataSheet(List<ItemInfo> ItemInfos);

public sealed record AIGroupDataSheet(List<AIGroupInfo> AIGroupInfos);

public sealed record HalfTimeRewardDataSheet(List<HalfTimeRewardInfo> HalfTimeRewardInfoList);

/// <summary>
/// DataManager keeps this wrapper, not just its list, and starts with an empty one.
/// </summary>
public sealed record PlayRewardDataSheet(List<PlayRewardInfo> PlayRewardItems);

public sealed record RewardedAbnormalityDataSheet(List<RewardedAbnormalityInfo> RewardedAbnormalityInfos);

/// <summary>
/// The season itself is only checked for null, while its missions are also checked for null rows
/// and repeated ids.
/// </summary>
public sealed record SeasonMissionDataSheet(SeasonInfo SeasonInfo, List<SeasonMissionInfo> SeasonMissionInfos);

public sealed record UpgradeDataSheet(List<UpgradeInfo> UpgradeInfoList);
