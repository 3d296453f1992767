using System.Security.Cryptography;
using System.Text;
using PaperDoll.Localization;

namespace PaperDoll.Tests.Localization;

/// <summary>
/// Writes table files the way any tool that follows the format may: header fields that can be set
/// wrong on purpose, rows of chosen fields in any order, and raw tags or bytes in between.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "a memory stream holds nothing that needs freeing")]
public sealed class TableFile
{
    public const int RowTag = 0x000A0000, StringTag = 0x00060000;
    public static readonly string BuildId = Table.GetBuildID();

    readonly MemoryStream body = new();

    public string FormatTag { get; init; } = "TT";
    public int Version { get; init; } = 4;
    public string Build { get; init; } = BuildId;

    /// <summary>Turns the correct digest into the one written; null writes it as it is.</summary>
    public Func<string, string>? Digest { get; init; }

    /// <summary>A row of the language table: field index and text.</summary>
    public TableFile Row(params (int field, string text)[] fields)
    {
        var row = new MemoryStream();
        foreach (var (field, text) in fields)
        {
            Int(row, StringTag + field);
            Str(row, text);
        }
        return RowBytes(row.ToArray());
    }

    /// <summary>A row with the key and all thirteen texts: field k is <paramref name="texts"/>[k - 1].</summary>
    public TableFile Row(string key, params string[] texts) =>
        Row([(0, key), .. texts.Select((t, i) => (i + 1, t))]);

    /// <summary>A row tag and size followed by exactly these bytes (the size may be given wrong).</summary>
    public TableFile RowBytes(byte[] fields, int? size = null)
    {
        Int(body, RowTag);
        Int(body, size ?? fields.Length);
        body.Write(fields);
        return this;
    }

    public TableFile Raw(params byte[] bytes)
    {
        body.Write(bytes);
        return this;
    }

    public TableFile RawInt(int value)
    {
        Int(body, value);
        return this;
    }

    public byte[] Bytes()
    {
        var bodyBytes = body.ToArray();
        var file = new MemoryStream();
        Str(file, FormatTag);
        Int(file, Version);
        Str(file, Build);
        var digest = Convert.ToHexStringLower(MD5.HashData(bodyBytes));
        Str(file, Digest?.Invoke(digest) ?? digest);
        file.Write(bodyBytes);
        return file.ToArray();
    }

    public static byte[] Field(int field, string text)
    {
        var s = new MemoryStream();
        Int(s, StringTag + field);
        Str(s, text);
        return s.ToArray();
    }

    static void Int(Stream s, int value)
    {
        Span<byte> four = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(four, value);
        s.Write(four);
    }

    static void Str(Stream s, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Int(s, bytes.Length);
        s.Write(bytes);
    }
}
