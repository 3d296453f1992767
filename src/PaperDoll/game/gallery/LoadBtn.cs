using PaperDoll.Engine;
using PaperDoll.Engine.UI;

#nullable disable

/// <summary>
/// The gallery of saved dolls on the main page: after the fixed first cell of "PlayerPos", one card per used
/// slot in slot order, named with its slot number, showing the doll built from the slot and its name.
/// </summary>
public class LoadBtn : Component
{
    public static LoadBtn instance;

    protected override void Awake()
    {
        instance = this;
        GetComponent<Button>()?.OnClick.AddListener(CreateOldPlayerBtn);
    }

    public void CreateOldPlayerBtn()
    {
        var pos = GameManager.Instance?.playerBtnPos ?? SceneObject.Find("PlayerPos")?.Transform;
        if (pos == null)
        {
            Log.Warning("gallery: no PlayerPos to list the saved dolls in");
            return;
        }
        // taken out at once so the layout sees only the new cards this frame; destroyed at the frame's end
        for (var k = pos.ChildCount - 1; k >= 1; k--)
        {
            var old = pos.GetChild(k).SceneObject;
            old.Transform.SetParent(null, false);
            old.Destroy();
        }
        var template = Resources.Load<Template>(GalleryTemplates.EntryPath);
        var b = ButtonManager.Instance;
        for (var s = 0; s < b.player.Length; s++)
        {
            if (!b.player[s]) continue;
            var entry = template.Instantiate();
            entry.Name = s.ToString();
            entry.Transform.SetParent(pos, false);
            SlotPreview.Dress(entry.Transform.GetChild(0).SceneObject.GetComponent<Player>(), s);
            SetName(entry, b.playername[s] ?? "Player" + s);
        }
    }

    /// <summary>Both labels of the card's name field, and the field itself, show <paramref name="name"/>.</summary>
    public static void SetName(SceneObject entry, string name)
    {
        var field = entry.Transform.GetChild(2).GetChild(1);
        field.GetChild(0).SceneObject.GetComponent<Text>().Content = name;
        field.GetChild(1).SceneObject.GetComponent<Text>().Content = name;
        var input = field.SceneObject.GetComponent<InputField>();
        input.SetTextWithoutNotify(name);
        var rename = entry.GetComponentInChildren<PlayerName>();
        if (rename != null) rename.shown = input.Text;
    }
}
