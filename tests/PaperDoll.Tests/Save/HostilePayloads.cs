using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>Save files that are not ours, damaged, or built to make a reader hang or run out of memory.</summary>
static class HostilePayloads
{
    public static readonly string[] Names =
    [
        "empty", "truncated", "random bytes", "another class", "root is a string", "root is an array",
        "two billion ints", "two billion nulls", "deep references", "cyclic reference", "larger than a save file",
    ];

    public static byte[] Create(string name) => name switch
    {
        "empty" => [],
        "truncated" => Valid()[..(Valid().Length / 2)],
        "random bytes" => RandomBytes(4000),
        "another class" => Message(b => ClassHeader(b, "NotGameData", ("bg", 0, 8)).Int32(3)),
        "root is a string" => Message(b => b.Byte(6).Int32(1).String("GameData")),
        "root is an array" => Message(b => b.Byte(15).Int32(1).Int32(3).Byte(8).Int32(1).Int32(2).Int32(3)),
        // a primitive array whose claimed length is far beyond the bytes that follow
        "two billion ints" => Message(b => ClassHeader(b, "GameData", ("hair", 7, 8)).Byte(9).Int32(3)
            .Byte(15).Int32(3).Int32(2_000_000_000).Byte(8).Int32(1).Int32(2)),
        // a string array whose nulls cost five bytes however many they are
        "two billion nulls" => Message(b => ClassHeader(b, "GameData", ("playername", 6, -1)).Byte(9).Int32(3)
            .Byte(17).Int32(3).Int32(2_000_000_000).Byte(14).Int32(2_000_000_000)),
        "deep references" => DeepChain(20_000),
        // the record names itself as one of its arrays
        "cyclic reference" => Message(b => ClassHeader(b, "GameData", ("hair", 2, -1)).Byte(9).Int32(1)),
        "larger than a save file" => [.. Valid(), .. new byte[NrbfRecordReader.MaxFileBytes]],
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    public static byte[] Valid() => new NrbfRecordWriter().Encode(SampleRecords.Create("full gallery")).ToArray();

    public static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(11).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Members as (name, binary type, primitive type or -1 for none).</summary>
    static NrbfPrefixBuilder ClassHeader(NrbfPrefixBuilder b, string className, params (string Name, byte Type, int Primitive)[] members)
    {
        b.Byte(5).Int32(1).String(className).Int32(members.Length);
        foreach (var m in members) b.String(m.Name);
        foreach (var m in members) b.Byte(m.Type);
        foreach (var m in members)
            if (m.Primitive >= 0) b.Byte((byte)m.Primitive);
        return b.Int32(2);
    }

    static byte[] Message(Action<NrbfPrefixBuilder> body)
    {
        var b = new NrbfPrefixBuilder().Byte(0).Int32(1).Int32(-1).Int32(1).Int32(0);
        b.Byte(12).Int32(2).String("Hostile, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null");
        body(b);
        return b.Byte(11).ToArray();
    }

    /// <summary>The record's hair member leads into a chain of nested objects, each holding the next.</summary>
    static byte[] DeepChain(int depth) => Message(b =>
    {
        ClassHeader(b, "GameData", ("hair", 2, -1)).Byte(9).Int32(3);
        for (var i = 0; i < depth; i++)
        {
            b.Byte(5).Int32(3 + i).String("Node").Int32(1).String("next").Byte(2).Int32(2);
            if (i + 1 < depth) b.Byte(9).Int32(4 + i);
            else b.Byte(10);
        }
    });

    /// <summary>A copy of a valid file with a few bytes changed, cut short, a huge number written in, or junk put in.</summary>
    public static byte[] Mutate(byte[] valid, Random rng)
    {
        var bytes = (byte[])valid.Clone();
        switch (rng.Next(4))
        {
            case 0:
                for (var n = rng.Next(1, 9); n > 0; n--) bytes[rng.Next(bytes.Length)] = (byte)rng.Next(256);
                return bytes;
            case 1:
                return bytes[..rng.Next(bytes.Length)];
            case 2:
                int[] huge = [int.MaxValue, int.MinValue, -1, 2_000_000_000, 0x40000000, 65_537];
                BitConverter.GetBytes(huge[rng.Next(huge.Length)]).CopyTo(bytes, rng.Next(bytes.Length - 4));
                return bytes;
            default:
                var at = rng.Next(bytes.Length);
                var junk = new byte[rng.Next(1, 64)];
                rng.NextBytes(junk);
                return [.. bytes[..at], .. junk, .. bytes[at..]];
        }
    }
}
