/*
 * Feeds raw SDL key and text events through SdlKeyEvents into a fresh InputState as a single
 * frame, then checks which keys that frame reports as pressed and what text it holds.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using static PaperDoll.Desktop.Tests.Input.SdlEventBytes;

namespace PaperDoll.Desktop.Tests.Input;

/// <summary>Keyboard events as SDL lays them out, read into one frame's input.</summary>
public class SdlKeyEventTests
{
    const int Tab = 9, LeftShift = 0x400000E1, Down = 0x40000051, KeypadEnter = 0x40000058;

    static InputState Frame(params byte[][] events)
    {
        var keys = new SdlKeyEvents();
        foreach (var e in events) keys.Observe(e);
        var input = new InputState();
        // Nothing reaches the InputState before this drain, so the whole batch lands in one frame.
        keys.Drain(input.PressKey, input.ReleaseKey, input.Type);
        return input;
    }

    [Fact]
    public void A_tap_of_Shift_and_Tab_quicker_than_a_frame_still_goes_back()
    {
        // Shift is up again before the frame is read, so the held state alone could not tell this
        // from a plain Tab; the press has to carry whether Shift was down at that moment.
        var input = Frame(Key(true, LeftShift), Key(true, Tab), Key(false, Tab), Key(false, LeftShift));
        Assert.True(input.GetKeyDown(PaperDoll.Engine.Core.Key.Tab));
        Assert.True(input.GetKeyDownShifted(PaperDoll.Engine.Core.Key.Tab));
        Assert.False(input.GetKey(PaperDoll.Engine.Core.Key.Shift));
        Assert.False(Frame(Key(true, Tab), Key(false, Tab)).GetKeyDownShifted(PaperDoll.Engine.Core.Key.Tab));
    }

    [Theory]
    [InlineData(Down, Engine.Core.Key.Down)]
    [InlineData(KeypadEnter, Engine.Core.Key.Enter)]
    [InlineData(' ', Engine.Core.Key.Space)]
    [InlineData('q', Engine.Core.Key.Q)]
    [InlineData('z', Engine.Core.Key.Z)]
    [InlineData('=', Engine.Core.Key.Plus)]
    [InlineData(0x40000057, Engine.Core.Key.Plus)]
    [InlineData(0x40000062, Engine.Core.Key.D0)]
    [InlineData('a', Engine.Core.Key.None)]
    public void Keys_map_to_the_game_s_keys(int sym, Key key)
    {
        var input = Frame(Key(true, sym), Key(false, sym));
        // Goes through all keys, so a press that also set a second one fails; for 'a', paired with
        // None, no key may be down.
        foreach (var k in Enum.GetValues<Key>()) Assert.Equal(k == key && key != Engine.Core.Key.None, input.GetKeyDown(k));
    }

    [Fact]
    public void Typed_text_of_any_script_comes_whole_and_in_order()
    {
        var input = Frame(Text("M"), Text("ï"), Text("名前"), Text("ไทย"));
        Assert.Equal("Mï名前ไทย", input.TypedText);
    }
}
