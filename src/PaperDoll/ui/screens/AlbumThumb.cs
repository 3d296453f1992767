using System.Globalization;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>A thumbnail of the album: a tap shows its photo large.</summary>
public class AlbumThumb : ButtonHandler
{
    protected override void Clicked()
    {
        if (int.TryParse(SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) AlbumViewer.instance?.Open(number);
    }
}
