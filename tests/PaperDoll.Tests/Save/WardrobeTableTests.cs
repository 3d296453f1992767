using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Tests.Save;

/// <summary>
/// The category table is the one place the other parts of the game read category names from, so it must
/// agree with the save record it names and with the content the generator writes.
/// </summary>
public class WardrobeTableTests
{
    [Fact]
    public void Every_record_member_the_table_names_exists_with_its_kind()
    {
        foreach (var c in WardrobeCategories.All)
        {
            if (c.PerSlotMember != null)
            {
                var kind = GameDataMembers.Find(c.PerSlotMember)!.Kind;
                Assert.Equal(c.Key == "bg" ? GameDataMemberKind.Int32 : GameDataMemberKind.Int32Array, kind);
            }
            if (c.LockMember != null) Assert.Equal(GameDataMemberKind.BooleanArray, GameDataMembers.Find(c.LockMember)!.Kind);
        }
        var unlocked = WardrobeCategories.All.Where(c => c.UnlockedInNewRecord).Select(c => c.LockMember!).ToHashSet();
        Assert.Equal(unlocked, WardrobeCategories.CloseClothesOrder.ToHashSet());
        Assert.Equal(23, WardrobeCategories.GridBuildOrder.Length);
        Assert.Equal(19, WardrobeCategories.ShowAllClockOrder.Length);
        Assert.Equal(20, WardrobeCategories.AllResetOrder.Length);
        Assert.Equal(26, WardrobeCategories.ResourceLoadOrder.Length);
    }

    [Fact]
    public void Every_folder_and_atlas_the_table_names_is_in_the_generated_content()
    {
        var host = new HeadlessHost();
        host.Loop.MakeCurrent();
        foreach (var c in WardrobeCategories.All)
        {
            if (c.SpriteFolder != null) Assert.True(Resources.LoadAll<Sprite>(c.SpriteFolder).Length > 0, $"no sprites in {c.SpriteFolder}");
            if (c.AtlasPath != null) Assert.True(Resources.Load<SpriteAtlas>(c.AtlasPath)?.SpriteCount > 0, $"no atlas {c.AtlasPath}");
        }
    }
}
