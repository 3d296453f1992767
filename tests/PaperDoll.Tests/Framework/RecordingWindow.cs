/*
 * Records the names of the hooks run on a window in call order, so that tests can compare whole
 * sequences. A subclass states its layer and mask through two properties, which OnInitProperty
 * hands to the manager; the other hooks add their entry and do nothing else.
 */
using PaperDoll.Engine.Core;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

/// <summary>A test window that writes down every hook the manager runs on it.</summary>
public abstract class RecordingWindow : BaseWindow
{
    /// <summary>
    /// Grows across hides and shows; call ClearCalls first when only the hooks of the next step are
    /// to be compared.
    /// </summary>
    public readonly List<string> Calls = new();
    /// <summary>
    /// Counted apart from Calls, because it rises with each frame while the window is on top and
    /// would swamp the list.
    /// </summary>
    public int KeyUpdates;

    protected virtual UIWindowType Layer => UIWindowType.Normal;
    protected virtual UIWindowBgMaskMode Mask => UIWindowBgMaskMode.None;

    public void ClearCalls() => Calls.Clear();

    protected override void OnInitProperty(ref UIWindowProperty property)
    {
        Calls.Add(nameof(OnInitProperty));
        // Taken from the virtual properties, so a subclass can vary them without overriding this
        // hook and losing its record.
        property.windowType = Layer;
        property.bgMaskMode = Mask;
    }

    protected override void OnInit() => Calls.Add(nameof(OnInit));
    protected override void OnRefreshLanguage() => Calls.Add(nameof(OnRefreshLanguage));
    protected override void OnInitEnd() => Calls.Add(nameof(OnInitEnd));
    protected override void OnAddBgMask(SceneObject bgMask) => Calls.Add(nameof(OnAddBgMask));
    protected override void OnBeforeShow(UIWindowContextData? contextData) => Calls.Add(nameof(OnBeforeShow));
    protected override void OnShow(UIWindowContextData? contextData) => Calls.Add(nameof(OnShow));
    protected override void OnAfterShow(UIWindowContextData? contextData) => Calls.Add(nameof(OnAfterShow));
    protected override void OnBeforeHide(UIWindowContextData? contextData) => Calls.Add(nameof(OnBeforeHide));
    protected override void OnHide(UIWindowContextData? contextData) => Calls.Add(nameof(OnHide));
    protected override void OnAfterHide(UIWindowContextData? contextData) => Calls.Add(nameof(OnAfterHide));
    /// <summary>
    /// The entry carries the object's name, as in "OnClickCollider:OkButton", so tests can tell
    /// which button arrived.
    /// </summary>
    protected override void OnClickCollider(SceneObject clicked) => Calls.Add("OnClickCollider:" + clicked.Name);
    protected override void OnAndroidBackDown() => Calls.Add(nameof(OnAndroidBackDown));
    protected override void OnInputKeyUpdate() => KeyUpdates++;
}
