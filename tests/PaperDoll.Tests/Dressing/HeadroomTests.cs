using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Tests.Dressing;

/// <summary>Where the dressing room stands the doll, her tallest hats and hairstyles stay clear of the window's top edge.</summary>
public class HeadroomTests
{
    /// <summary>20 window pixels at 1280 x 720, in design pixels.</summary>
    const float Clearance = 20 * 1080f / 720f;

    [Fact]
    public void Every_hat_and_hairstyle_shows_at_least_20_px_under_the_top_edge_at_1280x720()
    {
        using var room = new DressingRoom();
        room.Tab("TireBtn");
        var gm = room.Gm;
        foreach (var (renderer, sprites) in new[] { (gm.tire, gm.tires), (gm.beforhair, gm.beforhairs), (gm.backhair, gm.backhairs) })
            foreach (var sprite in sprites.Where(s => !s.IsBlank))
            {
                float top = DesignTop(renderer, sprite);
                Assert.True(top >= Clearance, $"{sprite.Name} reaches {top:F0} design px from the top edge, want {Clearance:F0}");
            }
    }

    // the first drawn row of the sprite as the stage camera shows it: the world y of the trimmed
    // region's top, turned into design pixels below the top of the screen
    static float DesignTop(SpriteRenderer renderer, Sprite sprite)
    {
        var camera = Camera.Main!;
        float scale = renderer.Transform.LossyScale.Y;
        float pivotFromTop = sprite.Pivot.Y * sprite.Size.Y;
        float worldTop = renderer.Transform.Position.Y + (pivotFromTop - sprite.TrimOffset.Y) / Sprite.PixelsPerUnit * scale;
        float screenTop = camera.Transform.Position.Y + camera.OrthographicSize;
        return (screenTop - worldTop) * camera.PixelsPerUnit;
    }
}
