/*
 * Ages, moves and gives birth to an emitter's particles, all held in one list. Begin resets the
 * round; after that either OnLateFrame or a caller of Simulate drives Step, and _isSteppedByHand
 * keeps the frame loop out once a caller has taken over. Step moves the living and drops the dead,
 * then EmitFor works out how many are due and Emit adds them, so a newborn first moves in the
 * following step. Calls meant for the subtree go through AnyBelow from one emitter to the nearest
 * ones below it.
 */
using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>A move of more than so many of its own sizes in one step is a jump, which leaves no trail.</summary>
    private const float LongestStride = 5;

    private readonly List<Particle> _particles = [];
    private bool _isSteppedByHand;
    private bool _hasPlayed;
    private bool _isBurstDue;
    /// <summary>
    /// Negative while the delay runs: a Delay of 2 starts it at -2, and nothing is emitted until it
    /// rises above 0.
    /// </summary>
    private float _roundTime;
    private float _particlesDue;
    private Vector2? _lastPosition;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Whether it is emitting, or about to.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or an emitter below it, is playing or still has particles.</summary>
    public bool IsAlive => IsPlaying || _particles.Count > 0 || AnyBelow(Transform, 0, static (below, _) => below.IsAlive);

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play(bool withChildren = true)
    {
        if (!IsPlaying)
            Begin();
        // Cleared even when already playing, which hands an emitter driven by Simulate back to
        // OnLateFrame.
        _isSteppedByHand = false;
        if (withChildren)
            ForEachBelow(0, static (below, _) => below.Play());
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        IsPlaying = false;
        if (withChildren)
            ForEachBelow(0, static (below, _) => below.Stop());
    }

    /// <summary>Moves the effect on by hand. From then on it no longer moves by itself, until <see cref="Play"/>.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = false)
    {
        if (restart)
            _particles.Clear();
        if (restart || !_hasPlayed)
            Begin();
        _isSteppedByHand = true;
        // Long spans are cut up: with a Step of 0.02, 0.05 seconds run as 0.02, 0.02 and 0.01. The
        // small threshold keeps rounding remainders from costing a step.
        for (var left = seconds; left > 1e-6f; left -= Clock.Step)
            Step(MathF.Min(left, Clock.Step));
        Reshape();
        if (withChildren)
            ForEachBelow((seconds, restart), static (below, call) => below.Simulate(call.seconds, true, call.restart));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Emitters below are left out, so that each follows its own PlayOnEnable.
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!_isSteppedByHand && (IsPlaying || _particles.Count > 0))
        {
            Step(UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
            Reshape();
        }
    }

    /// <summary>Asks the nearest emitters on active objects below, until one says yes; each of them sees to its own subtree.</summary>
    private static bool AnyBelow<T>(Transform parent, T argument, Func<ParticleEmitter, T, bool> test)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.IsActive
                && (child.Get<ParticleEmitter>() is { } emitter ? test(emitter, argument) : AnyBelow(child, argument, test)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The callback answers false every time, so the search never ends early and reaches them all.
    /// The action travels inside the argument, which lets the lambda stay static.
    /// </summary>
    private void ForEachBelow<T>(T argument, Action<ParticleEmitter, T> action) =>
        AnyBelow(Transform, (argument, action), static (below, call) =>
        {
            call.action(below, call.argument);
            return false;
        });

    private void Begin()
    {
        IsPlaying = _hasPlayed = _isBurstDue = true;
        (_roundTime, _particlesDue, _lastPosition) = (-Delay, 0, null);
    }

    private void Step(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var (kept, slowing) = (0, MathF.Exp(-Drag * seconds));
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors slide down over the dead in place. The write index never passes the read
            // index, so none is overwritten unread and the oldest stay first.
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
        if (IsPlaying && (_roundTime += seconds) > 0)
            EmitFor(seconds);
    }

    private void EmitFor(float seconds)
    {
        var toWorld = Transform.LocalToWorld.Flattened();
        var stride = toWorld.Translation - (_lastPosition ?? toWorld.Translation);
        var sizesMoved = stride.Length() / ScaleOf(toWorld);
        // Written as a negation so that NaN counts as a jump too.
        if (!(sizesMoved <= LongestStride))
            (stride, sizesMoved) = (default, 0);
        _lastPosition = toWorld.Translation;

        _particlesDue += Rate * seconds + RateOverDistance * sizesMoved;
        var (steady, burst) = ((int)_particlesDue, _isBurstDue ? Burst : 0);
        // The fraction carries over: 2.5 due emits 2 and leaves 0.5. Whole particles that
        // MaxParticles turns away are dropped, not postponed.
        _particlesDue -= steady;
        for (var i = 0; i < steady + burst && _particles.Count < MaxParticles; i++)
            Emit(toWorld, i < steady ? stride * ((i + 1f) / steady - 1) : default);

        _isBurstDue = _roundTime >= Duration;
        if (_isBurstDue)
            (_roundTime, IsPlaying) = (0, Looping);
    }

    /// <param name="lag">From the object back to where it was at the moment of birth, in the world.</param>
    private void Emit(Matrix3x2 toWorld, Vector2 lag)
    {
        var toSpace = Matrix3x2.Identity;
        if (Space != ParticleSpace.Local && Matrix3x2.Invert(SpaceToWorld, out var worldToSpace))
            toSpace = toWorld * Matrix3x2.CreateTranslation(lag) * worldToSpace;

        // Under Shape the object's own scale is divided out of speed and size, while the birth
        // position below still goes through toSpace in full.
        var scale = ScaleOf(toSpace) / (Scaling == ParticleScaling.Shape ? ScaleOf(toWorld) : 1);
        var outward = Maths.Direction(Direction + Spread * Rng.Cosmetic.Range(-0.5f, 0.5f));
        var heading = Vector2.TransformNormal(outward, toSpace).Normalized();
        var frame = (Sprite?.Size ?? Vector2.One) / new Vector2(Sheet?.Columns ?? 1, Sheet?.Rows ?? 1);
        _particles.Add(new()
        {
            Position = Vector2.Transform(outward * Radius.Draw(), toSpace),
            Velocity = heading * (Speed.Draw() * scale),
            Rotation = StartRotation.Draw() + (FacesDirection ? MathF.Atan2(heading.Y, heading.X) * Maths.RadiansToDegrees : 0),
            Spin = Spin.Draw(),
            Lifetime = MathF.Max(Lifetime.Draw(), Clock.Step),
            StartSize = frame / frame.X * (StartSize.Draw() * scale),
            StartColor = StartColor.Draw(),
        });
    }

    /// <summary>
    /// The square root of the area factor: 4 by 1 gives 2. Mirroring is ignored, and the floor
    /// keeps divisions by it finite.
    /// </summary>
    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Max(MathF.Sqrt(MathF.Abs(matrix.GetDeterminant())), 1e-6f);
}
