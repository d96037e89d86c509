/*
 * Plays infinity matches through a simulated stage and checks their rules: score and gold,
 * survival records, the revive, achievements, bot sizes and types, red zones, spawning and the
 * pond's edge. Each test opens the scene inside Installation.RunOnce, changing the map, the stored
 * record or the shared tables in Manager.Data through the callbacks of stage.Open, so that the
 * match starts from them. It then moves time on with Seconds and Until, forces deaths with Slay,
 * and reads the outcome from the live objects or the saved record. Checks that must hold over many
 * frames hang on FrameEnded, which has to be hooked before the time in question passes.
 */
using static Define.AchievementConditionType;

namespace Whirlbug.Game.Tests;

public class InfinityModeTests
{
    /// <summary>
    /// On top of the size, a kill is worth 100 points: 700 and 2 kills give 900, 50,000 and 3 give
    /// 50,300. The smallest match is expected to score 2. The gold is half the score held between
    /// 100 and 10,000, so 900 pays 450, 2 pays the floor and 50,300 pays the ceiling.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 100)]
    [InlineData(700, 2, 900, 450)]
    [InlineData(50_000, 3, 50_300, 10_000)]
    public void A_declined_revive_settles_the_score_and_gold(int size, int kills, int score, int gold) => Installation.RunOnce(stage =>
    {
        // The stored best of 2 kills lets the row with 0 kills show that a worse match leaves the
        // record alone, while the row with 3 raises it. Manual bot spawning keeps rivals from
        // disturbing the numbers.
        stage.Open(Scene.InfinityMode, map => map with { ManualStartSpawnBot = true }, record => record.BestKillCount = 2);
        (RecordData.Instance.BestBodySize, RecordData.Instance.KillCount) = (size, kills);
        // Both values are taken before the death. The survival time is later compared exactly, so
        // it must be read in the frame of the death; the wait for the offer and the taps must not
        // add to it.
        var (goldBefore, survived) = (stage.Record.Gold, stage.Match.SurviveWatch.Elapsed());

        stage.Slay(stage.Me);
        // Until returns the seconds it waited, which makes this a check of the delay between the
        // death and the offer.
        Assert.Equal(2.5f, stage.Until(stage.IsOpen<UI_RevivePopup>), 0.1f);
        stage.TapWhenReady("Cancel_Button");
        stage.TapWhenReady("Button_Reward");

        var record = stage.Record;
        Assert.Equal((score, size, Math.Max(2, kills)), (record.BestScore, record.BestBodySize, record.BestKillCount));
        Assert.Equal((gold, survived, MatchSteps.Level), (record.Gold - goldBefore, record.BestSurviveTime, record.PlayLevel));
        // Settling the match also clears the running kill count, so the next match does not start
        // with these kills.
        Assert.Equal(0, RecordData.Instance.KillCount);
    });

    /// <summary>
    /// NaN needs a case of its own because every ordered comparison with it is false, and infinity
    /// because no real time could beat it. The row with 10,000 guards the other side: a valid best
    /// that is longer than the match has to stay.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(-5f, false)]
    [InlineData(10_000f, true)]
    public void A_stored_best_survival_that_is_no_time_gives_way_to_the_match(float stored, bool isKept) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, map => map with { ManualStartSpawnBot = true }, record => record.BestSurviveTime = stored);
        stage.Seconds(3);
        stage.Slay(stage.Me);
        stage.TapWhenReady("Cancel_Button");
        stage.TapWhenReady("Button_Reward");

        // Load reads the saved record, so the repaired time must have been stored and not just
        // corrected in memory.
        var record = Manager.PlayerData.Load();
        // For the kept row both bounds are 10,000, which demands the exact value. For the others
        // the range is 3 to 10: the three seconds played plus some slack for opening the scene.
        Assert.InRange(record.BestSurviveTime, isKept ? stored : 3, isKept ? stored : 10);
        Assert.Equal((int)record.BestSurviveTime, record.AchievementRecord[BestSurvivalTime]);
    });

    [Fact]
    public void The_one_revive_brings_a_bigger_bug_and_a_wave_of_red_zones() => Installation.RunOnce(stage =>
    {
        // The list is emptied while the match is being prepared, so the opening wave has nothing
        // to place. The configuration added after the opening is then used only by the wave that
        // the revive brings.
        stage.Open(
            Scene.InfinityMode,
            map => map with { RedZone = true, ManualStartSpawnBot = true },
            _ => Manager.Data.RedZoneConfigList.Clear());
        // The maximum count is exclusive: a range of 3 to 4 gives exactly 3 zones, which the count
        // below relies on.
        Manager.Data.RedZoneConfigList.Add(new() { RedZoneMinCount = 3, RedZoneMaxCount = 4, RedZoneMinSize = 5, RedZoneMaxSize = 5 });
        stage.Me.SizeUp(ObjectType.Feed, 299);
        Assert.Empty(SceneObject.FindAll<Redzone>());

        stage.DieAndRevive();
        // The zones, the size and the camera are checked after a pause, which leaves the camera
        // time to reach its new zoom and the bug.
        stage.Seconds(2.5f);
        Assert.Equal((2300, GameStatus.Ing), (stage.Me.Size, stage.Match.Status));
        Assert.Equal(3, SceneObject.FindAll<Redzone>().Count);
        Assert.Equal(40, Camera.Main!.OrthographicSize, 0.01f);
        Assert.Equal(0, Vector2.Distance(stage.Me.Pos.XY(), Camera.Main.Transform.Position.XY()), 0.1f);

        stage.Slay(stage.Me);
        // The second death must lead straight to the result, since the single revive of the match
        // is spent.
        stage.UntilEndWithoutOffer();
        Assert.True(stage.IsOpen<UI_InfinityModeResultPopup>());
    });

    [Fact]
    public void A_revive_is_counted_at_once_and_the_rest_of_the_match_at_its_end() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, map => map with { ManualStartSpawnBot = true });
        stage.DieAndRevive();

        // Counted reads this variable when it is called, not when it is declared. It must
        // therefore be loaded again after the match ends, or the second check would see the old
        // counts.
        var stored = Manager.PlayerData.Load();
        Assert.Equal([1, 1, 1], [.. new[] { ReviveCount, ReviveCountForDay, SeasonMission_ReviveCount }.Select(Counted)]);

        stage.Seconds(5);
        (RecordData.Instance.BestBodySize, RecordData.Instance.KillCount, RecordData.Instance.EatCount) = (5000, 2, 30);
        // The running totals are set just before the death, so they are what the end of the match
        // settles: 5000 plus 2 kills at 100 points gives the expected score of 5200.
        stage.Slay(stage.Me);
        stage.UntilEndWithoutOffer();

        stored = Manager.PlayerData.Load();
        var survived = (int)stored.BestSurviveTime;
        Assert.InRange(survived, 5, 10);

        // The play count is the record's count of matches, which came with one already played.
        Assert.Equal(
            new Dictionary<AchievementConditionType, int>
            {
                [PlayCount] = 2,
                [PlayCountForDay] = 1,
                [BestSurvivalTime] = survived,
                [BestKillCount] = 2,
                [BestBodySize] = 5000,
                [BestScore] = 5200,
                [BestScoreForDay] = 5200,
                [EatCount] = 30,
                [EatCountForDay] = 30,
                [KillCount] = 2,
                [KillCountForDay] = 2,
                [SeasonMission_PlayCount] = 1,
                [SeasonMission_KillCount] = 2,
                [SeasonMission_EatCount] = 30,
                [SeasonMission_BestBodySize] = 5000,
                [SeasonMission_BestKillCount] = 2,
                [SeasonMission_BestSurvivalTime] = survived,
                [SeasonMission_BestScore] = 5200,
                [ReviveCount] = 1,
                [ReviveCountForDay] = 1,
                [SeasonMission_ReviveCount] = 1,
            },
            Enum.GetValues<AchievementConditionType>().Where(condition => Counted(condition) != 0).ToDictionary(condition => condition, Counted));

        // The three tables are added together, so a condition wrongly counted in two of them shows
        // up doubled. The comparison above covers all enum values with a nonzero sum, so an
        // unexpected condition fails it as well as a missing one.
        int Counted(AchievementConditionType condition) => stored.AchievementRecord.GetValueOrDefault(condition)
            + stored.DailyAchievementRecord.GetValueOrDefault(condition) + stored.SeasonMissionRecord.GetValueOrDefault(condition);
    });

    [Fact]
    public void One_giant_comes_first_and_the_rivals_grow_with_each_minute_survived() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, map => map with { MapSize = 120, BotCount = 8 });
        // Set again after each frame, so that the player outlives the giant and the minutes of
        // waiting even if something clears the flag.
        stage.FrameEnded += () => stage.Me.IsInvincible = true;

        stage.Until(() => Manager.Object.CurrentBotNum == 8);
        var giant = Assert.Single(stage.Rivals, bot => bot.Size >= 10_000);
        Assert.Equal(AIType.AggressiveAI, giant.AIType);
        Assert.InRange(giant.Size, 10_000, 49_999);
        // The giant is removed before the growth is measured. It must not come again, because the
        // ranges below allow no size above 29.
        stage.Slay(giant);

        // The exclusive upper size is ten times the minutes survived, but at least 10, so minutes
        // 0 and 1 share a limit. Each reading is taken one second into its minute.
        foreach (var (minute, most) in new[] { (0, 10), (1, 10), (2, 20), (3, 30) })
        {
            stage.Until(() => stage.Match.SurviveWatch.Elapsed() >= minute * 60 + 1, within: 70);
            var sizes = Newcomers().Select(bot => bot.Size).ToList();
            Assert.All(sizes, size => Assert.InRange(size, 5, most - 1));
            // A cap alone would also pass if the bots stayed tiny. Requiring one in the upper half
            // shows growth: in minute 2 some bot must reach 12, above the 9 that was possible
            // before.
            Assert.Contains(sizes, size => size >= most / 2 + 2);
        }

        // Sizes are chosen at birth, so the living rivals are removed first and the arena is left
        // to refill. The bots returned were then all spawned at the present survival time.
        List<BotController> Newcomers()
        {
            stage.Rivals.ForEach(bot => Manager.Object.DespawnObject(bot.SceneObject));
            stage.Until(() => Manager.Object.CurrentBotNum == 8);
            return stage.Rivals;
        }
    });

    [Fact]
    public void Rivals_and_feed_follow_their_timetables_by_the_time_survived() => Installation.RunOnce(stage =>
    {
        stage.Open(
            Scene.InfinityMode,
            map => map with
            {
                MapSize = 120,
                BotCount = 4,
                AITimetable = [new() { AIGroupId = 901 }, new() { SurvivalTimeSec = 20, AIGroupId = 902 }],
                FeedTimetable = [new() { FeedCount = 10 }, new() { SurvivalTimeSec = 20, FeedCount = 40 }],
            },
            _ =>
            {
                Manager.Data.AIGroupInfoDict[901] = new() { Groups = [new() { AITypeId = AIType.FoolAI, Weight = 1 }] };
                Manager.Data.AIGroupInfoDict[902] = new() { Groups = [new() { AITypeId = AIType.DefensiveAI, Weight = 1 }] };
            });
        stage.FrameEnded += () => stage.Me.IsInvincible = true;

        stage.Until(() => Manager.Object.CurrentBotNum == 4);
        // The giant is left out because its type does not come from the timetable's group.
        Assert.All(stage.Rivals.Where(bot => bot.Size < 10_000), bot => Assert.Equal(AIType.FoolAI, bot.AIType));
        stage.Until(() => Manager.Object.CurrentFeedNum == 10);
        // Waiting on shows that 10 is where the feed stops, not a number it passes on its way up.
        stage.Seconds(1);
        Assert.Equal(10, Manager.Object.CurrentFeedNum);

        stage.Until(() => stage.Match.SurviveWatch.Elapsed() > 20, within: 25);
        // A new timetable row affects only bots spawned after it, so the old ones have to go
        // before the types are checked.
        stage.Rivals.ForEach(bot => Manager.Object.DespawnObject(bot.SceneObject));
        stage.Until(() => Manager.Object.CurrentBotNum == 4);
        Assert.All(stage.Rivals, bot => Assert.Equal(AIType.DefensiveAI, bot.AIType));

        // The larger count is read once the live count has dropped below the old one.
        SceneObject.FindAll<FeedController>().ForEach(pellet => Manager.Object.DespawnObject(pellet.SceneObject));
        stage.Until(() => Manager.Object.CurrentFeedNum == 40);
    });

    [Fact]
    public void Red_zones_come_in_a_wave_every_35_seconds() => Installation.RunOnce(stage =>
    {
        stage.Open(
            Scene.InfinityMode,
            map => map with { RedZone = true, ManualStartSpawnBot = true },
            _ =>
            {
                Manager.Data.RedZoneConfigList.Clear();
                Manager.Data.RedZoneConfigList.Add(new() { RedZoneMinCount = 2, RedZoneMaxCount = 3, RedZoneLifeTimeSec = 1 });
            });
        // The first wave comes with the opening of the match, before the clock reaches 35 seconds.
        // The exclusive maximum of 3 fixes the count at 2.
        Assert.Equal(2, SceneObject.FindAll<Redzone>().Count);

        var waves = new List<float>();
        stage.FrameEnded += () =>
        {
            // A wave stays on the map for many frames but must be noted once, in its first. The
            // ten-second gaps skip the opening wave and the later frames of a wave already noted.
            var now = stage.Match.SurviveWatch.Elapsed();
            if (SceneObject.FindAll<Redzone>().Count == 2 && (waves is [] ? now > 10 : now - waves[^1] > 10))
                waves.Add(now);
        };
        stage.Until(() => waves.Count == 2, within: 75);

        Assert.Equal(35, waves[0], 0.1f);
        Assert.Equal(35, waves[1] - waves[0], 0.1f);
    });

    [Fact]
    public void A_revive_wave_over_a_live_zone_hurts_once_it_is_live_and_at_its_own_amount() => Installation.RunOnce(stage =>
    {
        var waves = new List<RedZoneConfig>();
        // The list has to be captured before Wave is called, since Wave rewrites the list held in
        // this variable and the match reads the same one.
        stage.Open(Scene.InfinityMode, map => map with { RedZone = true, ManualStartSpawnBot = true }, _ =>
        {
            waves = Manager.Data.RedZoneConfigList;
            Wave(damage: 3, lifeTime: 3);
        });
        var first = Assert.Single(SceneObject.FindAll<Redzone>());
        var bot = Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, new(20, 20, 0), Quaternion.Identity)!;
        bot.SetSize(1000);

        // Changes the shared list only after the first zone exists. That zone keeps its damage of
        // 3, and the revive's zone gets 10 and a life long enough to outlast the checks.
        Wave(damage: 10, lifeTime: 60);
        stage.Seconds(3);
        stage.DieAndRevive();
        var second = Assert.Single(SceneObject.FindAll<Redzone>(), zone => zone != first);
        Assert.True(bot.Size < 1000);

        // The second zone can be measured alone only once the first has gone. The size taken here
        // must hold through the rest of the second zone's warning, which ends when its RedZone
        // child appears.
        stage.Until(() => !first.Exists());
        var size = bot.Size;
        stage.Until(() => second.SceneObject.GetInChildren<Transform>("RedZone") != null, within: 5);
        Assert.Equal(size, bot.Size);
        stage.Seconds(1.2f);
        // Hits come half a second apart starting when the zone turns live, so 1.2 seconds hold
        // three of them, at 0, 0.5 and 1.0. Three hits of 10 make 30; at the first zone's amount
        // they would make 9.
        Assert.Equal(size - 30, bot.Size);

        // Zones that cover the whole pond, wherever they fall.
        void Wave(int damage, float lifeTime)
        {
            waves.Clear();
            waves.Add(new()
            {
                RedZoneMinCount = 1,
                RedZoneMaxCount = 2,
                RedZoneMinSize = 400,
                RedZoneMaxSize = 400,
                RedZoneDamage = damage,
                RedZoneLifeTimeSec = lifeTime,
            });
        }
    });

    /// <summary>
    /// The setting picks the table, with Basic for text that is no number. A level without a row
    /// does not go to its neighbour: 99 takes row 10, and 5, with rows 5, 7 and 10 removed, takes
    /// row 9.
    /// </summary>
    [Theory]
    [InlineData("3", 3, Difficulty.Hard, 3)]
    [InlineData("x", 99, Difficulty.Basic, 10)]
    [InlineData("2", 5, Difficulty.Easy, 9)]
    public void Difficulty_and_level_pick_the_map(string setting, int level, Difficulty table, int row) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, prepare: record =>
        {
            record.PlayLevel = level;
            stage.SetRemoteConfig("AI_TYPE", setting);
            foreach (var gap in new[] { 5, 7, 10 })
                Manager.Data.InfinityMapDict[Difficulty.Easy].Remove(gap);
        });

        // Compared by reference, so an equal copy would not pass. This match is opened without a
        // change to its map.
        Assert.Same(Manager.Data.InfinityMapDict[table][row], stage.Match.CurrentMapInfo);
    });

    [Fact]
    public void The_arena_fills_to_its_counts_and_stays_full() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, map => map with
        {
            MapSize = 120,
            BotCount = 8,
            BushCount = 6,
            ItemCount = 3,
            FeedTimetable = [new() { FeedCount = 60 }],
        });
        stage.Until(() => (Manager.Object.CurrentBotNum, Manager.Object.CurrentFeedNum, Manager.Object.CurrentItemNum) == (8, 60, 3));
        Assert.Equal(6, SceneObject.FindAll<BushController>().Count);
        Assert.DoesNotContain(stage.Rivals, bot => Camera.Main!.View.Contains(bot.Pos.XY()));

        stage.Slay(stage.Rivals[^1]);
        // The lower bound proves that the count really fell below 8 after the death; a wait of
        // zero would mean that nothing had been replaced.
        Assert.InRange(stage.Until(() => Manager.Object.CurrentBotNum == 8), 0.01f, 1);
        stage.Seconds(5);
        Assert.Equal((8, 3), (Manager.Object.CurrentBotNum, Manager.Object.CurrentItemNum));

        stage.Match.DespawnAllCreature();
        Assert.Empty(Manager.Object.CreatureDict);
    });

    [Fact]
    public void A_pond_that_is_tiny_crowded_and_wholly_in_view_hangs_nothing() => Installation.RunOnce(stage =>
    {
        // With the whole pond in view there is no hidden place for a bot, and 50 bushes leave
        // little room. A search for a free spot must give up at some point, or the test never
        // returns.
        stage.Open(Scene.InfinityMode, map => map with { MapSize = 5, BushCount = 50, BotCount = 30 });
        Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, default, Quaternion.Identity)!.IsInvincible = true;

        stage.DieAndRevive();

        Assert.Equal(GameStatus.Ing, stage.Match.Status);
    });

    /// <summary>
    /// The two rows pair a small bug at normal speed with a huge, very fast one, which could cross
    /// the border within a single step.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(40_000, 900)]
    public void Nothing_leaves_the_pond(int size, float extraSpeed) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, map => map with { ManualStartSpawnBot = true });
        stage.StandAt(40, 40);
        stage.Me.SizeUp(ObjectType.Feed, size);
        stage.Me.UpdateScale();
        stage.Me.BaseMoveSpeed += extraSpeed;
        stage.Me.StartMove(new Vector3(1, 1, 0).Normalized());
        stage.Seconds(4);
        // The edge of the body, not its centre, stops at 49.5 on both axes: a bug of scale 3 would
        // come to rest at 48.
        Assert.Equal(0, Vector2.Distance(new(49.5f - stage.Me.Scale / 2), stage.Me.Pos.XY()), 0.01f);

        stage.Slay(stage.Me);
        // Stops just short of the 2.5 seconds after which the revive is offered, when the pellets
        // have had time to scatter and settle.
        stage.Seconds(2.4f);
        var pellets = SceneObject.FindAll<FeedController>();
        Assert.Equal(size == 1 ? 10 : 100, pellets.Count);
        Assert.All(pellets, pellet => Assert.True(pellet.Transform.Position is { X: < 49.5f, Y: < 49.5f }));
        Assert.All(pellets, pellet => Assert.Equal(default, pellet.Get<Body>()!.Velocity));
    });
}
