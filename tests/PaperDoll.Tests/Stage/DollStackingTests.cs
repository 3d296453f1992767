using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Tests.Gallery;

namespace PaperDoll.Tests.Stage;

/// <summary>Every kind of doll on screen draws its layers in the one stacking order.</summary>
public class DollStackingTests
{
    [Fact]
    public void The_stage_doll_a_placed_copy_and_a_gallery_card_draw_their_layers_in_the_stacking_order()
    {
        using var dolls = new SavedDolls().With([0]);
        using var run = dolls.Start();
        run.Place(0);
        var stacked = DollStack.BackToFront.Select(r => r.Key).ToList();

        var stage = DrawnLayers.Order(run.Host, run.Find(SceneNames.People).GetComponent<Player>()!);
        Assert.Equal(stacked, stage);

        var copy = DrawnLayers.Order(run.Host, run.PlacedDolls().Single().GetComponent<Player>()!);
        Assert.Equal(stacked, copy);

        // a card draws its own floor, not the stage's shadow
        var card = DrawnLayers.Order(run.Host, GallerySteps.Preview(run.Card(0)));
        Assert.Equal(stacked.Where(k => k != "shadow"), card);
    }
}
