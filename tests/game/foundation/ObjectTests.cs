/*
 * Follows spawned objects through their lives: handed out by the object or resource manager,
 * despawned by a call, a timer or dying particles, and reused from a pool. Tests that need a plain
 * prefab register a small template under "Prefabs/" and instantiate it by the name without that
 * prefix. The stage moves game time, which matters because timers, scattered pellets and
 * destruction take effect in later frames, not within the call.
 */
namespace Whirlbug.Game.Tests;

public class ObjectTests
{
    /// <summary>
    /// Looked up at each use and not stored in a static field, because the sheets belong to the
    /// installation that is running.
    /// </summary>
    private static string FeedPath => Manager.Data.FeedSpawnInfos[0].path;

    [Fact]
    public void Despawning_twice_counts_once_and_hands_the_copy_out_once() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var pellet = SpawnPellet();
        var firstId = pellet.UniqueId;
        SpawnPellet();
        Manager.Object.DespawnObject(pellet.SceneObject);
        Manager.Object.DespawnObject(pellet.SceneObject);
        Manager.Resource.Destroy(pellet.SceneObject);
        // Two pellets were spawned and one was given back three times by two routes, so a count of
        // 1 shows that just the first return was booked.
        Assert.Equal(1, Manager.Object.CurrentFeedNum);

        Assert.Same(pellet, SpawnPellet());
        // Ids are dealt per spawn, not per copy: the first pellet got n, the second n + 1, and the
        // reused copy n + 2.
        Assert.Equal(firstId + 2, pellet.UniqueId);
        // Had the repeated despawn put the copy into the pool twice, this spawn would hand out the
        // same pellet again while it is in use.
        Assert.NotSame(pellet, SpawnPellet());

        // An object without Poolable takes the other route out of the game; its second despawn
        // must not push the item count below 0.
        var unpooled = new SceneObject("Item") { Layer = (int)Layer.Item };
        Manager.Object.RegisterCreature(unpooled);
        Manager.Object.DespawnObject(unpooled);
        Manager.Object.DespawnObject(unpooled);
        Assert.Equal(0, Manager.Object.CurrentItemNum);
    });

    [Fact]
    public void A_pool_grows_on_demand_and_ends_with_its_scene() => Installation.RunOnce(stage =>
    {
        Engine.Templates.Register("Prefabs/Mote", () => Node.Object("").With<Poolable>());
        // None is returned before the next is asked for, so the pool has to create copies until
        // six different ones are out.
        var motes = Enumerable.Range(0, 6).Select(_ => Manager.Resource.Instantiate("Mote")!).ToList();
        Assert.Distinct(motes);
        Assert.All(motes, mote => Assert.True(mote.IsActive && mote.Transform.Parent == null));
        motes.ForEach(Manager.Resource.Destroy);

        Manager.Pool.Clear();
        stage.Frames();
        Assert.DoesNotContain(motes, mote => mote.Exists());
    });

    [Fact]
    public void A_timed_despawn_starts_anew_each_time_the_copy_is_handed_out() => Installation.RunOnce(stage =>
    {
        Engine.Templates.Register("Prefabs/Mote", () =>
            Node.Object("").With<Poolable>().With<DespawnAfter>(timer => timer.AfterSec = 0.5f));
        // The second life is the real test: a timer that kept its elapsed time would end it too
        // early.
        for (var life = 0; life < 2; life++)
        {
            var mote = Manager.Resource.Instantiate("Mote")!;
            Assert.Equal(0.5, stage.Until(() => !mote.IsActive), tolerance: 0.02);
            Manager.Resource.Destroy(mote);
        }
    });

    [Fact]
    public void An_effect_returns_to_its_pool_at_the_first_look_after_its_particles_have_died() => Installation.RunOnce(stage =>
    {
        Engine.Templates.Register("Prefabs/Puff", () => Node.Object("").With<Poolable>().With<ParticleAutoDestroy>()
            .With<ParticleEmitter>(emitter => (emitter.Burst, emitter.Lifetime) = (3, 1.5f)));
        for (var life = 0; life < 2; life++)
        {
            var puff = Manager.Resource.Instantiate("Puff")!.Get<Poolable>()!;
            // The particles die after 1.5 s but the copy comes back at 2 s, since the check looks
            // at intervals and not in each frame. The second life shows that the looking starts
            // again on reuse.
            Assert.Equal(2, stage.Until(() => !puff.IsUsing), tolerance: 0.05);
        }

        // Without an emitter there are no particles to wait for, and the component must leave its
        // object alone.
        var bare = new SceneObject("Bare").Add<ParticleAutoDestroy>();
        stage.Seconds(2);
        Assert.True(bare.Exists());
    });

    [Fact]
    public void A_spin_goes_about_the_objects_own_axis_and_needs_one() => Installation.RunOnce(stage =>
    {
        var (spin, still) = (new SceneObject("Spin").Add<Rotate>(), new SceneObject("Still").Add<Rotate>());
        // After the quarter turn the object's own x axis points up in the world and its up axis
        // points to negative x. One second at 90 degrees about the own axis carries that up axis
        // to positive z; a turn about the world's x axis would leave it where it was. The axis
        // value of 3 sets a direction and must not triple the speed. The other object has a speed
        // but no axis.
        spin.Transform.LocalRotation = Maths.Turn(90);
        (spin.rotateX, spin.rotateSpeed, still.rotateSpeed) = (3, 90, 90);

        stage.Seconds(1);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, spin.Transform.Up), 0.03f);
        Assert.Equal(Quaternion.Identity, still.Transform.Rotation);
    });

    [Fact]
    public void A_missing_template_spawns_nothing() => Installation.RunOnce(stage =>
    {
        // Announces the logged message that this run is meant to produce; the path in it is the
        // one the caller gave, without the "Prefabs/" prefix.
        stage.Expect("Failed to load prefab : Objects/Nothing");
        Assert.Null(Manager.Object.SpawnFeed("Objects/Nothing", default, Quaternion.Identity));
        Assert.Equal(0, Manager.Object.CurrentFeedNum);
    });

    [Fact]
    public void A_death_scatters_a_tenth_of_the_size_within_limits() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        // A tenth of the size, cut to a whole number and held between 10 and 100: 50 gives 5 and
        // is raised to 10, 555 gives 55, and 5000 gives 500 and is lowered to 100.
        foreach (var (size, pellets) in new[] { (50, 10), (555, 55), (5000, 100) })
        {
            Manager.Object.Clear();
            Manager.Object.SpawnFeedAroundDeadWhirlbug(new(100, 0, 0), size, Manager.Data.GetBodyTexture(0));
            // The pellets are put off to the next frame, so the count is still 0 straight after
            // the call.
            Assert.Equal(0, Manager.Object.CurrentFeedNum);
            stage.Frames();
            Assert.Equal(pellets, Manager.Object.CurrentFeedNum);
            Assert.All(Manager.Object.FeedHolder.Children, pellet => Assert.InRange(pellet.Position.X, 96, 104));
        }
    });

    private static FeedController SpawnPellet() => Manager.Object.SpawnFeed(FeedPath, default, Quaternion.Identity)!;
}
