namespace Quillmark.Util;

/// <summary>Huge amounts as three digits and a unit: A for thousands, B for millions, and on through Z to AA.</summary>
public static class BigIntegerUtil
{
    public const int ALPHABET_START_CHAR = 'A';
    public const int ALPHABET_COUNT = 26;

    private const int Digits = 3;

    // Four letters already make a number of over a million digits; a few more would exhaust the memory.
    private const int LongestUnit = 4;

    /// <summary>1999 is "1.99A": further digits are dropped, not rounded.</summary>
    public static string ToUnitString(this BigInteger value)
    {
        if (value.Sign < 0)
            return "-" + ToUnitString(-value);

        var digits = value.ToString();
        var factor = (digits.Length - 1) / Digits;
        if (factor == 0)
            return digits;

        var lead = digits.Length - Digits * factor;
        return (lead == Digits ? digits[..Digits] : $"{digits[..lead]}.{digits[lead..Digits]}") + UnitOf(factor);
    }

    /// <summary>Reads an amount that is not negative. Any other text is a warning, and 0.</summary>
    public static BigInteger ParseFromUnitString(string? str)
    {
        if (string.IsNullOrEmpty(str))
            return 0;

        var unitStart = str.AsSpan().IndexOfAnyInRange('A', 'Z') is >= 0 and var letter ? letter : str.Length;
        var (number, unit) = (str[..unitStart], str[unitStart..]);
        var digits = number.Replace(".", "");
        var isAmount = number.Length > 0 && digits.Length <= Digits && digits.All(char.IsAsciiDigit);
        if (!isAmount || unit.Length > LongestUnit || !unit.All(char.IsAsciiLetterUpper))
            return Reject("Is Not Unit String!", str);
        if (digits.Length == 0)
            return Reject("Failed to Parse!", str);

        var factor = unit.Aggregate(0, (sum, next) => sum * ALPHABET_COUNT + next - ALPHABET_START_CHAR + 1);
        var decimals = number.SkipWhile(next => next != '.').Count(char.IsAsciiDigit);
        return BigInteger.Parse(digits) * BigInteger.Pow(10, factor == 0 ? 0 : Digits * factor - decimals);
    }

    private static string UnitOf(int factor) =>
        factor == 0 ? "" : UnitOf((factor - 1) / ALPHABET_COUNT) + (char)(ALPHABET_START_CHAR + (factor - 1) % ALPHABET_COUNT);

    private static BigInteger Reject(string reason, string str)
    {
        Log.Warning($"[ParseFromDigitString] {reason}\n\nValue: {str}");
        return 0;
    }
}
