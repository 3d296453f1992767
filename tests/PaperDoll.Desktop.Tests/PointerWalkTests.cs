using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Desktop.Tests.Input;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// Drags in the real window with the X server's pointer moved three ways: by a mouse's relative steps,
/// by a tablet's absolute positions, and by warps that move the pointer with no device motion at all.
/// Each way drags the doll, the gallery (from a card's name, which must not open for editing), the
/// gallery's scroll bar and an item list, in small steps and in one jump; then the wheel runs a list to
/// both ends, and two fingers of a touch screen pinch the stage. With PAPERDOLL_SHOTS set the stage after
/// each way's drags, and the pinched stage, are written there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PointerWalkTests(WindowFixture window)
{
    const int Dolls = 30;
    readonly GameWalk walk = new(window);

    static readonly PointerMotion[] Motions = [PointerMotion.Relative, PointerMotion.Absolute, PointerMotion.Warp];

    [WindowFact]
    public void Every_way_a_pointer_moves_drags_the_doll_the_gallery_its_bar_and_an_item_list()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-pointer-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try { Walk(shots, data); }
        finally { window.Run(h => h.BuildFrame = fixtureFrame); }
    }

    void Walk(string shots, string data)
    {
        SaveDolls(data);
        StartupWalkTests.StartGame(window, data);
        walk.Frames(20);
        walk.Show();
        walk.Tap("StartBtn", thenFrames: 3);
        StartupWalkTests.WaitForLoading(walk);

        foreach (var motion in Motions)
        {
            var (doll, gallery) = DragAway(motion);
            walk.Photo(Path.Combine(shots, $"pointer-{motion.ToString().ToLowerInvariant()}.png"));
            DragBack(motion, doll, gallery);
            DragTheBar(motion);
        }
        WheelTheGallery();
        PinchTheStage(shots);

        walk.Tap("NewDollBtn", thenFrames: 30);
        walk.Tap("CoatBtn", thenFrames: 30);
        long moved = Moved();
        foreach (var motion in Motions) DragTheList(motion);
        Assert.True(Moved() > moved, "the dragged list moved no pixels");
        WheelTheListToBothEnds();
        AssertShownAsDrawnAfresh(CoatList(), "the dragged and wheeled list");
    }

    /// <summary>
    /// The gallery wheeled a notch at a time (40 design pixels: 26.7 window pixels at 1280 x 720): its cards are
    /// moved where they showed, not drawn again, and the window shows what drawing it afresh shows.
    /// </summary>
    void WheelTheGallery()
    {
        var gallery = Gallery();
        var centre = window.Run(_ => gallery.Viewport.WorldRect.Center);
        long moved = Moved();
        for (var k = 0; k < 6; k++) walk.Wheel(centre, -1);
        Assert.True(Moved() > moved, "the wheeled gallery moved no pixels");
        AssertShownAsDrawnAfresh(gallery, "the wheeled gallery");
        // back to its top, where the new doll's button is
        walk.Wheel(centre, 6);
        walk.Frames(5);
    }

    long Moved() => window.Run(h => h.Stats.TotalPixelsMoved);

    // The list's part of the window, built up frame by frame of moved and drawn pixels, against the frame drawn
    // afresh; the rest of the screen may twinkle between the two pictures.
    void AssertShownAsDrawnAfresh(ScrollRect list, string what)
    {
        walk.UntilSparklesGone();
        walk.Frames(5);
        var folder = Directory.CreateTempSubdirectory("paperdoll-moved-").FullName;
        var (width, height, view) = window.Run(h =>
        {
            var r = list.Viewport.WorldRect;
            var box = h.Letterbox;
            var topLeft = box.DesignToWindow(new Vector2(r.X, r.YMax));
            var bottomRight = box.DesignToWindow(new Vector2(r.XMax, r.Y));
            return (box.WindowWidth, box.WindowHeight, (X0: (int)topLeft.X, Y0: (int)topLeft.Y, X1: (int)bottomRight.X, Y1: (int)bottomRight.Y));
        });
        var shown = window.WindowPhoto(Path.Combine(folder, "shown.png"));
        var fresh = window.FreshPhoto(Path.Combine(folder, "fresh.png"), width, height);
        int differing = 0;
        for (var y = view.Y0; y < view.Y1; y++)
            for (var x = view.X0; x < view.X1; x++)
                for (var c = 0; c < 3; c++)
                {
                    int o = (y * width + x) * 4 + c;
                    if (Math.Abs(shown.Rgba[o] - fresh.Rgba[o]) > 2) differing++;
                }
        Assert.True(differing == 0, $"{what}: {differing} values differ from the frame drawn afresh");
    }

    /// <summary>
    /// The doll by her skirt in the 3-pixel steps of the window (4.5 design pixels), and the
    /// gallery up from a card's name; returns where both were.
    /// </summary>
    (Vector3 Doll, float Gallery) DragAway(PointerMotion motion)
    {
        var doll = DollAt();
        walk.Drag(Grip(), Grip() + DollShift, steps: 60, motion);
        AssertNear(doll + new Vector3(DollShift / 100, 0), DollAt(), $"{motion} steps");

        var top = ContentY(Gallery());
        var name = walk.Centre(VisibleName);
        walk.Drag(name, name + new Vector2(0, 300), steps: 20, motion);
        Assert.True(MathF.Abs(top + 300 - ContentY(Gallery())) < 2, $"{motion}: the steps left the gallery at {ContentY(Gallery())}, not {top + 300}");
        Assert.False(window.Run(h => InputField.IsEditing(h.Loop)), $"{motion}: the drag opened a name for editing");
        return (doll, top);
    }

    /// <summary>Both back in one jump each.</summary>
    void DragBack(PointerMotion motion, Vector3 doll, float gallery)
    {
        walk.Drag(Grip() + DollShift, Grip(), steps: 1, motion);
        AssertNear(doll, DollAt(), $"{motion} jump");

        var name = walk.Centre(VisibleName);
        walk.Drag(name, name - new Vector2(0, 300), steps: 1, motion);
        Assert.True(MathF.Abs(gallery - ContentY(Gallery())) < 2, $"{motion}: the jump left the gallery at {ContentY(Gallery())}, not {gallery}");
        Assert.False(window.Run(h => InputField.IsEditing(h.Loop)), $"{motion}: the jump opened a name for editing");
    }

    static readonly Vector2 DollShift = new(-270, 0);

    /// <summary>Her skirt, on a whole pixel of the window, so every way of moving lands on the same points.</summary>
    Vector2 Grip() => window.Run(h =>
    {
        var p = h.Letterbox.DesignToWindow(new Vector2(960, 420));
        return h.Letterbox.WindowToDesign(new Vector2(MathF.Round(p.X), MathF.Round(p.Y)));
    });

    void DragTheBar(PointerMotion motion)
    {
        var scroll = Gallery();
        var track = window.Run(h => h.Loop.Scene.Find("GalleryScrollBar")!.RectTransform!.WorldRect);
        var thumb = walk.Centre(s => s.Find("GalleryScrollBar")!.Transform.GetChild(0).SceneObject);
        // past the bottom of the track in one jump: the last doll comes into view
        walk.Drag(thumb, new Vector2(thumb.X, track.Y - 40), steps: 1, motion);
        Assert.Equal(0, window.Run(_ => scroll.VerticalNormalizedPosition), 0.01);
        // and back up past the top in small steps
        thumb = walk.Centre(s => s.Find("GalleryScrollBar")!.Transform.GetChild(0).SceneObject);
        walk.Drag(thumb, new Vector2(thumb.X, track.YMax + 40), steps: 20, motion);
        Assert.Equal(1, window.Run(_ => scroll.VerticalNormalizedPosition), 0.01);
    }

    /// <summary>Two fingers of a touch screen spread on the stage, as SDL reports them to the window: twice as close, then back.</summary>
    void PinchTheStage(string shots)
    {
        var before = walk.Photo(Path.Combine(shots, "pinch-before.png"));
        Vector2 a = new(560, 620), b = new(860, 620);
        Fingers(SdlPointerEvents.FingerDown, a, b);
        for (var k = 1; k <= 10; k++) Fingers(SdlPointerEvents.FingerMotion, a - new Vector2(15 * k, 0), b + new Vector2(15 * k, 0));
        Assert.Equal(2, window.Run(_ => StageZoom.instance!.Zoom), 0.01);
        var zoomed = walk.Photo(Path.Combine(shots, "pointer-pinch-2x.png"));
        Assert.True(zoomed.Differs(before, new RectF(700, 100, 520, 900)), "the pinch left the stage as it was");

        for (var k = 9; k >= 0; k--) Fingers(SdlPointerEvents.FingerMotion, a - new Vector2(15 * k, 0), b + new Vector2(15 * k, 0));
        Fingers(SdlPointerEvents.FingerUp, a, b);
        Assert.Equal(1, window.Run(_ => StageZoom.instance!.Zoom), 0.01);
        Assert.False(walk.Photo(Path.Combine(shots, "pinch-after.png")).Differs(before, new RectF(700, 100, 520, 900)), "the stage did not come back whole");
    }

    void Fingers(uint type, Vector2 a, Vector2 b)
    {
        window.Run(h =>
        {
            var box = h.Letterbox;
            foreach (var (finger, at) in new[] { (1L, a), (2L, b) })
            {
                var across = box.DesignToWindow(at) / new Vector2(box.WindowWidth, box.WindowHeight);
                PointerEventWatch.Target!.Observe(SdlEventBytes.Finger(type, 1, finger, across.X, across.Y));
            }
            return 0;
        });
        walk.Frames(2);
    }

    void DragTheList(PointerMotion motion)
    {
        var scroll = CoatList();
        var top = ContentY(scroll);
        var centre = window.Run(_ => scroll.Viewport.WorldRect.Center);
        walk.Drag(centre - new Vector2(0, 150), centre + new Vector2(0, 150), steps: 20, motion);
        Assert.True(MathF.Abs(top + 300 - ContentY(scroll)) < 2, $"{motion}: the steps left the list at {ContentY(scroll)}, not {top + 300}");
        walk.Drag(centre + new Vector2(0, 150), centre - new Vector2(0, 150), steps: 1, motion);
        Assert.True(MathF.Abs(top - ContentY(scroll)) < 2, $"{motion}: the jump left the list at {ContentY(scroll)}, not {top}");
    }

    void WheelTheListToBothEnds()
    {
        var scroll = CoatList();
        var centre = window.Run(_ => scroll.Viewport.WorldRect.Center);
        // far more notches than the list is long, all between two frames
        walk.Wheel(centre, -60);
        walk.Frames(30);
        Assert.Equal(0, window.Run(_ => scroll.VerticalNormalizedPosition), 0.001);
        walk.Wheel(centre, 60);
        walk.Frames(30);
        Assert.Equal(1, window.Run(_ => scroll.VerticalNormalizedPosition), 0.001);
    }

    Vector3 DollAt() => window.Run(h => h.Loop.Scene.Find("People")!.Transform.Position);

    ScrollRect Gallery() => window.Run(h => h.Loop.Scene.Find("PlayerBtnHolder")!.GetComponent<ScrollRect>()!);

    ScrollRect CoatList() => window.Run(h =>
    {
        var grid = WardrobeCategories.ByKey("coat").GridParent!(GameManager.Instance)!;
        return grid.Parent!.Parent!.SceneObject.GetComponent<ScrollRect>()!;
    });

    float ContentY(ScrollRect scroll) => window.Run(_ => scroll.Content!.AnchoredPosition.Y);

    /// <summary>The name field of the first card whose name is well inside the gallery's view.</summary>
    static SceneObject VisibleName(Scene scene)
    {
        var view = scene.Find("PlayerBtnHolder")!.RectTransform!.WorldRect;
        var cards = scene.Find("PlayerPos")!.Transform;
        for (var k = 1; k < cards.ChildCount; k++)
        {
            var field = cards.GetChild(k).Find("NamePlate/NameField")!.SceneObject;
            var at = field.RectTransform!.WorldRect.Center;
            if (at.Y > view.Y + 40 && at.Y < view.YMax - 40) return field;
        }
        throw new InvalidOperationException("no card's name is in view");
    }

    static void SaveDolls(string data)
    {
        var record = FirstRunRecord.Create();
        for (var s = 0; s < Dolls; s++)
        {
            record.GetPlayer()![s] = true;
            record.GetHair()![s] = 1;
            record.GetBackHair()![s] = 1;
            record.GetEye()![s] = 1;
            record.GetFace()![s] = 1;
            record.GetOnepiece()![s] = 1;
            record.GetShoe()![s] = 1;
            record.GetHairColor()![s] = "8";
            record.GetBackHairColor()![s] = "8";
        }
        Assert.True(new SaveFileStore(data, PhysicalSaveFileSystem.Instance).Write(record, durable: true));
    }

    // within a pointer's step: the X server places the pointer on whole window pixels, 1.5 design pixels each
    static void AssertNear(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.04f, $"{what}: the doll stands at {actual}, not {expected}");
}
