namespace PaperDoll.UI.Screens;

/// <summary>One photo of the album: its number and its file.</summary>
public readonly record struct AlbumPhoto(int Number, string Path)
{
    public string FileName => System.IO.Path.GetFileName(Path);
}
