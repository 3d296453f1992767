using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Screens;

/// <summary>
/// One control of the settings pop-over. It shows the setting as it stands each time the pop-over opens
/// (the setting may have changed meanwhile: F11, another language) and when <see cref="Refresh"/> is called.
/// </summary>
public abstract class SettingRow : Component
{
    protected override void OnEnable() => Refresh();

    public abstract void Refresh();
}
