using System.Numerics;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.World;

/// <summary>Turns a sprite placed by a world matrix into one draw command through a camera.</summary>
internal static class SpriteQuad
{
    const float UnitsPerPixel = 1f / Sprite.PixelsPerUnit;

    public static void Emit(DrawList list, in Matrix4x4 world, Sprite sprite, Color color, bool flipX, bool flipY,
        Vector3 cameraPosition, float ppu)
    {
        var region = sprite.TextureRegion;
        // The trimmed pixels' rectangle in the sprite's own space (world units, y up, pivot at 0,0).
        float x0 = (sprite.TrimOffset.X - sprite.Pivot.X * sprite.Size.X) * UnitsPerPixel;
        float x1 = x0 + region.Width * UnitsPerPixel;
        float yTop = (sprite.Pivot.Y * sprite.Size.Y - sprite.TrimOffset.Y) * UnitsPerPixel;
        float yBottom = yTop - region.Height * UnitsPerPixel;
        if (flipX) (x0, x1) = (-x1, -x0);
        if (flipY) (yBottom, yTop) = (-yTop, -yBottom);

        // Screen images (y down) of the sprite's right and down directions, per world unit.
        var right = new Vector2(world.M11, -world.M12) * ppu;
        var down = new Vector2(-world.M21, world.M22) * ppu;
        float rightLength = right.Length(), downLength = down.Length();
        if (rightLength < 1e-6f || downLength < 1e-6f) return;
        float rotation = MathF.Atan2(right.Y, right.X);
        var batchDown = new Vector2(-MathF.Sin(rotation), MathF.Cos(rotation));

        // A mirroring transform puts the sprite's bottom edge where the batch expects the top: start
        // from the bottom corner and mirror the pixels instead.
        bool mirrored = Vector2.Dot(down, batchDown) < 0;
        var corner = Vector3.Transform(new Vector3(x0, mirrored ? yBottom : yTop, 0), world);

        ref var cmd = ref list.Add();
        cmd.Kind = DrawKind.Quad;
        cmd.Texture = sprite.Texture;
        cmd.Source = region;
        cmd.Position = new Vector2(Screen.DesignWidth / 2f + (corner.X - cameraPosition.X) * ppu,
            Screen.DesignHeight / 2f - (corner.Y - cameraPosition.Y) * ppu);
        cmd.Scale = new Vector2(rightLength * UnitsPerPixel, downLength * UnitsPerPixel);
        cmd.Rotation = rotation;
        cmd.Color = color;
        cmd.FlipX = flipX;
        cmd.FlipY = flipY ^ mirrored;
    }
}
