namespace PaperDoll.ContentGen.Tests.Wardrobe;

/// <summary>Items of a category differ in shape, not only in colour: their outlines are compared pixel by pixel.</summary>
[Collection(GeneratedContentCollection.Name)]
public sealed class ShapeVarietyTests(GeneratedContentFixture content)
{
    [Theory]
    [InlineData("Eyebrow", 16, 16)]
    [InlineData("Shoe", 24, 22)]
    [InlineData("Sock", 16, 16)]
    [InlineData("Underwear", 24, 22)]
    public void Button_items_have_their_own_outlines(string folder, int buttons, int distinct)
    {
        var items = WardrobeFiles.Folder(content.Root, folder).Skip(1).Take(buttons).ToList();
        Assert.All(items, s => Assert.NotNull(s.File));
        var outlines = items.Select(s => Outline(folder, s)).Distinct().Count();
        Assert.True(outlines >= distinct, $"{folder}: {outlines} outlines among {buttons} items, want {distinct}");
    }

    /// <summary>Where the item covers the canvas: the drawn area and its opaque pixels on a 3 px grid.</summary>
    string Outline(string folder, WardrobeFiles.Sprite s)
    {
        using var bmp = WardrobeFiles.Pixels(content.Root, folder, s);
        var key = new System.Text.StringBuilder($"{s.TrimX},{s.TrimY},{s.TrimWidth},{s.TrimHeight}:");
        for (int y = 0; y < bmp.Height; y += 3)
            for (int x = 0; x < bmp.Width; x += 3)
                key.Append(bmp.GetPixel(x, y).Alpha > 128 ? '1' : '0');
        return key.ToString();
    }
}
