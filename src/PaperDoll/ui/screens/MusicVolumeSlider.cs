using PaperDoll.Core;

namespace PaperDoll.UI.Screens;

/// <summary>How loud the music is; it follows the knob as it moves.</summary>
public sealed class MusicVolumeSlider : SettingSlider
{
    protected override float Read() => SoundManager.Instance.BGMVolume;

    protected override void Write(float value, bool keep) => SoundManager.Instance.SetBGMVolume(value, keep);
}
