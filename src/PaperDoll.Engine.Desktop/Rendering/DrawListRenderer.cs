using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Desktop.Text;
using PaperDoll.Engine.Rendering;
using Texture = PaperDoll.Engine.Rendering.Texture;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Draws a frame's DrawList, laid out on the 1920 x 1080 design screen, straight into a target of any size
/// (the window, or a photo's own target): every command is placed through the letterbox, texts are
/// rasterised at the size they come out on the target and pictures are sampled from their full-size art,
/// so a big window is as sharp as the design screen. Deferred batching keeps the painter's order exactly;
/// the batch is flushed whenever the clip rectangle changes.
/// <para>
/// Only the given areas of the target are drawn; the rest keeps its picture. Software OpenGL pays for every
/// pixel, so an area is drawn from the last command that covers it whole with opaque pixels (what lies
/// under it could not show), and filled with the clear colour only when nothing does; and what the window
/// already shows moved by whole pixels (the cards of a scrolled list) is moved there, not drawn again.
/// </para>
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    readonly SpriteBatch batch;
    readonly TextureCache textures;
    readonly DesktopTextMeasurer text;
    readonly Underlay underlay;
    readonly PixelMoves moves;
    readonly List<Xna.Rectangle> left = new(DirtyRegion.MaxRectangles * 4);
    readonly List<Xna.Rectangle> cut = new(DirtyRegion.MaxRectangles * 4);
    readonly List<Xna.Rectangle> sources = new(16);
    RenderTarget2D? moving;
    Xna.Rectangle[] reach = new Xna.Rectangle[1024];

    public DrawListRenderer(GraphicsDevice device, TextureCache textures, DesktopTextMeasurer text)
    {
        Device = device;
        this.textures = textures;
        this.text = text;
        batch = new SpriteBatch(device);
        underlay = new Underlay(device);
        moves = new PixelMoves(textures);
    }

    GraphicsDevice Device { get; }

    /// <summary>Pixels the last <see cref="Draw"/> wrote, each command's counted apart: what software OpenGL paid for.</summary>
    public long PixelsDrawn { get; private set; }

    /// <summary>Pixels the last <see cref="Draw"/> moved from where the window showed them, not drawn again.</summary>
    public long PixelsMoved { get; private set; }

    /// <summary>Draws the whole list over the whole target: the picture over the clear colour, the bars black.</summary>
    public void DrawWhole(DrawList list, Color clearColor, Letterbox box) => DrawWhole(list, clearColor, box, Color.Black);

    /// <summary>Draws the whole list over the whole target, what lies outside the design screen in <paramref name="bars"/>.</summary>
    public void DrawWhole(DrawList list, Color clearColor, Letterbox box, Color bars)
    {
        barColor = Premultiply.Color(bars);
        try { Draw(list, clearColor, box, [box.Window]); }
        finally { barColor = Xna.Color.Black; }
    }

    Xna.Color barColor = Xna.Color.Black;

    /// <summary>
    /// Draws <paramref name="list"/> into the bound target (of <paramref name="box"/>'s window size) inside
    /// <paramref name="areas"/> only (target pixels); what lies outside the areas is left as it is. With
    /// <paramref name="rebind"/> (which binds that target again) the leading <paramref name="unchangedPrefix"/>
    /// commands, unchanged since the last frame, may come from the <see cref="Underlay"/>, and with
    /// <paramref name="shown"/> (what the target holds) what it shows moved by whole pixels is moved.
    /// </summary>
    public void Draw(DrawList list, Color clearColor, Letterbox box, ReadOnlySpan<Xna.Rectangle> areas, int unchangedPrefix = 0, Action? rebind = null, ShownPicture? shown = null)
    {
        PixelsDrawn = 0;
        PixelsMoved = 0;
        if (areas.IsEmpty) return;
        var items = list.Items;
        Reach(items, box);
        if (rebind != null && shown != null) areas = Joined(areas);
        var drawn = areas;
        if (rebind != null && shown is { } was && MoveShown(was, items, box, areas)) drawn = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(left);
        int under = rebind == null ? 0 : underlay.Plan(unchangedPrefix, box.WindowWidth, box.WindowHeight);
        // kept around the areas as they came, not around the pieces moving cards leave of them: those change
        // from frame to frame, and pieces of the same few areas are held once they are
        if (under > 0 && FillUnderlay(items, under, clearColor, box, areas)) rebind!();
        foreach (var wanted in drawn)
        {
            var area = Xna.Rectangle.Intersect(wanted, box.Window);
            if (area.Width <= 0 || area.Height <= 0) continue;
            Fill(Bars(area, box), barColor);
            var inside = Xna.Rectangle.Intersect(area, box.Picture);
            if (inside.Width <= 0 || inside.Height <= 0) continue;
            int first = LastCover(items, inside, box, items.Length);
            // worth it when it saves drawing at least two commands there
            if (first < under - 1 && underlay.Holds(inside))
            {
                Copy(underlay.Target!, inside);
                DrawFrom(items, under, items.Length, inside, box);
                continue;
            }
            DrawComposite(items, first, items.Length, clearColor, inside, box);
        }
    }

    // A scrolled grid changes an area for every column of its cells. Drawn as one box, the narrow gaps between
    // them are drawn too, but the cards' moved middles go as one copy a band and what is left as fewer pieces.
    ReadOnlySpan<Xna.Rectangle> Joined(ReadOnlySpan<Xna.Rectangle> areas)
    {
        if (joined.Length < areas.Length) joined = new Xna.Rectangle[areas.Length * 2];
        areas.CopyTo(joined);
        return joined.AsSpan(0, BoxJoin.Join(joined.AsSpan(0, areas.Length), BoxJoin.DrawSlack));
    }

    Xna.Rectangle[] joined = new Xna.Rectangle[DirtyRegion.MaxRectangles * 2];

    /// <summary>Lets the underlay's target and the one pixels are moved through go, and the pictures the moves remember; true when there was a target to delete.</summary>
    public bool ReleaseKept()
    {
        bool had = moving != null;
        moves.Forget();
        moving?.Dispose();
        moving = null;
        return underlay.Release() | had;
    }

    // Moves what the window shows moved by whole pixels, through a target of its own (a copy within one picture
    // that overlaps itself is undefined); the areas left to draw go to `left`. False when nothing moved.
    bool MoveShown(ShownPicture was, ReadOnlySpan<DrawCommand> items, Letterbox box, ReadOnlySpan<Xna.Rectangle> areas)
    {
        moves.Plan(was.List.Items, items, reach, areas, box, was.Tainted);
        var planned = moves.Planned;
        if (planned.Count == 0) return false;
        left.Clear();
        foreach (var a in areas) left.Add(a);
        sources.Clear();
        foreach (var m in planned)
        {
            Subtract(left, m.To);
            sources.Add(m.From);
            PixelsMoved += (long)m.To.Width * m.To.Height;
        }
        JoinAligned(left);
        // a copy within the picture costs no drawing
        if (was.Picture.MoveWithin(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(planned), areas)) return true;
        if (moving == null || moving.Width != box.WindowWidth || moving.Height != box.WindowHeight)
        {
            moving?.Dispose();
            moving = new RenderTarget2D(Device, box.WindowWidth, box.WindowHeight, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        bool upsideDown = was.Picture.CopyTo(moving, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(sources));
        was.Picture.Rebind();
        foreach (var m in planned)
        {
            var from = m.From;
            PixelsDrawn += 2L * from.Width * from.Height;
            Device.ScissorRectangle = m.To;
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, Scissored);
            if (upsideDown) batch.Draw(moving, m.To, new Xna.Rectangle(from.X, box.WindowHeight - from.Bottom, from.Width, from.Height), Xna.Color.White, 0, Xna.Vector2.Zero, SpriteEffects.FlipVertically, 0);
            else batch.Draw(moving, m.To, from, Xna.Color.White);
            batch.End();
        }
        return true;
    }

    // What is left of the rectangles once the hole is cut out of each: up to four pieces of each around it,
    // those beside it as tall as the rectangle, so the pieces beside a column of cards join up. Every piece
    // is drawn on its own, so pieces that line up are joined again.
    void Subtract(List<Xna.Rectangle> rects, Xna.Rectangle hole)
    {
        cut.Clear();
        foreach (var r in rects)
        {
            var inside = Xna.Rectangle.Intersect(r, hole);
            if (inside.Width <= 0 || inside.Height <= 0)
            {
                cut.Add(r);
                continue;
            }
            AddPiece(cut, new Xna.Rectangle(r.X, r.Y, inside.X - r.X, r.Height));
            AddPiece(cut, new Xna.Rectangle(inside.Right, r.Y, r.Right - inside.Right, r.Height));
            AddPiece(cut, new Xna.Rectangle(inside.X, r.Y, inside.Width, inside.Y - r.Y));
            AddPiece(cut, new Xna.Rectangle(inside.X, inside.Bottom, inside.Width, r.Bottom - inside.Bottom));
        }
        rects.Clear();
        rects.AddRange(cut);
    }

    // pieces that share a whole side become one
    static void JoinAligned(List<Xna.Rectangle> rects)
    {
        for (int a = 0; a < rects.Count; a++)
            for (int b = a + 1; b < rects.Count; b++)
            {
                Xna.Rectangle p = rects[a], q = rects[b];
                bool stacked = p.X == q.X && p.Width == q.Width && (p.Bottom == q.Y || q.Bottom == p.Y);
                bool beside = p.Y == q.Y && p.Height == q.Height && (p.Right == q.X || q.Right == p.X);
                if (!stacked && !beside) continue;
                rects[a] = Xna.Rectangle.Union(p, q);
                rects.RemoveAt(b);
                b = a;
            }
    }

    static void AddPiece(List<Xna.Rectangle> into, Xna.Rectangle piece)
    {
        if (piece.Width > 0 && piece.Height > 0) into.Add(piece);
    }

    // from the cover (or the clear colour) up to the end
    void DrawComposite(ReadOnlySpan<DrawCommand> items, int first, int end, Color clearColor, Xna.Rectangle inside, Letterbox box)
    {
        if (first < 0) Fill([inside], Premultiply.Color(clearColor));
        else DrawCover(items[first], inside, box);
        DrawFrom(items, first + 1, end, inside, box);
    }

    // Draws the leading commands into the underlay around each area it does not hold yet (with room to spare:
    // what moves this frame moves on a little the next); true when it did, and the target must be bound again.
    // Each area is filled on its own: one box around hearts scattered over an ad would be most of the ad.
    bool FillUnderlay(ReadOnlySpan<DrawCommand> items, int under, Color clearColor, Letterbox box, ReadOnlySpan<Xna.Rectangle> areas)
    {
        missing.Clear();
        var p = box.Picture;
        foreach (var wanted in areas)
        {
            var inside = Xna.Rectangle.Intersect(wanted, p);
            if (inside.Width <= 0 || inside.Height <= 0 || underlay.Holds(inside)) continue;
            if (!WorthKeeping(LastCover(items, inside, box, items.Length), under, inside)) continue;
            inside.Inflate(Math.Max(inside.Width / 2, p.Width / 40), Math.Max(inside.Height / 2, p.Height / 20));
            inside = Xna.Rectangle.Intersect(inside, p);
            // what overlaps is filled once
            for (int k = 0; k < missing.Count;)
            {
                if (missing[k].Intersects(inside))
                {
                    inside = Xna.Rectangle.Union(inside, missing[k]);
                    missing.RemoveAt(k);
                    k = 0;
                }
                else k++;
            }
            missing.Add(inside);
        }
        if (missing.Count == 0) return false;
        Device.SetRenderTarget(underlay.Target);
        foreach (var area in missing)
        {
            DrawComposite(items, LastCover(items, area, box, under), under, clearColor, area, box);
            underlay.Add(area);
        }
        return true;
    }

    // Copying the kept picture in costs the area's pixels once, as drawing its cover does; it pays only where
    // the kept commands drawn over the cover add up to at least another layer of the area (a doll's layers,
    // cards over a panel), not under a heart floating over a plain room.
    bool WorthKeeping(int first, int under, Xna.Rectangle area)
    {
        long over = 0, layer = (long)area.Width * area.Height;
        for (int i = first + 1; i < under; i++)
        {
            var r = Xna.Rectangle.Intersect(reach[i], area);
            if (r.Width > 0 && r.Height > 0 && (over += (long)r.Width * r.Height) >= layer) return true;
        }
        return false;
    }

    readonly List<Xna.Rectangle> missing = new(DirtyRegion.MaxRectangles + 3);

    // pixel for pixel: no filtering, no blending
    void Copy(Texture2D from, Xna.Rectangle area)
    {
        Device.ScissorRectangle = area;
        PixelsDrawn += (long)area.Width * area.Height;
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, Scissored);
        batch.Draw(from, area, area, Xna.Color.White);
        batch.End();
    }

    // where each command can leave pixels on the target, cut to its clip
    void Reach(ReadOnlySpan<DrawCommand> items, Letterbox box)
    {
        if (reach.Length < items.Length) reach = new Xna.Rectangle[Math.Max(items.Length, reach.Length * 2)];
        for (int i = 0; i < items.Length; i++) reach[i] = box.ToWindow(DrawBounds.Of(items[i]));
    }

    // the parts of an area outside the picture, at most one bar on each side
    static Xna.Rectangle[] Bars(Xna.Rectangle area, Letterbox box)
    {
        if (box.Picture.Contains(area)) return [];
        var p = box.Picture;
        return
        [
            Xna.Rectangle.Intersect(area, new Xna.Rectangle(0, 0, p.X, box.WindowHeight)),
            Xna.Rectangle.Intersect(area, new Xna.Rectangle(p.Right, 0, box.WindowWidth - p.Right, box.WindowHeight)),
            Xna.Rectangle.Intersect(area, new Xna.Rectangle(p.X, 0, p.Width, p.Y)),
            Xna.Rectangle.Intersect(area, new Xna.Rectangle(p.X, p.Bottom, p.Width, box.WindowHeight - p.Bottom)),
        ];
    }

    // copies a colour in, no blending, no filtering
    void Fill(ReadOnlySpan<Xna.Rectangle> rects, Xna.Color color)
    {
        var white = textures.Get(Texture.White)!;
        foreach (var r in rects)
        {
            if (r.Width <= 0 || r.Height <= 0) continue;
            Device.ScissorRectangle = r;
            PixelsDrawn += (long)r.Width * r.Height;
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, Scissored);
            batch.Draw(white, r, color);
            batch.End();
        }
    }

    /// <summary>The last command before <paramref name="end"/> that paints every pixel of <paramref name="area"/> opaque, or -1.</summary>
    int LastCover(ReadOnlySpan<DrawCommand> items, Xna.Rectangle area, Letterbox box, int end)
    {
        for (int i = end - 1; i >= 0; i--)
            if (reach[i].Contains(area) && Covers(items[i], area, box)) return i;
        return -1;
    }

    bool Covers(in DrawCommand c, Xna.Rectangle area, Letterbox box)
    {
        if (c.Kind != DrawKind.Quad || c.Rotation != 0 || c.Color.A < 1) return false;
        var tex = c.Texture ?? Texture.White;
        float w = (c.Source.Width > 0 ? c.Source.Width : tex.Width) * c.Scale.X;
        float h = (c.Source.Height > 0 ? c.Source.Height : tex.Height) * c.Scale.Y;
        float x0 = box.ToWindowX(Math.Min(c.Position.X, c.Position.X + w)), x1 = box.ToWindowX(Math.Max(c.Position.X, c.Position.X + w));
        float y0 = box.ToWindowY(Math.Min(c.Position.Y, c.Position.Y + h)), y1 = box.ToWindowY(Math.Max(c.Position.Y, c.Position.Y + h));
        // only pixels wholly inside the quad are surely painted by it
        if (area.X < MathF.Ceiling(x0) || area.Right > MathF.Floor(x1) || area.Y < MathF.Ceiling(y0) || area.Bottom > MathF.Floor(y1)) return false;
        if (c.Clip.Width > 0 && !box.ToWindow(c.Clip).Contains(area)) return false;
        return textures.IsOpaque(tex, c.Source);
    }

    // what covers the area whole is copied in without blending: nothing under it could show anyway
    void DrawCover(in DrawCommand c, Xna.Rectangle area, Letterbox box)
    {
        Device.ScissorRectangle = area;
        PixelsDrawn += (long)area.Width * area.Height;
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, Scissored);
        DrawQuad(c, box);
        batch.End();
    }

    void DrawFrom(ReadOnlySpan<DrawCommand> items, int first, int end, Xna.Rectangle area, Letterbox box)
    {
        var clip = area;
        Begin(clip);
        for (int i = first; i < end; i++)
        {
            if (!reach[i].Intersects(area)) continue;
            ref readonly var c = ref items[i];
            var wanted = c.Clip.Width > 0 ? Xna.Rectangle.Intersect(box.ToWindow(c.Clip), area) : area;
            if (wanted.Width <= 0 || wanted.Height <= 0) continue;
            if (wanted != clip)
            {
                batch.End();
                clip = wanted;
                Begin(clip);
            }
            var painted = Xna.Rectangle.Intersect(reach[i], clip);
            PixelsDrawn += (long)painted.Width * painted.Height;
            if (c.Kind == DrawKind.Quad) DrawQuad(c, box);
            else DrawText(c, box);
        }
        batch.End();
    }

    void Begin(Xna.Rectangle clip)
    {
        Device.ScissorRectangle = clip;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, Scissored);
    }

    void DrawQuad(in DrawCommand c, Letterbox box)
    {
        var tex = textures.Get(c.Texture ?? Texture.White);
        if (tex == null || c.Color.A <= 0) return;
        var at = new Xna.Vector2(box.ToWindowX(c.Position.X), box.ToWindowY(c.Position.Y));
        var scale = new Xna.Vector2(c.Scale.X * box.ScaleX, c.Scale.Y * box.ScaleY);
        batch.Draw(tex, at, TextureCache.SourceRect(c, tex), Premultiply.Color(c.Color), c.Rotation, Xna.Vector2.Zero, scale, Effects(c), 0);
    }

    // the batch mirrors texture coordinates inside the quad, which stays in place
    static SpriteEffects Effects(in DrawCommand c)
    {
        var e = SpriteEffects.None;
        if (c.FlipX) e |= SpriteEffects.FlipHorizontally;
        if (c.FlipY) e |= SpriteEffects.FlipVertically;
        return e;
    }

    // rasterised at the size it comes out on the target, from a whole pixel, so its edges stay crisp
    void DrawText(in DrawCommand c, Letterbox box)
    {
        if (string.IsNullOrEmpty(c.Text) || c.Color.A <= 0) return;
        float sx = c.Scale.X == 0 ? 1 : c.Scale.X;
        var font = text.FontFor(c.FontSize * MathF.Abs(sx) * box.ScaleY, c.Face, c.Text, out float rest);
        if (font == null) return;
        var at = new System.Numerics.Vector2(MathF.Round(box.ToWindowX(c.Position.X)), MathF.Round(box.ToWindowY(c.Position.Y)));
        text.Draw(batch, font, c.Text, at, Premultiply.Color(c.Color), c.Rotation, rest);
    }

    public void Dispose()
    {
        batch.Dispose();
        underlay.Dispose();
        moving?.Dispose();
    }
}
