namespace Whirlbug.Engine;

/// <summary>Throws out small sprites that move, change and die. They are only for show, and draw on <see cref="Rng.Cosmetic"/>.</summary>
public sealed partial class ParticleEmitter : WorldRenderer
{
    /// <summary>Plain squares without one.</summary>
    public Sprite? Sprite { get; set; }

    public TextureSheet? Sheet { get; set; }

    /// <summary>Switch it off when something else draws the particles.</summary>
    public bool IsDrawn { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>The seconds that one round of emitting lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Looping { get; set; }

    /// <summary>Seconds between <see cref="Play"/> and the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit of its own size that the object travels: a trail.</summary>
    public float RateOverDistance { get; set; }

    public int MaxParticles { get; set; } = 256;

    public ParticleSpace Space { get; set; }

    /// <summary>For <see cref="ParticleSpace.Custom"/>; without one the space is local.</summary>
    public Transform? CustomSpace { get; set; }

    public ParticleScaling Scaling { get; set; }

    /// <summary>The middle of the fan that particles fly out in: degrees anticlockwise from the object's x axis.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of that fan, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>How far out along its direction a particle is born.</summary>
    public FloatRange Radius { get; set; }

    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>A negative speed flies inward.</summary>
    public FloatRange Speed { get; set; }

    /// <summary>The width; the height follows the sprite's proportions.</summary>
    public FloatRange StartSize { get; set; } = 1;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Degrees, anticlockwise.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Adds the particle's direction to its rotation, so that the sprite's right side leads.</summary>
    public bool FacesDirection { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>How fast particles slow down: one travels its speed divided by this.</summary>
    public float Drag { get; set; }

    /// <summary>An acceleration in the simulation space.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Multiplies the size, by the particle's progress.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the alpha, by the particle's progress.</summary>
    public Curve? AlphaOverLife { get; set; }

    public Matrix3x2 SpaceToWorld => Space == ParticleSpace.World
        ? Matrix3x2.Identity
        : (Space == ParticleSpace.Custom && CustomSpace.Exists() ? CustomSpace : Transform).LocalToWorld.Flattened();

    public Vector2 SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    public Color ColorOf(in Particle particle)
    {
        var color = particle.StartColor;
        return AlphaOverLife == null ? color : color.WithAlpha(color.A * Maths.Clamp01(AlphaOverLife.Evaluate(particle.Progress)));
    }

    /// <summary>The part of the sprite that the particle shows.</summary>
    public Rect WindowOf(in Particle particle) => Sheet?.WindowAt(particle.Progress) ?? Rect.Unit;

    internal override Rect MeasureBounds()
    {
        var (min, max) = (new Vector2(1e9f), new Vector2(-1e9f));
        foreach (ref readonly var particle in Particles)
        {
            // Room for turning and for growing to several times the size, without the cost of the curve.
            var reach = new Vector2(2 * (particle.StartSize.X + particle.StartSize.Y));
            (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
        }

        return Particles.IsEmpty ? new(float.MaxValue, 0, 0, 0) : Rect.FromCorners(min, max).Transformed(SpaceToWorld);
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, Rect view)
    {
        if (!IsDrawn)
            return;

        // One by one, because each is rasterised for its own size; but no larger than shares a page, or each would be a draw call.
        var sharpUpTo = Atlas.LargestSharedRaster * Math.Max(Sheet?.Columns ?? 1, Sheet?.Rows ?? 1);
        var toScreen = SpaceToWorld * worldToScreen;
        foreach (ref readonly var particle in Particles)
        {
            var pose = Matrix3x2.CreateRotation(particle.Rotation * Maths.DegreesToRadians);
            pose.Translation = particle.Position;
            Scratch.Clear();
            Scratch.AddQuad(Rect.Around(default, SizeOf(particle)), WindowOf(particle), Color.White);
            list.Draw(Scratch, Sprite, pose * toScreen, ColorOf(particle), sharpUpTo);
        }
    }
}
