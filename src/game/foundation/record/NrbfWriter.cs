/*
 * Turns a tree of NrbfObject and NrbfMember values into the bytes that PlayerDataFormat stores and
 * later decodes. Write makes one writer per message, because its ids, described classes and seen
 * texts hold only within that stream. Primitives, texts and nulls go inline with their owner,
 * while nested objects and arrays leave only a reference there and wait in a queue. WriteMessage
 * drains that queue after the header and the library, so owners come before what they refer to,
 * and then closes the message.
 */
using System.Text;

namespace Whirlbug.Foundation;

/// <summary>An object on its way into a stream: the class it is written as, and its members in order.</summary>
internal sealed record NrbfObject(Type Type, params NrbfMember[] Members);

/// <param name="Value">A primitive, a text, null, an array of integers, an <see cref="NrbfObject"/> or an array of those.</param>
internal readonly record struct NrbfMember(string Name, Type Type, object? Value);

/// <summary>Writes an object tree in the [MS-NRBF] format, for which the platform only has a reader.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    // The format's PrimitiveTypeEnumeration.
    private static readonly Dictionary<Type, byte> s_primitives = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly BinaryWriter _out;
    private readonly Queue<(int Id, object Value)> _pending = new();
    /// <summary>
    /// Maps a class to the id of its first instance, whose description later instances reuse; they
    /// must therefore list the same members in the same order.
    /// </summary>
    private readonly Dictionary<Type, int> _describedBy = [];
    private readonly Dictionary<string, int> _textIds = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first text or nested object gets 3.
    /// Both draw from this one counter, which keeps ids unique in the stream.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _out = output;

    internal enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        MemberReference = 9,
        Null = 10,
        MessageEnd = 11,
        Library = 12,
        ArraySinglePrimitive = 15,
        ArraySingleObject = 16,
    }

    internal enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        ObjectArray = 5,
        PrimitiveArray = 7,
    }

    /// <summary>The format's number for a primitive type.</summary>
    public static byte PrimitiveOf(Type type) => s_primitives[type];

    /// <summary>Classes outside the root's assembly are written as the platform's own.</summary>
    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteMessage(root);
        return stream.ToArray();
    }

    /// <summary>
    /// Goes by the declared type, not the value. A list type falls through to SystemClass, and its
    /// contents follow later as a separate object.
    /// </summary>
    private static BinaryType KindOf(Type type) =>
        s_primitives.ContainsKey(type) ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type == typeof(int[]) ? BinaryType.PrimitiveArray
        : type == typeof(object[]) ? BinaryType.ObjectArray
        : BinaryType.SystemClass;

    private void WriteMessage(NrbfObject root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(Record.Header, RootId, noHeaders, majorVersion, minorVersion);
        Begin(Record.Library, LibraryId);
        _out.Write(root.Type.Assembly.FullName!);

        _pending.Enqueue((RootId, root));
        while (_pending.TryDequeue(out var next))
        {
            switch (next.Value)
            {
                case NrbfObject instance:
                    WriteClass(next.Id, instance, isOurs: instance.Type.Assembly == root.Type.Assembly);
                    break;
                case int[] numbers:
                    Begin(Record.ArraySinglePrimitive, next.Id, numbers.Length);
                    _out.Write(s_primitives[typeof(int)]);
                    Array.ForEach(numbers, _out.Write);
                    break;
                case NrbfObject[] elements:
                    Begin(Record.ArraySingleObject, next.Id, elements.Length);
                    Array.ForEach(elements, WriteValue);
                    break;
                default:
                    // WriteValue queues whatever it doesn't recognise, so an unsupported value
                    // surfaces only here, before Write has returned any bytes.
                    throw new NotSupportedException($"A {next.Value.GetType().Name} can't be written.");
            }
        }

        Begin(Record.MessageEnd);
    }

    private void WriteClass(int id, NrbfObject instance, bool isOurs)
    {
        if (_describedBy.TryAdd(instance.Type, id))
            Describe(id, instance, isOurs);
        else
            Begin(Record.ClassWithId, id, _describedBy[instance.Type]);

        // Primitives carry no tag here; a reader tells them apart only by the order in the class's
        // description.
        foreach (var member in instance.Members)
            WriteValue(member.Value);
    }

    private void Describe(int id, NrbfObject instance, bool isOurs)
    {
        Begin(isOurs ? Record.ClassWithMembersAndTypes : Record.SystemClassWithMembersAndTypes, id);
        _out.Write(instance.Type.FullName!);
        _out.Write(instance.Members.Length);
        foreach (var member in instance.Members)
            _out.Write(member.Name);
        // The kinds of all members come before the extra type details, and only some kinds have
        // details. PlayerDataFormat walks this same layout to find the moments, so both must
        // change together.
        foreach (var member in instance.Members)
            _out.Write((byte)KindOf(member.Type));
        foreach (var member in instance.Members)
        {
            // GetElementType gives int for an int array and null for a plain int, so both name
            // their primitive.
            if (KindOf(member.Type) is BinaryType.Primitive or BinaryType.PrimitiveArray)
                _out.Write(s_primitives[member.Type.GetElementType() ?? member.Type]);
            else if (KindOf(member.Type) == BinaryType.SystemClass)
                _out.Write(member.Type.FullName!);
        }

        if (isOurs)
            _out.Write(LibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case bool flag: _out.Write(flag); break;
            case int number: _out.Write(number); break;
            case long number: _out.Write(number); break;
            case float number: _out.Write(number); break;
            case double number: _out.Write(number); break;
            // Ticks stay below 2 to the 62nd, which leaves the top two bits for the kind: Utc is 1
            // and sets bit 62, Local is 2 and sets bit 63.
            case DateTime time: _out.Write(time.Ticks | (long)time.Kind << 62); break;
            case null: Begin(Record.Null); break;
            case string text when _textIds.TryGetValue(text, out var id): Begin(Record.MemberReference, id); break;
            case string text:
                Begin(Record.String, _textIds[text] = ++_lastId);

                // Through bytes, so that half a surrogate pair in a typed name is replaced and can't fail the whole store.
                var bytes = Encoding.UTF8.GetBytes(text);
                // Counts bytes, not characters: é alone takes two.
                _out.Write7BitEncodedInt(bytes.Length);
                _out.Write(bytes);
                break;
            default:
                // Each call takes a new id, so an object or array met twice is written twice,
                // unlike a text.
                Begin(Record.MemberReference, ++_lastId);
                _pending.Enqueue((_lastId, value));
                break;
        }
    }

    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        _out.Write((byte)record);
        foreach (var number in numbers)
            _out.Write(number);
    }
}
