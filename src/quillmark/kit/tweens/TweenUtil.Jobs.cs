/*
 * Defines the jobs through which a tween changes its target. A job holds its target and two end
 * values, and turns a ratio into a value that it writes. PropertyJob does the validity check and
 * the writing, its subclasses for vectors, colours and rotations supply Between, and the sealed
 * classes at the end bind one property with a lambda. Set does not check the target itself, so
 * IsInvalid has to be asked before a write.
 */
namespace Quillmark.Util;

public static partial class TweenUtil
{
    /// <summary>What a tween changes.</summary>
    public interface ITweenJob
    {
        /// <summary>The target is gone, and the tween ends without touching it.</summary>
        bool IsInvalid { get; }

        /// <summary>0 is the start and 1 the end; other ratios go beyond them.</summary>
        void Set(float ratio);

        void SetStart();

        void SetEnd();
    }

    /// <summary>Hands each ratio to a callback. It does not notice when its target is destroyed.</summary>
    public readonly struct ManualJob<T>(T to, Action<T, float> interpolate) : ITweenJob
    {
        /// <summary>
        /// For a value type this is always false, since such a target cannot be null.
        /// </summary>
        public bool IsInvalid => to is null;

        public void Set(float ratio) => interpolate(to, ratio);

        /// <summary>
        /// Goes through the callback, which therefore sees exactly 0 here and exactly 1 in SetEnd.
        /// </summary>
        public void SetStart() => Set(0);

        public void SetEnd() => Set(1);
    }

    /// <summary>Writes one property of something that can be destroyed.</summary>
    public abstract class PropertyJob<TValue>(Entity to, TValue start, TValue end, Action<TValue> write) : ITweenJob
    {
        public bool IsInvalid => !to.Exists();

        public void Set(float ratio) => write(Between(start, end, ratio));

        /// <summary>
        /// Writes the stored value without going through Between, so no rounding enters at either
        /// end.
        /// </summary>
        public void SetStart() => write(start);

        public void SetEnd() => write(end);

        protected abstract TValue Between(TValue start, TValue end, float ratio);
    }

    public abstract class VectorJob(Entity to, Vector3 start, Vector3 end, Action<Vector3> write)
        : PropertyJob<Vector3>(to, start, end, write)
    {
        /// <summary>
        /// The ratio is not clamped: from 2 to 6, a ratio of 1.5 gives 8 and -0.5 gives 0.
        /// </summary>
        protected override Vector3 Between(Vector3 start, Vector3 end, float ratio) => start + (end - start) * ratio;
    }

    public abstract class ColorJob(Entity to, Color start, Color end, Action<Color> write) : PropertyJob<Color>(to, start, end, write)
    {
        protected override Color Between(Color start, Color end, float ratio) => Color.Lerp(start, end, ratio);
    }

    /// <summary>Turns in the target's own frame, by a share of the difference in Euler angles.</summary>
    public abstract class RotationJob : PropertyJob<Quaternion>
    {
        /// <summary>
        /// End angles minus start angles, worked out once. Its sign sets the direction on each axis
        /// and its size the amount of turning.
        /// </summary>
        private readonly Vector3 _gap;

        /// <summary>
        /// A quaternion cannot hold whole turns, so any extra turns meant by the caller are lost
        /// before the gap is taken.
        /// </summary>
        protected RotationJob(Entity to, Quaternion start, Quaternion end, Action<Quaternion> write)
            : base(to, start, end, write) => _gap = end.ToEuler() - start.ToEuler();

        /// <summary>
        /// Takes the gap from the raw angles, which keeps whole turns: from 0 to 720 spins twice,
        /// although both ends are the same orientation. From 350 to 10 the gap is -340, so it turns
        /// back the long way.
        /// </summary>
        protected RotationJob(Entity to, Vector3 start, Vector3 end, Action<Quaternion> write)
            : base(to, Maths.FromEuler(start), Maths.FromEuler(end), write) => _gap = end - start;

        protected override Quaternion Between(Quaternion start, Quaternion end, float ratio) => start * Maths.FromEuler(_gap * ratio);
    }

    public sealed class WorldRotationJob : RotationJob
    {
        public WorldRotationJob(Transform to, Quaternion start, Quaternion end) : base(to, start, end, q => to.Rotation = q) { }

        public WorldRotationJob(Transform to, Vector3 start, Vector3 end) : base(to, start, end, q => to.Rotation = q) { }
    }

    public sealed class LocalRotationJob : RotationJob
    {
        public LocalRotationJob(Transform to, Quaternion start, Quaternion end) : base(to, start, end, q => to.LocalRotation = q) { }

        public LocalRotationJob(Transform to, Vector3 start, Vector3 end) : base(to, start, end, q => to.LocalRotation = q) { }
    }

    public sealed class WorldPositionJob(Transform to, Vector3 start, Vector3 end) : VectorJob(to, start, end, v => to.Position = v);

    public sealed class LocalPositionJob(Transform to, Vector3 start, Vector3 end) : VectorJob(to, start, end, v => to.LocalPosition = v);

    public sealed class ScaleJob(Transform to, Vector3 start, Vector3 end) : VectorJob(to, start, end, v => to.LocalScale = v);

    public sealed class MaterialColorJob(Material to, Color start, Color end) : ColorJob(to, start, end, c => to.Color = c);

    public sealed class SpriteColorJob(SpriteRenderer to, Color start, Color end) : ColorJob(to, start, end, c => to.Color = c);

    public sealed class GraphicColorJob(Graphic to, Color start, Color end) : ColorJob(to, start, end, c => to.Color = c);
}
