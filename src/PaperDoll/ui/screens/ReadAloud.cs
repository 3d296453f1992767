using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.UI.Screens;

/// <summary>
/// With "Read aloud" on, says the name and state of the control the keyboard's focus reaches or the
/// pointer comes over (<see cref="SpokenNames"/>), in the game's language, through the desktop's voice.
/// A new control stops what was being said; the same words are never said twice in a row; a press that
/// changes a control's state ("Music, off") is said once the press is through.
/// </summary>
public sealed class ReadAloud : Component
{
    readonly Action<SceneObject?, bool> onFocus;
    string? lastSaid;
    SceneObject? lastHovered;
    bool pressing;
    bool recheckHover;

    public ReadAloud() => onFocus = (control, ring) =>
    {
        if (ring) Say(control);
    };

    static bool On => AccessSettings.ReadAloud && GameLoop.Current.Speech.IsAvailable;

    FocusNavigator Focus => UiSystem.For(Scene.Loop).Focus;

    protected override void Awake() => Focus.FocusChanged += onFocus;

    protected override void OnDestroy() => Focus.FocusChanged -= onFocus;

    protected override void Update()
    {
        var focus = Focus;
        // a key's press is through: the control may read differently now
        if (pressing && !focus.IsPressing && focus.RingVisible && focus.Focused is { } focused) Say(focused);
        pressing = focus.IsPressing;
        if (focus.IsPressing) return;

        var input = Scene.Loop.Input;
        var hovered = Control(UiSystem.For(Scene.Loop).Events.CurrentPointerObject);
        if (hovered != lastHovered)
        {
            lastHovered = hovered;
            if (hovered != null) Say(hovered);
        }
        else if (recheckHover && hovered != null) Say(hovered);
        recheckHover = input.PointerUp;
    }

    void Say(SceneObject? control)
    {
        if (!On) return;
        var speech = Scene.Loop.Speech;
        var words = control == null || control.IsDestroyed ? null : SpokenNames.Of(control);
        if (words == null)
        {
            speech.Cancel();
            lastSaid = null;
            return;
        }
        if (words == lastSaid) return;
        lastSaid = words;
        speech.Speak(words, LanguageTags.Current);
    }

    static SceneObject? Control(SceneObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Selectable>() is { } s && s.IsInteractable()) return t.SceneObject;
        return null;
    }
}
