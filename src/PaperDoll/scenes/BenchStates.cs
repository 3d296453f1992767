using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.UI;
using PaperDoll.Platform;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// For the window benchmark only (PAPERDOLL_BENCH_EXIT_AFTER=states). The benchmark writes one command a
/// line on the game's standard input; the game walks to that state the way a player gets there (through
/// the buttons' own click handlers) and answers "bench ready STATE" once it is there, with the screen
/// position of what the benchmark then moves with the X server's pointer. "stats" answers with the frames
/// drawn and skipped so far, the textures held and the resident memory; "tab N" opens the N-th category's
/// list, "close" closes an ad, "photo FILE" writes what the window shows.
/// </summary>
sealed class BenchStates
{
    /// <summary>Long enough that an ad stays up for every round measured over it.</summary>
    const double AdSeconds = 3600;

    readonly DesktopHost host;
    readonly Queue<(Action Act, Func<bool> Done)> steps = new();
    string? reaching;
    bool acted;

    BenchStates(DesktopHost host) => this.host = host;

    public static void Attach(DesktopHost host)
    {
        var states = new BenchStates(host);
        host.Loop.EndOfFrame += states.AfterFrame;
        var reader = new Thread(() =>
        {
            while (Console.ReadLine() is { } line) host.Loop.Post(() => states.Command(line.Trim()));
        })
        { IsBackground = true, Name = "bench commands" };
        reader.Start();
    }

    static UIManager Windows => SceneSingleton<UIManager>.Instance;

    void Command(string command)
    {
        switch (command)
        {
            case "start":
                Reach(command, (Nothing, () => Windows.IsWindowShown<StartUI>()));
                break;
            case "main":
                Reach(command, (CloseAds, Always), (LeaveForMainPage, () => Loaded() && !Dressing()));
                break;
            case "dressing":
                Reach(command, (CloseAds, Always), (LeaveStart, Loaded), (EditFirstDoll, Dressing),
                    (() => Click("OnepieceBtn"), ListOpen));
                break;
            case "ad-video":
                Reach(command, (CloseAds, Always), (() => OpenAd(HouseAdFormat.Rewarded), Always));
                break;
            case "interstitial":
                Reach(command, (CloseAds, Always), (() => OpenAd(HouseAdFormat.Interstitial), Always));
                break;
            case "stats":
                Say("stats", Stats());
                break;
            case var tab when tab.StartsWith("tab ", StringComparison.Ordinal) && int.TryParse(tab[4..], out var k):
                // another category's list, as a player goes through the wardrobe
                var tabs = WardrobeCategories.All.Where(c => c.TabWord != null).ToArray();
                var name = tabs[(k % tabs.Length + tabs.Length) % tabs.Length].TabWord + "Btn";
                Reach(command, (CloseAds, Always), (LeaveStart, Loaded), (EditFirstDoll, Dressing), (() => { if (ListOpen()) Click("BackBtn"); }, Always), Pause(0.5),
                    (() => Click(name), Always), Pause(0.5));
                break;
            case "close":
                Reach(command, (CloseAds, Always));
                break;
            case var photo when photo.StartsWith("photo ", StringComparison.Ordinal):
                host.Capture.CaptureToPng(photo[6..], written: ok => Say("photo", ok ? "written" : "failed"));
                break;
            default:
                Say("unknown", command);
                break;
        }
    }

    void Reach(string state, params (Action, Func<bool>)[] path)
    {
        steps.Clear();
        foreach (var step in path) steps.Enqueue(step);
        reaching = state;
        acted = false;
    }

    void AfterFrame()
    {
        if (reaching == null) return;
        while (steps.Count > 0)
        {
            var (act, done) = steps.Peek();
            if (!acted)
            {
                act();
                acted = true;
                return; // the step's effects show from the next frame on
            }
            if (!done()) return;
            steps.Dequeue();
            acted = false;
        }
        Say("ready", $"{reaching} {Points()}");
        reaching = null;
    }

    static void Nothing() { }

    // a step that lets the panels finish sliding
    static (Action, Func<bool>) Pause(double seconds)
    {
        double until = double.MaxValue;
        return (() => until = Time.Now + seconds, () => Time.Now >= until);
    }

    static bool Always() => true;

    static bool Loaded() => !Windows.IsWindowShown<LoadingUI>() && GameManager.loadi >= 23;

    // the dressing room is open once its buttons have slid into view
    static bool Dressing() => GameManager.Instance?.buttonHolder is { } buttons && Math.Abs(buttons.LocalPosition.X - 416) < 0.5f;

    static bool ListOpen() => GameManager.Instance.onepieceHolder is { } holder && Math.Abs(holder.LocalPosition.X - SelectClothesBtn.HolderShown) < 0.5f;

    // the gallery is full, so the dressing room opens on a saved doll, as its card's edit button opens it
    static void EditFirstDoll()
    {
        if (Dressing()) return;
        var cards = GameManager.Instance.playerBtnPos;
        if (cards.ChildCount > 1) cards.GetChild(1).Find("Tools/Edit")?.SceneObject.GetComponent<Button>()?.OnClick.Invoke();
    }

    // measured on its own, the dressing room is reached from the start screen, past which the gallery loads
    static void LeaveStart()
    {
        if (Windows.IsWindowShown<StartUI>()) Windows.HideWindow<StartUI>(true, null);
    }

    static void LeaveForMainPage()
    {
        if (Windows.IsWindowShown<StartUI>()) Windows.HideWindow<StartUI>(true, null);
        else if (Dressing())
        {
            if (ListOpen()) Click("BackBtn");
            Click("BackToMain");
        }
    }

    static void OpenAd(HouseAdFormat format) => HouseAdRunner.InCurrentScene().Open(format, AdSeconds, Nothing, Nothing, Nothing);

    static void CloseAds()
    {
        foreach (var overlay in Scene.Current.FindObjectsOfType<HouseAdOverlay>()) overlay.Close();
    }

    static void Click(string name) => SceneObject.Find(name)?.GetComponent<Button>()?.OnClick.Invoke();

    /// <summary>Where the benchmark's pointer scrolls the gallery and drags the open list, in screen pixels.</summary>
    string Points()
    {
        var gallery = SceneObject.Find("PlayerBtnHolder");
        var list = GameManager.Instance?.onepieceHolder?.SceneObject;
        return $"wheel={OnScreen(gallery)} drag={OnScreen(list)}";
    }

    string OnScreen(SceneObject? o)
    {
        if (o?.RectTransform is not { } rect) return "";
        var world = rect.WorldRect;
        var p = host.Letterbox.DesignToWindow(new Vector2(world.X + world.Width / 2, world.Y + world.Height / 2));
        var bounds = host.Window.ClientBounds;
        return string.Create(CultureInfo.InvariantCulture, $"{bounds.X + (int)p.X},{bounds.Y + (int)p.Y}");
    }

    string Stats()
    {
        using var self = Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture,
            $"drawn={host.Redraw.FramesDrawn} skipped={host.Redraw.FramesSkipped} pixels={host.Stats.TotalPixelsDrawn} draw-calls={host.Stats.DrawCalls} texture-mb={(host.Textures?.Bytes ?? 0) / 1048576.0:F1} working-set-mb={self.WorkingSet64 / 1048576.0:F1} gc-heap-mb={GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:F1} gc-committed-mb={GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:F1}");
    }

    static void Say(string what, string details) => Console.WriteLine($"bench {what} {details}".TrimEnd());
}
