/*
 * Offers null-tolerant lookups for lists and maps, and two ways to shuffle a list in place. Both
 * shuffles first ask CanShuffle whether there is anything to do, then take a private random source
 * from SourceFor and exchange elements with Swap. The type-specific shuffle methods all forward to
 * Shuffle.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmark.Util;

/// <summary>Small helpers for lists and maps, and readers of typed values from text.</summary>
public static partial class CollectionExtensions
{
    private const int ShufflePasses = 5;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? collection) => collection is null or { Count: 0 };

    public static bool IsWithinRange<T>([NotNullWhen(true)] this IList<T>? list, int index) =>
        list != null && index >= 0 && index < list.Count;

    /// <summary>A missing list has no range to be out of.</summary>
    public static bool IsOutOfRange<T>(this IList<T>? list, int index) => list != null && !list.IsWithinRange(index);

    /// <summary>
    /// A null list or an index out of range, negative ones included, gives false and the default
    /// value where the indexer would throw.
    /// </summary>
    public static bool TryGetValue<T>(this IList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        var found = list.IsWithinRange(index);
        value = found ? list![index] : default;
        return found;
    }

    /// <summary>
    /// The new value is stored in the map before it is returned, so changes to a returned object
    /// are seen by the next caller. A null map stays null and gives the default.
    /// </summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static TValue? GetOrNew<TKey, TValue>(this IDictionary<TKey, TValue>? map, TKey key) where TValue : notnull, new() =>
        map == null ? default : map.TryGetValue(key, out var value) ? value : map[key] = new();

    /// <summary>
    /// The length applies to a newly made array alone. One already in the map is returned as it is,
    /// even if its length differs.
    /// </summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static TValue[]? GetOrNewArray<TKey, TValue>(this IDictionary<TKey, TValue[]>? map, TKey key, int length) =>
        map == null ? null : map.TryGetValue(key, out var value) ? value : map[key] = new TValue[length];

    /// <summary>Trades elements between the two halves; of an odd count, the last stays. Draws nothing from <see cref="Rng"/>.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanShuffle(list))
            return;

        var random = SourceFor(seed);
        // With 5 elements the half is 2: indexes 0 and 1 trade with 2 or 3, and index 4 is never
        // touched.
        var half = list.Count / 2;
        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            for (var i = 0; i < half; i++)
                Swap(list, i, half + random.Next(half));
        }
    }

    /// <summary>Leans towards moving every element. Draws nothing from <see cref="Rng"/>.</summary>
    public static void FisherYatesShuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanShuffle(list))
            return;

        var random = SourceFor(seed);
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            // Picking itself would leave the element in place, so an even index takes its lower
            // neighbour instead: at 4, a pick of 4 becomes 3. An odd index may still stay. As the
            // loop ends above 0, the neighbour always exists.
            Swap(list, other == last && int.IsEvenInteger(other) ? last - 1 : other, last);
        }
    }

    public static void ShuffleArray(this object[] array) => array.Shuffle();

    public static void ShffleTArray<T>(this T[] array) => array.Shuffle();

    public static void ShuffleIntArray(this int[] array) => array.Shuffle();

    public static void ShuffleStringList(this string[] array) => array.Shuffle();

    public static void ShuffleList(this List<object> list) => list.Shuffle();

    public static void ShuffleTList<T>(this List<T> list) => list.Shuffle();

    public static void ShuffleIntList(this List<int> list) => list.Shuffle();

    public static void ShuffleStringList(this List<string> list) => list.Shuffle();

    private static bool CanShuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        // An array seen as IList reports itself read-only though its elements can be set, hence
        // the exception for T[]. Other read-only lists are left unshuffled without an error.
        return list.Count >= 2 && (!list.IsReadOnly || list is T[]);
    }

    /// <summary>
    /// The same seed and element count repeat the same exchanges. Without a seed, the clock's ticks
    /// are cut to their low 32 bits, and unchecked keeps that cast from throwing.
    /// </summary>
    private static Random SourceFor(int? seed) => new(seed ?? unchecked((int)Clock.UtcNow.Ticks));

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
