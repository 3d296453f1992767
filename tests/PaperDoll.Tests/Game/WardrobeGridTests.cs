/*
 * Loads the real game up to the main page and checks the wardrobe grids that loading builds, then
 * the two resets that clear a doll in progress. A grid draws on three sources: the atlas limits
 * how many buttons there are, the sprite folder names them and the save record decides which are
 * locked. The tests compare these through the GameManager, whose fields hold the grids, the sprite
 * lists and the button lists. StartAndLoad therefore comes before any grid is read, and tests that
 * look at padlocks run a little longer still.
 */
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;
using PaperDoll.Tests.Dressing;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Game;

public class WardrobeGridTests
{
    [Fact]
    public void Grids_get_one_button_per_atlas_icon_named_after_the_folder_with_locks_from_the_record()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        // the lock icons follow the last grid's 0.1 s wait, just after the loading screen closed
        run.Host.RunSeconds(0.2);
        var coats = run.Manager.coatPos;
        var atlas = Resources.Load<SpriteAtlas>("Atlas/coat/coat")!;
        Assert.Equal(atlas.SpriteCount, coats.ChildCount);
        Assert.Equal(run.Manager.coats[0].Name, coats.GetChild(0).SceneObject.Name);
        // items 0 to 9 of a new record are unlocked, item 10 is not
        Assert.False(Padlock(coats.GetChild(9)).ActiveSelf);
        Assert.True(Padlock(coats.GetChild(10)).ActiveSelf);
        // The expected count is the smaller of the two sources: 20 folder sprites and 15 icons
        // give 15 buttons, 10 sprites and 15 icons give 10.
        Assert.Equal(run.Manager.bgs.Count >= Resources.Load<SpriteAtlas>("Atlas/bg/bg")!.SpriteCount ? Resources.Load<SpriteAtlas>("Atlas/bg/bg")!.SpriteCount : run.Manager.bgs.Count, run.Manager.bgButtonList.Count);
        Assert.All(run.Manager.skirtButtonList, b => Assert.True(b.Transform.Parent == run.Manager.skirtPos || b.Transform.Parent == run.Manager.skirthandPos));
    }

    [Fact]
    public void Every_name_the_loading_screen_binds_is_found()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        Assert.DoesNotContain(run.Host.Log.Lines, l => l.Message.StartsWith("game screen:", StringComparison.Ordinal));
        var gm = run.Manager;
        // Reflection picks up each public Transform field, so a newly added one is checked without
        // touching this test. Names containing a lower-case "light" are left out.
        var transforms = typeof(GameManager).GetFields()
            .Where(f => f.FieldType == typeof(Transform) && !f.Name.Contains("light", StringComparison.Ordinal));
        Assert.All(transforms, f => Assert.True(f.GetValue(gm) != null, f.Name + " is not bound"));
        Assert.All(new[] { gm.zhuye, gm.no1, gm.no2, gm.saveplane, gm.clearplane }, Assert.NotNull);
    }

    [Theory]
    [InlineData(true, new[] { "HairPos", "BackHairPos", "EyePos", "FacePos", "CoatPos", "FlyPos", "UnderwearPos", "OnepiecePos",
        "SockPos", "ShoePos", "TrouserPos", "SkirtPos", "TirePos", "ShipinPos", "BagPos", "NecklacePos", "EyebrowPos", "CheekPos" })]
    [InlineData(false, new[] { "BodyPos", "HandPos", "SkirtHandPos", "PetPos" })]
    public void Lock_icons_show_on_locked_items_of_the_categories_that_have_them(bool locks, string[] grids)
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.Host.RunSeconds(0.2);
        foreach (var name in grids)
        {
            var grid = run.Find(name).Transform;
            // A grid with locks needs an eleventh item, or no locked one would be tested; a grid
            // without locks only must not be empty.
            Assert.True(grid.ChildCount > (locks ? 10 : 0), name + " is too short to show what it should");
            for (var k = 0; k < grid.ChildCount; k++)
            {
                // Item 10 of HairPos must show its lock while item 10 of BodyPos must not; items 0
                // to 9 show none in either group.
                var lockIcon = Padlock(grid.GetChild(k));
                // a new record has items 0 to 9 unlocked
                Assert.True(lockIcon.ActiveSelf == (locks && k >= 10), $"{name} item {k}: lock {(lockIcon.ActiveSelf ? "shown" : "hidden")}");
            }
        }
    }

    [Fact]
    public void A_folder_with_more_sprites_than_icons_gets_one_button_per_icon_named_after_the_folder()
    {
        // Shortens the coat atlas to 7 icons and leaves the folder longer. It is made before the
        // run, which loads from its root, and is disposed after it.
        using var resources = new EditedResources(shortAtlases: [("coat", 7)]);
        using var run = new GameRun(resources: resources.Root);
        run.StartAndLoad();
        var grid = run.Manager.coatPos;
        // Guards the premise: with 7 sprites or fewer in the folder, the count below would say
        // nothing about which source sets the limit.
        Assert.True(run.Manager.coats.Count > 7);
        Assert.Equal(7, grid.ChildCount);
        for (var k = 0; k < 7; k++)
        {
            var button = grid.GetChild(k).SceneObject;
            Assert.Equal(run.Manager.coats[k].Name, button.Name);
            // Button k takes its name from the folder and its picture from the atlas, so equal
            // names prove that both lists are paired in the same order.
            Assert.Equal(button.Name, button.GetComponent<ItemButtonParts>()!.Icon.Sprite!.Name);
        }
        Assert.Equal(7, run.Manager.coatButtonList.Count);
    }

    [Fact]
    public void Skirt_hand_buttons_sit_in_their_own_grid_but_belong_to_the_skirt_list()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var gm = run.Manager;
        var hands = Enumerable.Range(0, gm.skirthandPos.ChildCount).Select(k => gm.skirthandPos.GetChild(k).SceneObject).ToList();
        var skirts = Enumerable.Range(0, gm.skirtPos.ChildCount).Select(k => gm.skirtPos.GetChild(k).SceneObject).ToList();
        Assert.NotEmpty(hands);
        Assert.Same(run.Find("SkirtHandPos").Transform, gm.skirthandPos);
        // Sorted by name on both sides, since the order in which the two grids fill the shared
        // list does not matter.
        Assert.Equal(hands.Concat(skirts).OrderBy(o => o.Name), gm.skirtButtonList.OrderBy(o => o.Name));
        // Order does matter within the grid; Take allows the folder to hold more sprites than
        // there are buttons.
        Assert.Equal(gm.skirthands.Take(hands.Count).Select(s => s.Name), hands.Select(h => h.Name));
    }

    [Fact]
    public void ResetPlayer_leaves_the_stage_showing_the_empty_doll_a_save_would_store()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var gm = run.Manager;
        // a doll with a skin tone, wings and a background of her own
        gm.bodyIndex = 2;
        gm.flyIndex = 3;
        gm.bgIndex = 4;
        // Taken before the doll is dressed, so the later check shows that neither DressStage nor
        // ResetPlayer swaps the room's picture.
        var bg = gm.bg.Sprite;
        // Puts the indexes set above on the stage, so the reset has something visible to clear.
        DollLook.DressStage();
        gm.ResetPlayer();

        // Covers the public instance int fields ending in "Index"; the static playIndex is
        // filtered out here and checked on its own at the end.
        Assert.All(typeof(GameManager).GetFields().Where(f => f.Name.EndsWith("Index", StringComparison.Ordinal) && f.FieldType == typeof(int) && !f.IsStatic
                // the back-hair light index is not among those a reset clears, and the room keeps its background
                && f.Name is not (nameof(GameManager.backhairlightIndex) or nameof(GameManager.bgIndex))),
            f => Assert.True((int)f.GetValue(gm)! == 0, f.Name + " is not 0"));
        Assert.Equal(4, gm.bgIndex);
        Assert.Same(bg, gm.bg.Sprite);
        // the first skin tone with bare arms in it, no wings, nothing else
        var stage = run.Find(SceneNames.People).GetComponent<Player>()!;
        // Rows with a Picture of their own are skipped and OfType drops nulls, which leaves the
        // names of the drawn sprites from back to front: the body first, then the hand.
        var drawn = DollStack.BackToFront.Where(r => r.Picture == null)
            .Select(r => DressingRoom.Drawn(DollLayerSet.Of(stage, r.Key).GetComponent<SpriteRenderer>()!)).OfType<string>();
        Assert.Equal(["body00000", "hand1"], drawn);
        Assert.Equal(Bodycolor.ByIndex(0), gm.onepiecehand.Color);
        Assert.Equal(HairColor.ByIndex(0), gm.beforhair.Color);
        Assert.Equal(HairColor.ByIndex(0), gm.backhair.Color);
        // a new record has no doll yet, so the next save goes to slot 0
        Assert.Equal(0, GameManager.playIndex);
    }

    [Fact]
    public void AllReset_selects_the_empty_item_in_twenty_grids_and_leaves_body_skirt_hand_and_background_frames_alone()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var gm = run.Manager;
        // The frames are compared by reference below, so this load must yield the same Sprite
        // object that the game puts on its buttons.
        var selected = Resources.Load<Sprite>("部件选中底框");
        var unselected = Resources.Load<Sprite>("部件未选中底框");
        Image Frame(Transform grid, int k) => grid.GetChild(k).SceneObject.GetComponent<Image>()!;
        // These are nineteen grids with items; the empty decorations grid, checked at the end,
        // makes the twentieth.
        var reset = new[] { gm.tirePos, gm.shipinPos, gm.underwearPos, gm.onepiecePos, gm.shoePos, gm.trouserPos, gm.skirtPos,
            gm.petPos, gm.bagPos, gm.flyPos, gm.eyePos, gm.backhairPos, gm.beforhairPos, gm.cheekPos, gm.coatPos, gm.eyebrowPos,
            gm.facePos, gm.handPos, gm.necklacePos };
        var kept = new[] { gm.bodyPos, gm.skirthandPos };
        // a doll in progress: some other item selected in every grid
        foreach (var grid in reset.Concat(kept))
        {
            // The reverse of what a reset leaves, so an AllReset that skipped a grid would be
            // caught. It needs at least two buttons in every grid.
            Frame(grid, 0).Sprite = unselected;
            Frame(grid, 1).Sprite = selected;
        }

        gm.AllReset();

        foreach (var grid in reset)
        {
            Assert.Same(selected, Frame(grid, 0).Sprite);
            for (var k = 1; k < grid.ChildCount; k++) Assert.Same(unselected, Frame(grid, k).Sprite);
        }
        foreach (var grid in kept)
        {
            // Item 1 is still the selected one, exactly as set up before the call.
            Assert.Same(unselected, Frame(grid, 0).Sprite);
            Assert.Same(selected, Frame(grid, 1).Sprite);
        }
        // an empty grid (the decorations) is passed over
        Assert.Equal(0, gm.bgzsPos.ChildCount);
    }

    /// <summary>
    /// The number is padded to five digits, so 7 gives bg00007 and 12 gives bg00012. The path is
    /// computed by a static method and needs no running game.
    /// </summary>
    [Theory]
    [InlineData(7, "背景1/bg00007")]
    [InlineData(12, "背景1/bg00012")]
    public void Saved_background_index_names_its_picture(int n, string path) =>
        Assert.Equal(path, LoadingUI.SavedBackgroundPath(n));

    /// <summary>
    /// Expects an item button: one without ItemButtonParts would end the test with a null reference
    /// here.
    /// </summary>
    static SceneObject Padlock(Transform button) => button.SceneObject.GetComponent<ItemButtonParts>()!.Lock!;
}
