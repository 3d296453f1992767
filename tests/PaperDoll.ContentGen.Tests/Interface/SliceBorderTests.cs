/*
 * Compares the borders in the UI folder's sprites.json with SliceBorders.ByName: a listed sprite
 * must carry exactly its numbers, an unlisted one no border property.
 */
using System.Text.Json;
using PaperDoll.ContentGen.Interface;

namespace PaperDoll.ContentGen.Tests.Interface;

[Collection(GeneratedContentCollection.Name)]
public sealed class SliceBorderTests(GeneratedContentFixture content)
{
    [Fact]
    public void Stretching_sprites_carry_borders_that_leave_a_centre_and_others_carry_none()
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(content.Root, "UI", "sprites.json")));
        int sliced = 0;
        foreach (var e in doc.RootElement.GetProperty("sprites").EnumerateArray())
        {
            var name = e.GetProperty("name").GetString()!;
            bool has = e.TryGetProperty("border", out var b);
            Assert.Equal(SliceBorders.ByName.ContainsKey(name), has);
            if (!has) continue;
            sliced++;
            int[] v = b.EnumerateArray().Select(x => x.GetInt32()).ToArray();
            Assert.Equal(SliceBorders.ByName[name], v);
            // The order is left, bottom, right, top, so 0 and 2 share the width. The strict
            // comparison leaves at least one pixel to stretch.
            Assert.True(v[0] + v[2] < e.GetProperty("width").GetInt32(), $"{name}: left and right borders meet");
            Assert.True(v[1] + v[3] < e.GetProperty("height").GetInt32(), $"{name}: bottom and top borders meet");
        }
        // The loop sees only sprites in the json; this count catches a listed name that is missing
        // there.
        Assert.Equal(SliceBorders.ByName.Count, sliced);
    }
}
