using System.Runtime.InteropServices;

namespace Quillmark.UI.Util;

/// <summary>Takes over the particle emitter on its element, and draws it sorted, faded and clipped like any other graphic.</summary>
/// <remarks>The emitter and its sprite are taken once, at creation. A positive rotation turns a particle clockwise here.</remarks>
public sealed class UIParticle : Graphic
{
    private const int IndicesPerQuad = 6;

    private Sprite? _texture;

    /// <summary>Moves the emitters below along too.</summary>
    public bool WithChildren { get; set; } = true;

    public ParticleEmitter? Particle { get; private set; }

    /// <summary>What would draw the particles in the world; an emitter is its own renderer.</summary>
    public WorldRenderer? ParticleRenderer => Particle;

    public override Sprite? Picture => _texture;

    public void Replay() => Particle?.Simulate(0, WithChildren, restart: true);

    protected override void OnCreate()
    {
        Particle = Get<ParticleEmitter>();
        Particle?.IsDrawn = false;
        SyncTexture();
    }

    // An emitter that has just been switched on would otherwise take its first step twice.
    protected override void OnEnable() => Particle?.Simulate(0, WithChildren);

    protected override void OnLateFrame()
    {
        if (Particle.Exists())
            Particle.Simulate(Particle.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta, WithChildren);
        Invalidate();
    }

    protected override void OnDisable() => Invalidate();

    protected override void OnDestroy() => Particle = null;

    protected override void BuildMesh(Mesh mesh)
    {
        var emitter = Particle;
        if (!IsLive || !emitter.Exists() || !TryGetPlacement(emitter, out var toLocal))
            return;

        // An emitter that points its particles along their flight counts on its own sense of turning.
        var toRadians = emitter.FacesDirection ? Maths.DegreesToRadians : -Maths.DegreesToRadians;
        var (largest, largestAt) = (0f, 0);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var half = emitter.SizeOf(particle) / 2;
            if (half.X > largest)
                (largest, largestAt) = (half.X, mesh.Indices.Count);

            var centre = Vector2.Transform(particle.Position, toLocal);
            var (uv, color) = (emitter.WindowOf(particle), emitter.ColorOf(particle));
            var (sin, cos) = MathF.SinCos(particle.Rotation * toRadians);
            var (right, up) = (half * new Vector2(cos, sin), half * new Vector2(-sin, cos));
            mesh.AddQuad(
                new(centre - right - up, uv.Min, color),
                new(centre - right + up, new(uv.X, uv.Max.Y), color),
                new(centre + right + up, uv.Max, color),
                new(centre + right - up, new(uv.Max.X, uv.Y), color));
        }

        DrawFirst(mesh, largestAt);
    }

    /// <summary>The sprite is rasterised for the first quad drawn, so a tiny particle there would blur the rest.</summary>
    private static void DrawFirst(Mesh mesh, int quadAt)
    {
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        for (var i = 0; quadAt > 0 && i < IndicesPerQuad; i++)
            (indices[i], indices[quadAt + i]) = (indices[quadAt + i], indices[i]);
    }

    private void SyncTexture() => _texture = Particle?.Sprite;

    /// <summary>From the emitter's space to the element's; there is none while the element is scaled to nothing.</summary>
    private bool TryGetPlacement(ParticleEmitter emitter, out Matrix3x2 toLocal)
    {
        if (!Matrix3x2.Invert(Transform.LocalToWorld.Flattened(), out toLocal))
            return false;

        toLocal = emitter.Space == ParticleSpace.Local ? Matrix3x2.Identity : emitter.SpaceToWorld * toLocal;
        if (emitter.Scaling == ParticleScaling.Shape && SceneObject.GetInParents<Canvas>() is { } canvas)
            toLocal *= Matrix3x2.CreateScale(1 / canvas.Transform.WorldScale.X);
        return true;
    }
}
