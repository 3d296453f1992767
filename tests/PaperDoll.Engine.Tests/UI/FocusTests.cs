/*
 * Exercises keyboard and gamepad focus: Tab order, arrow movement, activation, the focus ring,
 * scrolling to the focused control, and pages that cover one another. Scenes are built with
 * UiFixture, input goes through its Host, and the outcome is read from Ui.Focus by object name
 * through the Focused and Order helpers. GridPage builds the scrolling grid shared by the arrow
 * and scrolling tests. Several tests must let frames or seconds pass before asserting, because
 * presses, page changes and stick repeats take time.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

public class FocusTests
{
    /// <summary>
    /// Gives null while nothing has the focus.
    /// </summary>
    static string? Focused(UiFixture ui) => ui.Ui.Focus.Focused?.Name;

    /// <summary>
    /// Names are joined by single spaces in candidate order, so a test that compares or splits the
    /// result needs object names without spaces.
    /// </summary>
    static string Order(UiFixture ui) => string.Join(" ", ui.Ui.Focus.Candidates().Select(c => c.Object.Name));

    [Fact]
    public void Tab_goes_through_the_reachable_controls_in_hierarchy_order_and_wraps_Shift_Tab_goes_back()
    {
        var ui = new UiFixture();
        ui.NewButton("A", ui.Canvas.Transform, new Vector2(-300, 200), new Vector2(100, 60));
        var hidden = ui.NewButton("Hidden", ui.Canvas.Transform, new Vector2(-100, 200), new Vector2(100, 60)).Obj;
        // Three buttons must drop out of the order, each for its own reason: Hidden has zero
        // scale, Off is not interactable, and Away sits at x 3000, beyond the 1920-wide canvas.
        hidden.Transform.LocalScale = Vector3.Zero;
        ui.NewButton("B", ui.Canvas.Transform, new Vector2(100, 200), new Vector2(100, 60)).Button.Interactable = true;
        ui.NewButton("Off", ui.Canvas.Transform, new Vector2(300, 200), new Vector2(100, 60)).Button.Interactable = false;
        ui.NewButton("Away", ui.Canvas.Transform, new Vector2(3000, 200), new Vector2(100, 60));
        ui.NewButton("C", ui.Canvas.Transform, new Vector2(0, -200), new Vector2(100, 60));
        ui.Frame();
        Assert.Equal("A B C", Order(ui));

        var seen = new List<string?>();
        // With nothing focused the first Tab lands on A. Three controls and four presses make the
        // last one wrap from C to A.
        for (int i = 0; i < 4; i++)
        {
            ui.Host.PressKey(Key.Tab);
            seen.Add(Focused(ui));
        }
        Assert.Equal(["A", "B", "C", "A"], seen);
        ui.Host.PressChord(Key.Tab, Key.Shift);
        Assert.Equal("C", Focused(ui));
        Assert.True(ui.Ui.Focus.RingVisible);
    }

    [Fact]
    public void Enter_and_Space_press_through_the_pointer_and_the_pointer_goes_back_where_it_was()
    {
        var ui = new UiFixture();
        var (_, _, clicks) = ui.NewButton("A", ui.Canvas.Transform, new Vector2(-300, 0), new Vector2(100, 60));
        // Parks the pointer away from the button, so that its return to this spot after the key
        // presses can be checked.
        ui.Host.PointerMove(new Vector2(1800, 1000));
        ui.Host.PressKey(Key.Tab);
        ui.Host.PressKey(Key.Enter);
        // A key press is carried out as a pointer press over several frames; these let it finish
        // before the next key and before IsPressing is read.
        ui.Host.Step(4);
        ui.Host.PressKey(Key.Space);
        ui.Host.Step(4);

        Assert.Equal(2, clicks.Count);
        Assert.Equal(new Vector2(1800, 1000), ui.Loop.Input.PointerPosition);
        Assert.False(ui.Ui.Focus.IsPressing);
    }

    [Fact]
    public void A_pointer_press_hides_the_ring_and_the_next_key_shows_it_where_the_focus_is_without_moving()
    {
        var ui = new UiFixture();
        ui.NewButton("A", ui.Canvas.Transform, new Vector2(-300, 0), new Vector2(100, 60));
        var b = ui.NewButton("B", ui.Canvas.Transform, new Vector2(300, 0), new Vector2(100, 60)).Obj;
        ui.Host.PressKey(Key.Tab);
        Assert.True(ui.Ui.Focus.RingVisible);

        // The tap moves the focus to B although the ring is hidden, so the keys that follow start
        // from B and not from A.
        ui.Tap(UiFixture.CentreOf(b));
        Assert.False(ui.Ui.Focus.RingVisible);
        Assert.Equal("B", Focused(ui));

        ui.Host.PressKey(Key.Right);
        Assert.Equal("B", Focused(ui));
        Assert.True(ui.Ui.Focus.RingVisible);
        ui.Host.PressKey(Key.Left);
        Assert.Equal("A", Focused(ui));
    }

    /// <summary>A grid of eight cells in three columns, a button left of it and one above it.</summary>
    static UiFixture GridPage(int cells = 8, float viewHeight = 600)
    {
        var ui = new UiFixture();
        ui.NewButton("Above", ui.Canvas.Transform, new Vector2(200, 420), new Vector2(100, 60));
        ui.NewButton("Left", ui.Canvas.Transform, new Vector2(-500, 0), new Vector2(100, 60));
        // The centre is derived from the height so that the top edge stays at 350: a height of 600
        // gives centre 50, and 360 gives 170. The button Above, whose lower edge is at 390,
        // therefore stays clear of the grid.
        var view = ui.NewRect("View", ui.Canvas.Transform, new Vector2(200, 350 - viewHeight / 2), new Vector2(400, viewHeight));
        var viewport = ui.NewRect("Viewport", view.Transform, Vector2.Zero, new Vector2(400, viewHeight));
        viewport.AddComponent<RectMask2D>();
        viewport.AddComponent<Image>().Color = Color.Clear;
        var content = ui.NewRect("Content", viewport.Transform, Vector2.Zero, new Vector2(400, viewHeight));
        var cr = content.RectTransform!;
        // Anchors and pivot tie the content to the viewport's top edge and full width, so it grows
        // downwards as rows are added.
        cr.AnchorMin = new Vector2(0, 1);
        cr.AnchorMax = new Vector2(1, 1);
        cr.Pivot = new Vector2(0.5f, 1);
        // Integer division rounds the row count up: 8 cells give 10 / 3 = 3 rows and a height of
        // 360, 30 cells give 10 rows and 1200. A row takes 110 plus 10 of spacing.
        cr.SizeDelta = new Vector2(0, 120 * ((cells + 2) / 3));
        cr.AnchoredPosition = Vector2.Zero;
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 110);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        for (int i = 0; i < cells; i++) ui.NewButton(i.ToString(), content.Transform, Vector2.Zero, new Vector2(110, 110));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = cr;
        scroll.Viewport = viewport.RectTransform!;
        scroll.Horizontal = false;
        ui.Frame();
        return ui;
    }

    [Theory]
    [InlineData("0", Key.Left, "Left")]
    [InlineData("0", Key.Up, "Above")]
    [InlineData("0", Key.Right, "1")]
    [InlineData("2", Key.Right, "2")]
    [InlineData("3", Key.Up, "0")]
    [InlineData("1", Key.Down, "4")]
    [InlineData("4", Key.Down, "7")]
    [InlineData("5", Key.Down, "7")]
    [InlineData("7", Key.Down, "7")]
    [InlineData("6", Key.Right, "7")]
    [InlineData("7", Key.Right, "7")]
    [InlineData("6", Key.Left, "Left")]
    [InlineData("Left", Key.Right, "6")]
    public void Arrows_move_by_rows_and_columns_and_leave_the_grid_only_at_its_edges(string from, Key key, string to)
    {
        // The cells stand as 0 1 2, 3 4 5 and 6 7. Down from 5 finds no cell beneath it and takes
        // 7, the last one of the short row. Right from Left gives 6 because Left is centred at y
        // 0, and the rows are centred at 295, 175 and 55, so the third row is nearest.
        var ui = GridPage();
        Assert.True(ui.Ui.Focus.Focus(ui.Loop.Scene.Find(from)!));
        ui.Host.PressKey(key);
        Assert.Equal(to, Focused(ui));
    }

    [Fact]
    public void Moving_down_a_long_grid_scrolls_it_to_keep_the_focus_in_view_and_Tab_reaches_cells_out_of_view()
    {
        // Ten rows make the content 1200 high in a viewport of 360, so most rows start out of
        // view.
        var ui = GridPage(cells: 30, viewHeight: 360);
        var view = ui.Loop.Scene.Find("Viewport")!.RectTransform!.WorldRect;
        Assert.Contains("29", Order(ui).Split(' '));
        ui.Ui.Focus.Focus(ui.Loop.Scene.Find("1")!);
        // Nine steps of three cells lead from 1 to 28, in the last row.
        for (int i = 0; i < 9; i++) ui.Host.PressKey(Key.Down);
        Assert.Equal("28", Focused(ui));
        var cell = ui.Loop.Scene.Find("28")!.RectTransform!.WorldRect;
        // The cell must lie wholly inside the viewport vertically; half a unit is allowed for
        // rounding and for scrolling that has not quite settled.
        Assert.True(cell.Y >= view.Y - 0.5f && cell.YMax <= view.YMax + 0.5f, $"cell {cell} outside {view}");

        // Up goes back a whole row, from 28 to 25, and Shift+Tab then goes back one cell in
        // hierarchy order, to 24.
        ui.Host.PressKey(Key.Up);
        ui.Host.PressChord(Key.Tab, Key.Shift);
        Assert.Equal("24", Focused(ui));
    }

    [Fact]
    public void A_page_opening_over_the_focus_takes_it_to_its_start_and_closing_gives_it_back_to_its_opener()
    {
        var ui = new UiFixture();
        var open = ui.NewButton("Open", ui.Canvas.Transform, new Vector2(-300, 0), new Vector2(100, 60));
        ui.NewButton("Other", ui.Canvas.Transform, new Vector2(300, 0), new Vector2(100, 60));
        var page = ui.NewCanvas("Page", 10);
        // The backdrop fills the canvas in front of Open and Other, which makes them unreachable
        // and removes them from the candidates while the page is active.
        ui.NewRect("Backdrop", page.Transform, Vector2.Zero, new Vector2(1920, 1080)).AddComponent<Image>().Color = new Color(0, 0, 0, 0.4f);
        var close = ui.NewButton("Close", page.Transform, new Vector2(0, 200), new Vector2(80, 80));
        var rows = ui.NewRect("Rows", page.Transform, Vector2.Zero, new Vector2(400, 200));
        // Marks where the focus starts on this page. Without it Close would be the natural start,
        // as it comes first in the order.
        rows.AddComponent<FocusStart>();
        ui.NewButton("First", rows.Transform, new Vector2(0, 50), new Vector2(300, 60));
        ui.NewButton("Second", rows.Transform, new Vector2(0, -50), new Vector2(300, 60));
        page.SetActive(false);
        open.Button.OnClick.AddListener(() => page.SetActive(true));
        close.Button.OnClick.AddListener(() => page.SetActive(false));

        ui.Host.PressKey(Key.Tab);
        Assert.Equal("Open", Focused(ui));
        ui.Host.PressKey(Key.Enter);
        // the page is left to settle for a moment after the key that opened it
        ui.Host.Step(8);
        Assert.False(ui.Ui.Focus.RingVisible);
        // The focus moves to the page once the settle time has run out, so the assertion on First
        // must wait for it.
        ui.Host.RunSeconds(FocusNavigator.SettleSeconds);
        Assert.Equal("First", Focused(ui));
        Assert.Equal("Close First Second", Order(ui));

        ui.Host.PressChord(Key.Tab, Key.Shift);
        Assert.Equal("Close", Focused(ui));
        ui.Host.PressKey(Key.Enter);
        // Waits slightly longer than the settle time, since the key press itself needs some frames
        // before the page closes.
        ui.Host.RunSeconds(FocusNavigator.SettleSeconds + 0.1);
        Assert.Equal("Open", Focused(ui));
        Assert.True(ui.Ui.Focus.RingVisible);
    }

    [Fact]
    public void Left_and_Right_set_a_focused_slider_and_Up_and_Down_leave_it()
    {
        var ui = new UiFixture();
        var track = ui.NewRect("Slider", ui.Canvas.Transform, Vector2.Zero, new Vector2(400, 40));
        track.AddComponent<Image>();
        var slider = track.AddComponent<Slider>();
        slider.SetValueWithoutNotify(0.5f);
        ui.NewButton("Below", ui.Canvas.Transform, new Vector2(0, -200), new Vector2(100, 60));
        ui.Frame();
        ui.Ui.Focus.Focus(track);

        ui.Host.PressKey(Key.Right);
        ui.Host.PressKey(Key.Right);
        ui.Host.PressKey(Key.Left);
        // Two steps up and one down leave one step of 0.05 above the starting value of 0.5.
        Assert.Equal(0.55f, slider.Value, 3);
        ui.Host.PressKey(Key.Down);
        Assert.Equal("Below", Focused(ui));
    }

    [Fact]
    public void The_gamepad_moves_with_its_pad_and_stick_repeats_while_held_presses_with_A_and_B_is_Escape()
    {
        var ui = new UiFixture();
        var row = new List<UiFixture.Counter>();
        // Six buttons in a row, 200 apart, leave enough room to the right for the repeated moves
        // to be counted without reaching the end.
        for (int i = 0; i < 6; i++) row.Add(ui.NewButton("B" + i, ui.Canvas.Transform, new Vector2(-600 + 200 * i, 0), new Vector2(100, 60)).Clicks);
        ui.Frame();
        ui.Ui.Focus.Focus(ui.Loop.Scene.Find("B0")!);

        ui.Host.PressButton(GamepadButton.DPadRight);
        Assert.Equal("B1", Focused(ui));
        // held: once at once, again after 0.4 s, then every 0.12 s
        ui.Host.Gamepad = new GamepadSnapshot(GamepadButton.None, new Vector2(0.9f, 0.1f));
        // In 0.58 s the moves fall at 0, 0.4 and 0.52 s, which is three steps from B1 to B4; the
        // next would come at 0.64 s.
        ui.Host.RunSeconds(0.58);
        ui.Host.Gamepad = GamepadSnapshot.Released;
        // A frame has to run for the release to be noticed, otherwise the stick would still count
        // as held.
        ui.Host.Step();
        Assert.Equal("B4", Focused(ui));

        ui.Host.PressButton(GamepadButton.A);
        ui.Host.Step(4);
        Assert.Equal(1, row[4].Count);

        ui.Host.Gamepad = new GamepadSnapshot(GamepadButton.B);
        ui.Host.Step();
        // The button acts as a held key: Escape is down as long as B is, and goes up on the frame
        // after its release.
        Assert.True(ui.Loop.Input.GetKey(Key.Escape));
        ui.Host.Gamepad = GamepadSnapshot.Released;
        ui.Host.Step();
        Assert.False(ui.Loop.Input.GetKey(Key.Escape));
    }
}
