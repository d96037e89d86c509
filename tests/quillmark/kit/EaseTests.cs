namespace Quillmark.Util.Tests;

public class EaseTests
{
    [Fact]
    public void Every_type_leads_to_the_formula_of_its_name() => Assert.All(Enum.GetValues<EaseType>(), type =>
        Assert.Equal(typeof(Easing).GetMethod(type.ToString())!.Invoke(null, [0.3f]), EaseUtil.Interpolate(type, 0.3f)));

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
        var curve = Curve.Linear(0, 5, 9, 7);

        curve.ToAnimationCurve(EaseType.QuadIn, keyCount, WeightedMode.In);

        Assert.Equal(times.Select(t => new CurveKey(t, t * t) { WeightedMode = WeightedMode.In }), curve.Keys);
    }
}
