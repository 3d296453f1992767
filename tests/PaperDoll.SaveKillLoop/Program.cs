// Saves the game's record in a tight loop so that a test can kill this process at any moment.
// Usage: PaperDoll.SaveKillLoop <data folder>
// Prints "ready" once it holds the folder's save lock ("locked" and exit code 3 when another process does),
// then the number of every save that has completed. Save n holds playcount n and n in every int element,
// so a reader can tell a whole save from a mixed one.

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
var store = new SaveFileStore(args[0]);
var data = store.Read() ?? FirstRunRecord.Create();
Console.WriteLine("ready");
for (var n = data.GetPlayCount() + 1; ; n++)
{
    data.SetPlayCount(n);
    foreach (var member in GameDataMembers.All)
        if (member.Kind == GameDataMemberKind.Int32Array) Array.Fill(member.GetInt32Array!(data)!, n);
    data.GetName()[n % 100] = $"doll {n}";
    if (!store.Write(data, durable: n % 3 == 0)) return 2;
    Console.WriteLine(n);
}
