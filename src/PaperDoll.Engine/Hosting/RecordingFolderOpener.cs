using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Hosting;

/// <summary>A file manager that only notes which folders it was asked to show.</summary>
public sealed class RecordingFolderOpener : IFolderOpener
{
    readonly List<string> opened = new();

    public IReadOnlyList<string> Opened => opened;

    /// <summary>False: the file manager will not start, as when none is installed.</summary>
    public bool Starts { get; set; } = true;

    public bool Open(string folder)
    {
        if (!Starts) return false;
        opened.Add(folder);
        return true;
    }
}
