using PaperDoll.Core;

namespace PaperDoll.UI.Screens;

/// <summary>The music on and off: the save record's "playaudioclip".</summary>
public sealed class MusicSwitch : SettingSwitch
{
    protected override bool Read() => SoundManager.Instance.m_IsBGMOn;

    protected override void Write(bool on) => SoundManager.Instance.SetBGMOn(on);
}
