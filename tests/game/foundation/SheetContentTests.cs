/*
 * Loads the shipped sheets through Manager.Data and follows their ids, paths and names to the
 * rows, templates, sprites and classes they mean, so that a slip in a sheet fails here and not in
 * the middle of a match. Other checks hold the sheets to what the rules expect, such as gapless
 * numbering, a fixed order or values that divide evenly. AssertTemplate and AssertClass resolve
 * the two kinds of reference that are plain text to the compiler.
 */
using Quillmark.Statics;
using static Define.AchievementConditionType;

namespace Whirlbug.Game.Tests;

/// <summary>The shipped sheets lead somewhere wherever they point, and work with the rules that read them.</summary>
public class SheetContentTests
{
    private static DataManager Data => Manager.Data;

    [Fact]
    public void Every_map_can_be_built_and_stocked() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        Assert.True(Data.FeedSpawnInfos.Count >= 3);
        Assert.All(Data.FeedSpawnInfos, feed => AssertTemplate(feed.path));
        // The text of the type id has to be the name of a class in the game's assembly, so a new
        // id needs a class of the same name.
        Assert.All(Data.AIGroupInfoDict.Values.SelectMany(group => group.Groups), share => AssertClass(share.AITypeId.ToString()));
        // The order of rows is part of the content: they must run from the latest time to the
        // earliest.
        Assert.Equal(Data.RedZoneConfigList.OrderByDescending(wave => wave.SurvivalTimeSec), Data.RedZoneConfigList);

        Assert.All([Data.RoundMapInfoDict, Data.BattleRoyalMapInfoDict, .. Data.InfinityMapDict.Values], table =>
        {
            // Maps are numbered from 1 without gaps and listed in that order; three maps need the
            // keys 1, 2, 3.
            Assert.Equal(Enumerable.Range(1, table.Count), table.Keys);
            Assert.All(table.Values, map =>
            {
                AssertTemplate(map.BotPrefab);
                AssertTemplate(map.BackgroundPrefab);
                Assert.All(map.ItemIdList, id => Assert.Contains(id, Data.ItemInfoDict));
                Assert.Contains(map.AIGroupId, Data.AIGroupInfoDict);
                Assert.All(map.AITimetable, row => Assert.Contains(row.AIGroupId, Data.AIGroupInfoDict));
                // One check for two rules: the smallest bot has at least size 1, and the range is
                // not upside down.
                Assert.InRange(map.MinBotSize, 1, map.MaxBotSize);
            });
        });
        var endless = Data.InfinityMapDict.Values.SelectMany(table => table.Values);
        // The first row starts at 0 seconds, so there is a feed entry for the very beginning of a
        // match.
        Assert.All(endless, map => Assert.Equal(0, map.FeedTimetable[0].SurvivalTimeSec));
        Assert.All(Data.BattleRoyalMapInfoDict.Values, map => Assert.False(map.Respawnable));
    });

    [Fact]
    public void Every_effect_that_is_asked_for_has_a_row_a_class_and_an_icon() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        List<(int Id, string Icon)> offers =
        [
            .. Data.ItemInfoDict.Values.Select(row => (row.AbnormalityId, row.IconPath)),
            .. Data.RewardedAbnormalityList.Select(row => (row.AbnormalityId, row.IconPath)),
            .. Data.HalfTimeRewardInfoList.Select(row => (row.AbnormalityId, row.IconPath)),
        ];
        // Joins the ids fixed in code with those the sheets offer, since both need a row in the
        // effect table.
        int[] ids = [AbnormalityIds.BossCharge, .. AbnormalityIds.HeadStart, .. AbnormalityIds.RoundHeadStart, .. offers.Select(o => o.Id)];

        Assert.All(ids, id => Assert.Contains(id, Data.AbnormalityDict));
        Assert.All(offers, offer => Resources.Require<Sprite>(offer.Icon));
        Assert.All(Data.ItemInfoDict.Values, item => AssertTemplate(item.Path));
        Assert.All(Data.AbnormalityDict.Values, row => AssertClass(row.Category.ToString()));
        // That the row exists is not enough for ids fixed in code: if two rows changed places, the
        // check above would still pass.
        Assert.Equal(AbnormalityCategory.AB_Invincible, Data.AbnormalityDict[AbnormalityIds.Invincible].Category);
        Assert.Equal(AbnormalityCategory.AB_DashSpeed, Data.AbnormalityDict[AbnormalityIds.Dash].Category);
    });

    [Fact]
    public void Every_skin_has_its_art_and_exactly_one_way_to_get_it() => Installation.RunOnce(_ =>
    {
        // Collects the skins that are won rather than bought, from the reward track and the season
        // missions, by kind. A lookup returns an empty sequence for a kind it lacks, so kinds
        // without rewards need no special case.
        var rewards = Data.PlayRewardData.PlayRewardItems.Select(row => (Kind: row.RewardType, row.ItemId))
            .Concat(Data.seasonMissionInfoList.Select(row => (Kind: row.RewardItemType, row.ItemId))).ToLookup(r => r.Kind, r => r.ItemId);
        (ItemType, List<TextureInfo>)[] kinds =
        [
            (ItemType.Body, Data.BodyTextureInfoList),
            (ItemType.Face, Data.FaceTextureInfoList),
            (ItemType.Mouse, Data.MouseTextureInfoList),
        ];
        foreach (var (kind, skins) in kinds)
        {
            var shop = Manager.Shop.GetShopItems(kind)!;
            Assert.All(skins, skin => Resources.Require<Sprite>(skin.TexturePath));
            // Comparing sorted lists with duplicates kept proves exactly one source. With skins 0,
            // 1, 2, a skin 2 in both shop and rewards gives 0, 1, 2, 2, and one in neither gives
            // 0, 1; both fail.
            Assert.Equal(skins.Select(skin => skin.Id).Order(), shop.Select(row => row.TextureId).Concat(rewards[kind]).Order());
            // An AchievementId of 0 means that no achievement is required; any other must exist.
            Assert.All(shop, row => Assert.True(row.AchievementId == 0 || Data.GetAchievementInfo(row.AchievementId) != null));
            Assert.Contains(shop, row => row.TextureId == 0);
        }

        Assert.Empty(rewards[ItemType.Mouse]);
        // Compares the sequences as they stand, so the colour rows must follow the order of the
        // bodies as well as cover them.
        Assert.Equal(Data.BodyTextureInfoList.Select(body => body.Id), Data.MouseColorConfigList.Select(row => row.TextureId));
    });

    [Fact]
    public void Every_goal_can_be_reached() => Installation.RunOnce(_ =>
    {
        // The conditions counted over a player's whole life. A daily or seasonal one in the
        // achievement list would rest on a counter that gets emptied.
        AchievementConditionType[] lifetime =
            [PlayCount, KillCount, EatCount, ReviveCount, BestBodySize, BestKillCount, BestSurvivalTime, BestScore];
        Assert.All(Data.AchievementList, row => Assert.Contains(row.ConditionType, lifetime));
        Assert.All(Data.seasonMissionInfoList, row => Assert.True(row.ConditionValue > 0));
        // Relies on the enum declaring the seasonal conditions last, from SeasonMission_PlayCount
        // on; a different condition added behind them would slip through.
        Assert.All(Data.seasonMissionInfoList, row => Assert.True(row.AchievementConditionType >= SeasonMission_PlayCount));
        // An interval must divide 100 evenly so that the steps add up to a full bar: 4 gives steps
        // of 25, while 3 would leave a rest of 1. An interval of 0 fails as well, by the exception
        // from the division.
        Assert.All(Data.PlayRewardData.PlayRewardItems, row => Assert.True(row.Id > 0 && 100 % row.PlayCountInterval == 0));
        Assert.Equal([UpgradeCategory.Speed, UpgradeCategory.Magnet, UpgradeCategory.Size], Data.UpgradeInfoDict.Keys);

        // On the real calendar, so that this fails in good time before the missions stop counting.
        Assert.True(DateTime.ParseExact(Data.SeasonInfo.DueDate, "yyyy-MM-dd", null) > DateTime.UtcNow.AddYears(1));
    });

    [Fact]
    public void The_tutorials_steps_follow_on_and_name_real_popups() => Installation.RunOnce(_ =>
    {
        var steps = Data.TutorialConfig.TutorialConfigList;
        Assert.Equal(Enumerable.Range(1, steps.Count), steps.Select(step => step.Step));
        // A step may leave the popup type empty; any other text has to lead to a popup class
        // through the tutorial's own search.
        Assert.All(steps.Where(step => step.PopupType != ""), step => Assert.NotNull(TutorialManager.FindPopupType(step.PopupType)));
    });

    [Fact]
    public void Bot_names_fit_a_name_plate() => Installation.RunOnce(_ =>
    {
        var names = DataManager.LoadData<BotName>("botNameList").botNameList;
        Assert.Distinct(names);
        // Length counts UTF-16 units, so a character outside the basic plane takes two of the
        // twelve.
        Assert.All(names, name => Assert.InRange(name.Length, 1, 12));
    });

    [Fact]
    public void Remote_configuration_ships_gentle() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        Assert.Equal("2", RemoteConfig.MC_TYPE.GetRemoteConfigValue());
        // Parse throws on a name that the enum lacks, so a misspelt value fails here too.
        Assert.Equal(Difficulty.Basic, Enum.Parse<Difficulty>(RemoteConfig.AI_TYPE.GetRemoteConfigValue()));
        Assert.All(["AOA_ENABLE", "AO_MV", "ADS_NR"], key => Assert.Equal("0", key.GetRemoteConfigValue()));
        // The value must hold at least these four levels and may hold more. Its parts are not
        // trimmed, so a space after a comma would make them differ.
        Assert.Superset(new HashSet<string> { "0", "1", "2", "3" }, RemoteConfig.IS_IGN_LV.GetRemoteConfigValue().Split(',').ToHashSet());
        Assert.True(int.Parse(RemoteConfig.IS_INTERVAL.GetRemoteConfigValue()) >= 180);
    });

    /// <summary>
    /// Adds the prefix that the sheets leave out, and fails if no template can be loaded from
    /// there.
    /// </summary>
    private static void AssertTemplate(string path) => Resources.Require<SceneObject>("Prefabs/" + path);

    /// <summary>
    /// Matches the bare class name, including upper and lower case, whatever the namespace.
    /// </summary>
    private static void AssertClass(string name) => Assert.Contains(typeof(Manager).Assembly.GetTypes(), type => type.Name == name);
}
