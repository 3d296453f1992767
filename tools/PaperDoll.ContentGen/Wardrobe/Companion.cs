using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>A parallel list that follows a category index for index (hair lights, arm layer, coat hands).</summary>
public sealed record Companion(string Folder, string Prefix, DollLayer Layer, Ink Ink, string? AtlasKey = null)
{
    public string NameOf(int index) => Prefix + index.ToString("D5");
}
