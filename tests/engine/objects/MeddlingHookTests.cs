/*
 * Checks that hooks may change the tree while it is being created, destroyed or replaced. Each
 * Meddler logs its hooks and then runs the plan stored under its name and hook, so a test sets its
 * plans first, spawns Things and lets frames run. The logs, the frame counts and what still exists
 * then show which hooks were delivered.
 */
namespace Whirlbug.Engine.Tests;

/// <summary>Hooks that change the tree while the engine is in the middle of walking it.</summary>
public class MeddlingHookTests
{
    /// <summary>Notes its hooks, and does what the test has planned for "Name hook".</summary>
    private sealed class Meddler : Component
    {
        /// <summary>
        /// Keyed by object name and hook, such as "Root create". It is shared by the Meddlers, so
        /// objects of the same name follow the same plan.
        /// </summary>
        public static readonly Dictionary<string, Action<Meddler>> Plans = [];

        public List<string> Calls { get; } = [];

        public Transform? Friend { get; set; }

        public int Frames { get; private set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFrame() => Frames++;

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The call is logged before the plan runs, so hooks that the plan sets off on the same
        /// component are listed after it.
        /// </summary>
        private void Note(string hook)
        {
            Calls.Add(hook);
            Plans.GetValueOrDefault($"{Name} {hook}")?.Invoke(this);
        }
    }

    [Fact]
    public void While_a_copy_comes_alive_each_component_gets_the_hooks_that_are_still_due() => Installation.RunOnce(stage =>
    {
        var shelf = Node.Object("Shelf").Hidden().Spawn().Transform;
        List<Meddler> all = [];
        // Runs in the first hook of the tree, before the children have had theirs. The list holds
        // Root, Off, Shelved, Woken, Doomed and Shy at 0 to 5, and the Meddler added to Woken at
        // 6.
        Meddler.Plans["Root create"] = root =>
        {
            all = root.SceneObject.GetAllInChildren<Meddler>(includeInactive: true);
            all[1].SceneObject.SetActive(false);
            all[2].Transform.SetParent(shelf);
            all[3].SceneObject.SetActive(true);
            all[4].SceneObject.Destroy();
            all.Add(all[3].SceneObject.Add<Meddler>());
        };
        Meddler.Plans["Shy create"] = shy => shy.SceneObject.SetActive(false);

        Thing("Root", Thing("Off"), Thing("Shelved"), Thing("Woken").Hidden(), Thing("Doomed"), Thing("Shy")).Spawn();
        stage.Frames(2);

        // Off and Shelved are inactive by the time their turn comes, so they get nothing. Doomed
        // still gets its first hooks and one frame, because destruction waits for the frame's end.
        // Shy switches itself off in create, so enable is no longer due.
        Assert.Equal(
            ["create enable 2", " 0", " 0", "create enable 2", "create enable disable destroy 1", "create 0", "create enable 2"],
            all.Select(meddler => $"{string.Join(' ', meddler.Calls)} {meddler.Frames}"));
    });

    [Fact]
    public void What_is_moved_out_of_a_dying_tree_in_time_lives_on_and_nothing_is_left_half_dead() => Installation.RunOnce(stage =>
    {
        var all = Thing("Root", Thing("Saved"), Thing("Late")).Spawn().GetAllInChildren<Meddler>();
        // Saved leaves before its own teardown has begun and lives on. Heir is born under a dying
        // parent and must die with it, as must Last, which Heir's own destroy hook spawns.
        Meddler.Plans["Root destroy"] = root =>
        {
            all[1].Transform.SetParent(null);
            all.Add(Thing("Heir").Spawn(root.Transform).Get<Meddler>()!);
        };
        // By its disable hook Late is already being torn down, so moving out no longer saves it.
        Meddler.Plans["Late disable"] = late => late.Transform.SetParent(null);
        Meddler.Plans["Heir destroy"] = heir => all.Add(Thing("Last").Spawn(heir.Transform).Get<Meddler>()!);

        all[0].Transform.Destroy();
        stage.Frames(3);

        Assert.Equal(["Saved"], Scenes.Roots.Select(root => root.Name));
        Assert.Equal([false, true, false, false, false], all.Select(meddler => meddler.Exists()));
        // Three frames out of three: the rescue cost Saved no frame.
        Assert.Equal(3, all[1].Frames);
        Assert.All(all.Except([all[1]]), gone => Assert.Equal(["create", "enable", "disable", "destroy"], gone.Calls));
    });

    [Fact]
    public void A_routine_started_on_a_dying_object_ends_with_it() => Installation.RunOnce(stage =>
    {
        var root = Thing("Root", Thing("Child")).Spawn().Get<Meddler>()!;
        List<Routine> routines = [];
        // Two routines start inside destroy hooks, and a third below, between the call to Destroy
        // and the end of the frame. They never finish by themselves, so only the object's death
        // can stop them.
        Meddler.Plans["Root destroy"] = Meddler.Plans["Child destroy"] = _ => routines.Add(root.StartRoutine(ForEver()));

        root.SceneObject.Destroy();
        routines.Add(root.StartRoutine(ForEver()));
        stage.Frames();

        Assert.Equal([false, false, false], routines.Select(routine => routine.IsRunning));

        static IEnumerator<Wait> ForEver()
        {
            while (true)
                yield return Wait.NextFrame;
        }
    });

    [Fact]
    public void A_scene_load_leaves_nothing_of_the_old_scene_and_undoes_nothing_of_the_new() => Installation.RunOnce(stage =>
    {
        Scenes.Register("Next", 1, () =>
        {
            var pet = Thing("Pet");
            return [Thing("Owner").Set<Meddler>(owner => owner.Friend = pet.Transform), pet];
        });
        // Debris is spawned while the old scene is being torn down and must go with it.
        Meddler.Plans["Old destroy"] = _ => Thing("Debris").Spawn();
        // Pet is a root of the new scene until Owner's create hook takes it in. The load must keep
        // that change and not set Pet back among the roots.
        Meddler.Plans["Owner create"] = owner => owner.Friend!.SetParent(owner.Transform);
        Thing("Old").Spawn();

        var hasHeard = false;
        // The first handler's exception must not keep the second from being called.
        Scenes.Loaded += _ => throw new InvalidOperationException("boom");
        Scenes.Loaded += _ => hasHeard = true;
        stage.Expect("boom");
        Scenes.Load("Next");
        stage.Frames();

        Assert.Equal(["Owner", "Owner/Pet"], SceneObject.FindAll<Meddler>().Select(meddler => meddler.SceneObject.ToString()));
        Assert.True(hasHeard);
    });

    private static Node Thing(string name, params Node[] children) => Node.Object(name, children).With<Meddler>();
}
