using System.Globalization;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Gallery;


/// <summary>
/// A card's delete button: frees the doll's slot and takes the card away. The slot's looks and name stay in
/// the record until another doll is saved there.
/// </summary>
public class ClearPeople : ButtonHandler
{
    protected override void Clicked() => DeletePeople();

    public void DeletePeople()
    {
        var entry = Transform.Parent!.Parent!.SceneObject;
        var s = int.Parse(entry.Name, CultureInfo.InvariantCulture);
        GalleryHistory.instance?.Deleting(s);
        Free(s);
        entry.Transform.SetParent(null, false);
        entry.Destroy();
    }

    /// <summary>Frees slot <paramref name="s"/> and writes the file; its looks and name stay in the record.</summary>
    public static void Free(int s)
    {
        ButtonManager.Instance.player[s] = false;
        SaveManager.Instance.SaveGame();
    }
}
