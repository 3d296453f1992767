namespace PaperDoll.ContentGen.Icon;

/// <summary>
/// Writes the application icon as plain PNG files, Icon/paper-doll-studio-N.png, at the sizes desktops ask
/// for: the window takes one at start, and an installed game's menu entry takes the rest.
/// </summary>
public sealed class AppIconPart : IContentPart
{
    public const string Folder = "Icon";
    public const string FilePrefix = "paper-doll-studio-";
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public string Name => "application icon";

    public void Generate(ResourceWriter output)
    {
        var folder = Path.Combine(output.Root, Folder);
        Directory.CreateDirectory(folder);
        foreach (var size in Sizes)
        {
            using var bitmap = AppIconArt.Draw(size);
            using var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{FilePrefix}{size}.png"), png.ToArray());
        }
        using var large = AppIconArt.Draw(256);
        output.AddReviewPng("app-icon.png", large);
    }
}
