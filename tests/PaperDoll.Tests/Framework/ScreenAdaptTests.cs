/*
 * Checks how design lengths and positions are scaled to the screen's shape, and that missing
 * atlases give null sprites. The expected numbers fit a 1920 by 1080 design: a wider screen
 * stretches lengths taken from the width, a narrower one stretches lengths taken from the height,
 * and the other length stays as it was. Screen size is set on the host's loop before elements
 * wake, because UIAdaptPosFromDesign adapts at that moment.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

public class ScreenAdaptTests
{
    /// <summary>
    /// At 1440x1080 the shape is 0.75 of the design's, so 300 from height becomes 300 / 0.75 = 400.
    /// At 2340x1080 it is 1.21875 times the design's, so 100 from width becomes 121.875. A zero
    /// width or height leaves lengths unchanged.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 300f, 300f, 300f)]
    [InlineData(1440, 1080, 300f, 300f, 400f)]
    [InlineData(2340, 1080, 100f, 121.875f, 100f)]
    [InlineData(1920, 0, 100f, 100f, 100f)]
    [InlineData(0, 1080, 100f, 100f, 100f)]
    public void Design_lengths_follow_the_screen_shape(int width, int height, float length, float fromWidth, float fromHeight)
    {
        using var f = new FrameworkHost();
        f.Loop.ScreenWidth = width;
        f.Loop.ScreenHeight = height;

        Assert.Equal(fromWidth, ScreenAdaptUtil.LengthFromWidth(length), 3);
        Assert.Equal(fromHeight, ScreenAdaptUtil.LengthFromHeight(length), 3);
        // The integer overloads round the scaled value, so 121.875 gives 122.
        Assert.Equal((int)MathF.Round(fromWidth), ScreenAdaptUtil.LengthFromWidth((int)length));
        Assert.Equal((int)MathF.Round(fromHeight), ScreenAdaptUtil.LengthFromHeight((int)length));
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    static SceneObject Element(Vector2 designPos, Action<UIAdaptPosFromDesign> configure)
    {
        var obj = new SceneObject("Adapted", rect: true);
        // Kept inactive while the position and options are set, so that the component wakes with
        // them already in place.
        obj.SetActive(false);
        obj.RectTransform!.AnchoredPosition = designPos;
        configure(obj.AddComponent<UIAdaptPosFromDesign>());
        obj.SetActive(true);
        return obj;
    }

    [Fact]
    public void An_element_moves_once_on_waking_and_keeps_x_when_told_to()
    {
        using var f = new FrameworkHost();
        f.Loop.ScreenWidth = 1440;
        var both = Element(new Vector2(200, 300), _ => { });
        var yOnly = Element(new Vector2(200, 300), a => a.adaptX = false);

        Near(new Vector3(200, 400, 0), both.Transform.LocalPosition);
        Near(new Vector3(200, 400, 0), yOnly.Transform.LocalPosition);
        // Adapting again starts from the design position: y stays 400 and does not grow to 400 /
        // 0.75, about 533.
        both.GetComponent<UIAdaptPosFromDesign>()!.AdaptPos();
        Near(new Vector3(200, 400, 0), both.Transform.LocalPosition);

        // On the wider screen y returns to its design value of 300, while x stays 200 instead of
        // 243.75 because adaptX is off.
        f.Loop.ScreenWidth = 2340;
        yOnly.GetComponent<UIAdaptPosFromDesign>()!.AdaptPos();
        Near(new Vector3(200, 300, 0), yOnly.Transform.LocalPosition);
    }

    [Fact]
    public void A_disabled_element_keeps_its_place_until_adapted()
    {
        using var f = new FrameworkHost();
        f.Loop.ScreenWidth = 2340;
        var obj = Element(new Vector2(100, 50), a => a.Enabled = false);
        var adapt = obj.GetComponent<UIAdaptPosFromDesign>()!;

        // The design position is recorded even though the component is disabled; only the move is
        // held back, and AdaptPos can still make it.
        Assert.Equal(new Vector2(100, 50), adapt.m_DesignPos);
        Near(new Vector3(100, 50, 0), obj.Transform.LocalPosition);
        adapt.AdaptPos();
        Assert.Equal(121.875f, obj.Transform.LocalPosition.X, 3);
        Assert.Equal(50f, obj.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Missing_atlases_give_no_sprites()
    {
        // The host's folder holds no atlas, so each lookup has to end in null without throwing.
        using var f = new FrameworkHost();
        Assert.Null(UIHelper.GetSprite("anything", UIHelper.AtlasType.Maps));
        Assert.Null(UIHelper.GetSprite("anything", (UIHelper.AtlasType)9));
        Assert.Null(UIHelper.GetUnlockBG("bg1"));
    }
}
