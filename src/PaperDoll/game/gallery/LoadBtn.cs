using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;
using PaperDoll.Sharing;

namespace PaperDoll.Gallery;


/// <summary>
/// The gallery of saved dolls on the main page: after the fixed first cell of "PlayerPos", one card per used
/// slot in slot order, named with its slot number, showing the doll built from the slot and its name.
/// </summary>
public class LoadBtn : Component
{
    public static LoadBtn? instance;

    protected override void Awake()
    {
        instance = this;
        GetComponent<Button>()?.OnClick.AddListener(CreateOldPlayerBtn);
    }

    public void CreateOldPlayerBtn()
    {
        var pos = GameManager.Instance?.playerBtnPos ?? SceneObject.Find(SceneNames.PlayerPos)?.Transform;
        if (pos == null)
        {
            Log.Warning("gallery: no PlayerPos to list the saved dolls in");
            return;
        }
        // The cards already there are dressed again rather than rebuilt: a hundred cards of some forty objects
        // each would otherwise be destroyed and made anew on every save. Every card ends as a new one would.
        var cards = pos.ChildCount - 1;
        var next = 0;
        Template? template = null;
        var b = ButtonManager.Instance;
        for (var s = 0; s < b.player.Length; s++)
        {
            if (!b.player[s]) continue;
            SceneObject entry;
            if (next < cards) entry = pos.GetChild(1 + next).SceneObject;
            else
            {
                template ??= Resources.Load<Template>(GalleryTemplates.EntryPath);
                entry = template!.Instantiate();
                entry.Transform.SetParent(pos, false);
            }
            next++;
            entry.Name = s.ToString();
            DollLook.Dress(GalleryCardParts.Of(entry).Preview, DollOutfit.OfSlot(b, s), DollViews.Card);
            SetName(entry, b.playername[s] ?? "Player" + s);
            LockBadge.ShowOn(entry, s);
        }
        // taken out at once so the layout sees only the cards kept this frame; destroyed at the frame's end
        for (var k = pos.ChildCount - 1; k > next; k--)
        {
            var old = pos.GetChild(k).SceneObject;
            old.Transform.SetParent(null, false);
            old.Destroy();
        }
    }

    /// <summary>Both labels of the card's name field, and the field itself, show <paramref name="name"/>.</summary>
    public static void SetName(SceneObject entry, string name)
    {
        var card = GalleryCardParts.Of(entry);
        card.NameText.Content = name;
        card.NameHint.Content = name;
        var input = card.NameField;
        // text typed but not confirmed is dropped, as a card made anew would have none
        input.DeactivateInputField();
        input.SetTextWithoutNotify(name);
        var rename = entry.GetComponentInChildren<PlayerName>();
        if (rename != null) rename.shown = input.Text;
    }
}
