using System.Security.Cryptography;
using System.Text;

namespace PaperDoll.Localization;

/// <summary>
/// Reads the table file: little-endian numbers and length-prefixed UTF-8 strings, never past its bound.
/// Row readers share their parent's byte source and stop at the end of their row.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "the reader leaves its stream open and holds nothing else to free; the stream's owner closes it")]
public sealed class DataReader
{
    public const int CombineFileVersion = 4;
    const string FormatTag = "TT";

    // invalid byte sequences become U+FFFD instead of failing
    static readonly Encoding TextDecoder = new UTF8Encoding(false, false);

    readonly BinaryReader source;
    readonly long bound;

    public DataReader(Stream stream) : this(stream, stream.Length) { }

    public DataReader(Stream stream, long bound)
    {
        source = new BinaryReader(stream, TextDecoder, leaveOpen: true);
        this.bound = bound;
    }

    public DataReader(DataReader parent, long bound)
    {
        source = parent.source;
        this.bound = bound;
        ConvertNewLine = parent.ConvertNewLine;
    }

    /// <summary>When set, the two characters backslash and n in a string become a line feed.</summary>
    public bool ConvertNewLine { get; set; }

    long Position => source.BaseStream.Position;

    public bool IsDataEnough(long n) => Position + n <= bound;

    public void ConsumeData(long n)
    {
        // a negative length is as impossible as one past the end
        if (n < 0 || !IsDataEnough(n)) throw new InvalidDataException("Out of struct bound");
    }

    public int ReadTag() => IsDataEnough(4) ? source.ReadInt32() : -1;

    public int ReadInt32() { ConsumeData(4); return source.ReadInt32(); }
    public uint ReadUInt32() { ConsumeData(4); return source.ReadUInt32(); }
    public float ReadFloat() { ConsumeData(4); return source.ReadSingle(); }
    public long ReadInt64() { ConsumeData(8); return source.ReadInt64(); }
    public ulong ReadUInt64() { ConsumeData(8); return source.ReadUInt64(); }
    public bool ReadBool() { ConsumeData(1); return source.ReadByte() != 0; }

    public byte[] ReadBytes()
    {
        int n = ReadInt32();
        ConsumeData(n);
        // a row may claim more bytes than the file holds; fail at the end of the data without
        // first allocating what the length claims
        if (n > source.BaseStream.Length - Position) throw new EndOfStreamException("Unable to read beyond the end of the stream.");
        return source.ReadBytes(n);
    }

    public string ReadString()
    {
        var text = TextDecoder.GetString(ReadBytes());
        return ConvertNewLine ? text.Replace("\\n", "\n", StringComparison.Ordinal) : text;
    }

    /// <summary>Checks tag, version, build identifier (unless <paramref name="expectBuildID"/> is empty) and the body's digest.</summary>
    public FileState ReadHeader(string? expectBuildID)
    {
        if (ReadString() != FormatTag) return FileState.InvalidTag;
        if (ReadInt32() != CombineFileVersion) return FileState.InvalidVersion;
        var buildId = ReadString();
        if (!string.IsNullOrEmpty(expectBuildID) && buildId != expectBuildID) return FileState.InvalidType;
        var digest = ReadString();
        var stream = source.BaseStream;
        long body = stream.Position;
        var actual = Convert.ToHexStringLower(MD5.HashData(stream));
        stream.Position = body;
        return string.Equals(digest, actual, StringComparison.Ordinal) ? FileState.OK : FileState.InvalidData;
    }

    /// <summary>Reads one row: its size (not bounded by this reader), then its fields through a reader bounded to the row.</summary>
    public T ReadStruct<T>(Action<T, DataReader> handler) where T : new()
    {
        int size = source.ReadInt32();
        var record = new T();
        handler(record, new DataReader(this, Position + size));
        return record;
    }
}
