/*
 * Checks the timed effects that a creature carries: how their values add up, which one replaces
 * another, and what remains when they run out. Row writes a new entry into the shared data table,
 * Apply starts it by its id, and Pulses counts the poolable objects attached for it. The last test
 * needs no creature and times a Protect shield on a bare object.
 */
namespace Whirlbug.Game.Tests;

public class TimedEffectTests
{
    [Fact]
    public void Categories_add_up_and_each_takes_back_only_its_own() => Installation.RunOnce(stage =>
    {
        var bot = new EmptyPond(stage).Bot(0, 0);
        foreach (var (category, value, seconds) in new[]
        {
            (AbnormalityCategory.AB_Magnet, 1, 1), (AbnormalityCategory.AB_SuperMagnet, 2, 2), (AbnormalityCategory.AB_RewardBenefit, 4, 3),
            (AbnormalityCategory.AB_SpeedForce, 8, 1), (AbnormalityCategory.AB_SuperSpeed, 16, 2),
        })
        {
            // The values are powers of two, so a sum tells which effects are still active. The
            // reward counts for both totals: 1 + 2 + 4 = 7 for the magnet and 8 + 16 + 4 = 28 for
            // speed.
            Assert.True(bot.AbnormalityCont.Apply(Row(category, value, seconds), null));
        }

        // Each second drops the effects that have run out: 7 - 1 = 6 and 28 - 8 = 20. The five
        // effects show six pulses, since the reward alone accounts for two.
        foreach (var expected in new[] { (7f, 28f, 6), (6f, 20f, 4), (4f, 4f, 2), (0f, 0f, 0) })
        {
            Assert.Equal(expected, (bot.AdditionalMagnetRange, bot.MoveCont.Abnormality_Speed, Pulses(bot)));
            stage.Seconds(1.05f);
        }
    });

    [Fact]
    public void A_row_replaces_its_category_unless_its_priority_number_is_higher() => Installation.RunOnce(stage =>
    {
        var bot = new EmptyPond(stage).Bot(0, 0);
        var effects = bot.AbnormalityCont;
        // A lower or equal priority number replaces the running effect. The row with 6 is refused
        // against 5, and the value of 1 stays in force.
        foreach (var (value, priority, applies, range) in new[] { (1, 5, true, 1), (2, 6, false, 1), (3, 5, true, 3), (4, 0, true, 4) })
        {
            Assert.Equal(applies, effects.Apply(Row(AbnormalityCategory.AB_Magnet, value, seconds: 1, priority), null));
            stage.Seconds(0.4f);
            // A single pulse shows that the replaced effect took its own away.
            Assert.Equal((range, 1), ((int)bot.AdditionalMagnetRange, Pulses(bot)));
        }

        stage.Expect("threre's no abnormality. Id : [-7]");
        Assert.False(effects.Apply(-7, null));
        Assert.False(effects.Apply(Row(AbnormalityCategory.None, 1, 1), null));

        bot.ForceInvincible();
        effects.ClearAllAbnormality();
        Assert.Equal((0f, false, 0), (bot.AdditionalMagnetRange, bot.IsInvincible, Pulses(bot)));
    });

    [Fact]
    public void A_size_effect_counts_as_a_pellet_and_outlasts_its_row() => Installation.RunOnce(stage =>
    {
        var player = new EmptyPond(stage).Player;
        var eaten = RecordData.Instance.EatCount;
        player.SetSize(1);
        // The row lasts no time at all, yet the size it gave remains: 1 + 999 = 1000.
        player.AbnormalityCont.Apply(Row(AbnormalityCategory.AB_SuperSize, 999, seconds: 0), null);
        stage.Frames(2);

        Assert.Empty(player.AbnormalityCont.AbnormalityDict);
        Assert.Equal((1000, 1000, eaten + 1), (player.Size, RecordData.Instance.BestBodySize, RecordData.Instance.EatCount));
        Assert.Equal(player.Scale, player.Transform.LocalScale.X);
    });

    [Fact]
    public void A_protection_blinks_before_it_goes_and_starts_afresh() => Installation.RunOnce(stage =>
    {
        var shield = Node.Object("Shield").With<SpriteRenderer>().With<Protect>().Spawn();
        var sprite = shield.Get<SpriteRenderer>()!;
        // The second round uses the same object, so its timing is right only if switching it on
        // again resets the count and the sprite.
        for (var round = 0; round < 2; round++)
        {
            shield.SetActive(true);
            Assert.Equal(3, stage.Until(() => !sprite.Enabled), 0.05f);
            Assert.Equal(2.05f, stage.Until(() => !shield.IsActive), 0.1f);
        }
    });

    /// <summary>
    /// Taking the highest id plus one avoids replacing an existing row. The added row stays in the
    /// table afterwards.
    /// </summary>
    private static int Row(AbnormalityCategory category, float value, float seconds, int priority = 1)
    {
        var id = Manager.Data.AbnormalityDict.Keys.Max() + 1;
        Manager.Data.AbnormalityDict[id] = new() { Id = id, Category = category, Value1 = value, Duration = seconds, Priority = priority };
        return id;
    }

    private static int Pulses(CreatureController creature) => creature.SceneObject.GetAllInChildren<Poolable>().Count;
}
