using System.Runtime.CompilerServices;

namespace PaperDoll.ContentGen.Texts;

/// <summary>Finds the repository's content/ folder from wherever the generator (or its tests) runs.</summary>
public static class ContentFolder
{
    /// <remarks>The source path is the last resort, for a generator started from outside the repository.</remarks>
    public static string File(string name, [CallerFilePath] string source = "")
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory(), Path.GetDirectoryName(source) ?? "" })
        {
            if (start.Length == 0) continue;
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content", name);
                if (System.IO.File.Exists(candidate)) return candidate;
            }
        }
        throw new FileNotFoundException($"content/{name} not found above {AppContext.BaseDirectory}");
    }
}
