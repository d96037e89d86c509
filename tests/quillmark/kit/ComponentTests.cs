/*
 * Checks components that act over time, namely pointer input, spinning, sprite flipping and camera
 * moves, and the sorting of a sprite list, which needs no stage. Objects described as Nodes are
 * configured in With callbacks and come to life in Spawn. The stage then drives them by frames or
 * seconds, and results are read from transforms, sizes or recorded calls.
 */
using Quillmark.Util.SimpleCC;

namespace Quillmark.Util.Tests;

public class ComponentTests
{
    [Fact]
    public void The_pointer_reports_its_press_each_held_frame_and_its_release() => Installation.RunOnce(stage =>
    {
        List<string> calls = [];
        var pointer = new SimpleMouseInput();
        pointer.Init(at => calls.Add($"down {at.X}"), at => calls.Add($"move {at.X}"), at => calls.Add($"up {at.X}"));
        stage.FrameEnded += pointer.Update;

        Input.FingerDown(0, new(10, 0));
        // Only the first finger is followed, so no recorded call carries 99.
        Input.FingerDown(1, new(99, 0));
        stage.Frames(2);
        Input.FingerMove(0, new(30, 0));
        stage.Frames();
        Input.FingerUp(0, new(35, 0));
        stage.Frames(3);

        Assert.Equal(["down 10", "move 10", "move 30", "up 35"], calls);
        // Both distances outlast the idle frames after the release: 35 - 30 = 5 for the last step
        // and 35 - 10 = 25 since the press.
        Assert.Equal((5, 25, false), (pointer.Delta.X, pointer.MoveDistance.X, pointer.IsPressed));
    });

    [Fact]
    public void A_spin_turns_only_the_enabled_axes() => Installation.RunOnce(stage =>
    {
        var wheel = Node.Object("Wheel").Turned(300)
            .With<SimpleRotation>(spin => (spin.EnableZ, spin.SpeedZ, spin.SpeedX) = (true, 90, 50)).Spawn();

        stage.Seconds(1);

        // 300 + 90 passes a full turn and ends at 30; the speed for X has no effect while its axis
        // is not enabled.
        Assert.Equal(0, Vector3.Distance(new(0, 0, 30), wheel.Transform.LocalEulerAngles), 0.01f);
    });

    [Fact]
    public void A_spin_stays_even_after_a_great_many_turns() => Installation.RunOnce(stage =>
    {
        // At 60 frames a second this is 100,000 turns, or 36,000,000 degrees, in one frame. Floats
        // of that size are 4 apart, so an angle summed without reduction would lose the later
        // steps of 1 degree.
        var wheel = Node.Object("Wheel").With<SimpleRotation>(spin => (spin.EnableZ, spin.SpeedZ) = (true, 360 * 60 * 100_000f)).Spawn();
        stage.Frames();
        var before = wheel.Transform.LocalEulerAngles.Z;

        wheel.Get<SimpleRotation>()!.SpeedZ = 60;
        stage.Frames(10);

        Assert.Equal(10, (wheel.Transform.LocalEulerAngles.Z - before + 360) % 360, 0.01f);
    });

    [Fact]
    public void Sorting_alternates_and_keeps_names_with_their_sprites()
    {
        var list = new SpriteImport { m_Names = ["b", "c", "a"], m_Sprites = [null, null, Sprite.White] };
        foreach (var expected in new[] { "abc ▲", "cba ▼" })
        {
            list.Sort();
            Assert.Equal(expected, string.Concat(list.m_Names) + list.GetSortSymbol());
            Assert.Equal((Sprite.White, null), (list.GetSprite("a"), list.GetSprite("z")));
        }
    }

    [Theory]
    [InlineData(3, false, "1 1 2 2 3 3 3 3")]
    [InlineData(3, true, "1 1 2 2 3 3 1 1")]
    [InlineData(0, true, "100 100 100 100 100 100 100 100")]
    public void An_animator_shows_each_sprite_for_its_interval(int count, bool loop, string widths) => Installation.RunOnce(stage =>
    {
        var image = Node.Element("Flipbook").With<Image>().With<SpriteAnimator>(animator =>
        {
            animator.m_Sprites = [.. Enumerable.Range(1, count).Select(width => new Texture(width, 1))];
            (animator.m_Image, animator.m_Interval, animator.m_Loop) = (animator.Get<Image>(), 2 * Clock.Step, loop);
            // With native size on, the element's width tells which sprite is shown; with no
            // sprites it stays at 100.
            animator.playOnAwake = animator.m_SetNativeSize = true;
        }).Spawn().Get<Image>()!;
        List<float> seen = [image.RectTransform.Size.X];
        stage.FrameEnded += () => seen.Add(image.RectTransform.Size.X);

        stage.Frames(7);

        Assert.Equal(widths, string.Join(' ', seen));
    });

    [Fact]
    public void The_camera_moves_along_a_curve_or_at_once() => Installation.RunOnce(stage =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.FieldOfView = 50;
        var rig = Node.Object("Rig", Node.Object("Wide").At(8, 0).With<CameraInfo>(info => info.FieldOfView = 90), Node.Object("Home"));
        var spawned = rig.With<CameraController>(controller =>
        {
            controller._cameraInfos = [new() { Key = "wide", InfoCollector = rig.Get<CameraInfo>("Wide") }, new() { Key = "lost" }];
            controller._cameraInfos.Add(new() { Key = "home", Transform = rig.Get<Transform>("Home") });
            controller._curveInfos = [new("hasty", Curve.Linear(0, 0, 1, 3))];
        }).Spawn();
        // Moving the rig after the spawn puts Wide at 8 + 1 = 9 and Home at 1 in the world, so
        // targets must be read as world positions.
        spawned.Transform.Position = new(1, 0, 0);
        var mover = spawned.Get<CameraController>()!;

        mover.CameraMoveTo("wide", "hasty", 1);
        stage.Seconds(0.25f);
        // The position follows the curve, 9 * (3 * 0.25) = 6.75, and stops at the target once the
        // curve passes 1. The field of view goes by time alone: 50 + 40 * 0.25 = 60.
        AssertCamera(x: 6.75f, fieldOfView: 60);
        stage.Seconds(0.25f);
        AssertCamera(x: 9, fieldOfView: 70);

        Array.ForEach(["curve: none", "key: nowhere", "camera: lost"], stage.Expect);
        Array.ForEach(["home", "nowhere", "lost"], key => mover.CameraMoveTo(key, "none", 1));
        stage.Expect("CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. lost");
        mover.CameraMoveToImmediate("lost");
        stage.Seconds(1);
        // Home has only a Transform, so the field of view stays at the 70 it had reached. The
        // unknown curve is logged but the move still happens, and the refused requests after it do
        // not stop it.
        AssertCamera(x: 1, fieldOfView: 70);

        mover.CameraMoveTo("wide", "hasty", 0);
        AssertCamera(x: 9, fieldOfView: 90);

        void AssertCamera(float x, float fieldOfView) =>
            Assert.Equal(0, Vector2.Distance(new(x, fieldOfView), new(camera.Transform.Position.X, camera.FieldOfView)), 0.01f);
    });
}
