using PaperDoll.Core;
using PaperDoll.Engine.World;
using PaperDoll.Tests.Dressing;

namespace PaperDoll.Tests.Stage;

/// <summary>The stage doll's pictures beyond the wardrobe layers: the overalls' bib and the floor shadow (where they stack: <see cref="DollStackingTests"/>).</summary>
public class StageDollLayerTests
{
    [Theory]
    [InlineData("trouser00003", "trouserbib00003")]
    // a top or coat covers the overalls, bib and all: its hem never lies over the waist under a bib
    [InlineData("coat00001 trouser00003", null)]
    [InlineData("trouser00003 coat00005", null)]
    [InlineData("coat00008 trouser00003 coat00000", "trouserbib00003")]
    [InlineData("trouser00001", null)]
    [InlineData("trouser00003 skirt00001", null)]
    [InlineData("trouser00003 onepiece00002", null)]
    public void Overalls_show_their_bib_only_while_worn_without_a_top(string taps, string? bib)
    {
        using var room = new DressingRoom();
        foreach (var tap in taps.Split(' ')) room.Tap(tap);
        room.Host.Step();
        var layer = room.Run.Find("trouserbib").GetComponent<SpriteRenderer>()!;
        Assert.Equal(bib, DressingRoom.Drawn(layer));
    }

    [Fact]
    public void The_doll_stands_on_a_soft_shadow_drawn_behind_every_layer()
    {
        using var room = new DressingRoom(enter: false);
        var doll = room.Run.Find(SceneNames.People);
        var shadow = room.Run.Find("shadow").GetComponent<SpriteRenderer>()!;
        Assert.Equal("dollshadow", shadow.Sprite?.Name);
        Assert.Same(doll.Transform, shadow.Transform.Parent);
        var others = doll.GetComponentsInChildren<SpriteRenderer>().Where(r => r != shadow);
        Assert.All(others, r => Assert.True(r.SortingOrder > shadow.SortingOrder, r.Name));
    }
}
