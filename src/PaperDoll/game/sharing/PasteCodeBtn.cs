using PaperDoll.Dressing;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.Sharing;

/// <summary>The New Doll card's "Paste code": opens the code page, unless the gallery has no room left.</summary>
public class PasteCodeBtn : ButtonHandler
{
    protected override void Clicked() => ClickPaste();

    public void ClickPaste()
    {
        if (GallerySlots.FirstFree(ButtonManager.Instance.player) == GallerySlots.None)
        {
            GalleryNotice.Show("main_gallery_full");
            return;
        }
        PasteCodePage.instance?.Open();
    }
}
