/*
 * Nine art classes draw their pictures into one shared list, and the sorted sprites then go to the
 * output with their slice borders, followed by a review sheet and a text table.
 */
namespace PaperDoll.ContentGen.Interface;

/// <summary>Every interface picture: frames, lock, tabs, buttons, panels, cards, title, loading bar, effects.</summary>
public sealed class InterfacePart : IContentPart
{
    public string Name => "interface";

    public void Generate(ResourceWriter output)
    {
        var sprites = Draw();
        foreach (var s in sprites) output.AddSprite(s.Folder, s.Name, s.Bitmap, border: SliceBorders.For(s));
        using (var sheet = UiReviewSheet.Compose(sprites)) output.AddReviewPng("ui-sprites.png", sheet);
        File.WriteAllText(Path.Combine(output.ReviewDir, "ui-sprites.txt"), UiReviewSheet.Table(sprites));
        // Disposal comes last because AddSprite, the review sheet and the table all take these
        // same sprites.
        foreach (var s in sprites) s.Bitmap.Dispose();
    }

    public static IReadOnlyList<UiSprite> Draw()
    {
        var list = new UiSpriteList();
        // Add is called from several threads at once; Invoke returns only when all nine have
        // finished, so Sorted sees the full list.
        Parallel.Invoke(
            () => FrameArt.AddTo(list), () => TabArt.AddTo(list), () => ButtonArt.AddTo(list), () => PanelArt.AddTo(list),
            () => CardArt.AddTo(list), () => TitleArt.AddTo(list), () => EffectArt.AddTo(list), () => ToolArt.AddTo(list),
            () => ShareArt.AddTo(list));
        return list.Sorted();
    }
}
