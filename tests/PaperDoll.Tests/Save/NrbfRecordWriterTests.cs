/*
 * Encodes sample records with NrbfRecordWriter and judges the bytes by several yardsticks: the
 * System.Formats.Nrbf decoder, the game's own reader, fixed SHA-256 hashes and the output of a
 * second writer. The decoder and hash tests vouch for a writer used once. The tests that keep one
 * writer across many saves then take a new writer's bytes for the same record as the expected
 * value, so that nothing remembered from earlier saves may show in the file. PlayerChanges is an
 * ordered script run by two of these tests, and its steps build on the record the previous steps
 * left.
 */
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
        // The comparison is of sequences, so the members must also stand in the file in the order
        // of GameDataMembers.All.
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
        // Arrays are compared in the loop by content; the Int32 and Single members outside it are
        // compared as one tuple below.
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
        // Copied out at once, so the expected bytes stay fixed whatever the writer does with its
        // memory in the two encodes that follow.
        var first = writer.Encode(gallery).ToArray();
        // A record of another shape goes in between, so the last encode cannot pass merely by
        // repeating the save just before it.
        writer.Encode(SampleRecords.Create("long null run"));

        Assert.Equal(first, writer.Encode(gallery).ToArray());
    }

    [Fact]
    public void A_writer_saving_a_changing_record_writes_what_a_fresh_writer_writes()
    {
        var writer = new NrbfRecordWriter();
        var data = SampleRecords.Create("full gallery");
        // The fixed seed makes a failing round come up again at the same save number.
        var rng = new Random(31);
        // The pool mixes ASCII, multi-byte, empty and longer text, so a rename changes the encoded
        // length as well as the bytes. With the save number appended, the empty entry gives a name
        // such as "7" at save 7.
        string[] pool = ["Ann", "Zoë", "小红", "", new string('x', 60)];
        for (var save = 0; save < 400; save++)
        {
            // mostly saves of the same strings, as play makes them; now and then a rename, a shared name or an
            // equal copy of one, another colour, a string array swapped for an equal copy or for null
            switch (rng.Next(10))
            {
                case 0: data.GetName()![rng.Next(100)] = pool[rng.Next(pool.Length)] + save; break;
                // When the hair colours are null the guard fails and the round falls to the
                // default case, which only sets the play time. Otherwise the assignment copies a
                // reference, so both arrays hold one string object.
                case 1 when data.GetHairColor() is { } hair: hair[rng.Next(100)] = data.GetName()![rng.Next(100)]; break;
                case 2: data.GetBodyColor()![rng.Next(100)] = rng.Next(2) == 0 ? null : "#FFF7EF"; break;
                // The clone is a new array holding the same string objects, so only the array's
                // identity changes. A null member becomes an array of 100 nulls.
                case 3: data.SetBackHairColor(data.GetBackHairColor() is { } copy ? (string?[])copy.Clone() : new string?[100]); break;
                // Two draws in three make hair and body colour the very same array, after which a
                // change made through one member also shows in the other.
                case 4: data.SetHairColor(rng.Next(3) == 0 ? null : data.GetBodyColor()); break;
                case 5: data.SetIsClockEye(rng.Next(2) == 0 ? data.GetIsClockHair() : new bool[100]); break;
                // IndexOf compares text and returns the first match, so the slot replaced may lie
                // before the one drawn.
                case 6 when data.GetHairColor() is { } hair && hair[rng.Next(100)] is { } shared:
                    // the same text in another object is another string record, not a reference
                    hair[Array.IndexOf(hair, shared)] = new string(shared.AsSpan());
                    break;
                default: data.SetPlayTime(save); break;
            }

            Assert.Equal(new NrbfRecordWriter().Encode(data).ToArray(), writer.Encode(data).ToArray());
        }
    }

    /// <summary>Each step is saved by one writer after the steps before it, as a player's changes are.</summary>
    static readonly (string Step, Action<GameData> Change)[] PlayerChanges =
    [
        ("a rename", d => d.GetName()![17] = "Rosalind"),
        ("the same name again in a new string object", d => d.GetName()![17] = new string("Rosalind".AsSpan())),
        ("a name in another script", d => d.GetName()![17] = "ローザ"),
        ("a name set back to the string it had before", d => d.GetName()![17] = SampleRecords.Create("full gallery").GetName()![17]),
        ("a doll deleted", d => d.GetPlayer()![40] = false),
        ("a doll saved into the freed slot, colours other slots hold", d =>
        {
            d.GetPlayer()![40] = true;
            // This and the next two lines copy references, so slot 40 shares its colour strings
            // with slots 3 and 0 and brings no new string object.
            d.GetHairColor()![40] = d.GetHairColor()![3];
            d.GetBackHairColor()![40] = d.GetBackHairColor()![0];
            d.GetBodyColor()![40] = d.GetBodyColor()![0];
            d.GetName()![40] = "Marigold";
        }),
        ("a name taken away", d => d.GetName()![12] = null),
        ("a name typed into a slot with none", d => d.GetName()![12] = "Clementine"),
        ("a colour given to a slot between two without one", d => d.GetBodyColor()![5] = "#FFEEDD"),
        ("the first holder of a shared colour recoloured", d => d.GetBackHairColor()![0] = "7"),
        ("a colour first written further on moved to the front", d => d.GetBodyColor()![1] = d.GetBackHairColor()![99]),
        ("two names swapped", d => (d.GetName()![3], d.GetName()![4]) = (d.GetName()![4], d.GetName()![3])),
        ("a name and a colour in one save", d =>
        {
            d.GetName()![0] = null;
            d.GetHairColor()![98] = "Primrose";
        }),
        ("a name shared with another slot", d => d.GetName()![70] = d.GetName()![40]),
        ("every name changed", d =>
        {
            for (var s = 0; s < 100; s++) d.GetName()![s] = "doll " + s;
        }),
    ];

    [Fact]
    public void Saves_after_each_change_a_player_makes_write_what_a_fresh_writer_writes()
    {
        var writer = new NrbfRecordWriter();
        var data = SampleRecords.Create("full gallery");
        // This first save gives the writer a history, so even the first change is encoded by a
        // writer that has saved before.
        writer.Encode(data);
        foreach (var (step, change) in PlayerChanges)
        {
            change(data);
            var saved = writer.Encode(data).ToArray();
            var fresh = new NrbfRecordWriter().Encode(data).ToArray();
            Assert.True(fresh.AsSpan().SequenceEqual(saved), $"after {step}: byte {FirstDifference(fresh, saved)} differs");
            // and saved once more unchanged, as the next timed save writes it
            Assert.True(fresh.AsSpan().SequenceEqual(writer.Encode(data).Span), $"the save after {step} differs");
        }
    }

    [Theory]
    [InlineData("first run", "FC4C394A30B6BD1DAA58349CB65EA4585E855B83325552AEB1F3E8DF4953AEAD")]
    [InlineData("full gallery", "8A60A3902FD5840AC3CB347491EB43DE9306EEB6C3B7CC02BFC9838761E18A41")]
    [InlineData("null and empty names", "35F2C5CF6CF2600E5028434B206139FCE201102299DBF0C0B9B43896DA2C6E0A")]
    [InlineData("null arrays", "120BE4E4C7601A2478476C49A4474E9FC934379A76154821B1229D6046B1EFBB")]
    [InlineData("long null run", "938B9F46A2A3708923B6C6EBE38D04E96CB7086064BB774502234F96F659231B")]
    [InlineData("shared array", "99502A0B90914F9D35FBCCF8D9E9401F79823414CEA406F4216C7A12FEA36F34")]
    [InlineData("every string distinct", "81CFA63BE8274907945026119DAF9700A4447AD9BE3450B2CADA974688B73C1F")]
    public void A_fresh_writer_writes_the_bytes_saves_have_always_had(string name, string sha256)
    {
        // files already on players' disks were written so; a change here is a change of the file format
        var bytes = new NrbfRecordWriter().Encode(SampleRecords.Create(name));

        // The hash covers the sample's content as well as the encoding, so editing a record in
        // SampleRecords changes it too.
        Assert.Equal(sha256, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes.Span)));
    }

    /// <summary>
    /// The first case has one string over the limit by itself. In the second each string is under
    /// it but the pair is over: with a limit of 1000, two of 501 make 1002. The letters are ASCII,
    /// one UTF-8 byte each.
    /// </summary>
    [Theory]
    [InlineData("a string too long for a save file", 1, NrbfRecordReader.MaxFileBytes + 1)]
    [InlineData("strings too long together", 2, NrbfRecordReader.MaxFileBytes / 2 + 1)]
    public void A_save_refused_as_too_large_leaves_the_next_save_whole(string what, int strings, int chars)
    {
        var writer = new NrbfRecordWriter();
        var data = SampleRecords.Create("full gallery");
        writer.Encode(data);
        // A shallow copy: putting it back restores the same string objects, not just equal text,
        // and object identity decides what is written as a reference.
        var kept = data.GetHairColor()!.ToArray();
        // a rename in an array written before the one that fails
        data.GetName()![1] = "Bea";
        for (var s = 0; s < strings; s++) data.GetHairColor()![s * 10] = new string((char)('a' + s), chars);

        Assert.Throws<InvalidDataException>(() => writer.Encode(data));

        // the colours as they were, then the new name met again and the changes a player makes
        kept.CopyTo(data.GetHairColor()!, 0);
        (string, Action<GameData>)[] next = [("nothing", _ => { }), ("a colour set to the new name's string", d => d.GetHairColor()![5] = d.GetName()![1])];
        // "nothing" comes first, so the save straight after the refusal differs from the last good
        // one only by the name "Bea". The next step then shares that name's string object, which
        // the writer may already have met in the refused save.
        foreach (var (step, change) in next.Concat(PlayerChanges))
        {
            change(data);
            Assert.True(new NrbfRecordWriter().Encode(data).Span.SequenceEqual(writer.Encode(data).Span), $"{what}, then {step}");
        }
    }

    /// <summary>
    /// The assertion message is built on every step, also when the arrays match, so equal input has
    /// to work: it gives the common length. If one array is a prefix of the other, the result is
    /// the shorter length.
    /// </summary>
    static int FirstDifference(byte[] expected, byte[] actual)
    {
        var i = 0;
        while (i < Math.Min(expected.Length, actual.Length) && expected[i] == actual[i]) i++;
        return i;
    }

    /// <summary>
    /// The switch has no default, so a member of a new kind is checked only once it has a case
    /// here.
    /// </summary>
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

    /// <summary>
    /// A null array member comes back as null and so compares equal to the null in the record.
    /// </summary>
    static T?[]? ArrayOf<T>(ClassRecord record, string name) =>
        record.GetArrayRecord(name) is { } array ? ((SZArrayRecord<T>)array).GetArray() : null;

    static int DistinctStringObjects(GameData data)
    {
        // Counts objects, not texts: two equal names in separate string objects count as 2, one
        // object held by five slots as 1. An array shared by two members adds nothing the second
        // time, and nulls are skipped because they have no string record.
        var seen = new HashSet<string>(ReferenceEqualityComparer.Instance);
        foreach (var member in GameDataMembers.All)
            if (member.Kind == GameDataMemberKind.StringArray && member.GetStringArray!(data) is { } strings)
                foreach (var s in strings)
                    if (s != null) seen.Add(s);
        return seen.Count;
    }
}
