using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.Scenes;


/// <summary>
/// The gallery's templates: "Button/PeopleBtn", one saved doll on its card (preview, tools, name plate,
/// rename button), whose parts the gallery reaches through <see cref="GalleryCardParts"/>, and
/// "Players/People", a copy of a doll placed on the stage.
/// </summary>
static class GalleryTemplates
{
    public const string EntryPath = "Button/PeopleBtn";
    public const string PlacedPath = "Players/People";

    /// <summary>Most characters a doll's name takes.</summary>
    public const int NameLimit = 24;

    /// <summary>The preview doll: the 640 x 1000 doll canvas at a fifth, its soles on the card's floor shadow.</summary>
    const float PreviewScale = 0.185f;
    static readonly Vector2 PreviewPos = new(0, 35);

    public static void Register()
    {
        Templates.Register(EntryPath, Entry);
        Templates.Register(PlacedPath, () => DollBuilder.Build(SceneNames.People));
    }

    static SceneObject Entry()
    {
        var card = Ui.Rect("PeopleBtn", null, Vector2.Zero, MainPageBuilder.Card);
        Ui.Img(card, "UI/gallery_card").RaycastTarget = false;
        var parts = card.AddComponent<GalleryCardParts>();

        parts.Preview = Preview(card.Transform);

        var tools = Ui.Fill("Tools", card.Transform);
        var edit = Ui.Button("Edit", tools.Transform, "UI/btn_edit", new Vector2(-63, 100), new Vector2(42, 42));
        edit.AddComponent<editplayer>();
        parts.Edit = edit.GetComponent<Button>()!;
        var delete = Ui.Button("Delete", tools.Transform, "UI/btn_delete", new Vector2(63, 100), new Vector2(42, 42));
        delete.AddComponent<ClearPeople>();
        parts.Delete = delete.GetComponent<Button>()!;

        NamePlate(card.Transform, parts);

        var rename = Ui.Button("Rename", card.Transform, "UI/btn_confirm", new Vector2(80, MainPageBuilder.NamePlatePos.Y), new Vector2(30, 30));
        rename.AddComponent<PlayerName>();
        parts.Rename = rename.GetComponent<Button>()!;
        SharingTemplates.AddToCard(card);
        return card;
    }

    /// <summary>A tap on the doll places a copy of it on the stage; its children are only the layers.</summary>
    static Player Preview(Transform card)
    {
        var preview = Ui.Rect("Preview", card, PreviewPos, new Vector2(640, 1000));
        preview.Transform.LocalScale = new Vector3(PreviewScale, PreviewScale, 1);
        // the hit area is the doll's outline, not the whole card
        var hit = Ui.Img(preview, null, Color.Clear);
        hit.RaycastTarget = true;
        preview.RectTransform!.SetSize(new Vector2(560, 1000));
        preview.AddComponent<Button>();
        var player = preview.AddComponent<Player>();
        // every layer of the layer set, and those a card draws, in the doll's stacking order
        foreach (var row in DollStack.BackToFront)
        {
            if ((row.DrawnBy & DollViews.Card) == 0 && !DollLayerSet.IsField(row.Key)) continue;
            var layer = Ui.Rect(row.Key, preview.Transform, Vector2.Zero, new Vector2(640, 1000));
            var image = layer.AddComponent<Image>();
            image.RaycastTarget = false;
            image.Enabled = false;
            DollLayerSet.Bind(player, row.Key, layer);
        }
        preview.AddComponent<PlayerBtn>();
        return player;
    }

    /// <summary>The name plate: a frame lit while typing, then the field with its text and hint labels.</summary>
    static void NamePlate(Transform card, GalleryCardParts parts)
    {
        var plate = Ui.Rect("NamePlate", card, MainPageBuilder.NamePlatePos, MainPageBuilder.NamePlateSize);
        var focus = Ui.Rect("Focus", plate.Transform, Vector2.Zero, MainPageBuilder.NamePlateSize + new Vector2(8, 8));
        parts.NameFocus = Ui.Img(focus, "UI/name_field", sliced: true);
        parts.NameFocus.RaycastTarget = false;
        parts.NameFocus.Enabled = false;

        var fieldObj = Ui.Rect("NameField", plate.Transform, Vector2.Zero, MainPageBuilder.NamePlateSize);
        Ui.Img(fieldObj, null, Color.Clear);
        fieldObj.AddComponent<RectMask2D>();
        var field = fieldObj.AddComponent<InputField>();
        var inner = MainPageBuilder.NamePlateSize - new Vector2(10, 0);
        var text = NameLabel(fieldObj.Transform, "Text", inner, Ui.Ink);
        var hint = NameLabel(fieldObj.Transform, "Placeholder", inner, Ui.Hex("#B89AA6"));
        field.TextComponent = text;
        field.Placeholder = hint;
        field.CharacterLimit = NameLimit;
        field.CaretColor = Ui.Ink;
        parts.NameField = field;
        parts.NameText = text;
        parts.NameHint = hint;
    }

    public static Text NameLabel(Transform field, string name, Vector2 size, Color color)
    {
        // a name is the player's own words, shown as typed, never looked up
        var label = Ui.Caption(field, name, "", 18, Vector2.Zero, size, color);
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.MinFontSize = 10;
        return label;
    }
}
