using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>The round buttons of doll codes, the photo album and its folder, drawn as the other round buttons are.</summary>
public static class ShareArt
{
    static readonly SKColor Folder = SKColor.Parse("#F5B040");

    static readonly (string Name, string Purpose, SKColor Colour, Func<SKPath> Glyph)[] Round =
    [
        ("btn_copy_code", "gallery card: copy the doll's code to the clipboard", UiKit.Sky, Copy),
        ("btn_paste_code", "New Doll card and the code page: paste a doll code", UiKit.Mint, Paste),
        ("btn_album", "photo mode: the album of photos taken", UiKit.Lavender, Album),
        ("btn_open_folder", "open the photo folder in the file manager (album, settings, photo notice)", Folder, OpenFolder),
        ("btn_trash", "album: move the photo shown to the trash", UiKit.Coral, Trash),
        ("btn_prev", "album: the newer photo", UiKit.Pink, () => Arrow(left: true)),
        ("btn_next", "album: the older photo", UiKit.Pink, () => Arrow(left: false)),
    ];

    public static void AddTo(UiSpriteList list)
    {
        foreach (var (name, purpose, colour, glyph) in Round)
            list.Add(name, purpose, ButtonArt.Size, ButtonArt.Size, c => ButtonArt.RoundButton(c, ButtonArt.Size, colour, glyph()));
    }

    /// <summary>Two sheets, the front one with lines of code cut into it.</summary>
    static SKPath Copy()
    {
        var back = Geo.Rect(14, 10, 62, 66, 8);
        var front = Geo.Rect(36, 32, 86, 90, 8);
        var lines = Geo.Union(Geo.Rect(46, 46, 76, 52, 3), Geo.Rect(46, 58, 76, 64, 3), Geo.Rect(46, 70, 66, 76, 3));
        var backFrame = Geo.Minus(back, Geo.Rect(22, 18, 54, 58, 4), Geo.Grow(front, 6));
        return Geo.Union(backFrame, Geo.Minus(front, lines));
    }

    /// <summary>A clipboard with its clip and a sheet on it.</summary>
    static SKPath Paste()
    {
        var board = Geo.Rect(18, 18, 82, 92, 10);
        var clip = Geo.Rect(36, 8, 64, 28, 6);
        var sheet = Geo.Rect(28, 34, 72, 84, 5);
        var lines = Geo.Union(Geo.Rect(36, 46, 64, 51, 2.5f), Geo.Rect(36, 57, 64, 62, 2.5f), Geo.Rect(36, 68, 56, 73, 2.5f));
        return Geo.Union(Geo.Minus(board, Geo.Grow(clip, 5), sheet), clip, Geo.Minus(Geo.Shrink(sheet, 6), lines));
    }

    /// <summary>Two photos, one tilted behind the other, with hills and a sun.</summary>
    static SKPath Album()
    {
        var back = Geo.Transformed(Geo.Rect(16, 16, 70, 62, 6), SKMatrix.CreateRotationDegrees(-12, 43, 39));
        var front = Geo.Rect(30, 34, 88, 84, 6);
        var picture = Geo.Rect(37, 41, 81, 77, 3);
        var hills = Geo.Intersect(Geo.Smooth([(37, 78, true), (37, 70), (52, 56), (63, 68), (71, 62), (81, 70), (81, 78, true)]), picture);
        var inner = Geo.Union(Geo.Minus(picture, hills), Geo.Circle(70, 50, 5));
        return Geo.Union(Geo.Minus(back, Geo.Grow(front, 5)), Geo.Minus(front, inner));
    }

    /// <summary>An open folder: the back with its tab, the front flap tipped forward.</summary>
    static SKPath OpenFolder()
    {
        var back = Geo.Union(Geo.Rect(10, 20, 44, 36, 6), Geo.Rect(10, 28, 82, 82, 8));
        var flap = Geo.Poly((26, 44), (94, 44), (80, 84), (8, 84));
        return Geo.Union(Geo.Minus(back, Geo.Grow(flap, 5)), flap);
    }

    /// <summary>A bin with its lid tipped open, ready for a photo.</summary>
    static SKPath Trash()
    {
        var can = Geo.Smooth([(22, 42, true), (78, 42, true), (72, 92, true), (28, 92, true)]);
        var slots = Geo.Union(Geo.Rect(36, 52, 42, 82, 3), Geo.Rect(47, 52, 53, 82, 3), Geo.Rect(58, 52, 64, 82, 3));
        var lid = Geo.Transformed(Geo.Union(Geo.Rect(18, 26, 82, 35, 4), Geo.Rect(40, 18, 60, 29, 5)), SKMatrix.CreateRotationDegrees(-20, 18, 34));
        return Geo.Union(Geo.Minus(can, slots), Geo.Minus(lid, Geo.Grow(can, 3)));
    }

    /// <summary>A round-ended arrow with its shaft.</summary>
    static SKPath Arrow(bool left)
    {
        var arrow = Geo.Union(Geo.Stroke(Geo.Line((22, 50), (80, 50)), 13), Geo.Stroke(Geo.Line((48, 20), (20, 50), (48, 80)), 13));
        return left ? arrow : Geo.Transformed(arrow, SKMatrix.CreateScale(-1, 1, 50, 50));
    }
}
