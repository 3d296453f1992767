using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Scenes;

/// <summary>The parts of a gallery card that the gallery's buttons work with, handed out by the card's builder.</summary>
public sealed class GalleryCardParts : Component
{
    /// <summary>The small doll; a tap on it places a copy on the stage.</summary>
    public Player Preview = null!;

    /// <summary>The frame lit while the name is being typed.</summary>
    public Image NameFocus = null!;

    public InputField NameField = null!;

    /// <summary>The name as typed, and the hint shown while the field is empty; both show the stored name.</summary>
    public Text NameText = null!;
    public Text NameHint = null!;

    public Button Edit = null!;
    public Button Delete = null!;
    public Button Rename = null!;

    /// <summary>The parts of the card an object belongs to (the card itself or any object on it).</summary>
    public static GalleryCardParts Of(SceneObject onCard)
    {
        for (var t = onCard.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<GalleryCardParts>() is { } parts) return parts;
        throw new ArgumentException($"\"{onCard.Name}\" is on no gallery card", nameof(onCard));
    }
}
