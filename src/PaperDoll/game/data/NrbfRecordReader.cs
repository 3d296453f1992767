using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace PaperDoll.Data;

/// <summary>
/// Reads a save file and takes the record's members by name, so any library name and any member order are
/// accepted. What the file lacks or holds in another shape is repaired: a missing or mistyped member keeps
/// its first-run value, an array of another length keeps what fits and first-run values for the rest, a
/// name that is not valid UTF-8 is read with replacement characters. Each repair is reported. A file that
/// is not a "GameData" message throws. The file is taken apart by <see cref="NrbfMessage"/>, which makes
/// every check the safe reference decoder makes; one with records no writer of the record makes goes to
/// that decoder (<see cref="NrbfReferenceReader"/>) instead.
/// </summary>
public static class NrbfRecordReader
{
    /// <summary>
    /// A record is some tens of kilobytes, more only when the dolls carry very long names; anything larger is
    /// not ours. The writer refuses a record beyond it, so every file the game writes is one it reads back.
    /// </summary>
    public const int MaxFileBytes = 16 << 20;

    /// <summary>Arrays claiming more elements than this are not expanded (null runs cost no file bytes).</summary>
    public const int MaxArrayElements = 1 << 16;

    public static GameData Read(ReadOnlyMemory<byte> bytes, List<string> repairs)
    {
        if (bytes.Length > MaxFileBytes)
            throw new InvalidDataException($"save file is {bytes.Length} bytes, more than a record can be ({MaxFileBytes})");
        NrbfMessage message;
        try
        {
            message = NrbfMessage.Parse(bytes);
        }
        catch (NrbfUnfamiliarRecordException e)
        {
            PaperDoll.Engine.Platform.Log.Info($"save file holds {e.Message}; read by the reference decoder");
            return NrbfReferenceReader.Read(bytes, repairs);
        }
        var root = message.Objects[message.Root];
        if (root.Kind != NrbfObjectKind.Class || message.ClassName != NrbfRecordWriter.ClassName)
            throw new InvalidDataException($"save file holds {Describe(message, root)}, not a {NrbfRecordWriter.ClassName} record");

        var data = FirstRunRecord.Create();
        var strings = new NrbfStrings(message);
        var index = NrbfNames.IndexOurMembers(message.MembersByName);
        for (var i = 0; i < index.Length; i++)
        {
            var member = GameDataMembers.All[i];
            if (index[i] < 0) repairs.Add($"{member.Name}: missing");
            else Take(message, member, message.Members[index[i]], data, strings, repairs);
        }
        return data;
    }

    static void Take(NrbfMessage message, GameDataMember member, NrbfMember value, GameData data, NrbfStrings strings, List<string> repairs)
    {
        var found = -1;
        if (value.Kind == NrbfValueKind.Reference)
        {
            found = message.Find(value.Value);
            if (found < 0)
            {
                repairs.Add($"{member.Name}: refers to object {value.Value}, which the file does not hold");
                return;
            }
        }
        else if (value.Kind == NrbfValueKind.Object)
        {
            found = value.Value;
        }
        NrbfObject? target = found >= 0 ? message.Objects[found] : null;
        switch (member.Kind)
        {
            case GameDataMemberKind.Int32 when value.Kind == NrbfValueKind.Int32: member.SetInt32!(data, value.Value); return;
            case GameDataMemberKind.Single when value.Kind == NrbfValueKind.Single:
                var f = BitConverter.Int32BitsToSingle(value.Value);
                // the one float is a play time in seconds; NaN would stop it counting for good
                if (float.IsFinite(f) && f >= 0) member.SetSingle!(data, f);
                else repairs.Add($"{member.Name}: {f.ToString(CultureInfo.InvariantCulture)} is not a time; read as 0");
                return;
            case GameDataMemberKind.Boolean when value.Kind == NrbfValueKind.Boolean: member.SetBoolean!(data, value.Value != 0); return;
            case GameDataMemberKind.Int32Array when target is { Kind: NrbfObjectKind.PrimitiveArray, ElementType: NrbfPrimitiveType.Int32 } array:
                if (Fits(member.Name, array, repairs)) TakeInt32s(message.Cursor, array, member.GetInt32Array!(data)!, member.Name, repairs);
                return;
            case GameDataMemberKind.BooleanArray when target is { Kind: NrbfObjectKind.PrimitiveArray, ElementType: NrbfPrimitiveType.Boolean } array:
                if (Fits(member.Name, array, repairs)) TakeBooleans(message.Cursor, array, member.GetBooleanArray!(data)!, member.Name, repairs);
                return;
            case GameDataMemberKind.StringArray when target is { Kind: NrbfObjectKind.StringArray } array:
                if (Fits(member.Name, array, repairs)) TakeStrings(message, array, member.GetStringArray!(data)!, strings, member.Name, repairs);
                return;
        }
        var what = target is { } t ? Describe(message, t) : value.Kind.ToString();
        repairs.Add($"{member.Name}: {(value.Kind == NrbfValueKind.Null ? "null" : what)} where {member.Kind} belongs");
    }

    static bool Fits(string name, NrbfObject array, List<string> repairs)
    {
        if (array.Length <= MaxArrayElements) return true;
        repairs.Add($"{name}: claims {array.Length} elements; none taken");
        return false;
    }

    static void TakeInt32s(NrbfCursor cursor, NrbfObject array, int[] target, string name, List<string> repairs)
    {
        var count = Math.Min(array.Length, target.Length);
        var source = cursor.Span(array.Start, count * sizeof(int));
        if (BitConverter.IsLittleEndian) MemoryMarshal.Cast<byte, int>(source).CopyTo(target);
        else for (var i = 0; i < count; i++) target[i] = BinaryPrimitives.ReadInt32LittleEndian(source[(i * 4)..]);
        NoteLength(name, array.Length, target.Length, repairs);
    }

    static void TakeBooleans(NrbfCursor cursor, NrbfObject array, bool[] target, string name, List<string> repairs)
    {
        var count = Math.Min(array.Length, target.Length);
        var source = cursor.Span(array.Start, count);
        source.CopyTo(MemoryMarshal.AsBytes(target.AsSpan()));
        // any byte but 0 is true, and a bool must hold exactly 0 or 1
        if (source.IndexOfAnyExcept((byte)0, (byte)1) >= 0)
            for (var i = 0; i < count; i++) target[i] = source[i] != 0;
        NoteLength(name, array.Length, target.Length, repairs);
    }

    static void TakeStrings(NrbfMessage message, NrbfObject array, string?[] target, NrbfStrings strings, string name, List<string> repairs)
    {
        // every reference is checked before anything is taken, so a bad one leaves the member as it was
        var taken = new string?[Math.Min(array.Length, target.Length)];
        var at = 0;
        var badText = -1;
        var objects = message.Objects;
        foreach (var element in message.Elements.Slice(array.First, array.Count))
        {
            if (element.Kind == NrbfElementKind.Nulls)
            {
                at += element.Value;
                continue;
            }
            var index = element.Value;
            if (element.Kind == NrbfElementKind.Reference && ((index = message.Find(index)) < 0 || objects[index].Kind != NrbfObjectKind.String))
            {
                repairs.Add($"{name}: element {at} refers to something that is not a string");
                return;
            }
            if (at < taken.Length)
            {
                taken[at] = strings.Text(index, out var valid);
                if (!valid && badText < 0) badText = at;
            }
            at++;
        }
        taken.CopyTo(target, 0);
        if (badText >= 0) repairs.Add($"{name}: element {badText} is not valid UTF-8; read with replacement characters");
        NoteLength(name, array.Length, target.Length, repairs);
    }

    static void NoteLength(string name, int length, int expected, List<string> repairs)
    {
        if (length != expected) repairs.Add($"{name}: {length} elements instead of {expected}");
    }

    static string Describe(NrbfMessage message, NrbfObject o) => o.Kind switch
    {
        NrbfObjectKind.Class => $"class \"{message.ClassName}\"",
        NrbfObjectKind.String => "a string",
        NrbfObjectKind.PrimitiveArray => $"an array of {(o.ElementType == NrbfPrimitiveType.Int32 ? "Int32" : "Boolean")}",
        NrbfObjectKind.StringArray => "an array of String",
        _ => "a library record",
    };
}
