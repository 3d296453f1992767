/*
 * Reads a folder's sprites.json into a sorted sprite array plus a lookup by exact name. Read
 * parses the manifest, ReadEntry turns each entry into a sprite with its own texture or a blank
 * one, and the private constructor indexes the result. A missing or unreadable manifest yields the
 * shared Empty folder, so callers never get null. The static Int, Float and Border helpers also
 * serve AtlasReader, which keeps the defaults of both formats alike.
 */
using System.Numerics;
using System.Text.Json;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Assets;

/// <summary>The loose sprites of one folder, read from its sprites.json; pixels stay on disk until first drawn.</summary>
internal sealed class SpriteFolder
{
    public static readonly SpriteFolder Empty = new([]);

    readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);

    SpriteFolder(Sprite[] inNameOrder)
    {
        Sprites = inNameOrder;
        // With duplicate names the first in sorted order answers Get; the others stay reachable
        // through Sprites only.
        foreach (var s in inNameOrder) byName.TryAdd(s.Name, s);
    }

    /// <summary>In name order, numbers compared as numbers.</summary>
    public Sprite[] Sprites { get; }

    public Sprite? Get(string name) => byName.TryGetValue(name, out var s) ? s : null;

    public static SpriteFolder Read(string directory)
    {
        var manifest = Path.Combine(directory, "sprites.json");
        if (!File.Exists(manifest)) return Empty;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(manifest));
            var list = new List<Sprite>();
            foreach (var e in doc.RootElement.GetProperty("sprites").EnumerateArray())
                list.Add(ReadEntry(directory, e));
            // The constructor expects this order and does not sort again.
            list.Sort(static (a, b) => NaturalStringComparer.Instance.Compare(a.Name, b.Name));
            return new SpriteFolder(list.ToArray());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IOException)
        {
            Log.Error($"Unreadable sprite list {manifest}: {e.Message}");
            return Empty;
        }
    }

    static Sprite ReadEntry(string directory, JsonElement e)
    {
        var name = e.GetProperty("name").GetString() ?? "";
        int width = Int(e, "width", 0), height = Int(e, "height", 0);
        // Trimmed dimensions default to the full ones: width 100 and height 80 alone give a 100 by
        // 80 texture.
        int trimW = Int(e, "trimWidth", width), trimH = Int(e, "trimHeight", height);
        var file = e.TryGetProperty("file", out var f) && f.ValueKind == JsonValueKind.String ? f.GetString() : null;
        var size = new Vector2(width, height);
        var trim = new Vector2(Int(e, "trimX", 0), Int(e, "trimY", 0));
        var pivot = new Vector2(Float(e, "pivotX", 0.5f), Float(e, "pivotY", 0.5f));
        // An entry with no file, or with an empty trimmed area, becomes a blank sprite on the
        // white texture that still keeps its size, pivot and border for layout.
        if (file == null || trimW <= 0 || trimH <= 0)
            return new Sprite(name, Texture.White, default, size, trim, pivot) { Border = Border(e) };
        var texture = new Texture(Path.Combine(directory, file), trimW, trimH);
        return new Sprite(name, texture, new RectF(0, 0, trimW, trimH), size, trim, pivot) { Border = Border(e) };
    }

    /// <summary>
    /// A missing or non-numeric value, such as the string "12", gives the fallback. Halves round to
    /// the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    internal static int Int(JsonElement e, string key, int fallback) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? (int)Math.Round(v.GetDouble()) : fallback;

    internal static float Float(JsonElement e, string key, float fallback) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    /// <summary>Optional nine-slice border: "border": [left, bottom, right, top].</summary>
    internal static Vector4 Border(JsonElement e)
    {
        // A border of the wrong length counts as none, but a non-number among four elements throws
        // InvalidOperationException, which fails the whole manifest being read.
        if (!e.TryGetProperty("border", out var b) || b.ValueKind != JsonValueKind.Array || b.GetArrayLength() != 4) return Vector4.Zero;
        return new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
    }
}
