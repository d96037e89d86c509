/*
 * Checks a UI graphic that takes over a particle emitter and draws its particles as quads in its
 * own mesh. Effect builds a page with an emitter that throws a single particle to the right, so a
 * test can predict its one quad; the tests run frames and read vertex positions or texture
 * coordinates from the mesh. Middle turns the quad into one point where only the place matters.
 */
using Quillmark.UI.Util;
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

public class UIParticleTests
{
    [Fact]
    public void It_steps_the_emitter_once_a_frame_draws_it_alone_and_replays() => Installation.RunOnce(stage =>
    {
        var graphic = Effect(emitter => (emitter.Speed, emitter.Lifetime, emitter.Sprite) = (60, 0.5f, Sprite.White));
        Assert.Equal((false, Sprite.White), (graphic.Particle!.IsDrawn, graphic.Picture));
        for (var round = 0; round < 2; round++)
        {
            // At 60 units a second and sixty frames a second the particle moves 1 a frame, and the
            // first frame shows it where it starts, so eleven give 10. An emitter that also
            // stepped itself would be about twice as far.
            stage.Frames(11);
            AssertNear(new(10, 0), Middle(graphic));
            stage.Seconds(1);
            Assert.Empty(graphic.Mesh.Vertices);
            // The particle has outlived its 0.5 s by now, so the second round passes only if the
            // replay starts it afresh.
            graphic.Replay();
        }

        stage.Frames();
        Assert.NotEmpty(graphic.Mesh.Vertices);
        graphic.Enabled = false;
        Assert.Empty(graphic.Mesh.Vertices);
    });

    [Fact]
    public void Without_an_emitter_it_draws_nothing() => Installation.RunOnce(stage =>
    {
        var graphic = Page(Node.Element("Bare").With<UIParticle>()).Spawn<UIParticle>();
        graphic.Replay();
        stage.Frames();
        Assert.Empty(graphic.Mesh.Vertices);
    });

    /// <summary>
    /// The corners are x and y pairs in vertex order. At 90 the lower left vertex moves to the
    /// upper left, but the quad stays 2 wide and 1 high, where a plain rotation would make it 1
    /// wide and 2 high.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -1, -0.5f, -1, 0.5f, 1, 0.5f, 1, -0.5f })]
    [InlineData(90, new[] { -1, 0.5f, 1, 0.5f, 1, -0.5f, -1, -0.5f })]
    public void A_quad_turns_clockwise_and_keeps_its_extents(float rotation, float[] corners) => Installation.RunOnce(stage =>
    {
        // One frame of a square sprite cut in two rows is twice as wide as tall.
        var graphic = Effect(emitter => (emitter.Sheet, emitter.StartSize, emitter.StartRotation) = (new(1, 2), 2, rotation));
        stage.Frames();
        Assert.All(graphic.Mesh.Vertices, (vertex, i) => AssertNear(new(corners[2 * i], corners[2 * i + 1]), vertex.Position));
        // Needed because the check above passes on an empty mesh.
        Assert.Equal(4, graphic.Mesh.Vertices.Count);
    });

    /// <summary>
    /// Frames run left to right from the top row: 0.6 of 8 is frame 4, the first of the lower row.
    /// With a fixed row only its 4 columns count, so 0.5 is column 2. Values from 1 on wrap: 1.25
    /// acts as 0.25 and 1 as 0.
    /// </summary>
    [Theory]
    [InlineData(2, null, 0.6f, 0, 0, 0.25f, 0.5f)]
    [InlineData(4, 2, 0.5f, 0.5f, 0.25f, 0.75f, 0.5f)]
    [InlineData(2, null, 1.25f, 0.5f, 0.5f, 0.75f, 1)]
    [InlineData(2, null, 1, 0, 0.5f, 0.25f, 1)]
    public void A_quad_shows_its_frame_of_the_sheet(int rows, int? row, float played, float left, float bottom, float right, float top) =>
        Installation.RunOnce(stage =>
        {
            var graphic = Effect(emitter => emitter.Sheet = new(4, rows) { Row = row, StartFrame = Curve.Through((0, played)) });
            stage.Frames();
            Assert.Equal([new(left, bottom), new(left, top), new(right, top), new(right, bottom)], graphic.Mesh.Vertices.Select(v => v.Uv));
        });

    [Theory]
    [InlineData(ParticleSpace.Local, ParticleScaling.Whole, 100)]
    [InlineData(ParticleSpace.Local, ParticleScaling.Shape, 50)]
    [InlineData(ParticleSpace.Custom, ParticleScaling.Whole, 100)]
    [InlineData(ParticleSpace.World, ParticleScaling.Whole, 70)]
    public void Only_particles_of_the_world_stay_behind(ParticleSpace space, ParticleScaling scaling, float x) =>
        Installation.RunOnce(stage =>
        {
            var graphic = Effect(emitter => (emitter.Space, emitter.Scaling, emitter.Radius) = (space, scaling, 100));
            // Scaled before the first frame, so the particle is emitted under the doubled parent.
            graphic.Transform.Parent!.LocalScale = new(2);
            stage.Frames();
            // Moved after the emission: a particle in world space stays put and so falls back by
            // 30 in the graphic's coordinates, 100 - 30 = 70, while the others come along.
            graphic.RectTransform.AnchoredPosition = new(30, 0);
            stage.Frames();
            AssertNear(new(x, 0), Middle(graphic));
        });

    /// <summary>One particle, thrown to the right.</summary>
    private static UIParticle Effect(Action<ParticleEmitter> setUp) =>
        Page(Node.Element("Effect").With<ParticleEmitter>(emitter => (emitter.Burst, emitter.Direction, emitter.Spread) = (1, 0, 0))
            .Set(setUp).With<UIParticle>()).Spawn<UIParticle>();

    /// <summary>
    /// Vertices 0 and 2 are opposite corners, so their mean is the centre of the first quad; an
    /// empty mesh would throw here.
    /// </summary>
    private static Vector2 Middle(UIParticle graphic) => (graphic.Mesh.Vertices[0].Position + graphic.Mesh.Vertices[2].Position) / 2;
}
