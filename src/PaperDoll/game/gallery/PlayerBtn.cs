using System.Numerics;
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
        var holder = SceneObject.Find("PeopleHolder");
        if (holder == null) return;
        i += 1;
        var n = i;
        var doll = Resources.Load<Template>(GalleryTemplates.PlacedPath)!.Instantiate();
        doll.Transform.SetParent(holder.Transform, false);
        doll.GetComponent<SortingGroup>()!.SortingOrder = n;
        doll.Transform.Position = new Vector3(Step * n, 0, 0);

        var preview = GetComponent<Player>();
        var placed = doll.GetComponent<Player>();
        for (var row = 0; row < DollLayers.Copied.Length; row++)
        {
            var key = DollLayers.Copied[row];
            Renderer(placed!, key).Sprite = DollLayers.Reload(row, Shown(preview!, key));
        }
        if (Shown(preview!, "coat")?.Name == "coat00000" && Shown(preview!, "onepiece")?.Name == "onepiece00000")
            Renderer(placed!, "onepiecehand").Sprite = Resources.Load<Sprite>(DollLayers.BareArms);
        foreach (var key in TintedLayers) Renderer(placed!, key).Color = DollLayers.Of(preview!, key).GetComponent<Image>()!.Color;
    }

    /// <summary>The layers whose colour is the doll's own: its hair and its skin.</summary>
    public static readonly string[] TintedLayers = ["backhair", "beforhair", "onepiecehand"];

    public static Sprite Shown(Player preview, string key) => DollLayers.Of(preview, key).GetComponent<Image>()!.Sprite!;

    static SpriteRenderer Renderer(Player doll, string key) => DollLayers.Of(doll, key).GetComponent<SpriteRenderer>()!;
}
