using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Localization;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Reading the interface aloud on and off. With no speech service on the computer it stays off, cannot
/// be switched, and its hint says why.
/// </summary>
public sealed class ReadAloudSwitch : SettingSwitch
{
    public const string HintKey = "access_read_aloud_hint", MissingKey = "access_read_aloud_missing";

    bool Available => Scene.Loop.Speech.IsAvailable;

    protected override bool Read() => Available && AccessSettings.ReadAloud;

    protected override void Write(bool on)
    {
        if (Available) AccessSettings.ReadAloud = on;
    }

    public override void Refresh()
    {
        base.Refresh();
        Switch.Interactable = Available;
        if (Transform.Parent?.Find("Hint")?.SceneObject.GetComponent<LocalizationText>() is { } hint)
            hint.keyString = Available ? HintKey : MissingKey;
    }
}
