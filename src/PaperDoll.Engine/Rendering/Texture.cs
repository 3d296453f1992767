namespace PaperDoll.Engine.Rendering;

/// <summary>
/// Pixels on disk (a PNG page) or in memory. The engine never touches the GPU: the desktop backend
/// keeps its texture in <see cref="BackendHandle"/>, created on first draw.
/// </summary>
public sealed class Texture
{
    byte[]? pixels;

    public Texture(string? filePath, int width, int height)
    {
        FilePath = filePath;
        Width = width;
        Height = height;
    }

    /// <summary>A 1 x 1 opaque white texture for plain coloured rectangles.</summary>
    public static readonly Texture White = new(null, 1, 1) { pixels = [255, 255, 255, 255] };

    public string? FilePath { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Owned by the rendering backend.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Straight-alpha RGBA8 pixels, decoded on first request (any thread) and kept.</summary>
    public byte[] GetPixels()
    {
        var p = Volatile.Read(ref pixels);
        if (p != null) return p;
        if (FilePath == null) return pixels = new byte[Width * Height * 4];
        lock (this)
        {
            return pixels ??= PngDecoder.Decode(File.ReadAllBytes(FilePath), out _, out _);
        }
    }

    public bool IsDecoded => Volatile.Read(ref pixels) != null;

    /// <summary>
    /// Keeps the decoded pixels after the upload, for a caller that reads them again (they are otherwise
    /// dropped once the picture lives on the GPU, and decoded afresh if asked for).
    /// </summary>
    public bool KeepPixels { get; set; }

    /// <summary>Whether the upload drops the CPU copy: a picture that can be read again from its file, and nobody keeps.</summary>
    public bool DropsPixelsOnUpload => FilePath != null && !KeepPixels;

    /// <summary>Lets the backend drop the CPU copy once it lives on the GPU.</summary>
    public void ReleasePixels()
    {
        if (DropsPixelsOnUpload) pixels = null;
    }

    /// <summary>Decodes on a worker thread so the first draw does not stall the frame; a texture already on the GPU needs none.</summary>
    public Task PreloadAsync() => IsDecoded || BackendHandle != null ? Task.CompletedTask : Task.Run(() => GetPixels());
}
