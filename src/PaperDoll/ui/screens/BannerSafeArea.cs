using PaperDoll.Ads;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Platform;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Lays the game out above the banner while one shows, and gives the strip back when none does (no ads,
/// or none loaded yet): the kept strip is the banner's height, the stage is drawn above it a little
/// smaller, its room widened to still fill the screen's width, and the full-height panels fit above it.
/// </summary>
public class BannerSafeArea : Component
{
    /// <summary>Half the room picture's width, in world units (1920 design pixels at 100 a unit).</summary>
    const float RoomHalfWidth = Screen.DesignWidth / 2f / Sprite.PixelsPerUnit;

    float applied = -1;

    /// <summary>The banner's ad unit, read once: the settings are not read every frame.</summary>
    string banner = "";

    protected override void Awake() => banner = AdSettings.BannerAdUnitId;

    protected override void LateUpdate()
    {
        var strip = Math.Clamp(AdPlatform.Mediation.GetBannerHeight(banner), 0, Screen.DesignHeight / 4f);
        if (strip == applied) return;
        applied = strip;
        SafeArea.Bottom = strip;
        var camera = Camera.Main;
        if (camera == null) return;
        camera.Viewport = new RectF(0, strip, Screen.DesignWidth, Screen.DesignHeight - strip);
        // the narrower view shows a little more width than the room: the room grows to fill it
        var room = SceneObject.Find(SceneNames.Background);
        if (room == null) return;
        var whole = camera.OrthographicSize * (StageZoom.instance?.Zoom ?? 1);
        var cover = Math.Max(1, whole * camera.Aspect / RoomHalfWidth);
        room.Transform.LocalScale = new System.Numerics.Vector3(cover, cover, 1);
    }
}
