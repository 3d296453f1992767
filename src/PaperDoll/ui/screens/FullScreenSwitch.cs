using PaperDoll.Core;

namespace PaperDoll.UI.Screens;

/// <summary>Full screen on and off, as F11 does; F11 pressed while the settings are open moves the switch too.</summary>
public sealed class FullScreenSwitch : SettingSwitch
{
    readonly Action follow;

    public FullScreenSwitch() => follow = Refresh;

    protected override bool Read() => Scene.Loop.Window.FullScreen;

    protected override void Write(bool on)
    {
        Scene.Loop.Window.FullScreen = on;
        WindowSettings.FullScreen = on;
    }

    protected override void OnEnable()
    {
        Scene.Loop.Window.FullScreenChanged += follow;
        base.OnEnable();
    }

    protected override void OnDisable() => Scene.Loop.Window.FullScreenChanged -= follow;
}
