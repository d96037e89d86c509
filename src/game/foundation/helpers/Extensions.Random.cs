namespace Whirlbug.Foundation;

// Asking an empty collection for a random element is a misuse, and throws.
public static partial class Extensions
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? list[Rng.Range(0, list.Count)] : throw new InvalidOperationException("list elem count is 0");

    public static KeyValuePair<TKey, TValue> GetRandom<TKey, TValue>(this Dictionary<TKey, TValue> map) where TKey : notnull =>
        map.Count > 0 ? map.ElementAt(Rng.Range(0, map.Count)) : throw new InvalidOperationException("dictionary elem count is 0");

    public static TKey GetRandomKey<TKey, TValue>(this Dictionary<TKey, TValue> map) where TKey : notnull => map.GetRandom().Key;

    public static TValue GetRandomValue<TKey, TValue>(this Dictionary<TKey, TValue> map) where TKey : notnull => map.GetRandom().Value;

    /// <summary>A text of these characters, shorter than <paramref name="maxLength"/>.</summary>
    public static string GetRandom(this string characters, int minLength, int maxLength) =>
        string.Concat(Enumerable.Range(0, Rng.Range(minLength, maxLength)).Select(_ => characters[Rng.Range(0, characters.Length)]));

    /// <summary>A new list of at most that many of the elements, in random order.</summary>
    public static List<T> TakeRandom<T>(this IEnumerable<T> source, int count) => [.. source.OrderBy(_ => Rng.Value).Take(count)];
}
