/*
 * Writes real files into a temporary folder, so that loading can be tested from disk through to
 * decoded pixels. The constructor lays everything out, Root is handed to whatever opens the
 * folder, and Dispose removes it, so a store over it must be done reading by then.
 */
using PaperDoll.Engine.Tests.Support;

namespace PaperDoll.Engine.Tests.Assets;

/// <summary>
/// A small resource folder in the documented layout: a "Hands" folder of loose sprites listed out of
/// order (one blank), an icon atlas, a sound and a raw-bytes file.
/// </summary>
public sealed class ResourceFixture : IDisposable
{
    readonly TempFolder folder = new();

    public ResourceFixture()
    {
        // The red value repeats the number in the name, so a decoded pixel tells which file it
        // came from: hand2 gives 2, 0, 0, 255.
        folder.Write("Hands/hand10.png", TestPng.Solid(4, 2, 10, 0, 0));
        folder.Write("Hands/hand2.png", TestPng.Solid(4, 2, 2, 0, 0));
        folder.Write("Hands/hand1.png", TestPng.Solid(4, 2, 1, 0, 0));
        folder.Write("Hands/sprites.json", """
            { "sprites": [
              { "name": "hand10", "file": "hand10.png", "width": 640, "height": 1000, "trimX": 120, "trimY": 410, "trimWidth": 4, "trimHeight": 2, "pivotX": 0.5, "pivotY": 0.5 },
              { "name": "hand00000", "file": null, "width": 640, "height": 1000, "trimX": 0, "trimY": 0, "trimWidth": 0, "trimHeight": 0, "pivotX": 0.5, "pivotY": 0.5 },
              { "name": "hand2", "file": "hand2.png", "width": 640, "height": 1000, "trimX": 1, "trimY": 2, "trimWidth": 4, "trimHeight": 2, "pivotX": 0.5, "pivotY": 0.25 },
              { "name": "hand1", "file": "hand1.png", "width": 640, "height": 1000, "trimX": 0, "trimY": 0, "trimWidth": 4, "trimHeight": 2, "pivotX": 0.5, "pivotY": 0.5 }
            ] }
            """);
        folder.Write("Atlas/coat/coat.png", TestPng.Solid(8, 4, 0, 0, 255));
        // Two 4 x 4 regions share the 8 x 4 page. The second has a logical size of 6 x 6 with a
        // trim of 1, so mixing up region and logical size shows.
        folder.Write("Atlas/coat/coat.atlas.json", """
            { "page": "coat.png", "sprites": [
              { "name": "coat00001", "x": 0, "y": 0, "w": 4, "h": 4, "width": 4, "height": 4, "trimX": 0, "trimY": 0, "pivotX": 0.5, "pivotY": 0.5 },
              { "name": "coat00002", "x": 4, "y": 0, "w": 4, "h": 4, "width": 6, "height": 6, "trimX": 1, "trimY": 1, "pivotX": 0.5, "pivotY": 0.5 }
            ] }
            """);
        folder.Write("Sounds/ButtonTap.wav", [(byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0]);
        folder.Write("Config.bytes", [1, 2, 3, 250]);
    }

    public string Root => folder.Path;

    public void Dispose() => folder.Dispose();
}
