using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Assets;

/// <summary>Sprites packed into one page texture, handed out by name.</summary>
public sealed class SpriteAtlas
{
    readonly Sprite[] sprites;
    readonly Dictionary<string, Sprite> byName;

    public SpriteAtlas(string name, Texture page, IReadOnlyList<Sprite> sprites)
    {
        Name = name;
        Page = page;
        this.sprites = sprites.ToArray();
        byName = new Dictionary<string, Sprite>(this.sprites.Length, StringComparer.Ordinal);
        foreach (var s in this.sprites) byName.TryAdd(s.Name, s);
    }

    public string Name { get; }
    public Texture Page { get; }
    public int SpriteCount => sprites.Length;

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? GetSprite(string name) => name != null && byName.TryGetValue(name, out var s) ? s : null;

    /// <summary>A copy of all sprites in the atlas's order.</summary>
    public Sprite[] GetSprites() => (Sprite[])sprites.Clone();

    /// <summary>Fills <paramref name="buffer"/> with as many sprites as fit; returns the number written.</summary>
    public int GetSprites(Sprite[] buffer)
    {
        int n = Math.Min(buffer.Length, sprites.Length);
        Array.Copy(sprites, buffer, n);
        return n;
    }

    public override string ToString() => Name;
}
