namespace PaperDoll.ContentGen.Interface;

/// <summary>The focus ring and the accessibility tab's pictogram, with a review sheet of their own.</summary>
public sealed class AccessArtPart : IContentPart
{
    public string Name => "focus ring";

    public void Generate(ResourceWriter output)
    {
        var list = new UiSpriteList();
        AccessArt.AddTo(list);
        var sprites = list.Sorted();
        foreach (var s in sprites) output.AddSprite(s.Folder, s.Name, s.Bitmap, border: SliceBorders.For(s));
        using (var sheet = UiReviewSheet.Compose(sprites)) output.AddReviewPng("focus-ring.png", sheet);
        foreach (var s in sprites) s.Bitmap.Dispose();
    }
}
