using System.Formats.Nrbf;
using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>Every file the encoder writes is read by the reference decoder as the very record that was written.</summary>
public class NrbfRecordWriterTests
{
    public static TheoryData<string> Records => new(SampleRecords.Names);

    [Theory]
    [MemberData(nameof(Records))]
    public void The_reference_decoder_reads_back_every_member(string name)
    {
        var data = SampleRecords.Create(name);
        var bytes = new NrbfRecordWriter().Encode(data).ToArray();

        var root = NrbfDecoder.Decode(new MemoryStream(bytes), out var records);

        var record = Assert.IsAssignableFrom<ClassRecord>(root);
        Assert.Equal("GameData", record.TypeName.FullName);
        Assert.Equal(NrbfRecordWriter.LibraryName, record.TypeName.AssemblyName!.FullName);
        Assert.Equal(GameDataMembers.All.Select(m => m.Name), record.MemberNames);
        foreach (var member in GameDataMembers.All) AssertMember(member, data, record);
        // a string object met twice is written once and referenced after that
        Assert.Equal(DistinctStringObjects(data), records.Values.Count(r => r.RecordType == SerializationRecordType.BinaryObjectString));
    }

    [Fact]
    public void Our_reader_takes_a_full_gallery_without_repairs()
    {
        var data = SampleRecords.Create("full gallery");
        var repairs = new List<string>();

        var read = NrbfRecordReader.Read(new NrbfRecordWriter().Encode(data), repairs);

        Assert.Empty(repairs);
        foreach (var member in GameDataMembers.All)
        {
            if (member.IsArray) Assert.Equal(member.GetArray(data), member.GetArray(read));
        }
        Assert.Equal((data.GetPlayTime(), data.GetPlayCount(), data.GetNowPlayer(), data.GetBg()),
            (read.GetPlayTime(), read.GetPlayCount(), read.GetNowPlayer(), read.GetBg()));
    }

    [Fact]
    public void A_reused_writer_writes_the_same_bytes_again()
    {
        var writer = new NrbfRecordWriter();
        var gallery = SampleRecords.Create("full gallery");
        var first = writer.Encode(gallery).ToArray();
        writer.Encode(SampleRecords.Create("long null run"));

        Assert.Equal(first, writer.Encode(gallery).ToArray());
    }

    [Fact]
    public void A_writer_saving_a_changing_record_writes_what_a_fresh_writer_writes()
    {
        var writer = new NrbfRecordWriter();
        var data = SampleRecords.Create("full gallery");
        var rng = new Random(31);
        string[] pool = ["Ann", "Zoë", "小红", "", new string('x', 60)];
        for (var save = 0; save < 400; save++)
        {
            // mostly saves of the same strings, as play makes them; now and then a rename, a shared name or an
            // equal copy of one, another colour, a string array swapped for an equal copy or for null
            switch (rng.Next(10))
            {
                case 0: data.GetName()![rng.Next(100)] = pool[rng.Next(pool.Length)] + save; break;
                case 1 when data.GetHairColor() is { } hair: hair[rng.Next(100)] = data.GetName()![rng.Next(100)]; break;
                case 2: data.GetBodyColor()![rng.Next(100)] = rng.Next(2) == 0 ? null : "#FFF7EF"; break;
                case 3: data.SetBackHairColor(data.GetBackHairColor() is { } copy ? (string?[])copy.Clone() : new string?[100]); break;
                case 4: data.SetHairColor(rng.Next(3) == 0 ? null : data.GetBodyColor()); break;
                case 5: data.SetIsClockEye(rng.Next(2) == 0 ? data.GetIsClockHair() : new bool[100]); break;
                case 6 when data.GetHairColor() is { } hair && hair[rng.Next(100)] is { } shared:
                    // the same text in another object is another string record, not a reference
                    hair[Array.IndexOf(hair, shared)] = new string(shared.AsSpan());
                    break;
                default: data.SetPlayTime(save); break;
            }

            Assert.Equal(new NrbfRecordWriter().Encode(data).ToArray(), writer.Encode(data).ToArray());
        }
    }

    static void AssertMember(GameDataMember member, GameData data, ClassRecord record)
    {
        switch (member.Kind)
        {
            case GameDataMemberKind.Int32: Assert.Equal(member.GetInt32!(data), record.GetInt32(member.Name)); break;
            case GameDataMemberKind.Single: Assert.Equal(member.GetSingle!(data), record.GetSingle(member.Name)); break;
            case GameDataMemberKind.Boolean: Assert.Equal(member.GetBoolean!(data), record.GetBoolean(member.Name)); break;
            case GameDataMemberKind.Int32Array: Assert.Equal(member.GetInt32Array!(data), ArrayOf<int>(record, member.Name)); break;
            case GameDataMemberKind.BooleanArray: Assert.Equal(member.GetBooleanArray!(data), ArrayOf<bool>(record, member.Name)); break;
            case GameDataMemberKind.StringArray: Assert.Equal(member.GetStringArray!(data), ArrayOf<string>(record, member.Name)); break;
        }
    }

    static T?[]? ArrayOf<T>(ClassRecord record, string name) =>
        record.GetArrayRecord(name) is { } array ? ((SZArrayRecord<T>)array).GetArray() : null;

    static int DistinctStringObjects(GameData data)
    {
        var seen = new HashSet<string>(ReferenceEqualityComparer.Instance);
        foreach (var member in GameDataMembers.All)
            if (member.Kind == GameDataMemberKind.StringArray && member.GetStringArray!(data) is { } strings)
                foreach (var s in strings)
                    if (s != null) seen.Add(s);
        return seen.Count;
    }
}
