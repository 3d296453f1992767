using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.Localization;

namespace PaperDoll.Sharing;

/// <summary>
/// The page that adds a doll from a code: the code field (filled from the clipboard when it holds one), a
/// line saying what is wrong with a code, and the add, paste and cancel buttons. A code that cannot be
/// added changes nothing; one that can goes into the first free slot and the page closes.
/// </summary>
public class PasteCodePage : Component
{
    public static PasteCodePage? instance;

    /// <summary>Longest text the field takes: a code with a long name in a rare script, with its hyphens.</summary>
    public const int FieldLimit = 240;

    public InputField field = null!;
    public LocalizationText message = null!;

    public bool IsOpen => Transform.LocalScale != System.Numerics.Vector3.Zero;

    protected override void Awake() => instance = this;

    protected override void Start() => field.OnSubmit.AddListener(_ => Add());

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Open()
    {
        PageSwitch.Show(SceneObject);
        PageSwitch.Drag(false);
        field.SetTextWithoutNotify("");
        Say("");
        FillFromClipboard();
    }

    public void Close()
    {
        field.DeactivateInputField();
        PageSwitch.Hide(SceneObject);
        PageSwitch.Drag(true);
    }

    /// <summary>Puts the clipboard's code in the field; an empty clipboard, or one holding something else, is said.</summary>
    public void FillFromClipboard()
    {
        var text = DesktopShell.Current.Clipboard.GetText();
        var problem = ShareCode.Read(text, out var doll);
        if (problem is ShareCodeProblem.Empty || text == null)
        {
            Say("share_clipboard_empty");
            return;
        }
        if (problem is ShareCodeProblem.NotACode)
        {
            Say("share_clipboard_foreign");
            return;
        }
        field.Text = text.Trim();
        Say(problem == ShareCodeProblem.None ? Check(doll!) ?? "share_found" : Problem(problem));
    }

    /// <summary>Adds the doll of the field's code, or says why it cannot.</summary>
    public void Add()
    {
        var problem = ShareCode.Read(field.Text, out var doll);
        if (problem != ShareCodeProblem.None)
        {
            Say(problem == ShareCodeProblem.Empty ? "share_field_empty" : Problem(problem));
            return;
        }
        if (Check(doll!) is { } refusal)
        {
            Say(refusal);
            return;
        }
        var slot = SharedDoll.SaveIntoFirstFreeSlot(doll!);
        if (slot == GallerySlots.None)
        {
            Say("main_gallery_full");
            return;
        }
        Close();
        LoadBtn.instance?.CreateOldPlayerBtn();
        ShowCard(slot);
        var name = ButtonManager.Instance.playername[slot] ?? "Player" + slot;
        GalleryNotice.Show(LockedItems.AnyIn(slot) ? "share_added_locked" : "share_added", name);
    }

    // the gallery scrolls to her card, wherever her slot put it
    static void ShowCard(int slot)
    {
        var pos = GameManager.Instance.playerBtnPos;
        var card = pos?.Find(slot.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var scroll = pos?.Parent?.Parent?.SceneObject.GetComponent<ScrollRect>();
        if (card?.SceneObject.RectTransform is { } rect) scroll?.ScrollIntoView(rect);
    }

    static string? Check(DollCode doll) => SharedDoll.Missing(doll) != null ? "share_unknown_item" : null;

    static string Problem(ShareCodeProblem problem) => problem switch
    {
        ShareCodeProblem.Newer => "share_newer",
        ShareCodeProblem.Damaged => "share_damaged",
        _ => "share_not_a_code",
    };

    void Say(string key, params string[] arguments)
    {
        message.arguments = arguments;
        message.keyString = key;
    }

    /// <summary>The text key of the line under the field; empty when it says nothing.</summary>
    public string Message => message.keyString;
}
