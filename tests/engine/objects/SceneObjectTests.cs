/*
 * Checks the life of scene objects: the order of hooks, copying, scene loads, and how poses and
 * rectangles follow a parent. Probe writes its hooks to one shared list and counts its frames, and
 * the tests compare these after stage.Frames has run. Activation takes effect at once, while
 * destruction and scene loads wait for a frame to run.
 */
namespace Whirlbug.Engine.Tests;

public class SceneObjectTests
{
    private sealed class Probe : Component
    {
        /// <summary>
        /// One list for the Probes together, so it shows the order of hooks across objects too.
        /// </summary>
        public static readonly List<string> Calls = [];

        public Transform? Friend { get; set; }

        public List<Transform> Friends { get; set; } = [];

        public int Frames { get; private set; }

        public Action? EachFrame { get; set; }

        /// <summary>
        /// Where Friend stood when the create hook ran, or zero without a Friend. It shows whether
        /// the tree was already placed and linked by then.
        /// </summary>
        public Vector3 CreatedAt { get; private set; }

        protected override void OnCreate()
        {
            CreatedAt = Friend?.Position ?? default;
            Calls.Add("create");
        }

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnPhysicsStep() => Calls.Add("step");

        protected override void OnFrame()
        {
            // Counted before EachFrame, so a frame whose action throws still counts.
            Frames++;
            Calls.Add("frame");
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Hooks_wait_for_activation_and_destruction_waits_for_the_end_of_the_frame() => Installation.RunOnce(stage =>
    {
        var thing = Node.Object("Thing").With<Probe>().Hidden().Spawn();
        var probe = thing.Get<Probe>()!;
        stage.Frames();
        // A hidden object does not even get its create hook.
        Assert.Empty(Probe.Calls);

        thing.SetActive(true);
        thing.Destroy();
        Assert.Equal(["create", "enable"], Probe.Calls);
        Assert.True(probe.Exists());

        stage.Frames(2);
        // Start comes with the first frame, ahead of the physics step. The object is torn down at
        // the end of that frame, so the second one adds nothing.
        Assert.Equal(["create", "enable", "start", "step", "frame", "late", "disable", "destroy"], Probe.Calls);
        Assert.False(probe.Exists() || thing.Exists());
    });

    [Fact]
    public void A_copy_is_whole_before_its_first_hook_and_refers_into_itself() => Installation.RunOnce(stage =>
    {
        var outsider = new SceneObject("Outsider").Transform;
        var child = Node.Object("Child").At(1, 0);
        var live = Node.Object("Thing", child)
            .With<Probe>(probe => (probe.Friend, probe.Friends) = (child.Transform, [child.Transform, outsider]))
            .Spawn();
        // Lets the original count a frame, so that the zero below shows the copy starting afresh.
        stage.Frames();

        var copy = live.Copy(new Vector3(10, 0, 0), Quaternion.Identity).Get<Probe>()!;

        // The copy stands at 10 and its child 1 further on. Reading 11 in the create hook means
        // that the copy was in place, with Friend pointing at its own child.
        Assert.Equal(new Vector3(11, 0, 0), copy.CreatedAt);
        // References inside the copied tree are turned to the copy's own parts, and those to
        // outside objects stay as they were.
        Assert.Equal([copy.Transform.GetChild(0), outsider], copy.Friends);
        Assert.Equal(0, copy.Frames);
    });

    [Fact]
    public void A_hook_may_throw_or_change_the_scene_and_the_frame_goes_on() => Installation.RunOnce(stage =>
    {
        var probes = Enumerable.Range(0, 3).Select(_ => new SceneObject("Thing").Add<Probe>()).ToArray();
        probes[0].EachFrame = () =>
        {
            probes[1].SceneObject.SetActive(false);
            new SceneObject("New").Add<Probe>();
            throw new InvalidOperationException("boom");
        };
        stage.Expect("boom");

        stage.Frames(2);

        // The second probe is switched off before its turn in the first frame and never counts
        // one. The third runs both times, although the first throws in each frame.
        Assert.Equal([2, 0, 2], probes.Select(probe => probe.Frames));
    });

    [Fact]
    public void A_scene_load_happens_between_frames_and_spares_what_persists() => Installation.RunOnce(stage =>
    {
        Scenes.Register("Next", 1, () => [Node.Object("Newcomer")]);
        var (kept, lost) = (new SceneObject("Kept"), new SceneObject("Lost"));
        kept.Persist();

        Scenes.Load("Next");
        // Load only books the change; the old scene stands until the next frame.
        Assert.True(lost.Exists());
        stage.Frames();

        Assert.Equal(["Kept", "Newcomer"], Scenes.Roots.Select(root => root.Name));
        Assert.False(lost.Exists());
    });

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow() => Installation.RunOnce(_ =>
    {
        var parent = Node.Object("Parent").At(5, 0).Turned(90).Scaled(2).Spawn().Transform;
        var child = Node.Object("Child").At(5, 4).Spawn().Transform;

        child.SetParent(parent);
        // The child is 4 above the parent. Undoing the turn of 90 makes that 4 along x, and
        // undoing the scale of 2 makes it 2. Its own angle becomes 0 - 90, given as 270.
        Assert.True(Vector3.Distance(new(2, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(270, child.LocalEulerAngles.Z, 0.01f);

        parent.LocalScale = Vector3.One;
        Assert.True(Vector3.Distance(new(5, 2, 0), child.Position) < 1e-4f);
    });

    [Fact]
    public void An_element_follows_its_parents_rectangle() => Installation.RunOnce(_ =>
    {
        var page = Node.Element("Page", Node.Element("Corner").Sized(80, 40).Docked(Anchor.TopRight, 10, 20)).Filling().Spawn();
        var corner = page.GetInChildren<RectTransform>("Corner")!;
        // On a page of 720 by 1280, x is 720 - 10 - 80 = 630 and y is 1280 - 20 - 40 = 1220.
        Assert.Equal(new Rect(630, 1220, 80, 40), corner.ScreenRect);

        // Pulls the page's right edge in by 100, and the docked corner moves with it.
        page.Get<RectTransform>()!.SetOffsets(default, new(-100, 0));

        Assert.Equal(new Rect(530, 1220, 80, 40), corner.ScreenRect);
    });
}
