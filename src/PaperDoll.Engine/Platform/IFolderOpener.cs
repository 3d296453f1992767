namespace PaperDoll.Engine.Platform;

/// <summary>Shows a folder in the desktop's file manager; the host implements it.</summary>
public interface IFolderOpener
{
    /// <summary>Starts the file manager on <paramref name="folder"/>; false when it could not be started.</summary>
    bool Open(string folder);
}
