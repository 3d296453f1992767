using System.Collections.Concurrent;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.UI.Screens;

/// <summary>
/// The album's pictures of photo files, made on a worker so the game never waits for a big photo to be
/// read: each is decoded, shrunk to the size it is shown at and handed to the game's thread. The latest are
/// kept, so a photo's thumbnail is made once however often the album opens, and stepping back to a photo
/// shows it at once; a file changed since is read again. A file that is no readable picture (or an absurdly large one) gives null.
/// </summary>
public static class AlbumPictures
{
    /// <summary>Pictures of more pixels than this are not read (the largest photo the game takes is 3840 x 2160).</summary>
    const long MostPixels = 8192L * 8192;

    /// <summary>Most pictures kept: the album's thumbnails and a few large ones, the oldest let go first.</summary>
    const int MostKept = 2 * PhotoAlbum.Latest + 20;

    static readonly ConcurrentDictionary<(string Path, long Length, DateTime Written, int W, int H), Sprite> Kept = new();
    static readonly ConcurrentQueue<(string, long, DateTime, int, int)> KeptOrder = new();
    static readonly ConcurrentQueue<Action> Work = new();
    static int working;

    /// <summary>Asks for the picture of <paramref name="path"/> fitted in <paramref name="maxWidth"/> x <paramref name="maxHeight"/>; <paramref name="done"/> gets it on the game's thread.</summary>
    public static void Request(string path, int maxWidth, int maxHeight, Action<Sprite?> done)
    {
        var loop = GameLoop.Current;
        var key = Key(path, maxWidth, maxHeight);
        if (key is { } k && Kept.TryGetValue(k, out var kept))
        {
            done(kept);
            return;
        }
        Work.Enqueue(() =>
        {
            var sprite = Make(path, maxWidth, maxHeight);
            if (sprite != null && key is { } made) Keep(made, sprite);
            loop.Post(() => done(sprite));
        });
        if (Interlocked.CompareExchange(ref working, 1, 0) == 0) Task.Run(Drain);
    }

    static void Keep((string, long, DateTime, int, int) key, Sprite sprite)
    {
        if (!Kept.TryAdd(key, sprite)) return;
        KeptOrder.Enqueue(key);
        while (Kept.Count > MostKept && KeptOrder.TryDequeue(out var oldest)) Kept.TryRemove(oldest, out _);
    }

    // one picture at a time: the album never takes every core from the frame
    static void Drain()
    {
        while (true)
        {
            while (Work.TryDequeue(out var job)) job();
            Volatile.Write(ref working, 0);
            if (Work.IsEmpty || Interlocked.CompareExchange(ref working, 1, 0) != 0) return;
        }
    }

    static (string, long, DateTime, int, int)? Key(string path, int w, int h)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists ? (path, info.Length, info.LastWriteTimeUtc, w, h) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    static Sprite? Make(string path, int maxWidth, int maxHeight)
    {
        try
        {
            if (!PngDecoder.TryReadSize(path, out var w, out var h) || (long)w * h > MostPixels) return null;
            var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out w, out h);
            var small = PictureShrink.Fit(rgba, w, h, maxWidth, maxHeight, out var sw, out var sh);
            var texture = new Texture(null, sw, sh) { KeepPixels = true };
            small.AsSpan(0, sw * sh * 4).CopyTo(texture.GetPixels());
            return Sprite.FromTexture(Path.GetFileName(path), texture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or OutOfMemoryException or ArgumentException)
        {
            Log.Warning($"album: {path} cannot be shown: {e.Message}");
            return null;
        }
    }
}
