using PaperDoll.Core;

namespace PaperDoll.UI.Screens;

/// <summary>How loud the sound effects are; letting go plays the tap at the new loudness.</summary>
public sealed class SoundVolumeSlider : SettingSlider
{
    protected override float Read() => SoundManager.Instance.SoundVolume;

    protected override void Write(float value, bool keep)
    {
        var sound = SoundManager.Instance;
        sound.SetSoundVolume(value, keep);
        if (keep) sound.PlaySound2D("ButtonTap", 1);
    }
}
