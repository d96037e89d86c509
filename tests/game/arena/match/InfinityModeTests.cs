namespace Whirlbug.Game.Tests;

public class InfinityModeTests
{
    [Theory]
    [InlineData(1, 0, 2, 100)]
    [InlineData(700, 2, 900, 450)]
    [InlineData(50_000, 3, 50_300, 10_000)]
    public void A_declined_revive_settles_the_score_and_gold(int size, int kills, int score, int gold) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, map => map with { ManualStartSpawnBot = true }, record => record.BestKillCount = 2);
        (RecordData.Instance.BestBodySize, RecordData.Instance.KillCount) = (size, kills);
        var (goldBefore, survived) = (stage.Record.Gold, stage.Match.SurviveWatch.Elapsed());

        stage.Slay(stage.Me);
        Assert.Equal(2.5f, stage.Until(stage.IsOpen<UI_RevivePopup>), 0.1f);
        stage.TapWhenReady("Cancel_Button");
        stage.TapWhenReady("Button_Reward");

        var record = stage.Record;
        Assert.Equal((score, size, Math.Max(2, kills)), (record.BestScore, record.BestBodySize, record.BestKillCount));
        Assert.Equal((gold, survived, MatchSteps.Level), (record.Gold - goldBefore, record.BestSurviveTime, record.PlayLevel));
        Assert.Equal(0, RecordData.Instance.KillCount);
    });

    [Fact]
    public void The_one_revive_brings_a_bigger_bug_and_a_wave_of_red_zones() => Installation.RunOnce(stage =>
    {
        stage.Open(
            Scene.InfinityMode,
            map => map with { RedZone = true, ManualStartSpawnBot = true },
            _ => Manager.Data.RedZoneConfigList.Clear());
        Manager.Data.RedZoneConfigList.Add(new() { RedZoneMinCount = 3, RedZoneMaxCount = 4, RedZoneMinSize = 5, RedZoneMaxSize = 5 });
        stage.Me.SizeUp(ObjectType.Feed, 299);
        Assert.Empty(SceneObject.FindAll<Redzone>());

        stage.DieAndRevive();
        stage.Seconds(2.5f);
        Assert.Equal((2300, GameStatus.Ing), (stage.Me.Size, stage.Match.Status));
        Assert.Equal(3, SceneObject.FindAll<Redzone>().Count);
        Assert.Equal(40, Camera.Main!.OrthographicSize, 0.01f);
        Assert.Equal(0, Vector2.Distance(stage.Me.Pos.XY(), Camera.Main.Transform.Position.XY()), 0.1f);

        stage.Slay(stage.Me);
        stage.UntilEndWithoutOffer();
        Assert.True(stage.IsOpen<UI_InfinityModeResultPopup>());
    });

    [Fact]
    public void A_revive_wave_over_a_live_zone_hurts_once_it_is_live_and_at_its_own_amount() => Installation.RunOnce(stage =>
    {
        var waves = new List<RedZoneConfig>();
        stage.Open(Scene.InfinityMode, map => map with { RedZone = true, ManualStartSpawnBot = true }, _ =>
        {
            waves = Manager.Data.RedZoneConfigList;
            Wave(damage: 3, lifeTime: 3);
        });
        var first = Assert.Single(SceneObject.FindAll<Redzone>());
        var bot = Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, new(20, 20, 0), Quaternion.Identity)!;
        bot.SetSize(1000);

        Wave(damage: 10, lifeTime: 60);
        stage.Seconds(3);
        stage.DieAndRevive();
        var second = Assert.Single(SceneObject.FindAll<Redzone>(), zone => zone != first);
        Assert.True(bot.Size < 1000);

        stage.Until(() => !first.Exists());
        var size = bot.Size;
        stage.Until(() => second.SceneObject.GetInChildren<Transform>("RedZone") != null, within: 5);
        Assert.Equal(size, bot.Size);
        stage.Seconds(1.2f);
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
        Assert.InRange(stage.Until(() => Manager.Object.CurrentBotNum == 8), 0.01f, 1);
        stage.Seconds(5);
        Assert.Equal((8, 3), (Manager.Object.CurrentBotNum, Manager.Object.CurrentItemNum));

        stage.Match.DespawnAllCreature();
        Assert.Empty(Manager.Object.CreatureDict);
    });

    [Fact]
    public void A_pond_that_is_tiny_crowded_and_wholly_in_view_hangs_nothing() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode, map => map with { MapSize = 5, BushCount = 50, BotCount = 30 });
        Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, default, Quaternion.Identity)!.IsInvincible = true;

        stage.DieAndRevive();

        Assert.Equal(GameStatus.Ing, stage.Match.Status);
    });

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
        Assert.Equal(0, Vector2.Distance(new(49.5f - stage.Me.Scale / 2), stage.Me.Pos.XY()), 0.01f);

        stage.Slay(stage.Me);
        stage.Seconds(2.4f);
        var pellets = SceneObject.FindAll<FeedController>();
        Assert.Equal(size == 1 ? 10 : 100, pellets.Count);
        Assert.All(pellets, pellet => Assert.True(pellet.Transform.Position is { X: < 49.5f, Y: < 49.5f }));
        Assert.All(pellets, pellet => Assert.Equal(default, pellet.Get<Body>()!.Velocity));
    });
}
