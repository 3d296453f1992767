using System.Security.Cryptography;
using System.Text;

namespace PaperDoll.ContentGen.Texts;

/// <summary>
/// Writes the binary table file "Config" that the game's table reader checks: tag, version, the
/// build identifier of the generated table layout, the MD5 of the body, then one language row per key.
/// </summary>
public static class TableFileWriter
{
    public const string FormatTag = "TT";
    public const int Version = 4;
    public const string BuildId = "d41d8cd98f00b204e9800998ecf8427e";

    /// <summary>Type code 10 (a row of a record list), field 0 of the root record: the language list.</summary>
    public const int RowTag = 0x000A0000;

    /// <summary>Type code 6 (string); the field index is added.</summary>
    public const int StringTag = 0x00060000;

    public static byte[] Write(TextTable table)
    {
        var body = new MemoryStream();
        var bodyOut = new BinaryWriter(body);
        foreach (var row in table.Rows)
        {
            var fields = new MemoryStream();
            var fieldsOut = new BinaryWriter(fields);
            for (int k = 0; k < row.Length; k++)
            {
                fieldsOut.Write(StringTag + k);
                WriteString(fieldsOut, row[k]);
            }
            fieldsOut.Flush();
            bodyOut.Write(RowTag);
            bodyOut.Write((int)fields.Length);
            bodyOut.Write(fields.ToArray());
        }
        bodyOut.Flush();
        var bodyBytes = body.ToArray();

        var file = new MemoryStream();
        var output = new BinaryWriter(file);
        WriteString(output, FormatTag);
        output.Write(Version);
        WriteString(output, BuildId);
        WriteString(output, Convert.ToHexStringLower(MD5.HashData(bodyBytes)));
        output.Write(bodyBytes);
        output.Flush();
        return file.ToArray();
    }

    // BinaryWriter.Write(string) would prefix a 7-bit length; the reader expects a plain int32 byte count.
    static void WriteString(BinaryWriter output, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        output.Write(bytes.Length);
        output.Write(bytes);
    }
}
