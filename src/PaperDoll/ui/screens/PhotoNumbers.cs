namespace PaperDoll.UI.Screens;

/// <summary>
/// Photo file names: "n.png" in the data folder, numbered on from the highest photo already there and
/// from the last one taken this run, so a photo never replaces an earlier one, across restarts and
/// whatever was deleted in between.
/// </summary>
static class PhotoNumbers
{
    public static int Next(string folder, int lastTaken)
    {
        var highest = Math.Max(Highest(folder), lastTaken);
        return highest < int.MaxValue ? highest + 1 : FirstFree(folder);
    }

    public static string FileName(int number) => number + ".png";

    /// <summary>The highest number among the folder's "n.png" files; 0 when there is none.</summary>
    public static int Highest(string folder)
    {
        var highest = 0;
        foreach (var path in Files(folder))
            if (NumberOf(Path.GetFileName(path)) is { } n && n > highest) highest = n;
        return highest;
    }

    static int FirstFree(string folder)
    {
        var taken = new HashSet<int>();
        foreach (var path in Files(folder))
            if (NumberOf(Path.GetFileName(path)) is { } n) taken.Add(n);
        var free = 1;
        while (taken.Contains(free)) free++;
        return free;
    }

    static IEnumerable<string> Files(string folder)
    {
        // any entry, so a folder that happens to carry a photo's name is stepped over too
        try { return Directory.GetFileSystemEntries(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }

    /// <summary>The n of "n.png" (ASCII digits only, no sign or padding tricks beyond leading zeros), else null.</summary>
    public static int? NumberOf(string name)
    {
        if (!name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return null;
        var stem = name.AsSpan(0, name.Length - 4);
        if (stem.IsEmpty) return null;
        foreach (var c in stem)
            if (c is < '0' or > '9') return null;
        return int.TryParse(stem, System.Globalization.NumberStyles.None, null, out var n) && n > 0 ? n : null;
    }
}
