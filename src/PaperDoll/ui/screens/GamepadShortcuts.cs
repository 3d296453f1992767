using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>
/// The gamepad's own buttons beside the focus keys: Start opens the settings (and closes them again), and the
/// shoulder buttons go to the previous or next category of the wardrobe, or to the previous or next tab
/// of the settings while they are open. Moving, pressing and going back are the focus's (see
/// <see cref="FocusNavigator"/>; B is Escape).
/// </summary>
public sealed class GamepadShortcuts : Component
{
    protected override void Update()
    {
        var input = Scene.Loop.Input;
        bool start = input.GetButtonDown(GamepadButton.Start);
        int step = input.GetButtonDown(GamepadButton.RightShoulder) ? 1 : input.GetButtonDown(GamepadButton.LeftShoulder) ? -1 : 0;
        if (!start && step == 0) return;
        var ui = SceneSingleton<UIManager>.Instance;
        if (ui == null || TopOverlay.IsShown || !ui.IsWindowShown<GameUI>() || ui.IsWindowShown<LoadingUI>()) return;

        bool settings = ui.IsWindowShown<SettingUI>();
        if (start)
        {
            if (settings) ui.HideWindow<SettingUI>(true, null);
            else if (ui.GetAllShownWindows().Length == 1)
            {
                ui.PreLoadWindow<SettingUI>();
                ui.ShowWindow<SettingUI>(null);
            }
            return;
        }
        if (settings) SettingsTab(step);
        else if (ui.GetAllShownWindows().Length == 1 && !PhotoMode.On) Category(step);
    }

    static void SettingsTab(int step)
    {
        if (Scene.Current.FindObjectOfType<SettingsTabs>() is not { } tabs) return;
        var names = tabs.Transform.Children.Select(c => c.SceneObject.Name).Where(n => n.EndsWith(SettingsTabs.TabSuffix, StringComparison.Ordinal)).ToList();
        int at = names.IndexOf(tabs.Shown + SettingsTabs.TabSuffix);
        var next = names[((at < 0 ? 0 : at + step) % names.Count + names.Count) % names.Count];
        tabs.Transform.Find(next)?.SceneObject.GetComponent<Button>()?.OnClick.Invoke();
    }

    /// <summary>In the dressing room, the wardrobe's tabs in the order they stand; from the tabs themselves, the first or the last.</summary>
    static void Category(int step)
    {
        var gm = GameManager.Instance;
        bool listOpen = Shown(gm.no2);
        if (!listOpen && !Shown(gm.no1)) return;
        var tabs = gm.buttonHolder.SceneObject.GetComponentsInChildren<SelectClothesBtn>();
        if (tabs.Count == 0) return;
        int at = listOpen ? tabs.FindIndex(t => IsOpen(t.SceneObject.Name, gm)) : -1;
        int next = at < 0 ? (step > 0 ? 0 : tabs.Count - 1) : ((at + step) % tabs.Count + tabs.Count) % tabs.Count;
        tabs[next].GetComponent<Button>()?.OnClick.Invoke();
    }

    static bool IsOpen(string tabName, GameManager gm) =>
        WardrobeCategories.All.Any(c => c.TabWord != null && tabName == c.TabWord + "Btn"
            && c.GridHolder!(gm) is { } holder && Math.Abs(holder.LocalPosition.X - SelectClothesBtn.HolderShown) < 1);

    static bool Shown(SceneObject? page) => page != null && page.Transform.LocalScale.X > 0;
}
