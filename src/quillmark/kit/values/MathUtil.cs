namespace Quillmark.Util;

/// <summary>Small helpers for integers and floating-point numbers.</summary>
public static class MathUtil
{
    public const double PI_HALF = Math.PI / 2;
    public const double TAU = Math.Tau;
    public const double PHI = 1.618033988749895;
    public const double SQRT2 = 1.4142135623730951;

    public static bool IsOdd<T>(T n) where T : IBinaryInteger<T> => T.IsOddInteger(n);

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, it accepts a minimum above the maximum.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    public static int Lerp(int a, int b, float t) => (int)(Maths.Clamp01(t) * ((long)b - a) + a);

    public static int Lerp(int a, int b, double t) => (int)(Clamp01(t) * ((long)b - a) + a);

    public static long Lerp(long a, long b, float t) => (long)(Maths.Clamp01(t) * (b - a) + a);

    public static long Lerp(long a, long b, double t) => (long)(Clamp01(t) * (b - a) + a);

    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    public static double PingPong(double t, double length) => length - Math.Abs(Repeat(t, 2 * length) - length);

    public static T Repeat<T>(T point, T length, bool isMirror) where T : IBinaryInteger<T>
    {
        var (t, span) = (double.CreateChecked(point), double.CreateChecked(length));
        return T.CreateSaturating(isMirror ? PingPong(t, span) : Repeat(t, span));
    }

    /// <summary>The quotient is cut toward zero. Dividing by 0 gives 0 and leaves everything over.</summary>
    public static T DivRem<T>(T a, T b, out T result) where T : IBinaryInteger<T>
    {
        (var quotient, result) = T.IsZero(b) ? (T.Zero, a) : T.DivRem(a, b);
        return quotient;
    }

    /// <summary>The quotient is rounded down.</summary>
    public static float DivRem(float a, float b, out float result) => FloorDivRem(a, b, out result);

    /// <inheritdoc cref="DivRem(float, float, out float)"/>
    public static double DivRem(double a, double b, out double result) => FloorDivRem(a, b, out result);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>A point of a quadratic Bezier curve; a factor outside 0 to 1 runs on past the ends.</summary>
    public static Vector3 Calc_Bezier(Vector3 start, Vector3 middle, Vector3 end, float factor) =>
        VectorExtensions.CalcBezier(start, middle, end, factor);

    /// <summary>Where the factor lies between the two, from 0 to 1. Two that all but coincide make a step.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
        if (MathF.Abs(b - a) < tolerance)
            return factor < a ? 0 : 1;
        return Maths.Clamp01((factor - a) / (b - a));
    }

    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        aValue + (bValue - aValue) * Calc_Percent_Between_A_and_B(a, b, factor);

    /// <summary>Wraps on overflow. Any power below 1 gives 1.</summary>
    public static int PowInt(int value, int pow)
    {
        var product = 1;
        for (var i = 0; i < pow; i++)
            product = unchecked(product * value);
        return product;
    }

    private static T FloorDivRem<T>(T a, T b, out T result) where T : IFloatingPoint<T>
    {
        var quotient = T.Floor(a / b);
        result = a - quotient * b;
        return quotient;
    }
}
