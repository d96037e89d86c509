/*
 * Checks that a camera with a CameraRig matches its target even when the target moves in its late
 * hook, and that raising another FollowCamera's priority glides the view over to it.
 */
namespace Whirlbug.Engine.Tests;

public class CameraRigTests
{
    private sealed class LateMover : Component
    {
        protected override void OnLateFrame() => Transform.Position += new Vector3(0.1f, 0, 0);
    }

    private static FollowCamera Follow(Transform target, float size, int priority) => Node.Object("View")
        .With<FollowCamera>(view => (view.Target, view.OrthographicSize, view.Priority) = (target, size, priority))
        .Spawn().Get<FollowCamera>()!;

    [Fact]
    public void The_view_keeps_step_with_its_target_and_glides_to_a_camera_of_higher_priority() => Installation.RunOnce(stage =>
    {
        var camera = Node.Object("Camera").With<Camera>().With<CameraRig>().Spawn().Get<Camera>()!;
        var runner = Node.Object("Runner").At(30, 0).With<LateMover>().Spawn();
        Follow(runner.Transform, 15, priority: 1);
        var boss = Follow(Node.Object("Boss").At(0, 40).Spawn().Transform, 25, priority: 0);
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Frames();
            Assert.Equal(runner.Transform.Position, camera.Transform.Position);
        }

        boss.Priority = 2;
        runner.Destroy();
        // One second in, the size is halfway from 15 to 25. After 2.1 seconds the glide is over,
        // and the top edge lies at 40 + 25 = 65.
        stage.Seconds(1);
        Assert.Equal(20, camera.OrthographicSize, 0.1f);
        stage.Seconds(1.1f);
        Assert.Equal(new(0, 65, 0), camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height)));
    });
}
