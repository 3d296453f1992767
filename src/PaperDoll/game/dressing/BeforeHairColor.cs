using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Dressing;


/// <summary>A front-hair colour swatch, named after its palette index; the back hair keeps its colour.</summary>
public class BeforeHairColor : ButtonHandler
{
    protected override void Clicked() => ClickColor();

    public void ClickColor()
    {
        if (!HairColor.TryIndex(SceneObject.Name, out var n))
        {
            Log.Error($"front-hair colour button \"{SceneObject.Name}\" is not named after a palette index");
            return;
        }
        using var step = DollHistory.Change();
        Apply(GameManager.Instance, n);
    }

    /// <summary>Colours the front hair with palette colour <paramref name="n"/>, as the swatch does.</summary>
    public static void Apply(GameManager gm, int n)
    {
        gm.haircolorname = HairColor.NameOf(n);
        DollLook.DressStage();
    }
}
