/*
 * Fills a rectangle with a repeated print, using bars, squares or small shapes set out by Grid.
 * Draw does not clip: Painter.Pattern sets the clip to the piece first and passes its bounds, so
 * prints may run past the area to reach its edges.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Drawing;

/// <summary>A small repeated print laid over a piece, clipped to it.</summary>
public sealed record Motif(MotifKind Kind, SKColor Colour, float Size = 1)
{
    public void Draw(Painter p, SKRect area)
    {
        // Size scales both spacing and figures. It must be above zero, because the loops advance
        // by this step.
        float step = 26 * Size;
        switch (Kind)
        {
            case MotifKind.Dots:
                Grid(area, step, true, (x, y) => p.Dot(x, y, 4.5f * Size, Colour));
                break;
            case MotifKind.Stripes:
                for (float y = area.Top - step; y < area.Bottom + step; y += step)
                    p.Fill(Geo.Rect(area.Left - 10, y, area.Right + 10, y + step * 0.42f), Colour);
                break;
            case MotifKind.Hoops:
                for (float y = area.Top + step * 0.3f; y < area.Bottom; y += step * 1.6f)
                    p.Fill(Geo.Rect(area.Left - 10, y, area.Right + 10, y + step * 0.55f), Colour);
                break;
            case MotifKind.Gingham:
            case MotifKind.Plaid:
                // Half-transparent bars in both directions build up where they cross, which gives
                // the darker squares of the weave.
                var c = Colour.WithAlpha(Kind == MotifKind.Gingham ? (byte)110 : (byte)90);
                for (float y = area.Top - step; y < area.Bottom + step; y += step)
                    p.Fill(Geo.Rect(area.Left - 10, y, area.Right + 10, y + step * 0.5f), c);
                for (float x = area.Left - step; x < area.Right + step; x += step)
                    p.Fill(Geo.Rect(x, area.Top - 10, x + step * 0.5f, area.Bottom + 10), c);
                if (Kind == MotifKind.Plaid)
                    for (float x = area.Left - step; x < area.Right + step; x += step)
                        p.Fill(Geo.Rect(x + step * 0.72f, area.Top - 10, x + step * 0.78f, area.Bottom + 10), Colour);
                break;
            case MotifKind.Checks:
                for (float y = area.Top, r = 0; y < area.Bottom; y += step, r++)
                    for (float x = area.Left + (r % 2) * step; x < area.Right; x += step * 2)
                        p.Fill(Geo.Rect(x, y, x + step, y + step), Colour);
                break;
            case MotifKind.Flowers:
                Grid(area, step * 1.5f, true, (x, y) => Shapes.Flower(p, x, y, 6 * Size, Colour, Palette.Butter));
                break;
            case MotifKind.Stars:
                Grid(area, step * 1.4f, true, (x, y) => p.Fill(Shapes.Star(x, y, 7 * Size, 3.2f * Size), Colour));
                break;
            case MotifKind.Hearts:
                Grid(area, step * 1.4f, true, (x, y) => p.Fill(Shapes.Heart(x, y, 7 * Size), Colour));
                break;
        }
    }

    /// <summary>
    /// Odd rows shift by half a step, and rows lie 0.87 of a step apart, so neighbours are nearly
    /// equally far away in all directions.
    /// </summary>
    static void Grid(SKRect area, float step, bool offsetRows, Action<float, float> draw)
    {
        int row = 0;
        for (float y = area.Top + step * 0.4f; y < area.Bottom + step; y += step * 0.87f, row++)
            for (float x = area.Left + (offsetRows && row % 2 == 1 ? step / 2 : 0); x < area.Right + step; x += step)
                draw(x, y);
    }
}
