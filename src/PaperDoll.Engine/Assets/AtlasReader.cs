/*
 * Builds a SpriteAtlas from a JSON manifest, every sprite being a region of one shared page
 * Texture. The page's size comes from its PNG before any entry is parsed, and SpriteFolder's
 * helpers supply the defaults for numbers an entry omits. A missing manifest gives null silently,
 * while a bad page or malformed manifest gives null with a logged error.
 */
using System.Numerics;
using System.Text.Json;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Assets;

/// <summary>Reads "key.atlas.json" and its page; the page's pixels are decoded on first draw.</summary>
internal static class AtlasReader
{
    public static SpriteAtlas? Read(string atlasJsonPath, string name)
    {
        if (!File.Exists(atlasJsonPath)) return null;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(atlasJsonPath));
            var root = doc.RootElement;
            var dir = Path.GetDirectoryName(atlasJsonPath)!;
            var pagePath = Path.Combine(dir, root.GetProperty("page").GetString() ?? "");
            if (!PngDecoder.TryReadSize(pagePath, out int pageW, out int pageH))
            {
                Log.Error($"Atlas {name}: page {pagePath} is missing or not a PNG.");
                return null;
            }
            var page = new Texture(pagePath, pageW, pageH);
            var sprites = new List<Sprite>();
            foreach (var e in root.GetProperty("sprites").EnumerateArray())
            {
                int w = SpriteFolder.Int(e, "w", 0), h = SpriteFolder.Int(e, "h", 0);
                var region = new RectF(SpriteFolder.Int(e, "x", 0), SpriteFolder.Int(e, "y", 0), w, h);
                // Without width and height an entry counts as untrimmed: a region of 40 by 60
                // alone gives size (40, 60), trim (0, 0) and pivot (0.5, 0.5).
                var size = new Vector2(SpriteFolder.Int(e, "width", w), SpriteFolder.Int(e, "height", h));
                var trim = new Vector2(SpriteFolder.Int(e, "trimX", 0), SpriteFolder.Int(e, "trimY", 0));
                var pivot = new Vector2(SpriteFolder.Float(e, "pivotX", 0.5f), SpriteFolder.Float(e, "pivotY", 0.5f));
                sprites.Add(new Sprite(e.GetProperty("name").GetString() ?? "", page, region, size, trim, pivot) { Border = SpriteFolder.Border(e) });
            }
            return new SpriteAtlas(name, page, sprites);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IOException)
        {
            // One entry without a name throws KeyNotFoundException and ends here, so the whole
            // atlas is given up, not just that sprite.
            Log.Error($"Unreadable atlas {atlasJsonPath}: {e.Message}");
            return null;
        }
    }
}
