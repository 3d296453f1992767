using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.World;
using PaperDoll.Tests.Dressing;

namespace PaperDoll.Tests.Tools;

/// <summary>The creative tools as a player uses them: the tray's buttons, the shortcut keys, a resting pointer.</summary>
static class ToolSteps
{
    public static void Roll(this DressingRoom room)
    {
        room.Host.ClickCentre(room.Run.Find("DiceBtn"));
        room.Host.Step();
    }

    public static void UndoKey(this HeadlessHost host) => host.PressChord(Key.Z, Key.Control);

    public static void RedoKey(this HeadlessHost host) => host.PressChord(Key.Y, Key.Control);

    /// <summary>The lock toggle on a category's tab (the tabs must be in view).</summary>
    public static SceneObject LockOf(this DressingRoom room, string key) =>
        room.Run.Find(WardrobeCategories.ByKey(key).TabWord + "Btn").Transform.Find("DiceLock")!.SceneObject;

    /// <summary>Opens the category's item list from wherever the dressing room is.</summary>
    public static void OpenList(this DressingRoom room, string key)
    {
        var c = WardrobeCategories.ByKey(key);
        if (Math.Abs(c.GridHolder!(room.Gm).LocalPosition.X - SelectClothesBtn.HolderShown) < 0.5f) return;
        if (room.Run.Find("BackBtn").Transform.LocalPosition.X < 800) room.Tap(room.Run.Find("BackBtn"));
        room.Tab(c.TabWord + "Btn");
    }

    /// <summary>Rests the pointer on <paramref name="target"/> for <paramref name="seconds"/>.</summary>
    public static void Rest(this HeadlessHost host, SceneObject target, double seconds = 0.6)
    {
        host.PointerMove(host.ScreenCentre(target));
        host.RunSeconds(seconds);
    }

    /// <summary>Moves the pointer onto the empty stage beside the doll, off every button and list.</summary>
    public static void PointerToStage(this HeadlessHost host, double seconds = 0.2)
    {
        host.PointerMove(new Vector2(450, 900));
        host.RunSeconds(seconds);
    }

    /// <summary>What the doll shows and is: every layer's picture and colour, every selection, the colour names.</summary>
    public static string Look(GameManager gm)
    {
        var layers = WardrobeCategories.All.Where(c => c.Key != "bg" && c.Layer != null)
            .Select(c => c.Layer!(gm) is { } l ? $"{c.Key}={l.Sprite?.Name}/{l.Color}" : c.Key);
        return string.Join(" ", layers) + " | " + string.Join(",", ItemClickTests.Indices(gm))
            + $" | {gm.haircolorname},{gm.backhaircolorname} | slot {GameManager.playIndex}";
    }

    /// <summary>Whether a layer shows its category's item <paramref name="n"/> (and item 0 shows nothing).</summary>
    public static bool Shows(GameManager gm, string key, int n)
    {
        var c = WardrobeCategories.ByKey(key);
        return c.Layer!(gm)?.Sprite == (n == 0 ? c.SpriteAt(gm, 0) : c.SpriteAt(gm, n)) && c.Index(gm) == n;
    }

    /// <summary>Whether the clothing layer shows an item at all (a coat blanks the skirt's picture, keeping its index).</summary>
    public static bool Wears(GameManager gm, string key)
    {
        var c = WardrobeCategories.ByKey(key);
        var n = c.Index(gm);
        return n != 0 && c.Layer!(gm) is { Enabled: true, Sprite: { } s } && s == c.SpriteAt(gm, n);
    }

    /// <summary>Marks the record in memory so a save after it shows in the file: the whole record was written.</summary>
    public static void Mark(int count) => SaveManager.Instance.GetData().SetPlayCount(count);

    public static SpriteRenderer Layer(GameManager gm, string key) => WardrobeCategories.ByKey(key).Layer!(gm)!;
}
