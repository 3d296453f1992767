using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using Texture = PaperDoll.Engine.Rendering.Texture;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Uploads engine textures to the GPU on first draw (premultiplied) and keeps them in
/// <see cref="Texture.BackendHandle"/>; the decoded pixels are dropped then unless the texture keeps
/// them. A texture that has not been on the screen for a while is let go (<see cref="Sweep"/>) and
/// uploaded again from its file when it is next drawn: the pictures of a closed ad or list, or of gallery
/// cards scrolled far away, do not stay in memory for the rest of the run.
/// </summary>
public sealed class TextureCache : IDisposable
{
    readonly GraphicsDevice device;
    readonly List<Uploaded> live = new();
    double now;

    public TextureCache(GraphicsDevice device) => this.device = device;

    /// <summary>Bytes held by the uploaded textures.</summary>
    public long Bytes { get; private set; }

    public int Count => live.Count;

    /// <summary>The GPU texture, or null for one that cannot be drawn (empty, or a file that failed to decode).</summary>
    public Texture2D? Get(Texture texture) => Entry(texture)?.Gpu;

    /// <summary>
    /// Whether every pixel that drawing the region (texture pixels; the whole texture when empty) samples is
    /// opaque, so nothing under it shows. Uploads the texture to know.
    /// </summary>
    public bool IsOpaque(Texture texture, RectF region)
    {
        if (Entry(texture) is not { } entry) return false;
        if (entry.Opacity.Whole) return true;
        if (region.Width <= 0 || region.Height <= 0) return false;
        return entry.Opacity.IsOpaque((int)region.X, (int)region.Y, (int)MathF.Ceiling(region.Width), (int)MathF.Ceiling(region.Height));
    }

    Uploaded? Entry(Texture texture)
    {
        if (texture.BackendHandle is Uploaded ready) return ready;
        if (texture.BackendHandle is UploadFailed) return null;
        if (texture.Width <= 0 || texture.Height <= 0) return null;
        try
        {
            var entry = Upload(texture);
            texture.BackendHandle = entry;
            texture.ReleasePixels();
            return entry;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            Log.Error($"Texture {texture.FilePath ?? "(memory)"} cannot be loaded: {e.Message}");
            texture.BackendHandle = UploadFailed.Instance;
            return null;
        }
    }

    /// <summary>Pictures being made ready for their upload on workers: premultiplied where they lie, their opacity read.</summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Texture, Task<OpacityMap>> Preparing = new();

    /// <summary>
    /// Decodes textures on worker threads ahead of their first draw; those whose pixels go once uploaded are
    /// premultiplied there too, so the upload on the game's thread is only the copy to the GPU.
    /// </summary>
    public static Task PreloadAsync(IEnumerable<Texture> textures) => Task.WhenAll(textures.Select(Prepare));

    static Task Prepare(Texture texture)
    {
        if (!texture.DropsPixelsOnUpload || texture.BackendHandle != null) return texture.PreloadAsync();
        return Preparing.GetOrAdd(texture, t => Task.Run(() =>
        {
            var pixels = t.GetPixels();
            int size = t.Width * t.Height * 4;
            if (pixels.Length < size) throw new InvalidDataException($"decoded {pixels.Length} bytes for a {t.Width} x {t.Height} texture");
            Premultiply.Pixels(pixels.AsSpan(0, size), pixels);
            return OpacityMap.Of(pixels.AsSpan(0, size), t.Width, t.Height);
        }));
    }

    Uploaded Upload(Texture texture)
    {
        int size = texture.Width * texture.Height * 4;
        OpacityMap opacity;
        byte[] premultiplied;
        if (Preparing.TryRemove(texture, out var ready))
        {
            // made ready on a worker (waited for, if it is still at it)
            opacity = ready.GetAwaiter().GetResult();
            premultiplied = texture.GetPixels();
        }
        else
        {
            var pixels = texture.GetPixels();
            if (pixels.Length < size) throw new InvalidDataException($"decoded {pixels.Length} bytes for a {texture.Width} x {texture.Height} texture");
            // pixels dropped after the upload are premultiplied where they lie: a scratch copy of every
            // picture (or a pooled one kept for ever) would be memory the game never needs again
            premultiplied = texture.DropsPixelsOnUpload ? pixels : GC.AllocateUninitializedArray<byte>(size);
            Premultiply.Pixels(pixels.AsSpan(0, size), premultiplied);
            opacity = OpacityMap.Of(premultiplied.AsSpan(0, size), texture.Width, texture.Height);
        }
        Texture2D? gpu = null;
        try
        {
            gpu = new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color);
            gpu.SetData(premultiplied, 0, size);
            var entry = new Uploaded(texture, gpu, opacity, size) { SeenAt = now };
            gpu = null;
            live.Add(entry);
            Bytes += size;
            return entry;
        }
        finally
        {
            gpu?.Dispose();
        }
    }

    /// <summary>
    /// Notes the textures of the picture on the screen as seen at <paramref name="time"/> (seconds), and
    /// lets go of those not seen for <paramref name="idleSeconds"/> that can be had again (from their file,
    /// or the pixels their texture keeps). Returns how many were let go.
    /// </summary>
    public int Sweep(DrawList shown, double time, double idleSeconds)
    {
        now = time;
        foreach (ref readonly var c in shown.Items)
            if (c.Texture?.BackendHandle is Uploaded u) u.SeenAt = time;
        int released = 0;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var entry = live[i];
            if (time - entry.SeenAt < idleSeconds || !CanReload(entry.Texture)) continue;
            live.RemoveAt(i);
            Bytes -= entry.Bytes;
            entry.Dispose();
            entry.Texture.BackendHandle = null;
            released++;
        }
        return released;
    }

    static bool CanReload(Texture texture) => texture.FilePath != null || texture.IsDecoded;

    public static Xna.Rectangle SourceRect(in DrawCommand c, Texture2D tex) =>
        c.Source.Width > 0 && c.Source.Height > 0
            ? new Xna.Rectangle((int)c.Source.X, (int)c.Source.Y, (int)c.Source.Width, (int)c.Source.Height)
            : tex.Bounds;

    public void Dispose()
    {
        foreach (var t in live)
        {
            t.Dispose();
            t.Texture.BackendHandle = null;
        }
        live.Clear();
        Bytes = 0;
    }

    sealed class Uploaded(Texture texture, Texture2D gpu, OpacityMap opacity, long bytes) : IDisposable
    {
        public Texture Texture => texture;
        public Texture2D Gpu => gpu;
        public OpacityMap Opacity => opacity;
        public long Bytes => bytes;
        public double SeenAt { get; set; }

        public void Dispose() => gpu.Dispose();
    }

    sealed class UploadFailed
    {
        public static readonly UploadFailed Instance = new();
    }
}
