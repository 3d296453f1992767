using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Tests.Dressing;

/// <summary>Item taps on a fresh doll, in the real grids, and what they leave on the doll.</summary>
public class LayeringTests
{
    /// <param name="taps">Item buttons tapped in turn.</param>
    /// <param name="indices">Index fields afterwards, as field=value: the choices a save stores.</param>
    /// <param name="layers">What the stage doll shows afterwards, as layer=picture, or layer=- for nothing.</param>
    [Theory]
    [InlineData("onepiece00002 coat00003", "coatIndex=3 handIndex=3 onepieceIndex=0 onepiecehandIndex=0 skirthandIndex=0",
        "coat=coat00003 onepiece=- onepiecehand=-")]
    // a top goes over a skirt in either order
    [InlineData("skirt00002 coat00001", "skirtIndex=2 coatIndex=1", "skirt=skirt00002 coat=coat00001")]
    [InlineData("coat00002 skirt00003", "skirtIndex=3 coatIndex=2", "skirt=skirt00003 coat=coat00002")]
    // a dress hides the trousers it is put on over; they come back when it is taken off
    [InlineData("trouser00002 onepiece00003 onepiece00000", "trouserIndex=2 onepieceIndex=0", "trouser=trouser00002 onepiece=- onepiecehand=hand1")]
    [InlineData("coat00002 onepiece00003", "coatIndex=0 handIndex=0 onepieceIndex=3 onepiecehandIndex=3 skirthandIndex=0",
        "coat=- onepiece=onepiece00003 onepiecehand=onepiecehand00003 trouser=- skirt=-")]
    [InlineData("trouser00002 skirt00004 onepiece00001", "trouserIndex=0 skirtIndex=4 onepieceIndex=1", "trouser=- skirt=- onepiece=onepiece00001")]
    [InlineData("skirt00004 trouser00002", "skirtIndex=0 trouserIndex=2 onepieceIndex=0",
        "skirt=- trouser=trouser00002 onepiece=- onepiecehand=hand1")]
    [InlineData("trouser00003 skirt00001", "trouserIndex=0 skirtIndex=1", "trouser=- skirt=skirt00001 onepiecehand=hand1")]
    // trousers take the one-piece off but leave its arm index where it was
    [InlineData("onepiece00002 trouser00001", "onepieceIndex=0 onepiecehandIndex=2 trouserIndex=1", "onepiece=- onepiecehand=hand1 trouser=trouser00001")]
    [InlineData("underwear00002", "underwearIndex=2", "underwear=underwear00002 onepiecehand=hand1")]
    [InlineData("coat00001 underwear00002", "underwearIndex=2 coatIndex=1", "onepiecehand=-")]
    [InlineData("onepiece00004 underwear00003", "underwearIndex=3", "onepiecehand=onepiecehand00004")]
    [InlineData("beforhair00004", "beforhairIndex=4", "beforhair=beforhair00004 beforhairlight=beforhairlight00004")]
    [InlineData("backhair00005", "backhairIndex=5", "backhair=backhair00005 backhairlight=backhairlight00005")]
    [InlineData("eyebrow00003", "eyebrowIndex=3 eyeIndex=0", "eyebrow=eyebrow00003 eye=-")]
    [InlineData("eye00003", "eyeIndex=3 eyebrowIndex=0", "eye=eye00003 eyebrow=-")]
    [InlineData("shoes00002 socks00003", "shoeIndex=2 sockIndex=3", "shoe=shoes00002 sock=socks00003")]
    [InlineData("body00003", "bodyIndex=3", "body=body00003")]
    [InlineData("tire00001 shipin00002 bag00003 necklace00004 cheek00005 pet00006 fly00007 face00008",
        "tireIndex=1 shipinIndex=2 bagIndex=3 necklaceIndex=4 cheekIndex=5 petIndex=6 flyIndex=7 faceIndex=8",
        "tire=tire00001 shipin=shipin00002 bag=bag00003 necklace=necklace00004 cheek=cheek00005 pet=pet00006 fly=fly00007 face=face00008")]
    public void Taps_dress_the_doll_by_the_layering_rules(string taps, string indices, string layers)
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        var before = room.Saved().GetPlayCount();
        var saves = Saves(room);
        foreach (var tap in taps.Split(' ')) room.Tap(tap);

        foreach (var pair in indices.Split(' '))
        {
            var (field, value) = Split(pair);
            Assert.True(int.Parse(value) == (int)typeof(GameManager).GetField(field)!.GetValue(gm)!, $"{field} after {taps}");
        }
        var stage = room.Run.Find(SceneNames.People).GetComponent<Player>()!;
        foreach (var pair in layers.Split(' '))
        {
            var (layer, picture) = Split(pair);
            var renderer = DollLayerSet.Of(stage, layer).GetComponent<SpriteRenderer>()!;
            var shown = renderer.Enabled && renderer.Sprite is { IsBlank: false } ? renderer.Sprite.Name : "-";
            Assert.True(picture == shown, $"{layer} shows {shown}, not {picture}, after {taps}");
        }
        // every tap wrote the file
        Assert.Equal(saves + taps.Split(' ').Length, Saves(room));
        Assert.Equal(before, room.Saved().GetPlayCount());
    }

    [Fact]
    public void The_tapped_item_is_framed_and_the_rest_of_its_grid_is_not_even_the_skirt_hands()
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        room.Tap("skirt00003");
        var selected = Resources.Load<Sprite>("部件选中底框");
        var unselected = Resources.Load<Sprite>("部件未选中底框");
        foreach (var button in gm.skirtButtonList)
            Assert.Same(button.Name == "skirt00003" ? selected : unselected, button.GetComponent<Image>()!.Sprite);
        // other grids keep their frames
        Assert.Same(selected, gm.coatButtonList[0].GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Skin_tone_follows_the_body_item_on_the_arm_layer()
    {
        using var room = new DressingRoom();
        room.Tap("body00006");
        Assert.Equal(Color.FromBytes(0xFF, 0xC6, 0xA5), room.Gm.onepiecehand.Color);
        room.Tap("body00007");
        Assert.Equal(Color.FromBytes(0xFF, 0xD3, 0xBA), room.Gm.onepiecehand.Color);
    }

    static (string, string) Split(string pair) => (pair.Split('=')[0], pair.Split('=')[1]);

    /// <summary>Saves handed to the writer so far; the once-a-second play-time save is held off from here on.</summary>
    internal static long Saves(DressingRoom room)
    {
        room.Gm.savetime = -1e6f;
        return Submitted();
    }

    static long Submitted() => typeof(SaveManager).GetField("writer", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
        .GetValue(SaveManager.Instance) is SaveFileWriter w ? w.Submitted : -1;
}
