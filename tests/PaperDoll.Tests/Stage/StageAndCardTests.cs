using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Gallery;

namespace PaperDoll.Tests.Stage;

/// <summary>
/// A doll dressed in the dressing room and saved looks the same on the stage, on her gallery card and as a copy
/// placed from the card: the same pictures in the same order with the same colours, and the same picture when
/// each is drawn on the doll's canvas at one scale.
/// </summary>
public class StageAndCardTests
{
    /// <summary>Where the stage doll stands on the main page; the gallery's cards are to the right of it.</summary>
    static readonly RectF StageArea = new(480, 0, 960, 1080);

    /// <param name="steps">
    /// Taps in the dressing room, in turn: item buttons by name, "back:N" and "front:N" for the hair swatches,
    /// "set:N" for an outfit set from the shop, and "edit" to save the doll so far and open her again.
    /// </param>
    /// <param name="hidden">Pictures the doll wears that neither view may show (trousers under a dress).</param>
    [Theory]
    [InlineData("skirt00003 coat00005", "")]
    [InlineData("onepiece00004 trouser00002", "onepiece00004")]
    [InlineData("trouser00002 onepiece00004", "trouser00002")]
    [InlineData("fly00003 backhair00004 back:14 body00005 beforhair00003 front:3", "")]
    [InlineData("trouser00003 coat00008 necklace00002 bag00001 shoes00004 socks00002", "")]
    [InlineData("trouser00001 set:2", "trouser00001")]
    [InlineData("coat00003 skirt00002 fly00001 edit onepiece00005 tire00002", "skirt00002")]
    [InlineData("trouser00002 onepiece00004 edit back:5 pet00001", "trouser00002")]
    [InlineData("", "")]
    public void The_stage_the_card_and_a_copy_show_the_doll_alike(string steps, string hidden)
    {
        using var room = new DressingRoom();
        var run = room.Run;
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Do(room, step);
        var slot = GameManager.playIndex;
        run.Save();

        var card = run.Card(slot);
        var stage = DollRender.Of(run.Host, run.Find(SceneNames.People).GetComponent<Player>()!, StageArea);
        var onCard = DollRender.Of(run.Host, GallerySteps.Preview(card), DollRender.OnScreen(card));
        Assert.Equal(stage.Layers, onCard.Layers);
        Assert.True(stage.DifferenceFrom(onCard) < 0.002, $"the card differs from the stage on {stage.DifferenceFrom(onCard):P1} of the doll");
        foreach (var picture in hidden.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.DoesNotContain(picture, stage.Layers.Select(l => l.Picture));
        // the doll as a save stores her, layer for layer
        var look = DollLook.Of(DollOutfit.OfDressingRoom(room.Gm)).Where(l => l.Shown && l.Row.Picture == null).Select(l => l.Picture!.Name);
        Assert.Equal(look, stage.Layers.Select(l => l.Picture));

        // a copy placed from the card, alone on the stage once the main page's clear has taken the dressed doll away
        run.ClearStage();
        run.Place(slot);
        var copy = DollRender.Of(run.Host, run.PlacedDolls().Single().GetComponent<Player>()!, StageArea);
        Assert.Equal(stage.Layers, copy.Layers);
        Assert.True(stage.DifferenceFrom(copy) < 0.002, $"the copy differs from the stage on {stage.DifferenceFrom(copy):P1} of the doll");
    }

    static void Do(DressingRoom room, string step)
    {
        var run = room.Run;
        var (kind, n) = step.Contains(':') ? (step.Split(':')[0], step.Split(':')[1]) : (step, "");
        switch (kind)
        {
            case "back" or "front":
                room.Tab(kind == "back" ? "BackHairBtn" : "BeginHairBtn");
                room.Tap(run.Find(kind == "back" ? "HairColorSwatches" : "BeforeHairColorSwatches").Transform.Find(n)!.SceneObject);
                room.Tap(run.Find(SceneNames.BackBtn));
                break;
            case "set":
                ButtonManager.Instance.isclocktaozhuang[int.Parse(n)] = true;
                room.Tap(run.Find(SceneNames.ShopButton));
                room.Tap(run.Find("TaozhuangList").Transform.Find(n)!.SceneObject.GetComponentInChildren<taozhuangbtn>()!.SceneObject);
                break;
            case "edit":
                run.Save();
                run.Edit(0);
                break;
            default:
                room.Tap(step);
                room.Host.RunSeconds(0.1);
                break;
        }
    }
}
