using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>Nine-slice drawing: corners at their logical size, edges stretched along one axis, centre along both.</summary>
internal static class SlicedImage
{
    public static void Draw(ref UiDrawContext ctx, Sprite sprite, RectF rect, bool fillCenter)
    {
        var size = sprite.Size;
        var b = sprite.Border; // left, bottom, right, top
        float left = b.X, bottom = b.Y, right = b.Z, top = b.W;

        // A rectangle smaller than the borders shrinks them in proportion rather than overlapping them.
        float sx = left + right > rect.Width && left + right > 0 ? rect.Width / (left + right) : 1;
        float sy = top + bottom > rect.Height && top + bottom > 0 ? rect.Height / (top + bottom) : 1;

        Span<float> srcX = [0, left, size.X - right, size.X];
        Span<float> srcY = [0, top, size.Y - bottom, size.Y];
        Span<float> dstX = [rect.X, rect.X + left * sx, rect.XMax - right * sx, rect.XMax];
        Span<float> dstY = [rect.YMax, rect.YMax - top * sy, rect.Y + bottom * sy, rect.Y];

        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter) continue;
                var logical = new RectF(srcX[col], srcY[row], srcX[col + 1] - srcX[col], srcY[row + 1] - srcY[row]);
                var dest = new RectF(dstX[col], dstY[row + 1], dstX[col + 1] - dstX[col], dstY[row] - dstY[row + 1]);
                Image.DrawPart(ref ctx, sprite, logical, dest);
            }
        }
    }
}
