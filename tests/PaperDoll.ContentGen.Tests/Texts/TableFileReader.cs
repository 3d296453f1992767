/*
 * Decodes the text table file and asserts its layout on the way, so a damaged file fails at the
 * point where it departs from the format. Read checks the header strings and the digest first,
 * then walks the rows, each a marker, a byte size and tagged fields. Every string goes through
 * ReadString.
 */
using System.Security.Cryptography;
using System.Text;

namespace PaperDoll.ContentGen.Tests.Texts;

/// <summary>
/// An independent reader of the table file, written from the format description rather than from
/// the writer, so a writer fault cannot hide behind a matching reader fault.
/// </summary>
public static class TableFileReader
{
    public const string ExpectedBuildId = "d41d8cd98f00b204e9800998ecf8427e";

    public static List<string[]> Read(byte[] file)
    {
        using var r = new BinaryReader(new MemoryStream(file), Encoding.UTF8);
        Assert.Equal("TT", ReadString(r));
        Assert.Equal(4, r.ReadInt32());
        Assert.Equal(ExpectedBuildId, ReadString(r));
        var digest = ReadString(r);
        long bodyStart = r.BaseStream.Position;
        // The digest covers everything behind itself, hence the position is taken right after
        // reading it.
        var expected = Convert.ToHexStringLower(MD5.HashData(file.AsSpan((int)bodyStart)));
        Assert.Equal(expected, digest);

        var rows = new List<string[]>();
        while (file.Length - r.BaseStream.Position >= 4)
        {
            Assert.Equal(0x000A0000, r.ReadInt32());
            int size = r.ReadInt32();
            long end = r.BaseStream.Position + size;
            Assert.True(end <= file.Length, "a row runs past the end of the file");
            var row = new string[14];
            // A field that is not in the file stays an empty string, not null.
            Array.Fill(row, "");
            while (end - r.BaseStream.Position >= 4)
            {
                int tag = r.ReadInt32();
                // The low part of the tag is the column: 0x00060003 fills row[3].
                int field = tag - 0x00060000;
                Assert.InRange(field, 0, 13);
                row[field] = ReadString(r);
                Assert.True(r.BaseStream.Position <= end, "a field runs past its row");
            }
            // One to three leftover bytes end the loop above but fail here.
            Assert.Equal(end, r.BaseStream.Position);
            rows.Add(row);
        }
        Assert.Equal(file.Length, r.BaseStream.Position);
        return rows;
    }

    static string ReadString(BinaryReader r)
    {
        int n = r.ReadInt32();
        // A length beyond the remaining bytes fails here; ReadBytes would just return fewer.
        Assert.InRange(n, 0, (int)(r.BaseStream.Length - r.BaseStream.Position));
        return Encoding.UTF8.GetString(r.ReadBytes(n));
    }
}
