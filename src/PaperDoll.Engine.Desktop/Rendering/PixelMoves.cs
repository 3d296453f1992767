using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Finds the parts of a changed frame that the window already shows, moved by whole pixels: a scrolled list
/// moves its cards so, and inside a card's opaque middle what shows is the card and what lies on it, whatever
/// is under the card. Such a part is moved when its opaque quad, and every command after it that reaches
/// there, drew the same in the frame on the screen, all moved by the same whole pixels, with the same clips
/// there. A card that changed (renamed, hovered, pressed) or anything passing over it (a sparkle, the bar)
/// fails that and is drawn.
/// </summary>
internal sealed class PixelMoves(TextureCache textures)
{
    /// <summary>How far apart in the two lists a quad and its moved self are looked for: a cell or two coming or going at a list's ends.</summary>
    const int Lookaround = 96;

    /// <summary>Narrower parts are drawn: a copy has its own cost.</summary>
    const int SmallestSide = 24;

    /// <summary>How far off whole pixels a move may be and still draw the same (float rounding of positions).</summary>
    const float WholePixel = 0.01f;

    /// <summary>Texels: far less than any filtering reaches, more than float rounding.</summary>
    const float Hair = 0.01f;

    readonly List<Move> planned = new();
    Xna.Rectangle[] reachBefore = new Xna.Rectangle[1024];

    /// <summary>The window pixels <see cref="To"/> show what they showed at <see cref="To"/> less <see cref="By"/>.</summary>
    public readonly record struct Move(Xna.Rectangle To, Xna.Point By)
    {
        public Xna.Rectangle From => new(To.X - By.X, To.Y - By.Y, To.Width, To.Height);
    }

    public List<Move> Planned => planned;

    /// <summary>
    /// Plans the moves inside <paramref name="areas"/> (window pixels), each within one area, from the frame the
    /// window shows (<paramref name="before"/>) to <paramref name="after"/>, whose commands reach
    /// <paramref name="reach"/>; nothing is moved out of <paramref name="tainted"/>, which holds something else.
    /// </summary>
    public void Plan(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after, ReadOnlySpan<Xna.Rectangle> reach, ReadOnlySpan<Xna.Rectangle> areas, Letterbox box, Xna.Rectangle tainted)
    {
        planned.Clear();
        bool reached = false;
        Span<Xna.Rectangle> middles = stackalloc Xna.Rectangle[2];
        for (int j = 0; j < after.Length; j++)
        {
            ref readonly var c = ref after[j];
            if (!MayCover(c) || reach[j].Width < SmallestSide || reach[j].Height < SmallestSide || !InAny(reach[j], areas)) continue;
            // its middle is looked for only once the quad is found moved: most frames move nothing
            int count = -1;
            for (int k = 0; k <= Lookaround; k++)
            {
                int i = (k & 1) == 0 ? j + k / 2 : j - (k + 1) / 2;
                if (i < 0 || i >= before.Length || !Moved(before[i], c, box, out var by)) continue;
                if (count < 0) count = OpaqueMiddles(c, box, middles);
                if (count == 0) break;
                if (!reached)
                {
                    Reach(before, box);
                    reached = true;
                }
                // where the pixels were on the screen, moved, and where the quad can paint now
                var shown = ClipOf(before[i], box);
                shown.Offset(by);
                shown = Xna.Rectangle.Intersect(shown, ClipOf(c, box));
                bool found = false;
                for (int m = 0; m < count; m++)
                {
                    var to = Xna.Rectangle.Intersect(middles[m], shown);
                    if (to.Width < SmallestSide || to.Height < SmallestSide) continue;
                    var move = new Move(to, by);
                    if (move.From.Intersects(tainted) || !DrawnAlike(before, i, after, j, reach, move, box)) continue;
                    // what is presented is the areas: the part in each of them moves
                    foreach (var a in areas)
                    {
                        var inside = Xna.Rectangle.Intersect(a, to);
                        if (inside.Width < SmallestSide || inside.Height < SmallestSide) continue;
                        planned.Add(new Move(inside, by));
                        found = true;
                    }
                }
                if (found) break;
            }
        }
    }

    static bool InAny(Xna.Rectangle r, ReadOnlySpan<Xna.Rectangle> areas)
    {
        foreach (var a in areas)
            if (a.Intersects(r)) return true;
        return false;
    }

    void Reach(ReadOnlySpan<DrawCommand> items, Letterbox box)
    {
        if (reachBefore.Length < items.Length) reachBefore = new Xna.Rectangle[Math.Max(items.Length, reachBefore.Length * 2)];
        for (int i = 0; i < items.Length; i++) reachBefore[i] = box.ToWindow(DrawBounds.Of(items[i]));
    }

    static Xna.Rectangle ClipOf(in DrawCommand c, Letterbox box) => c.Clip.Width > 0 ? box.ToWindow(c.Clip) : box.Picture;

    // Every command after the quad that reaches the part, in both frames, pairs off in order with its moved self,
    // clipped alike there; what lies before the quad is hidden by it in both.
    bool DrawnAlike(ReadOnlySpan<DrawCommand> before, int i, ReadOnlySpan<DrawCommand> after, int j, ReadOnlySpan<Xna.Rectangle> reach, Move move, Letterbox box)
    {
        var from = move.From;
        while (true)
        {
            while (j < after.Length && !reach[j].Intersects(move.To)) j++;
            while (i < before.Length && !reachBefore[i].Intersects(from)) i++;
            if (j == after.Length || i == before.Length) return j == after.Length && i == before.Length;
            if (!Moved(before[i], after[j], box, out var by) || by != move.By) return false;
            var was = Xna.Rectangle.Intersect(ClipOf(before[i], box), from);
            was.Offset(by);
            if (was != Xna.Rectangle.Intersect(ClipOf(after[j], box), move.To)) return false;
            i++;
            j++;
        }
    }

    // the same command moved by whole window pixels, and not nowhere
    static bool Moved(in DrawCommand was, in DrawCommand now, Letterbox box, out Xna.Point by)
    {
        by = default;
        if (was.Position == now.Position) return false;
        var moved = was;
        moved.Position = now.Position;
        moved.Clip = now.Clip;
        if (!moved.SameAs(now)) return false;
        float dx = (now.Position.X - was.Position.X) * box.ScaleX, dy = (now.Position.Y - was.Position.Y) * box.ScaleY;
        by = new Xna.Point((int)MathF.Round(dx), (int)MathF.Round(dy));
        if (MathF.Abs(dx - by.X) > WholePixel || MathF.Abs(dy - by.Y) > WholePixel) return false;
        // stirred by a hair (a layout's float sums): nothing to move, and a move of no pixels has no bands
        if (by == Xna.Point.Zero) return false;
        // a text line starts on the pixel its position rounds to: it must round alike
        if (now.Kind == DrawKind.Text)
            return MathF.Round(box.ToWindowX(now.Position.X)) - MathF.Round(box.ToWindowX(was.Position.X)) == by.X
                && MathF.Round(box.ToWindowY(now.Position.Y)) - MathF.Round(box.ToWindowY(was.Position.Y)) == by.Y;
        return true;
    }

    // The parts of an unturned, unmirrored opaque quad's window rectangle that the quad surely paints opaque
    // (a rounded card's middle): the whole, or cut in on each side by whole blocks of the opacity map, the
    // block edges landing just inside the cut; the largest such part and the one that adds most to it (a card
    // cut in far at its rounded corners is then a cross of a tall and a wide part). Returns how many.
    int OpaqueMiddles(in DrawCommand c, Letterbox box, Span<Xna.Rectangle> into)
    {
        // Which cuts a picture takes depends only on its texels and its scale: looking through every cut is
        // done once for each, not for every moved quad of every frame. The cuts chosen are measured again
        // where the quad lies now, opacity included, so a cut that no longer holds there is looked for anew.
        var shape = new Shape(c.Texture ?? Texture.White, c.Source, c.Scale.X * box.ScaleX, c.Scale.Y * box.ScaleY);
        if (chosen.TryGetValue(shape, out var cuts))
        {
            if (cuts.First < 0) return 0;
            var first = OpaquePart(c, box, cuts.First);
            var second = cuts.Second < 0 ? Xna.Rectangle.Empty : OpaquePart(c, box, cuts.Second);
            if (first.Width > 0 && (cuts.Second < 0 || second.Width > 0)) return InPicture(first, second, box, into);
        }
        cuts = ChooseCuts(c, box);
        if (chosen.Count >= MostShapes) chosen.Clear();
        chosen[shape] = cuts;
        if (cuts.First < 0) return 0;
        return InPicture(OpaquePart(c, box, cuts.First), cuts.Second < 0 ? Xna.Rectangle.Empty : OpaquePart(c, box, cuts.Second), box, into);
    }

    (int First, int Second) ChooseCuts(in DrawCommand c, Letterbox box)
    {
        int found = 0;
        for (int cut = 0; cut < Cuts; cut++)
        {
            var part = OpaquePart(c, box, cut);
            if (part.Width > 0) (parts[found], partCuts[found++]) = (part, cut);
        }
        if (found == 0) return (-1, -1);
        int first = 0;
        for (int k = 1; k < found; k++)
            if (Area(parts[k]) > Area(parts[first])) first = k;
        int second = -1;
        long adds = (long)SmallestSide * SmallestSide;
        for (int k = 0; k < found; k++)
        {
            long added = Area(parts[k]) - Area(Xna.Rectangle.Intersect(parts[k], parts[first]));
            if (added > adds) (second, adds) = (k, added);
        }
        return (partCuts[first], second < 0 ? -1 : partCuts[second]);
    }

    // what of the parts lies in the window's picture
    static int InPicture(Xna.Rectangle first, Xna.Rectangle second, Letterbox box, Span<Xna.Rectangle> into)
    {
        int count = 0;
        foreach (var part in (ReadOnlySpan<Xna.Rectangle>)[first, second])
        {
            var inside = Xna.Rectangle.Intersect(part, box.Picture);
            if (inside.Width > 0 && inside.Height > 0) into[count++] = inside;
        }
        return count;
    }

    /// <summary>A picture's texels at a scale: what the opaque middles of a quad depend on, but for where it lies.</summary>
    readonly record struct Shape(Texture Texture, Core.RectF Source, float ScaleX, float ScaleY);

    /// <summary>Enough for every picture a few screens show; past it the choices are made afresh.</summary>
    const int MostShapes = 1024;

    readonly Dictionary<Shape, (int First, int Second)> chosen = new();

    /// <summary>Forgets the cuts chosen, and with them the pictures they name.</summary>
    public void Forget() => chosen.Clear();

    // an unturned, unmirrored quad of full opacity: one that can paint a rectangle opaque
    static bool MayCover(in DrawCommand c) =>
        c.Kind == DrawKind.Quad && c.Rotation == 0 && c.Color.A >= 1 && !c.FlipX && !c.FlipY && c.Scale.X > 0 && c.Scale.Y > 0;

    static long Area(Xna.Rectangle r) => (long)r.Width * r.Height;

    /// <summary>How many blocks of the opacity map a quad's part is cut in by at most, on each side.</summary>
    const int MostBlocks = 3;

    /// <summary>Every way of cutting the four sides in by 0 to <see cref="MostBlocks"/> blocks.</summary>
    const int Cuts = (MostBlocks + 1) * (MostBlocks + 1) * (MostBlocks + 1) * (MostBlocks + 1);

    readonly Xna.Rectangle[] parts = new Xna.Rectangle[Cuts];
    readonly int[] partCuts = new int[Cuts];

    // the quad's window rectangle cut in by whole blocks on each side (the cut's four digits in base
    // MostBlocks + 1: left, top, right, bottom), if the quad paints all of it opaque
    Xna.Rectangle OpaquePart(in DrawCommand c, Letterbox box, int cut)
    {
        var tex = c.Texture ?? Texture.White;
        var source = c.Source.Width > 0 ? c.Source : new Core.RectF(0, 0, tex.Width, tex.Height);
        float sx = c.Scale.X * box.ScaleX, sy = c.Scale.Y * box.ScaleY;
        float x0 = box.ToWindowX(c.Position.X), y0 = box.ToWindowY(c.Position.Y);
        const int block = OpacityMap.Block, n = MostBlocks + 1;
        int cl = cut % n, ct = cut / n % n, cr = cut / (n * n) % n, cb = cut / (n * n * n);
        // texels from the source's edges, or from block edges just inside them
        float l = cl == 0 ? source.X : MathF.Max(source.X, (MathF.Floor(source.X / block) + cl) * block + 1);
        float t = ct == 0 ? source.Y : MathF.Max(source.Y, (MathF.Floor(source.Y / block) + ct) * block + 1);
        float r = cr == 0 ? source.XMax : MathF.Min(source.XMax, (MathF.Ceiling(source.XMax / block) - cr) * block - 1);
        float b = cb == 0 ? source.YMax : MathF.Min(source.YMax, (MathF.Ceiling(source.YMax / block) - cb) * block - 1);
        int left = (int)MathF.Ceiling(x0 + (l - source.X) * sx), top = (int)MathF.Ceiling(y0 + (t - source.Y) * sy);
        int right = (int)MathF.Floor(x0 + (r - source.X) * sx), bottom = (int)MathF.Floor(y0 + (b - source.Y) * sy);
        var part = new Xna.Rectangle(left, top, right - left, bottom - top);
        if (part.Width < SmallestSide || part.Height < SmallestSide) return Xna.Rectangle.Empty;
        // a hair inside, so that float rounding does not reach back over a block edge
        var texels = new Core.RectF(source.X + (part.X - x0) / sx + Hair, source.Y + (part.Y - y0) / sy + Hair, part.Width / sx - 2 * Hair, part.Height / sy - 2 * Hair);
        return textures.IsOpaque(tex, texels) ? part : Xna.Rectangle.Empty;
    }
}
