using System.Formats.Nrbf;
using System.Reflection;
using System.Reflection.Metadata;

namespace Whirlbug.Foundation;

/// <summary>
/// <see cref="PlayerData"/> as an [MS-NRBF] stream. A list is written as its "_items"; a dictionary as its "Keys" and "Values",
/// with two numbers for a key that is a pair. Reading goes by the record's own field types, never by a type that the stream names.
/// </summary>
public static class PlayerDataFormat
{
    private const string Items = "_items";
    private const string Keys = "Keys";
    private const string Values = "Values";
    private const int LongestLeaderboard = 100_000;
    private const long TicksMask = (1L << 62) - 1;

    private static readonly FieldInfo[] s_fields =
        [.. typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    public static byte[] Encode(PlayerData data) => NrbfWriter.Write(
        new(typeof(PlayerData), [.. s_fields.Select(field => new NrbfMember(field.Name, field.FieldType, Pack(field.GetValue(data))))]));

    /// <summary>Throws for anything but a whole record. Absent texts and collections stay null until the record is validated.</summary>
    public static PlayerData Decode(byte[] bytes)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(WithMomentsAsNumbers(bytes)));
        if (!IsOurs(root.TypeName))
            throw new InvalidDataException("It is not a player record.");

        var data = new PlayerData();
        foreach (var field in s_fields)
            field.SetValue(data, Unpack(root, field.Name, field.GetValue(data)));
        return data;
    }

    /// <summary>A class of the same name from another library is another program's record. Its version may differ from ours.</summary>
    private static bool IsOurs(TypeName name) =>
        name.Name == nameof(PlayerData) && name.AssemblyName?.Name == typeof(PlayerData).Assembly.GetName().Name;

    private static object? Pack(object? value) => value switch
    {
        List<int> list => new NrbfObject(list.GetType(), Numbers(Items, list)),
        List<GlobalRanking> rows => new NrbfObject(rows.GetType(), new NrbfMember(Items, typeof(object[]), rows.Select(PackRow).ToArray())),
        Dictionary<Define.AchievementConditionType, int> map => PackMap(map, key => [(int)key]),
        Dictionary<Define.UpgradeCategory, int> map => PackMap(map, key => [(int)key]),
        Dictionary<(Define.ItemType Kind, int Id), int> map => PackMap(map, key => [(int)key.Kind, key.Id]),
        _ => value,
    };

    /// <param name="sample">The member's value in a new record, which tells its type.</param>
    private static object? Unpack(ClassRecord root, string name, object? sample) => sample switch
    {
        string => root.GetString(name),
        DateTime => root.GetRawValue(name) switch
        {
            DateTime moment => moment,
            long stored => MomentOf(stored) ?? sample,
            _ => throw Malformed(name),
        },
        ValueType => root.GetRawValue(name) is { } value && value.GetType() == sample.GetType() ? value : throw Malformed(name),
        _ when root.GetClassRecord(name) is { } collection => UnpackCollection(collection, sample) ?? throw Malformed(name),
        _ => null,
    };

    private static object? UnpackCollection(ClassRecord record, object? sample) => sample switch
    {
        List<int> => NumbersOf(record, Items).ToList(),
        List<GlobalRanking> => UnpackRows(record),
        Dictionary<Define.AchievementConditionType, int> => UnpackMap(record, 1, key => (Define.AchievementConditionType)key[0]),
        Dictionary<Define.UpgradeCategory, int> => UnpackMap(record, 1, key => (Define.UpgradeCategory)key[0]),
        Dictionary<(Define.ItemType, int), int> => UnpackMap(record, 2, key => ((Define.ItemType)key[0], key[1])),
        _ => null,
    };

    private static NrbfObject PackMap<TKey>(Dictionary<TKey, int> map, Func<TKey, int[]> spell) where TKey : notnull =>
        new(map.GetType(), Numbers(Keys, map.Keys.SelectMany(spell)), Numbers(Values, map.Values));

    private static Dictionary<TKey, int>? UnpackMap<TKey>(ClassRecord record, int keyLength, Func<int[], TKey> keyOf) where TKey : notnull
    {
        var (keys, values) = (NumbersOf(record, Keys), NumbersOf(record, Values));
        return keys.Length == values.Length * keyLength ? keys.Chunk(keyLength).Select(keyOf).Zip(values).ToDictionary() : null;
    }

    private static NrbfObject PackRow(GlobalRanking row) => new(
        typeof(GlobalRanking),
        new(nameof(row.Rank), typeof(int), row.Rank),
        new(nameof(row.PlayerName), typeof(string), row.PlayerName),
        new(nameof(row.Score), typeof(long), row.Score),
        new(nameof(row.IsPlayer), typeof(bool), row.IsPlayer),
        new(nameof(row.BodyTextureId), typeof(int), row.BodyTextureId));

    // A few bytes can declare two thousand million null elements, so the length is checked before the array is made.
    private static List<GlobalRanking>? UnpackRows(ClassRecord list) =>
        list.GetArrayRecord(Items) is SZArrayRecord<SerializationRecord> { Length: <= LongestLeaderboard } rows
            ? [.. rows.GetArray().Select(row => UnpackRow(row as ClassRecord ?? throw Malformed(nameof(PlayerData.Ranking))))]
            : null;

    private static GlobalRanking UnpackRow(ClassRecord row) => new(
        row.GetInt32(nameof(GlobalRanking.Rank)),
        row.GetString(nameof(GlobalRanking.PlayerName)) ?? "",
        row.GetInt64(nameof(GlobalRanking.Score)),
        row.GetBoolean(nameof(GlobalRanking.IsPlayer)),
        row.GetInt32(nameof(GlobalRanking.BodyTextureId)));

    /// <summary>
    /// The platform's reader throws for a moment whose count of ticks lies past the calendar, and would take the whole record with it.
    /// So the root's moments are declared as the 64-bit numbers they are stored as, and <see cref="MomentOf"/> reads them. A stream
    /// that is not laid out as this format writes it is left to the reader as it is.
    /// </summary>
    private static byte[] WithMomentsAsNumbers(byte[] bytes)
    {
        const int headerNumbers = 4;
        var (dateTime, int64) = (NrbfWriter.PrimitiveOf(typeof(DateTime)), NrbfWriter.PrimitiveOf(typeof(long)));
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            if (!Begins(reader, NrbfWriter.Record.Header))
                return bytes;
            reader.BaseStream.Position += headerNumbers * sizeof(int);
            if (!Begins(reader, NrbfWriter.Record.Library))
                return bytes;
            reader.ReadInt32();
            SkipText(reader);
            if (!Begins(reader, NrbfWriter.Record.ClassWithMembersAndTypes))
                return bytes;
            reader.ReadInt32();
            SkipText(reader);

            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
                SkipText(reader);

            var kinds = bytes.AsSpan((int)reader.BaseStream.Position, count);
            reader.BaseStream.Position += count;
            byte[]? patched = null;
            foreach (var kind in kinds)
            {
                switch ((NrbfWriter.BinaryType)kind)
                {
                    case NrbfWriter.BinaryType.Primitive or NrbfWriter.BinaryType.PrimitiveArray:
                        if (reader.ReadByte() == dateTime && kind == (byte)NrbfWriter.BinaryType.Primitive)
                            (patched ??= [.. bytes])[reader.BaseStream.Position - 1] = int64;
                        break;
                    case NrbfWriter.BinaryType.SystemClass:
                        SkipText(reader);
                        break;
                    case NrbfWriter.BinaryType.Class:
                        SkipText(reader);
                        reader.ReadInt32();
                        break;
                }
            }

            return patched ?? bytes;
        }
        catch (Exception exception) when (exception is IOException or FormatException or ArgumentException)
        {
            return bytes;
        }
    }

    private static bool Begins(BinaryReader reader, NrbfWriter.Record record) => reader.ReadByte() == (byte)record;

    private static void SkipText(BinaryReader reader)
    {
        var length = reader.Read7BitEncodedInt();
        reader.BaseStream.Position += length;
    }

    /// <summary>A stored moment: its kind in the top two bits, its ticks below; null for ticks that are no date.</summary>
    private static DateTime? MomentOf(long stored) => TimeUtils.DateOfTicks(
        stored & TicksMask, (stored >>> 62) switch { 0 => DateTimeKind.Unspecified, 1 => DateTimeKind.Utc, _ => DateTimeKind.Local });

    private static NrbfMember Numbers(string name, IEnumerable<int> numbers) => new(name, typeof(int[]), numbers.ToArray());

    private static int[] NumbersOf(ClassRecord record, string name) =>
        record.GetArrayRecord(name) is SZArrayRecord<int> numbers ? numbers.GetArray() : throw Malformed(name);

    private static InvalidDataException Malformed(string member) => new($"Its member {member} is malformed.");
}
