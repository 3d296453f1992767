/*
 * Runs the engine's desktop host in a real window and checks the pixels, textures, text, pointer
 * input and sound that come out of it. The tests share one window through the fixture: they set a
 * scene or pass a drawing callback, step frames, then read state inside Run or take a photo. Two
 * kinds of check recur: single pixels sampled with At and compared by Near, and a picture built up
 * by partial redraws compared with the same scene drawn whole. The window keeps its state from
 * test to test, so a test installs its own scene and takes its own baseline of any running total
 * before relying on it. Photos go to a temporary folder that lasts for one test.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.Desktop.Rendering;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Sound;
using Xunit.Abstractions;
using RenderTarget2D = Microsoft.Xna.Framework.Graphics.RenderTarget2D;
using Texture = PaperDoll.Engine.Rendering.Texture;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>
/// The collection supplies the shared window, and xUnit doesn't run the tests of one collection in
/// parallel, so no two of them drive the window at once.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(WindowFixture window, ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets an empty
    /// folder and file names can't clash between cases.
    /// </summary>
    readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("pd-window-");

    // the host's pastel clear colour, as 8-bit
    static readonly (int R, int G, int B) Pastel = Rgb(new DesktopHostOptions().ClearColor);

    /// <summary>
    /// Each test calls this first and returns on false, so a machine where the window can't be
    /// opened gets a passing test with the reason in its output, not a failure.
    /// </summary>
    bool Available()
    {
        if (window.UnavailableReason == null) return true;
        output.WriteLine($"Not run: {window.UnavailableReason}");
        return false;
    }

    /// <summary>
    /// Alpha is dropped, and channels are rounded, not truncated: 0.2, 0.4 and 0.8 become 51, 102
    /// and 204, the numbers the frame test expects for its blue.
    /// </summary>
    static (int, int, int) Rgb(Color c) => ((int)MathF.Round(c.R * 255), (int)MathF.Round(c.G * 255), (int)MathF.Round(c.B * 255));

    /// <summary>
    /// Rows run from the top, four bytes to a pixel. In a photo 1920 wide, pixel (10, 10) starts at
    /// byte (10 * 1920 + 10) * 4 = 76840.
    /// </summary>
    static (int R, int G, int B) At((byte[] Rgba, int Width, int Height) shot, int x, int y)
    {
        int o = (y * shot.Width + x) * 4;
        return (shot.Rgba[o], shot.Rgba[o + 1], shot.Rgba[o + 2]);
    }

    /// <summary>
    /// The tolerance holds for each channel by itself, so blending and rounding may shift a colour
    /// slightly without failing. Half-transparent expectations pass 4, as their integer halves lose
    /// a little more.
    /// </summary>
    static void Near((int R, int G, int B) expected, (int R, int G, int B) actual, int tolerance = 3)
    {
        if (Math.Abs(expected.R - actual.R) > tolerance || Math.Abs(expected.G - actual.G) > tolerance || Math.Abs(expected.B - actual.B) > tolerance)
            Assert.Fail($"expected {expected}, got {actual}");
    }

    [WindowFact]
    public void Frame_is_drawn_in_list_order_with_premultiplied_blending_and_clipping()
    {
        if (!Available()) return;
        var quadrants = Draw.Quadrants(8);
        var path = Path.Combine(dir.FullName, "frame.png");
        // The order of these calls is part of the test: the red box must come after the blue one
        // to blend over it.
        var shot = window.Capture(list =>
        {
            Draw.Rect(list, 100, 100, 400, 200, new Color(0.2f, 0.4f, 0.8f));
            Draw.Rect(list, 300, 150, 400, 200, new Color(1, 0, 0, 0.5f));       // half over the blue, half over the pastel
            Draw.Rect(list, 800, 100, 600, 600, Color.Green, new RectF(900, 200, 100, 50)); // only the clip shows
            Draw.Rect(list, 1500, 900, 100, 100, Color.Black);
            Draw.Image(list, quadrants, 1000, 600, 10);                           // 160 x 160 on screen
            Draw.Image(list, quadrants, 1200, 600, 10, flipX: true);              // mirrored in place
        }, path);

        // At this size a design pixel is a photo pixel, so the coordinates used for drawing can be
        // sampled directly below.
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        // Saving the photo must leave no temporary file beside it.
        Assert.Empty(dir.GetFiles("*.tmp*"));
        Near(Pastel, At(shot, 10, 10));
        Near((51, 102, 204), At(shot, 150, 150));
        // Red at half alpha adds 128 and lets half of the blue (51, 102, 204) through: 128 + 25 =
        // 153, then 51 and 102. Were the colour not premultiplied to match the blend, red would
        // come out much brighter.
        Near((128 + 51 / 2, 51, 102), At(shot, 400, 200), 4);                  // red at half alpha over blue
        Near((128 + Pastel.R / 2, Pastel.G / 2, Pastel.B / 2), At(shot, 600, 320), 4); // over the pastel
        // The green box covers 800 to 1400 across and 100 to 700 down, but its clip leaves 900 to
        // 1000 by 200 to 250. This point is inside the clip; the next two are in the box but left
        // of and below the clip, so they show the background.
        Near((0, 255, 0), At(shot, 950, 225));
        Near(Pastel, At(shot, 850, 150));
        Near(Pastel, At(shot, 950, 300));
        Near((0, 0, 0), At(shot, 1550, 950));                                  // y down: near the bottom of the photo
        // The 16 pixel picture is drawn ten times as large, so each quadrant is 80 wide. Offsets
        // of 20 and 140 from its corner land well inside a quadrant, away from filtered edges.
        Near((255, 0, 0), At(shot, 1020, 620));
        Near((0, 255, 0), At(shot, 1140, 620));
        Near((0, 0, 255), At(shot, 1020, 740));
        // Flipped, red and green swap sides while the picture still covers 1200 to 1360. The
        // sample at 1380 shows that it didn't spill to the right.
        Near((0, 255, 0), At(shot, 1220, 620));
        Near((255, 0, 0), At(shot, 1340, 620));
        Near(Pastel, At(shot, 1380, 620));
        // The last quadrant is half-transparent white, so the result is the mean of white and the
        // background.
        Near(((255 + Pastel.R) / 2, (255 + Pastel.G) / 2, (255 + Pastel.B) / 2), At(shot, 1140, 740), 4);
    }

    /// <summary>
    /// Compares a partial redraw with a full one of the same scene. Translucent layers lie above
    /// and below the moving picture, so a wrong order or a layer blended twice within the redrawn
    /// area would change the colours.
    /// </summary>
    [WindowFact]
    public void A_frame_drawn_only_where_it_changed_looks_like_the_whole_frame_drawn_afresh()
    {
        if (!Available()) return;
        var quadrants = Draw.Quadrants(8);
        void Scene(DrawList list, float x, string caption, float turn)
        {
            Draw.Rect(list, 0, 0, 1920, 1080, new Color(0.9f, 0.8f, 0.95f));
            Draw.Rect(list, 300, 200, 800, 500, new Color(0.2f, 0.6f, 0.4f, 0.6f));
            Draw.Image(list, quadrants, x, 400, 12);
            Draw.Text(list, caption, 700, 800, 48, Color.Black);
            Draw.Rect(list, 1500, 300, 200, 120, new Color(1, 0.5f, 0, 0.8f));
            // Turns the box just added, so this must directly follow its Draw.Rect; after another
            // draw the last entry would be a different one.
            list[list.Count - 1].Rotation = turn;
            Draw.Rect(list, 250, 650, 900, 100, new Color(0, 0, 1, 0.3f));
        }
        // Puts a complete earlier picture in place, for the next capture to update in part.
        window.Capture(list => Scene(list, 200, "Before", 0.3f), Path.Combine(dir.FullName, "before.png"));

        // the square slides under the other layers, the caption and the turned box change
        var partly = window.Capture(list => Scene(list, 520, "After the change", -0.5f), Path.Combine(dir.FullName, "partly.png"));
        // Must be read before the Invalidate below, while it still describes the partial frame.
        // The limits require that something was redrawn, yet no more than 60 percent of the design
        // area, or 1,244,160 pixels; otherwise the comparison would prove nothing about partial
        // drawing.
        var dirty = window.Run(h => h.Redraw.Dirty);
        Assert.InRange(dirty.Width * dirty.Height, 1, 0.6f * 1920 * 1080);
        // Forces the next capture to draw everything, though its scene is the same as the one
        // already shown.
        window.Run(h => { h.Redraw.Invalidate(); return 0; });
        var whole = window.Capture(list => Scene(list, 520, "After the change", -0.5f), Path.Combine(dir.FullName, "whole.png"));

        AssertSamePixels(whole.Rgba, partly.Rgba);
    }

    [WindowFact]
    public void A_list_scrolled_frame_after_frame_over_a_still_backdrop_shows_what_drawing_it_afresh_shows()
    {
        if (!Available()) return;
        var backdrop = Draw.Noise(384, 216, 7);
        float offset = 0;
        // Reads offset anew each time it runs, so the loop below scrolls the list just by changing
        // that variable.
        void Scene(DrawList list)
        {
            Draw.Image(list, backdrop, 0, 0, 5);                                                // a busy room
            Draw.Rect(list, 1300, 80, 500, 920, new Color(1, 0.9f, 0.95f, 0.8f));          // a translucent panel
            var viewport = new RectF(1340, 120, 420, 840);
            for (int k = 0; k < 12; k++)
            {
                // Cards sit 150 apart. After 20 steps of 7.5 the offset is 150, so card 0 spans
                // -20 to 110, wholly above the viewport's top at 120, and card 1 has taken its
                // place at 130.
                Draw.Rect(list, 1360, 130 + k * 150 - offset, 380, 130, new Color(0.3f + k * 0.05f, 0.5f, 0.8f, 0.9f), viewport);
                Draw.Text(list, $"Doll {k}", 1380, 150 + k * 150 - offset, 40, Color.Black);
                // The text was added without a clip, so it is set on the newest entry; without it
                // captions would show outside the panel's viewport.
                list[list.Count - 1].Clip = viewport;
            }
            Draw.Rect(list, 1770, 120 + offset / 3, 12, 80, Color.Black);                       // the bar's thumb
        }
        window.Scene = Scene;
        // Lets the unscrolled scene settle before the motion starts.
        window.Step(3);
        // as a wheel turns it: a step every frame, long enough for the still part to be kept aside and reused
        for (int frame = 0; frame < 20; frame++)
        {
            offset += 7.5f;
            window.Step();
        }
        AssertShownAsDrawnAfresh("");
    }

    [WindowTheory]
    [InlineData("wheel")]
    [InlineData("drag")]
    [InlineData("creep")]
    public void Cards_moved_on_whole_window_pixels_and_changed_on_the_way_show_what_drawing_them_afresh_shows(string motion)
    {
        if (!Available()) return;
        // Comes from the live window, as the shared window's size decides how design pixels fall
        // on window pixels.
        float scale = window.Run(h => h.Letterbox.ScaleY);
        // a wheel's notch of 40 design pixels falls between window pixels at this size
        Assert.NotEqual(MathF.Round(40 * scale), 40 * scale);
        var cards = new MovingCards(scale, motion);
        window.Scene = cards.Scene;
        // mapped, so that what each frame puts on the screen can be read back from the X server
        new GameWalk(window).Show();
        window.Step(3);
        // The total runs on across tests in the shared window, so only its growth from here
        // counts.
        long movedBefore = window.Run(h => h.Stats.TotalPixelsMoved);
        for (int frame = 0; frame < MovingCards.Frames; frame++)
        {
            cards.Advance(frame);
            window.Step();
        }
        // Without this the test would also pass if each frame were simply redrawn, and the moving
        // of pixels would go untested.
        Assert.True(window.Run(h => h.Stats.TotalPixelsMoved) > movedBefore, "the window moved no pixels");
        AssertShownAsDrawnAfresh(motion + "-");
        AssertOnTheScreenAsInTheWindow(motion + "-");
    }

    // Every part a frame changed reached the screen: what the X server shows of the window is what the window
    // holds, with no strip left from an earlier frame.
    void AssertOnTheScreenAsInTheWindow(string prefix)
    {
        var held = window.WindowPhoto(Path.Combine(dir.FullName, prefix + "held.png"));
        // Asks the X server for the position, since that is where the screen is read next, in root
        // window coordinates.
        var (x, y, width, height) = window.Run(h => XScreen.Geometry(h.Window.Handle));
        var screen = XScreen.Capture(x, y, width, height);
        // Sizes are compared first because the pixel check walks only the expected array.
        Assert.Equal((held.Width, held.Height), (screen.Width, screen.Height));
        AssertSamePixels(held.Rgba, screen.Rgba);
    }

    /// <summary>
    /// Repeats the moving cards without the host's own frame loop: the test drives gate, target and
    /// renderer itself, in a target of 1280 by 720. That has the 16:9 shape of the 1920 by 1080
    /// design.
    /// </summary>
    [WindowFact]
    public void Cards_moved_in_the_window_size_target_a_gpu_draws_in_show_what_drawing_them_afresh_shows()
    {
        if (!Available()) return;
        var box = Letterbox.Fit(1280, 720);
        var cards = new MovingCards(box.ScaleY, "wheel");
        var clear = new DesktopHostOptions().ClearColor;
        // All device work stays inside Run; only plain pixel arrays and a count come out, so
        // nothing outlives the targets disposed at its end.
        var (shown, fresh, moved) = window.Run(h =>
        {
            var device = h.GraphicsDevice;
            using var picture = new TargetPicture(device, "as a GPU's");
            // the cards' pictures in a cache of their own, gone with it; the white one the window's cache keeps
            h.Textures!.Get(Texture.White);
            using var textures = new TextureCache(device);
            using var renderer = new DrawListRenderer(device, textures, h.Text);
            var gate = new RedrawGate();
            long moved = 0;
            var areas = new List<Xna.Rectangle>();
            // The pass numbered -1 draws the cards before they have moved, which gives the later
            // passes a picture to build on.
            for (int frame = -1; frame < MovingCards.Frames; frame++)
            {
                if (frame >= 0) cards.Advance(frame);
                // Order matters here: the next list is emptied and filled, then Decide compares it
                // and yields the shown list, the dirty areas and the unchanged prefix that the
                // drawing below uses.
                gate.Next.Clear();
                cards.Scene(gate.Next);
                gate.Decide(1 / 60.0, busy: true);
                // False means that the target holds no earlier picture to build on, so the whole
                // list has to be drawn; dirty areas alone would leave the rest undefined.
                bool kept = picture.Bind(box.WindowWidth, box.WindowHeight);
                areas.Clear();
                // Dirty areas are in design pixels and the renderer is given window pixels. The
                // list is filled before a span is taken over it, and mustn't change while that
                // span is in use.
                foreach (var r in gate.DirtyAreas.Rectangles) areas.Add(box.ToWindow(r));
                if (!kept) renderer.DrawWhole(gate.Shown, clear, box);
                else renderer.Draw(gate.Shown, clear, box, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(areas), gate.UnchangedPrefix, picture.Rebind, new ShownPicture(gate.Replaced, picture, Xna.Rectangle.Empty));
                // The renderer's figure is added up after each draw, to show at the end that
                // pixels were moved at all.
                moved += renderer.PixelsMoved;
            }
            var shown = new Xna.Color[box.WindowWidth * box.WindowHeight];
            picture.Read(box.Window, shown);
            // The reference goes into a target of its own, from the same shown list, with nothing
            // carried over from earlier frames.
            using var whole = new RenderTarget2D(device, box.WindowWidth, box.WindowHeight);
            device.SetRenderTarget(whole);
            renderer.DrawWhole(gate.Shown, clear, box);
            var fresh = new Xna.Color[shown.Length];
            whole.GetData(fresh);
            // Unbinds the target before it is disposed on leaving the block.
            device.SetRenderTarget(null);
            return (shown, fresh, moved);
        });
        Assert.True(moved > 0, "the target moved no pixels");
        // Counts pixels, with alpha left out; AssertSamePixels counts single bytes and includes
        // alpha.
        int differing = 0;
        for (int i = 0; i < fresh.Length; i++)
            if (Math.Abs(fresh[i].R - shown[i].R) > 2 || Math.Abs(fresh[i].G - shown[i].G) > 2 || Math.Abs(fresh[i].B - shown[i].B) > 2) differing++;
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// Hearts 1 to 3 start over the doll, which spans 300 to 800, and the others beside it. Small
    /// changes thus occur both over a stack of translucent layers and over the bare room.
    /// </summary>
    [WindowFact]
    public void Hearts_scattered_over_a_layered_doll_and_a_plain_room_while_the_doll_hops_show_what_drawing_afresh_shows()
    {
        if (!Available()) return;
        var room = Draw.Noise(384, 216, 11);
        float rise = 0, hop = 0;
        void Scene(DrawList list)
        {
            Draw.Image(list, room, 0, 0, 5);
            // the doll: translucent layers over one another, where a kept picture spares drawing them again
            for (int k = 0; k < 5; k++)
                Draw.Rect(list, 300 - hop, 150 + k * 20 - hop, 500 + 2 * hop, 800 + 2 * hop, new Color(0.2f * k, 0.5f, 1 - 0.2f * k, 0.35f));
            // hearts floating up over the doll and over the bare room beside it, as far apart as an ad's
            for (int k = 0; k < 9; k++)
                Draw.Rect(list, 200 + k * 180, 900 - rise - k * 37, 44, 44, new Color(1, 0.3f, 0.5f, 0.8f));
        }
        window.Scene = Scene;
        window.Step(3);
        for (int frame = 0; frame < 40; frame++)
        {
            // Hearts rise by a fraction of a design pixel as well, 260 in all over the 40 frames.
            rise += 6.5f;
            // the doll hops for a few frames in the middle: the kept picture no longer holds what lies under the hearts
            hop = frame is >= 14 and < 20 ? 20 - frame : 0;
            window.Step();
        }
        AssertShownAsDrawnAfresh("hearts-");
    }

    /// <summary>The window's picture, built up frame by frame from partial redraws, equals the frame drawn whole.</summary>
    void AssertShownAsDrawnAfresh(string prefix)
    {
        // The fresh picture is drawn at the window's own size, so the two can be compared pixel by
        // pixel without scaling.
        var size = window.Run(h => (h.Letterbox.WindowWidth, h.Letterbox.WindowHeight));
        // Taken before the fresh drawing, so that it holds only what the stepped frames left.
        var shown = window.WindowPhoto(Path.Combine(dir.FullName, prefix + "shown.png"));
        var fresh = window.FreshPhoto(Path.Combine(dir.FullName, prefix + "fresh.png"), size.Item1, size.Item2);

        Assert.Equal((fresh.Width, fresh.Height), (shown.Width, shown.Height));
        AssertSamePixels(fresh.Rgba, shown.Rgba);
    }

    // equal but for rounding: no channel of any pixel more than 2 apart
    static void AssertSamePixels(byte[] expected, byte[] actual)
    {
        // Counts differing bytes instead of stopping at the first, so a failure tells how large
        // the damage is. A shorter actual array throws.
        int differing = 0;
        for (int i = 0; i < expected.Length; i++)
            if (Math.Abs(expected[i] - actual[i]) > 2) differing++;
        Assert.Equal(0, differing);
    }

    [WindowFact]
    public void Decoded_pixels_are_dropped_once_uploaded_unless_the_texture_keeps_them_straight()
    {
        if (!Available()) return;
        // Four RGBA pixels whose colours would not survive premultiplying: 200 at alpha 128 would
        // become about 100, and white at alpha 0 would turn black. Equal bytes later prove that
        // the straight values were kept.
        byte[] straight = [200, 100, 50, 128, 10, 20, 30, 255, 255, 255, 255, 0, 0, 0, 0, 64];
        var file = Path.Combine(dir.FullName, "four.png");
        File.WriteAllBytes(file, PngEncoder.Encode(straight, 2, 2));
        var dropped = new Texture(file, 2, 2);
        var kept = new Texture(file, 2, 2) { KeepPixels = true };
        // Both are decoded up front, so a false IsDecoded after the frame means that the pixels
        // were dropped, not that they were never read.
        dropped.GetPixels();
        kept.GetPixels();
        window.Scene = list =>
        {
            Draw.Image(list, dropped, 100, 100, 10);
            Draw.Image(list, kept, 200, 100, 10);
        };
        window.Step();

        Assert.False(dropped.IsDecoded);
        Assert.True(kept.IsDecoded);
        Assert.Equal(straight, kept.GetPixels());
        // asked for again, a dropped picture is read from its file as it was
        Assert.Equal(straight, dropped.GetPixels());
    }

    /// <summary>
    /// Follows one texture through upload, release and return, using its backend handle and the
    /// cache's byte count as evidence.
    /// </summary>
    [WindowFact]
    public void A_picture_no_longer_on_the_screen_is_let_go_and_read_again_from_its_file_when_it_comes_back()
    {
        if (!Available()) return;
        var file = Path.Combine(dir.FullName, "quadrants.png");
        var quadrants = Draw.Quadrants(8);
        File.WriteAllBytes(file, PngEncoder.Encode(quadrants.GetPixels(), 16, 16));
        var picture = new Texture(file, 16, 16);
        void With(DrawList list) => Draw.Image(list, picture, 1000, 600, 10);
        window.Scene = With;
        window.Step();
        // Baseline with the picture uploaded. The later figure must be lower by exactly 16 * 16 *
        // 4 = 1024 bytes, so no other texture may come or go in between.
        long held = window.Run(h => h.Textures!.Bytes);
        Assert.NotNull(picture.BackendHandle);

        // the picture leaves the screen and the game asks for what is unused to go (as closing an ad does)
        window.Scene = _ => { };
        // A frame without the picture has to pass before the release is asked for, or it would
        // still count as in use.
        window.Step();
        window.Run(h => { h.Loop.ReleaseUnusedTextures(); return 0; });
        window.Step(3);
        Assert.Null(picture.BackendHandle);
        Assert.Equal(held - 16 * 16 * 4, window.Run(h => h.Textures!.Bytes));

        // back on the screen, it is read from its file and looks as it did
        var shot = window.Capture(With, Path.Combine(dir.FullName, "back.png"));
        Near((255, 0, 0), At(shot, 1020, 620));
        Near((0, 255, 0), At(shot, 1140, 620));
        Near((0, 0, 255), At(shot, 1020, 740));
    }

    [WindowFact]
    public void Text_draws_inside_its_measured_line_and_nowhere_else()
    {
        if (!Available()) return;
        var size = window.Run(h => h.Text.Measure("Paper Doll", 64));
        // Guards the box used below: a measured size near zero would make the check on ink
        // meaningless.
        Assert.True(size.X > 200 && size.Y >= 64, $"measured {size}");
        var shot = window.Capture(list => Draw.Text(list, "Paper Doll", 200, 300, 64, Color.Black), Path.Combine(dir.FullName, "text.png"));

        int inside = 0, outside = 0;
        // Looks at a band with a margin of 50 or more around the line's start, so ink that strays
        // left, above or below is seen too.
        for (int y = 250; y < 450; y++)
            for (int x = 150; x < 800; x++)
            {
                bool ink = At(shot, x, y).R < 128;
                // Two pixels of slack on the right and bottom allow for soft glyph edges.
                bool inBox = x >= 200 && x < 200 + size.X + 2 && y >= 300 && y < 300 + size.Y + 2;
                if (ink && inBox) inside++;
                if (ink && !inBox) outside++;
            }
        // Rules out a pass where no text was drawn and so none fell outside.
        Assert.True(inside > 1000, $"only {inside} dark pixels");
        Assert.Equal(0, outside);
    }

    [WindowFact]
    public void Text_is_as_sharp_drawn_at_3840_by_2160_as_at_1920_by_1080()
    {
        if (!Available()) return;
        window.Scene = list =>
        {
            Draw.Rect(list, 0, 0, 1920, 1080, Color.White);
            Draw.Text(list, "Paper Doll Studio", 200, 300, 72, Color.Black);
            Draw.Text(list, "Tap to start", 200, 500, 34, Color.Black);
        };
        window.Step();
        // Both photos draw the same scene afresh, differing only in output size.
        var design = window.FreshPhoto(Path.Combine(dir.FullName, "1080.png"), 1920, 1080);
        var large = window.FreshPhoto(Path.Combine(dir.FullName, "2160.png"), 3840, 2160);

        // the same texts, each edge from ink to paper as many pixels wide: rasterised at the size they are drawn,
        // not a small picture scaled up (which would double every edge)
        foreach (var (y, height) in new[] { (300, 90), (500, 45) })
        {
            // The second photo has twice the pixels each way, so its band is found by doubling the
            // design coordinates.
            double atDesign = EdgeWidth(design, 1, y, height), atLarge = EdgeWidth(large, 2, y, height);
            output.WriteLine($"text at {y}: edges {atDesign:F2} px wide at 1920 x 1080, {atLarge:F2} px at 3840 x 2160");
            // If edges are 1.6 wide at design size, up to 2.1 is accepted, while an enlarged
            // picture would give about 3.2. The lower limit rejects the 0 returned when no edge
            // was found.
            Assert.InRange(atLarge, 0.5, atDesign * 1.25 + 0.1);
        }
    }

    /// <summary>Mean width, in pixels, of the grey run between ink and paper along the rows of a band of text.</summary>
    static double EdgeWidth((byte[] Rgba, int Width, int Height) shot, int scale, int top, int height)
    {
        // The red channel is enough for black on white. A row reading 255, 180, 90, 0 holds one
        // grey run of 2, so it adds 2 to grey and 1 to edges.
        long grey = 0, edges = 0;
        for (int y = top * scale; y < (top + height) * scale; y++)
        {
            int run = 0;
            for (int x = 150 * scale; x < 1200 * scale; x++)
            {
                int v = shot.Rgba[(y * shot.Width + x) * 4];
                if (v > 40 && v < 215) run++;
                else
                {
                    // A run counts when a clearly dark or light pixel ends it; one still open at
                    // the end of a row is discarded, as run starts at 0 on each row.
                    if (run > 0) { grey += run; edges++; }
                    run = 0;
                }
            }
        }
        return edges == 0 ? 0 : grey / (double)edges;
    }

    [WindowFact]
    public void Scripts_with_a_font_can_render_and_others_cannot()
    {
        if (!Available()) return;
        var text = window.Run(h => h.Text);
        Assert.True(text.CanRender("Hello, Привет, Xin chào!"));
        // A code point from a private use plane, for which no ordinary font has a glyph.
        Assert.False(text.CanRender("\U000F0001"));
        Assert.True(text.CanRender(""));
        foreach (var (lang, sample) in new[] { ("zh-cn", "衣服"), ("ja", "ひらがな"), ("ko", "한국어"), ("th", "ภาษาไทย") })
        {
            // These scripts depend on the machine's fonts, so rendering is required only where a
            // font for the language is installed; its absence asserts nothing.
            bool installed = FontInstalled(lang);
            output.WriteLine($"{lang}: font installed {installed}");
            if (installed) Assert.True(text.CanRender(sample), lang);
        }
    }

    /// <summary>
    /// Asks fontconfig's fc-list for fonts covering the language and looks for a font file
    /// extension in the answer. Where the tool can't be started the result is false, which skips
    /// the check.
    /// </summary>
    static bool FontInstalled(string lang)
    {
        try
        {
            var p = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("fc-list", $":lang={lang}") { RedirectStandardOutput = true })!;
            // Output is read to its end before waiting; the other way round, a long list could
            // fill the pipe and leave both processes waiting.
            var list = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            return list.Contains(".ttf") || list.Contains(".otf") || list.Contains(".ttc");
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    [WindowFact]
    public void Mouse_position_reaches_the_loop_in_design_pixels()
    {
        if (!Available()) return;
        window.Scene = _ => { };
        foreach (var (wx, wy) in new[] { (640, 360), (64, 72), (1200, 700) })
        {
            var (pointer, box) = window.Run(h =>
            {
                // the motion event SDL queues for a pointer moved there, as the window's event watch sees it
                PaperDoll.Engine.Desktop.Hosting.PointerEventWatch.Target!.Observe(PaperDoll.Desktop.Tests.Input.SdlEventBytes.Motion(wx, wy));
                h.RunOneFrame();
                h.RunOneFrame();
                // Pointer and letterbox are taken in the same call, so the expected value uses the
                // mapping in force for that frame.
                return (h.Loop.Input.PointerPosition, h.Letterbox);
            });
            // In a window of 1280 by 720, for example, (640, 360) would map to the design's
            // centre, (960, 540). One design pixel of difference is allowed.
            var expected = box.WindowToDesign(new System.Numerics.Vector2(wx, wy));
            Assert.Equal(expected.X, pointer.X, 1f);
            Assert.Equal(expected.Y, pointer.Y, 1f);
        }
    }

    [WindowFact]
    public void Sounds_play_or_stay_silent_and_a_broken_clip_only_logs()
    {
        if (!Available()) return;
        var log = new MemoryLogSink();
        var before = Log.Sink;
        // The sink is global, so the finally below puts the earlier one back even if an assertion
        // fails.
        Log.Sink = log;
        try
        {
            var ok = new AudioClip("beep", null, Wav.Sine(440, 0.05));
            // Five bytes are too few for a WAV header, so this clip can't be decoded.
            var broken = new AudioClip("broken", null, [1, 2, 3, 4, 5]);
            window.Run(h =>
            {
                h.Audio.PlayOneShot(ok, 0.5f);
                // Played twice on purpose: the single log line expected below shows that a failing
                // clip is reported once, not at each play.
                h.Audio.PlayOneShot(broken, 1f);
                h.Audio.PlayOneShot(broken, 1f);
                return 0;
            });
            var enabled = window.Run(h => h.Audio.Enabled);
            output.WriteLine($"audio device: {enabled}; log: {string.Join(" | ", log.Lines.Select(l => l.Message))}");
            // Without an audio device the test only requires that playing doesn't throw.
            if (enabled) Assert.Single(log.Lines, l => l.Message.Contains("broken"));
        }
        finally { Log.Sink = before; }
    }

    /// <summary>
    /// Runs after each test case and removes the folder with its photos.
    /// </summary>
    public void Dispose() => dir.Delete(true);
}
