using System.Text;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

/// <summary>
/// The kept save files the player has been told about, by <see cref="KeptSaveFile.Key"/>, one a line in a
/// small file of the state folder, so a file is told once however often the game starts: a file renamed
/// aside has a name of its own, and one that could not be moved (a folder that takes no renames) is known
/// by its bytes. The newest keys are kept; the file is written through a fresh temporary file.
/// </summary>
public static class ToldSaveFiles
{
    public const string FileName = "told-save-files";
    const int KeptKeys = 100;

    public static string FilePath => Path.Combine(AppPlatform.StateFolder, FileName);

    /// <summary>The kept files among <paramref name="kept"/> that the player has not heard of.</summary>
    public static KeptSaveFile[] Untold(IReadOnlyCollection<KeptSaveFile> kept)
    {
        if (kept.Count == 0) return [];
        var told = Read();
        return kept.Where(k => !told.Contains(k.Key)).ToArray();
    }

    public static void Remember(IEnumerable<KeptSaveFile> kept)
    {
        var keys = Read().Union(kept.Select(k => k.Key)).TakeLast(KeptKeys);
        try
        {
            Directory.CreateDirectory(AppPlatform.StateFolder);
            AtomicFile.WriteAllBytes(FilePath, Encoding.UTF8.GetBytes(string.Join('\n', keys) + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // told again at the next start, which is better than never
            Log.Warning($"could not note which save files were told: {e.Message}");
        }
    }

    static List<string> Read()
    {
        try
        {
            return File.Exists(FilePath) ? File.ReadAllLines(FilePath).Where(l => l.Length > 0).ToList() : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not read which save files were told: {e.Message}");
            return [];
        }
    }
}
