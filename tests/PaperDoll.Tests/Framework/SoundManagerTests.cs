/*
 * Checks when SoundManager plays a clip, using the headless audio's record of played sounds.
 * ButtonTap is in the clip dictionary from the start, whereas sub/Chime is read at its first
 * request.
 */
using PaperDoll.Core;

namespace PaperDoll.Tests.Framework;

public class SoundManagerTests
{
    [Fact]
    public void The_same_sound_asked_for_twice_in_one_frame_plays_once_and_again_next_frame()
    {
        using var f = new FrameworkHost();
        var sound = SoundManager.Instance;
        Assert.True(sound.m_AudioClipsDic.ContainsKey("ButtonTap"));

        // Both requests fall in one frame, so the second is dropped; stepping the loop allows the
        // name again.
        sound.PlaySound2D("ButtonTap", 1);
        sound.PlaySound2D("ButtonTap", 1);
        Assert.Equal(1, f.TapsPlayed);
        f.Host.Step();
        sound.PlaySound2D("ButtonTap", 0.5f);

        Assert.Equal(2, f.TapsPlayed);
        Assert.Equal(0.5f, f.Host.Audio.Played[^1].Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_outside_the_start_set_is_loaded_on_demand_only_while_sound_is_on(bool soundOn)
    {
        using var f = new FrameworkHost();
        var sound = SoundManager.Instance;
        sound.m_IsSoundOn = soundOn;
        // Taken after the manager exists, so the start set's reads are left out of the difference.
        int readsBefore = f.Loop.ResourceStore.FilesRead;

        sound.PlaySound2D("sub/Chime", 1);
        sound.PlaySound2D("ButtonTap", 1);

        Assert.Equal(soundOn ? 2 : 0, f.Host.Audio.Played.Count);
        Assert.Equal(soundOn, sound.m_AudioClipsDic.ContainsKey("sub/Chime"));
        // With sound on, only sub/Chime costs a read, as ButtonTap is already held; with sound off
        // nothing is read at all.
        Assert.Equal(soundOn ? 1 : 0, f.Loop.ResourceStore.FilesRead - readsBefore);
    }

    [Fact]
    public void Unknown_and_empty_names_play_nothing()
    {
        using var f = new FrameworkHost();
        SoundManager.Instance.PlaySound2D("", 1);
        SoundManager.Instance.PlaySound2D("NoSuchSound", 1);
        Assert.Empty(f.Host.Audio.Played);
    }
}
