namespace PaperDoll.UI.Screens;

/// <summary>
/// The photos the album shows: the numbered photos in the data folder ("1.png", "2.png"...), the newest (the
/// highest number) first. Files of other names and folders are left out and left alone.
/// </summary>
public static class PhotoAlbum
{
    /// <summary>Most photos the album shows at once, the latest ones.</summary>
    public const int Latest = 60;

    public static List<AlbumPhoto> List(string folder)
    {
        var photos = new List<AlbumPhoto>();
        IEnumerable<string> files;
        try { files = Directory.EnumerateFiles(folder, "*.png"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return photos; }
        foreach (var path in files)
            if (PhotoNumbers.NumberOf(Path.GetFileName(path)) is { } n) photos.Add(new AlbumPhoto(n, path));
        photos.Sort((a, b) => b.Number.CompareTo(a.Number));
        if (photos.Count > Latest) photos.RemoveRange(Latest, photos.Count - Latest);
        return photos;
    }
}
