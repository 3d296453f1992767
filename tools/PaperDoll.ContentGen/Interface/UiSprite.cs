using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>One interface picture with the folder it is loaded from and what the screens use it for.</summary>
public sealed record UiSprite(string Folder, string Name, string Purpose, SKBitmap Bitmap)
{
    public string Path => Folder.Length == 0 ? Name : Folder + "/" + Name;
}
