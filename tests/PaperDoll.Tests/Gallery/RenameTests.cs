/*
 * Plays the gallery on the headless host to check how a doll's name is typed, confirmed, cancelled
 * and cut, and how a drag differs from a tap on a name. The tests write a save folder with
 * SavedDolls, start a GameRun on it, act through clicks, keys or injected pointer events, and
 * compare the card's label with the record in memory or the save file. The run is declared after
 * the dolls, so it is disposed first and flushes its queued save before the folder is deleted.
 * Slots without a stored name are labelled "Player" plus the slot number.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Gallery;

public class RenameTests
{
    /// <summary>
    /// The third text has 33 characters, and its first 24 end inside the word "name", so the cut
    /// ignores word ends. The empty text must be stored as an empty string and must not fall back
    /// to "Player3".
    /// </summary>
    [Theory]
    [InlineData("Rosie", "Rosie")]
    [InlineData("", "")]
    [InlineData("A very very long doll name indeed", "A very very long doll na")]
    public void A_name_typed_on_a_card_and_confirmed_with_Enter_is_stored_and_shown_cut_to_24_characters(string typed, string stored)
    {
        using var dolls = new SavedDolls().With([0, 3]);
        // The inner block ends the run before the last check, so the file is read after Dispose
        // has flushed a save that was still queued.
        using (var run = dolls.Start())
        {
            run.Rename(3, typed);
            Assert.Equal(stored, GallerySteps.Label(run.Card(3)));
            Assert.Equal(stored, run.Record.GetName()![3]);
            // the rebuild after a save shows the stored name, an empty one as an empty label
            run.TapNewDollAndSave();
            Assert.Equal(stored, GallerySteps.Label(run.Card(3)));
            // Slot 0 was never named, so its label shows that the rename reached slot 3 alone.
            Assert.Equal("Player0", GallerySteps.Label(run.Card(0)));
        }
        Assert.Equal(stored, dolls.File.GetName()![3]);
    }

    [Fact]
    public void The_confirm_button_stores_the_name_and_shows_only_while_a_new_name_waits()
    {
        using var dolls = new SavedDolls().With([0]);
        using var run = dolls.Start();
        var card = run.Card(0);
        // The button is hidden by a zero scale and not by deactivation, so it can be looked up
        // once here and its scale read in both states.
        var confirm = card.Transform.Find("Rename")!.SceneObject;
        Assert.Equal(Vector3.Zero, GameRun.Scale(confirm));

        run.Host.ClickCentre(GalleryCardParts.Of(card).NameField.SceneObject);
        // The field opens with the shown fallback name and typing adds to it, which is why
        // "Player0!" is what gets stored.
        run.Host.Type("!");
        run.Host.Step();
        Assert.Equal(Vector3.One, GameRun.Scale(confirm));
        run.Host.ClickCentre(confirm);
        run.Host.Step();

        Assert.Equal("Player0!", run.Record.GetName()![0]);
        Assert.Equal(Vector3.Zero, GameRun.Scale(confirm));
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Enter")]
    [InlineData("a tap on another card's name")]
    public void A_tap_on_a_name_shows_its_confirm_button_and_frame_at_once_and_ending_the_editing_hides_them(string end)
    {
        using var dolls = new SavedDolls().With([0, 1]);
        using var run = dolls.Start();
        // Looks the card up afresh at each call, so a check reads the card that is in the gallery
        // at that moment.
        Engine.Core.SceneObject Confirm(int s) => run.Card(s).Transform.Find("Rename")!.SceneObject;
        var first = GalleryCardParts.Of(run.Card(0));
        var second = GalleryCardParts.Of(run.Card(1));

        // nothing typed yet: the button follows the field's focus, not its text
        run.Host.ClickCentre(first.NameField.SceneObject);
        // No extra Step stands between the click and these checks: the button and the frame must
        // already be on when the click call returns.
        Assert.Equal(Vector3.One, GameRun.Scale(Confirm(0)));
        Assert.True(first.NameFocus.Enabled);
        Assert.Equal(Vector3.Zero, GameRun.Scale(Confirm(1)));

        if (end == "Escape") run.Host.PressKey(Key.Escape);
        else if (end == "Enter") run.Host.PressKey(Key.Enter);
        else run.Host.ClickCentre(second.NameField.SceneObject);
        run.Host.Step();

        Assert.Equal(Vector3.Zero, GameRun.Scale(Confirm(0)));
        Assert.False(first.NameFocus.Enabled);
        // With a tap the focus moves on to the second card, so its button and frame are expected
        // on; after Escape or Enter both cards must be plain.
        var other = end.StartsWith("a tap", StringComparison.Ordinal);
        Assert.Equal(other ? Vector3.One : Vector3.Zero, GameRun.Scale(Confirm(1)));
        Assert.Equal(other, second.NameFocus.Enabled);
        Assert.Equal("Player0", GallerySteps.Label(run.Card(0)));
    }

    [Fact]
    public void Escape_while_typing_a_cards_name_puts_the_stored_name_back_and_stores_nothing()
    {
        // The change callback runs after the slot has its default values, so "Ivy" is in the file
        // before the game first reads it.
        using var dolls = new SavedDolls().With([0], r => r.GetName()![0] = "Ivy");
        using var run = dolls.Start();
        run.Rename(0, "Oops", end: Key.Escape);
        Assert.Equal("Ivy", GallerySteps.Label(run.Card(0)));
        // The field keeps its own text beside the label, so both have to return to the stored
        // name.
        Assert.Equal("Ivy", GalleryCardParts.Of(run.Card(0)).NameField.Text);
        Assert.Equal("Ivy", dolls.File.GetName()![0]);
    }

    [Fact]
    public void The_save_pages_name_field_names_a_new_doll_and_an_empty_field_keeps_the_name_it_has()
    {
        using var dolls = new SavedDolls().With([0], r => r.GetName()![0] = "Ivy");
        using var run = dolls.Start();
        run.TapNewDoll();
        run.OpenSavePage();
        // The same field object serves both visits to the save page below; its text must be
        // refreshed each time the page opens.
        var field = run.Find(SceneNames.SavePage).GetComponentInChildren<InputField>()!;
        // ready for typing at once, empty for a new doll
        Assert.True(field.IsFocused);
        Assert.Equal("", field.Text);
        run.Host.Type("Maple");
        // Enter in this field saves the doll as well as the name: card 1 appears and the page
        // shrinks to zero scale.
        run.Host.PressKey(Key.Enter);
        run.Settle();
        Assert.Equal("Maple", GallerySteps.Label(run.Card(1)));
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.SavePage)));

        run.Edit(0);
        run.OpenSavePage();
        Assert.Equal("Ivy", field.Text);
        run.Host.PressKey(Key.Escape);
        // Escape cancels the typing, not the page
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.SavePage)));
        // Escape ended the editing, so each round clicks back into the field, moves the caret to
        // the end and removes one character. "Ivy" takes three rounds.
        while (field.Text.Length > 0)
        {
            run.Host.ClickCentre(field.SceneObject);
            run.Host.PressKey(Key.End);
            run.Host.PressKey(Key.Backspace);
        }
        run.Host.ClickCentre(run.Find("SaveConfirm"));
        run.Settle();
        Assert.Equal("Ivy", GallerySteps.Label(run.Card(0)));
    }
}

public class NameDragTests
{
    /// <summary>
    /// The test reads these texts by their start ("finger") and end ("one jump"); wording that
    /// matches neither runs as a mouse in small steps.
    /// </summary>
    public static TheoryData<string> Gestures => ["mouse in small steps", "mouse in one jump", "finger in small steps", "finger in one jump"];

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_drag_that_starts_on_a_name_scrolls_the_gallery_and_never_opens_the_name(string gesture)
    {
        // Twelve cards make the list long enough to scroll the full 240 units.
        using var dolls = new SavedDolls().With(Enumerable.Range(0, 12).ToArray());
        using var run = dolls.Start();
        var scroll = run.Find("PlayerBtnHolder").GetComponent<ScrollRect>()!;
        var content = scroll.Content!;
        var field = NameField(run.Card(1));
        var from = run.Host.ScreenCentre(field.SceneObject);
        var to = from + new Vector2(0, 240);
        var start = content.AnchoredPosition.Y;

        var finger = gesture.StartsWith("finger", StringComparison.Ordinal);
        // A single jump gives the list one move event to recognise the drag by, while 24 steps
        // move 10 units each.
        var steps = gesture.EndsWith("one jump", StringComparison.Ordinal) ? 1 : 24;
        run.Host.Inject(finger ? PointerEvent.FingerDownAt(7, from) : PointerEvent.PressAt(from));
        for (var k = 1; k <= steps; k++)
        {
            // The cast keeps the division fractional: step 1 of 24 lies 10 units above the start,
            // and a single step lands on the target at once.
            var at = Vector2.Lerp(from, to, k / (float)steps);
            run.Host.Inject(finger ? PointerEvent.FingerMoveTo(7, at) : PointerEvent.MoveTo(at));
        }
        // held still a moment, so the list does not glide on after the release
        run.Host.RunSeconds(0.3);
        run.Host.Inject(finger ? PointerEvent.FingerUpAt(7, to) : PointerEvent.ReleaseAt(to));
        run.Settle();

        Assert.False(field.IsFocused, "the drag opened the name for editing");
        Assert.False(InputField.IsEditing(run.Host.Loop));
        // The content must follow the pointer one to one, compared to one decimal place.
        Assert.Equal(240, content.AnchoredPosition.Y - start, 1);
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Card(1).Transform.Find("Rename")!.SceneObject));

        // a press and release where it pressed (a tiny wobble included) renames, as it always did
        var name = run.Host.ScreenCentre(NameField(run.Card(2)).SceneObject);
        run.Host.Inject(finger ? PointerEvent.FingerDownAt(8, name) : PointerEvent.PressAt(name));
        run.Host.Inject(finger ? PointerEvent.FingerUpAt(8, name + new Vector2(3, -2)) : PointerEvent.ReleaseAt(name + new Vector2(3, -2)));
        Assert.True(NameField(run.Card(2)).IsFocused, "a tap on the name did not open it");
        run.Host.Type("Mia");
        run.Host.PressKey(Key.Enter);
        run.Settle();
        // "Mia" lands behind the fallback name, which shows that the tap opened card 2 with its
        // text kept.
        Assert.Equal("Player2Mia", run.Record.GetName()![2]);
    }

    static InputField NameField(Engine.Core.SceneObject card) => card.Transform.Find("NamePlate/NameField")!.SceneObject.GetComponent<InputField>()!;
}
