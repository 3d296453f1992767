/*
 * Checks where the keyboard focus goes when pages open and close, and what the keys do in a name
 * field. The tests start from a loaded game on the main page, operate controls by name through the
 * run's helpers, and compare the name of the focused control after each stage. Later steps depend
 * on where earlier ones left the focus, because keys such as Enter and Escape are sent without
 * naming a control.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Access;

public class FocusPagesTests
{
    /// <summary>The main page after loading, with the focus on a control Tab reached.</summary>
    static GameRun MainPage()
    {
        // The caller owns the returned run and disposes it with using.
        var run = new GameRun();
        run.StartAndLoad();
        return run;
    }

    [Theory]
    // the control pressed, where the focus lands on the page it opens, how that page is left, and where the focus comes back
    [InlineData("设置", "LanguageTab", Key.Escape, "设置")]
    [InlineData("拍照", "Shutter", Key.Escape, "拍照")]
    [InlineData("主页删除", "ClearCancel", Key.Enter, "主页删除")]
    [InlineData("背景按钮", "bg00000", Key.Escape, "背景按钮")]
    [InlineData("商城", "taozhuangbtn", Key.Escape, "商城")]
    [InlineData("全屏", "缩小", Key.Enter, "全屏")]
    [InlineData("NewDollBtn", "BeginHairBtn", null, null)]
    public void A_page_takes_the_focus_to_its_first_control_and_gives_it_back_to_its_opener(string opener, string first, Key? leave, string? back)
    {
        using var run = MainPage();
        run.Press(opener);
        Assert.Equal(first, run.Focused());
        Assert.True(run.Focus().RingVisible);
        // A null key ends the case once the page has opened. The dressing room row uses it, as the
        // way back from there is covered by the next test.
        if (leave is not { } key) return;
        run.Hit(key);
        Assert.Equal(back, run.Focused());
        Assert.True(run.Focus().RingVisible);
    }

    [Fact]
    public void In_the_dressing_room_a_list_gives_the_focus_back_to_its_tab_and_the_tabs_to_New_Doll()
    {
        using var run = MainPage();
        run.Press("NewDollBtn");
        run.Press("CoatBtn");
        Assert.Equal("coat00000", run.Focused());
        // The arrows carry the focus on from coat00000 and Enter picks the item they reach. The
        // index is read before Escape, so it shows the pick itself and not an effect of leaving
        // the list.
        run.Hit(Key.Right);
        run.Hit(Key.Down);
        run.Hit(Key.Enter, 0.2);
        Assert.Equal(4, run.Manager.coatIndex);
        run.Hit(Key.Escape);
        Assert.Equal("CoatBtn", run.Focused());

        run.Press("BeginHairBtn");
        Assert.Equal("0", run.Focused());
        run.Hit(Key.Down);
        run.Hit(Key.Down);
        run.Hit(Key.Enter, 0.2);
        run.Hit(Key.Escape);
        Assert.Equal("BeginHairBtn", run.Focused());

        // Each list has returned the focus to its own tab by now; leaving the room must go one
        // level further back, to the button that opened it.
        run.Press("BackToMain");
        Assert.Equal("NewDollBtn", run.Focused());
    }

    [Fact]
    public void The_save_page_opens_typing_into_the_name_and_Enter_saves_it_under_that_name()
    {
        using var run = MainPage();
        run.Press("NewDollBtn");
        run.Press("SaveBtn", 0.2);
        Assert.Equal("NameField", run.Focused());
        // Nothing is clicked first: the text can only arrive because opening the page put the
        // focus in the field.
        run.Host.Type("Lumi");
        run.Hit(Key.Enter);

        Assert.Equal("Lumi", run.Record.GetName()![0]);
        Assert.Equal("NewDollBtn", run.Focused());
        // A scale of one on the main page's object is the sign that it is back on show after
        // saving.
        Assert.Equal(Vector3One, GameRun.Scale(run.Find("主页")));
    }

    static readonly System.Numerics.Vector3 Vector3One = System.Numerics.Vector3.One;

    [Fact]
    public void A_locked_item_s_no_video_pop_over_takes_the_focus_and_OK_gives_it_back_to_the_item()
    {
        using var run = MainPage();
        run.Press("NewDollBtn");
        run.Press("CoatBtn");
        // This coat is a locked item, so pressing it opens the pop-over instead of putting it on.
        run.Press("coat00012");
        Assert.True(run.Shown<UnfinisheUI>());
        Assert.Equal("OK", run.Focused());
        // Space presses the focused button here, where the other tests use Enter.
        run.Hit(Key.Space);
        Assert.False(run.Shown<UnfinisheUI>());
        Assert.Equal("coat00012", run.Focused());
    }

    [Fact]
    public void A_doll_in_the_gallery_is_renamed_with_the_keys_alone()
    {
        using var run = MainPage();
        run.Press("NewDollBtn");
        run.Press("SaveBtn", 0.2);
        run.Hit(Key.Enter);
        // The save page has a NameField too. It was closed by the Enter above, so this one is the
        // field on the main page, which renames the doll just saved.
        run.TabTo("NameField");
        run.Host.Type("Rosa");
        Assert.True(PaperDoll.Engine.UI.InputField.IsEditing(run.Host.Loop));
        run.Hit(Key.Enter);
        // Reads the save file and not the record in memory, so the new name must have reached the
        // disk.
        Assert.Equal("Rosa", GameRun.ReadSaveFile(run.DataFolder).GetName()![0]);
        Assert.Equal("NameField", run.Focused());
    }

    [Fact]
    public void Tab_takes_the_keyboard_out_of_a_name_being_typed_and_the_arrows_stay_in_it()
    {
        using var run = MainPage();
        run.Press("NewDollBtn");
        run.Press("SaveBtn", 0.2);
        run.Host.Type("Ab");
        // Left moves the caret between A and b, so the x makes "Axb". The focus check that follows
        // shows that the arrow did not also move to another control.
        run.Host.PressKey(Key.Left);
        run.Host.Type("x");
        Assert.Equal("NameField", run.Focused());
        run.Host.PressKey(Key.Tab);
        Assert.Equal("SaveConfirm", run.Focused());
        Assert.False(PaperDoll.Engine.UI.InputField.IsEditing(run.Host.Loop));
        // Enter now presses SaveConfirm, and the saved name shows that leaving the field with Tab
        // kept the typed text.
        run.Hit(Key.Enter);
        Assert.Equal("Axb", run.Record.GetName()![0]);
    }

    [Fact]
    public void A_picture_button_the_focus_rests_on_shows_its_name_as_the_pointer_s_would()
    {
        using var run = MainPage();
        run.TabTo("主页删除");
        // Waits just past the tooltip's rest time; the extra 0.1 s keeps the check off the exact
        // limit.
        run.Host.RunSeconds(Tooltip.RestSeconds + 0.1);
        Assert.Equal("主页删除", run.Host.Scene.FindObjectOfType<Tooltip>()!.Showing?.Name);
        run.Host.PressKey(Key.Tab);
        Assert.Null(run.Host.Scene.FindObjectOfType<Tooltip>()!.Showing);
    }

    [Fact]
    public void A_pointer_press_hides_the_ring_and_keeps_the_focus_where_it_pressed()
    {
        using var run = MainPage();
        // Reaching a control by Tab first gives the press a ring to hide.
        run.TabTo("主页删除");
        run.Host.ClickCentre(run.Find("设置"));
        run.Host.RunSeconds(0.6);
        Assert.False(run.Focus().RingVisible);
        run.Host.PressKey(Key.Tab);
        Assert.True(run.Focus().RingVisible);
        // The focus is on the settings page the press opened, not on the button Tab had reached
        // before it.
        Assert.Equal("LanguageTab", run.Focused());
        Assert.True(run.Shown<SettingUI>());
    }
}
