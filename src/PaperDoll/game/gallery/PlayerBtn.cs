using System.Globalization;
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;

namespace PaperDoll.Gallery;


/// <summary>
/// A gallery preview: a tap places a copy of its doll on the main page, each copy half a unit further right
/// and drawn above the ones before.
/// </summary>
public class PlayerBtn : ButtonHandler
{
    /// <summary>Dolls placed since the main page was last cleared.</summary>
    public static int i;

    /// <summary>World units between two placed dolls.</summary>
    const float Step = 0.5f;

    protected override void Clicked() => ClickBtn();

    public void ClickBtn()
    {
        var holder = SceneObject.Find(SceneNames.PeopleHolder);
        if (holder == null) return;
        i += 1;
        var n = i;
        var doll = Resources.Load<Template>(GalleryTemplates.PlacedPath)!.Instantiate();
        doll.Transform.SetParent(holder.Transform, false);
        doll.GetComponent<SortingGroup>()!.SortingOrder = n;
        doll.Transform.Position = new Vector3(Step * n, 0, 0);

        // the copy is the doll of this card's slot, shown by the same rule as the card and the stage
        var slot = int.Parse(GalleryCardParts.Of(SceneObject).SceneObject.Name, CultureInfo.InvariantCulture);
        DollLook.Dress(doll.GetComponent<Player>()!, DollOutfit.OfSlot(ButtonManager.Instance, slot), DollViews.Copy);
    }
}
