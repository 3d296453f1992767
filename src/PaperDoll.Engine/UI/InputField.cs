using System.Globalization;
using System.Numerics;
using System.Text;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A one-line editable text field. A press on it gives it focus (caret at the end); it then takes the
/// typed characters of any script, Backspace and Delete, Left/Right/Home/End, and Enter, which submits
/// and ends editing; Escape puts back the text the field had when editing began and ends editing
/// (the key is taken, so it does not also act as the back key). Control+V pastes the clipboard's text. A press elsewhere ends editing too. Control characters in typed text are ignored:
/// editing keys come as keys. <see cref="CharacterLimit"/> counts characters as the player sees them.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISelectHandler
{
    const float CaretBlinkSeconds = 0.5f;

    readonly StringBuilder edit = new();
    string text = "";
    string textAtFocus = "";
    int caret;
    float blink;
    Image? caretImage;

    /// <summary>The label showing the text.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown instead of the text while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool ReadOnly { get; set; }

    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f, 1);

    public bool IsFocused
    {
        get => focused;
        private set
        {
            focused = value;
            // a field without the keyboard has nothing to do each frame; a gallery holds a hundred of them
            UpdateRests = !value;
        }
    }

    bool focused;

    public int CaretPosition => caret;

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();
    public UiEvent<string> OnSubmit { get; } = new();

    /// <summary>Raised with the restored text when Escape cancelled the editing.</summary>
    public UiEvent<string> OnCancel { get; } = new();

    /// <summary>
    /// Raised after the text changed (with or without <see cref="OnValueChanged"/>) or the field took or lost the
    /// keyboard, so what shows the field's state follows it without looking every frame.
    /// </summary>
    public UiEvent OnStateChanged { get; } = new();

    public InputField() => UpdateRests = true;

    /// <summary>Whether some field of the loop is taking the keyboard now.</summary>
    public static bool IsEditing(GameLoop loop) =>
        UiSystem.For(loop).Events.CurrentSelected?.GetComponent<InputField>() is { IsFocused: true };

    /// <summary>The field's text; setting it (cut to the limit) updates the label and raises <see cref="OnValueChanged"/> when it changed.</summary>
    public string Text
    {
        get => text;
        set => SetText(Limit(value ?? ""), notify: true);
    }

    /// <summary>Sets the text without raising <see cref="OnValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string value) => SetText(Limit(value ?? ""), notify: false);

    protected internal override void Start()
    {
        // made now, not at the first focus, so typing never adds an object to the scene
        EnsureCaret();
        Refresh();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable() && !IsFocused) ActivateInputField();
    }

    void ISelectHandler.OnSelect()
    {
        if (IsInteractable()) ActivateInputField();
    }

    void ISelectHandler.OnDeselect() => DeactivateInputField();

    public void ActivateInputField()
    {
        if (IsFocused) return;
        IsFocused = true;
        textAtFocus = text;
        caret = text.Length;
        blink = 0;
        var events = UiSystem.For(Scene.Loop).Events;
        if (events.CurrentSelected != SceneObject) events.SetSelected(SceneObject);
        Refresh();
    }

    /// <summary>
    /// Gives the field the keyboard to type its text afresh, as over a text all selected: what is typed
    /// replaces it, and Escape still puts it back. Typing on a field the keyboard's focus rests on does this.
    /// </summary>
    public void ActivateReplacing()
    {
        if (IsFocused) return;
        ActivateInputField();
        if (ReadOnly) return;
        caret = 0;
        SetText("", notify: true);
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        var events = UiSystem.For(Scene.Loop).Events;
        if (events.CurrentSelected == SceneObject) events.SetSelected(null);
        Refresh();
        OnEndEdit.Invoke(text);
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var input = Scene.Loop.Input;
        if (!ReadOnly)
        {
            var typed = input.TypedText;
            if (typed.Length > 0) Insert(typed);
            // Control+V pastes the clipboard's text where the caret is, held to the field's limit like typing
            if (input.GetKey(Key.Control))
                for (var n = input.KeyPresses(Key.V); n > 0; n--) Insert(Scene.Loop.Shell.Clipboard.GetText() ?? "");
            for (var n = input.KeyPresses(Key.Backspace); n > 0; n--) DeleteBack();
            for (var n = input.KeyPresses(Key.Delete); n > 0; n--) DeleteForward();
        }
        for (var n = input.KeyPresses(Key.Left); n > 0; n--) caret = PreviousBoundary(caret);
        for (var n = input.KeyPresses(Key.Right); n > 0; n--) caret = NextBoundary(caret);
        if (input.GetKeyDown(Key.Home)) caret = 0;
        if (input.GetKeyDown(Key.End)) caret = text.Length;
        blink += Scene.Loop.Time.DeltaTime;
        if (input.GetKeyDown(Key.Escape))
        {
            input.ConsumeKey(Key.Escape);
            SetText(textAtFocus, notify: true);
            DeactivateInputField();
            OnCancel.Invoke(text);
            return;
        }
        if (input.GetKeyDown(Key.Enter))
        {
            OnSubmit.Invoke(text);
            DeactivateInputField();
            return;
        }
        PlaceCaret();
    }

    void Insert(string typed)
    {
        edit.Clear();
        edit.Append(text, 0, caret);
        int count = CountCharacters(text);
        int added = 0;
        var e = StringInfo.GetTextElementEnumerator(typed);
        while (e.MoveNext())
        {
            var element = e.GetTextElement();
            if (element.Length == 1 && char.IsControl(element[0])) continue;
            if (CharacterLimit > 0 && count >= CharacterLimit) break;
            edit.Append(element);
            added += element.Length;
            count++;
        }
        if (added == 0) return;
        edit.Append(text, caret, text.Length - caret);
        caret += added;
        SetText(edit.ToString(), notify: true);
    }

    void DeleteBack()
    {
        if (caret == 0) return;
        int from = PreviousBoundary(caret);
        var next = text.Remove(from, caret - from);
        caret = from;
        SetText(next, notify: true);
    }

    void DeleteForward()
    {
        if (caret >= text.Length) return;
        int to = NextBoundary(caret);
        SetText(text.Remove(caret, to - caret), notify: true);
    }

    int NextBoundary(int index) => index >= text.Length ? text.Length : index + LineBreaker.Step(text, index, text.Length);

    int PreviousBoundary(int index)
    {
        int prev = 0;
        for (int i = 0; i < index; i = NextBoundary(i)) prev = i;
        return prev;
    }

    void SetText(string value, bool notify)
    {
        if (value == text) return;
        text = value;
        caret = Math.Min(caret, text.Length);
        Refresh();
        if (notify) OnValueChanged.Invoke(text);
    }

    string Limit(string value)
    {
        if (CharacterLimit <= 0) return value;
        var e = StringInfo.GetTextElementEnumerator(value);
        int count = 0;
        while (e.MoveNext())
            if (++count > CharacterLimit) return value[..e.ElementIndex];
        return value;
    }

    static int CountCharacters(string s) => new StringInfo(s).LengthInTextElements;

    void Refresh()
    {
        if (TextComponent != null) TextComponent.Content = text;
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0;
        if (caretImage != null && !IsFocused) caretImage.Enabled = false;
        if (IsFocused) PlaceCaret();
        OnStateChanged.Invoke();
    }

    void EnsureCaret()
    {
        if (caretImage != null || TextComponent == null) return;
        var obj = new SceneObject(Scene, "Caret", rect: true);
        obj.Transform.SetParent(TextComponent.Transform);
        caretImage = obj.AddComponent<Image>();
        caretImage.RaycastTarget = false;
        caretImage.Enabled = false;
    }

    // The caret is a thin image on its own child, placed after the character before it and blinking.
    void PlaceCaret()
    {
        EnsureCaret();
        if (TextComponent == null || caretImage == null) return;
        var (bottom, height) = TextComponent.CaretAt(caret, Scene.Loop.TextMeasurer);
        var rt = caretImage.RectTransform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(MathF.Max(2, TextComponent.FontSize / 16), height);
        rt.AnchoredPosition = bottom - TextComponent.RectTransform.Rect.Center;
        caretImage.Color = CaretColor;
        caretImage.Enabled = (int)(blink / CaretBlinkSeconds) % 2 == 0;
    }
}
