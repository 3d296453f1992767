using System.Runtime.InteropServices;
using static PaperDoll.Data.NrbfRecordType;
using AssemblyNameInfo = System.Reflection.Metadata.AssemblyNameInfo;

namespace PaperDoll.Data;

/// <summary>
/// One save message taken apart, record by record, with the checks of the safe reference decoder: the
/// header's version, the record types each place allows, object ids that are never 0 and never given twice,
/// class, member and library names that are valid UTF-8 and parse as type and assembly names, no member
/// named twice, lengths that fit in what is left of the file, null runs that are positive and stay inside
/// their array. References are checked when a member is taken, as the reference decoder does. Strings are
/// left as bytes until a member takes them. A record of a kind no writer of the save record makes throws
/// <see cref="NrbfUnfamiliarRecordException"/>; anything malformed throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class NrbfMessage
{
    readonly NrbfCursor cursor;
    readonly List<NrbfObject> objects;
    readonly NrbfIdMap ids;
    readonly List<NrbfElement> elements;
    readonly List<NrbfMember> members = new(64);
    bool hasClass;

    NrbfMessage(ReadOnlyMemory<byte> bytes)
    {
        cursor = new NrbfCursor(bytes);
        // a full gallery holds an object for every hundred bytes or so and an array element for every forty
        objects = new List<NrbfObject>(bytes.Length / 64 + 16);
        ids = new NrbfIdMap(bytes.Length / 64 + 16);
        elements = new List<NrbfElement>(bytes.Length / 32 + 16);
    }

    public NrbfCursor Cursor => cursor;
    public ReadOnlySpan<NrbfObject> Objects => CollectionsMarshal.AsSpan(objects);
    public ReadOnlySpan<NrbfElement> Elements => CollectionsMarshal.AsSpan(elements);

    /// <summary>The root class's members, in the file's order.</summary>
    public ReadOnlySpan<NrbfMember> Members => CollectionsMarshal.AsSpan(members);

    /// <summary>The root class's members by name; null when they are the record's own, in their own order.</summary>
    public Dictionary<string, int>? MembersByName { get; private set; }

    /// <summary>The root class's name.</summary>
    public string ClassName { get; private set; } = "";

    /// <summary>The index of the object the header names as the root.</summary>
    public int Root { get; private set; }

    public static NrbfMessage Parse(ReadOnlyMemory<byte> bytes)
    {
        var message = new NrbfMessage(bytes);
        message.ParseAll();
        return message;
    }

    /// <summary>The index of the object with <paramref name="id"/>, or -1 when the file has none.</summary>
    public int Find(int id) => ids.Find(id);

    void ParseAll()
    {
        if (cursor.Remaining == 0 || cursor.Byte() != SerializedStreamHeader) throw new InvalidDataException("the file does not start with an MS-NRBF header");
        var rootId = cursor.Id();
        cursor.Int32(); // the header id means nothing to a reader
        if (cursor.Int32() != 1 || cursor.Int32() != 0) throw new InvalidDataException("the file is not MS-NRBF version 1.0");
        while (true)
        {
            var type = cursor.Byte();
            switch (type)
            {
                case MessageEnd:
                    Root = Find(rootId);
                    if (Root < 0) throw new InvalidDataException("the header names a root object the file does not hold");
                    return;
                case BinaryLibrary: ParseLibrary(); break;
                case ClassWithMembersAndTypes: ParseClass(); break;
                case BinaryObjectString: ParseString(); break;
                case ArraySinglePrimitive: ParsePrimitiveArray(); break;
                case ArraySingleString: ParseStringArray(); break;
                // a stray reference or null at the top refers to nothing and holds nothing
                case MemberReference: cursor.Id(); break;
                case ObjectNull: break;
                case ClassWithId or SystemClassWithMembersAndTypes or BinaryArray or MemberPrimitiveTyped or ArraySingleObject:
                    throw new NrbfUnfamiliarRecordException($"record type {type}");
                default: throw new InvalidDataException($"record type {type} does not belong here");
            }
        }
    }

    int Add(int id, NrbfObject value)
    {
        var index = objects.Count;
        objects.Add(value);
        // a negative id is never referred to, so a writer may give it twice; the later record wins
        if (!ids.Set(id, index, objects.Count, replace: id < 0)) throw new InvalidDataException($"object id {id} is given twice");
        return index;
    }

    void ParseLibrary()
    {
        var id = cursor.Id();
        var (start, length) = cursor.StringBytes();
        if (!NrbfNames.IsKnownLibrary(cursor.Span(start, length)))
        {
            var name = NrbfNames.Decode(cursor.Span(start, length));
            if (!AssemblyNameInfo.TryParse(name, out _)) throw new InvalidDataException($"library name \"{name}\" is not an assembly name");
        }
        Add(id, new NrbfObject(NrbfObjectKind.Library, start, length));
    }

    int ParseString()
    {
        var id = cursor.Id();
        var (start, length) = cursor.StringBytes();
        return Add(id, new NrbfObject(NrbfObjectKind.String, start, length));
    }

    int ParsePrimitiveArray()
    {
        var id = cursor.Id();
        var length = ArrayLength();
        var elementType = cursor.Byte();
        if (!NrbfPrimitiveType.IsValid(elementType)) throw new InvalidDataException($"primitive type {elementType} does not exist");
        var size = elementType switch
        {
            NrbfPrimitiveType.Int32 => 4,
            NrbfPrimitiveType.Boolean => 1,
            _ => throw new NrbfUnfamiliarRecordException($"array of primitive type {elementType}"),
        };
        var start = length == 0 ? cursor.Position : cursor.SkipBeforeEnd((long)length * size);
        return Add(id, new NrbfObject(NrbfObjectKind.PrimitiveArray, start, length, elementType));
    }

    int ParseStringArray()
    {
        var id = cursor.Id();
        var length = ArrayLength();
        var first = elements.Count;
        for (long left = length; left > 0;)
        {
            var type = cursor.Byte();
            NrbfElement element;
            switch (type)
            {
                case BinaryObjectString: element = new(NrbfElementKind.String, ParseString()); break;
                case MemberReference: element = new(NrbfElementKind.Reference, cursor.Id()); break;
                case ObjectNull: element = new(NrbfElementKind.Nulls, 1); break;
                case ObjectNullMultiple256:
                    var few = cursor.Byte();
                    if (few == 0) throw new InvalidDataException("a run of nulls counts 0");
                    element = new(NrbfElementKind.Nulls, few);
                    break;
                case ObjectNullMultiple:
                    var many = cursor.Int32();
                    if (many <= 0) throw new InvalidDataException($"a run of nulls counts {many}");
                    element = new(NrbfElementKind.Nulls, many);
                    break;
                default: throw new InvalidDataException($"record type {type} in an array of strings");
            }
            left -= element.Kind == NrbfElementKind.Nulls ? element.Value : 1;
            if (left < 0) throw new InvalidDataException("a run of nulls goes past the end of its array");
            elements.Add(element);
        }
        return Add(id, new NrbfObject(NrbfObjectKind.StringArray, 0, length, First: first, Count: elements.Count - first));
    }

    int ArrayLength()
    {
        var length = cursor.Int32();
        if (length < 0 || length > Array.MaxLength) throw new InvalidDataException($"an array claims {length} elements");
        return length;
    }

    void ParseClass()
    {
        // every class but the record itself would be an object nested in it, which no writer of the record makes
        if (hasClass) throw new NrbfUnfamiliarRecordException("a second class");
        hasClass = true;
        var id = cursor.Id();
        var (nameStart, nameLength) = cursor.StringBytes();
        var count = Math.Max(cursor.Int32(), 0);
        var names = new List<(int Start, int Length)>(Math.Min(count, 64));
        for (var i = 0; i < count; i++) names.Add(cursor.StringBytes());
        MembersByName = NrbfNames.CheckMembers(cursor, names);
        var types = new (byte Binary, byte Primitive)[names.Count];
        for (var i = 0; i < types.Length; i++)
        {
            var binary = cursor.Byte();
            if (binary > NrbfPrimitiveType.LastBinaryType) throw new InvalidDataException($"binary type {binary} does not exist");
            if (binary is not (NrbfPrimitiveType.BinaryTypePrimitive or NrbfPrimitiveType.BinaryTypeString
                or NrbfPrimitiveType.BinaryTypeStringArray or NrbfPrimitiveType.BinaryTypePrimitiveArray))
                throw new NrbfUnfamiliarRecordException($"a member of binary type {binary}");
            types[i].Binary = binary;
        }
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i].Binary is not (NrbfPrimitiveType.BinaryTypePrimitive or NrbfPrimitiveType.BinaryTypePrimitiveArray)) continue;
            var primitive = cursor.Byte();
            if (!NrbfPrimitiveType.IsValid(primitive)) throw new InvalidDataException($"primitive type {primitive} does not exist");
            types[i].Primitive = primitive;
        }
        var library = Find(cursor.Id());
        if (library < 0 || objects[library].Kind != NrbfObjectKind.Library) throw new InvalidDataException("a class names a library the file does not hold before it");
        ClassName = NrbfNames.CheckClass(cursor.Span(nameStart, nameLength));
        Add(id, new NrbfObject(NrbfObjectKind.Class, nameStart, nameLength));
        for (var i = 0; i < types.Length; i++)
        {
            var (kind, value) = ParseValue(types[i].Binary, types[i].Primitive);
            members.Add(new NrbfMember(names[i].Start, names[i].Length, kind, value));
        }
    }

    (NrbfValueKind Kind, int Value) ParseValue(byte binary, byte primitive)
    {
        if (binary == NrbfPrimitiveType.BinaryTypePrimitive)
        {
            return primitive switch
            {
                NrbfPrimitiveType.Int32 => (NrbfValueKind.Int32, cursor.Int32()),
                NrbfPrimitiveType.Single => (NrbfValueKind.Single, BitConverter.SingleToInt32Bits(cursor.Single())),
                NrbfPrimitiveType.Boolean => (NrbfValueKind.Boolean, cursor.Byte() != 0 ? 1 : 0),
                _ => throw new NrbfUnfamiliarRecordException($"a member of primitive type {primitive}"),
            };
        }
        var type = cursor.Byte();
        if (type == ObjectNull) return (NrbfValueKind.Null, 0);
        if (type == MemberReference) return (NrbfValueKind.Reference, cursor.Id());
        var index = (binary, type) switch
        {
            (NrbfPrimitiveType.BinaryTypeString, BinaryObjectString) => ParseString(),
            (NrbfPrimitiveType.BinaryTypeStringArray, ArraySingleString) => ParseStringArray(),
            (NrbfPrimitiveType.BinaryTypePrimitiveArray, ArraySinglePrimitive) => ParsePrimitiveArray(),
            _ => throw new InvalidDataException($"record type {type} where a member of binary type {binary} belongs"),
        };
        return (NrbfValueKind.Object, index);
    }
}
