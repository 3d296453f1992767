namespace PaperDoll.ContentGen.Interface;

/// <summary>The settings pop-over's controls, beside the other interface pictures, with a review sheet of their own.</summary>
public sealed class SettingsArtPart : IContentPart
{
    public string Name => "settings controls";

    public void Generate(ResourceWriter output)
    {
        var list = new UiSpriteList();
        SettingsArt.AddTo(list);
        var sprites = list.Sorted();
        foreach (var s in sprites) output.AddSprite(s.Folder, s.Name, s.Bitmap, border: SliceBorders.For(s));
        using (var sheet = UiReviewSheet.Compose(sprites)) output.AddReviewPng("settings-controls.png", sheet);
        foreach (var s in sprites) s.Bitmap.Dispose();
    }
}
