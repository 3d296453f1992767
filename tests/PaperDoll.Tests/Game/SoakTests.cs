using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Game;

public class SoakTests
{
    const int Actions = 4000;
    const int Seed = 20240611;

    [Fact]
    public void Thousands_of_random_taps_drags_scrolls_and_back_presses_leave_no_errors_no_leaks_and_a_sound_save()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-soak-").FullName;
        try
        {
            using (var run = new GameRun(folder))
            {
                run.StartAndLoad();
                var host = run.Host;
                var afterLoading = AllObjects(host.Scene);
                var random = new Random(Seed);
                for (var i = 0; i < Actions; i++)
                {
                    Act(host, random);
                    host.Step(random.Next(0, 4));
                }
                host.RunSeconds(1.5);

                AssertNoErrors(host);
                // pop-overs are built on first show and kept for the next: those are the only objects allowed to be new
                var atEnd = AllObjects(host.Scene);
                var windows = atEnd.Except(afterLoading).Select(o => o.GetComponent<BaseWindow>()).OfType<BaseWindow>().ToList();
                Assert.Equal(windows.Count, windows.Select(w => w.GetType()).Distinct().Count());
                var cached = windows.Sum(w => w.SceneObject.GetComponentsInChildren<Transform>(true).Count);
                Assert.True(atEnd.Count - cached <= afterLoading.Count,
                    $"{afterLoading.Count} objects after loading, {atEnd.Count} after the soak, {cached} of them in pop-overs built since");

                SaveManager.Instance.Flush();
                var saved = GameRun.ReadSaveFile(folder);
                Assert.Equal(1, saved.GetPlayCount());
                Assert.InRange(saved.GetPlayTime(), host.Now - 1, host.Now + 1e-3);
            }

            // whatever the soak saved, the next start reads it and plays on
            using var again = new GameRun(folder);
            again.StartAndLoad();
            AssertNoErrors(again.Host);
            Assert.Equal(2, again.Manager.playcount);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    static void Act(HeadlessHost host, Random random)
    {
        switch (random.Next(100))
        {
            case < 35:
                host.Click(RandomPoint(random));
                break;
            case < 70:
                TapButton(host, random);
                break;
            case < 85:
                Drag(host, random);
                break;
            case < 95:
                host.PointerMove(RandomPoint(random));
                host.Scroll(random.Next(2) == 0 ? -1 : 1);
                break;
            default:
                host.PressKey(Key.Escape);
                break;
        }
    }

    /// <summary>
    /// Half the taps go to the screen's own buttons (stage, gallery, settings...): there are far fewer of
    /// them than wardrobe items, and a pick over all buttons would hardly ever reach one.
    /// </summary>
    static void TapButton(HeadlessHost host, Random random)
    {
        var screen = new RectF(0, 0, Screen.DesignWidth, Screen.DesignHeight);
        var buttons = host.Scene.FindObjectsOfType<Button>()
            .Where(b => b.IsInteractable() && b.SceneObject.RectTransform is { } r && screen.Contains(r.WorldRect.Center))
            .ToList();
        if (random.Next(2) == 0) buttons = buttons.Where(b => !InScrollView(b.Transform)).ToList();
        if (buttons.Count > 0) host.ClickCentre(buttons[random.Next(buttons.Count)].SceneObject);
    }

    static bool InScrollView(Transform t)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.SceneObject.GetComponent<ScrollRect>() != null) return true;
        return false;
    }

    static void Drag(HeadlessHost host, Random random)
    {
        var from = RandomPoint(random);
        var step = new Vector2(random.Next(-60, 61), random.Next(-60, 61));
        var moves = random.Next(2, 6);
        host.PointerDown(from);
        for (var m = 1; m <= moves; m++) host.PointerMove(from + step * m);
        host.PointerUp(from + step * moves);
    }

    static Vector2 RandomPoint(Random random) => new(random.Next(Screen.DesignWidth), random.Next(Screen.DesignHeight));

    /// <summary>
    /// Every object, but for what the player asked for: saved dolls' cards (the gallery holds one per used slot),
    /// dolls placed on the stage (until the stage is cleared, then kept aside for an undo of the clear) and the
    /// album's thumbnails (one per photo taken).
    /// </summary>
    static HashSet<SceneObject> AllObjects(Scene scene)
    {
        var all = new HashSet<SceneObject>();
        foreach (var root in scene.Roots)
            foreach (var t in root.GetComponentsInChildren<Transform>(includeInactive: true))
                if (!PlayersOwn(t)) all.Add(t.SceneObject);
        return all;
    }

    static bool PlayersOwn(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.SceneObject.Name == "ClearedDolls") return true;
        for (var p = t; p.Parent != null; p = p.Parent)
        {
            if (p.Parent.SceneObject.Name == SceneNames.PeopleHolder) return true;
            if (p.Parent.SceneObject.Name == SceneNames.PlayerPos && p.SiblingIndex > 0) return true;
            if (p.Parent.SceneObject.Name == "AlbumList") return true;
        }
        return false;
    }

    static void AssertNoErrors(HeadlessHost host)
    {
        var errors = host.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList();
        Assert.True(errors.Count == 0, $"{errors.Count} error lines, the first: {string.Join("\n", errors.Take(3))}");
    }
}
