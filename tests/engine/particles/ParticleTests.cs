/*
 * Checks when an effect ends, how particles follow their emitter and how a texture sheet picks its
 * frame, each against numbers worked out from the settings.
 */
namespace Whirlbug.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void An_effect_is_alive_until_its_children_have_played_out() => Installation.RunOnce(stage =>
    {
        var smoke = Node.Object("Smoke").With<ParticleEmitter>(it => (it.Rate, it.Duration, it.Lifetime) = (10, 1, 0.5f));
        var effect = Node.Object("Pop", Node.Object("Between", smoke))
            .With<ParticleEmitter>(it => (it.Burst, it.MaxParticles, it.Duration, it.Lifetime) = (12, 8, 0, 0.2f))
            .Spawn().Get<ParticleEmitter>()!;
        stage.Frames(2);
        Assert.Equal(8, effect.Particles.Length);
        // Smoke emits for 1 second and its particles last 0.5, so the effect ends near 1.5
        // although its own burst is gone after 0.2. Smoke counts even through a node without an
        // emitter.
        Assert.InRange(stage.Until(() => !effect.IsAlive), 1.3f, 1.55f);
    });

    [Theory]
    [InlineData(ParticleSpace.Local, 106)]
    [InlineData(ParticleSpace.World, 6)]
    public void Particles_take_their_object_s_turn_and_scale_and_follow_it_only_in_local_space(ParticleSpace space, float y) =>
        Installation.RunOnce(stage =>
        {
            var emitter = Node.Object("Jet").Scaled(3).Turned(90)
                .With<ParticleEmitter>(it => (it.Space, it.Burst, it.Direction, it.Spread, it.Speed, it.Lifetime) = (space, 1, 0, 0, 2, 9))
                .Spawn().Get<ParticleEmitter>()!;
            stage.Frames();
            emitter.Transform.Position = new(0, 100, 0);
            emitter.Simulate(1);
            stage.Frames(10);

            var particle = emitter.Particles[0];
            // Speed 2 for one second, scaled by 3 and turned upwards, gives y = 6; local space
            // adds the emitter's move of 100. The ten frames after Simulate add nothing.
            Assert.Equal(0, Vector2.Distance(new(0, y), Vector2.Transform(particle.Position, emitter.SpaceToWorld)), 0.01f);
            Assert.Equal(3, Vector2.TransformNormal(new(emitter.SizeOf(particle).X, 0), emitter.SpaceToWorld).Length(), 0.01f);
        });

    [Fact]
    public void A_sheet_counts_its_frames_from_the_upper_left()
    {
        // 0.6 of 8 frames is frame 4, the first of the lower row, whose window starts at y = 0.
        Assert.Equal(new(0, 0, 0.25f, 0.5f), new TextureSheet(4, 2).WindowAt(0.6f));
        // With a fixed row only its 4 columns count: 0.55 of them is column 2. Row 2 from the top
        // starts at y = 0.25.
        Assert.Equal(new(0.5f, 0.25f, 0.25f, 0.25f), new TextureSheet(4, 4) { Row = 2 }.WindowAt(0.55f));
    }
}
