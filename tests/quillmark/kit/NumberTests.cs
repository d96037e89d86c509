/*
 * Pins down the unit-letter notation for big integers and the vector arithmetic helpers. Amounts
 * are built from digits and zeros, written as text and parsed back, so both directions must agree
 * on the same table. Letters advance once per three zeros, like spreadsheet columns: Z is step 26,
 * AA 27, ZZ 702 and AAA 703.
 */
namespace Quillmark.Util.Tests;

public class NumberTests
{
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(199, 1, "1.99A")]
    [InlineData(123, 2, "12.3A")]
    [InlineData(123, 3, "123A")]
    [InlineData(1, 6, "1.00B")]
    [InlineData(1, 78, "1.00Z")]
    [InlineData(1, 81, "1.00AA")]
    [InlineData(1, 702 * 3, "1.00ZZ")]
    [InlineData(1, 703 * 3, "1.00AAA")]
    public void An_amount_is_cut_to_three_digits_and_read_back(int digits, int zeros, string text)
    {
        var value = digits * BigInteger.Pow(10, zeros);

        Assert.Equal(text, value.ToUnitString());
        // Adding 9 proves that surplus digits are cut, not rounded: 1990 + 9 = 1999 still reads
        // 1.99A. Without zeros there is no digit to lose, so nothing is added.
        Assert.Equal(text, (value + (zeros > 0 ? 9 : 0)).ToUnitString());
        Assert.Equal("-" + text, (-value).ToUnitString());
        Assert.Equal(value, BigIntegerUtil.ParseFromUnitString(text));
    }

    [Theory]
    [InlineData("", 0, null)]
    [InlineData("1.5", 15, null)]
    [InlineData("A5", 0, "Is Not Unit String!")]
    [InlineData("1234A", 0, "Is Not Unit String!")]
    [InlineData("1.2a", 0, "Is Not Unit String!")]
    [InlineData("1A2", 0, "Is Not Unit String!")]
    [InlineData("1ZZZZZZZZ", 0, "Is Not Unit String!")]
    [InlineData("...", 0, "Failed to Parse!")]
    public void Other_texts_are_read_leniently_or_warned_of(string text, int value, string? warning) => Installation.RunOnce(stage =>
    {
        // A null warning marks text that is accepted quietly, such as "1.5", whose point is
        // dropped to give 15.
        if (warning != null)
            stage.Expect($"[ParseFromDigitString] {warning}\n\nValue: {text}");

        Assert.Equal(value, BigIntegerUtil.ParseFromUnitString(text));
    });

    [Fact]
    public void Vectors_divide_toward_zero_and_only_curves_go_beyond_their_ends()
    {
        // Per axis, -7 / 3 gives -2 with remainder -1, and 7 / 2 gives 3 with remainder 1.
        Assert.Equal((new(-2, 3), new(-1, 1)), (new Vector2Int(-7, 7).DivRem(new(3, 2), out var remainder), remainder));
        Assert.Equal(new(0, 1, 0.5f), new Vector3(-1, 2, 0.5f).Clamp01());
        Assert.Equal(Vector2.One, Vector2.Zero.Lerp(Vector2.One, 2));
        // At t = 2 the weights are 1, -4 and 4, so -4 * (1, 2) + 4 * (2, 0) = (4, -8); Lerp above
        // stops at its end instead.
        Assert.Equal(new(4, -8), VectorExtensions.CalcBezier(Vector2.Zero, new(1, 2), new(2, 0), 2));
        Assert.Equal(new(2, 3), VectorExtensions.CalcBezier(Vector2.Zero, new(0, 4), new(4, 4), new(4, 0), 0.5f));
    }
}
