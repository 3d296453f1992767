using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Settings;

/// <summary>The settings pop-over as a player works it: open it, pick a tab, tap a switch, drag or wheel a slider.</summary>
static class SettingsRun
{
    public static void Open(GameRun run, string tab)
    {
        run.Host.ClickCentre(run.Find("设置"));
        run.Host.RunSeconds(0.5);
        run.Host.ClickCentre(run.Find(tab + "Tab"));
        run.Host.RunSeconds(0.3);
    }

    public static void Close(GameRun run)
    {
        run.Host.ClickCentre(Control(run, "Close"));
        run.Host.RunSeconds(0.3);
    }

    /// <summary>An object of the pop-over by its path under the panel ("Pages/Sound/Viewport/Rows/Music/Switch").</summary>
    public static SceneObject Control(GameRun run, string path) =>
        run.Find("Setting").Transform.Find("Panel/" + path)?.SceneObject ?? throw new InvalidOperationException($"no {path} in the settings");

    public static SceneObject Row(GameRun run, string page, string row, string part) => Control(run, $"Pages/{page}/Viewport/Rows/{row}/{part}");

    public static void Tap(GameRun run, string page, string row)
    {
        run.Host.ClickCentre(Row(run, page, row, "Switch"));
        run.Host.RunSeconds(0.2);
    }

    /// <summary>The point at <paramref name="value"/> (0 to 1) along a row's slider, where the knob then stands.</summary>
    public static Vector2 Along(GameRun run, string page, string row, float value)
    {
        var line = Row(run, page, row, "Slider/Track/Line").RectTransform!.WorldRect;
        return new Vector2(line.X + value * line.Width, line.Y + line.Height / 2);
    }

    /// <summary>The per cent the row shows beside its slider.</summary>
    public static string Shown(GameRun run, string page, string row) =>
        Row(run, page, row, "Value").GetComponent<PaperDoll.Localization.LocalizationText>()!.Content;
}
