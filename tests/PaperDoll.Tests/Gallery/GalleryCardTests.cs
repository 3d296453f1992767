/*
 * Checks what a gallery card shows for a stored doll and what happens when its preview is pressed
 * to place a copy on the stage. Each test seeds slots through SavedDolls, with a callback that
 * overwrites single fields of the record, then starts the game and reads cards through
 * GallerySteps. The card previews draw with Image components and the placed copies with
 * SpriteRenderer, so the two are inspected differently. The later tests follow the row of placed
 * copies through placing, clearing, editing and a cancelled clear.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Gallery;
using PaperDoll.Scenes;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Gallery;

public class GalleryCardTests
{
    [Fact]
    public void Cards_come_in_slot_order_named_by_slot_and_labelled_Player_and_the_slot_until_named()
    {
        // The slots are seeded out of order so that the sorted result below comes from the gallery
        // and not from the input.
        using var dolls = new SavedDolls().With([5, 2, 9], r => r.GetName()![9] = "Luna");
        using var run = dolls.Start();
        Assert.Equal(["2", "5", "9"], run.Cards().Select(c => c.Name));
        Assert.Equal(["Player2", "Player5", "Luna"], run.Cards().Select(GallerySteps.Label));
    }

    [Fact]
    public void A_gallery_with_no_doll_holds_only_the_new_doll_cell()
    {
        using var dolls = new SavedDolls().With([]);
        using var run = dolls.Start();
        Assert.Empty(run.Cards());
        // Child 0 is the fixed new-doll cell, which Cards skips by counting from 1, so an empty
        // card list still leaves this one child.
        Assert.Equal("NewDollCell", run.Find(SceneNames.PlayerPos).Transform.GetChild(0).SceneObject.Name);
    }

    /// <summary>
    /// The rows pair a skin index and a hair colour name with the tints they must give. Name "40"
    /// gives the same tint as "16", while "17" has one of its own.
    /// </summary>
    [Theory]
    [InlineData(0, "8", "#FFF7EF", "#D8AD78")]
    [InlineData(6, "0", "#FFC6A5", "#F6F6F6")]
    [InlineData(9, "16", "#FFD3BA", "#8D3B33")]
    [InlineData(3, "17", "#FAEAE2", "#CB7E82")]
    [InlineData(2, "40", "#FDEDED", "#8D3B33")]
    // a colour name that is no number shows the first hair colour
    [InlineData(1, "pink", "#FFF1E9", "#F6F6F6")]
    public void Previews_show_the_slots_skin_on_the_arms_and_its_hair_colours(int body, string hair, string skin, string hairTint)
    {
        using var dolls = new SavedDolls().With([0], r =>
        {
            r.GetBody()![0] = body;
            r.GetHairColor()![0] = hair;
            // The back hair stays at "3" in every row, so its tint must not follow the front hair
            // colour that varies.
            r.GetBackHairColor()![0] = "3";
        });
        using var run = dolls.Start();
        var card = run.Card(0);
        Assert.Equal(Ui.Hex(skin), GallerySteps.Layer(card, p => p.onepiecehand).Color);
        Assert.Equal(Ui.Hex(skin), GallerySteps.Layer(card, p => p.skirthand).Color);
        Assert.Equal(Ui.Hex(hairTint), GallerySteps.Layer(card, p => p.beforhair).Color);
        Assert.Equal(Ui.Hex("#45485C"), GallerySteps.Layer(card, p => p.backhair).Color);
        // The highlight layer over the hair stays white, whatever the hair colour.
        Assert.Equal(Color.White, GallerySteps.Layer(card, p => p.beforhairlight).Color);
    }

    [Fact]
    public void A_doll_without_coat_or_one_piece_shows_bare_arms_and_its_layers_are_its_stored_items()
    {
        // Slot 0 has neither coat nor one-piece and must fall back to the bare arm picture, hand1.
        // Slot 1 has one-piece 4, and its arm picture takes the same number.
        using var dolls = new SavedDolls().With([0, 1], r =>
        {
            r.GetOnepiece()![0] = 0;
            r.GetCoat()![0] = 0;
            r.GetTrouser()![0] = 2;
            r.GetOnepiece()![1] = 4;
        });
        using var run = dolls.Start();
        Assert.Equal("hand1", GallerySteps.Layer(run.Card(0), p => p.onepiecehand).Sprite!.Name);
        Assert.Equal("trouser00002", GallerySteps.Layer(run.Card(0), p => p.trouser).Sprite!.Name);
        Assert.Equal("onepiecehand00004", GallerySteps.Layer(run.Card(1), p => p.onepiecehand).Sprite!.Name);
        Assert.Equal("beforhairlight00001", GallerySteps.Layer(run.Card(1), p => p.beforhairlight).Sprite!.Name);
    }

    [Fact]
    public void Overalls_show_their_bib_in_the_preview_unless_a_top_covers_them_and_other_trousers_show_none()
    {
        // Three cases: slot 0 wears trousers 3 with no top and shows the bib, slot 1 wears
        // trousers 1, which have none, and slot 2 wears trousers 3 under coat 8, which hides it.
        using var dolls = new SavedDolls().With([0, 1, 2], r =>
        {
            r.GetCoat()![0] = 0;
            r.GetTrouser()![0] = 3;
            r.GetOnepiece()![0] = 0;
            r.GetCoat()![1] = 8;
            r.GetTrouser()![1] = 1;
            r.GetOnepiece()![1] = 0;
            r.GetCoat()![2] = 8;
            r.GetTrouser()![2] = 3;
            r.GetOnepiece()![2] = 0;
        });
        using var run = dolls.Start();
        var preview = GallerySteps.Preview(run.Card(0)).Transform;
        var bib = preview.Children.Single(c => c.SceneObject.Name == "trouserbib");
        var image = bib.SceneObject.GetComponent<Image>()!;
        Assert.Equal("trouserbib00003", image.Sprite!.Name);
        Assert.True(image.Enabled);
        // The bib must come directly after the coat among the siblings, since that order decides
        // what is drawn on top.
        Assert.Equal(GallerySteps.Layer(run.Card(0), p => p.coat).Transform.SiblingIndex + 1, bib.SiblingIndex);
        foreach (int card in new[] { 1, 2 })
        {
            // The bib object exists on these cards too, and only its Image is switched off; Single
            // would throw if the object were missing.
            var none = GallerySteps.Preview(run.Card(card)).Transform.Children.Single(c => c.SceneObject.Name == "trouserbib");
            Assert.False(none.SceneObject.GetComponent<Image>()!.Enabled, $"card {card}");
        }
    }

    [Fact]
    public void A_stored_item_with_no_picture_leaves_its_layer_empty_in_the_preview_on_placed_dolls_and_on_the_stage()
    {
        // These numbers, one of them negative, match no picture. The same doll is then checked in
        // three places: its card, a placed copy and the dressing stage.
        using var dolls = new SavedDolls().With([0], r =>
        {
            r.GetCoat()![0] = 99;
            r.GetShoe()![0] = -4;
            r.GetHair()![0] = 1000;
            r.GetFly()![0] = 77;
        });
        using var run = dolls.Start();
        var card = run.Card(0);
        Assert.Null(GallerySteps.Layer(card, p => p.coat).Sprite);
        Assert.False(GallerySteps.Layer(card, p => p.coat).Enabled);
        Assert.Null(GallerySteps.Layer(card, p => p.beforhairlight).Sprite);

        run.Place(0);
        var placed = run.PlacedDolls().Single().GetComponent<Player>()!;
        Assert.Null(placed.coat.GetComponent<SpriteRenderer>()!.Sprite);
        // One missing picture must not stop the other layers from being filled.
        Assert.Equal("eye00001", placed.eye.GetComponent<SpriteRenderer>()!.Sprite!.Name);

        run.Edit(0);
        Assert.Null(DressingRoom.Drawn(run.Manager.coat));
        Assert.Null(DressingRoom.Drawn(run.Manager.shoe));
        Assert.Null(DressingRoom.Drawn(run.Manager.fly));
        // The stored coat 99 becomes index 0 once the doll is opened, while the valid eye index 1
        // is kept.
        Assert.Equal(0, run.Manager.coatIndex);
        Assert.Equal(1, run.Manager.eyeIndex);
        // A few more frames give late errors time to reach the log before it is searched.
        run.Host.RunSeconds(0.2);
        Assert.DoesNotContain(run.Host.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Copies_stand_half_a_unit_apart_each_above_the_last_and_a_clear_starts_the_row_again()
    {
        using var dolls = new SavedDolls().With([0, 3]);
        using var run = dolls.Start();
        PlayerBtn.i = 0;
        run.Place(0);
        run.Place(3);
        run.Place(0);
        // Each copy moves on by half a unit and one sorting order, so the third stands at 3 * 0.5
        // = 1.5 with order 3, in front of the earlier two.
        Assert.Equal([0.5f, 1.0f, 1.5f], run.PlacedDolls().Select(d => d.Transform.Position.X));
        Assert.Equal([1, 2, 3], run.PlacedDolls().Select(d => d.GetComponent<SortingGroup>()!.SortingOrder));
        Assert.Equal("Players/People", GalleryTemplates.PlacedPath);
        // Index 1 is the copy from slot 3, as the holder keeps the copies in the order they were
        // placed.
        var copy = run.PlacedDolls()[1].GetComponent<Player>()!;
        Assert.Equal(Ui.Hex("#D8AD78"), copy.beforhair.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal("onepiece00001", copy.onepiece.GetComponent<SpriteRenderer>()!.Sprite!.Name);

        run.ClearStage();
        Assert.Empty(run.PlacedDolls());
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.People)));
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.ClearConfirmPage)));
        // The component is switched off while the clear question is open, so it must be on again
        // after the answer.
        Assert.True(run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled);

        run.Place(3);
        var next = run.PlacedDolls().Single();
        // After a clear the next copy is back at the first place, 0.5 with order 1, and not at the
        // fourth, 2.0.
        Assert.Equal(0.5f, next.Transform.Position.X, 3);
        Assert.Equal(1, next.GetComponent<SortingGroup>()!.SortingOrder);
    }

    [Fact]
    public void Opening_a_doll_takes_the_placed_copies_away_but_the_numbering_goes_on()
    {
        using var dolls = new SavedDolls().With([0]);
        using var run = dolls.Start();
        PlayerBtn.i = 0;
        run.Place(0);
        run.Place(0);
        run.Edit(0);
        Assert.Empty(run.PlacedDolls());
        run.Host.ClickCentre(run.Find(SceneNames.BackToMain));
        run.Settle();
        run.Place(0);
        // Two copies were placed before the edit, so this one takes the third place, 3 * 0.5 =
        // 1.5, although it now stands alone. Only a clear restarts the row.
        Assert.Equal(1.5f, run.PlacedDolls().Single().Transform.Position.X, 3);
    }

    [Fact]
    public void Keeping_the_stage_closes_the_question_and_leaves_the_dolls()
    {
        using var dolls = new SavedDolls().With([0]);
        using var run = dolls.Start();
        run.Place(0);
        run.Host.ClickCentre(run.Find(SceneNames.MainPageDelete));
        // This must be checked while the question is still open, because cancelling switches the
        // component on again.
        Assert.False(run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled);
        run.Host.ClickCentre(run.Find("ClearCancel"));
        Assert.Single(run.PlacedDolls());
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.ClearConfirmPage)));
        Assert.True(run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled);
    }
}
