/*
 * Feeds the table reader byte arrays built by TableFile, or by hand where the damage must be
 * exact, and checks the state, the rows or the exception that comes out. A read has two steps in a
 * fixed order: ReadHeader judges the file and leaves the stream at the body, then
 * Table.Deserialize decodes the rows. Read does both for the plain cases; tests that need the
 * table after a failure, or a body whose digest no longer fits, drive the reader themselves. Two
 * kinds of failure are kept apart: InvalidDataException for a broken bound and
 * EndOfStreamException for data that runs out.
 */
using PaperDoll.Localization;

namespace PaperDoll.Tests.Localization;

/// <summary>The table file reader on small files written by the test: header checks, rows, tags and bounds.</summary>
public class TableReaderTests
{
    static (FileState state, Table table) Read(byte[] file, bool convertNewLine = false)
    {
        using var stream = new MemoryStream(file);
        var reader = new DataReader(stream) { ConvertNewLine = convertNewLine };
        var table = new Table();
        var state = reader.ReadHeader(Table.GetBuildID());
        // A rejected header leaves the body undecoded, so the caller gets an empty table with the
        // state.
        if (state == FileState.OK) Table.Deserialize(table, reader);
        return (state, table);
    }

    [Fact]
    public void An_empty_body_loads_with_no_rows()
    {
        var (state, table) = Read(new TableFile().Bytes());
        Assert.Equal(FileState.OK, state);
        Assert.Empty(table.language);
    }

    /// <summary>
    /// An entry that must fail is wrong in the field it names. "version 3" also has a wrong build
    /// identifier, and its InvalidVersion shows that the version is judged before the build. A new
    /// set is made on each access, which matters because the test adds a row to the file it is
    /// given.
    /// </summary>
    public static TheoryData<string, TableFile, FileState> Headers => new()
    {
        { "format tag", new TableFile { FormatTag = "TX" }, FileState.InvalidTag },
        { "version 3", new TableFile { Version = 3, Build = "not read" }, FileState.InvalidVersion },
        { "version 5", new TableFile { Version = 5 }, FileState.InvalidVersion },
        { "build identifier", new TableFile { Build = "0123456789abcdef0123456789abcdef" }, FileState.InvalidType },
        { "digest one digit off", new TableFile { Digest = d => d[..^1] + (d[^1] == '0' ? '1' : '0') }, FileState.InvalidData },
        { "digest in upper case", new TableFile { Digest = d => d.ToUpperInvariant() }, FileState.InvalidData },
        { "digest correct", new TableFile(), FileState.OK },
    };

    [Theory]
    [MemberData(nameof(Headers))]
    public void Header_checks_decide_in_order(string _, TableFile file, FileState expected)
    {
        // a row in the body makes sure the digest covers it (upper case differs only in letters)
        file.Row("k", "a");
        Assert.Equal(expected, Read(file.Bytes()).state);
    }

    [Fact]
    public void Without_an_expected_build_identifier_any_is_accepted()
    {
        using var stream = new MemoryStream(new TableFile { Build = "someone else's" }.Bytes());
        // With null there is nothing to compare the build with, but the tag, version and digest of
        // this file are still correct.
        Assert.Equal(FileState.OK, new DataReader(stream).ReadHeader(null));
    }

    [Fact]
    public void Rows_keep_file_order_fields_in_any_order_and_omitted_fields_read_empty()
    {
        // The first row puts its key second, and the second row gives field 1 twice: the later
        // text replaces the earlier one.
        var file = new TableFile()
            .Row((13, "Hallo"), (0, "hello"), (1, "Hello"))
            .Row((0, "second"), (1, "first try"), (1, "later wins"), (12, ""));
        var (state, table) = Read(file.Bytes());
        Assert.Equal(FileState.OK, state);
        Assert.Equal(["hello", "second"], table.language.Select(r => r.ID));
        Assert.Equal("Hallo", table.language[0].c_german);
        Assert.Equal("", table.language[1].c_german); // no field 13 in the row
        Assert.Equal("later wins", table.language[1].c_english);
        Assert.Equal("", table.language[1].c_french); // zero-length string
    }

    [Fact]
    public void An_unknown_tag_is_passed_over_as_four_bytes_and_its_payload_read_as_tags()
    {
        // tag 0x00070001 is no field kind this table has; the next 4 bytes are read as the next tag,
        // which here is a proper field
        var row = TableFile.Field(0, "key").Concat(BitConverter.GetBytes(0x00070001)).Concat(TableFile.Field(1, "text")).ToArray();
        // A second unknown tag stands in front of the row, so skipping is tested between rows as
        // well as inside one.
        var file = new TableFile().RawInt(0x00030002).RowBytes(row);
        var (_, table) = Read(file.Bytes());
        var only = Assert.Single(table.language);
        Assert.Equal(("key", "text"), (only.ID, only.c_english));
    }

    [Theory]
    [InlineData(false, "a\\nb")]
    [InlineData(true, "a\nb")]
    public void The_new_line_conversion_applies_only_when_asked(bool convert, string expected)
    {
        // The file holds a backslash and an "n" as two characters; only the conversion makes one
        // line feed of them.
        var (_, table) = Read(new TableFile().Row("k", "a\\nb").Bytes(), convert);
        Assert.Equal(expected, table.language[0].c_english);
    }

    [Fact]
    public void A_field_running_past_its_row_is_out_of_bound_and_the_rows_before_it_stay()
    {
        // The field takes 28 bytes: 4 for the tag, 4 for the length and 20 of text. In a row
        // declared as 10 bytes, only 2 are left for the text.
        var field = TableFile.Field(1, "too long for the row");
        var file = new TableFile().Row("first", "ok").RowBytes(field, size: 10).Row("never read", "x").Bytes();
        using var stream = new MemoryStream(file);
        var reader = new DataReader(stream);
        var table = new Table();
        Assert.Equal(FileState.OK, reader.ReadHeader(Table.GetBuildID()));
        var error = Assert.Throws<InvalidDataException>(() => Table.Deserialize(table, reader));
        Assert.Equal("Out of struct bound", error.Message);
        // Rows decoded before the error stay in the table, the broken one is not added, and
        // reading stops before the third.
        Assert.Equal("first", Assert.Single(table.language).ID);
    }

    [Fact]
    public void A_row_claiming_more_than_the_file_holds_ends_at_the_end_of_the_data()
    {
        // The row claims 1 GiB, so its own bound cannot stop the read. Cutting two bytes leaves
        // only "c" of the three the string announces, and the stream runs out.
        var file = new TableFile().Row("first", "ok").RowBytes(TableFile.Field(1, "cut"), size: 1 << 30).Bytes();
        using var stream = new MemoryStream(file[..^2]);
        var reader = new DataReader(stream);
        stream.Position = 0;
        // the digest no longer matches a cut file, so decode the body without the header check
        SkipHeader(reader);
        Assert.Throws<EndOfStreamException>(() => Table.Deserialize(new Table(), reader));
    }

    [Fact]
    public void A_huge_length_inside_a_huge_row_fails_without_allocating_it()
    {
        // A string tag, a length of 1 GiB and just three bytes of text.
        byte[] field = [.. BitConverter.GetBytes(TableFile.StringTag), .. BitConverter.GetBytes(1 << 30), 1, 2, 3];
        var file = new TableFile().RowBytes(field, size: int.MaxValue).Bytes();
        using var stream = new MemoryStream(file);
        var reader = new DataReader(stream);
        Assert.Equal(FileState.OK, reader.ReadHeader(Table.GetBuildID()));
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The string fits inside the claimed row of int.MaxValue bytes, so the bound check lets it
        // pass and the end of the stream is what stops it.
        Assert.Throws<EndOfStreamException>(() => Table.Deserialize(new Table(), reader));
        // One MiB leaves room for small buffers and the exception, but not for a buffer of the
        // claimed size.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    /// <summary>
    /// The format tag takes bytes 0 to 5 and the version 6 to 9. So 3 cuts the first length, 9 cuts
    /// the version one byte short, and 20 lies beyond the build's length, which ends at 14.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(20)]
    [InlineData(50)]
    public void A_file_cut_inside_its_header_is_out_of_bound(int keep)
    {
        var file = new TableFile().Row("k", "a").Bytes()[..keep];
        using var stream = new MemoryStream(file);
        // Within the header even missing data is reported as out of bound, unlike in the body,
        // where it ends in EndOfStreamException.
        var error = Assert.Throws<InvalidDataException>(() => new DataReader(stream).ReadHeader(Table.GetBuildID()));
        Assert.Equal("Out of struct bound", error.Message);
    }

    [Fact]
    public void A_negative_string_length_is_out_of_bound()
    {
        using var stream = new MemoryStream(BitConverter.GetBytes(-5));
        var error = Assert.Throws<InvalidDataException>(() => new DataReader(stream).ReadString());
        Assert.Equal("Out of struct bound", error.Message);
    }

    [Fact]
    public void Invalid_utf8_becomes_the_replacement_character()
    {
        // 0xC3 opens a two-byte sequence, but 0x28 is a plain "(" and cannot continue it. The
        // first byte is replaced and the second is kept.
        var file = new TableFile().RowBytes([.. BitConverter.GetBytes(TableFile.StringTag), .. BitConverter.GetBytes(2), 0xC3, 0x28]).Bytes();
        Assert.Equal("\uFFFD(", Read(file).table.language[0].ID);
    }

    /// <summary>
    /// Reads the format tag, version, build and digest in file order without judging them, which
    /// leaves the stream at the first byte of the body.
    /// </summary>
    static void SkipHeader(DataReader reader)
    {
        reader.ReadString();
        reader.ReadInt32();
        reader.ReadString();
        reader.ReadString();
    }
}
