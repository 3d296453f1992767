using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using Texture = PaperDoll.Engine.Rendering.Texture;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Uploads engine textures to the GPU on first draw (premultiplied) and keeps them in
/// <see cref="Texture.BackendHandle"/>; the decoded pixels are dropped then unless the texture keeps
/// them. Counts what the GPU copies cost.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly GraphicsDevice device;
    readonly List<Texture2D> owned = new();

    public TextureCache(GraphicsDevice device) => this.device = device;

    /// <summary>Bytes held by the uploaded textures.</summary>
    public long Bytes { get; private set; }

    public int Count => owned.Count;

    /// <summary>The GPU texture, or null for one that cannot be drawn (empty, or a file that failed to decode).</summary>
    public Texture2D? Get(Texture texture)
    {
        if (texture.BackendHandle is Texture2D ready && !ready.IsDisposed) return ready;
        if (texture.BackendHandle is UploadFailed) return null;
        if (texture.Width <= 0 || texture.Height <= 0) return null;
        try
        {
            var gpu = Upload(texture);
            texture.BackendHandle = gpu;
            texture.ReleasePixels();
            return gpu;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            Log.Error($"Texture {texture.FilePath ?? "(memory)"} cannot be loaded: {e.Message}");
            texture.BackendHandle = UploadFailed.Instance;
            return null;
        }
    }

    /// <summary>Decodes textures on worker threads ahead of their first draw.</summary>
    public static Task PreloadAsync(IEnumerable<Texture> textures) => Task.WhenAll(textures.Select(t => t.PreloadAsync()));

    Texture2D Upload(Texture texture)
    {
        var pixels = texture.GetPixels();
        int size = texture.Width * texture.Height * 4;
        if (pixels.Length < size) throw new InvalidDataException($"decoded {pixels.Length} bytes for a {texture.Width} x {texture.Height} texture");
        // pixels dropped after the upload are premultiplied where they lie: a scratch copy of every
        // picture (or a pooled one kept for ever) would be memory the game never needs again
        var premultiplied = texture.DropsPixelsOnUpload ? pixels : GC.AllocateUninitializedArray<byte>(size);
        Premultiply.Pixels(pixels.AsSpan(0, size), premultiplied);
        var gpu = new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color);
        gpu.SetData(premultiplied, 0, size);
        owned.Add(gpu);
        Bytes += size;
        return gpu;
    }

    public static Xna.Rectangle SourceRect(in DrawCommand c, Texture2D tex) =>
        c.Source.Width > 0 && c.Source.Height > 0
            ? new Xna.Rectangle((int)c.Source.X, (int)c.Source.Y, (int)c.Source.Width, (int)c.Source.Height)
            : tex.Bounds;

    public void Dispose()
    {
        foreach (var t in owned) t.Dispose();
        owned.Clear();
        Bytes = 0;
    }

    sealed class UploadFailed
    {
        public static readonly UploadFailed Instance = new();
    }
}
