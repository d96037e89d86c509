/*
 * Checks how texts become numbers or lists, and what the two shuffles preserve.
 */
using Quillmark.Util;

namespace Quillmark.Tests;

public class CollectionExtensionsTests
{
    /// <summary>
    /// 3000000000 exceeds the largest int, 2147483647, so only the float is read. Both readers
    /// refuse 1,5, as the comma counts neither as a decimal sign nor as a grouping sign.
    /// </summary>
    [Theory]
    [InlineData(" -3 ", -3, -3f)]
    [InlineData("1.5", 7, 1.5f)]
    [InlineData("1,5", 7, 7f)]
    [InlineData("3000000000", 7, 3e9f)]
    [InlineData("NaN", 7, 7f)]
    [InlineData(null, 7, 7f)]
    public void What_cannot_be_read_gives_the_fallback(string? text, int whole, float real) =>
        Assert.Equal((whole, real), (text.IntValue(7), text.FloatValue(7)));

    [Fact]
    public void Lists_of_values_skip_empty_parts_and_lists_of_texts_keep_them()
    {
        // Five parts give three numbers: an unreadable part can still leave a 0 in the list.
        Assert.Equal([1, 2, 0], "1,,2,null,x".ToIntList());
        Assert.Equal(["a", "", "b"], "a,,b".ToStringList());
        Assert.Empty("a,b".ToStringList('\0'));
        Assert.Empty("null".ToStringList());
    }

    [Fact]
    public void A_seeded_shuffle_repeats_and_keeps_every_element()
    {
        int[] sorted = [.. Enumerable.Range(0, 21)], first = [.. sorted], second = [.. sorted], third = [.. sorted];
        first.Shuffle(seed: 4);
        second.Shuffle(seed: 4);
        third.FisherYatesShuffle(seed: 4);

        Assert.Equal(first, second);
        // With this seed, Shuffle leaves the last element where it was.
        Assert.Equal(20, first[^1]);
        Assert.All([first, third], shuffled => Assert.NotEqual(sorted, shuffled));
        Assert.All([first, third], shuffled => Assert.Equal(sorted, shuffled.Order()));
    }
}
