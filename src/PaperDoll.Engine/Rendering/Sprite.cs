using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>
/// A picture with a logical size (design pixels) of which only the trimmed region holds pixels.
/// All doll layers share one logical canvas, so drawing them at the same position lines them up.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectF textureRegion, Vector2 size, Vector2 trimOffset, Vector2 pivot)
    {
        Name = name;
        Texture = texture;
        TextureRegion = textureRegion;
        Size = size;
        TrimOffset = trimOffset;
        Pivot = pivot;
    }

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>Where the trimmed pixels lie in the texture (pixels, top-left origin).</summary>
    public RectF TextureRegion { get; }

    /// <summary>Logical size in design pixels (native size).</summary>
    public Vector2 Size { get; }

    /// <summary>Top-left of the trimmed region inside the logical rectangle (pixels from its top-left).</summary>
    public Vector2 TrimOffset { get; }

    /// <summary>Pivot as fractions of the logical size from the top-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice borders in logical pixels (left, bottom, right, top); zero for none.</summary>
    public Vector4 Border { get; init; }

    public bool IsBlank => TextureRegion.Width <= 0 || TextureRegion.Height <= 0;

    public const float PixelsPerUnit = 100f;

    /// <summary>Texture region drawn as a rectangle of the logical size.</summary>
    public static Sprite FromTexture(string name, Texture texture) =>
        new(name, texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(texture.Width, texture.Height), Vector2.Zero, new Vector2(0.5f, 0.5f));

    public override string ToString() => Name;
}
