using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace PaperDoll.Data;

/// <summary>
/// Reads a save file with the safe MS-NRBF decoder System.Formats.Nrbf and takes the record's members by
/// name, repairing as <see cref="NrbfRecordReader"/> does. The game's own reader hands it the files it does
/// not take apart itself: those with records no writer of the save record makes, such as a member typed as
/// an object or holding a nested one. It is also the yardstick the tests hold the game's own reader to.
/// </summary>
public static class NrbfReferenceReader
{
    static readonly PayloadOptions Options = new() { UndoTruncatedTypeNames = false };

    public static GameData Read(ReadOnlyMemory<byte> bytes, List<string> repairs)
    {
        if (bytes.Length > NrbfRecordReader.MaxFileBytes)
            throw new InvalidDataException($"save file is {bytes.Length} bytes, more than a record can be ({NrbfRecordReader.MaxFileBytes})");
        SerializationRecord root;
        using (var stream = new MemoryStream(bytes.ToArray(), writable: false))
            root = NrbfDecoder.Decode(stream, Options, leaveOpen: false);
        if (root is not ClassRecord record || record.TypeName.FullName != NrbfRecordWriter.ClassName)
            throw new InvalidDataException($"save file holds {Describe(root)}, not a {NrbfRecordWriter.ClassName} record");

        var data = FirstRunRecord.Create();
        foreach (var member in GameDataMembers.All)
        {
            try
            {
                if (!record.HasMember(member.Name)) repairs.Add($"{member.Name}: missing");
                else Take(member, record.GetRawValue(member.Name), data, repairs);
            }
            catch (Exception e) when (e is SerializationException or InvalidOperationException or NotSupportedException or OverflowException)
            {
                repairs.Add($"{member.Name}: {e.Message}");
            }
        }
        return data;
    }

    static void Take(GameDataMember member, object? raw, GameData data, List<string> repairs)
    {
        switch (member.Kind)
        {
            case GameDataMemberKind.Int32 when raw is int i: member.SetInt32!(data, i); return;
            case GameDataMemberKind.Single when raw is float f:
                // the one float is a play time in seconds; NaN would stop it counting for good
                if (float.IsFinite(f) && f >= 0) member.SetSingle!(data, f);
                else repairs.Add($"{member.Name}: {f.ToString(System.Globalization.CultureInfo.InvariantCulture)} is not a time; read as 0");
                return;
            case GameDataMemberKind.Boolean when raw is bool b: member.SetBoolean!(data, b); return;
            case GameDataMemberKind.Int32Array: TakeArray(member.Name, raw, member.GetInt32Array!(data)!, repairs); return;
            case GameDataMemberKind.BooleanArray: TakeArray(member.Name, raw, member.GetBooleanArray!(data)!, repairs); return;
            case GameDataMemberKind.StringArray: TakeArray(member.Name, raw, member.GetStringArray!(data)!, repairs); return;
        }
        repairs.Add($"{member.Name}: {DescribeValue(raw)} where {member.Kind} belongs");
    }

    static void TakeArray<T>(string name, object? raw, T[] target, List<string> repairs)
    {
        if (raw is not SZArrayRecord<T> array)
        {
            repairs.Add($"{name}: {DescribeValue(raw)} where an array of {typeof(T).Name} belongs");
            return;
        }
        if (array.Length > NrbfRecordReader.MaxArrayElements)
        {
            repairs.Add($"{name}: claims {array.Length} elements; none taken");
            return;
        }
        var values = array.GetArray();
        Array.Copy(values, target, Math.Min(values.Length, target.Length));
        if (values.Length != target.Length) repairs.Add($"{name}: {values.Length} elements instead of {target.Length}");
    }

    static string Describe(SerializationRecord root) =>
        root is ClassRecord c ? $"class \"{c.TypeName.FullName}\"" : $"a {root.RecordType} record";

    static string DescribeValue(object? raw) => raw switch
    {
        null => "null",
        SerializationRecord r => Describe(r),
        _ => raw.GetType().Name,
    };
}
