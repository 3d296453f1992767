/*
 * Drives an InputField with clicks, typed text and keys, and checks its text, caret, placeholder
 * and events. The nested NameField builds the field with its label and placeholder and records
 * what the events report. Typing has an effect once the field has been focused by a click, so
 * tests call Focus first unless they check that very rule.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

public class InputFieldTests
{
    sealed class NameField
    {
        public readonly UiFixture Ui = new();
        public readonly InputField Field;
        public readonly Text Label, Placeholder;
        /// <summary>
        /// One list per event, in the order raised, so tests can check the number of calls as well
        /// as their values.
        /// </summary>
        public readonly List<string> Changes = new(), Submits = new(), EndEdits = new();

        public NameField(int limit)
        {
            var obj = Ui.NewRect("NameField", Ui.Canvas.Transform, Vector2.Zero, new Vector2(400, 60));
            obj.AddComponent<Image>();
            Placeholder = Ui.NewRect("Placeholder", obj.Transform, Vector2.Zero, new Vector2(400, 60)).AddComponent<Text>();
            Placeholder.Content = "Name";
            Label = Ui.NewRect("Text", obj.Transform, Vector2.Zero, new Vector2(400, 60)).AddComponent<Text>();
            Field = obj.AddComponent<InputField>();
            Field.TextComponent = Label;
            Field.Placeholder = Placeholder;
            Field.CharacterLimit = limit;
            Field.OnValueChanged.AddListener(Changes.Add);
            Field.OnSubmit.AddListener(Submits.Add);
            Field.OnEndEdit.AddListener(EndEdits.Add);
            Ui.Frame();
        }

        public void Focus() => Ui.Host.ClickCentre(Field.SceneObject);
    }

    [Fact]
    public void Typing_goes_in_only_after_a_click_and_takes_any_script_up_to_the_limit()
    {
        var f = new NameField(limit: 6);
        f.Ui.Host.Type("ignored");
        Assert.Equal("", f.Field.Text);

        f.Focus();
        f.Ui.Host.Type("Ann");
        f.Ui.Host.Type("小红");
        // Control characters are not inserted and raise no change event, so Changes has no entry
        // for this call.
        f.Ui.Host.Type("\b\t");
        // The emoji is the sixth character although it takes two UTF-16 units, so it still fits
        // the limit of 6 and both z are dropped.
        f.Ui.Host.Type("😀zz");

        Assert.Equal("Ann小红😀", f.Field.Text);
        Assert.Equal("Ann小红😀", f.Label.Content);
        Assert.False(f.Placeholder.Enabled);
        Assert.Equal(["Ann", "Ann小红", "Ann小红😀"], f.Changes);
    }

    [Fact]
    public void Escape_puts_back_the_text_from_before_editing_and_ends_editing_without_submitting()
    {
        // A limit of 0 means no limit, as the eight letters typed below show.
        var f = new NameField(limit: 0);
        f.Field.Text = "Rose";
        f.Focus();
        f.Ui.Host.Type("mary");
        Assert.Equal("Rosemary", f.Field.Text);
        f.Ui.Host.PressKey(Key.Escape);

        Assert.Equal("Rose", f.Field.Text);
        Assert.Equal("Rose", f.Label.Content);
        Assert.False(f.Field.IsFocused);
        Assert.Empty(f.Submits);
        // End of editing reports the restored text, not the abandoned one.
        Assert.Equal(["Rose"], f.EndEdits);
    }

    [Fact]
    public void Two_presses_of_a_key_between_frames_act_twice()
    {
        var f = new NameField(limit: 0);
        f.Focus();
        f.Ui.Host.Type("Player0");
        // These presses go straight to the input with no frame between them. Two backspaces turn
        // Player0 into Playe, two moves left put the caret after Pla, and the plus goes in there.
        f.Ui.Host.Loop.Input.PressKey(Key.Backspace);
        f.Ui.Host.Loop.Input.PressKey(Key.Backspace);
        f.Ui.Host.Loop.Input.PressKey(Key.Left);
        f.Ui.Host.Loop.Input.PressKey(Key.Left);
        f.Ui.Host.Step();
        f.Ui.Host.Type("+");
        Assert.Equal("Pla+ye", f.Field.Text);
    }

    [Fact]
    public void Backspace_removes_whole_characters_and_Enter_submits_and_ends_editing()
    {
        var f = new NameField(limit: 0);
        f.Focus();
        f.Ui.Host.Type("Mia😀");
        // One press removes both UTF-16 units of the emoji and leaves Mia; the r then goes in
        // before the a.
        f.Ui.Host.PressKey(Key.Backspace);
        f.Ui.Host.PressKey(Key.Left);
        f.Ui.Host.Type("r");
        Assert.Equal("Mira", f.Field.Text);

        f.Ui.Host.PressKey(Key.Enter);
        // Editing has ended with Enter, so this letter must not arrive.
        f.Ui.Host.Type("x");

        Assert.Equal(["Mira"], f.Submits);
        Assert.Equal(["Mira"], f.EndEdits);
        Assert.False(f.Field.IsFocused);
        Assert.Equal("Mira", f.Field.Text);
    }

    [Fact]
    public void A_press_elsewhere_ends_editing_and_emptying_the_field_shows_the_placeholder()
    {
        var f = new NameField(limit: 0);
        f.Focus();
        f.Ui.Host.Type("Li");
        // The caret is a child the field itself adds under its label; the helper creates none.
        var caret = f.Label.SceneObject.Transform.Find("Caret")!.GetComponent<Image>()!;
        Assert.True(caret.Enabled);
        f.Ui.Host.PressKey(Key.Backspace);
        f.Ui.Host.PressKey(Key.Backspace);
        // The placeholder returns as soon as the text is empty, while the field still has the
        // focus.
        Assert.True(f.Placeholder.Enabled);

        f.Ui.Host.Click(new Vector2(50, 50));

        Assert.False(f.Field.IsFocused);
        Assert.False(caret.Enabled);
        Assert.Equal([""], f.EndEdits);
    }
}
