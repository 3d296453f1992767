using PaperDoll.Core;
using PaperDoll.Localization;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Less motion on and off. Until the player switches it, it follows the desktop, and its hint says so when
/// the desktop asks for less motion.
/// </summary>
public sealed class ReduceMotionSwitch : SettingSwitch
{
    public const string HintKey = "access_reduce_motion_hint", DesktopKey = "access_reduce_motion_desktop";

    protected override bool Read() => AccessSettings.ReduceMotion;

    protected override void Write(bool on)
    {
        AccessSettings.ReduceMotion = on;
        ShowHint();
    }

    public override void Refresh()
    {
        base.Refresh();
        ShowHint();
    }

    void ShowHint()
    {
        if (Transform.Parent?.Find("Hint")?.SceneObject.GetComponent<LocalizationText>() is not { } hint) return;
        bool fromDesktop = AccessSettings.ReduceMotionChoice == null && AccessSettings.DesktopReducesMotion == true;
        hint.keyString = fromDesktop ? DesktopKey : HintKey;
    }
}
