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

    /// <summary>How the picture reaches the screen, for the log.</summary>
    public string Description => picture.Description;

    /// <summary>
    /// Draws <paramref name="shown"/> where <paramref name="changed"/> says (null: the scene did not change)
    /// and the overlay; <paramref name="repaint"/> puts the whole picture up again. Returns whether anything
    /// was drawn.
    /// </summary>
    public bool Paint(DrawList shown, Color clear, Letterbox box, DirtyRegion? changed, int unchangedPrefix, bool repaint, FrameStatsOverlay overlay)
    {
        if (changed != null) capture.OnFrameDrawnAfresh(paintPhoto);
        bool kept = picture.Bind(box.WindowWidth, box.WindowHeight);
        areas.Clear();
        if (!kept || (changed != null && IsWholeScreen(changed))) areas.Add(box.Window);
        else if (changed != null)
            foreach (var r in changed.Rectangles) areas.Add(box.ToWindow(r));
        // the overlay is drawn over the scene: where it was and is, the scene is drawn again first
        if (overlay.Visible || overlayWasAt.Width > 0)
        {
            areas.Add(overlayWasAt);
            if (overlay.Visible) areas.Add(overlay.Area);
        }
        renderer.Draw(shown, clear, box, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(areas), kept ? unchangedPrefix : 0, rebind);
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

    /// <summary>The game went still: nothing is drawn again and again, so the underlay's target goes.</summary>
    public void Still()
    {
        if (renderer.ReleaseUnderlay()) picture.ResourcesDisposed();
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
