using System.Reflection;

namespace Whirlbug.Driver;

/// <summary>
/// Keeps the runtime from handing a run the code of a copy that was already unloaded.
/// </summary>
/// <remarks>
/// The runtime remembers where each generic virtual call landed (LINQ's <c>Select</c> and <c>Where</c> are such calls) in one cache
/// for the whole process, keyed by the raw addresses of the object's type and of the method. Unloading any collectible copy empties
/// the cache by pointing it at a small stand-in table. .NET 10 before 10.0.13 fails to recognise that stand-in when it stores an
/// entry, so the first calls after an unload are stored in the stand-in itself, and every later unload keeps them. Once their copy
/// is freed, a new copy whose type and method land at the same addresses is sent into freed code: the test process hangs, faults
/// in whatever code now lives there, or finds class-wide fields null that were set.
/// <para>
/// Filling both places of the stand-in with entries that no call can match, marked as finished and at home, leaves a store no room
/// there: it grows a real table instead, as on a mended runtime. The runtime never writes the stand-in itself, so this holds for
/// the life of the process.
/// </para>
/// </remarks>
internal static class DispatchCacheSeal
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic;

    /// <summary>An even version is a finished entry; its top bits, the distance from home, are zero.</summary>
    private const uint FinishedAtHome = 2;

    private static readonly Lock s_gate = new();
    private static bool s_isSealed;

    /// <summary>Whether this runtime stores entries in the stand-in table.</summary>
    public static bool IsNeeded => Environment.Version is { Major: 10, Minor: 0, Build: < 13 };

    /// <summary>
    /// Seals the stand-in table, once per process and before the first copy is unloaded.
    /// </summary>
    /// <exception cref="InvalidOperationException">The runtime needs the seal, but its cache is not laid out as expected.</exception>
    public static void Apply()
    {
        if (!IsNeeded)
            return;

        lock (s_gate)
        {
            if (s_isSealed)
                return;

            var (standIn, info, version, key) = Find();
            for (var place = 1; place < standIn.Length; place++)
            {
                // Element 0 holds the table's own figures, not an entry.
                var entry = standIn.GetValue(place)!;
                var entryInfo = info.GetValue(entry)!;
                version.SetValue(entryInfo, FinishedAtHome);
                info.SetValue(entry, entryInfo);
                key.SetValue(entry, Activator.CreateInstance(key.FieldType));
                standIn.SetValue(entry, place);
            }

            s_isSealed = true;
        }
    }

    /// <summary>
    /// How many entries of real calls the stand-in holds: more than none means that a copy may be handed freed code.
    /// </summary>
    public static int CountRealEntries()
    {
        if (!IsNeeded)
            return 0;

        var (standIn, _, _, key) = Find();
        var unmatchable = Activator.CreateInstance(key.FieldType);
        var count = 0;
        for (var place = 1; place < standIn.Length; place++)
        {
            if (!Equals(key.GetValue(standIn.GetValue(place)), unmatchable))
                count++;
        }

        return count;
    }

    /// <summary>The stand-in table and the members of its entries: the key of a call that no live object has is all zeros.</summary>
    private static (Array StandIn, FieldInfo Info, FieldInfo Version, FieldInfo Key) Find()
    {
        var helpers = typeof(object).Assembly.GetType("System.Runtime.CompilerServices.VirtualDispatchHelpers");
        var cache = helpers?.GetField("s_virtualFunctionPointerCache", Fields);
        var standIn = cache?.FieldType.GetField("_sentinelTable", Fields)?.GetValue(cache.GetValue(null)) as Array;
        var entry = standIn?.GetType().GetElementType();
        var info = entry?.GetField("_info", Fields);
        var version = info?.FieldType.GetField("_version", Fields);
        var key = entry?.GetField("_key", Fields);
        if (standIn == null || info == null || version?.FieldType != typeof(uint) || key?.FieldType.IsValueType != true)
        {
            throw new InvalidOperationException(
                $"Runtime {Environment.Version} keeps generic virtual calls where an unloaded copy's code can be reached, and its cache " +
                "is not laid out as the driver expects: runs cannot be unloaded safely on it.");
        }

        return (standIn, info, version, key);
    }
}
