using PaperDoll.Engine;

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
        Assert.False(coats.GetChild(9).GetChild(1).SceneObject.ActiveSelf);
        Assert.True(coats.GetChild(10).GetChild(1).SceneObject.ActiveSelf);
        Assert.Equal(run.Manager.bgs.Count >= Resources.Load<SpriteAtlas>("Atlas/bg/bg")!.SpriteCount ? Resources.Load<SpriteAtlas>("Atlas/bg/bg")!.SpriteCount : run.Manager.bgs.Count, run.Manager.bgButtonList.Count);
        Assert.All(run.Manager.skirtButtonList, b => Assert.True(b.Transform.Parent == run.Manager.skirtPos || b.Transform.Parent == run.Manager.skirthandPos));
    }

    [Fact]
    public void ResetPlayer_blanks_the_listed_layers_and_keeps_the_body()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var gm = run.Manager;
        var body = gm.body.Sprite;
        gm.ResetPlayer();
        Assert.Same(gm.beforhairs[0], gm.onepiece.Sprite);
        Assert.Same(gm.beforhairs[0], gm.eye.Sprite);
        Assert.Same(body, gm.body.Sprite);
        Assert.Equal(0, gm.onepieceIndex);
        Assert.Equal(Color.White, gm.beforhair.Color);
    }

    [Theory]
    [InlineData(7, "背景1/bg00007")]
    [InlineData(12, "背景1/bg00012")]
    public void Saved_background_index_names_its_picture(int n, string path) =>
        Assert.Equal(path, LoadingUI.SavedBackgroundPath(n));

    [Fact]
    public void Settings_leave_colliders_on_and_the_shop_leaves_dragging_off()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        var ui = run.Ui;
        ui.PreLoadWindow<SettingUI>();
        ui.ShowWindow<SettingUI>(null);
        Assert.False(run.Find("People").GetComponent<BoxCollider>()!.Enabled);
        ui.HideWindow<SettingUI>(true, null);
        Assert.True(run.Find("People").GetComponent<BoxCollider>()!.Enabled);

        ui.PreLoadWindow<ShopUI>();
        ui.ShowWindow<ShopUI>(null);
        run.Host.Step();
        Assert.False(run.Find("GameUICollider").GetComponent<BoxCollider>()!.Enabled);
        run.Host.ClickCentre(run.Find("Close"));
        Assert.False(run.Shown<ShopUI>());
        Assert.True(run.Find("GameUICollider").GetComponent<BoxCollider>()!.Enabled);
        Assert.False(run.Find("Manager").GetComponent<ClcikEvent>()!.Enabled);
    }
}
