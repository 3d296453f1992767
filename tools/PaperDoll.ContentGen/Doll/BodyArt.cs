/*
 * Paints the bare body back to front: one merged shape for torso, legs and neck, then small line
 * marks, the neck shadow, the arms, the ears and last the head. ArmFill and ArmDetail hold the
 * arm's paint and its marks, and Draw puts the outline between them.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>The bare doll in one skin tone: head skin, ears, neck, arms and legs; it wears nothing.</summary>
public static class BodyArt
{
    /// <summary>
    /// Used by the body, by ArmFill and by ArmLit, so a change moves the painted shade band and the
    /// cut-out together.
    /// </summary>
    const float ShadeDepth = 11;

    public static void Draw(Painter p, SKColor skin)
    {
        // Merged before painting, so no ink line crosses the joins at neck and hips.
        var lower = Geo.Union(Anatomy.Torso(), Anatomy.Legs(), Anatomy.Neck());
        p.Piece(lower, skin, shade: ShadeDepth, soft: false);
        foreach (bool right in new[] { false, true })
        {
            float x = right ? 358 : 282, s = right ? 1 : -1;
            p.Detail(Geo.Line((x - 8 * s, 798), (x, 804), (x + 8 * s, 798)));
            p.Detail(Geo.Line((x - 6, 962), (x - 2, 968)));
        }
        p.Detail(Geo.Line((316, 606), (320, 612), (324, 606)), 2);
        p.Inside(Anatomy.Neck(), () => p.Fill(Geo.Ellipse(320, 362, 40, 24), Ink.Shade(skin, 0.86f)));
        foreach (bool right in new[] { false, true })
        {
            var arm = Anatomy.ArmWithHand(right);
            ArmFill(p, skin, right);
            p.Outline(arm);
            ArmDetail(p, right);
        }
        foreach (bool right in new[] { false, true })
        {
            p.Piece(Anatomy.Ear(right), skin, shade: 6, soft: false);
            float x = right ? 471 : 169;
            p.Detail(Geo.Line((x + (right ? -4 : 4), 250), (x + (right ? 4 : -4), 262), (x + (right ? -3 : 3), 274)));
        }
        p.Piece(Anatomy.Head(), skin, shade: 9, soft: false);
    }

    public static void ArmFill(Painter p, SKColor skin, bool right)
    {
        var arm = Anatomy.ArmWithHand(right);
        p.Fill(arm, skin);
        p.ShadeBand(arm, skin, ShadeDepth);
    }

    /// <summary>The lit part of an arm: what the skin-tinted arm layers repaint, leaving the body's shade band showing.</summary>
    public static SKPath ArmLit(bool right)
    {
        var arm = Anatomy.ArmWithHand(right);
        // The inner Minus is the edge strip that a copy moved 11 left and about 6 up fails to
        // cover; removing that strip leaves the overlap of arm and copy.
        return Geo.Minus(arm, Geo.Minus(arm, Geo.Moved(arm, -ShadeDepth, -ShadeDepth * 0.55f)));
    }

    public static void ArmDetail(Painter p, bool right)
    {
        // Mirrors about the middle line x = 320: 188 on the left becomes 640 - 188 = 452 on the
        // right.
        float s = right ? -1 : 1, x = right ? 640 : 0;
        p.Detail(Geo.Line((x + s * 188, 650), (x + s * 191, 662), (x + s * 190, 672)));
    }
}
