using System.Globalization;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;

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
        var gm = GameManager.Instance;
        gm.haircolorname = n.ToString(CultureInfo.InvariantCulture);
        DollLook.DressStage();
    }
}
