/*
 * Checks where the full-view and shrink buttons leave the moved objects, and which buttons show
 * afterwards. xUnit builds one FullViewRun for the whole class, and its constructor plays both
 * taps and takes the snapshots. The tests only read those snapshots, so their order doesn't
 * matter.
 */
using System.Numerics;

namespace PaperDoll.Tests.Stage;

public class FullViewTests(FullViewRun run) : IClassFixture<FullViewRun>
{
    [Theory]
    [InlineData("BackBtn", 892f, 290f)]
    [InlineData("头father", 377f, 37.1f)]
    [InlineData("妆容father", 377f, 37.1f)]
    [InlineData("身体father", 377f, 37.1f)]
    [InlineData("下半身father", 377f, 37.1f)]
    [InlineData("袜子/鞋father", 377f, 37.1f)]
    [InlineData("饰品father", 377f, 37.1f)]
    [InlineData("背景/宠物father", 377f, 37.1f)]
    [InlineData("全屏", -643f, -447f)]
    [InlineData("背景按钮", -643f, -447f)]
    [InlineData("拍照", -643f, -447f)]
    [InlineData("商城", -643f, -447f)]
    [InlineData("设置", -643f, -447f)]
    [InlineData("主页删除", -643f, -447f)]
    [InlineData("二级删除", -643f, -447f)]
    [InlineData("一级删除", -643f, -447f)]
    [InlineData("ButtonHolder", 666f, 416f)]
    // full view leaves the gallery where it is; shrink brings it to 416 even from elsewhere
    [InlineData(FullViewRun.Gallery, null, 416f)]
    public void Full_view_and_shrink_slide_each_object_to_its_place(string name, float? fullView, float shrink)
    {
        // A null full-view value means the object must not have moved, so its x from before the
        // tap is expected instead. Positions are compared to three decimals.
        Assert.Equal(fullView ?? run.Before.X[name], run.AfterFullView.X[name], 3);
        Assert.Equal(shrink, run.AfterShrink.X[name], 3);
    }

    [Fact]
    public void Full_view_shows_the_shrink_button_and_shrink_hides_it_again_with_the_common_buttons_shown()
    {
        Assert.Equal(Vector3.One, run.AfterFullView.Shrink);
        Assert.Equal(Vector3.Zero, run.AfterShrink.Shrink);
        Assert.Equal(Vector3.One, run.AfterShrink.Common);
    }
}
