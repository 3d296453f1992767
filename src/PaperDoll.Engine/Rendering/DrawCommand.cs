using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

public enum DrawKind : byte { Quad, Text }

/// <summary>
/// One thing to draw, in design-screen pixels with the origin at the TOP-left (y down), as the GPU
/// batch wants it: the texture region's top-left corner lands at <see cref="Position"/>, the region is
/// scaled by <see cref="Scale"/> and rotated by <see cref="Rotation"/> radians about that corner.
/// Colours are straight alpha; the backend premultiplies.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture? Texture;
    public RectF Source;
    public Vector2 Position;
    public Vector2 Scale;
    public float Rotation;
    public Color Color;

    /// <summary>The texture region is mirrored inside the quad (left-right, top-bottom); the quad itself stays where it is.</summary>
    public bool FlipX, FlipY;

    /// <summary>Scissor rectangle in design pixels (top-left origin); empty width means no clipping.</summary>
    public RectF Clip;

    // Text only: one line, top-left at Position, scaled by Scale.X.
    public string? Text;
    public float FontSize;
    public TextFace Face;

    /// <summary>Text only: the line's measured size before scaling, when the producer knows it (zero otherwise).</summary>
    public Vector2 TextSize;

    /// <summary>True when both draw the same pixels: same texture, region, placement, colour, clip and text.</summary>
    public readonly bool SameAs(in DrawCommand o) =>
        Kind == o.Kind && ReferenceEquals(Texture, o.Texture) && Source == o.Source && Position == o.Position
        && Scale == o.Scale && Rotation.Equals(o.Rotation) && Color == o.Color && FlipX == o.FlipX && FlipY == o.FlipY
        && Clip == o.Clip && FontSize.Equals(o.FontSize) && Face == o.Face && TextSize == o.TextSize && string.Equals(Text, o.Text, StringComparison.Ordinal);
}
