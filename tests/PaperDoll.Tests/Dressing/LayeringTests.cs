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
    /// <param name="indices">Index fields afterwards, as field=value.</param>
    /// <param name="layers">Layer sprites afterwards, as layer=list:index.</param>
    [Theory]
    [InlineData("onepiece00002 coat00003", "coatIndex=3 handIndex=3 onepieceIndex=0 onepiecehandIndex=0 skirthandIndex=0",
        "coat=coats:3 onepiece=coats:0 onepiecehand=coats:0 skirt=onepieces:0")]
    [InlineData("skirt00002 coat00001", "skirtIndex=2 coatIndex=1", "skirt=onepieces:0 coat=coats:1")]
    [InlineData("coat00002 onepiece00003", "coatIndex=0 handIndex=0 onepieceIndex=3 onepiecehandIndex=3 skirthandIndex=0",
        "coat=coats:0 onepiece=onepieces:3 onepiecehand=onepiecehands:3 trouser=trousers:0 skirt=skirts:0")]
    [InlineData("trouser00002 skirt00004 onepiece00001", "trouserIndex=0 skirtIndex=4 onepieceIndex=1", "trouser=trousers:0 skirt=skirts:0")]
    [InlineData("skirt00004 trouser00002", "skirtIndex=0 trouserIndex=2 onepieceIndex=0",
        "skirt=skirts:0 trouser=trousers:2 onepiece=onepieces:0 onepiecehand=onepiecehands:0")]
    [InlineData("trouser00003 skirt00001", "trouserIndex=0 skirtIndex=1", "trouser=trousers:0 skirt=skirts:1 onepiecehand=onepiecehands:0")]
    // trousers take the one-piece off but leave its arm index where it was
    [InlineData("onepiece00002 trouser00001", "onepieceIndex=0 onepiecehandIndex=2 trouserIndex=1", "onepiece=onepieces:0 onepiecehand=onepiecehands:0")]
    [InlineData("underwear00002", "underwearIndex=2", "underwear=underwears:2 onepiecehand=skirthands:1")]
    [InlineData("coat00001 underwear00002", "underwearIndex=2 coatIndex=1", "onepiecehand=coats:0")]
    [InlineData("onepiece00004 underwear00003", "underwearIndex=3", "onepiecehand=onepiecehands:4")]
    [InlineData("beforhair00004", "beforhairIndex=4", "beforhair=beforhairs:4 beforhairlight=beforhairlights:4")]
    [InlineData("backhair00005", "backhairIndex=5", "backhair=backhairs:5 backhairlight=backhairlights:5")]
    [InlineData("eyebrow00003", "eyebrowIndex=3 eyeIndex=0", "eyebrow=eyebrows:3 eye=beforhairs:0")]
    [InlineData("eye00003", "eyeIndex=3 eyebrowIndex=0", "eye=eyes:3 eyebrow=beforhairs:0")]
    [InlineData("shoes00002 socks00003", "shoeIndex=2 sockIndex=3", "shoe=shoes:2 sock=socks:3")]
    [InlineData("body00003", "bodyIndex=3", "body=bodys:3")]
    [InlineData("tire00001 shipin00002 bag00003 necklace00004 cheek00005 pet00006 fly00007 face00008",
        "tireIndex=1 shipinIndex=2 bagIndex=3 necklaceIndex=4 cheekIndex=5 petIndex=6 flyIndex=7 faceIndex=8",
        "tire=tires:1 shipin=shipins:2 bag=bags:3 necklace=necklaces:4 cheek=cheeks:5 pet=pets:6 fly=flys:7 face=faces:8")]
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
        foreach (var pair in layers.Split(' '))
        {
            var (layer, source) = Split(pair);
            var (list, k) = (source.Split(':')[0], int.Parse(source.Split(':')[1]));
            var expected = ((List<Sprite>)typeof(GameManager).GetField(list)!.GetValue(gm)!)[k];
            var shown = ((SpriteRenderer)typeof(GameManager).GetField(layer)!.GetValue(gm)!).Sprite;
            Assert.True(ReferenceEquals(expected, shown), $"{layer} shows {shown?.Name ?? "nothing"}, not {list}[{k}], after {taps}");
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
