using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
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

        var preview = GetComponent<Player>()!;
        var placed = doll.GetComponent<Player>()!;
        DollLayers.CopyFromCard(preview, placed);
        if (DollLayers.Shown(preview, "coat")?.Name == "coat00000" && DollLayers.Shown(preview, "onepiece")?.Name == "onepiece00000")
            DollLayers.Renderer(placed, "onepiecehand").Sprite = Resources.Load<Sprite>(DollLayers.BareArms);
    }
}
