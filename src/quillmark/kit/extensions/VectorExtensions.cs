/*
 * Holds component-wise arithmetic, squared distances, Bezier points, clamps and interpolation for
 * vectors as stateless extension and static methods. Integer vectors have no operators of their
 * own, so their division and remainder are written out per component, and DivRem joins the two.
 * The larger Bezier overloads are built from the smaller ones, and Clamp01 from Clamp; the
 * interface code limits its fill ratios and pivots through Clamp01.
 */
namespace Quillmark.Util;

/// <summary>Arithmetic on vectors, component by component, and points on Bezier curves.</summary>
public static class VectorExtensions
{
    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector4 Multiply(this Vector4 a, Vector4 b) => a * b;

    public static Vector3 Divide(this Vector3 a, Vector3 b) => a / b;

    public static Vector4 Divide(this Vector4 a, Vector4 b) => a / b;

    /// <summary>
    /// Integer division drops the fraction towards zero, so -7 / 2 is -3. A zero in either
    /// component of b throws DivideByZeroException.
    /// </summary>
    public static Vector2Int Divide(this Vector2Int a, Vector2Int b) => new(a.X / b.X, a.Y / b.Y);

    public static Vector3Int Divide(this Vector3Int a, Vector3Int b) => new(a.X / b.X, a.Y / b.Y, a.Z / b.Z);

    /// <summary>
    /// The result takes the sign of a: -7 % 3 is -1. A zero component in b gives NaN here, whereas
    /// the integer overloads throw.
    /// </summary>
    public static Vector2 Remainder(this Vector2 a, Vector2 b) => new(a.X % b.X, a.Y % b.Y);

    public static Vector3 Remainder(this Vector3 a, Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    public static Vector4 Remainder(this Vector4 a, Vector4 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z, a.W % b.W);

    public static Vector2Int Remainder(this Vector2Int a, Vector2Int b) => new(a.X % b.X, a.Y % b.Y);

    public static Vector3Int Remainder(this Vector3Int a, Vector3Int b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

    /// <summary>
    /// Quotient and remainder fit together: -7 by 2 gives -3 and -1, and -3 * 2 - 1 is -7 again.
    /// </summary>
    public static Vector2Int DivRem(this Vector2Int a, Vector2Int b, out Vector2Int remainder)
    {
        remainder = Remainder(a, b);
        return Divide(a, b);
    }

    public static Vector3Int DivRem(this Vector3Int a, Vector3Int b, out Vector3Int remainder)
    {
        remainder = Remainder(a, b);
        return Divide(a, b);
    }

    /// <summary>
    /// Spares the square root, so compare it with a squared limit: within 5 units means at most 25.
    /// </summary>
    public static float SqrDistance(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistance(this Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b);

    /// <summary>
    /// Goes through Vector3 so that the quadratic formula stands in one place.
    /// </summary>
    public static Vector2 CalcBezier(Vector2 p0, Vector2 p1, Vector2 p2, float t) => CalcBezier(p0.WithZ(), p1.WithZ(), p2.WithZ(), t).XY();

    /// <summary>
    /// Blends along both legs, then between the two results. On one axis, 0, 10, 10 at t = 0.5
    /// gives 5 and 10, then 7.5. This method does not limit t.
    /// </summary>
    public static Vector3 CalcBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector2 CalcBezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        Vector2.Lerp(CalcBezier(p0, p1, p2, t), CalcBezier(p1, p2, p3, t), t);

    /// <summary>
    /// Blends the quadratic curves over the first and the last three points, which share p1 and p2.
    /// </summary>
    public static Vector3 CalcBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(CalcBezier(p0, p1, p2, t), CalcBezier(p1, p2, p3, t), t);

    /// <summary>
    /// Tests the lower bound first, so with min above max the result is min for a value below min,
    /// and max otherwise.
    /// </summary>
    public static Vector2 Clamp(this in Vector2 value, in Vector2 min, in Vector2 max) =>
        Vector2.ConditionalSelect(Vector2.LessThan(value, min), min, Vector2.Min(value, max));

    public static Vector3 Clamp(this in Vector3 value, in Vector3 min, in Vector3 max) =>
        Vector3.ConditionalSelect(Vector3.LessThan(value, min), min, Vector3.Min(value, max));

    public static Vector4 Clamp(this in Vector4 value, in Vector4 min, in Vector4 max) =>
        Vector4.ConditionalSelect(Vector4.LessThan(value, min), min, Vector4.Min(value, max));

    public static Vector2 Clamp01(this in Vector2 value) => Clamp(value, Vector2.Zero, Vector2.One);

    public static Vector3 Clamp01(this in Vector3 value) => Clamp(value, Vector3.Zero, Vector3.One);

    public static Vector4 Clamp01(this in Vector4 value) => Clamp(value, Vector4.Zero, Vector4.One);

    /// <summary>
    /// Limits t, so the result does not run past either end. Rounding can make t = 1 miss b
    /// slightly when the two differ greatly in magnitude.
    /// </summary>
    public static Vector2 Lerp(this in Vector2 a, in Vector2 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Vector3 Lerp(this in Vector3 a, in Vector3 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static Vector4 Lerp(this in Vector4 a, in Vector4 b, float t) => a + (b - a) * Maths.Clamp01(t);
}
