using System.Numerics;
using PaperDoll.Engine;
using PaperDoll.Engine.UI;

#nullable disable

/// <summary>
/// Lists the saved dolls on the main page: one entry per used slot under "PlayerPos", named with its
/// slot number, after the fixed first cell. Entries show the doll's name; previews come with the gallery.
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
        var pos = SceneObject.Find("PlayerPos")?.Transform;
        if (pos == null)
        {
            Log.Warning("gallery: no PlayerPos to list the saved dolls in");
            return;
        }
        for (var k = pos.ChildCount - 1; k >= 1; k--) pos.GetChild(k).SceneObject.Destroy();
        var b = ButtonManager.Instance;
        for (var s = 0; s < b.player.Length; s++)
        {
            if (!b.player[s]) continue;
            var entry = new SceneObject(s.ToString(), rect: true);
            entry.Transform.SetParent(pos, false);
            entry.RectTransform.SetSize(MainPageBuilder.Card);
            entry.AddComponent<Image>().Sprite = Resources.Load<Sprite>("UI/gallery_card");
            var label = new SceneObject("Name", rect: true);
            label.Transform.SetParent(entry.Transform, false);
            label.RectTransform.SetSize(MainPageBuilder.NamePlateSize);
            label.Transform.LocalPosition = new Vector3(MainPageBuilder.NamePlatePos, 0);
            var text = label.AddComponent<Text>();
            text.Content = b.playername[s] ?? "Player" + s;
            text.FontSize = 24;
            text.Color = Ui.Ink;
            text.Alignment = TextAnchor.MiddleCenter;
        }
    }
}
