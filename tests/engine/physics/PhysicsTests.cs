/*
 * Checks overlap queries, contacts, solid collisions and the enclosure against plain geometry.
 * Trigger and Ball build the two kinds of object used most, with circles of diameter 1 before
 * scaling. Listener writes contacts down as + for begin, = for stay and - for end, and Take
 * empties the list, so a test reads just what came since its last look. Contacts arrive while
 * stage.Frames runs, but queries see changes at once.
 */
namespace Whirlbug.Engine.Tests;

[Collection(nameof(Alone))]
public class PhysicsTests
{
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Action<Collider>? OnBegin { get; set; }

        public string Take()
        {
            var heard = string.Join(' ', Heard);
            Heard.Clear();
            return heard;
        }

        protected override void OnContactBegin(Collider other)
        {
            // Written down before the test's action runs, so a contact that the action ends is
            // still listed as begun first.
            Heard.Add($"+{other.Name}");
            OnBegin?.Invoke(other);
        }

        protected override void OnContactStay(Collider other) => Heard.Add($"={other.Name}");

        protected override void OnContactEnd(Collider other) => Heard.Add($"-{other.Name}");
    }

    private static Node Trigger(string name) => Node.Object(name).With<CircleCollider>(circle => circle.IsTrigger = true);

    private static Body Ball(float x, float y, float scale = 1) =>
        Node.Object("Ball").At(x, y).Scaled(scale).With<Body>().With<CircleCollider>().Spawn().Get<Body>()!;

    [Fact]
    public void Queries_agree_with_plain_geometry_whatever_changed_earlier_in_the_frame() => Installation.RunOnce(_ =>
    {
        var circles = Enumerable.Range(0, 600).Select(_ => Trigger("Circle").Spawn()).ToList();
        var buffer = new Collider[circles.Count];
        for (var round = 0; round < 300; round++)
        {
            // The first round places the circles, and later ones change about a tenth of them, so
            // that most of the world stays put between queries.
            foreach (var circle in circles.Where(_ => round == 0 || Rng.Value < 0.1f))
            {
                // Some lie exactly one wrap of the grid away, and some are too large for a cell.
                circle.Transform.Position = (Rng.InsideUnitCircle * 60).WithZ() + new Vector3(Rng.Value < 0.2f ? 1024 : 0, 0, 0);
                circle.Transform.LocalScale = new(Rng.Value < 0.05f ? 50 : Rng.Range(0.2f, 6f));
                circle.Layer = Rng.Range(0, 2);
                circle.SetActive(Rng.Value < 0.9f);
            }

            var (center, radius) = (Rng.InsideUnitCircle * 70, Rng.Range(0f, round % 10 == 0 ? 2000 : 15));
            // Tests the circles one by one as a measure for the query: the distance may be at most
            // the sum of both radii, half the scale being the circle's.
            var expected = circles.Where(circle => circle is { IsActive: true, Layer: 1 }
                && Vector2.Distance(circle.Transform.Position.XY(), center) <= radius + circle.Transform.LocalScale.X / 2);
            // The mask picks layer 1 alone. The result is the number of colliders written, so the
            // rest of the buffer is left out.
            var found = buffer[..Physics.OverlapCircle(center, radius, buffer, 1 << 1)];

            // The query's order is not part of the test, so its results are sorted back into the
            // order of spawning.
            Assert.Equal(expected, found.Select(collider => collider.SceneObject).OrderBy(circle => circle.InstanceId));
        }

        // With more hits than room, the query fills the span and returns its length.
        Assert.Equal(3, Physics.OverlapCircle(default, 100, buffer.AsSpan(0, 3)));
    });

    [Fact]
    public void A_child_collider_follows_its_parent_and_reports_to_its_body() => Installation.RunOnce(stage =>
    {
        var mouth = Node.Object("Mouth").At(0, 1).With<BoxCollider>(box => (box.IsTrigger, box.Size) = (true, new(0.2f, 1)));
        var bug = Node.Object("Bug", mouth).With<Body>().With<CircleCollider>().With<Listener>().Spawn();
        var prey = Node.Object("Prey").At(-6, 0).With<CircleCollider>().With<Listener>().Spawn();
        stage.Frames();

        (bug.Transform.Rotation, bug.Transform.LocalScale) = (Maths.Turn(90), new(4));
        stage.Frames(2);
        bug.Transform.Rotation = Maths.Turn(45);
        stage.Frames(2);

        // The bug hears of the prey through its child's collider, while the prey is told the
        // child's name, not the body's.
        Assert.Equal("+Prey =Prey -Prey", bug.Get<Listener>()!.Take());
        Assert.Equal("+Mouth =Mouth -Mouth", prey.Get<Listener>()!.Take());
        // The mouth's far end is 6 from the bug, and at 45 degrees that is 6 x 0.7071 = 4.243 each
        // way.
        Assert.Equal(0, Vector2.Distance(new(-4.243f, 4.243f), bug.GetInChildren<BoxCollider>()!.ClosestPoint(new(-9, 9))), 0.01f);
    });

    [Theory]
    [InlineData("disabled", "-Zone")]
    [InlineData("destroyed", "=Zone -Zone")]
    [InlineData("reused", "-Zone +Zone =Zone")]
    [InlineData("on another layer", "-Zone")]
    [InlineData("ignored", "-Zone")]
    public void A_contact_ends_when_the_other_is(string fate, string heard) => Installation.RunOnce(stage =>
    {
        // Only layer 0 may touch itself here, so moving the zone to layer 5 ends the contact.
        Physics.SetLayerPairs((0, 0));
        var listener = Trigger("Bug").With<Listener>().Spawn().Get<Listener>()!;
        var zone = Trigger("Zone").Spawn();
        stage.Frames();
        Assert.Equal("+Zone", listener.Take());

        switch (fate)
        {
            case "disabled": zone.Get<Collider>()!.Enabled = false; break;
            case "destroyed": zone.Destroy(); break;
            case "on another layer": zone.Layer = 5; break;
            case "ignored": Physics.IgnoreCollision(zone.Get<Collider>()!, listener.Get<Collider>()!); break;
            default: zone.SetActive(false); zone.SetActive(true); break;
        }

        stage.Frames(2);
        // A destroyed zone lasts until the end of the frame and is felt once more before the end
        // is reported. One switched off and on again counts as new: the old contact ends and
        // another begins.
        Assert.Equal(heard, listener.Take());
    });

    [Fact]
    public void What_one_handler_takes_away_reaches_no_other() => Installation.RunOnce(stage =>
    {
        // The eaters share layer 0, which is not paired with itself, so they touch the pellet but
        // not each other.
        Physics.SetLayerPairs((0, 1));
        var eaters = new[] { "A", "B" }.Select(name => Trigger(name).With<Listener>().Spawn().Get<Listener>()!).ToList();
        eaters.ForEach(eater => eater.OnBegin = other => other.SceneObject.SetActive(false));
        Trigger("Pellet").OnLayer(1).Spawn();
        stage.Frames(3);

        // The first eater to be told switches the pellet off. The second must then hear nothing at
        // all, not even an end.
        Assert.Equal(["+Pellet -Pellet", ""], eaters.Select(eater => eater.Take()));
    });

    [Fact]
    public void An_inside_out_circle_touches_what_pokes_out_of_it() => Installation.RunOnce(stage =>
    {
        var ring = Trigger("Ring").Scaled(20).Set<CircleCollider>(circle => circle.IsInsideOut = true).With<Listener>().Spawn();
        Trigger("Middle").Spawn();
        Trigger("Near").At(6, 6).Spawn();
        Trigger("Far").At(900, 0).Spawn();
        stage.Frames();
        // Near's outer edge is 8.485 + 0.5 = 8.985 from the centre. That is inside the radius of
        // 10 but pokes out of 8.95.
        ring.Transform.LocalScale = new(17.9f);
        stage.Frames();

        Assert.Equal("+Far =Far +Near", ring.Get<Listener>()!.Take());
    });

    [Theory]
    [InlineData(0.2f, 5)]
    [InlineData(0.2f, 3000)]
    [InlineData(15, 3000)]
    public void A_wall_stops_a_ball_of_any_size_and_speed_and_lets_it_slide(float scale, float speed) => Installation.RunOnce(stage =>
    {
        Node.Object("Wall").At(10, 0).Scaled(1, 9000).With<BoxCollider>().Spawn();
        var (thrown, steered) = (Ball(0, 0, scale), Ball(0, -100, scale));
        thrown.Velocity = new(speed, 5);
        for (var i = 0; i < 180; i++)
        {
            // One ball is left to its velocity, the other is moved by hand each frame. At speed
            // 3000 a step is 50 units, far more than the wall's thickness of 1.
            steered.MovePosition(steered.Transform.Position.XY() + new Vector2(speed * Clock.Step, 0));
            stage.Frames();
        }

        // The wall's face is at 9.5, and the ball's centre stops its radius short of it. Along the
        // wall it keeps its speed: 5 for 3 seconds gives 15.
        Assert.Equal(9.5f - scale / 2, thrown.Transform.Position.X, 0.01f);
        Assert.Equal(15, thrown.Transform.Position.Y, 0.05f);
        Assert.Equal(9.5f - scale / 2, steered.Transform.Position.X, 0.01f);

        stage.Frames(2);
        // Growing while at rest against the wall must push the ball back to its new radius, not
        // leave it stuck inside.
        steered.Transform.LocalScale *= 3;
        stage.Frames();
        Assert.Equal(9.5f - scale * 1.5f, steered.Transform.Position.X, 0.01f);
    });

    [Fact]
    public void Solid_balls_part_by_their_masses_without_a_contact() => Installation.RunOnce(stage =>
    {
        var (heavy, light) = (Ball(0, 0), Ball(0.2f, 0));
        heavy.Mass = 3;
        var listener = heavy.SceneObject.Add<Listener>();
        stage.Frames(3);

        // The balls overlap by 0.8. With masses of 3 and 1 the heavy one gives way by a quarter of
        // that, 0.2, and the light one by 0.6.
        Assert.Equal(-0.2f, heavy.Transform.Position.X, 0.001f);
        Assert.Equal(0.8f, light.Transform.Position.X, 0.001f);
        Assert.Empty(listener.Heard);
    });

    [Fact]
    public void Thrown_triggers_come_to_rest_inside_the_enclosure() => Installation.RunOnce(stage =>
    {
        new SceneObject("Pond").Add<Enclosure>().Area = new(-10, -10, 20, 20);
        var pellet = Trigger("Pellet").With<Body>(body => (body.Drag, body.Mass) = (4, 2));
        // The first pellet is spawned before At is called on the same node, so it starts at the
        // centre and the second at x = 13, outside the area.
        var (free, outside) = (pellet.Spawn().Get<Body>()!, pellet.At(13, 0).Spawn().Get<Body>()!);
        free.AddImpulse(new(0, 32));
        outside.AddImpulse(new(500, 500));
        stage.Seconds(3);

        // An impulse of 32 on mass 2 gives speed 16, and a drag of 4 lets it travel 16 / 4 = 4.
        Assert.Equal(4, free.Transform.Position.Y, 0.1f);
        // The enclosure's edge is at 10 and the pellet's radius is 0.5, so it ends up in the
        // corner at 9.5.
        Assert.Equal(new(9.5f, 9.5f, 0), outside.Transform.Position);
        // Drag alone would only bring the speed near zero; the body must come to a full stop.
        Assert.Equal(default, free.Velocity);
    });

    [Fact]
    public void A_busy_world_allocates_nothing() => Installation.RunOnce(stage =>
    {
        new SceneObject("Pond").Add<Enclosure>().Area = new(-50, -50, 100, 100);
        for (var i = 0; i < 2000; i++)
            Trigger("Pellet").At(Rng.Range(-50f, 50f), Rng.Range(-50f, 50f)).Spawn();
        // Balls 3 wide stand 2 apart, so they overlap from the start and solid collisions are part
        // of what is measured.
        var balls = Enumerable.Range(0, 40).Select(i => Ball(i * 2 - 40, 0, 3)).ToArray();

        Assert.Equal(0, Garbage.Of(_ =>
        {
            foreach (var ball in balls)
                ball.Velocity = Maths.Direction(ball.InstanceId * 40 + Clock.Frame) * 10;
            Runtime.Frame();
        }));
    });
}
