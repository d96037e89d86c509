/*
 * Covers how pellets and items are taken, and by whom. Pellets, bots and items are spawned through
 * Manager.Object at chosen spots, and the tests then count frames, because a fresh pellet needs a
 * few to settle before it can be eaten. A pull sends a pellet to one target, and its bonus goes to
 * that target's size. Item tests look at the eater's effect and at the count of items left, which
 * together tell a real pickup from a mere touch.
 */
namespace Whirlbug.Game.Tests;

public class PickupTests
{
    private static void OpenPond(Stage stage)
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0);
    }

    /// <summary>
    /// The kind is assigned after the spawn, as the bonus and later checks read it from Info. One
    /// fixed row of the sheet gives the pellets here the same bonus.
    /// </summary>
    private static FeedController Drop(float x, float y)
    {
        var kind = Manager.Data.FeedSpawnInfos[2];
        var pellet = Manager.Object.SpawnFeed(kind.path, new(x, y, 0), Quaternion.Identity)!;
        pellet.Info = kind;
        return pellet;
    }

    private static BotController Bot(Stage stage, float x, float y) =>
        Manager.Object.Spawn<BotController>(stage.Match.CurrentMapInfo!.BotPrefab, new(x, y, 0), Quaternion.Identity)!;

    [Fact]
    public void A_pellet_feeds_once_it_has_settled_and_the_eater_is_free() => Installation.RunOnce(stage =>
    {
        OpenPond(stage);
        var bonus = Drop(0, 0).Info!.bonus;
        // Five frames are too few for the pellet to settle, although it lies right on the player.
        // Three more are enough, which is why other tests wait eight.
        stage.Frames(5);
        Assert.Equal(1, stage.Me.Size);
        stage.Frames(3);
        Assert.Equal((1 + bonus, 0), (stage.Me.Size, Manager.Object.CurrentFeedNum));

        var attacker = Bot(stage, 30, 30);
        // An attacker on the list keeps the player from eating, so the pellet within reach is left
        // for a whole second and goes down in the frame after the attacker is removed.
        stage.Me.AddAttacker(attacker);
        Drop(0, 1.5f);
        stage.Seconds(1);
        Assert.Equal(1 + bonus, stage.Me.Size);

        stage.Me.RemoveAttacker(attacker);
        stage.Frames();
        Assert.Equal(1 + 2 * bonus, stage.Me.Size);
    });

    [Fact]
    public void A_pulled_pellet_is_its_pullers_until_the_puller_is_gone() => Installation.RunOnce(stage =>
    {
        OpenPond(stage);
        var puller = Bot(stage, 40, 0);
        // The player stands at the origin, between this pellet at -4 and the puller at 40, so the
        // flight passes straight over it.
        var passing = Drop(-4, 0);
        stage.Frames(8);
        passing.AbsorbedToTarget(puller.Transform);
        stage.Until(() => passing.IsEat, within: 1.5f);
        Assert.Equal((1, 1 + passing.Info!.bonus), (stage.Me.Size, puller.Size));

        var orphan = Drop(0, 6);
        stage.Frames(8);
        Assert.True(orphan.IsFree());
        orphan.AbsorbedToTarget(puller.Transform);
        // Despawned after the pull has begun, which leaves the pellet with a target that no longer
        // exists. It has to become free again for the player to eat it.
        Manager.Object.DespawnObject(puller.SceneObject);
        stage.Frames(3);
        stage.StandAt(0, 6);
        stage.Frames();
        Assert.True(orphan.IsEat);
    });

    [Fact]
    public void A_pellet_in_flight_holds_through_a_pause_and_lands_after_it() => Installation.RunOnce(stage =>
    {
        OpenPond(stage);
        var pellet = Drop(6, 0);
        stage.Frames(8);
        pellet.AbsorbedToTarget(stage.Me.Transform);
        stage.Frames(6);
        stage.Match.PauseGame();
        stage.Frames();
        var at = pellet.Transform.Position;
        // Proves that the pellet is caught in mid-flight, off its start at 6 and not yet at the
        // player. Otherwise the hold during the pause would prove nothing.
        Assert.InRange(at.X, 1, 5.9f);

        stage.Seconds(1);
        Assert.Equal((at, false, 1), (pellet.Transform.Position, pellet.IsEat, stage.Me.Size));

        stage.Match.ResumeGame();
        stage.Until(() => pellet.IsEat, within: 1);
        Assert.Equal(1 + pellet.Info!.bonus, stage.Me.Size);
    });

    [Fact]
    public void A_bug_that_the_spray_kills_on_an_item_leaves_the_item_lying() => Installation.RunOnce(stage =>
    {
        OpenPond(stage);
        var spray = Manager.Resource.Instantiate(PathString.RedZone, new(20, 20, 0), Quaternion.Identity)!;
        spray.Transform.LocalScale = new(10);
        spray.Get<Redzone>()!.SetRedZoneInfo(damage: 5, lifeTime: 60);
        var info = Manager.Data.ItemInfoDict[stage.Match.CurrentMapInfo!.ItemIdList[0]];
        var item = Manager.Object.SpawnItem(info.Path, new(20, 20, 0), Quaternion.Identity)!;
        (item.Info, item.OnDeadEvent) = (info, () => Manager.Object.DespawnObject(item.SceneObject));
        // Outlasts the warning of about five seconds, so the bot arrives in live spray.
        stage.Seconds(5.5f);

        var bot = Bot(stage, 20, 20);
        // Below the damage of 5, so the first hit kills while the bot is also touching the item.
        bot.SetSize(3);
        stage.Frames(2);
        Assert.True(bot.IsDead);
        Assert.Equal((false, false, 1), (item.IsEaten, bot.AbnormalityCont.IsApply(Effect(item)), Manager.Object.CurrentItemNum));

        // At size 100 the player survives the same spray, which shows that the item can still be
        // picked up.
        EmptyPond.Place(stage.Me, 20, 20, size: 100);
        stage.Frames(2);
        Assert.Equal((true, 0), (stage.Me.AbnormalityCont.IsApply(Effect(item)), Manager.Object.CurrentItemNum));

        static AbnormalityCategory Effect(ItemController item) => Manager.Data.AbnormalityDict[item.Info!.AbnormalityId].Category;
    });

    [Fact]
    public void An_item_outlasts_a_touch_by_something_that_is_no_creature() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        var item = Assert.Single(SceneObject.FindAll<ItemController>());
        var effect = Manager.Data.AbnormalityDict[item.Info!.AbnormalityId].Category;
        // Removes effects the player may already have, so that the one found at the end can only
        // come from the item.
        stage.Me.AbnormalityCont.ClearAllAbnormality();
        Assert.InRange(Vector3.Distance(item.Transform.Position, stage.Me.Pos), 5, 14.2f);

        // On the Characters layer with a collider, the log touches items as a bug would, but it
        // has no creature component to receive the effect.
        var log = Node.Object("Log").OnLayer((int)Layer.Characters).With<CircleCollider>().Spawn();
        log.Transform.Position = item.Transform.Position;
        stage.Frames(2);
        Assert.Equal((false, 1), (item.IsEaten, Manager.Object.CurrentItemNum));

        stage.Me.Transform.Position = item.Transform.Position;
        stage.Frames();
        Assert.Equal((true, 0), (stage.Me.AbnormalityCont.IsApply(effect), Manager.Object.CurrentItemNum));
    });
}
