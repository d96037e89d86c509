namespace Quillmark.UI;

/// <summary>A counter of 32-bit amounts. It shows them in single precision, which is exact up to 16,777,216.</summary>
public abstract class CurrencyHUDBase : CurrencyHUD<int, float>
{
    private protected sealed override float Scale(int amount, float factor) => amount * factor;

    private protected sealed override int Round(float count) => (int)Math.Round(count);
}

/// <summary>A counter of 64-bit amounts. It shows them in single precision, which is exact up to 16,777,216.</summary>
public abstract class CurrencyHUDBase_Long : CurrencyHUD<long, float>
{
    private protected sealed override float Scale(long amount, float factor) => amount * factor;

    private protected sealed override long Round(float count) => (long)MathF.Round(count);
}

/// <summary>A counter of amounts of any size, which it shows exactly.</summary>
public abstract class CurrencyHUDBase_BigInt : CurrencyHUD<BigInteger, BigInteger>
{
    /// <summary>Factors count in steps of one over this.</summary>
    public const int BIG_INTEGER_CALC_FACTOR = 10_000;

    private protected sealed override BigInteger Scale(BigInteger amount, float factor) =>
        amount * (long)(factor * BIG_INTEGER_CALC_FACTOR) / BIG_INTEGER_CALC_FACTOR;

    private protected sealed override BigInteger Round(BigInteger count) => count;
}
