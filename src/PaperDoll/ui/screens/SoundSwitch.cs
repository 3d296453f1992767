using PaperDoll.Core;

namespace PaperDoll.UI.Screens;

/// <summary>Sound effects on and off: the save record's "playsound".</summary>
public sealed class SoundSwitch : SettingSwitch
{
    protected override bool Read() => SoundManager.Instance.m_IsSoundOn;

    protected override void Write(bool on) => SoundManager.Instance.SetSoundOn(on);
}
