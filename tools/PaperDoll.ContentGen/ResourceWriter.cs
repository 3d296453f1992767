using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;

namespace PaperDoll.ContentGen;

/// <summary>
/// Writes the resource folder layout that the engine's loader reads (docs/resource-format.md).
/// Thread-safe: parts call it from several threads at once.
/// </summary>
public sealed class ResourceWriter
{
    readonly ConcurrentDictionary<string, ConcurrentBag<SpriteEntry>> folders = new(StringComparer.Ordinal);
    readonly ConcurrentBag<string> faults = [];
    int fileCount;

    public ResourceWriter(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }
    public int FileCount => fileCount;

    /// <summary>Pictures the parts refused (cut off, out of place); the run fails when there are any.</summary>
    public IReadOnlyList<string> Faults => faults.OrderBy(f => f, StringComparer.Ordinal).ToList();

    public void Fault(string problem) => faults.Add(problem);

    /// <summary>Folder beside the resources for review material (contact sheets).</summary>
    public string ReviewDir => Path.Combine(Path.GetDirectoryName(Root.TrimEnd('/', '\\'))!, "contact-sheets");

    public void Clean()
    {
        if (Directory.Exists(Root)) Directory.Delete(Root, true);
        Directory.CreateDirectory(Root);
        Directory.CreateDirectory(ReviewDir);
    }

    /// <summary>Adds a loose sprite: the bitmap is the whole logical picture; transparent borders are trimmed away.</summary>
    /// <param name="border">Nine-slice border in logical pixels: left, bottom, right, top; null for none.</param>
    /// <returns>The drawn part of the picture (empty for a blank one).</returns>
    public SKRectI AddSprite(string folder, string name, SKBitmap logical, float pivotX = 0.5f, float pivotY = 0.5f, int[]? border = null)
    {
        var trim = TrimBounds(logical);
        string? file = null;
        if (trim.Width > 0 && trim.Height > 0)
        {
            file = name + ".png";
            using var cut = Copy(logical, trim);
            WritePng(Path.Combine(FolderPath(folder), file), cut);
        }
        folders.GetOrAdd(folder, _ => new()).Add(new SpriteEntry(name, file, logical.Width, logical.Height,
            trim.Left, trim.Top, trim.Width, trim.Height, pivotX, pivotY, border));
        return trim;
    }

    /// <summary>Packs icons into one page and writes "Atlas/key/key" (names sorted, one row-major grid).</summary>
    public void AddAtlas(string path, IReadOnlyList<(string Name, SKBitmap Bitmap)> sprites)
    {
        var ordered = sprites.OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
        int cellW = ordered.Count == 0 ? 1 : ordered.Max(s => s.Bitmap.Width);
        int cellH = ordered.Count == 0 ? 1 : ordered.Max(s => s.Bitmap.Height);
        int cols = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(ordered.Count)));
        int rows = Math.Max(1, (ordered.Count + cols - 1) / cols);
        using var page = new SKBitmap(cols * cellW, rows * cellH, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        page.Erase(SKColors.Transparent);
        var entries = new List<object>();
        using (var canvas = new SKCanvas(page))
        {
            for (int i = 0; i < ordered.Count; i++)
            {
                var (name, bmp) = ordered[i];
                int x = i % cols * cellW, y = i / cols * cellH;
                canvas.DrawBitmap(bmp, x, y);
                entries.Add(new
                {
                    name,
                    x,
                    y,
                    w = bmp.Width,
                    h = bmp.Height,
                    width = bmp.Width,
                    height = bmp.Height,
                    trimX = 0,
                    trimY = 0,
                    pivotX = 0.5f,
                    pivotY = 0.5f
                });
            }
        }
        var key = Path.GetFileName(path);
        var dir = FolderPath(Path.GetDirectoryName(path)!);
        WritePng(Path.Combine(dir, key + ".png"), page);
        WriteText(Path.Combine(dir, key + ".atlas.json"), JsonSerializer.Serialize(new { page = key + ".png", sprites = entries }));
    }

    public void AddBytes(string path, byte[] bytes) => WriteFile(Path.Combine(Root, path + ".bytes"), bytes);

    /// <summary>A file copied as it is (fonts and their licence), at a path under the resource root.</summary>
    public void AddFile(string path, byte[] bytes) => WriteFile(Path.Combine(Root, path), bytes);

    public void AddWav(string path, byte[] wav) => WriteFile(Path.Combine(Root, path + ".wav"), wav);

    public void AddReviewPng(string fileName, SKBitmap bitmap)
    {
        Directory.CreateDirectory(ReviewDir);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(ReviewDir, fileName), data.ToArray());
    }

    /// <summary>Writes every folder's sprites.json, entries in name order.</summary>
    public void Flush()
    {
        foreach (var (folder, bag) in folders)
        {
            var list = bag.OrderBy(e => e.name, StringComparer.Ordinal).ToList();
            WriteText(Path.Combine(FolderPath(folder), "sprites.json"), JsonSerializer.Serialize(new { sprites = list }));
        }
    }

    string FolderPath(string folder)
    {
        var dir = folder.Length == 0 ? Root : Path.Combine(Root, folder);
        Directory.CreateDirectory(dir);
        return dir;
    }

    static SKBitmap Copy(SKBitmap src, SKRectI rect)
    {
        var dst = new SKBitmap(rect.Width, rect.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(dst);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawBitmap(src, -rect.Left, -rect.Top);
        return dst;
    }

    /// <summary>Smallest rectangle holding every pixel with alpha above 0.</summary>
    public static SKRectI TrimBounds(SKBitmap bmp)
    {
        int w = bmp.Width, h = bmp.Height, minX = w, minY = h, maxX = -1, maxY = -1;
        var pixels = bmp.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (pixels[y * w + x].Alpha != 0)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
        return maxX < 0 ? SKRectI.Empty : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }

    void WritePng(string path, SKBitmap bmp)
    {
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        WriteFile(path, data.ToArray());
    }

    void WriteText(string path, string text) => WriteFile(path, System.Text.Encoding.UTF8.GetBytes(text));

    void WriteFile(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Interlocked.Increment(ref fileCount);
    }

    sealed record SpriteEntry(string name, string? file, int width, int height, int trimX, int trimY,
        int trimWidth, int trimHeight, float pivotX, float pivotY,
        [property: System.Text.Json.Serialization.JsonIgnore(Condition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull)] int[]? border);
}
