/*
 * Checks the draw commands an Image produces: source rectangle, position, scale, rotation and
 * number. Sprites come from MakeSprite or are built in place on one shared page, and tests compare
 * the contents of the draw list after a frame. Canvas coordinates are centred with y up while draw
 * coordinates start at the top left with y down, so expected positions are converted for a 1920 x
 * 1080 screen.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

public class ImageDrawTests
{
    /// <summary>
    /// Shared by the sprites; the tests look at rectangles on it and not at pixels.
    /// </summary>
    static readonly Texture Page = new(null, 512, 512);

    // A 200 x 100 logical sprite; "trimmed" keeps only a 50 x 40 block of pixels at (30, 40) inside it,
    // stored at (10, 20) on the texture page.
    static Sprite MakeSprite(bool trimmed) => trimmed
        ? new Sprite("trimmed", Page, new RectF(10, 20, 50, 40), new Vector2(200, 100), new Vector2(30, 40), new Vector2(0.5f, 0.5f))
        : new Sprite("whole", Page, new RectF(0, 0, 200, 100), new Vector2(200, 100), Vector2.Zero, new Vector2(0.5f, 0.5f));

    // Expected source rectangle on the page and the drawn top-left corner relative to the image's top-left.
    [Theory]
    [InlineData(false, ImageType.Simple, 1f, 0, 0, 0, 200, 100, 0, 0)]
    [InlineData(false, ImageType.Filled, 0.25f, 0, 0, 0, 50, 100, 0, 0)]
    [InlineData(false, ImageType.Filled, 0.25f, 1, 150, 0, 50, 100, 150, 0)]
    [InlineData(false, ImageType.Filled, 1.5f, 0, 0, 0, 200, 100, 0, 0)]
    [InlineData(true, ImageType.Simple, 1f, 0, 10, 20, 50, 40, 30, 40)]
    [InlineData(true, ImageType.Filled, 0.25f, 0, 10, 20, 20, 40, 30, 40)]
    public void A_sprite_draws_its_logical_rectangle_cropped_by_fill_and_trim(bool trimmed, ImageType type, float fill, int origin,
        float sx, float sy, float sw, float sh, float dx, float dy)
    {
        // Fill cuts the logical 200 wide sprite before trimming is considered. At 0.25 it keeps x
        // 0 to 50; the trimmed pixels start at 30, so 20 of their 50 columns remain. Origin 1
        // fills from the right, hence x 150, and a fill of 1.5 counts as 1.
        var ui = new UiFixture();
        var obj = ui.NewRect("Image", ui.Canvas.Transform, new Vector2(-400, 200), Vector2.One);
        var image = obj.AddComponent<Image>();
        image.Sprite = MakeSprite(trimmed);
        // Replaces the 1 x 1 size with the sprite's logical 200 x 100, which is why a scale of one
        // is expected below.
        image.SetNativeSize();
        image.Type = type;
        image.FillAmount = fill;
        image.FillOrigin = origin;
        ui.Frame();

        var cmd = Assert.Single(ui.Draw().Items.ToArray());
        var rect = obj.RectTransform!.WorldRect;
        var topLeft = new Vector2(rect.X, 1080 - rect.YMax);
        Assert.Equal(new RectF(sx, sy, sw, sh), cmd.Source);
        Assert.Equal(topLeft + new Vector2(dx, dy), cmd.Position);
        Assert.Equal(Vector2.One, cmd.Scale);
    }

    [Fact]
    public void Empty_fill_draws_nothing_and_an_image_without_sprite_is_a_coloured_rectangle_scaled_and_rotated()
    {
        var ui = new UiFixture();
        var empty = ui.NewRect("Empty", ui.Canvas.Transform, Vector2.Zero, new Vector2(100, 100)).AddComponent<Image>();
        empty.Sprite = MakeSprite(false);
        empty.Type = ImageType.Filled;
        // A negative amount counts as empty, so the single command found below must come from the
        // plain image.
        empty.FillAmount = -1;
        var plain = ui.NewRect("Plain", ui.Canvas.Transform, Vector2.Zero, new Vector2(100, 40));
        plain.AddComponent<Image>().Color = Color.Red;
        plain.Transform.LocalScale = new Vector3(2, 2, 1);
        plain.Transform.LocalRotationZ = 90;
        ui.Frame();

        var cmd = Assert.Single(ui.Draw().Items.ToArray());
        Assert.Equal(Texture.White, cmd.Texture);
        Assert.Equal(Color.Red, cmd.Color);
        // The white texture is stretched to the full size, so the scale equals the drawn size: 100
        // x 2 and 40 x 2.
        Assert.Equal(200, cmd.Scale.X, 3);
        Assert.Equal(80, cmd.Scale.Y, 3);
        // Flipping the y axis turns the anticlockwise 90 degrees into a negative angle.
        Assert.Equal(-MathF.PI / 2, cmd.Rotation, 4);
        // Turned a quarter anticlockwise on screen, the rectangle's top-left corner is now at its bottom-left.
        Assert.Equal(960 - 40, cmd.Position.X, 3);
        // The corner lies at (-100, 40) from the centre after scaling; a quarter turn takes it to
        // (-40, -100), which is 100 further down on screen.
        Assert.Equal(540 + 100, cmd.Position.Y, 3);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_rest()
    {
        var ui = new UiFixture();
        var image = ui.NewRect("Panel", ui.Canvas.Transform, Vector2.Zero, new Vector2(300, 200)).AddComponent<Image>();
        image.Sprite = new Sprite("frame", Page, new RectF(0, 0, 60, 60), new Vector2(60, 60), Vector2.Zero, new Vector2(0.5f, 0.5f))
        {
            Border = new Vector4(20, 20, 20, 20),
        };
        image.Type = ImageType.Sliced;
        ui.Frame();

        var cmds = ui.Draw().Items.ToArray();
        Assert.Equal(9, cmds.Length);
        Assert.All(cmds[..1], c => Assert.Equal((new RectF(0, 0, 20, 20), Vector2.One), (c.Source, c.Scale)));
        // Pieces come row by row from the top left, so index 4 is the middle one. Borders of 20
        // leave 260 x 160 to be covered by a 20 x 20 source, a scale of 13 by 8.
        var centre = cmds[4];
        Assert.Equal(new RectF(20, 20, 20, 20), centre.Source);
        Assert.Equal(new Vector2(260 / 20f, 160 / 20f), centre.Scale);
        Assert.Equal(new Vector2(960 - 150 + 20, 540 - 100 + 20), centre.Position);
    }
}
