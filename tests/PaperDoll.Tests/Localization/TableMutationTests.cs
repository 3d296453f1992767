using PaperDoll.Localization;

namespace PaperDoll.Tests.Localization;

/// <summary>
/// Thousands of damaged table files (bytes flipped, cut, lengths made huge or negative, spans
/// repeated), from a fixed seed: each read ends in a result or one of the reader's own errors.
/// </summary>
public class TableMutationTests
{
    const int Files = 4000;

    [Fact]
    public void Every_damaged_table_ends_in_a_result_or_a_clean_error()
    {
        var original = new TableFile()
            .Row("start_button", "Start", "Iniciar", "Начать", "Empezar", "开始", "開始", "スタート", "시작", "เริ่ม", "Bắt đầu", "Mulai", "Jouer", "Start")
            .Row("loading", "Loading…", "", "", "", "加载中…")
            .Row((0, "two\\nlines"), (13, "zwei"))
            .Bytes();
        var random = new Random(20261224);
        int decoded = 0, rejected = 0, failed = 0;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int n = 0; n < Files; n++)
        {
            var file = Mutate(original, random);
            // the digest would turn nearly all of them away; half go through with it mended so the body is decoded
            if (n % 2 == 0) file = WithDigestMended(file);
            using var stream = new MemoryStream(file);
            var reader = new DataReader(stream) { ConvertNewLine = n % 3 == 0 };
            var table = new Table();
            try
            {
                if (reader.ReadHeader(Table.GetBuildID()) != FileState.OK)
                {
                    rejected++;
                    continue;
                }
                Table.Deserialize(table, reader);
                decoded++;
            }
            catch (InvalidDataException e) when (e.Message == "Out of struct bound")
            {
                failed++;
            }
            catch (EndOfStreamException)
            {
                failed++;
            }
            // a row can hold no more text than the file has bytes
            Assert.True(table.language.Count <= file.Length / 8 + 1);
        }
        // a length that claims gigabytes is refused before anything is allocated for it
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 256L << 20);
        Assert.True(decoded > 100 && rejected > 100 && failed > 100, $"decoded {decoded}, rejected {rejected}, failed {failed}");
    }

    static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = new List<byte>(original);
        int edits = 1 + random.Next(4);
        for (int e = 0; e < edits && bytes.Count > 0; e++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes.RemoveRange(at, bytes.Count - at); break;
                case 2: PutInt(bytes, at, random.Next(2) == 0 ? int.MaxValue - random.Next(16) : -1 - random.Next(1 << 20)); break;
                case 3: PutInt(bytes, at, random.Next(64)); break;
                case 4: bytes.InsertRange(at, bytes.GetRange(at, Math.Min(bytes.Count - at, 1 + random.Next(24)))); break;
                default: bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(8))); break;
            }
        }
        return bytes.ToArray();
    }

    static void PutInt(List<byte> bytes, int at, int value)
    {
        var four = BitConverter.GetBytes(value);
        for (int i = 0; i < 4 && at + i < bytes.Count; i++) bytes[at + i] = four[i];
    }

    // Rewrites the digest field for the body as it now is, when the header still reads as one.
    static byte[] WithDigestMended(byte[] file)
    {
        try
        {
            using var stream = new MemoryStream(file);
            var reader = new DataReader(stream);
            reader.ReadString();
            reader.ReadInt32();
            reader.ReadString();
            long digestAt = stream.Position;
            if (reader.ReadString().Length != 32) return file;
            var body = file.AsSpan((int)stream.Position);
            var digest = System.Text.Encoding.ASCII.GetBytes(Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(body)));
            var mended = (byte[])file.Clone();
            digest.CopyTo(mended, (int)digestAt + 4);
            return mended;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            return file;
        }
    }
}
