namespace Quillmark.Util;

/// <summary>How much room the kit's growing buffers reserve.</summary>
internal static class BufferSize
{
    /// <summary>The longest array that the runtime makes.</summary>
    public const int Limit = 2147483591;

    public static int For(int count) => (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 4)), Limit);
}
