using System.Reflection.Metadata;
using System.Text;
using System.Text.Unicode;

namespace PaperDoll.Data;

/// <summary>
/// The names a save message gives its class, members and library, checked as the reference decoder checks
/// them. The names the game's own writer uses are known to be valid, so a file of ours is checked by
/// comparing bytes, without parsing a type or assembly name.
/// </summary>
public static class NrbfNames
{
    static readonly byte[][] MemberNames = GameDataMembers.All.Select(m => Encoding.UTF8.GetBytes(m.Name)).ToArray();
    static readonly byte[] OurLibrary = Encoding.UTF8.GetBytes(NrbfRecordWriter.LibraryName);

    public static bool IsKnownLibrary(ReadOnlySpan<byte> name) => name.SequenceEqual(OurLibrary);

    /// <summary>A name's text; a name that is not valid UTF-8 makes the file unreadable.</summary>
    public static string Decode(ReadOnlySpan<byte> utf8)
    {
        if (!Utf8.IsValid(utf8)) throw new InvalidDataException("a name in the file is not valid UTF-8");
        return Encoding.UTF8.GetString(utf8);
    }

    /// <summary>The class's name, once it is known to parse as a type name of no assembly.</summary>
    public static string CheckClass(ReadOnlySpan<byte> utf8)
    {
        if (utf8.SequenceEqual("GameData"u8)) return NrbfRecordWriter.ClassName;
        var name = Decode(utf8);
        // a pointer or a reference type cannot be serialized, so a name of one is no class
        if (!TypeName.TryParse(name, out var type) || type.AssemblyName != null || type.IsPointer || type.IsByRef)
            throw new InvalidDataException($"class name \"{name}\" is not a type name");
        return type.FullName;
    }

    /// <summary>
    /// Every member name must be valid UTF-8, and no two alike. Returns the members by name, or null when they
    /// are the record's own members in their own order.
    /// </summary>
    public static Dictionary<string, int>? CheckMembers(NrbfCursor cursor, List<(int Start, int Length)> names)
    {
        if (AreOurs(cursor, names)) return null;
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < names.Count; i++)
            if (!byName.TryAdd(Decode(cursor.Span(names[i].Start, names[i].Length)), i)) throw new InvalidDataException("two members of the class have the same name");
        return byName;
    }

    /// <summary>For each of the record's members, the index of the file's member of that name, or -1.</summary>
    public static int[] IndexOurMembers(Dictionary<string, int>? byName)
    {
        var index = new int[MemberNames.Length];
        for (var i = 0; i < index.Length; i++)
            index[i] = byName == null ? i : byName.GetValueOrDefault(GameDataMembers.All[i].Name, -1);
        return index;
    }

    static bool AreOurs(NrbfCursor cursor, List<(int Start, int Length)> names)
    {
        if (names.Count != MemberNames.Length) return false;
        for (var i = 0; i < names.Count; i++)
            if (!cursor.Span(names[i].Start, names[i].Length).SequenceEqual(MemberNames[i])) return false;
        return true;
    }
}
