using Quillmark.LaunchOps;
using Whirlbug.AI;
using static BT.BTNodeStatus;

namespace Whirlbug.Game.Tests;

/// <summary>Every clock of the arena counts only the time in which the match runs.</summary>
public class PausedClockTests
{
    private const float Held = 3;

    /// <summary>Each starts its clock at once and says how long it runs and when it has run out.</summary>
    private static readonly Dictionary<string, Func<Stage, (float Length, Func<bool> HasRunOut)>> s_clocks = new()
    {
        ["the circle's hold"] = stage =>
        {
            stage.Open(Scene.BattleRoyaleMode, map => map with { BotCount = 1, GameTime = 30, MagneticField = true });
            stage.Until(() => MagneticFieldController.GetCircleRadius_Static() == 10, within: 20);
            return (10, () => MagneticFieldController.GetCircleRadius_Static() < 10);
        },
        ["a patch's warning"] = stage =>
        {
            var zone = Patch(stage, lifeTime: 60);
            return (Redzone.PreAlertTime, () => IsLive(zone));
        },
        ["a patch's life"] = stage =>
        {
            var zone = Patch(stage, lifeTime: 2);
            stage.Until(() => IsLive(zone));
            return (2, () => !zone.Exists());
        },
        ["a patch's hits"] = stage =>
        {
            var bot = BotInPatch(stage);
            stage.Until(() => bot.Size < BigBot, within: 6);
            var size = bot.Size;
            return (0.5f, () => bot.Size < size);
        },
        ["a timed effect"] = stage =>
        {
            Pond(stage, prepare: () =>
                Manager.Data.AbnormalityDict[TestEffect] = new() { Id = TestEffect, Category = AbnormalityCategory.AB_SuperSpeed, Duration = 4 });
            stage.Me.AbnormalityCont.Apply(TestEffect, null);
            return (4, () => !stage.Me.AbnormalityCont.IsApply(AbnormalityCategory.AB_SuperSpeed));
        },
        ["the waves of red zones"] = stage =>
        {
            Pond(stage, redZones: true, prepare: () =>
            {
                Manager.Data.RedZoneConfigList.Clear();
                Manager.Data.RedZoneConfigList.Add(new() { RedZoneMinCount = 1, RedZoneMaxCount = 2, RedZoneLifeTimeSec = 1 });
            });
            var first = Assert.Single(SceneObject.FindAll<Redzone>());
            return (35 - stage.Match.SurviveWatch.Elapsed(), () => SceneObject.FindAll<Redzone>().Exists(zone => zone != first));
        },
        ["the round's clock"] = stage =>
        {
            stage.Open(Scene.RoundMode, map => map with { GameTime = 8 });
            return (8 - stage.Match.SurviveWatch.Elapsed(), () => stage.Match.Status == GameStatus.Boss);
        },
        ["the round's late bots"] = stage =>
        {
            stage.Open(Scene.RoundMode, map => map with { BotCount = 1 });
            return (40 - stage.Match.SurviveWatch.Elapsed(), () => Manager.Object.CurrentBotNum > 1);
        },
        ["the item offer's wait"] = stage =>
        {
            Pond(stage);
            stage.StandAt(0, 0);
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
            stage.TapWhenReady("RewardedItem_Button");
            stage.Until(() => stage.CanTap("CloseAd_Button"));
            stage.Seconds(5.1f);
            stage.Tap("CloseAd_Button");

            // The wait begins when the video pays out the item.
            stage.Until(() => stage.Me.AbnormalityCont.AbnormalityDict.Count > 0);
            return (30, () => stage.CanTap("RewardedItem_Button"));
        },
        ["a bot's escape"] = stage =>
        {
            var escape = new BT_EscapeDamageCircle(Bot(stage));
            Assert.Equal(RUNNING, escape.Update());
            return (1, () => escape.Update() == SUCCESS);
        },
        ["a bot's rest after a chase"] = stage =>
        {
            var bot = Bot(stage);
            bot.ChaseTarget = stage.Me;
            var chase = new BT_MoveToTarget(bot, maxChaseSec: 2);
            stage.Until(() => chase.Update() == SUCCESS);
            var rested = new CanChase(bot);
            return (1, () => rested.Update() == SUCCESS);
        },
        ["a bot's dash cool-down"] = stage =>
        {
            var bot = Bot(stage);
            bot.OnFreedom();
            bot.StartMove(Vector3.UnitX);
            Assert.True(bot.IsInDashCoolTime());
            return (5, () => !bot.IsInDashCoolTime());
        },
    };

    private const int TestEffect = 990_001;
    private const int BigBot = 1000;
    private const int PatchDamage = 5;

    public static TheoryData<string> Clocks => [.. s_clocks.Keys];

    [Theory]
    [MemberData(nameof(Clocks))]
    public void A_clock_paused_in_its_middle_ends_that_much_later(string clock) => Installation.RunOnce(stage =>
    {
        var (length, hasRunOut) = s_clocks[clock](stage);
        var half = MathF.Round(length * 30) / 60;
        stage.Seconds(half);
        stage.Match.PauseGame();
        stage.Seconds(Held);
        Assert.False(hasRunOut(), $"{clock} ran out during the pause");

        stage.Match.ResumeGame();
        var rest = stage.Until(hasRunOut, within: length + 1);
        Assert.True(Math.Abs(rest - (length - half)) < 0.05f, $"{clock} ran out {rest} s after the pause, not {length - half} s");
    });

    /// <summary>
    /// Each starts its clock some frames before the player's death and says how long it runs in play, when it has started and when
    /// it has run out. A creature that the revive brings is new, so these are a patch's and a bot's.
    /// </summary>
    private static readonly Dictionary<string, Func<Stage, (float Length, Func<bool> HasStarted, Func<bool> HasRunOut)>> s_deathClocks = new()
    {
        ["a patch's warning"] = stage =>
        {
            var bot = BotInPatch(stage);
            return (Redzone.PreAlertTime, () => true, () => bot.Size < BigBot);
        },
        ["a patch's next hit"] = stage =>
        {
            var bot = BotInPatch(stage);
            return (0.5f, () => bot.Size < BigBot, () => bot.Size < BigBot - PatchDamage);
        },
        ["a bot's timed effect"] = stage =>
        {
            var bot = Bot(stage, prepare: () =>
                Manager.Data.AbnormalityDict[TestEffect] = new() { Id = TestEffect, Category = AbnormalityCategory.AB_SuperSpeed, Duration = 4 });
            bot.AbnormalityCont.Apply(TestEffect, null);
            return (4, () => true, () => !bot.AbnormalityCont.IsApply(AbnormalityCategory.AB_SuperSpeed));
        },
        ["a bot's dash cool-down"] = stage =>
        {
            var bot = Bot(stage);
            bot.OnFreedom();
            bot.StartMove(Vector3.UnitX);
            return (5, bot.IsInDashCoolTime, () => !bot.IsInDashCoolTime());
        },
    };

    /// <summary>
    /// The match runs on for a moment after the death, then stands still while the revive is offered and its video plays: only
    /// the frames in which it runs count.
    /// </summary>
    [Theory]
    [InlineData("a patch's warning", 30)]
    [InlineData("a patch's next hit", 170)]
    [InlineData("a bot's timed effect", 60)]
    [InlineData("a bot's dash cool-down", 60)]
    public void A_clock_counts_only_play_from_a_death_through_the_revive_offer(string clock, int framesBeforeDeath) =>
        Installation.RunOnce(stage =>
        {
            var (length, hasStarted, hasRunOut) = s_deathClocks[clock](stage);
            var (played, startedAt, ranOutAt) = (0, (int?)null, (int?)null);
            stage.FrameEnded += () =>
            {
                played += stage.Match.Status is GameStatus.Pause or GameStatus.End ? 0 : 1;
                startedAt ??= hasStarted() ? played : null;
                ranOutAt ??= startedAt != null && hasRunOut() ? played : null;
            };

            stage.Frames(framesBeforeDeath);
            stage.DieAndRevive(heldFor: Held);
            stage.Until(() => ranOutAt != null, within: length + 1);
            var ran = (ranOutAt - startedAt) * Clock.Step;
            Assert.True(Math.Abs(ran!.Value - length) < 0.05f, $"{clock} ran out after {ran} s of play, not {length} s");
        });

    /// <summary>
    /// Once the match has ended, a clock of the arena keeps its place behind the result for good. These clocks outlive the player, and
    /// still have a while to run when the match stops a moment after the death.
    /// </summary>
    [Theory]
    [InlineData("a patch's warning")]
    [InlineData("a bot's dash cool-down")]
    public void A_clock_stands_still_behind_the_result(string clock) => Installation.RunOnce(stage =>
    {
        var (length, hasRunOut) = s_clocks[clock](stage);
        stage.Slay(stage.Me);
        stage.Until(() => stage.IsOpen<UI_RevivePopup>() || stage.Match.Status == GameStatus.End);
        if (stage.IsOpen<UI_RevivePopup>())
            stage.Tap("Cancel_Button");
        stage.Until(() => stage.Match.Status == GameStatus.End);
        Assert.False(hasRunOut(), $"{clock} ran out before the match ended");

        stage.Seconds(length + 1);
        Assert.False(hasRunOut(), $"{clock} ran out behind the result");
    });

    /// <summary>An infinity match without the giant that would come for the player.</summary>
    private static void Pond(Stage stage, bool redZones = false, Action? prepare = null) =>
        stage.Open(Scene.InfinityMode, map => map with { ManualStartSpawnBot = true, RedZone = redZones }, _ => prepare?.Invoke());

    private static Redzone Patch(Stage stage, float lifeTime)
    {
        Pond(stage);
        var zone = Manager.Resource.Instantiate(PathString.RedZone, new(20, 20, 0), Quaternion.Identity)!;
        zone.Transform.LocalScale = new(10);
        var patch = zone.Get<Redzone>()!;
        patch.SetRedZoneInfo(PatchDamage, lifeTime);
        return patch;
    }

    /// <summary>A bot far too big to die of it, standing in a patch that has only just begun its warning.</summary>
    private static BotController BotInPatch(Stage stage)
    {
        var zone = Patch(stage, lifeTime: 60);
        var bot = Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, zone.Transform.Position, Quaternion.Identity)!;
        bot.SetSize(BigBot);
        return bot;
    }

    private static bool IsLive(Redzone zone) => zone.SceneObject.GetInChildren<Transform>("RedZone") != null;

    private static BotController Bot(Stage stage, Action? prepare = null)
    {
        Pond(stage, prepare: prepare);
        var bot = Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, new(20, 0, 0), Quaternion.Identity)!;
        bot.SetSize(100);
        return bot;
    }
}
