using Microsoft.Xna.Framework.Graphics;
using PaperDoll.Engine.Desktop.Rendering;
using PaperDoll.Engine.Desktop.Text;
using PaperDoll.Engine.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Puts a decided frame on the screen at the window's real size: drawn into the window's picture only
/// where it changed (and where the F3 overlay sits, which is drawn over it last), photos taken on the way,
/// and only the drawn parts presented when the picture allows it.
/// </summary>
internal sealed class FramePainter : IDisposable
{
    readonly DrawListRenderer renderer;
    readonly DesktopScreenCapture capture;
    readonly WindowPicture picture;
    readonly List<Xna.Rectangle> areas = new(DirtyRegion.MaxRectangles + 3);
    readonly List<Xna.Rectangle> presented = new(DirtyRegion.MaxRectangles + 3);
    readonly Func<PhotoOptions, (byte[] Rgba, int Width, int Height)> paintPhoto;
    readonly Action<Xna.Rectangle, Xna.Color[]> read;
    readonly Action rebind;
    Xna.Rectangle overlayWasAt;

    /// <param name="paintPhoto">Draws a photo with options of its own, by <see cref="Photos"/>, once a frame is drawn.</param>
    public FramePainter(GraphicsDevice device, TextureCache textures, DesktopTextMeasurer text, DesktopScreenCapture capture, Func<PhotoOptions, (byte[] Rgba, int Width, int Height)> paintPhoto)
    {
        this.capture = capture;
        this.paintPhoto = paintPhoto;
        renderer = new DrawListRenderer(device, textures, text);
        picture = WindowPicture.Create(device);
        Photos = new PhotoPainter(device, renderer, picture.ResourcesDisposed);
        // made once: a delegate per frame would be garbage per frame
        read = picture.Read;
        rebind = picture.Rebind;
    }

    /// <summary>Draws photos afresh at sizes of their own, by the window's renderer.</summary>
    public PhotoPainter Photos { get; }

    /// <summary>Pixels written by the last <see cref="Paint"/>.</summary>
    public long PixelsDrawn => renderer.PixelsDrawn;

    /// <summary>Pixels the last <see cref="Paint"/> moved from where the window showed them.</summary>
    public long PixelsMoved => renderer.PixelsMoved;

    /// <summary>How the picture reaches the screen, for the log.</summary>
    public string Description => picture.Description;

    /// <summary>
    /// Draws <paramref name="shown"/> where <paramref name="changed"/> says (null: the scene did not change)
    /// over the frame drawn before it (<paramref name="before"/>) and the overlay; <paramref name="repaint"/>
    /// puts the whole picture up again. Returns whether anything was drawn.
    /// </summary>
    public bool Paint(DrawList shown, DrawList before, Color clear, Letterbox box, DirtyRegion? changed, int unchangedPrefix, bool repaint, FrameStatsOverlay overlay)
    {
        if (changed != null) capture.OnFrameDrawnAfresh(paintPhoto);
        bool kept = picture.Bind(box.WindowWidth, box.WindowHeight);
        areas.Clear();
        bool whole = !kept || (changed != null && IsWholeScreen(changed));
        if (whole) areas.Add(box.Window);
        else if (changed != null)
            foreach (var r in changed.Rectangles) areas.Add(box.ToWindow(r));
        // the overlay is drawn over the scene: where it was and is, the scene is drawn again first
        if (overlay.Visible || overlayWasAt.Width > 0)
        {
            areas.Add(overlayWasAt);
            if (overlay.Visible) areas.Add(overlay.Area);
        }
        // the picture holds the frame before, but where the overlay was drawn over it
        ShownPicture? was = whole || changed == null ? null : new ShownPicture(before, picture, overlayWasAt);
        renderer.Draw(shown, clear, box, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(areas), kept ? unchangedPrefix : 0, rebind, was);
        if (changed != null) capture.OnWindowDrawn(box.Picture, read);
        overlayWasAt = overlay.Draw();
        presented.Clear();
        if (repaint || !kept) presented.Add(box.Window);
        else presented.AddRange(areas);
        return areas.Count > 0;
    }

    static bool IsWholeScreen(DirtyRegion changed) => changed.Rectangles is [var only] && only == RedrawGate.FullScreen;

    /// <summary>Whether the next frame must be drawn whole, its picture gone (a swap that deleted textures).</summary>
    public bool PictureLost => picture.Lost;

    /// <summary>Whether the next frame must go to the screen, changed or not.</summary>
    public bool WantsPresent => picture.WantsPresent;

    /// <summary>The game went still: nothing is drawn again and again or moved, so the targets kept for that go.</summary>
    public void Still()
    {
        if (renderer.ReleaseKept()) picture.ResourcesDisposed();
    }

    /// <summary>Textures were let go: they must be deleted by the next presents.</summary>
    public void ResourcesDisposed() => picture.ResourcesDisposed();

    /// <summary>Puts what <see cref="Paint"/> drew on the screen.</summary>
    public void Present() => picture.Present(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(presented));

    public void Dispose()
    {
        Photos.Dispose();
        renderer.Dispose();
        picture.Dispose();
    }
}
