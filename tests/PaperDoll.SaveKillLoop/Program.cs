using PaperDoll.Data;

// Saves the game's record in a tight loop so that a test can kill this process at any moment.
// Usage: PaperDoll.SaveKillLoop <data folder>
// Prints "ready" once it holds the folder's save lock ("locked" and exit code 3 when another process does).
// Then, for every save n, "+n" before handing it over, and "n" once save n (or a later one) is known to be
// on disk. Every third save is durable and written at once; the others are timed saves, written by the
// background writer, newer ones replacing any not yet written. Save n holds playcount n and n in every
// int element, so a reader can tell a whole save from a mixed one.

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PaperDoll.SaveKillLoop <data folder>");
    return 1;
}
using var saveLock = SaveFileLock.TryAcquire(args[0]);
if (saveLock == null)
{
    Console.WriteLine("locked");
    return 3;
}
var writer = new SaveFileWriter(new SaveFileStore(args[0]));
var data = writer.Store.Read() ?? FirstRunRecord.Create();
var first = data.GetPlayCount();
Console.WriteLine("ready");
long reported = 0;
for (var n = first + 1; ; n++)
{
    data.SetPlayCount(n);
    foreach (var member in GameDataMembers.All)
        if (member.Kind == GameDataMemberKind.Int32Array) Array.Fill(member.GetInt32Array!(data)!, n);
    data.GetName()![n % 100] = $"doll {n}";
    Console.WriteLine($"+{n}");
    if (n % 3 != 0) writer.WriteLater(data);
    else if (!writer.WriteNow(data, durable: true)) return 2;
    // a frame's pause after one timed save in two lets the background writer reach the disk; the other is
    // usually still queued when the durable save takes its place
    if (n % 3 == 1) Thread.Sleep(1);
    var written = writer.Written;
    if (written == reported) continue;
    reported = written;
    Console.WriteLine(first + written);
}
