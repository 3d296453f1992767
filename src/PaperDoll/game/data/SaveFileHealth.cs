using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

/// <summary>
/// Whether saves are reaching the disk, so the player can be told. A failure spell runs from the first save
/// that fails after a good one until the next good one; its cause is logged once, not at every retry.
/// Written by whichever thread saves, read by the notice once a frame.
/// </summary>
public sealed class SaveFileHealth
{
    readonly object gate = new();
    bool failing;
    bool folderNotWritable;
    int spell;
    string? lastError;

    /// <summary>True while the latest save failed.</summary>
    public bool Failing
    {
        get { lock (gate) return failing; }
    }

    /// <summary>The latest failure was a folder that takes no files at all, so there is no point waiting to say so.</summary>
    public bool FolderNotWritable
    {
        get { lock (gate) return failing && folderNotWritable; }
    }

    /// <summary>Counts failure spells; a new number means saving failed again after working.</summary>
    public int Spell
    {
        get { lock (gate) return spell; }
    }

    public void Failed(string error, bool notWritable = false)
    {
        lock (gate)
        {
            if (!failing) spell++;
            failing = true;
            folderNotWritable = notWritable;
            if (error == lastError) return;
            lastError = error;
        }
        Log.Error(error);
    }

    public void Succeeded(string path)
    {
        lock (gate)
        {
            if (!failing) return;
            failing = false;
            lastError = null;
        }
        Log.Info($"saving works again: {path}");
    }
}
