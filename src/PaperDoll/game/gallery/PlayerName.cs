using System.Globalization;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;

namespace PaperDoll.Gallery;


/// <summary>
/// A card's rename button, shown while its name is being typed or differs from the stored one. Enter in the
/// field confirms as the button does; Escape puts the stored name back. It follows the field's own changes
/// instead of looking at it every frame: a full gallery has a hundred of them.
/// </summary>
public class PlayerName : Component
{
    /// <summary>The last name stored.</summary>
    public string? name;

    InputField field = null!;
    Image focusFrame = null!;

    string shownName = "";

    /// <summary>What the field held when the card last showed the stored name (cut to the field's limit).</summary>
    internal string shown
    {
        get => shownName;
        set
        {
            shownName = value;
            Show();
        }
    }

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(ClickSaveName);

    protected override void Start()
    {
        var card = GalleryCardParts.Of(SceneObject);
        focusFrame = card.NameFocus;
        field = card.NameField;
        field.OnSubmit.AddListener(_ => ClickSaveName());
        field.OnStateChanged.AddListener(Show);
        Show();
    }

    void Show()
    {
        if (field == null) return;
        var pending = field.IsFocused || field.Text != shown;
        Transform.LocalScale = pending ? System.Numerics.Vector3.One : System.Numerics.Vector3.Zero;
        if (focusFrame != null) focusFrame.Enabled = field.IsFocused;
    }

    public void ClickSaveName()
    {
        var entry = Transform.Parent!.SceneObject;
        name = GalleryCardParts.Of(entry).NameField.Text;
        var s = int.Parse(entry.Name, CultureInfo.InvariantCulture);
        ButtonManager.Instance.playername[s] = name;
        SaveManager.Instance.SaveGame();
        LoadBtn.SetName(entry, name);
    }
}
