/*
 * Gives a test a folder of its own, named by a new GUID so that tests running side by side do not
 * share files, and writes fixture files into it.
 */
namespace PaperDoll.Engine.Tests.Support;

/// <summary>A fresh folder under the system temp folder, deleted when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "paperdoll-engine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string Write(string relative, byte[] bytes)
    {
        var full = System.IO.Path.Combine(Path, relative);
        // The relative path may name subfolders, which must exist before the write.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    public string Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public void Dispose()
    {
        // An IOException, for instance over a file still open, leaves the folder behind instead of
        // failing the test.
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}
