using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Tools;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The creative tools in the real window, with the X server's pointer, wheel and keyboard: the dice and its
/// locks, undo and redo by button and keys, a dress that comes back, a locked top tried on by resting the
/// pointer on it, and zoom on the face for a photo. With PAPERDOLL_SHOTS set, the tool tray, a contact sheet
/// of twelve rolls, the try-on and the zoomed photo are written there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CreativeToolsWalkTests(WindowFixture window)
{
    // keys and the wheel come through the platform's event pass, as in the game's own loop
    readonly GameWalk walk = new(window, platformEvents: true);

    // pictures only compared, never kept
    readonly string scratch = Directory.CreateTempSubdirectory("paperdoll-tools-shots-").FullName;

    // the doll in the middle of the stage; her head
    static readonly RectF Doll = new(660, 0, 600, 1040);
    static readonly RectF Top = new(760, 380, 400, 250);

    [WindowFact]
    public void Dice_locks_undo_returns_try_on_and_zoom_in_the_real_window()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-tools-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try
        {
            StartupWalkTests.StartGame(window, data);
            walk.Frames(20);
            walk.Show();
            walk.Tap("StartBtn", thenFrames: 3);
            StartupWalkTests.WaitForLoading(walk);
            walk.Tap("NewDollBtn", thenFrames: 30);
            DiceRolls(shots);
            LockedHair(shots);
            UndoAndRedo();
            DressComesBack(shots);
            TryOnALockedTop(shots);
            ZoomOnTheFace(shots, data);
            TryOnASet(shots);
            DeleteAndUndo(shots);
        }
        finally
        {
            window.Run(h => h.BuildFrame = fixtureFrame);
            Directory.Delete(scratch, recursive: true);
        }
    }

    /// <summary>Twelve rolls: each a different doll on the stage; the sheet of them goes to the shots folder.</summary>
    void DiceRolls(string shots)
    {
        DiceBtnSeed(20);
        var blank = walk.Photo(Path.Combine(shots, "creative-tools.png"));
        var rolls = new List<Shot>();
        for (var k = 0; k < 12; k++)
        {
            walk.Tap("DiceBtn", thenFrames: 4);
            rolls.Add(walk.Photo(Path.Combine(scratch, "roll.png")));
            Assert.True(rolls[^1].Differs(k == 0 ? blank : rolls[^2], Doll), $"roll {k + 1} left the doll as she was");
        }
        ContactSheet(rolls, Path.Combine(shots, "dice-rolls.png"));
    }

    /// <summary>The bangs' lock on their tab: ten rolls keep the bangs and their colour.</summary>
    void LockedHair(string shots)
    {
        // the tap's sparkles fade before the picture
        walk.Tap(walk.Centre(s => s.Find("BeginHairBtn")!.Transform.Find("DiceLock")!.SceneObject), thenFrames: 60);
        var kept = window.Run(_ => (GameManager.Instance.beforhairIndex, GameManager.Instance.haircolorname));
        walk.Photo(Path.Combine(shots, "dice-locks.png"));
        for (var k = 0; k < 10; k++)
        {
            walk.Tap("DiceBtn", thenFrames: 2);
            Assert.Equal(kept, window.Run(_ => (GameManager.Instance.beforhairIndex, GameManager.Instance.haircolorname)));
        }
    }

    /// <summary>Control+Z walks back through the rolls, the undo button once more; Control+Y and Control+Shift+Z forward.</summary>
    void UndoAndRedo()
    {
        var looks = new List<int[]> { Looks() };
        walk.Tap("DiceBtn", thenFrames: 2);
        looks.Add(Looks());
        walk.Tap("DiceBtn", thenFrames: 2);
        looks.Add(Looks());
        walk.Chord(XKeyboard.Z, XKeyboard.ControlL);
        Assert.Equal(looks[1], Looks());
        walk.Tap("UndoBtn", thenFrames: 2);
        Assert.Equal(looks[0], Looks());
        walk.Chord(XKeyboard.Y, XKeyboard.ControlL);
        Assert.Equal(looks[1], Looks());
        walk.Chord(XKeyboard.Z, XKeyboard.ControlL, XKeyboard.ShiftL);
        Assert.Equal(looks[2], Looks());
    }

    /// <summary>A dress, a top over it (the dress goes, a notice says so), the top off: the dress is back.</summary>
    void DressComesBack(string shots)
    {
        walk.OpenTab("OnepieceBtn");
        walk.TapItem("OnepiecePos", "onepiece00003");
        walk.OpenTab("CoatBtn");
        walk.TapItem("CoatPos", "coat00002");
        Assert.Equal(0, window.Run(_ => GameManager.Instance.onepieceIndex));
        walk.Frames(5);
        walk.Photo(Path.Combine(shots, "dress-taken-off.png"));
        walk.TapItem("CoatPos", "coat00000");
        Assert.Equal(3, window.Run(_ => GameManager.Instance.onepieceIndex));
        walk.Frames(5);
        walk.Photo(Path.Combine(shots, "dress-back.png"));
    }

    /// <summary>The pointer rests on a locked top: the doll wears it with a "Preview" tag; moved away, she is back as she was.</summary>
    void TryOnALockedTop(string shots)
    {
        walk.Hover(walk.Centre("BackBtn"), thenFrames: 5);
        var before = walk.Photo(Path.Combine(scratch, "before.png"));
        var locked = walk.Centre(s => GameWalk.Child(s, "CoatPos", "coat00010"));
        walk.Hover(locked, thenFrames: 40);
        Assert.True(window.Run(_ => TryOn.instance!.IsOn), "resting on a locked top tried nothing on");
        var trying = walk.Photo(Path.Combine(shots, "try-on.png"));
        Assert.True(trying.Differs(before, Top), "the locked top did not show on the doll");
        walk.Hover(walk.Centre("BackBtn"), thenFrames: 5);
        var after = walk.Photo(Path.Combine(scratch, "after.png"));
        Assert.False(after.Differs(before, Doll, tolerance: 6), "the doll did not come back as she was");
    }

    /// <summary>The wheel over her face zooms in to 3x around it; the photo the shutter writes is the zoomed view.</summary>
    void ZoomOnTheFace(string shots, string data)
    {
        walk.Tap("BackBtn", thenFrames: 25);
        var face = window.Run(h =>
        {
            var head = h.Loop.Scene.Find("People")!.Transform.Position + new System.Numerics.Vector3(0, 2.3f, 0);
            var p = Engine.World.Camera.Main!.WorldToScreenPoint(head);
            return new System.Numerics.Vector2(p.X, p.Y);
        });
        walk.Wheel(face, 8);
        Assert.Equal(StageZoom.MaxZoom, window.Run(_ => StageZoom.instance!.Zoom), 3);
        walk.Tap("拍照", thenFrames: 5);
        walk.Tap("Shutter", thenFrames: 10);
        // numbered on from the photos this process took before, so whichever number it got
        string? photo = null;
        for (var k = 0; k < 100 && (photo = Directory.GetFiles(data, "*.png").FirstOrDefault(f => Path.GetFileNameWithoutExtension(f).All(char.IsAsciiDigit))) == null; k++) walk.Frames(2);
        Assert.True(photo != null, "the shutter wrote no photo");
        File.Copy(photo!, Path.Combine(shots, "zoomed-photo.png"), overwrite: true);
        walk.Tap("PhotoClose", thenFrames: 5);
        walk.Chord(XKeyboard.Zero, XKeyboard.ControlL);
        Assert.Equal(StageZoom.MinZoom, window.Run(_ => StageZoom.instance!.Zoom), 3);
    }

    /// <summary>Resting on a locked set's card in the shop: the shop turns see-through over the doll wearing the set.</summary>
    void TryOnASet(string shots)
    {
        walk.Tap("商城", thenFrames: 20);
        var card = walk.Centre(s => s.Find("TaozhuangList")!.Transform.GetChild(1).SceneObject);
        walk.Hover(card, thenFrames: 40);
        Assert.True(window.Run(_ => TryOn.instance!.IsOn), "resting on a locked set tried nothing on");
        walk.Photo(Path.Combine(shots, "try-on-set.png"));
        walk.Tap("Close", thenFrames: 20);
        Assert.False(window.Run(_ => TryOn.instance!.IsOn));
    }

    /// <summary>Saved, home, the card deleted: the Undo pill brings it back with its name.</summary>
    void DeleteAndUndo(string shots)
    {
        walk.Tap("SaveBtn", thenFrames: 10);
        walk.Tap("SaveConfirm", thenFrames: 30);
        var card = walk.Centre(s => s.Find("PlayerPos")!.Transform.GetChild(1).Find("Tools/Delete")!.SceneObject);
        walk.Tap(card, thenFrames: 10);
        Assert.False(window.Run(_ => ButtonManager.Instance.player[0]));
        walk.Photo(Path.Combine(shots, "undo-pill.png"));
        walk.Tap("UndoPill", thenFrames: 10);
        Assert.True(window.Run(_ => ButtonManager.Instance.player[0]), "the pill did not bring the doll back");
        walk.Tap(walk.Centre(s => s.Find("PlayerPos")!.Transform.GetChild(1).Find("Tools/Delete")!.SceneObject), thenFrames: 10);
        walk.Chord(XKeyboard.Z, XKeyboard.ControlL);
        Assert.True(window.Run(_ => ButtonManager.Instance.player[0]), "Control+Z did not bring the doll back");
    }

    int[] Looks() => window.Run(_ =>
    {
        var gm = GameManager.Instance;
        return new[] { gm.beforhairIndex, gm.backhairIndex, gm.coatIndex, gm.onepieceIndex, gm.trouserIndex, gm.skirtIndex, gm.shoeIndex, gm.eyeIndex };
    });

    void DiceBtnSeed(int seed) => window.Run(_ => DiceBtn.Random = new Random(seed));

    /// <summary>The doll of each shot, side by side, six to a row at half size.</summary>
    static void ContactSheet(List<Shot> shots, string path)
    {
        const int columns = 6, scale = 2;
        int cw = (int)Doll.Width / scale, ch = (int)Doll.Height / scale;
        var rows = (shots.Count + columns - 1) / columns;
        var sheet = new byte[cw * columns * ch * rows * 4];
        for (var k = 0; k < shots.Count; k++)
        {
            int ox = k % columns * cw, oy = k / columns * ch;
            for (var y = 0; y < ch; y++)
                for (var x = 0; x < cw; x++)
                {
                    var (r, g, b) = shots[k].At((int)Doll.X + x * scale, (int)Doll.Y + y * scale);
                    var o = ((oy + y) * cw * columns + ox + x) * 4;
                    (sheet[o], sheet[o + 1], sheet[o + 2], sheet[o + 3]) = ((byte)r, (byte)g, (byte)b, 255);
                }
        }
        File.WriteAllBytes(path, PngEncoder.Encode(sheet, cw * columns, ch * rows));
    }
}
