/*
 * Checks EaseUtil, which picks an easing formula by EaseType, joins two of them or bakes one into
 * a curve. One test uses reflection to show that each enum value reaches the Easing method of the
 * same name, and a table pins the values of the formulas, so together they catch a wrong choice
 * and a wrong formula. The table includes ends that miss 0 or 1, such as ExpoIn at 0 with 2^-10 =
 * 0.0009765625, and CircIn beyond 1, where the root of a negative number gives NaN.
 */
namespace Quillmark.Util.Tests;

public class EaseTests
{
    /// <summary>
    /// The lookup goes by name, so each EaseType needs one public Easing method spelled the same; a
    /// missing one fails as a null reference and an overloaded one as ambiguous.
    /// </summary>
    [Fact]
    public void Every_type_leads_to_the_formula_of_its_name() => Assert.All(Enum.GetValues<EaseType>(), type =>
        Assert.Equal(typeof(Easing).GetMethod(type.ToString())!.Invoke(null, [0.3f]), EaseUtil.Interpolate(type, 0.3f)));

    // Worked out from the formulas in 32-bit floats, with powers, sines and the root of CircIn in 64 bits. The tolerance is
    // about one step of a 32-bit float near 1, so that even a bounce offset written as 6/11 in place of 0.545455 shows.
    [Theory]
    [InlineData(EaseType.Linear, 0.3f, 0.3f)]
    [InlineData(EaseType.Linear, 0.8f, 0.8f)]
    [InlineData(EaseType.SineIn, 0.3f, 0.108993486f)]
    [InlineData(EaseType.SineIn, 0.8f, 0.690983f)]
    [InlineData(EaseType.SineIn, 1, 1)]
    [InlineData(EaseType.SineOut, 0.3f, 0.45399052f)]
    [InlineData(EaseType.SineOut, 0.8f, 0.95105654f)]
    [InlineData(EaseType.QuadIn, 0.3f, 0.09f)]
    [InlineData(EaseType.QuadIn, 0.8f, 0.64000005f)]
    [InlineData(EaseType.QuadOut, 0.3f, 0.51000005f)]
    [InlineData(EaseType.QuadOut, 0.8f, 0.96000004f)]
    [InlineData(EaseType.CubicIn, 0.3f, 0.027000003f)]
    [InlineData(EaseType.CubicIn, 0.8f, 0.512f)]
    [InlineData(EaseType.CubicOut, 0.3f, 0.657f)]
    [InlineData(EaseType.CubicOut, 0.8f, 0.992f)]
    [InlineData(EaseType.QuartIn, 0.3f, 0.008100001f)]
    [InlineData(EaseType.QuartIn, 0.8f, 0.40960002f)]
    [InlineData(EaseType.QuartOut, 0.3f, 0.7599f)]
    [InlineData(EaseType.QuartOut, 0.8f, 0.9984f)]
    [InlineData(EaseType.QuintIn, 0.3f, 0.0024300006f)]
    [InlineData(EaseType.QuintIn, 0.8f, 0.32768002f)]
    [InlineData(EaseType.QuintOut, 0.3f, 0.83193004f)]
    [InlineData(EaseType.QuintOut, 0.8f, 0.99968f)]
    [InlineData(EaseType.ExpoIn, 0.3f, 0.007812501f)]
    [InlineData(EaseType.ExpoIn, 0.8f, 0.25000003f)]
    [InlineData(EaseType.ExpoIn, 0, 0.0009765625f)]
    [InlineData(EaseType.ExpoOut, 0.3f, 0.875f)]
    [InlineData(EaseType.ExpoOut, 0.8f, 0.99609375f)]
    [InlineData(EaseType.ExpoOut, 1, 0.99902344f)]
    [InlineData(EaseType.CircIn, 0.3f, 0.046060815f)]
    [InlineData(EaseType.CircIn, 0.8f, 0.40000004f)]
    [InlineData(EaseType.CircIn, 1.5f, float.NaN)]
    [InlineData(EaseType.CircOut, 0.3f, 0.71414286f)]
    [InlineData(EaseType.CircOut, 0.8f, 0.9797959f)]
    [InlineData(EaseType.BackIn, 0.3f, -0.08019955f)]
    [InlineData(EaseType.BackIn, 0.5f, -0.087697506f)]
    [InlineData(EaseType.BackIn, 0.8f, 0.29419786f)]
    [InlineData(EaseType.BackOut, 0.3f, 0.90713227f)]
    [InlineData(EaseType.BackOut, 0.5f, 1.0876975f)]
    [InlineData(EaseType.BackOut, 0.8f, 1.0464506f)]
    [InlineData(EaseType.ElasticIn, 0.3f, -0.0039062425f)]
    [InlineData(EaseType.ElasticIn, 0.8f, -0.12500016f)]
    [InlineData(EaseType.ElasticIn, 0, -0.00048828137f)]
    [InlineData(EaseType.ElasticIn, 1, 1)]
    [InlineData(EaseType.ElasticOut, 0.3f, 0.875f)]
    [InlineData(EaseType.ElasticOut, 0.8f, 1.0019531f)]
    [InlineData(EaseType.ElasticOut, 1, 1.0004883f)]
    [InlineData(EaseType.BounceIn, 0.3f, 0.06937605f)]
    [InlineData(EaseType.BounceIn, 0.1f, 0.011875272f)]
    [InlineData(EaseType.BounceOut, 0.2f, 0.3025f)]
    [InlineData(EaseType.BounceOut, 0.5f, 0.7656253f)]
    [InlineData(EaseType.BounceOut, 0.7f, 0.93062395f)]
    [InlineData(EaseType.BounceOut, 0.9f, 0.9881247f)]
    [InlineData(EaseType.BounceOut, 0.95f, 0.9845312f)]
    [InlineData(EaseType.BounceOut, 1, 1.0000002f)]
    public void Each_curve_gives_the_value_of_its_formula(EaseType type, float t, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(type, t), 1e-7f);

    /// <summary>
    /// Each curve is squeezed into its own stretch. For 0.6 with the seam at 0.2, QuadOut gets 0.4
    /// / 0.8 = 0.5 and gives 0.75, so the result is 0.2 + 0.8 * 0.75 = 0.8. With the seam at 1 the
    /// first curve has to take t = 1, as the second has no length to divide by.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.125f)]
    [InlineData(0.75f, 0.5f, 0.875f)]
    [InlineData(0.1f, 0.2f, 0.05f)]
    [InlineData(0.6f, 0.2f, 0.8f)]
    [InlineData(1, 1, 1)]
    public void Two_curves_meet_at_the_seam(float t, float seam, float expected) =>
        Assert.Equal(expected, EaseUtil.Interpolate(EaseType.QuadIn, EaseType.QuadOut, t, seam), 1e-6f);

    [Theory]
    [InlineData(0, new[] { 0f, 1 })]
    [InlineData(5, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    public void A_baked_curve_has_evenly_spaced_level_keys(ushort keyCount, float[] times)
    {
        // These keys, at times 0 and 9, have to be gone after the baking.
        var curve = Curve.Linear(0, 5, 9, 7);

        curve.ToAnimationCurve(EaseType.QuadIn, keyCount, WeightedMode.In);

        // A count of 0 still gives the two end keys. Five keys stand 1 / (5 - 1) = 0.25 apart,
        // each with the value t * t of QuadIn.
        Assert.Equal(times.Select(t => new CurveKey(t, t * t) { WeightedMode = WeightedMode.In }), curve.Keys);
    }
}
